namespace PlumTide.PetRoom;

// The swing. A rider is a child of the seat for as long as it rides.
public partial class CatManager
{
    public const float SwingDisPos = -60;

    private static readonly Vector2 SwingLanding = new(-110, -75);

    public bool swingFlag;

    /// <summary>Where the pet belongs, while it is on the seat.</summary>
    private SceneObject? baseparent;

    private bool TrySwing(CageManager cage)
    {
        if (cage.AnyPet(static pet => pet.swingFlag) || !Fancies(cage.swing, SwingPercentage))
            return false;
        MainManager.PlaySound(MainManager.SoundType.SwingStart);
        // The seat must be showing first, or the pet would be switched off by its new parent.
        cage.swing.AnimationPlay();
        baseparent = Object.Parent;
        Object.SetParent(cage.swing.birdAnimationobj);
        Object.XY = new Vector2(1, -1) * GetScaleGap() / 2;
        SetDirection(false);
        ChangeMotion(MotionType.Swing);
        if (animationFlag)
            cage.ChangeSwingSprite();
        return true;
    }

    private void UpdateSwing()
    {
        if (
            !swingFlag
            || cageManager?.swing is not { swingAnimator: { Current: not null, NormalizedTime: >= 1 } ride } swing
        )
            return;
        ChangeMotion(MotionType.None);
        Object.XY = swing.Object.XY + ride.Object.XY + SwingLanding;
        CheckCollisionWall();
    }

    private void LeaveSwing()
    {
        swingFlag = false;
        if (baseparent is { } home)
        {
            baseparent = null;
            Object.SetParent(home, keepPlacement: true);
            Object.Scaled(1).Turned(0);
            cageManager?.swing?.AnimationEnd();
        }
        Object.Y += SwingDisPos;
        cageManager?.ChangeSwingSprite();
    }
}
