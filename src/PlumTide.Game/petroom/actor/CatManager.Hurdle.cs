namespace PlumTide.PetRoom;

// The hurdle. The pet stays on the hurdle's spot while an animation moves its picture over the bar.
public partial class CatManager
{
    public const float HurdleDisPosX = -155;

    private const float TakeOff = 0.136f,
        OverTheBar = 0.4f,
        TouchDown = 0.7f;
    private const float JumpSeconds = 1.3f,
        RunUp = 110,
        JumpHeight = 100;

    public bool hurdleFlag;
    public AnimationPlayer? hurdleAnimator;

    /// <summary>The state for the room's hurdle animator. It ends where a pet is put on leaving the hurdle.</summary>
    public static AnimationState HurdleJump { get; } =
        new(
            nameof(HurdleJump),
            JumpSeconds,
            (jumper, time) =>
            {
                float flight = Math.Clamp((time - TakeOff) / (TouchDown - TakeOff), 0, 1);
                jumper.Children[0].XY = new Vector2(
                    float.Lerp(RunUp, HurdleDisPosX, time),
                    JumpHeight * MathF.Sin(flight * MathF.PI)
                );
            }
        );

    private bool TryHurdle(CageManager cage)
    {
        if (
            cage.AnyPet(static pet => pet.hurdleFlag)
            || !Fancies(cage.hurdle, HurdlePercentage)
            || cage.hurdle.Object.X >= Object.X
            // The jump lands to the left, which must be inside the room.
            || cage.hurdle.Object.X + HurdleDisPosX < WallsX().Left
        )
            return false;
        StandAt(cage.hurdle, 0, animationFlag ? 0 : 1);
        ChangeMotion(MotionType.Hurdle);
        if (hurdleAnimator is not null)
        {
            var jump = cage.hurdleAnimator?.States[0] ?? HurdleJump;
            hurdleAnimator.States.Clear();
            hurdleAnimator.States.Add(jump);
            hurdleAnimator.Enabled = true;
            hurdleAnimator.Play(jump.Name);
            cage.hurdle.stationaryMove?.Enabled = false;
        }
        if (animationFlag)
            cage.ChangeHurdleSprite();
        MainManager.PlaySound(MainManager.SoundType.Hurdle);
        return true;
    }

    private void UpdateHurdle()
    {
        if (!hurdleFlag || hurdleAnimator?.Current is null || cageManager?.hurdle is not { } hurdle)
            return;
        float time = hurdleAnimator.NormalizedTime;
        animeFlag = time is < TakeOff or >= TouchDown;
        // Past the bar the pet is a little lower than the hurdle, which puts it in front.
        if (time >= 1)
        {
            StandAt(hurdle, hurdleAnimator.Object.X, hurdleAnimator.Object.Y - 1);
            ChangeMotion(MotionType.Stroke);
        }
        else if (time is >= OverTheBar and < TouchDown)
            StandAt(hurdle, 0, -1);
        else if (!animeFlag)
            DrawFrame(Current.spriteNameList[^1]);
    }

    private void LeaveHurdle()
    {
        ResetHurdleAnimator();
        Object.X += HurdleDisPosX;
        hurdleFlag = false;
        cageManager?.ChangeHurdleSprite();
    }

    private void ResetHurdleAnimator()
    {
        if (!hurdleFlag || hurdleAnimator is null)
            return;
        hurdleAnimator.Stop();
        hurdleAnimator.Enabled = false;
        hurdleAnimator.Object.At(0, 0).Scaled(1).Turned(0).Children[0].XY = default;
        animeFlag = true;
        cageManager?.hurdle?.stationaryMove?.Enabled = true;
    }
}
