/*
 * Decides when a pet takes up a piece of furniture and tidies up when it leaves one. When a motion
 * ends in a free choice, TryFurniture asks the Try methods in turn; one that succeeds changes the
 * motion and returns true. StepEat, StepDrink and StepHouse then run frame by frame as that
 * motion's action, and LeaveFurniture runs at each start of a motion to undo what the last one set
 * up. Meals add up in fatCount until the pet is full, walks to bed and has the count cleared by
 * its sleep.
 */
using System.Diagnostics.CodeAnalysis;

namespace PlumTide.PetRoom;

// Choosing furniture and leaving it; the bowl, the water and the bed.
public partial class CatManager
{
    /// <summary>The chance in per cent that a pet uses a piece of furniture it stands at.</summary>
    public const int EatPercentage = 50,
        DrinkWaterPercentage = 50,
        HurdlePercentage = 50,
        WheelPercentage = 50,
        SlidePercentage = 50,
        SwingPercentage = 50,
        ParchPercentage = 50,
        BallPercentage = 50;
    /// <summary>
    /// The fifth meal does not fill the pet at once: TryBecomeFull sees the count at the next
    /// choice of furniture.
    /// </summary>
    public const int FatMaxCount = 5;
    public const float FatWaklSpeed = 50;
    public const float EatDisplacePosX = 40,
        EatDisplacePosY = 60;
    public const float DrinkWaterDisplacePosX = 82,
        DrinkWaterDisplacePosY = -58;
    public const int SleepDisplacePosXMin = 10,
        SleepDisplacePosXMax = 30,
        SleepDisplacePosYMin = 10,
        SleepDisplacePosYMax = 30;
    public const float bedOutDisplacePosX = 100,
        bedOutDisplacePosY = -30;

    private const float MouthfulSeconds = 0.6f;

    /// <summary>
    /// Stays set through House, Sleep and WakeUp; a change to another motion puts the pet out of
    /// bed.
    /// </summary>
    public bool bedSleepFlag;
    public bool drinkWaterFlag;

    /// <summary>Full, and on the way to bed.</summary>
    public bool fatFlag;

    /// <summary>Meals since the last sleep.</summary>
    public int fatCount;

    private bool IsOnFurniture => bedSleepFlag || wheelFlag || slideFlag || hurdleFlag || swingFlag;

    /// <summary>
    /// The first success ends the search, so order sets the odds: with bowl and pool both in reach
    /// and usable, a 50 per cent chance each means eating in 50 cases of 100 and drinking in 25.
    /// </summary>
    private bool TryFurniture(CageManager cage) =>
        TryEnterBed()
        || TryBecomeFull()
        || TryBowl(cage)
        || TryPool(cage)
        || TryHurdle(cage)
        || TryWheel(cage)
        || TrySlide(cage)
        || TrySwing(cage)
        || TryPerch(cage)
        || TryToy(cage);

    private bool Overlaps(FurnitureManager furniture)
    {
        // Half the summed sizes is the farthest the centres may be apart: boxes 100 and 60 wide
        // meet up to 80, touching edges included. A missing collider counts as a box of no size.
        var reach = ((boxCollider?.Size ?? default) + (furniture.boxCollider?.Size ?? default)) / 2;
        var distance = Vector2.Abs(Object.XY - furniture.Object.XY);
        return distance.X <= reach.X && distance.Y <= reach.Y;
    }

    /// <summary>Whether the pet stands at this piece, can use it, and feels like it.</summary>
    private bool Fancies([NotNullWhen(true)] FurnitureManager? furniture, int percentage) =>
        furniture is { IsShown: true, IsHeld: false } && Overlaps(furniture) && Dice.Range(0, 100) < percentage;

    private void StandAt(FurnitureManager furniture, float x, float y, bool faceRight = false)
    {
        Object.XY = furniture.Object.XY + new Vector2(x, y);
        SetDirection(faceRight);
    }

    private void LeaveFurniture()
    {
        // By now motionType is the new motion while the flags still tell of the old one; a flag
        // that does not fit the motion marks a piece to leave. The flags are renewed only
        // afterwards, because LeaveHurdle needs its own still set to reset the animator.
        bool wasOn = IsOnFurniture;
        if (bedSleepFlag && motionType is not (MotionType.Sleep or MotionType.WakeUp))
            LeaveBed();
        if (wheelFlag && motionType != MotionType.Wheel)
            LeaveWheel();
        if (slideFlag && motionType != MotionType.Slide)
            LeaveSlide();
        if (hurdleFlag && motionType != MotionType.Hurdle)
            LeaveHurdle();
        if (swingFlag && motionType != MotionType.Swing)
            LeaveSwing();
        slideFlag = motionType == MotionType.Slide;
        hurdleFlag = motionType == MotionType.Hurdle;
        swingFlag = motionType == MotionType.Swing;

        // The way off a piece that stands by a wall would lead through the wall.
        if (cageSceneFlag && wasOn && !IsOnFurniture)
            CheckCollisionWall();
    }

    private void GetAngry()
    {
        ChangeMotion(fatFlag ? MotionType.FatAngry : MotionType.Angry);
        MainManager.PlaySound(MainManager.SoundType.Cry);
    }

