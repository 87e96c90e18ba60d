namespace PlumTide.Shell;

public partial class MainManager
{
    /// <summary>The music loops. Each has a score of its name in <c>content/sound/music</c>.</summary>
    public enum BgmType
    {
        BgmMap,
        BgmGame,
        BgmCage,
        BgmBattle,
    }
}
