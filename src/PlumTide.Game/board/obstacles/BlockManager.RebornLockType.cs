namespace PlumTide.Board;

public partial class BlockManager
{
    /// <summary>How far a reborn lock has grown back; <see cref="Normal"/> is shut.</summary>
    public enum RebornLockType
    {
        Break,
        Wait,
        Half,
        Normal,
    }
}
