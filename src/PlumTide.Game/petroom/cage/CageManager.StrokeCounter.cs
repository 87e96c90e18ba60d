/*
 * Shows the total of strokes on a small panel that fades in, stays and fades out. PlayStrokeNum
 * restarts the countdown and writes the number, UpdateStrokeNumLabel turns the time left into the
 * panel's alpha on each frame, and StrokeCounter builds the parts that both write to.
 */
namespace PlumTide.PetRoom;

// The total of strokes, which shows for a moment after each one.
public partial class CageManager
{
    public const float StrokeNumDispTime = 2.5f;
    public const float StrokeNumStartClearlyDispTime = 0.5f;
    public const float StrokeNumClearlyDispTime = 2;

    public Panel? strokeNumSprite;
    public Label? strokeNumLabel;

    /// <summary>Takes the counter's place while it is shown.</summary>
    public SceneObject? rouletteButton;

    /// <summary>For how much longer the stroke counter shows.</summary>
    public float strokeNumDispTimer;

    /// <summary>
    /// Seconds' worth of visibility, not a clock: divided by StrokeNumStartClearlyDispTime it gives
    /// the alpha.
    /// </summary>
    private float strokeNumStartClearDsipTimer;

    public void PlayStrokeNum()
    {
        strokeNumDispTimer = StrokeNumDispTime;
        strokeNumLabel?.Text = $"{CatManager.StrokeNum}";
    }

    private void UpdateStrokeNumLabel()
    {
        // While the roulette button is shown the countdown stands still, so the counter comes back
        // afterwards with the time it had left.
        if (rouletteButton is { ActiveInHierarchy: true } || strokeNumDispTimer <= 0)
            strokeNumStartClearDsipTimer = 0;
        else
        {
            float left = strokeNumDispTimer = Math.Max(0, strokeNumDispTimer - Clock.DeltaTime);
            // From 2.5 s left, the value climbs from 0 to 0.5 while the time left falls to 2,
            // which brings the alpha to 1. After that it equals the time left: the quotient stays
            // at 1 or more until 0.5 s remain, then sinks to 0. A stroke during the fade-out, say
            // at 0.3, climbs again from 0.3 rather than from nothing.
            bool fadesIn =
                strokeNumStartClearDsipTimer < StrokeNumStartClearlyDispTime && left >= StrokeNumClearlyDispTime;
            strokeNumStartClearDsipTimer = fadesIn ? strokeNumStartClearDsipTimer + Clock.DeltaTime : left;
        }
        strokeNumSprite?.Alpha = strokeNumStartClearDsipTimer / StrokeNumStartClearlyDispTime;
    }

    private SceneObject StrokeCounter() =>
        Node(
            "Stroke counter",
            strokeNumSprite = new Panel { Alpha = 0 },
            Picture("header_tag", 96, 26),
            Icon("room_stroke", 36).At(-42, 1),
            Text(size: 15, width: 72).Tinted(Color.White).At(9, 0).Keep<Label>(out strokeNumLabel)
        );
}
