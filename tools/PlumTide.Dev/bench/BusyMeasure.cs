using System.Collections.Concurrent;
using System.Diagnostics;
using Microsoft.Xna.Framework.Graphics;
using PlumTide.Desktop;
using PlumTide.Harness;
using Xna = Microsoft.Xna.Framework;

namespace PlumTide.Dev;

/// <summary>
/// The game's slowest frames, on the scenes that draw and move the most: a long cascade, a furnished room of twelve
/// pets wearing effects, the map being dragged and a long list being scrolled. A frame is timed from the start of its
/// step to the end of its drawing; the script's own work between frames is not. The longest frame is that of the whole
/// run, from the launch on, leaving out only those that a scene's cover hides.
/// </summary>
internal sealed class BusyMeasure : IMeasure
{
    private const int FramesOfEach = 900;
    private const int StageNo = 18;

    /// <summary>Specials under a row of wall, so that swapping the two pearls clears the board and it refills and cascades.</summary>
    private const string Cascade =
        "ggggggggg/HVOXUHVOX/RYGBPRYGB/OXUHVOXUH/....SS.../BPRYGBPRY/VOXUHVOXU/GBPRYGBPR/UHVOXUHVO/YGBPRYGBP/XUHVOXUHV";

    private static readonly int[] twelvePets = [1, 2, 3, 4, 6, 7, 8, 9, 11, 12, 42, 45];

    private static readonly ORMAccess.CategoryType[] furniture =
    [
        ORMAccess.CategoryType.Bowl,
        ORMAccess.CategoryType.Pool,
        ORMAccess.CategoryType.Toy,
        ORMAccess.CategoryType.Bed,
        ORMAccess.CategoryType.Perch,
        ORMAccess.CategoryType.Wheel,
        ORMAccess.CategoryType.Swing,
        ORMAccess.CategoryType.Slide,
        ORMAccess.CategoryType.Hurdle,
    ];

    /// <summary>The timer of the run being played.</summary>
    private static FrameTimer timer = null!;

    public int Order => 3;

    // A moment of other work on the machine is enough to spoil the slowest frames, so the run is taken again.
    public int Launches => 5;

    public IEnumerable<(string Name, double Value)> Take()
    {
        using var window = OpenWindow();
        using var world = new PlayWorld { PlaysInPlace = true };
        var frames = new ConcurrentDictionary<string, List<double>>();
        var device = window.GraphicsDevice;
        world.OnLaunch = game => timer = new FrameTimer(device, frames, game);
        world.Play(game =>
        {
            game.WaitForSettledTitle();
            GameRun.KeepVisitorsAway();
            PlayCascades(game);
            WatchPets(game);
            DragMap(game);
            ScrollList(game);
        });

        var slowest = frames.ToDictionary(scene => scene.Key, scene => Percentile(scene.Value, 0.99));
        foreach (var (scene, p99) in slowest.OrderBy(scene => scene.Key))
            yield return ($"{scene}_frame_p99_ms", p99);

        yield return ("frame_p99_ms", slowest.Values.Max());
        yield return ("longest_frame_ms", timer.LongestUncovered);
    }

    /// <summary>Plays the script's steps again and again, timing their frames, until there are enough.</summary>
    private static void Time(string scene, Action again)
    {
        timer.Scene = scene;
        while (timer.Count(scene) < FramesOfEach)
            again();
        timer.Scene = null;
    }

    private static void PlayCascades(GameRun game)
    {
        game.ClearStages(StageNo - 1);
        var record = BoardSketch.Record(Cascade) with
        {
            Stage = StageNo,
            Moves = 99,
            ScoreGoal = 9_000_000,
            TwoStars = 9_500_000,
            ThreeStars = 9_900_000,
        };
        Time(
            "cascade",
            () =>
            {
                GameRun.ReplaceStage(record);
                WorldManager.SetStageNumber(StageNo);
                SaveData.StageFreePlay = true;
                Scenes.Load(SceneName.Stage);
                timer.Pause(() =>
                {
                    game.Step(2);
                    game.WaitForStage();
                });
                BoardSketch.Paint(game.Board, record);
                game.Swap((4, 4), (5, 4));
                game.WaitUntilBoardRests();
            }
        );
    }

