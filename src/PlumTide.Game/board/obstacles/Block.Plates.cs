/*
 * Keeps the life and picture of a cell's plate in step with the board's plate totals. AddPlateLife
 * applies a hit and adjusts the totals, and SetPlateLife stores the result and refreshes the
 * picture. A loop plate's life changes at once, while UpdateLoopPlateAnimation turns its picture
 * afterwards, frame by frame.
 */
namespace PlumTide.Board;

// A plate wears away under the blocks released on it. A loop plate turns over instead, each time.
public partial class Block
{
    private const float LoopAnimeTime = 0.1f;

    private static readonly string[] plateSpriteNames = ["", "block_6_1", "block_6_2"];
    private static readonly string[] spriteNamesLoopPlate =
    [
        .. Enumerable.Range(1, 8).Select(frame => $"block_37_{frame}"),
    ];

    public bool loopPlateFlag;

    private float loopAnimeTimer;
    private int loopAnimeIndex;

    /// <summary>The plate's lives; for a loop plate, 1 while it is on.</summary>
    public int plateLife { get; private set; }

    /// <summary>
    /// Leaves the totals alone, so a caller that changes how many plates are on must count that
    /// itself.
    /// </summary>
    public void SetPlateLife(int point)
    {
        if (!blockManager.plateChangeFlag)
            return;
        plateLife = Math.Max(0, point);
        UpdatePlateSprite();
    }

    public void AddPlateLife(int point)
    {
        if (!blockManager.plateChangeFlag || (plateLife == 0 && !loopPlateFlag))
            return;
        // Only a loop plate gets here without life. A hit of -1 has its sign flipped, so the life
        // becomes 1 and the plate counts as on again.
        if (plateLife == 0)
        {
            SetPlateLife(-point);
            blockManager.loopPlateTotal++;
            return;
        }

        SetPlateLife(plateLife + point);
        if (plateLife > 0)
            return;
        if (loopPlateFlag)
            blockManager.loopPlateTotal--;
        else
            blockManager.plateTotal--;
        plateExplosion.Play(BlockManager.plateExplosionMaterial);
    }

    /// <summary>
    /// A plain plate's life is an index into three names, so it must stay between 0 and 2.
    /// </summary>
    private void UpdatePlateSprite() =>
        plateSprite.Name = loopPlateFlag ? spriteNamesLoopPlate[loopAnimeIndex] : plateSpriteNames[plateLife];

    private void UpdateLoopPlateAnimation()
    {
        // A plate that is on rests at frame 0, one that is off at 8 / 2 = 4. The index just moves
        // forward, so turning off runs from 0 to 4 and turning on runs 4, 5, 6, 7, 0.
        int restFrame = plateLife > 0 ? 0 : spriteNamesLoopPlate.Length / 2;
        if (loopAnimeIndex == restFrame || (loopAnimeTimer += Clock.DeltaTime) < LoopAnimeTime)
            return;
        loopAnimeTimer = 0;
        loopAnimeIndex = (loopAnimeIndex + 1) % spriteNamesLoopPlate.Length;
        UpdatePlateSprite();
    }
}
