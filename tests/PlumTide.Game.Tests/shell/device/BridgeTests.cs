/*
 * Checks the answers that come back from the device's side as text or by name: dialog buttons,
 * menu items, permission results and install referrers. Listener collects what arrives in one
 * list, in order, whether it comes through Hear by method name or through the permission
 * interface. The tests either tap the game's own dialogs or hand a receiver the raw text that a
 * device would send.
 */
using LM;
using Luma.Android;
using Lumaris.Android.Dialog;

namespace PlumTide.Tests.Shell;

public class BridgeTests
{
    [Fact]
    public void DialogsAndMenusAnswerTheObjectThatWasNamed() =>
        GameRun.Play(game =>
        {
            game.WaitForScene("Title");
            var listener = new Listener();
            var ear = game.Show(Node("Ear", listener));
            const string Hear = nameof(Listener.Hear);

            // Params travel as one string joined by "_", and a null keeps its empty place: "a",
            // null, "b" arrives as "a__b".
            AlertDialog.Show(
                new(
                    Title: "Sail?",
                    Message: "The tide is in.",
                    NeutralButton: new("Aye", ear, Hear),
                    Params: ["a", null, "b"]
                )
            );
            game.Wait(0.5f);
            game.Shot("alert");
            game.Tap("Aye");
            // The null entry and the blank one must not keep "Chart" from being shown. It has no
            // parameter, so the listener hears an empty string.
            game.Show(
                Node("Menu", new AndroidMenuButton { item = [null, new("Chart", target: ear, method: Hear), new()] })
            );
            Keyboard.PressMenu();
            game.Tap("Chart");
            game.Show(Node("Dialogs", new DialogManager()));
            var simple = new SimpleDialog
            {
                open = true,
                autoClose = true,
                negativeText = "Nay",
                negativeSceneObject = ear,
                negativeMethod = Hear,
                parameter = "p",
            };
            game.Show(Node("Simple", simple));
            game.Tap("Nay");
            // Here the target is given by its name instead of the object, so it must be found in
            // the scene.
            game.Show(Node("Exit", new Lumaris.Android.AppExitDialog()))
                .Require<Lumaris.Android.AppExitDialog>()
                .Open("Leave", ear.Name, Hear, "bye", "", "Stay", "");
            game.Tap("Leave");

            // Disabling an open dialog with autoClose closes it, and a progress dialog may be
            // closed in the frame that showed it. Neither calls the listener, and nothing may be
            // left that covers the title's start button.
            simple.Open();
            simple.Enabled = false;
            ProgressDialog.Show(new ProgressDialog.Paramater(Message: "Wait"));
            ProgressDialog.Close();
            game.Wait(1);
            Assert.Equal(["a__b", "", "p", "bye"], listener.Heard);
            Assert.Null(Scenes.Find<PluginDialog>());
            Assert.True(game.CanTap("app.start"));
        });

    [Fact]
    public void OnlyTheCodeZeroGrantsAPermission() =>
        GameRun.PlayBare(game =>
        {
            var listener = new Listener();
            // CAMERA is asked for twice but reported once.
            RuntimePermissions.RequestPermissions(
                listener,
                false,
                "",
                "",
                "",
                Permission.CAMERA,
                Permission.CAMERA,
                Permission.ADD_VOICEMAIL
            );
            game.Step(2);
            // An answer is a list of "permission,code" split by semicolons. Another number, a word
            // or no code at all counts as refused. Because one permission in each answer is
            // refused, only Failure is called, and it names just that one.
            foreach (string code in new[] { ",-1", ",yes", "" })
                game.Find<RuntimePermissions>()
                    .OnRequestPermissionsResultRoot($"android.permission.CAMERA,0;android.permission.USE_SIP{code}");
            Assert.Equal(
                ["granted CAMERA ADD_VOICEMAIL", "refused USE_SIP", "refused USE_SIP", "refused USE_SIP"],
                listener.Heard
            );

            // With no permission to ask for, the controller quits the game within a second.
            var controller = new PermissionController { _roop = false };
            game.Show(Node("Asks For Nothing", controller));
            game.WaitUntil(() => Loop.HasQuit, 1);
        });

    [Fact]
    public void AReferrerIsReadPlainOrEncodedAndDroppedWhenMalformed() =>
        GameRun.PlayBare(game =>
        {
            // The text is query, click and begin, split by commas, and further fields are ignored.
            // An encoded query is decoded first, so "a%3D1%26b%3D3" gives b as 3. When a number
            // cannot be read or a field is missing, the callback is not called and read stays
            // null.
            foreach (
                var (answer, expected) in new[]
                {
                    (",0,0", "0 0 "),
                    ("a=1&b=2,15,16", "15 16 2"),
                    ("a%3D1%26b%3D3,1,2,more", "1 2 3"),
                    ("a=1,soon,2", null),
                    ("a=1,1", null),
                }
            )
            {
                string? read = null;
                LM.InstallReferrer.GetReferrer((_, click, begin, query) => read = $"{click} {begin} {query?["b"]}");
                game.Find<InstallReferrerReceiver>().OnReceive(answer);
                game.Step(2);
                Assert.Equal(expected, read);
            }
        });

    private sealed class Listener : Component, IRequestPermissionsEvent
    {
        public List<string> Heard { get; } = [];

        public void Hear(string value) => Heard.Add(value);

        public void Success(List<Permission>? granted) => Hear($"granted {string.Join(' ', granted ?? [])}");

        public void Failure(List<Permission>? refused) => Hear($"refused {string.Join(' ', refused ?? [])}");
    }
}
