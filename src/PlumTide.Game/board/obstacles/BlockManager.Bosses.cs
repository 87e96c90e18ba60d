/*
 * Shows the remaining life of bosses in a row of gauges. The gauge is created at the first report
 * and kept on the boss's Kind, where later reports find it; bossGauges holds those still standing,
 * in order from the left.
 */
namespace PlumTide.Board;

// All bosses of one kind share a gauge.
public partial class BlockManager
{
    private const float bossGaugeSpanX = 90;
    private const float GaugeLeaveTime = 2;
    private const int GaugesAcross = 5;

    public readonly List<BossGauge> bossGauges = [];

    internal void ShowBossLife(Block boss, float share)
    {
        var gauge = boss.Kind.bossGauge ??= CreateBossGauge(boss.sprite.Name);
        gauge.gauge.FillAmount = share;
        // Remove is false once the gauge has left, so further reports of zero do not start the
        // leaving again.
        if (share > 0 || !bossGauges.Remove(gauge))
            return;
        Tween.ScaleTo(gauge.Object, 0.01f, GaugeLeaveTime).Eased(Ease.OutExpo);
        // The rest close the gap: when the first of three goes, those at 90 and 180 slide to 0 and
        // 90.
        foreach (var (index, other) in bossGauges.Index())
            Tween.MoveTo(other.Object, new Vector2(index * bossGaugeSpanX, 0), GaugeLeaveTime).Eased(Ease.OutExpo);
    }

    private BossGauge CreateBossGauge(string faceSpriteName)
    {
        bossGaugeRow.Add(
            new SceneObject("Boss gauge")
                .With(new BossGauge())
                .At(bossGauges.Count * bossGaugeSpanX, 0)
                .Keep(out BossGauge gauge)
        );
        gauge.face.Name = faceSpriteName;
        bossGauges.Add(gauge);
        // Beyond five gauges the row shrinks to keep its width: six give 5 / 6, about 0.83.
        bossGaugeRow.Scaled(Math.Min(1, (float)GaugesAcross / bossGauges.Count));
        return gauge;
    }
}
