/*
 * Greets a new player with a full-screen picture, which InitTutorial brings up while
 * MainManager.FirstUserFlag is set. A tap clears that flag, opens the help pages and starts the
 * fade. UpdateFirstWallPaper then lowers the panel's alpha by the time elapsed and switches it off
 * at zero.
 */
namespace PlumTide.PetRoom;

// The picture that greets a new player.
public partial class CageManager
{
    public const float FirstWallPaperAlphaSpeed = 1;

    private Panel? firstWallPaperPanel;
    private Sprite? firstSprite;
    private bool firstWallPaperAnime;

    /// <summary>The picture was tapped.</summary>
    public void FirstWallPaperAmime()
    {
        // Taps that land during the fade would otherwise report the event and open the help again.
        if (firstWallPaperAnime)
            return;
        firstWallPaperAnime = true;
        MainManager.FirstUserFlag = false;
        OfferWall.TrackEvent("Welcome");
        // Below the dialogs, so that the help shows over the picture while it fades.
        firstWallPaperPanel?.Depth = Layers.Dialog - 1;
        header.catHelpManager.OpenHelp();
    }

    private void InitFirstWallPaper()
    {
        firstSprite?.Name = LocalizationCustom.Get("Sprite63");
        firstWallPaperPanel?.Object.SetActive(true);
    }

    private void UpdateFirstWallPaper()
    {
        // The alpha is lowered inside the condition, after the test for the tap, so nothing fades
        // before it. From 1, at a speed of 1, it takes one second.
        if (
            firstWallPaperAnime
            && firstWallPaperPanel is { } panel
            && (panel.Alpha -= FirstWallPaperAlphaSpeed * Clock.DeltaTime) <= 0
        )
            panel.Object.SetActive(false);
    }

    private SceneObject Welcome() =>
        Node(
                "Welcome",
                firstWallPaperPanel = new Panel { Depth = Layers.Lesson },
                Picture("room_welcome").Keep<Sprite>(out firstSprite),
                Radiance(380).At(0, 20),
                CatManager.PetIcon().Scaled(2).At(0, 30),
                Picture("room_basket").At(0, -88),
                Ribbon("room.welcome", 400).At(0, 290),
                Paper(420, 124).Add(Label("room.welcome.text", 21, 370, lines: 3).At(0, 2)).At(0, -236),
                Label("room.welcome.tap", 24).Outlined().At(0, -346).Throbbing(1.08f, 0.8f),
                Confetti().At(0, 60)
            )
            .With(new Collider { Size = WholeScreen, ShowsHand = true }, new TouchMessage())
            .Calls(Call(this, nameof(FirstWallPaperAmime)))
            .Hidden();
}
