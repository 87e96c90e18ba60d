namespace PlumTide.Stage;

public partial class Heart
{
    /// <summary>Bought hearts that have not landed yet; the header leaves them out of its count.</summary>
    public static int HeartAnimeNum;

    /// <summary>Asks for the bought hearts to fly in. Only the map and the pet room can show that.</summary>
    public static bool BuyHeartAnimeFlag
    {
        get;
        set => field = value && (field || Scenes.ActiveName is "Cage" or StageSelectManager.SceneName);
    }
}
