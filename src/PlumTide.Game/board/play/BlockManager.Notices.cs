namespace PlumTide.Board;

// The banner for the last five moves, and the countdown of a slow motion.
public partial class BlockManager
{
    private const float SlowLogoFadePerSecond = 3;

    /// <summary>The length of a slow motion, and what is left of it. No block starts one.</summary>
    public float slowTime;
    public float slowTimer;
    public bool showSlowGauge;

    private bool moves5LeftFlag;

    public void SetMoves5Left()
    {
        if (moves5LeftFlag)
            return;
        moves5LeftFlag = true;
        Moves5Left.Scaled(0).SetActive(true);
        Moves5Left.Opacity = 1;
        Tween.ScaleTo(Moves5Left, 1, 0.35f).Eased(Ease.OutBack);
        Tween
            .Value(Moves5Left, 1, 0, 0.3f, opacity => Moves5Left.Opacity = opacity)
            .Delayed(1.1f)
            .Then(FinishMoves5Left);
        if (stageModeManager is not { IsOver: true })
            MainManager.PlayDelaydSound(MainManager.SoundType.Rest5Touch, pitch: 1, delay: 0.3f);
    }

    public void FinishMoves5Left()
    {
        Moves5Left.SetActive(false);
        moves5LeftFlag = false;
    }

    private void UpdateSlow()
    {
        if (slowTimer <= 0)
            return;
        slowTimer = Math.Max(0, slowTimer - Clock.DeltaTime);
        slowUI.SetActive(showSlowGauge && slowTimer > 0);
        slowTimeLogo.Alpha = slowTimer > 0 ? slowTimeLogo.Alpha - SlowLogoFadePerSecond * Clock.Step : 0;
        slowGauge.FillAmount = slowTimer / slowTime;
        if (slowTimer == 0)
            Clock.TimeScale = 1;
    }
}
