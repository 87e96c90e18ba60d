/*
 * SetFinger places all the fingers at the start, turns them and restarts the timer; SlideFinger
 * and PointFinger are its moving and resting forms. UpdateFinger then moves them along the line
 * each frame, until PutAway hides them.
 */
namespace PlumTide.Stage;

// The guiding finger, and the fainter ones that trail it.
public partial class Tutorial
{
    /// <summary>The part of the one-second slide by which each finger trails the one before.</summary>
    private const float FingerLag = 0.2f;
    private const float SlidingAngle = 60;

    private readonly List<Sprite> fingerList = [];
    private Vector2 fingerStartPosition;
    private Vector2 fingerGoalPosition;
    private bool fingerMoveFlag;
    private float fingerMoveLoopTimer;

    /// <param name="rot">Degrees anticlockwise from pointing up.</param>
    private void SetFinger(bool moveFlag, Vector2 startPos, Vector2 goalPos, float rot)
    {
        fingers.SetActive(true);
        foreach (var finger in fingerList)
            (finger.Object.XY, finger.Object.LocalAngle) = (startPos, rot);
        (fingerMoveFlag, fingerStartPosition, fingerGoalPosition) = (moveFlag, startPos, goalPos);
        fingerMoveLoopTimer = 0;
    }

    /// <summary>
    /// The swap's points are measured from the board's middle, so the board's position is added to
    /// both.
    /// </summary>
    private void SlideFinger(ForcedSwap swap) =>
        SetFinger(
            moveFlag: true,
            blockManager.Object.XY + swap.FingerFrom,
            blockManager.Object.XY + swap.FingerTo,
            SlidingAngle
        );

    private void PointFinger(Vector2 place, float rot = 0) => SetFinger(moveFlag: false, place, place, rot);

    private void UpdateFinger()
    {
        if (!fingers.ActiveSelf || !fingerMoveFlag)
            return;
        fingerMoveLoopTimer += Clock.DeltaTime;
        // The slide starts over after one second, before the trailing fingers have arrived: the
        // second has come 0.8 of the way.
        if (fingerMoveLoopTimer > 1)
            fingerMoveLoopTimer = 0;
        // At 0.5 s the three fingers are 0.5, 0.3 and 0.1 of the way along. Max holds a finger at
        // the start until its turn comes.
        for (int i = 0; i < fingerList.Count; i++)
            fingerList[i].Object.XY = Vector2.Lerp(
                fingerStartPosition,
                fingerGoalPosition,
                Math.Max(0, fingerMoveLoopTimer - FingerLag * i)
            );
    }
}
