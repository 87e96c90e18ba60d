/*
 * Builds the boss's plate, life bar and face as child pieces; Compose fills the two sprite fields,
 * so neither can be used before it has run.
 */
using static PlumTide.Board.BoardArt;

namespace PlumTide.Board;

/// <summary>A boss's face and the life that it has left.</summary>
public sealed class BossGauge : Component
{
    public Sprite face = null!;
    public Sprite gauge = null!;

    protected override void Compose() =>
        Object.Add(
            Piece("Plate", "board_boss_back", BoardDepth.Cover),
            Piece("Life", "board_boss_life", BoardDepth.Gauge).At(11, 0).Keep(out gauge),
            Piece("Face", "", BoardDepth.Gauge).At(-29, 2).Scaled(0.6f).Keep(out face)
        );
}
