namespace PlumTide.PetRoom;

// The total of strokes, which shows for a moment after each one.
public partial class CageManager
{
    public const float StrokeNumDispTime = 2.5f;
    public const float StrokeNumStartClearlyDispTime = 0.5f;
    public const float StrokeNumClearlyDispTime = 2;

    public Panel? strokeNumPanel;
    public Label? strokeNumLabel;

    /// <summary>Takes the counter's place while it is shown.</summary>
    public SceneObject? rouletteButton;

    /// <summary>For how much longer the stroke counter shows.</summary>
    public float strokeNumDispTimer;

    private float strokeNumStartClearDsipTimer;

    public void PlayStrokeNum()
    {
        strokeNumDispTimer = StrokeNumDispTime;
        strokeNumLabel?.Text = $"{CatManager.StrokeNum}";
    }

    private void UpdateStrokeNumLabel()
    {
        if (rouletteButton is { ActiveInHierarchy: true } || strokeNumDispTimer <= 0)
            strokeNumStartClearDsipTimer = 0;
        else
        {
            float left = strokeNumDispTimer = Math.Max(0, strokeNumDispTimer - Clock.DeltaTime);
            bool fadesIn =
                strokeNumStartClearDsipTimer < StrokeNumStartClearlyDispTime && left >= StrokeNumClearlyDispTime;
            strokeNumStartClearDsipTimer = fadesIn ? strokeNumStartClearDsipTimer + Clock.DeltaTime : left;
        }
        strokeNumPanel?.Alpha = strokeNumStartClearDsipTimer / StrokeNumStartClearlyDispTime;
    }

    private SceneObject StrokeCounter() =>
        Node(
            "Stroke counter",
            strokeNumPanel = new Panel { Alpha = 0 },
            Picture("ui_track", 100, 28),
            Icon("room_stroke", 42).At(-44, 1),
            Text("", 17, 66).Outlined().At(11, 0).Keep<Label>(out strokeNumLabel)
        );
}
