/*
 * Puts a pet in the wheel, turns the wheel's pictures while it runs and lets it out again. In the
 * room TryWheel starts the run, StepWheel advances it, and RestWheel and LeaveWheel reset the
 * pictures and the flags. SetWheel is a second way in, which also pushes the wheel. wheelFlag
 * marks the runner, and TryWheel refuses while any pet of the cage has it.
 */
namespace PlumTide.PetRoom;

// The running wheel, in the room and in the wheel game.
public partial class CatManager
{
    public const float WheelOffsetX = 67,
        WheelOffsetY = 7,
        WheelDisPos = 7;

    private const int WheelPictureAtRest = 1,
        WheelPictureFirst = 2,
        WheelPictureLast = 3;

    /// <summary>How far beside the wheel's middle a pet stands on getting in, at most.</summary>
    public const float WheelReach = WheelOffsetX + 5;

    private const int FirstLargeKind = 15,
        LastLargeKind = 18;
    private static readonly Vector2 LargeKindWheelShift = new(WheelReach - WheelOffsetX, 3);

    public bool wheelFlag;

    private float changeTimerWheel;
    private int index = WheelPictureAtRest;

    /// <summary>Puts the pet inside a wheel and gives it a push.</summary>
    public void SetWheel(WheelManager wheel, bool gameFlag)
    {
        Object.XY = SpotInside(wheel);
        wheel.StartRotation(FacesRight);
        // In the game the flag stays as it was, so SetGiveUp moves only a pet that has it set.
        if (!gameFlag)
            wheelFlag = true;
        CheckFeelingExp(SaveData.FeelingType.Wheel);
    }

    public void SetGiveUp(WheelManager wheel)
    {
        // Read before the motion changes, because LeaveWheel clears the flag.
        bool wasRunning = wheelFlag;
        ChangeMotion(MotionType.GiveUp);
        if (wasRunning)
            Object.XY = SpotInside(wheel) - new Vector2(0, WheelDisPos);
        MainManager.PlaySound(MainManager.SoundType.Cry);
    }

    /// <summary>
    /// A smaller pet is lowered by half the height it lacks, which keeps its feet level: at scale
    /// 0.8 and height 100 it sits 7 + 10 = 17 below the wheel's middle.
    /// </summary>
    private Vector2 SpotInside(WheelManager wheel) =>
        wheel.Object.XY - new Vector2(0, WheelOffsetY + (1 - CatScale.LocalScale.X) * catSprite.Height / 2);

    private bool TryWheel(CageManager cage)
    {
        if (cage.AnyPet(static pet => pet.wheelFlag) || !Fancies(cage.wheel, WheelPercentage))
            return false;
        var offset = new Vector2(WheelOffsetX, WheelOffsetY);
        // These kinds stand at 67 + 5 = 72 across and 7 + 3 = 10 up.
        if (catNo is >= FirstLargeKind and <= LastLargeKind)
            offset += LargeKindWheelShift;
        // Taken before StandAt places the pet, since the side it comes from decides the offset and
        // both directions.
        bool fromLeft = Object.X < cage.wheel.Object.X;
        StandAt(cage.wheel, fromLeft ? -offset.X : offset.X, offset.Y, faceRight: fromLeft);
        cage.wheel.SetDirection(fromLeft);
        ChangeMotion(MotionType.Wheel);
        CheckFeelingExp(SaveData.FeelingType.Wheel);
        wheelFlag = true;
        return true;
    }

    private void StepWheel()
    {
        if ((changeTimerWheel += Clock.DeltaTime) >= Current.changeTime)
        {
            changeTimerWheel = 0;
            // From rest the pictures run 1, 2, 3, 2, 3, so the first shows only at rest.
            ShowWheel(index >= WheelPictureLast ? WheelPictureFirst : index + 1);
        }
        UpdateMotionTime();
    }

    private void ShowWheel(int picture)
    {
        index = picture;
        cageManager?.wheel?.SpriteChange(picture);
        // Wraps as StepWheel does, so this is the picture due next.
        cageManager?.wheel?.PaintAhead(picture >= WheelPictureLast ? WheelPictureFirst : picture + 1);
    }

    private void RestWheel()
    {
        changeTimerWheel = 0;
        ShowWheel(WheelPictureAtRest);
    }

    private void LeaveWheel()
    {
        wheelFlag = false;
        cageManager?.wheel?.useFlag = false;
        Object.Y += WheelDisPos;
    }
}
