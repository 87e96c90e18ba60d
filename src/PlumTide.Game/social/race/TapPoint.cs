/*
 * Turns presses of the race button into actions of the player's runner. While the race runs, a
 * press prepares a jump, takes a bite or cheers the runner on; in Mode.Go the first one arms a
 * starting dash, and other presses before the run cost stamina. Speed changes are written to
 * RunSpeed together with timer = 0, and RunSpeed restores the cruising step once the timer passes
 * BoostSeconds.
 */
using static PlumTide.Social.RaceModeManager;

namespace PlumTide.Social;

/// <summary>The one button of the race. What a press does depends on where the player's runner is.</summary>
public sealed class TapPoint : Component
{
    private const float StartDash = 5;
    private const float Boost = 2.5f;
    private const float TapCost = 5;
    private const float TapRecovery = 0.02f;
    private const int TapBite = 10;

    public required RunSpeed runspeed;

    /// <summary>Shows the button red: the runner is held up.</summary>
    public bool changeSpriteFlag;

    /// <summary>
    /// Set by the first press in Mode.Go and not cleared, so the dash multiplies the speed only
    /// once.
    /// </summary>
    private bool startDashFlag;
    private SceneObject tweenTarget = null!;
    private Sprite buttonSprite = null!;
    private Label animationLabel = null!;

    private RootHumSter Runner => runspeed.rootHumster;

    public void OnPress(bool pressed)
    {
        if (!pressed)
            return;
        AnimationDamDam();
        if (CurrentMode == Mode.Run)
            TapWhileRunning();
        else if (CurrentMode == Mode.Go && !startDashFlag)
        {
            (startDashFlag, runspeed.timer) = (true, 0);
            // RunSpeed's timer stands still until Mode.Run, so the dash keeps its full second
            // however early the press came.
            runspeed.speed *= StartDash;
            MainManager.PlaySound(MainManager.SoundType.LineRelease);
        }
        else if (!Runner.IsCollapsed)
            Runner.staminaCurrent -= TapCost;
    }

    protected override void Compose()
    {
        // The paw takes its height from this collider's centre, which keeps picture and touch area
        // together.
        var area = new Collider
        {
            Size = new(260, 124),
            Center = new(0, -328),
            ShowsHand = true,
        };
        Object
            .With(area)
            .Add(
                Picture("race_paw")
                    .Keep(out buttonSprite)
                    .Add(Label("race.tap", 34, 130).Outlined().At(42, 5))
                    .At(0, area.Center.Y)
                    .Keep(out tweenTarget),
                Text("Fight!!", 32, 200).Outlined(Theme.Gold).Hidden().Keep(out animationLabel)
            );
    }

    protected override void OnLateUpdate() => buttonSprite.Color = changeSpriteFlag ? new Color(1, 0, 0) : Color.White;

    private void TapWhileRunning()
    {
        // The jump zone comes first, so a tap there costs no stamina.
        if (Runner.IsInJumpZone)
            Runner.PrepareJump();
        else if (Runner.IsEating)
        {
            // Comes on top of the bites UpdateEating takes by itself each frame.
            Runner.eatNum -= TapBite;
            MainManager.PlaySound(MainManager.SoundType.EatFood);
        }
        else
            Cheer();
    }

    private void Cheer()
    {
        // Only a tap after the last boost has run out sets the speed. Tapping on within the second
        // just renews the timer, so a starting dash of 5 is kept and not cut to 2.5.
        if (runspeed.timer > RunSpeed.BoostSeconds)
            runspeed.speed = runspeed.foundationspeed * Boost;
        runspeed.timer = 0;
        // The same tap helps a collapsed runner and tires a running one: with a maximum of 100 it
        // gives 2 or takes 5.
        Runner.staminaCurrent += Runner.IsCollapsed ? Runner.staminaMAX * TapRecovery : -TapCost;
        AnimationLabelFight();
        MainManager.PlaySound(MainManager.SoundType.TouchSound);
    }

    private void AnimationLabelFight()
    {
        // Returned to its starting point on each cheer, as the tween leaves it higher up.
        animationLabel.Object.At(22, -250).SetActive(true);
        Tween.MoveY(animationLabel.Object, -140, 0.6f).Eased(Ease.OutSine).Then(AnimationLabelFightEnd);
    }

    private void AnimationLabelFightEnd() => animationLabel.Object.SetActive(false);

    private void AnimationDamDam() =>
        Tween.ScaleTo(tweenTarget, 1.1f, 0.02f).Eased(Ease.InOutBack).Then(AnimationDamDamEnd);

    private void AnimationDamDamEnd() => Tween.ScaleTo(tweenTarget, 1, 0.08f).Eased(Ease.InOutBack);
}
