/*
 * Moves a block's picture while the cell itself stays where it is: blockPos holds the offset, and
 * every move ends with it at zero. UpdateMove picks the idle, fall or swap step by status. Tweens
 * carry accepted swaps and slides, while falls and refused swaps are worked out frame by frame.
 * Starts add to the manager's fallTotal and swapTotal and ends take off again; the judge waits
 * while either is above zero, so a start without its end holds up the board. Landing and
 * SwapFinish set judgeFlag to have the result judged.
 */
namespace PlumTide.Board;

// How the picture moves relative to its cell: at rest, falling, or on its way from another cell.
public partial class Block
{
    private const float FallDelay = 0.1f;
    private const float LongestIdlePause = 160;
    private const float waitRotateZ = 15;
    private const float waitScale1 = 0.055f;
    private const float waitScale2 = 0.277f;
    private const float waitScale3 = 0.018f;

    /// <summary>The cell that this one last swapped with, or slid in from.</summary>
    public Block? swapBlock;

    private Status statusValue;
    private Vector3 blockPosValue;
    private bool swapSuccess;
    private float swapTimer;
    private float posMoveY;
    private float fallWaitTimer;
    /// <summary>
    /// Rock counts as playing, so the first timeout leads to a random pause and not straight into
    /// an animation.
    /// </summary>
    private Idle waitAnimationType = Idle.Rock;
    private float waitAnimationTimer;

    private enum Idle
    {
        None,
        Rock,
        Wobble,
        Squash,
    }

    public Status status
    {
        get => statusValue;
        set
        {
            // Stops an older move from writing the position after the cell has come to rest or
            // begun to fall.
            if (value != Status.Swap)
                Tween.Stop(sprite.Object);
            // A fall asked for again during the delay keeps the time left. One asked for in
            // mid-air waits a new FallDelay, but keeps its speed in posMoveY.
            if (value == Status.Fall && fallWaitTimer <= 0)
                fallWaitTimer = FallDelay;
            statusValue = value;
        }
    }

    /// <summary>The picture's offset from its cell.</summary>
    public Vector3 blockPos
    {
        // With the picture half a blockOffsetY above the column's top, the quotient is 0.5 and so
        // is the opacity; a whole step above gives 0.
        get => blockPosValue;
        set
        {
            sprite.Object.LocalPosition = blockPosValue = value;

            // A new block fades in as it comes down to the top of its column.
            sprite.Object.Opacity =
                value.Y <= 0
                    ? 1
                    : 1 - (Object.Y + value.Y - blockManager.ColumnTop(indexX)) / blockManager.blockOffsetY;
        }
    }

    /// <summary>Starts the picture's way over from the other cell or, for a refused swap, there and back.</summary>
    public void SwapStart(Block swapBlock, bool swapSuccess)
    {
        BeginSwap(swapBlock, swapSuccess, from: swapSuccess ? swapBlock : this);
        if (swapSuccess)
            MoveHome(Ease.InOutCubic);
    }

    /// <summary>Shrinks and spins the picture away. The last cell to finish deals the board again.</summary>
    public void ResetTweenStart()
    {
        // The spin ends 0.2 seconds before the shrink, so it cannot turn the picture again after
        // ResetTweenEnd has set it upright.
        Tween.ScaleTo(sprite.Object, 0.01f, 2).Eased(Ease.InOutCubic).Then(ResetTweenEnd);
        Tween.RotateTo(sprite.Object, Dice.Range(-180, 180), 1.8f);
    }

    internal void LineSwapStart(Block partner, Block from, bool passesUnder)
    {
        BeginSwap(partner, accepted: true, from);
        SetDepth(passesUnder ? BoardDepth.Underpass : BoardDepth.Block);
        MoveHome(Ease.InOutCubic);
    }

    internal void SlideStart(Block from, List<Block> path)
    {
        BeginSwap(from, accepted: true, from);
        Tween.MoveAlong(sprite.Object, path.Select(OffsetOf), path.Count * BlockManager.swapTime).Then(SwapFinish);
    }

    /// <summary>Lets the content drop into its cell from a height above it.</summary>
    internal void StartFall(float height)
    {
        // Counted only when leaving Wait, so a second StartFall during a fall does not add to a
        // total that Land lowers once.
        if (status == Status.Wait)
            blockManager.fallTotal++;
        status = Status.Fall;
        blockPos = new(0, height, 0);
        ResetPose();
    }

    /// <summary>
    /// Ends a move without a judge, and leaves fallTotal and swapTotal as they are.
    /// </summary>
    internal void PutToRest()
    {
        releaseFlag = false;
        status = Status.Wait;
        blockPos = default;
        ResetPose();
    }

    private Vector3 OffsetOf(Block other) => new(other.Object.XY - Object.XY, 0);

    private void SetDepth(int depth) => (sprite.Depth, hideSprite.Depth) = (depth, depth + 1);

    private void ResetPose()
    {
        ScalePicture(1);
        sprite.Object.LocalAngle = 0;
    }

