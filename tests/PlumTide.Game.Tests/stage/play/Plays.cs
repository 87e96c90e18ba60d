using PlumTide.Server;

namespace PlumTide.Tests.Stage;

/// <summary>Plays of a stage that the test designs, at a place on the map without lesson, story or pet.</summary>
internal static class Plays
{
    public const int StageNo = 18;

    private const string Wall = "ggggggggg";
    private const string Floor = "g0000000g";

    /// <summary>Any first move wins it, with one star.</summary>
    public static StageRecord Easy =>
        new()
        {
            Stage = StageNo,
            Colors = 5,
            Moves = 1,
            ScoreGoal = 1,
            TwoStars = 900_000,
            ThreeStars = 990_000,
            Layout = [Wall, Wall, .. Enumerable.Repeat(Floor, 7), Wall, Wall],
        };

    public static StageRecord Hopeless => Easy with { ScoreGoal = 800_000 };

    public static SaveData.Data Data => SaveData.instance.data;

    /// <summary>Makes a player with one star on each earlier stage.</summary>
    public static void ReachStage(this GameRun game, int visitor = 0)
    {
        game.WaitForSettledTitle();
        game.ClearStages(StageNo - 1, _ => 1);
        GameRun.KeepVisitorsAway(except: visitor);
        SaveData.instance.SetLevelFromStar(save: true);
    }

    public static List<HistoryEntry> Logged(this GameRun game, string path, int category)
    {
        game.Step(2);
        var server = game.World.Server.Backend;
        return server.Get<History>().Of(server.Get<Players>().ByDevice(Global.deviceId)!, $"/history/{path}", category);
    }
}
