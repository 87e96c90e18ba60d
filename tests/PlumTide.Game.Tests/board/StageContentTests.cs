/*
 * Guards the stage tables: the rules that reject unwinnable stages, the value ranges of the event
 * tables, four fixed stages and the trials used for tuning. StageRules is tried on hand-made
 * records, while the other tests read the real tables through StageTable.Load. The last test plays
 * one stage both as Trial and as BotPlay and compares the averages, so it depends on the two
 * staying close, not equal.
 */
namespace PlumTide.Tests.Board;

public class StageContentTests
{
    /// <summary>
    /// The baseline must pass all rules, because the unsound records are copies of it with one
    /// property changed. Its goal comes from the layout alone, as neither ScoreGoal nor Collect is
    /// set.
    /// </summary>
    private static readonly StageRecord sound = new()
    {
        Stage = 1,
        Colors = 4,
        Moves = 20,
        TwoStars = 100,
        ThreeStars = 200,
        Layout = ["a鍵s", "0し扉", "300", "01種"],
    };

    /// <summary>
    /// The key is a piece of the message that StageRules must give for the record. Some cases sit
    /// right on a limit: ThreeStars = 100 equals TwoStars and is already refused. Positions in
    /// messages are x, then y, from zero, so the '?' in "1?" is at (1, 0).
    /// </summary>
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
        // Single demands exactly one problem, so a change that trips a second rule fails here even
        // if the expected message is present.
        Assert.All(unsound, stage => Assert.Contains(stage.Key, Assert.Single(new StageRules(stage.Value).Problems())));
    }

    [Fact]
    public void The_event_tables_keep_to_their_ranges()
    {
        var tables = Enumerable
            .Range(0, Event1StageData.EventNo + 1)
            .Select(number => StageTable.Load(StageTable.Event(number)))
            .ToList();
        // Table 0 has 30 stages, and the eight numbered from 1 have 50 each.
        Assert.Equal([30, 50, 50, 50, 50, 50, 50, 50, 50], tables.Select(table => table.Count));
        Assert.All(
            tables.SelectMany(table => table),
            record =>
            {
                // A stage is limited by moves or by seconds, and the other value must be zero.
                Assert.True(
                    record is { Moves: >= 10 and <= 75, Seconds: 0 } or { Moves: 0, Seconds: >= 40 and <= 150 }
                );
                Assert.True(record is { ScoreGoal: 0 or (>= 4500 and <= 55_000), Collect: null });
                Assert.True(record is { TwoStars: >= 5700 and <= 220_000, ThreeStars: >= 10_000 and <= 337_000 });
                Assert.True(record is { TreasuresAtOnce: <= 4, TreasuresA: <= 2, TreasuresB: <= 1, TreasuresC: <= 1 });
                // 99 characters are eleven rows of nine, drawn from the characters the event
                // tables may use.
                Assert.Matches("^[!#$%&0-8a-hxyz←→③⑤■□▲△▼]{99}$", string.Concat(record.Layout));
            }
        );
        // Tables 5 to 8 repeat tables 1 to 4 in the same order. At least 45 of the 50 layouts in a
        // pair must match exactly, which leaves room for five that differ.
        foreach (var (table, repeat) in tables[1..5].Zip(tables[5..]))
            Assert.InRange(
                table.Zip(repeat).Count(pair => pair.First.Layout.SequenceEqual(pair.Second.Layout)),
                45,
                50
            );
    }

    // Tuning rewrites the tables, but these four were given by hand and must stay as they are.
    [Theory]
    [InlineData(
        0,
        1,
        "5,21,0,15000,24000,0,0,0,0,0,0,0,0,0,0,0",
        "ggggggggg g0000000g g0333330g g2121212g 312121213 000000000 033303330 00g000g00 000000000 g0000000g ggggggggg"
    )]
    [InlineData(
        0,
        2,
        "5,0,6000,7000,10000,60,0,0,0,0,0,0,0,0,0,0",
        "ggggggggg gg00000gg 300030003 303333303 300333003 300000003 000000000 g0003000g gg03330gg ggg000ggg ggggggggg"
    )]
    [InlineData(
        0,
        3,
        "5,32,0,25000,45000,0,2,1,0,0,0,0,0,0,0,0",
        "ggggggggg ggga00b00 ggg000100 gg0012h21 g00111210 g00111100 026444620 164444462 644zzz446 411111114 ggggggggg"
    )]
    [InlineData(
        1,
        1,
        "5,24,0,10700,22900,0,0,0,0,0,0,0,0,0,0,0",
        "ggggggggg 000000000 011111110 030030030 030030030 g3003003g 030030030 030030030 111111111 000000000 ggggggggg"
    )]
    public void The_first_event_stages_stand_as_given(int table, int stage, string fields, string rows) =>
        Assert.Equal(
            [.. fields.Split(','), rows.Replace(" ", "")],
            StageTable.Load(StageTable.Event(table))[stage - 1].ToFields()
        );

    // Tuning is only right while a trial on the bare board ends as the real scene does.
    [Fact]
    public void Trials_foretell_the_moves_and_the_score_of_real_plays()
    {
        const int stage = 76;
        int[] seeds = [.. Enumerable.Range(1, 24)];
        var trials = Trial.RunAll([(StageTable.Normal, stage)], seeds)[0];
        // The move limit is raised to the same MostMoves that the trials are scored with, so that
        // a tight limit does not cut the real plays short and skew the averages.
        string[] generous = (StageTable.Load(StageTable.Normal)[stage - 1] with { Moves = Trial.MostMoves }).ToFields();
        var plays = Array.ConvertAll(seeds, seed => new BotPlay(StageTable.Normal, stage, seed) { Fields = generous });
        BotPlay.RunAll(plays);

        // Moves spent in a real play are the allowance less what is left. Averages over 24 seeds
        // are compared because single games may differ; the trials may be a fifth lower or a
        // quarter higher.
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