    private bool TryBowl(CageManager cage)
    {
        if (cage.bowl is not { } bowl || !bowl.CanEat() || !Fancies(bowl, EatPercentage))
            return false;
        MainManager.PlaySound(MainManager.SoundType.EatFood);
        // Pets come to the bowl from the side on which they stand, unless it lies against a wall.
        var (left, right) = WallsX();
        // With the bowl at 100 and the right wall at 130, a pet on the right would stand at 140,
        // beyond the wall, so it eats from the left at 60.
        bool fromLeft =
            Object.X < bowl.Object.X
                ? bowl.Object.X - EatDisplacePosX >= left
                : bowl.Object.X + EatDisplacePosX > right;
        StandAt(bowl, fromLeft ? -EatDisplacePosX : EatDisplacePosX, EatDisplacePosY, faceRight: fromLeft);
        ChangeMotion(MotionType.Eat);
        bowl.EatFood();
        fatCount++;
        CheckEat();
        return true;
    }

    private void StepEat()
    {
        if (!KeepsFeeding(cageManager?.bowl, MainManager.SoundType.EatFood))
            return;
        // Must come before UpdateMotionTime, which changes the motion and so restarts the timer. A
        // meal broken off in anger is not paid for.
        if (IsTimeUp)
            PayForCare();
        UpdateMotionTime();
    }

    private bool TryPool(CageManager cage)
    {
        // Only one pet drinks at a time; ChangeMotion sets the flag that keeps the others away.
        if (cage.AnyPet(static pet => pet.drinkWaterFlag) || !Fancies(cage.pool, DrinkWaterPercentage))
            return false;
        StandAt(cage.pool, DrinkWaterDisplacePosX, DrinkWaterDisplacePosY);
        ChangeMotion(MotionType.DrinkWater);
        CheckFeelingExp(SaveData.FeelingType.Water);
        return true;
    }

    private void StepDrink()
    {
        if (KeepsFeeding(cageManager?.pool, MainManager.SoundType.DrinkWater))
            UpdateMotionTime();
    }

    /// <summary>Munches or sips, unless the player has taken the dish away.</summary>
    private bool KeepsFeeding(FurnitureManager? dish, MainManager.SoundType sound)
    {
        if (Every(MouthfulSeconds))
            MainManager.PlaySound(sound);
        // A dish that is missing counts as not held, so the pet goes on feeding.
        if (dish is not { IsHeld: true })
            return true;
        GetAngry();
        return false;
    }

    private bool TryBecomeFull()
    {
        if (fatCount < FatMaxCount || fatFlag || animationFlag)
            return false;
        fatFlag = true;
        ChangeMotion(MotionType.FatNone);
        return true;
    }

    private void HeadForBed()
    {
        if (cageManager?.bed is { IsShown: true } bed)
        {
            var way = bed.Object.LocalPosition - Object.LocalPosition;
            // The course is set once, as the walk begins. Normalizing a way of no length would
            // give NaN, so a pet already at the bed gets no speed.
            SetVelocity(way.Length() < 1e-5f ? default : Vector3.Normalize(way) * FatWaklSpeed);
            return;
        }
        // Without a bed the pet sleeps where it stands, which ends its fullness just the same.
        ChangeMotion(MotionType.Sleep);
        (fatFlag, fatCount) = (false, 0);
    }

    private bool TryEnterBed()
    {
        if (!fatFlag || cageManager?.bed is not { IsShown: true } bed || !Overlaps(bed))
            return false;
        Object.XY = bed.Object.XY;
        // This pet is not marked as indoors yet, so the check concerns the others; a later sleeper
        // is shifted by 10 to 30 each way.
        if (cageManager.CheckBedSleepCat())
            Object.XY += new Vector2(
                Dice.Range(SleepDisplacePosXMin, SleepDisplacePosXMax),
                Dice.Range(SleepDisplacePosYMin, SleepDisplacePosYMax)
            );
        // The motion changes before SetIndoors sets the flag: LeaveFurniture would take House with
        // the flag already set as a reason to leave the bed.
        ChangeMotion(MotionType.House);
        (fatFlag, fatCount) = (false, 0);
        bed.Reset();
        SetIndoors(true);
        return true;
    }

    private void StepHouse()
    {
        if (cageManager?.bed is { IsShown: false })
        {
            // Clearing the flag first keeps LeaveFurniture from moving the pet to the bed's side,
            // so it appears where it lay.
            SetIndoors(false);
            ChangeMotion(MotionType.None);
        }
        UpdateMotionTime();
    }

    private void LeaveBed()
    {
        SetIndoors(false);
        if (cageManager?.bed is not { } bed)
            return;
        StandAt(bed, bedOutDisplacePosX, bedOutDisplacePosY, faceRight: true);
        Object.Z = bed.Object.Z;
    }

    private void SetIndoors(bool indoors)
    {
        bedSleepFlag = indoors;
        boxCollider?.Enabled = !indoors;
        catSprite.Object.SetActive(!indoors);
        // The bed ends its use once no pet sleeps in it. Without a cage the comparison is not met
        // and nothing happens.
        if (cageManager?.CheckBedSleepCat() == false)
            cageManager.bed?.End();
    }
}
