namespace PlumTide.PetRoom;

// Touches on the pet: stroking it, picking it up, carrying it and letting it go.
public partial class CatManager
{
    /// <summary>The seconds that a finger rests on a pet to pick it up.</summary>
    public const float CatchLimit = 0.5f;

    private const float HeldAlpha = 0.5f;

    public bool catchFlag;

    /// <summary>Places a held pet under the finger; none means the camera that shows the pet.</summary>
    public Camera? camera;

    private float count;

    private bool IsTouchLocked =>
        motionType
            is MotionType.Stroke
                or MotionType.WakeUp
                or MotionType.StrokeStomach
                or MotionType.Angry
                or MotionType.Hurdle
                or MotionType.FatAngry
                or MotionType.Wheel
                or MotionType.Slide
                or MotionType.Swing;

    private bool IsBusy =>
        IsTouchLocked
        || motionType
            is MotionType.Eat
                or MotionType.DrinkWater
                or MotionType.FatNone
                or MotionType.FatWalk
                or MotionType.GiveUp
                or MotionType.House
                or MotionType.Fly
                or MotionType.Sleep;

    // An icon lives in a window, so an open window does not keep touches from it.
    private bool IsWithinReach =>
        cageManager is { } cage && !cage.CheckEmptyCollisionCatch() && (iconFlag || !cage.CheckWindowOpen());

    private bool IsFingerFree => cageManager is { } cage && !CheckCatchAll() && !cage.CheckItemCatch();

    /// <summary>Whether the pet comes when the player taps the floor twice.</summary>
    public bool CheckDoubleTouchCome() => !IsBusy && !parchFlag;

    /// <summary>Whether any pet of the room is being carried.</summary>
    public bool CheckCatchAll() => cageManager is { } cage && cage.AnyPet(static pet => pet.catchFlag);

    /// <summary>Starts the long press afresh, and strokes a pet that is no icon.</summary>
    public void CancelStationary()
    {
        count = 0;
        if (!iconFlag)
            SetStroke();
    }

    private void TouchEventDown()
    {
        if (!IsTouchLocked && IsWithinReach)
            CancelStationary();
    }

    private void TouchEventMove()
    {
        if (IsFingerFree)
            TouchEventDown();
    }

    private void TouchEventUp()
    {
        if (!IsTouchLocked && IsWithinReach)
            InitStationary();
    }

    private void TouchEventStationary()
    {
        if (catchFlag || swingFlag || hurdleFlag || !IsFingerFree || !IsWithinReach)
            count = 0;
        else if ((count += Clock.DeltaTime) >= CatchLimit)
            SetStationary();
    }

    private void SetStationary()
    {
        count = 0;
        if (iconFlag)
        {
            if (!nostatusFlag)
                cageManager?.OpenCatStatusWindow(catNo, identityNo, Scale);
            return;
        }
        StopPerchHop();
        (catchFlag, parchFlag) = (true, false);
        catSprite.Alpha = HeldAlpha;
        Object.LocalScale = Vector3.One;
        ChangeMotion(MotionType.Catch);
        MainManager.PlaySound(MainManager.SoundType.AnimalCatch);
    }

    private void InitStationary()
    {
        count = 0;
        if (iconFlag)
            return;
        if (catchFlag)
            MainManager.PlaySound(MainManager.SoundType.AnimalRelease);
        catchFlag = false;
        catSprite.Alpha = 1;
        ChangeMotion(RestingMotion);
    }

    private void UpdateCarry()
    {
        Object.LocalAngle = 0;
        if (motionType is MotionType.SeeToy or MotionType.Fly)
            return;
        if (Pointer.Touch is { } touch)
        {
            Object.ScenePosition = (camera ?? Camera.Of(Object)).ScreenToScene(touch.Position);
            Object.Z = catPosZ * 2;
        }
        else
            InitStationary();
        CheckCollisionWall();
    }
}
