/*
 * Takes a pet onto the perch and back by a chain of tweened hops. TryPerch starts the first, and
 * each hop names the method that follows it: AnimationParch, then ParchAnimationEnd on the way up,
 * ParchEndAnimationEnd after the last hop down. Settle closes both ways by setting parchFlag,
 * which TryPerch counts against PerchPlaces.
 */
namespace PlumTide.PetRoom;

// The perch: two hops up, a while of sitting, two hops down.
public partial class CatManager
{
    private const int PerchPlaces = 5;
    private const float PerchHopSeconds = 0.25f;
    private const float PerchHopY = -100,
        PerchSeatY = -158,
        PerchFloorY = -136;
    private const float PerchHopScale = 1.05f,
        PerchSeatScale = 1.1f;

    /// <summary>What a perched pet chooses from.</summary>
    public List<MotionType> parchMotion =
    [
        MotionType.ParchEnd,
        MotionType.Back,
        MotionType.Puzzled,
        MotionType.Chirp,
        MotionType.Scratch,
    ];
    public bool parchFlag;

    private Tween? perchMove;
    private Tween? perchZoom;

    private bool TryPerch(CageManager cage)
    {
        if (cage.CountPets(static pet => pet.parchFlag) >= PerchPlaces || !Fancies(cage.parch, ParchPercentage))
            return false;
        SetDirection(false);
        ChangeMotion(MotionType.ParchStart);
        DrawFrame(RowOf(MotionType.None).spriteNameList[0]);
        HopOnPerch(PerchHopY, PerchHopScale, nameof(AnimationParch));
        return true;
    }

    private void ChoosePerchMotion()
    {
        var next = Dice.Pick(parchMotion);
        // The hops up leave the pet at 1.1 scale, so a run must first put it back to 1.
        if (next == MotionType.Run)
            Object.LocalScale = Vector3.One;
        ChangeMotion(next);
    }

    private void HopOnPerch(float y, float size, string then)
    {
        float floorShift = cageManager?.FloorShift ?? 0;
        perchZoom = Tween.ScaleTo(Object, size, PerchHopSeconds);
        // With a floor shift of 20 and a scale gap of 5, the seat at -158 becomes 20 - 158 - 5 =
        // -143.
        perchMove = Tween.MoveY(Object, floorShift + y - GetScaleGap(), PerchHopSeconds).Then(Object, then);
    }

    private void StopPerchHop()
    {
        // Picking a pet up calls this first; a running tween would otherwise go on moving and
        // scaling it under the finger.
        perchMove?.Stop();
        perchZoom?.Stop();
    }

    private void AnimationParch() => HopOnPerch(PerchSeatY, PerchSeatScale, nameof(ParchAnimationEnd));

    private void ParchAnimationEnd() => Settle(perched: true);

    private void AnimationParchEnd2() => HopOnPerch(PerchFloorY, 1, nameof(ParchEndAnimationEnd));

    private void ParchEndAnimationEnd() => Settle(perched: false);

    private void Settle(bool perched)
    {
        parchFlag = perched;
        ChangeMotion(MotionType.None);
    }
}
