using PlumTide.Harness;

namespace PlumTide.Dev;

/// <summary>Each special, each pair of specials and each obstacle at work, by a drag and by two taps.</summary>
internal sealed class BoardJourney : Journey
{
    /// <summary>Sketches start in the fifth row, under a row of wall; every swap is of these two cells.</summary>
    private const string Above = "ggggggggg////";
    private static readonly (int, int) from = (5, 4),
        to = (4, 4);

    private static readonly (string Name, string Sketch, float ShotAfter)[] scenes =
    [
        ("match", "..RR.R", 0.3f),
        ("make-line", "...R.R/....R/....R/....R", 0.4f),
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
        world.Play(
            game =>
            {
                ShowAStage(game);
                ShowEveryPiece(game);
                foreach (var (name, sketch, shotAfter) in scenes)
                {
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
            },
            firstScene: null
        );

    private static void ShowAStage(GameRun game)
    {
        WorldManager.SetStageNumber(12);
        var board = BareBoard.Open(game).Board;
        game.WaitUntil(() => board.hintMark is { Object.ActiveSelf: true, Alpha: > 0.8f });
        game.Shot("hint");
        board.SetMoves5Left();
        game.Wait(0.5f);
        game.Shot("five-moves");
    }

    private static void ShowEveryPiece(GameRun game)
    {
        const string everyPiece =
            "000000a&k/3d6石h.jlm/i.n.o.p.*/q.r.s.t.u/v.w.z%!.#/種芽花色一二四鍵$/1212回障=x(/りリ←....../し扉.す....y/.....■③/.";
        var board = BareBoard
            .Open(
                game,
                new StageRecord
                {
                    Stage = 1,
                    Colors = 5,
                    Layout = [.. everyPiece.Split('/').Select(row => row.PadRight(StageData.Columns, '0'))],
                }
            )
            .Board;
        BlockManager.Type[] marked =
        [
            BlockManager.Type.LineXRelease,
            BlockManager.Type.LineYRelease,
            BlockManager.Type.CrossRelease,
            BlockManager.Type.Bomb,
            BlockManager.Type.AddTime,
            BlockManager.Type.SameColorRelease,
        ];
        foreach (var (cell, kind) in board.CellsByRow.Zip(marked))
            cell.SetType(kind);
        game.Wait(0.5f);
        game.Shot("every-piece");
    }

    private static void PlayScene(GameRun game, string sketch, Action swap)
    {
        var scene = BoardSketch.Open(game, Above + sketch);
        swap();
        game.WaitUntilBoardRests();
        BoardAudit.Require(scene.Swaps == 1 && scene.Score > 0, $"the swap on {sketch} made nothing");
        BoardAudit.CheckRest(scene.Board);
    }
}
