namespace PlumTide.Board;

/// <summary>The board's drawing order. All of it lies below 10, so that a lesson can dim it and lift single blocks over that.</summary>
public static class BoardDepth
{
    public const int Frame = -3;
    public const int Floor = 0;
    public const int Plate = 1;

    /// <summary>A block that travels the length of a moving line, beneath the others.</summary>
    public const int Underpass = 2;
    public const int Block = 4;
    public const int Overlay = 5;

    /// <summary>What stays with the cell and lies over its block.</summary>
    public const int Cover = 6;
    public const int Gauge = 7;
    public const int Effect = 8;

    /// <summary>
    /// What flies from an effect or flares over it: its bursts, blasts and captions lie over every effect's pieces, so
    /// that a frame with many effects draws them together.
    /// </summary>
    public const int Flare = 9;
}
