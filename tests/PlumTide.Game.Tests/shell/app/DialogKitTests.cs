/*
 * Drives MessageWindow and the input blocker through their timing in a running game. A window is
 * put on a panel, opened, and looked at before, during and after its motion, with an Ear on the
 * same panel recording the callbacks in order. The blocker is raised and lowered through
 * MainManager, which the windows use as well.
 */
namespace PlumTide.Tests.Shell;

public class DialogKitTests
{
    [Fact]
    public void ARequestDuringTheMotionIsDroppedAndTheWindowClosesItselfOnTime() =>
        GameRun.Play(game =>
        {
            game.WaitForScene(SceneName.Title);
            var ear = new Ear();
            var window = new MessageWindow
            {
                openTweenType = MessageWindow.TweenType.Slide_Up,
                closeTweenType = MessageWindow.TweenType.Scale,
                autoCloseTime = 2,
                finishMethodClearFlag = true,
            };
            var panel = game.Show(Node("Panel", window).With(ear).At(10, 20).Hidden());
            window.openFinishMethodList.Add(new(panel, nameof(Ear.Hear), "opened"));
            window.closeStartMethodList.Add(new(panel, nameof(Ear.Hear), "closing"));

            window.Open();
            // The slide starts 800 away from the resting place in the same call: 20 + 800 = 820.
            Assert.Equal(820, panel.Y);
            // This request comes while the window is still opening, so it is dropped and not kept
            // for later: the panel is still up after the motion.
            window.Close();
            Assert.False(window.openFlag);
            Assert.True(MainManager.instance.DisplayFillter);
            game.Wait(0.6f);
            Assert.Equal((true, 20f, false), (panel.ActiveSelf, panel.Y, MainManager.instance.DisplayFillter));
            Assert.Equal(["opened"], ear.Heard);

            // The countdown starts when the opening has ended, not at the request.
            game.Wait(1.8f);
            // 2.4 seconds have passed since the request, so a countdown of 2 seconds begun there
            // would already have closed the window.
            Assert.Empty(ear.Heard.Skip(1));
            game.Wait(0.4f);
            Assert.Equal(["opened", "closing"], ear.Heard);
            game.Wait(0.6f);
            Assert.False(panel.ActiveSelf);

            window.Open();
            game.Wait(0.6f);
            // finishMethodClearFlag has emptied the callback lists after their first use, so the
            // second opening adds nothing.
            Assert.Equal(["opened", "closing"], ear.Heard);
        });

    [Theory]
    [InlineData(MessageWindow.TweenType.None, 1, 2)]
    [InlineData(MessageWindow.TweenType.Scale, 0.1f, 2)]
    [InlineData(MessageWindow.TweenType.OpenY, 0.00001f, 1)]
    public void AnOpeningStartsSmallAndEndsAtItsResting(MessageWindow.TweenType type, float startY, float endY) =>
        GameRun.Play(game =>
        {
            game.WaitForScene(SceneName.Title);
            var window = new MessageWindow { openTweenType = type };
            var panel = game.Show(Node("Panel", window).Scaled(2).Hidden());
            window.Open();
            Assert.Equal(type == MessageWindow.TweenType.None ? 2 : startY, panel.LocalScale.Y, 0.0001f);
            game.Wait(0.6f);
            Assert.Equal((endY, true), (panel.LocalScale.Y, panel.ActiveSelf));
        });

    [Fact]
    public void AForgottenBlockerLowersItselfThreeSecondsAfterItWasLastRaised() =>
        GameRun.Play(game =>
        {
            game.WaitForScene(SceneName.Title);
            game.WaitUntil(() => !SceneManager2.instance.IsChanging, seconds: 2);
            var app = MainManager.instance;
            app.DisplayFillter = true;
            game.Wait(2);
            // Raising it again restarts the three seconds: at 4.5 seconds it is still up, 2.5
            // after this line, and at 5.1 it is down.
            app.DisplayFillter = true;
            game.Wait(2.5f);
            Assert.True(app.DisplayFillter);
            game.Wait(0.6f);
            Assert.False(app.DisplayFillter);

            app.DisplayFillter = true;
            app.DisplayFillter = false;
            // Lowering by hand takes effect at once, with no step of the game in between.
            Assert.False(app.displayFillter!.ActiveSelf);
        });

    private sealed class Ear : Component
    {
        public List<string> Heard { get; } = [];

        public void Hear(string value) => Heard.Add(value);
    }
}
