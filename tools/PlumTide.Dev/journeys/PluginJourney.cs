/*
 * Opens the alert, the progress dialog and the download screen by direct calls and takes a picture
 * of each. The download screen reads static fields, so the journey sets its progress and then its
 * failure by hand. Each dialog is closed before the next one opens.
 */
using Luma.Android;
using PlumTide.Harness;

namespace PlumTide.Dev;

/// <summary>The plug-in's dialogs and the download screen. No scene opens them, so they are opened by call.</summary>
internal sealed class PluginJourney : Journey
{
    public override string Name => "plugin";

    public override void Play(PlayWorld world) =>
        world.Play(game =>
        {
            game.WaitForScene("Title");
            AlertDialog.Show(
                new(
                    Title: "Set sail?",
                    Message: "The tide is in, and the crew is ready.",
                    PositiveButton: new("Aye"),
                    NegativeButton: new("Not yet")
                )
            );
            Look("alert");
            game.Tap("Aye");
            ProgressDialog.Show(new ProgressDialog.Paramater(Title: "Loading the hold"));
            Look("progress");
            ProgressDialog.Close();
            game.Show(Node("Font", new LoadingAssetBundle())).Require<LoadingAssetBundle>().Load();
            (LoadingAssetBundle.ProgressNum, LoadingAssetBundle.AllNum) = (0.42f, 1);
            Look("download");
            LoadingAssetBundle.status = LoadingAssetBundle.Status.Failure;
            Look("download-failed");

            // Waits before the picture, so that a change just made has time to reach the screen.
            void Look(string name)
            {
                game.Wait(0.6f);
                game.Shot(name);
            }
        });
}
