namespace PlumTide.Board;

/// <summary>Four leaves, each of which turns green for a release of its colour. With the last one the clover is collected.</summary>
public sealed class Clover : Component
{
    private const string BrokenLeaf = "block_42_6";
    private const int LeafCount = 4;

    /// <summary>The top, right, lower and left leaf.</summary>
    public readonly List<Leaf> leafList = [];

    private Block blockRef = null!;
    private ParticleEffect parfectParticle = null!;

    public bool broken { get; private set; }

    public void InitClover(int cloverNum, int blockColorNum, Block cell)
    {
        blockRef = cell;
        cell.sprite.Enabled = false;
        for (int i = 0; i < LeafCount; i++)
        {
            int color = 1 + Dice.Range(0, blockColorNum);
            bool whole = i < cloverNum;
            Object.Add(
                BoardArt
                    .Piece("Leaf", whole ? $"block_42_{color}" : BrokenLeaf, BoardDepth.Overlay)
                    .Turned(-90 * i)
                    .Keep(out Sprite picture)
            );
            leafList.Add(new Leaf(picture, color) { broken = !whole });
        }
    }

    /// <summary>Marks the first whole leaf of the colour for breaking, or all of them, or those of any colour.</summary>
    public bool ColorCheck(int color, bool allBreak, bool allColor)
    {
        var reached = leafList.FindAll(leaf => !leaf.broken && (allColor || leaf.color == color + 1));
        foreach (var leaf in reached.Take(allBreak ? LeafCount : 1))
            leaf.breakFlag = true;
        return reached.Count > 0;
    }

    public void ColorBreak()
    {
        foreach (var leaf in leafList.Where(leaf => leaf is { breakFlag: true, broken: false }))
        {
            leaf.broken = true;
            leaf.sprite.Name = BrokenLeaf;
            Tween.ScaleFrom(leaf.sprite.Object, new(1.5f, 1.5f, 1), 0.3f).Eased(Ease.OutBack);
            MainManager.PlaySound(MainManager.SoundType.Seed);
        }
    }

    protected override void Compose() => Object.Add(BoardArt.Burst("Sparkle", count: 14).Keep(out parfectParticle));

    protected override void OnUpdate()
    {
        if (broken || leafList.Exists(static leaf => !leaf.broken))
            return;
        broken = true;
        foreach (var leaf in leafList)
            leaf.sprite.Object.SetActive(false);
        blockRef.sprite.Enabled = true;
        parfectParticle.Play(BlockManager.slowBlockExplosionMaterial);
        ReleaseEffect.Create(blockRef);
        MainManager.PlaySound(MainManager.SoundType.Flower);

        blockRef.clover = null;
        blockRef.SetType(BlockManager.Type.Empty);
        blockRef.blockManager.cloverCurrent++;
        blockRef.blockManager.judgeFlag = true;
    }

    /// <param name="color">The colour that breaks the leaf, plus 1.</param>
    public sealed record Leaf(Sprite sprite, int color)
    {
        public bool breakFlag;
        public bool broken;
    }
}
