/*
 * Plays small hand-drawn boards in one stage slot and checks that one swap does its work on each.
 * Each sketch is played twice on a fresh board, first by taps and then by a drag that is
 * photographed part way. PlayScene builds the board through Begin, runs the swap it is given,
 * waits for rest and audits the result. Around these scenes come a plain stage with its hint, a
 * board of many pieces, a time bomb going off and a stalemate.
 */
using PlumTide.Harness;

namespace PlumTide.Dev;

/// <summary>Each special, each pair of specials and each obstacle at work, by a drag and by two taps.</summary>
internal sealed class BoardJourney : Journey
{
    /// <summary>A stage without lesson, story or pet, which each sketch replaces.</summary>
    private const int StageNo = 18;

    /// <summary>Sketches start in the fifth row, under a row of wall; every swap is of these two cells.</summary>
    private const string Above = "ggggggggg////";
    /// <summary>
    /// Cells are column, then row, both counted from 0: the swap joins the sixth and fifth cells of
    /// the sketch's first row.
    /// </summary>
    private static readonly (int, int) from = (5, 4),
        to = (4, 4);

    /// <summary>
    /// Each entry has the picture's name, the sketch with rows parted by slashes, and the wait
    /// between the drag and the picture. In "..RR.R" the R in column 5 moves to column 4 and
    /// completes columns 2 to 4. In "make-line" it lands on top of three more in column 4, making
    /// four. A new sketch must make its match or effect with this same swap, or PlayScene fails it.
    /// </summary>
    private static readonly (string Name, string Sketch, float ShotAfter)[] scenes =
    [
        ("match", "..RR.R", 0.3f),
        ("make-line", "...R.R/....R/....R/....R", 0.4f),
        ("make-bomb", "..RR.R/....R/....R", 0.3f),
        ("row-line", "..HR.R", 0.35f),
        ("column-line", "..VR.R", 0.35f),
        ("cross", "..XR.R", 0.35f),
        ("bomb", "..OR.R", 0.4f),
        ("plus", "..UR.R", 0.3f),
        ("pearl", ".....S", 0.5f),
        ("snail", ".....k", 0.3f),
        ("firework", "..RR.R/...&", 0.4f),
        ("line-and-line", "....HV", 0.85f),
        ("line-and-bomb", "....HO", 0.6f),
        ("bomb-and-bomb", "....OO", 0.6f),
        ("pearl-and-line", "R...HS/.R....R/...R....R", 0.6f),
        ("pearl-and-bomb", "R...OS/.R....R/...R....R", 0.6f),
        ("pearl-and-pearl", "....SS", 0.6f),
        ("crates-and-boxes", ".3RR.R/.dhj3d", 0.3f),
        ("nets-and-ice", "..6R.R/1122211/.1111.7.8", 0.3f),
        ("stones", "石.HR.R.岩/石石", 0.9f),
        ("ribbons-and-tiles", "..りリ回R/.回回障堅.鎖", 0.9f),
        ("plants", "..RR.R/.色種芽花色/.色花色", 0.9f),
        ("clovers", "一.HR.R四/.二..三", 0.9f),
        ("treasure", "a.HR.R/g/g/g/g/g/g", 0.5f),
        ("crabs-and-octopuses", "..RR.R/..in/.o...p", 0.45f),
        ("raiders-and-captains", "..qu.R/r.s.t.v.w", 0.35f),
        ("spreading-crabs", "..RR.R///z.%...z", 3),
        ("time-bombs", "..RR.R///!.#.$", 3),
        ("urchin", "..RR.R/...l//H.O.S", 0.8f),
        ("colour-changer-and-bush", "..RR.R/m.m.***", 2),
        ("seaweed-and-rails", "..=R.R//([.xy", 2),
        ("lines", "..RR.R//←//→....↑..↓", 2),
        ("rings", "..RR.R///..■...□", 2),
        ("whirlpools", "①③RR.R⑥⑧", 1.6f),
        ("doors", "...し扉鍵///ク.....す/.扉", 0.1f),
    ];

    public override string Name => "board";

    public override void Play(PlayWorld world) =>
        world.Play(game =>
        {
            game.WaitForSettledTitle();
            game.ClearStages(StageNo - 1);
            GameRun.KeepVisitorsAway();
            ShowAStage(game);
            ShowEveryPiece(game);
            foreach (var (name, sketch, shotAfter) in scenes)
            {
                // The same sketch must work by both ways of swapping; only the drag below takes a
                // picture.
                PlayScene(game, sketch, () => game.SwapByTaps(from, to));
                PlayScene(
                    game,
                    sketch,
                    () =>
                    {
                        game.Swap(from, to);
                        game.Wait(shotAfter);
                        game.Shot(name);
                    }
                );
            }
            ShowATimeBombGoingOff(game);
            ShowAStalemate(game);
        });

