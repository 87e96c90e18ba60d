using static PlumTide.Board.BlockManager.Type;

namespace PlumTide.Board;

// What two blocks do to each other when their swap lands. Each of the two runs this for itself.
public partial class Block
{
    /// <summary>A combination changed the block, and that change does not hurt its neighbours.</summary>
    internal bool specialTypeChange;

    /// <summary>One of two swapped bombs has already converted the cell in this wave.</summary>
    internal bool nineBombFlag;

    /// <summary>Turns a bomb, and the plain blocks around it, into bombs that go off by themselves.</summary>
    public void NineBomb(Block block)
    {
        foreach (var cell in block.Square().Where(cell => cell is { type: Normal, nineBombFlag: false }))
        {
            cell.TypeChangeTweenStart(AutoReleaseBomb, specialReleaseFlag: false);
            cell.nineBombFlag = cell.specialTypeChange = true;
        }
        MainManager.PlaySound(MainManager.SoundType.SpecialMixBomb);
        block.TypeChangeTweenStart(AutoReleaseBomb, specialReleaseFlag: false);
        NoteCombination();
    }

    private void MeetPartner(Block partner)
    {
        var (kind, other) = (Kind, partner.type);
        if (kind.swapReleaseTypeSameColorLineReleaseList.Contains(other))
            SpreadLines(partner);
        if (kind.swapReleaseTypeDoubleSameColorReleaseList.Contains(other))
            SpreadBombs(partner);
        if (
            kind.swapReleaseTypeCrossReleaseList.Contains(other)
            && (this == blockManager.catchBlockPrev || this == blockManager.swapBlockPrev)
        )
            ChangeToCross();
        if (kind.swapReleaseTypeNineCrossReleaseList.Contains(other))
            SpreadCrosses(partner);
        foreach (var swapped in (ReadOnlySpan<Block?>)[blockManager.swapBlockPrev, blockManager.catchBlockPrev])
            if (swapped is not null && swapped != this && kind.swapReleaseTypeNineBombList.Contains(swapped.type))
                NineBomb(this);
        if (kind.swapReleaseTypeAllReleaseList.Contains(other))
            ReleaseEverything();
        if (kind.swapReleaseTypeSameColorList.Contains(other) || kind.swapReleaseFlag)
            ReleaseTweenStart();
        MeetDoorOrKey(partner);
    }

    private void NoteCombination()
    {
        blockManager.SetChangeFlagTrue();
        specialTypeChange = true;
    }

    private void ChangeToCross()
    {
        TypeChangeTweenStart(AutoReleaseCrossRelease, specialReleaseFlag: false);
        NoteCombination();
    }

    private void SpreadLines(Block line)
    {
        MainManager.PlaySound(MainManager.SoundType.SpecialMixLine);
        TypeChangeTweenStart(Empty, specialReleaseFlag: false);
        if (line.type is LineXRelease or LineYRelease)
            line.TypeChangeTweenStart(
                line.type == LineXRelease ? AutoReleaseLineXRelease : AutoReleaseLineYRelease,
                specialReleaseFlag: false
            );
        foreach (var cell in blockManager.Cells(cell => cell.type == Normal && cell.blockColor == line.blockColor))
        {
            cell.TypeChangeTweenStart(
                Dice.Range(0, 2) == 1 ? AutoReleaseLineYRelease : AutoReleaseLineXRelease,
                specialReleaseFlag: false
            );
            NoteCombination();
        }
    }

    private void SpreadBombs(Block bomb)
    {
        MainManager.PlaySound(MainManager.SoundType.SpecialMixBomb);
        TypeChangeTweenStart(Empty, specialReleaseFlag: false);

        // The loop asks the swapped bomb a second time, which leaves its cell owing one more blast.
        bomb.TypeChangeTweenStart(AutoReleaseBomb, specialReleaseFlag: false);
        foreach (var cell in blockManager.Cells(cell => cell.IsMatchable && cell.blockColor == bomb.blockColor))
        {
            cell.TypeChangeTweenStart(AutoReleaseBomb, specialReleaseFlag: false);
            NoteCombination();
        }
    }

    private void SpreadCrosses(Block line)
    {
        // A drag off the edge leaves no swap target behind, though a moving line may still bring the pair together.
        foreach (var cell in (blockManager.swapBlockPrev ?? this).Square().Where(cell => cell.type is Normal or Bomb))
            cell.ChangeToCross();
        line.hideSprite.Name = blockManager.blockAttributeList[CrossRelease].onSpriteName ?? "";
    }

    private void ReleaseEverything()
    {
        foreach (var cell in blockManager.CellsByRow)
        {
            cell.ReleaseTweenStart(specialReleaseFlag: false);
            if (cell is not { type: Normal, releasePossibleStop: false })
                continue;
            blockManager.rainbowBlockEffect.Create(cell);
            blockManager.SetChangeFlagTrue();
        }
    }
}
