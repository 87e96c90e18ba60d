/*
 * Shows the level and the progress within it, not the total points. Compose builds the parts, and
 * UpdateLevel recalculates them from the save at the start, after each gain and when one is
 * undone.
 */
namespace PlumTide.PetRoom;

/// <summary>The training level in a star, beside the way to the next.</summary>
public sealed class TrainingLevelMeter : Component
{
    private Label nowLevel = null!;
    private Label empirical = null!;
    private Gauge meterSprite = null!;

    public void UpdateLevel()
    {
        var rows = SaveData.instance.trainingList;
        int level = TrainingLevelManager.ChangeLevelNum();
        // With thresholds 10, 30 and 60, a total of 35 is level 3: the floor is 30, 5 of 30 points
        // are shown and the gauge stands at a sixth.
        int floor = level > 1 ? rows[level - 2].exp : 0;
        int shown = SaveData.instance.data.trainingExp - floor;
        int needed = rows[level - 1].exp - floor;
        nowLevel.Text = $"{level}";
        // A last row that asks no more than the one before leaves nothing to earn; the test also
        // keeps the gauge from dividing by zero.
        empirical.Text = needed <= 0 ? "MAX" : $"{shown}";
        meterSprite.Value = needed <= 0 ? 1 : (float)shown / needed;
    }

    protected override void Compose() =>
        Object.Add(
            Gauge(TrainingLevelManager.GaugeWidth).Keep(out meterSprite),
            Text(size: 14, width: 80).Outlined().At(6, 0).Keep(out empirical),
            Icon("ham_level_star", 50).At(-72, 2),
            Text(size: 16, width: 40).Outlined().At(-72, -1).Keep(out nowLevel)
        );

    protected override void OnStart()
    {
        UpdateLevel();
        Object.SetActive(!VisitManager.VisitMode);
    }
}