    private static void WatchPets(GameRun game)
    {
        game.SettleIn();
        game.PlacePets(twelvePets);
        foreach (var category in furniture)
            game.Place(category);
        // Each pet wears an effect of its own, as a player puts it on: the effect in the room, and on the pet.
        for (int i = 0; i < twelvePets.Length; i++)
        {
            int effect = i + 1;
            game.Place(ORMAccess.CategoryType.Effect, effect);
            SaveData.instance.Atomically(() =>
                SaveData.instance.oRMAccess.UpdateDataState(
                    ORMAccess.CategoryType.Cat,
                    twelvePets[i],
                    0,
                    ORMAccess.StateType.Effect,
                    effect
                )
            );
            CageManager.CageCatsEffectUpdate(twelvePets[i], 0, effect);
        }
        SaveData.instance.Save();
        timer.Pause(() =>
        {
            game.OpenRoom();
            game.CloseDialogs();
            game.Wait(1);
        });
        int wearing = game.Cage.GetCatManagerList().Count(pet => pet.objectEffect is not null);
        if (wearing < twelvePets.Length)
            throw new DevException($"Only {wearing} of the room's {twelvePets.Length} pets show their effects.");
        Time("pets", () => game.Step());
    }

    private static void DragMap(GameRun game)
    {
        game.ClearStages(60);
        timer.Pause(() =>
        {
            game.OpenMap();
            game.CloseDialogs();
            game.Wait(1);
        });
        SwingUpAndDown("map", game, 300, pause: 0);
    }

    private static void ScrollList(GameRun game)
    {
        for (int kind = 1; kind <= 40; kind++)
            game.GivePet(kind);
        timer.Pause(() =>
        {
            game.OpenRoom();
            game.CloseDialogs();
            game.Tap("room.pets");
            game.Tap("room.list");
            game.Wait(1);
        });
        SwingUpAndDown("list", game, 260, pause: 0.3f);
    }

    private static void SwingUpAndDown(string scene, GameRun game, float distance, float pause)
    {
        var middle = Screen.Size / 2;
        float sign = 1;
        Time(
            scene,
            () =>
            {
                var by = new Vector2(0, sign * distance);
                game.Drag(middle - by / 2, middle + by / 2, frames: 30);
                game.Wait(pause);
                sign = -sign;
            }
        );
    }

    private static double Percentile(List<double> values, double share) =>
        values.Order().ElementAt((int)(values.Count * share));

    private static Xna.Game OpenWindow()
    {
        var window = new Xna.Game { IsFixedTimeStep = false };
        _ = new Xna.GraphicsDeviceManager(window)
        {
            PreferredBackBufferWidth = (int)Screen.Width,
            PreferredBackBufferHeight = (int)Screen.Height,
            PreferredDepthStencilFormat = DepthFormat.None,
            GraphicsProfile = GraphicsProfile.HiDef,
            SynchronizeWithVerticalRetrace = false,
        };
        window.RunOneFrame();
        return window;
    }

    /// <summary>Draws and shows every frame of a run, and times those of the scene being measured.</summary>
    private sealed class FrameTimer
    {
        /// <summary>How long a scene that has opened stays covered, from its first frame until its cover has lifted.</summary>
        private const float CoverLifts = 0.3f;

        private readonly ConcurrentDictionary<string, List<double>> frames;
        private readonly FrameRenderer renderer;
        private long begun;
        private bool begunCovered;
        private SceneObject? openScene;
        private float uncoveredAt;
        private string? pausedScene;

        public FrameTimer(GraphicsDevice device, ConcurrentDictionary<string, List<double>> frames, GameRun game)
        {
            this.frames = frames;
            renderer = new FrameRenderer(device);
            game.Stepping += () =>
            {
                begunCovered = IsCovered();
                begun = Stopwatch.GetTimestamp();
            };
            game.Stepped += () =>
            {
                renderer.Draw();
                double ms = Stopwatch.GetElapsedTime(begun).TotalMilliseconds;
                if (Scene is { } scene)
                    frames.GetOrAdd(scene, _ => []).Add(ms);
                // The script opens some scenes itself, without the fade that a player's change brings, so a scene's
                // first moments count as covered however it was opened.
                if (Scenes.ActiveRoot != openScene)
                    (openScene, uncoveredAt) = (Scenes.ActiveRoot, Clock.UnscaledTime + CoverLifts);
                if (!begunCovered && !IsCovered())
                    LongestUncovered = Math.Max(LongestUncovered, ms);
            };
            game.Ended += () =>
            {
                renderer.ShowDrawn();
                renderer.Dispose();
            };
        }

        public string? Scene { get; set; }

        /// <summary>The longest frame of the run that began and ended with no scene's cover over the screen.</summary>
        public double LongestUncovered { get; private set; }

        public int Count(string scene) => frames.TryGetValue(scene, out var list) ? list.Count : 0;

        /// <summary>Leaves out of the scene's timing the frames of a scene change and of readying its play.</summary>
        public void Pause(Action play)
        {
            (pausedScene, Scene) = (Scene, null);
            play();
            Scene = pausedScene;
        }

        private bool IsCovered() =>
            SceneManager2.instance is not { IsChanging: false } || Clock.UnscaledTime < uncoveredAt;
    }
}
