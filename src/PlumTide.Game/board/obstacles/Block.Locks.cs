namespace PlumTide.Board;

// The layers that hold a block: direction locks, reborn locks and doors.
public partial class Block
{
    private const int RebornShut = (int)BlockManager.RebornLockType.Normal;

    private static readonly string[] spriteNamesRebornLock = ["block_34_3", "block_34_3", "block_34_2", "block_34_1"];

    public bool rebornLockFlag;

    private Sprite? lock2Sprite;
    private Sprite? rebornLockSprite;

    /// <summary>The cell has a direction lock.</summary>
    public bool lock2Flag
    {
        get;
        set
        {
            field = value;
            (lock2Sprite ??= AddLayer("Rails", "block_27_1", BoardDepth.Cover)).Object.SetActive(value);
        }
    }

    /// <summary>The direction lock's quarter turns.</summary>
    public int lock2AngleType
    {
        get;
        set => field = value % 4;
    }

    /// <summary>The direction lock allows swaps within the column; otherwise within the row.</summary>
    public bool lock2IsXFlag
    {
        get => lock2AngleType % 2 == 0;
        set => lock2AngleType += value == lock2IsXFlag ? 0 : 1;
    }

    /// <summary>A <see cref="BlockManager.RebornLockType"/>. It only grows over a kind that can be locked.</summary>
    public int RebornCount
    {
        get;
        set
        {
            if (!rebornLockFlag || (value > field && !Kind.inRebornLockFlag))
                return;
            if (field == RebornShut - 1 && value >= RebornShut)
                MainManager.PlaySound(MainManager.SoundType.RebornLockReborn);
            field = Math.Clamp(value, 0, RebornShut);
            (rebornLockSprite ??= AddLayer("Seaweed", "", BoardDepth.Cover)).Name = spriteNamesRebornLock[field];
            UpdateVetoes();
        }
    }

    public bool IsRebornLocked => RebornCount == RebornShut;

    /// <summary>Whether the direction locks of both cells allow their swap.</summary>
    public static bool Lock2SwapSuccessCheck(Block blockA, Block blockB) =>
        blockA.Lock2SwapSuccessCheck(blockB) && blockB.Lock2SwapSuccessCheck(blockA);

    public bool Lock2SwapSuccessCheck(Block swapBlock) =>
        !lock2Flag || (lock2IsXFlag ? swapBlock.indexX == indexX : swapBlock.indexY == indexY);

    /// <summary>A door's cell has no plate, so the door is shown in the plate's place. An empty name hides it.</summary>
    internal void SetLockDoorSprite(string spriteName) => plateSprite.Name = spriteName;

    /// <summary>Puts the cell under a door's hold, or frees it.</summary>
    internal void Hold(bool held)
    {
        catchForgive = !held;
        releasePossibleStop = sideReleaseFlagStop = sameCheckFlagStop = held;
        UpdateVetoes();
    }

    protected override void OnFixedStep()
    {
        if (lock2Sprite is not null)
            UpdateLock2(lock2Sprite.Object);
    }

    private void UpdateLock2(SceneObject rails)
    {
        const float catchUp = 0.2f;
        float goal = lock2AngleType * 90;
        float angle = Math.Abs(goal - rails.LocalAngle) > 180 ? rails.LocalAngle - 360 : rails.LocalAngle;
        rails.LocalAngle = float.Lerp(angle, goal, catchUp);
    }

    private void UpdateVetoes() => fallFlagCustom = swapPossibleCustom = !releasePossibleStop && !IsRebornLocked;

    private void MeetDoorOrKey(Block partner)
    {
        var (key, door) = type == BlockManager.Type.LockDoorKey ? (this, partner) : (partner, this);
        if (key.type != BlockManager.Type.LockDoorKey || door.type != BlockManager.Type.LockDoor)
            return;
        blockManager.BreakDoor(key, 0, LockDoor.LockType.Key);
        ReleaseTweenStart(specialReleaseFlag: false, forcing: true);
    }

    /// <summary>A key that reaches the bottom leaves, and the refill brings it back at the top.</summary>
    private void CheckKeyBottom()
    {
        if (type != BlockManager.Type.LockDoorKey || releaseFlag || !IsAtBottom)
            return;
        blockManager.keyCreateNum++;
        ReleaseTweenStart(specialReleaseFlag: false, forcing: true);
    }
}
