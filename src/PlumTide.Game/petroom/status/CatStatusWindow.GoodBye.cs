/*
 * Plays the farewell as a chain in which every step starts the next when its own tween or delay
 * ends. It runs from StartGoodByeAnimation through the walk to the middle, the look back, the walk
 * to the other house and the heart, and ends in BabySell. With the times below that takes 0.5 + 2
 * + 1.5 + 2 + 0.5 + 0.5 = 7 seconds. A step that fails to start its successor would leave the pet
 * unsold.
 */
using static PlumTide.PetRoom.CatManager;

namespace PlumTide.PetRoom;

// The goodbye: the pet leaves its house, looks back, and moves in next door.
public partial class CatStatusWindow
{
    private const float heartScaleUp = 1.2f;
    private const float houseScaleTime = 0.35f,
        scaleTime = 0.5f,
        lookTime = 1.5f,
        moveTime = 2;
    /// <summary>
    /// Seconds for a pose that must outlast its step. The longest step takes 2 seconds, so the next
    /// Pose call ends it, not this time.
    /// </summary>
    private const float Endless = 999;

    /// <summary>
    /// The two pairs mirror each other about x = 0: out of the left house from (-128, -24) to
    /// (-112, -62), and into the right one from (112, -62) to (128, -24).
    /// </summary>
    private static readonly Vector2 babyStartPosMy = new(-HouseX, -24),
        babyEndPosMy = new(-HouseX + 16, -62);
    private static readonly Vector2 babyStartPosOther = new(HouseX - 16, -62),
        babyEndPosOther = new(HouseX, -24);
    private static readonly Vector2 heartStartPos = new(HouseX, 30),
        heartEndPos = new(HouseX, 104);

    /// <summary>
    /// The size a house had before it swelled, shared by both houses. That works because the first
    /// house has settled after 0.7 seconds, while the second starts to swell after 6.5.
    /// </summary>
    private Vector3 houseScale;

    public void OepnGoodByeWindow()
    {
        // The actor copies its size and identity from the profile's icon, so Open must have set
        // that icon first.
        babySprite.scale = iconSprite.Scale;
        babySprite.ChangeAtlas(iconSprite.catNo, iconSprite.identityNo);
        goodByeWindow.Open();
        checkWindow.Close();
    }

    public void StartGoodByeAnimation()
    {
        Pose(MotionType.None, Endless);
        babySprite.Object.XY = new(0, -babySprite.GetScaleGap() / 2);
        babyMove.XY = babyStartPosMy;
        Tween.ScaleTo(babyScale, 1, scaleTime).Eased(Ease.OutBack).Then(MoveCenterAnimation);
        Tween.MoveTo(babyMove, babyEndPosMy, scaleTime).Eased(Ease.OutBack);
        Swell(myHouseSprite, MyHouseScaleEnd);
        MainManager.PlaySound(MainManager.SoundType.AnimalRelease);
    }

    private void Swell(SceneObject house, Action then)
    {
        houseScale = house.LocalScale;
        Tween.ScaleTo(house, houseScale * heartScaleUp, houseScaleTime).Eased(Ease.OutQuart).Then(then);
    }

    private void Settle(SceneObject house) => Tween.ScaleTo(house, houseScale, houseScaleTime).Eased(Ease.InQuart);

    private void MyHouseScaleEnd() => Settle(myHouseSprite);

    private void OtherHouseScaleEnd() => Settle(otherHouseSprite);

    private void Pose(MotionType motion, float seconds)
    {
        // The motion's row is set before ChangeMotion, so that the motion starts with this length,
        // without random variation, and looping.
        var row = babySprite.RowOf(motion);
        (row.motionTime, row.motionTimeRandom, row.loop) = (seconds, false, true);
        // Only a pet that is no icon turns its head.
        babySprite.iconFlag = motion != MotionType.Look;
        babySprite.ChangeMotion(motion);
        babySprite.SetDirection(true);
    }

    private void MoveCenterAnimation()
    {
        // Both walks cover 112 units in 2 seconds at y = -62, so the pet keeps the same pace
        // before and after its look back.
        Pose(MotionType.Walk, Endless);
        Tween.MoveX(babyMove, 0, moveTime).Then(MoveLookAnimation);
    }

    private void MoveLookAnimation()
    {
        Pose(MotionType.Look, lookTime);
        MainManager.PlaySound(MainManager.SoundType.Chirp);
        After(lookTime, MoveOtherHouseAnimation);
    }

    private void MoveOtherHouseAnimation()
    {
        Pose(MotionType.Walk, Endless);
        Tween.MoveTo(babyMove, babyStartPosOther, moveTime).Then(ScaleAnimation);
    }

    private void ScaleAnimation()
    {
        Pose(MotionType.None, Endless);
        Tween.ScaleTo(babyScale, 0, scaleTime).Eased(Ease.InBack).Then(HeartAnimation);
        Tween.MoveTo(babyMove, babyEndPosOther, scaleTime).Eased(Ease.InBack);
    }

    private void HeartAnimation()
    {
        heartObject.XY = heartStartPos;
        Tween.ScaleTo(heartObject, 1, scaleTime).Eased(Ease.OutBack).Then(EndAnimation);
        Tween.MoveTo(heartObject, heartEndPos, scaleTime).Eased(Ease.OutBack);
        Swell(otherHouseSprite, OtherHouseScaleEnd);
        MainManager.PlaySound(MainManager.SoundType.CashExchange);
    }

    // Only now is the pet sold: a player who leaves earlier keeps it.
    private void EndAnimation() => BabySell();
}
