/*
 * Builds the download screen as one hidden layer, with a helm and progress column for loading and
 * a warning, text and retry button for failure. Compose fills the fields declared here, so it has
 * to run before Load or OnUpdate touches them. Afterwards those two methods only switch the kept
 * pieces on and off, and ShowProgress feeds the gauge and digits.
 */
namespace PlumTide.Shell;

public partial class LoadingAssetBundle
{
    private SceneObject cameraObject = null!;
    private SceneObject loadSprite = null!;
    private SceneObject loadFailureSprite = null!;
    private SceneObject retryButton = null!;
    private SceneObject failureText = null!;
    private SceneObject progressObject = null!;
    /// <summary>
    /// Comes from the same layer as cameraObject; OnUpdate lowers its Alpha to fade the whole
    /// screen.
    /// </summary>
    private Panel panel = null!;
    private Gauge progressSprite = null!;
    private List<Sprite> percentageNumList = [];
    private List<Sprite> currentNumList = [];
    private List<Sprite> allNumList = [];

    /// <summary>
    /// The helm and the warning share one spot, and the retry button lies close to the progress
    /// column, so OnUpdate has to hide one set when it shows the other.
    /// </summary>
    protected override void Compose() =>
        Object.Add(
            Layer(
                    "Download",
                    Layers.Cover,
                    Dimmer(),
                    Paper(400, 320),
                    Icon("loading_helm", 100).With(new ProgressBar()).At(0, 70).Keep(out loadSprite),
                    Icon("account_warning", 100).At(0, 70).Keep(out loadFailureSprite),
                    Label("download.failed").At(0, -10).Keep(out failureText),
                    Button("download.retry", Tone.Go, Call(this, nameof(Retry))).At(0, -80).Keep(out retryButton),
                    Column(
                            Gauge(320).Keep(out progressSprite),
                            Row(
                                4,
                                Digits(3, out percentageNumList),
                                Text("%", 24, 40),
                                Digits(2, out currentNumList),
                                Text("/", 24, 20),
                                Digits(2, out allNumList)
                            )
                        )
                        .At(0, -60)
                        .Keep(out progressObject)
                )
                .Hidden()
                .Keep(out cameraObject)
                .Keep(out panel)
        );

    /// <summary>
    /// ShowDigits fills the list from the left, so it must keep the row's order. Three places hold
    /// a percentage up to 100, two hold a count up to 99.
    /// </summary>
    private static SceneObject Digits(int count, out List<Sprite> digits)
    {
        var row = Row(0, Enumerable.Range(0, count).Select(_ => Picture(NumSpriteName + 0, 24, 33)));
        digits = row.GetAllInChildren<Sprite>();
        return row;
    }
}
