/*
 * Keeps posted stages in two tables: the stages with their star counters, and one row for each
 * like. Uploads and the residents' starter stages both enter through Add, which checks the text
 * and skips duplicates. Rate raises the counters, and Describe works out the totals when a list is
 * asked for. CreateTables has to run before Populate, which reads the stage table.
 */
using System.Net;

namespace PlumTide.Server;

/// <summary>The stages that players post, list and rate.</summary>
public sealed class PostedStages(Backend backend) : Feature(backend)
{
    /// <summary>
    /// Bounds the work as well as the reply, since Describe looks up the maker and counts the likes
    /// for each listed stage.
    /// </summary>
    private const int ListLength = 200;

    /// <summary>Posting the same stage again changes nothing.</summary>
    [Answers("/user/insertPostingStage")]
    public object Insert(Request request)
    {
        Add(request.Player, request.Text("stage_data", StageText.MaxLength));
        return Done;
    }

    /// <summary>Newest first.</summary>
    [Answers("/user/losdPostingStageList")]
    public object List(Request request) =>
        new
        {
            stageList = Db.Table<PostedStage>()
                .OrderByDescending(stage => stage.Id)
                .Take(ListLength)
                .ToList()
                .ConvertAll(Describe),
        };

    /// <summary>Counts a cleared play. A player's like counts once for each stage.</summary>
    [Answers("/user/updatePostingStage")]
    public object Rate(Request request)
    {
        var player = request.Player;
        var stage =
            Db.Find<PostedStage>(request.Int("psId"))
            ?? throw new Refusal("There is no such stage.", HttpStatusCode.NotFound);
        // The bounds leave only 3 for the last arm.
        _ = request.Int("star", min: 1, max: 3) switch
        {
            1 => stage.OneStar++,
            2 => stage.TwoStars++,
            _ => stage.ThreeStars++,
        };
        Db.Update(stage);
        // The unique index over stage and player makes a second like collide, and OR IGNORE drops
        // it without an error.
        if (request.Int("good", min: 0, max: 1) == 1)
            Db.Insert(new StageLike { StageId = stage.Id, PlayerId = player.Id }, "OR IGNORE");
        return Done;
    }

    protected internal override void CreateTables() => Db.CreateTables<PostedStage, StageLike>();

    protected internal override void Populate()
    {
        if (Db.Table<PostedStage>().Count() > 0)
            return;
        var residents = Backend.Get<Residents>().All;
        // The list shows the highest id first, so the rows go in backwards: of three in a new
        // table, the last gets id 1 and the first id 3, which puts the first row on top.
        foreach (var row in Enumerable.Reverse(Backend.Table<StarterStage>("posted-stages.csv")))
            Add(
                residents.Single(resident => resident.ResidentNumber == row.Resident),
                StageText.Write(row.Moves, row.Rows.Split(' '))
            );
    }

    protected internal override void Forget(Player player)
    {
        // Likes go first: the subquery finds those on the player's stages through rows that the
        // next statement deletes.
        Db.Execute(
            "DELETE FROM StageLike WHERE PlayerId = ?1 OR StageId IN (SELECT Id FROM PostedStage WHERE PlayerId = ?1)",
            player.Id
        );
        Db.Execute("DELETE FROM PostedStage WHERE PlayerId = ?", player.Id);
    }

    private void Add(Player maker, string text)
    {
        StageText.Check(text);
        // The same text from another maker is a new stage.
        if (Db.Find<PostedStage>(stage => stage.PlayerId == maker.Id && stage.Text == text) is null)
            Db.Insert(new PostedStage { PlayerId = maker.Id, Text = text });
    }

    private object Describe(PostedStage stage) =>
        new
        {
            id = stage.Id,
            user_id = stage.PlayerId,
            user_name = Backend.Get<Players>().ById(stage.PlayerId)?.Name ?? "",
            play_count = stage.OneStar + stage.TwoStars + stage.ThreeStars,
            star3 = stage.ThreeStars,
            star2 = stage.TwoStars,
            star1 = stage.OneStar,
            good = Db.Table<StageLike>().Count(like => like.StageId == stage.Id),
            stage_data = stage.Text,
        };
}
