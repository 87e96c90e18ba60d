/*
 * Closes a wave when its releases have finished. UpdateBlockRelease compares releaseFinish with
 * releaseTotal and calls ReleaseFinish, which hits neighbouring obstacles, bursts the released
 * cells, refills their columns and resets the counters through CloseWave. Obstacles that go off by
 * themselves start only afterwards, as the next wave. The releaseFlag of a cell marks it for
 * bursting and refilling, while the manager's own releaseFlag marks the open wave.
 */
namespace PlumTide.Board;

// A wave is every release that starts before the board next looks; a cascade is the waves that follow one move.
public partial class BlockManager
{
    private const float LongestWave = 3;
    private const int PlainScore = 20;

    private float releaseWaitTime;

    /// <summary>A wave is open.</summary>
    public bool releaseFlag { get; set; }
    public int releaseTotal { get; set; }
    public int releaseFinish { get; set; }

    /// <summary>The score of the open wave, before its combo bonus.</summary>
    public int releaseScore { get; set; }

    /// <summary>The number of the wave within its cascade; 0 between cascades.</summary>
    public int comboCount { get; set; }

    /// <summary>
    /// The first matching arm decides, so a block with several of these flags scores only the
    /// highest of them.
    /// </summary>
    public void AddReleaseScore(Block block) =>
        releaseScore += block.Kind switch
        {
            { sameColorReleaseFlag: true } => 600,
            { lineXReleaseFlag: true } or { lineYReleaseFlag: true } => 300,
            { nineReleaseFlag: true } => 150,
            _ => block.specialCreateSameXType is { } special ? MakerScore(blockAttributeList[special]) : PlainScore,
        };

    /// <summary>
    /// The row length counts unless it is below 1 or Never; then the column length does. A row
    /// length of 5 gives 120, and a row length of 0 with a column length of 4 gives 60.
    /// </summary>
    private static int MakerScore(Block.Attribute special) =>
        (
            special.specialCreateSameX is < 1 or Block.Attribute.Never
                ? special.specialCreateSameY
                : special.specialCreateSameX
        ) switch
        {
            4 => 60,
            5 => 120,
            6 => 200,
            _ => PlainScore,
        };

    private void InitBlockRelease()
    {
        releaseFlag = false;
        releaseScore = releaseFinish = releaseTotal = 0;
    }

    private void UpdateBlockRelease()
    {
        // While any cell is swapping or sliding, the wave neither closes nor adds to its waiting
        // time.
        if (swapTotal != 0 || releaseTotal <= 0)
            return;
        if (releaseFinish >= releaseTotal)
        {
            releaseWaitTime = 0;
            // Raised before ReleaseFinish, so the sound and the callbacks there see this wave's
            // number, starting at 1.
            comboCount++;
            wavesSinceRest++;
            ReleaseFinish();
        }
        else if ((releaseWaitTime += Clock.DeltaTime) > LongestWave)
        {
            Log.Fault($"releaseWaitTime > {LongestWave}");
            Log.Fault($"releaseFinish = {releaseFinish}");
            Log.Fault($"releaseTotal = {releaseTotal}");
            // A release that never reports back would hold the board for ever. Levelling the
            // counts lets the next update close the wave.
            releaseFinish = releaseTotal;
        }
    }

    private void ReleaseFinish()
    {
        // This must come before the refill, because it looks for neighbours whose releaseFlag is
        // still set. Obstacles it marks burst in the loop below.
        var nextWave = DamageNeighbors();
        foreach (var cell in CellsByColumn)
        {
            if (cell.releaseFlag)
                Burst(cell);
            // Set after the burst check, so empty cells are refilled without particles, sound or
            // goal counting.
            cell.releaseFlag |= cell.Kind.emptyFlag;
            cell.bombReleaseFlag = cell.nineBombFlag = false;
        }
        // The block that falls into a cell may be marked as released too, hence the repeat until
        // an unmarked one lies there.
        for (int x = 0; x < blockTotalX; x++)
        for (int y = blockTotalY - 1; y >= 0; y--)
            while (blocks[y, x].releaseFlag)
                BlockReleaseAndCreate(x, y);

        CloseWave();
        // Started any earlier, these releases would have their counts zeroed by CloseWave.
        foreach (var cell in nextWave)
            cell.ReleaseTweenStart();
    }

