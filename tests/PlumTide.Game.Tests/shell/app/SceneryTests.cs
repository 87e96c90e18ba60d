/*
 * Covers what lies over or behind the game's screens: the older scene switcher with its fade, the
 * two loading overlays, and the rain. The tests of the switcher, the forced overlay and the rain
 * build small node trees in a bare run and inspect them after a set time. The waiting overlay is
 * tested in a full game, where a tap on the title's Start button shows whether input gets through.
 */
namespace PlumTide.Tests.Shell;

public class SceneryTests
{
    [Fact]
    public void TheOlderSwitcherShowsOneRootAtATime() =>
        GameRun.PlayBare(game =>
        {
            var (title, play, black) = (Node("First"), Node("Second"), new Solid());
            var switcher = new SceneManager
            {
                develop = new(isDevelop: false, SceneManager.Scene.None),
                sceneObject = [new(title, SceneManager.Scene.Title), null, new(play, SceneManager.Scene.Game)],
            };
            // Switcher and fader refer to each other, so the link can only be closed once the
            // switcher exists.
            switcher.load = new LoadManager { background = black, scene = switcher };
            game.Show(Node("Switcher", switcher, title, play, Node("Fader", switcher.load).With(black)));
            game.Wait(1.2f);
            Assert.Equal((true, false, false), (title.ActiveInHierarchy, play.ActiveSelf, black.IsRunning));

            Global.scene!.SceneChange(SceneManager.Scene.Game);
            game.Wait(0.4f);
            // The old root stays up while the black is coming in; the swap falls between 0.4 and
            // 1.2 seconds after the request.
            Assert.True(title.ActiveSelf && black.IsRunning);
            game.Wait(0.8f);
            Assert.Equal((false, true, false), (title.ActiveSelf, play.ActiveInHierarchy, black.IsRunning));
        });

    [Fact]
    public void TheWaitingOverlayBlocksUntilItsTimeIsUpOrItIsClosed() =>
        GameRun.Play(game =>
        {
            game.WaitForScene(SceneName.Title);
            foreach (float timeOut in (float[])[2, LoadingManager.NoTimeOut])
            {
                LoadingManager.Open(timeOut);
                game.Wait(1.5f);
                Assert.False(game.CanTap("Start"));
                game.Wait(1);
                // After 2.5 seconds the overlay with a limit of 2 has gone, while the one without
                // a limit still blocks and needs Close.
                Assert.Equal(timeOut > 0, game.CanTap("Start"));
            }
            LoadingManager.Close();
            Assert.True(game.CanTap("Start"));
        });

    [Fact]
    public void AForcedOverlayGoesBackToItsDepthAndPicture() =>
        GameRun.PlayBare(game =>
        {
            var root = Layer("Overlay", 7, Picture("loading_helm").Keep(out Sprite sprite))
                .Keep(out Panel panel)
                .Hidden();
            game.Show(
                Node(
                    "Loading",
                    new Loading
                    {
                        root = root,
                        panel = panel,
                        loadingSprite = sprite,
                    },
                    root
                )
            );
            Loading.On(force: true, spriteName: "ui_star");
            // A second On without a name keeps the picture of the first. It must not take the
            // raised depth of 99999 for the resting one either, since a single Off has to bring
            // back 7 and "loading_helm".
            Loading.On(force: true);
            Assert.Equal((true, 99999, "ui_star"), (root.ActiveSelf, panel.Depth, sprite.Name));
            Loading.Off();
            Assert.Equal((false, 7, "loading_helm"), (root.ActiveSelf, panel.Depth, sprite.Name));
        });

    [Fact]
    public void RainNeitherPilesUpNorOutlastsItsCloud() =>
        GameRun.PlayBare(game =>
        {
            var drop = new RainDrop();
            var rain = new Rain { dropBase = drop };
            var sky = game.Show(Node("Sky", rain, Node("Drop", drop)));
            game.Wait(10);
            // The count includes the template drop itself, which is also the one child left after
            // the rain is disabled.
            Assert.InRange(sky.Children.Count, 10, 45);
            rain.Enabled = false;
            game.Step(2);
            Assert.Single(sky.Children);
        });
}