    private static BlockManager Begin(GameRun game, StageRecord record)
    {
        // The record takes this slot's number whatever it carried before, and must be in place
        // before the scene loads, as the load is what brings it onto the board.
        GameRun.ReplaceStage(record with { Stage = StageNo });
        WorldManager.SetStageNumber(StageNo);
        SaveData.StageFreePlay = true;
        Scenes.Load(SceneName.Stage);
        game.Step(2);
        game.WaitForStage();
        return game.Board;
    }

    /// <summary>Gives a layout limits that no one move can reach.</summary>
    private static StageRecord Unwinnable(StageRecord record) =>
        record with
        {
            Moves = 20,
            ScoreGoal = 90_000,
            TwoStars = 120_000,
            ThreeStars = 150_000,
        };

    private static void ShowAStage(GameRun game)
    {
        // The table is counted from 0, so stage 18 is at index 17. Six moves leave five after the
        // one swap, as the last picture's name says.
        var board = Begin(game, StageTable.Load(StageTable.Normal)[StageNo - 1] with { Moves = 6 });
        // The hinted pair is read only once the mark is up and nearly opaque. Swapping that pair
        // gives a valid move without knowing how the board was filled.
        game.WaitUntil(() => board.hintMark is { Object.ActiveSelf: true, Alpha: > 0.8f });
        game.Shot("hint");
        game.Swap(board.hintBlockA!, board.hintBlockB!);
        game.Wait(0.5f);
        game.Shot("five-moves");
    }

    private static void ShowEveryPiece(GameRun game)
    {
        const string everyPiece =
            "000000a&k/3d6石h.jlm/i.n.o.p.*/q.r.s.t.u/v.w.z%!.#/種芽花色一二四鍵$/1212回障=x(/りリ←....../し扉.す....y/.....■③/.";
        var board = Begin(game, Unwinnable(BoardSketch.Record(everyPiece)));
        BlockManager.Type[] marked =
        [
            BlockManager.Type.LineXRelease,
            BlockManager.Type.LineYRelease,
            BlockManager.Type.CrossRelease,
            BlockManager.Type.Bomb,
            BlockManager.Type.AddTime,
            BlockManager.Type.SameColorRelease,
        ];
        // Zip stops when the six kinds run out, so only the first six cells are changed. The
        // sketch opens with six cells alike to receive them.
        foreach (var (cell, kind) in board.CellsByRow.Zip(marked))
            cell.SetType(kind);
        game.Wait(0.5f);
        game.Shot("every-piece");
    }

    private static void ShowATimeBombGoingOff(GameRun game)
    {
        var record = Unwinnable(BoardSketch.Record(Above + "..RR.R///!"));
        var board = Begin(game, record);
        BoardSketch.Paint(board, record);
        // Single throws unless exactly one cell holds a time bomb, so the sketch must keep just
        // one. A count of 1 makes the next swap set it off.
        board.CellsByRow.Single(cell => cell.Kind.restTouchTimeBombFlag).timeBombCount = 1;
        game.Swap(from, to);
        // The swap costs one move and the bomb another, so 20 falls to 18, where an ordinary scene
        // ends at 19.
        game.WaitUntil(() => game.Stage.restTouch == record.Moves - 2);
        game.Wait(0.15f);
        game.Shot("time-bomb-costs-a-move");
    }

    private static void ShowAStalemate(GameRun game)
    {
        // Walls fill the four rows above and below. Between them, the open cells lie in columns 2,
        // 4 and 6 of two rows that have a full row between them, so no two open cells touch and no
        // swap is left.
        const string walls = "ggggggggg/ggggggggg/ggggggggg/ggggggggg";
        Begin(game, Unwinnable(BoardSketch.Record($"{walls}/g石.3.3.石g/g石33333石g/g石.3.3.石g/{walls}")));
        game.WaitUntil(() => game.Board.stalemateTextWindow is { openFlag: true });
        game.Wait(1);
        game.Shot("stalemate");
        // Going back from the stalemate notice must end the play, which the next wait confirms.
        game.Back();
        game.WaitUntil(() => game.Stage.resultFlag);
    }

    private static void PlayScene(GameRun game, string sketch, Action swap)
    {
        var record = Unwinnable(BoardSketch.Record(Above + sketch));
        BoardSketch.Paint(Begin(game, record), record);
        swap();
        game.WaitUntilBoardRests();
        // Moves start at 20, so exactly 19 must remain: a swap that was turned back, or one that
        // cost more than a move, fails here. The score must have risen too.
        BoardAudit.Require(
            game.Stage.restTouch == record.Moves - 1 && game.Stage.score.currentValue > 0,
            $"the swap on {sketch} made nothing"
        );
        BoardAudit.CheckRest(game.Board);
    }
}
