namespace PlumTide.Tests.Board;

public class StageContentTests
{
    private static readonly StageRecord sound = new()
    {
        Stage = 1,
        Colors = 4,
        Moves = 20,
        TwoStars = 100,
        ThreeStars = 200,
        Layout = ["a鍵s", "0し扉", "300", "01種"],
    };

    private static readonly Dictionary<string, StageRecord> unsound = new()
    {
        ["no goal"] = sound with { Layout = ["03花"] },
        ["either moves or seconds"] = sound with { Seconds = 60 },
        ["three stars above two"] = sound with { ThreeStars = 100 },
        ["the fruit Plum"] = sound with { Collect = new() { [StageRecord.Fruit.Plum] = 5 } },
        ["unknown character '?' at (1, 0)"] = sound with { Layout = ["1?"] },
        ["the boss 'v'"] = sound with { Layout = ["0v"] },
        ["way down with '%'"] = sound with { Layout = ["a0", "g0", "%0"] },
        ["way down with '種'"] = sound with { TreasuresB = 1 },
        ["no keyhole"] = sound with { Layout = ["1鍵", "し0", "00"] },
        ["no door round"] = sound with { Layout = ["1鍵0", "ク扉扉"] },
        ["fewer free keys"] = sound with { Layout = ["10", "し扉", "鍵0"] },
    };

    [Fact]
    public void The_rules_find_what_would_make_a_stage_unwinnable()
    {
        Assert.Empty(new StageRules(sound).Problems());
        Assert.All(unsound, stage => Assert.Contains(stage.Key, Assert.Single(new StageRules(stage.Value).Problems())));
    }

    [Fact]
    public void The_event_tables_keep_to_their_ranges()
    {
        var tables = Enumerable
            .Range(0, Event1StageData.EventNo + 1)
            .Select(number => StageTable.Load(StageTable.Event(number)))
            .ToList();
        Assert.Equal([30, 50, 50, 50, 50, 50, 50, 50, 50], tables.Select(table => table.Count));
        Assert.All(
            tables.SelectMany(table => table),
            record =>
            {
                Assert.True(
                    record is { Moves: >= 10 and <= 75, Seconds: 0 } or { Moves: 0, Seconds: >= 40 and <= 150 }
                );
                Assert.True(record is { ScoreGoal: 0 or (>= 4500 and <= 55_000), Collect: null });
                Assert.True(record is { TwoStars: >= 5700 and <= 220_000, ThreeStars: >= 10_000 and <= 337_000 });
                Assert.True(record is { TreasuresAtOnce: <= 4, TreasuresA: <= 2, TreasuresB: <= 1, TreasuresC: <= 1 });
                Assert.Matches("^[!#$%&0-8a-hxyz←→③⑤■□▲△▼]{99}$", string.Concat(record.Layout));
            }
        );
        foreach (var (table, repeat) in tables[1..5].Zip(tables[5..]))
            Assert.InRange(
                table.Zip(repeat).Count(pair => pair.First.Layout.SequenceEqual(pair.Second.Layout)),
                45,
                50
            );
    }

    // Tuning is only right while a trial on the bare board ends as the real scene does.
    [Fact]
    public void Trials_foretell_the_moves_and_the_score_of_real_plays()
    {
        const int stage = 76;
        int[] seeds = [.. Enumerable.Range(1, 24)];
        var trials = Trial.RunAll([(StageTable.Normal, stage)], seeds)[0];
        string[] generous = (StageTable.Load(StageTable.Normal)[stage - 1] with { Moves = Trial.MostMoves }).ToFields();
        var plays = Array.ConvertAll(seeds, seed => new BotPlay(StageTable.Normal, stage, seed) { Fields = generous });
        BotPlay.RunAll(plays);

        Assert.InRange(
            trials.Average(trial => trial.MovesSpent) / plays.Average(play => Trial.MostMoves - play.MovesLeft),
            0.8,
            1.25
        );
        Assert.InRange(
            trials.Average(trial => trial.ScoreWith(Trial.MostMoves)) / plays.Average(play => play.Score),
            0.85,
            1.15
        );
    }
}
