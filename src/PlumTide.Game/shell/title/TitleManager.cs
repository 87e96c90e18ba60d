/*
 * Turns input on the title into a change of scene or a dialog. A touch loads the home scene; the
 * back button steps back in the front dialog, or shows the quit dialog if there is none. OnCreate
 * swaps in event pictures through fields that Compose fills, so Compose has to run first.
 */
namespace PlumTide.Shell;

/// <summary>The title screen, from which a touch leads to the player's home scene.</summary>
[Scene(SceneName.Title)]
public sealed partial class TitleManager : Component
{
    /// <summary>The title has been left in this run.</summary>
    public static bool SceneChangeFlag { get; private set; }

    public void TouchToStart()
    {
        MainManager.PlaySound(MainManager.SoundType.TouchToStart);
        SceneManager2.instance.LoadHome();
        SceneChangeFlag = true;
    }

    public void Positive() => MainManager.instance.Finish();

    protected override void OnCreate()
    {
        if (!EventRankingManager.CheckChangeSprite)
            return;
        int design = EventRankingManager.EventDesignNo;
        eventHidenObj.SetActive(false);
        titleBackgroundSprite.Name = $"title_event_{design}";
        titleBirdSprite.Name = $"bird_event_{design}";
    }

    protected override void OnStart() => OfferWall.CollectPoints();

    protected override void OnUpdate()
    {
        // While a change of scene is pending, no dialog is opened or closed over the title that is
        // being left.
        if (!Keyboard.BackPressed || SceneManager2.instance.IsPending)
            return;
        if (DialogLayer.Front is { } dialog)
            dialog.Back();
        else
            exitDialog.Show();
    }
}
