namespace PlumTide.Board;

public partial class Block
{
    /// <summary>The content leaves, or changes its kind, when the open wave ends.</summary>
    public bool releaseFlag;

    /// <summary>The kind that the cell takes when the wave ends; a plain block stands for none.</summary>
    public BlockManager.Type changeType;

    /// <summary>The release shows its explosion.</summary>
    public bool particleFlag = true;

    /// <summary>During a judge: the cell lies in a row run.</summary>
    internal bool xReleaseFlag;

    /// <summary>During a judge: the special that its row run leaves here.</summary>
    internal BlockManager.Type? specialCreateSameXType;

    /// <summary>A change of kind that could not start, and waits for the next judge.</summary>
    public BlockManager.Type changeTypeTemp { get; set; }

    private bool CanBeReleased => Kind.releasePossible && !releasePossibleStop && status == Status.Wait;

    /// <summary>Takes a life from the block, and releases it into the open wave if that was its last.</summary>
    /// <param name="specialReleaseFlag">A special goes off.</param>
    /// <param name="forcing">Even a block that is held, moving or of a kind that cannot be released.</param>
    public void ReleaseTweenStart(bool specialReleaseFlag = true, bool forcing = false)
    {
        if (releaseFlag || clover is not null || !(forcing || CanBeReleased))
            return;
        AddLife(-1);
        if (lifePoint > 0)
        {
            blockManager.damageEffect.Create(this);
            StartFall(blockPos.Y);
            return;
        }

        JoinWave();
        ReleaseEffect.Create(this);
        if (Kind.specialBlockToHinderList.Length > 0)
            TurnSpecialsToHinders();
        if (specialReleaseFlag)
            SpecialRelease();
    }

    public void ReleaseTweenEnd() => Kind.releaseTweenFinishMethodListBlock?.Invoke(this);

    /// <summary>Releases the block so that its cell takes another kind instead of being refilled.</summary>
    public void TypeChangeTweenStart(BlockManager.Type changeType, bool specialReleaseFlag = true)
    {
        if (releaseFlag || !CanBeReleased || Kind.enemyFlag)
        {
            changeTypeTemp = changeType;
            return;
        }
        if (CreationSound(changeType) is { } sound)
            MainManager.PlaySound(sound);
        this.changeType = changeType;
        changeTypeTemp = BlockManager.Type.Normal;
        JoinWave();
        Tween.Stop(sprite.Object);
        TypeChangeEffect.Create(this);
        if (specialReleaseFlag)
            SpecialRelease();
    }

    /// <summary>Collects a clear block that rests on the bottom.</summary>
    public void ClearBlockTweenStart()
    {
        if (status != Status.Wait || !IsAtBottom)
            return;
        blockManager.rainbowBlockEffect.Create(this);
        blockManager.CountClearBlockOut(blockColor);
        blockManager.BlockReleaseAndCreate(indexX, indexY);
        blockManager.judgeFlag = true;
        MainManager.PlaySound(MainManager.SoundType.ClearBlock);
    }

    /// <summary>Ends the release with the cell taking a new kind.</summary>
    internal void Become(BlockManager.Type kind)
    {
        releaseFlag = false;
        changeType = BlockManager.Type.Normal;
        SetType(kind);
        ResetPose();
    }

    internal void PlayReleaseParticles()
    {
        if (particleFlag && Kind is { explosionParticlePlay: true, explosionMaterial: { } material })
            plateExplosion.Play(material);
        if (particleFlag && ByColor(Kind.bigParticleMaterialList) is { } big)
            particle.Play(big);
        particleFlag = true;
    }

    private static MainManager.SoundType? CreationSound(BlockManager.Type kind) =>
        kind switch
        {
            BlockManager.Type.SameColorRelease or BlockManager.Type.AutoReleaseSameColorRelease => MainManager
                .SoundType
                .RainbowBlockCreate,
            >= BlockManager.Type.Bomb and <= BlockManager.Type.AutoReleaseLineYRelease => MainManager
                .SoundType
                .SpecialBlockCreate,
            BlockManager.Type.CrossRelease or BlockManager.Type.AutoReleaseCrossRelease => MainManager
                .SoundType
                .SpecialMixLine,
            _ => null,
        };

    private void JoinWave()
    {
        releaseFlag = blockManager.releaseFlag = true;
        blockManager.releaseTotal++;
        blockManager.releaseFinish++;
        blockManager.AddReleaseScore(this);

        // A block that only sheds a layer shields its plate.
        if (Kind.releaseChangeType.Length == 0)
            AddPlateLife(-1);
        if (IsRebornLocked)
        {
            RebornCount = (int)BlockManager.RebornLockType.Break;
            MainManager.PlaySound(MainManager.SoundType.RebornLockBreak);
        }
    }

    private void TurnSpecialsToHinders()
    {
        foreach (var cell in blockManager.Cells(cell => Kind.specialBlockToHinderList.Contains(cell.type)))
        {
            cell.particleFlag = false;
            cell.TypeChangeTweenStart(BlockManager.Type.Hinder, specialReleaseFlag: false);
        }
    }
}
