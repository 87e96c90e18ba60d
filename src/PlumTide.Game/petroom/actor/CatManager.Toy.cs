namespace PlumTide.PetRoom;

// Watching and chasing the ball.
public partial class CatManager
{
    public const float ToyDisplacePosX = 30,
        ToyDisplacePosY = 50;

    private const float PounceSeconds = 0.3f;

    public bool toyFlag;
    public bool toySeeFlag;
    public Sprite? exclamationSprite;
    public PositionTween? exclamationTweenPosition;

    /// <summary>The pet of the room that has its eye on the ball.</summary>
    public CatManager? CheckSeeToyCat() => cageManager?.FindPet(static pet => pet.toySeeFlag);

    /// <summary>Turns to the ball, and starts at the sight of it.</summary>
    public void SetToy(Vector3 ballPos)
    {
        SetDirection(ballPos.X - Object.X);
        if (toySeeFlag)
            return;
        ChangeMotion(MotionType.SeeToy);
        exclamationSprite?.Alpha = 1;
        exclamationTweenPosition?.Restart();
    }

    /// <summary>Pounces on the ball where it is now.</summary>
    public void SetTouchVelocityToy(Vector3 ballPos)
    {
        float side = ballPos.X > Object.X ? 1 : -1;
        var reach =
            (CatScale.LocalScale.AsVector2() + Vector2.One) / 2 * new Vector2(-side * ToyDisplacePosX, ToyDisplacePosY);
        var chase = RowOf(MotionType.ChaseToy);
        (chase.nextMotionType, chase.motionTime) = (MotionType.Peck, PounceSeconds);
        velocity = new Vector3(ballPos.AsVector2() + reach - Object.XY, 0) / PounceSeconds;
        SetDirection(side);
        ChangeMotion(MotionType.ChaseToy);
        exclamationSprite?.Alpha = 0;
    }

    private bool TryToy(CageManager cage)
    {
        if (cage.AnyPet(static pet => pet.toySeeFlag || pet.toyFlag) || !Fancies(cage.toy, BallPercentage))
            return false;
        toySeeFlag = true;
        cage.CatchToy(cage.toy.Object.LocalPosition);
        ChangeMotion(MotionType.SeeToy);
        return true;
    }
}
