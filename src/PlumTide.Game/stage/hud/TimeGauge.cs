/*
 * Counts a stage's seconds down and shows them as a number and a ring. Enabling the component
 * refills restTime from maxTime, so a limit that is set later needs another Init. OnUpdate does
 * the rest each frame, while AddTime only raises restTime and lights its label, leaving the limit,
 * the ring and the number to the next update.
 */
namespace PlumTide.Stage;

/// <summary>The clock of a timed stage.</summary>
public sealed class TimeGauge : Component
{
    /// <summary>The most that the ring moves in a frame.</summary>
    private const float TimeGaugeSpeed = 1f / 30;
    private const float WarningTime = 5;
    private const float labelFadeSpeed = 0.5f;

    public StageModeManager? stageModeManager;

    /// <summary>The time limit in seconds; 0 for none.</summary>
    public float maxTime = 100;
    public float restTime;
    public float speed = 0.01f;
    public bool stop;

    /// <summary>Time blocks may add time.</summary>
    public bool addTimeFlag;

    private Sprite timeGaugeSprite = null!;
    private Counter restTimeLabel = null!;
    private Label addTimeLabel = null!;

    public void Init() => restTime = maxTime;

    public void AddTime(float time, bool continueFlag)
    {
        if (time < 1 || !(addTimeFlag || continueFlag))
            return;
        // This may pass maxTime until the next OnUpdate clamps it: 95 + 10 under a limit of 100
        // ends as 100.
        restTime += time;
        (addTimeLabel.Text, addTimeLabel.Object.Opacity) = ($"+{(int)time}", 1);
    }

    protected override void Compose() =>
        Object.Add(
            Picture("stage_dial_time"),
            Picture("stage_time_ring").Set<Sprite>(ring => ring.Fill = Fill.Radial).Keep(out timeGaugeSprite),
            Label("stage.time", 14, 56).Outlined(edge: Tone.Quiet.Shade()).At(0, 18),
            Text(size: 31, width: 66).Outlined(edge: Tone.Quiet.Shade()).At(0, -7).Counts("{0}", out restTimeLabel),
            Text(size: 30, width: 100).Outlined().At(0, -84).Keep(out addTimeLabel)
        );

    protected override void OnEnable() => Init();

    protected override void OnUpdate()
    {
        float before = restTime;
        // Without a manager the comparison is null == false, which is false, so the clock stands
        // still.
        if (!stop && stageModeManager?.TimeGaugeStop() == false)
            restTime -= speed * Clock.DeltaTime;
        restTime = Math.Clamp(restTime, 0, maxTime);
        // Comparing both sides of the step sounds the warning once per crossing, and again if
        // added time lifts the clock back above the mark.
        if (before > WarningTime && restTime <= WarningTime)
            MainManager.PlaySound(MainManager.SoundType.TimeCountDown);

        addTimeLabel.Object.Opacity -= labelFadeSpeed * Clock.DeltaTime;
        float share = maxTime > 0 ? restTime / maxTime : 0;
        timeGaugeSprite.FillAmount += Math.Clamp(share - timeGaugeSprite.FillAmount, -TimeGaugeSpeed, TimeGaugeSpeed);
        // Rounding up shows 1 for 0.2 seconds left, and 0 only when the time is really out.
        restTimeLabel.Show((int)MathF.Ceiling(restTime));
    }
}