    private void BeginSwap(Block partner, bool accepted, Block from)
    {
        (swapBlock, swapSuccess) = (partner, accepted);
        blockPos = OffsetOf(from);
        // An accepted swap that takes over a cell already in Swap is not counted again.
        if (!accepted || status != Status.Swap)
            blockManager.swapTotal++;
        statusValue = Status.Swap;
    }

    private void MoveHome(Ease ease) =>
        Tween.MoveTo(sprite.Object, Vector2.Zero, BlockManager.swapTime).Eased(ease).Then(SwapFinish);

    private void ResetTweenEnd()
    {
        releaseFlag = false;
        ResetPose();
        Puff();
        // resetBlockCount must hold the number of shrinking cells beforehand: from 3, the first
        // two stop here at 2 and 1, and the third deals.
        if (--blockManager.resetBlockCount != 0)
            return;
        blockManager.CreateBlocks();
        // Even a fall from height 0 goes through Land after the delay, which asks for a judge of
        // the new board.
        StartFall(0);
    }

    private void UpdateMove()
    {
        if (status == Status.Wait)
            UpdateIdle();
        else if (status == Status.Fall)
            UpdateFall();
        else if (!blackHoleAnimeFlag)
            UpdateSwapMotion();
    }

    private void UpdateIdle()
    {
        // An animation runs t from 1 down to 0. Rock thus starts and ends upright, and leans 15
        // degrees to opposite sides at t = 0.75 and t = 0.25.
        float t = waitAnimationTimer -= Clock.DeltaTime;
        if (t < 0)
        {
            bool wasPlaying = waitAnimationType != Idle.None;
            if (wasPlaying)
                ResetPose();
            waitAnimationTimer = wasPlaying ? Dice.Range(1f, LongestIdlePause) : 1;
            // The draw may give None again, which rests for one more second and then draws anew.
            waitAnimationType = wasPlaying ? Idle.None : (Idle)Dice.Range(0, (int)Idle.Squash + 1);
        }
        else if (waitAnimationType == Idle.Rock)
            sprite.Object.LocalAngle = waitRotateZ * float.SinPi(2 * t);
        else if (waitAnimationType == Idle.Wobble)
            sprite.Object.LocalScale =
                Kind.spriteScale + waitScale1 * new Vector3(float.SinPi(4 * t), float.CosPi(4 * t), 0);
        else if (waitAnimationType == Idle.Squash)
            sprite.Object.LocalScale =
                Kind.spriteScale
                + new Vector3(
                    waitScale3 * MathF.Sin(300 * t) - waitScale2 * float.SinPi(t),
                    waitScale2 * float.SinPi(t),
                    0
                );
    }

    private void UpdateFall()
    {
        // An empty cell has nothing to drop, but must still give back its count or the judge would
        // go on waiting.
        if (Kind.emptyFlag)
        {
            status = Status.Wait;
            blockManager.fallTotal--;
        }
        else if (fallWaitTimer > 0)
            fallWaitTimer -= Clock.DeltaTime;
        else
        {
            posMoveY += Clock.DeltaTime * BlockManager.gravity;
            // Cut off at 0, so that a long frame cannot carry the picture below its cell.
            blockPos = new(0, Math.Max(0, blockPos.Y + posMoveY * Clock.DeltaTime), 0);
            if (blockPos.Y == 0)
                Land();
        }
    }

    private void Land()
    {
        posMoveY = 0;
        // Must precede the squash, because the setter stops running tweens, and
        // ClearBlockTweenStart, which refuses a cell that is not at Wait.
        status = Status.Wait;
        blockManager.fallTotal--;
        blockManager.judgeFlag = true;
        MainManager.PlaySound(MainManager.SoundType.FallFinish);
        ResetPose();
        Tween.ScaleFrom(sprite.Object, Kind.spriteScale * new Vector3(1.12f, 0.86f, 1), 0.18f).Eased(Ease.OutBack);
        if (Kind.clearBlockFlag)
            ClearBlockTweenStart();
        CheckKeyBottom();
    }

    /// <summary>
    /// An accepted move only copies the tween's position into blockPos. A refused one follows half
    /// a sine wave: at swapTime the factor is 1, on the partner's cell, and at twice that it is
    /// back home.
    /// </summary>
    private void UpdateSwapMotion()
    {
        const float thereAndBack = 2 * BlockManager.swapTime;
        if (swapSuccess || swapBlock is null)
            blockPos = sprite.Object.LocalPosition;
        else if ((swapTimer += Clock.DeltaTime) < thereAndBack)
            blockPos = OffsetOf(swapBlock) * float.SinPi(swapTimer / thereAndBack);
        else
            SwapFinish();
    }

    private void SwapFinish()
    {
        status = Status.Wait;
        swapTimer = 0;
        blockPos = default;
        ResetPose();
        SetDepth(BoardDepth.Block);
        blockManager.judgeFlag = true;
        blockManager.swapTotal--;
        if (swapSuccess && swapBlock is { } partner)
            MeetPartner(partner);
        if (Kind.emptyFlag)
            blockManager.BlockReleaseAndCreate(indexX, indexY);
    }
}