    // The wave is closed before its score is reported: the score may open a door, whose cells begin the next wave.
    private void CloseWave()
    {
        int score = releaseScore;
        releaseFlag = false;
        releaseFinish = releaseTotal = 0;
        judgeFlag = true;
        // Going by index allows a callback to add another to the list, where foreach would throw.
        for (int i = 0; i < blockReleaseFuncs.Count; i++)
            blockReleaseFuncs[i]();
        // Only the reported score is taken off. If the wave had 300 and a callback added 60, those
        // 60 stay for the next wave.
        releaseScore -= score;
        InitHint();

        if (!SaveData.instance.Exists() || !SaveData.instance.data.muteFlag)
            MainManager.PlayDelaydSound(
                MainManager.SoundType.BlockClash,
                pitch: Math.Min(0.7f + 0.1f * comboCount, 1.3f),
                delay: 0.1f
            );
    }

    /// <summary>Hits the obstacles beside this wave's blocks, and returns those that go off in a wave of their own.</summary>
    private List<Block> DamageNeighbors()
    {
        List<Block> nextWave = [];
        foreach (var cell in CellsByColumn)
        {
            if (!cell.TakesSideHits || !IsHitFromSide(cell))
                continue;
            if (cell.Kind.specialBlockToHinderList.Length > 0)
                nextWave.Add(cell);
            else
                TakeSideHit(cell);
        }
        return nextWave;
    }

    /// <summary>
    /// Stops at the first side that counts, so an obstacle takes one hit per wave even between
    /// three bursting blocks.
    /// </summary>
    private static bool IsHitFromSide(Block cell)
    {
        foreach (var (dx, dy) in Block.Directions)
            if (cell.Neighbor(dx, dy) is { } side && CheckSideRelease(side, cell))
                return true;
        return false;
    }

    /// <summary>
    /// A side that itself takes side hits does not count, so an obstacle broken in this pass cannot
    /// break the one next to it. A colorFlower of 0 accepts any colour; 3 needs blockColor 2.
    /// </summary>
    private static bool CheckSideRelease(Block sideBlock, Block myBlock) =>
        sideBlock is { releaseFlag: true, TakesSideHits: false, specialTypeChange: false, type: not Type.Lock }
        && (myBlock.colorFlower == 0 || myBlock.colorFlower - 1 == sideBlock.blockColor)
        && (myBlock.clover is null || myBlock.CloverColorCheck(sideBlock.blockColor, allBreak: false, allColor: false));

    private void TakeSideHit(Block cell)
    {
        cell.AddLife(-1);
        if (cell.lifePoint > 0)
            damageEffect.Create(cell);
        else if (cell.CloverColorBreak())
            return;
        else if (cell.Kind.sideSpecialReleaseFlag)
            cell.ReleaseTweenStart();
        else
        {
            // Leaves the bursting and refilling to the ReleaseFinish that is under way.
            cell.releaseFlag = true;
            ReleaseEffect.Create(cell);
        }
    }

    private void Burst(Block cell)
    {
        cell.PlayReleaseParticles();
        CountGoalsOut(cell);
        if (cell.Kind.enemyFlag)
            EnemyExplosion.Create(cell);
        if (BurstSound(cell) is { } sound)
            MainManager.PlaySound(sound);
        eatBlockBreakFlag |= cell.Kind.eatFlag;
        // CheckSideRelease has already read this for the wave, so it can be cleared here.
        cell.specialTypeChange = false;
    }

    /// <summary>
    /// Null means that the block bursts silently.
    /// </summary>
    private static MainManager.SoundType? BurstSound(Block cell) =>
        cell.type switch
        {
            Type.Hinder or Type.Hinder2 => MainManager.SoundType.HinderCrush,
            Type.Lock => MainManager.SoundType.LockCrush,
            Type.Seed or Type.Flower => cell.colorFlower > 0
                ? MainManager.SoundType.Mushroom
                : MainManager.SoundType.Seed,
            Type.Sprout => MainManager.SoundType.Flower,
            Type.Ribbon1 => MainManager.SoundType.Ribbon,
            _ => cell.Kind.eatFlag ? MainManager.SoundType.MouseBorn : null,
        };
}
