/*
 * Runs the touch and window components inside a bare game and checks them by the calls they send
 * and by where their objects end up. Each test builds its own small scene, drives it with
 * simulated drags, taps and wheel turns or with direct method calls, and lets time pass where an
 * effect needs it. Two private components serve as probes: they are called by method name and add
 * what they hear to a string, so one comparison covers both which calls arrived and their order.
 */
using Lumaris.Finger;
using Lumaris.Touch;

namespace PlumTide.Tests.Foundation;

public class TouchComponentTests
{
    private static Vector2 Middle => Screen.Size / 2;

    [Fact]
    public void AWindowIgnoresRequestsWhileItMovesAndReportsItsEnds() =>
        GameRun.PlayBare(game =>
        {
            var (contents, listener) = (new SceneObject(), new Listener());
            var window = new Window { tweenInvisibleObjects = [contents] };
            window.sendSceneObjects.Add(
                new(
                    game.Show(new SceneObject().With(window, listener).Add(contents)),
                    closeCompleteSendMethod: nameof(Listener.Closed)
                )
            );
            window.Open();
            window.Close();
            // The contents are still hidden here, so the window has only begun to open. One second
            // later it stands at full height and nothing was heard, which shows that the Close
            // made during the opening was dropped and not queued.
            Assert.False(contents.ActiveSelf);
            game.Wait(1);
            Assert.Equal((true, 1, ""), (contents.ActiveSelf, window.Object.LocalScale.Y, listener.Heard));

            // The same in reverse: the Open falls into the closing and is dropped, so the window
            // ends closed and reports that once.
            window.Close();
            window.Open();
            game.Wait(1);
            Assert.Equal((false, "closed"), (window.openFlag, listener.Heard));
        });

    [Fact]
    public void TheTouchCameraMeasuresAMoveFromWhereTheFingerWentDown() =>
        GameRun.PlayBare(game =>
        {
            var listener = new Listener();
            game.Show(new SceneObject().With(new TouchEventCamera(), new Collider { Size = new(300) }, listener));
            game.Drag(Middle, Middle + new Vector2(90, 0), frames: 3);
            // This tap lands near the screen's corner, outside the 300-unit collider in the
            // middle, so it must add nothing after the drag's own "up".
            game.TapAt(Vector2.One);
            Assert.Equal("down rest move move up", listener.Heard);
        });

    [Fact]
    public void AFlickedObjectGlidesByTheDragAndReturnsToItsParent() =>
        GameRun.PlayBare(game =>
        {
            var thing = game.Show(new SceneObject().At(20, 0).With(new Flick { speed = 10 }));
            var home = thing.Parent;
            game.Drag(Middle, Middle + new Vector2(100, 0));
            game.Wait(2);
            Assert.Same(home, thing.Parent);
            // Starting at 20 and dragged by 100, the object must come to rest within 5 of 120.
            Assert.Equal(120, thing.X, 5f);
        });

    [Fact]
    public void TheViewStaysOverItsBackgroundAndSpringsBackFromAZoom() =>
        GameRun.PlayBare(game =>
        {
            var camera = new Camera();
            game.Show(
                new SceneObject().With(
                    camera,
                    new TouchMove { camera = camera, background = new SceneObject().Scaled(960, 1600) }
                )
            );
            game.Drag(new Vector2(400, 400), new Vector2(20, 300));
            // The finger travels 380 in x, but the 960-wide background leaves the view only 240 to
            // either side, so x stops there. The 100 in y is within reach and is followed in full.
            Assert.Equal(240, camera.Object.X);
            Assert.Equal(100, camera.Object.Y, 0.01f);

            game.Wheel(Middle, 20);
            Assert.Equal(0.65f, camera.Size, 0.001f);
            game.Wait(2);
            Assert.Equal(1, camera.Size);
            game.Wheel(Middle, -20);
            // At size 2 the view is as wide as the background and has no room to move, so the
            // camera is brought back to the centre from (240, 100).
            Assert.Equal((2, Vector2.Zero), (camera.Size, camera.Object.XY));
        });

    [Fact]
    public void AClickReachesEveryReceiverPastAFailingOneAndALimitedButtonRunsOut() =>
        GameRun.PlayBare(game =>
        {
            var receiver = new Receiver();
            var target = game.Show(new SceneObject().With(receiver));
            var asleep = game.Show(new SceneObject().With(new Receiver())).Hidden();
            // With onClickFlag off, OnClick sends nothing and OnClickExecute works through the
            // list. The throwing receiver leaves one logged fault, the null target leaves none,
            // and the sleeping target is woken before it gets its "b".
            var message = new TouchMessage
            {
                onClickFlag = false,
                sendObjects =
                [
                    new(target, "Take", "a"),
                    new(target, "Take", Receiver.Failing),
                    new(null, "Take", "lost"),
                    new(asleep, "Take", "b"),
                    new(target, "Take", "c"),
                ],
            };
            game.Show(new SceneObject().With(message));

            message.OnClick();
            Assert.Equal("", receiver.Heard);
            message.OnClickExecute();
            Assert.Equal(("ac", true, "b"), (receiver.Heard, asleep.ActiveSelf, asleep.Get<Receiver>()!.Heard));
            Assert.Single(Log.TakeFaults());

            var button = new TouchUtility
            {
                limit = 1,
                sendSceneObject = [null, new(null, "Pressed"), new(target, "Pressed")],
            };
            game.Show(new SceneObject("Card").With(button));
            // With a limit of 1 the second click sends nothing, so "Card" is heard once. GetClick
            // then answers true a single time, because reading it uses the click up.
            button.OnClick();
            button.OnClick();
            Assert.Equal(
                ("acCard", true, false, 0),
                (receiver.Heard, button.GetClick(), button.GetClick(), button.limit)
            );
        });

    private sealed class Receiver : Component
    {
        public const string Failing = "fail";

        public string Heard { get; private set; } = "";

        /// <summary>
        /// The throw comes before the assignment, so a failing call leaves the text heard so far as
        /// it was.
        /// </summary>
        private void Take(string text) => Heard += text == Failing ? throw new InvalidOperationException() : text;

        private void Pressed(TouchUtility button) => Heard += button.name;
    }

    private sealed class Listener : Component
    {
        public string Heard { get; private set; } = "";

        public void Closed() => Hear("closed");

        private void TouchEventDown() => Hear("down");

        private void TouchEventStationary() => Hear("rest");

        private void TouchEventMove() => Hear("move");

        private void TouchEventUp() => Hear("up");

        private void Hear(string call) => Heard = $"{Heard} {call}".Trim();
    }
}
