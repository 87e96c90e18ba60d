/*
 * Builds the roulette's dialogs and keeps the header button in step with the day's spins. Compose
 * makes the wait dialog, the ready notice and the last-spin label, and takes over the header
 * button if there is one. OnUpdate then redraws the button from RouletteBonusCount and
 * RouletteTimer, and the countdown while the wait dialog is open. A press reaches TouchStart,
 * which opens that dialog or lays out a board; RewardAdResult clears the wait and puts the notice
 * in the dialog's place.
 */
namespace PlumTide.Prizes;

// The dialogs round the wheel, and the header's button.
public sealed partial class RouletteManager
{
    /// <summary>The button that opens the daily roulette; the map has none.</summary>
    public SceneObject? rouletteButtonObject;

    private SceneObject lastObj = null!;
    private MessageWindow loginWindow = null!;
    private MessageWindow rewardsuccessWindow = null!;
    private Readout waitLabel = null!;
    private Sprite rouletteButtonSprite = null!;
    private Readout rouletteButtonLabel = null!;
    private SceneObject FirstRouletTimeobj = null!;

    protected override void Compose()
    {
        Object.Add(
            WheelScreens("roulette.title", lastObj = Label("roulette.last", 22).Outlined(Theme.Gold)),
            Dialog(
                    "roulette.title",
                    Column(
                        Icon("roulette_icon", 110),
                        Label("roulette.next"),
                        Well(220, 56, Text(size: 32, width: 200).With(waitLabel = new Readout())),
                        Label("332", lines: 2),
                        VideoButton(nameof(RewardAdResult)).Set<RewardAdButton>(video => video.rouletteFlag = true)
                    )
                )
                .Keep(out loginWindow),
            Notice(null, "roulette.ready", lines: 2).Keep(out rewardsuccessWindow)
        );
        // The button must be set before Compose runs: OnUpdate reads the field again, and
        // ShowSpinsLeft uses fields that only TakeOver fills.
        if (rouletteButtonObject is { } button)
            TakeOver(button);
    }

    protected override void OnUpdate()
    {
        if (rouletteButtonObject is { } button)
            ShowSpinsLeft(button);
        if (loginWindow.openFlag)
            waitLabel.Show(WaitText, (long)RouletteTimer);
        base.OnUpdate();
    }

    /// <summary>
    /// 3725 seconds gives 1:02:05. Hours are not padded, and the second number is ignored.
    /// </summary>
    private static string WaitText(long seconds, long _) =>
        $"{seconds / 3600}:{seconds / 60 % 60:00}:{seconds % 60:00}";

    private static string SpinsText(long left, long _) =>
        left == 1
            ? LocalizationCustom.Get("734")
            : LocalizationCustom.Get("711") + left + LocalizationCustom.Get("712");

    private void TakeOver(SceneObject button)
    {
        button.Calls(Call(this, nameof(TouchStart))).Add(FirstRouletTimeobj = Icon("header_video", 26).At(22, 26));
        rouletteButtonSprite = button.Find("Face/Box/Icon")!.Require<Sprite>();
        var caption = button.Require<UILocalizeCustom>();
        // The Readout goes on the caption's own object, so the caption is switched off and the two
        // do not both write there.
        caption.Enabled = false;
        rouletteButtonLabel = caption.Object.Attach(new Readout());
    }

    private void ShowSpinsLeft(SceneObject button)
    {
        int left = RouletteBonusCount;
        button.SetActive(left > 0 && !VisitManager.VisitMode);
        FirstRouletTimeobj.SetActive(IsWaiting && FirstRouletTimer);
        rouletteButtonSprite.Name = left == 1 ? "roulette_icon_2" : "roulette_icon";
        rouletteButtonSprite.Color = IsWaiting ? Color.Gray : Color.White;
        // With all four spins left IsWaiting is false whatever the timer holds, so the count is
        // shown. SpinsText ignores the language's hash, which is passed so that the numbers differ
        // after a change of language.
        if (IsWaiting)
            rouletteButtonLabel.Show(WaitText, (long)RouletteTimer);
        else
            rouletteButtonLabel.Show(SpinsText, left, LocalizationCustom.GetLanguage().GetHashCode());
    }
}
