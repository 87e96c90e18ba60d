namespace PlumTide.Board;

// A door holds every block of its field until a key is swapped into it, or until the score is high enough.
public partial class BlockManager
{
    public const string lockDoorSpriteName = "block_38_2";
    public const string lockDoorKeySpriteName = "block_38_3";
    public const string scoreLockDoorSpriteName = "block_39_1";

    /// <summary>The doors that are still closed.</summary>
    public readonly List<LockDoor> lockDoorList = [];

    /// <summary>Keys that fell off the bottom and are owed to the refill.</summary>
    public int keyCreateNum;

    /// <summary>Opens the score doors that the score has reached, or the key door that the key now stands in.</summary>
    public void BreakDoor(Block? keyBlock, int score, LockDoor.LockType lockType)
    {
        for (int i = lockDoorList.Count - 1; i >= 0; i--)
        {
            var door = lockDoorList[i];
            bool opens =
                lockType == LockDoor.LockType.Score
                    ? score >= door.needScore
                    : keyBlock is not null && door.doorBlockList.Contains(keyBlock);
            if (door.lockType != lockType || !opens)
                continue;
            lockDoorList.RemoveAt(i);
            ChangeLockDoorFlag(door, lockFlag: false);
            door.Object.SetActive(false);
        }
    }

    private static void ChangeLockDoorFlag(LockDoor lockDoor, bool lockFlag)
    {
        foreach (var cell in lockDoor.effectBlockList)
            cell.Hold(lockFlag);
        ChangeLockDoorBlock(lockDoor, lockFlag);
    }

    private static void ChangeLockDoorBlock(LockDoor lockDoor, bool lockFlag)
    {
        foreach (var cell in lockDoor.doorBlockList)
        {
            cell.SetLockDoorSprite(lockFlag ? lockDoorSpriteName : "");

            // A stray key may have emptied a score door's cell long ago; a goal that has fallen in since must not be lost.
            if (!lockFlag && !cell.Kind.clearBlockFlag)
                cell.ReleaseTweenStart(specialReleaseFlag: false, forcing: true);
        }
    }

    private static bool CheckNeighborBlock(IEnumerable<Block> blockListA, IEnumerable<Block> blockListB) =>
        blockListA.Any(a => blockListB.Any(b => a.DistanceTo(b) <= 1));

    private void SetLockDoor(Block startBlock, int needScore, LockDoor.LockType lockType, LockDoor.FieldType fieldType)
    {
        var door = new LockDoor
        {
            startBlock = startBlock,
            needScore = needScore,
            lockType = lockType,
            fieldType = fieldType,
        };
        blockScale.Add(
            new SceneObject($"LockDoor_{lockType}_{startBlock.indexY}_{startBlock.indexX}_{needScore}").With(door)
        );
        lockDoorList.Add(door);
    }

    // Doors that touch become one, so no cell ever belongs to two.
    private void SetLockDoorFinish()
    {
        foreach (var door in lockDoorList)
            door.CreateLockDoorField();
        for (int i = lockDoorList.Count - 1; i > 0; i--)
        {
            var later = lockDoorList[i];
            if (lockDoorList[..i].FindLast(door => CheckNeighborBlock(door.Cells, later.Cells)) is not { } earlier)
                continue;
            AddRangeNoContains(earlier.effectBlockList, later.effectBlockList);
            AddRangeNoContains(earlier.doorBlockList, later.doorBlockList);
            later.Object.Destroy();
            lockDoorList.RemoveAt(i);
        }
        foreach (var door in lockDoorList)
        {
            door.DrawField();
            ChangeLockDoorFlag(door, lockFlag: true);
        }
    }
}
