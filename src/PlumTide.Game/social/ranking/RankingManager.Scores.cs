using static PlumTide.Stage.WorldManager;

namespace PlumTide.Social;

// Keeping the server's copy of the player's own scores up to date.
public partial class RankingManager
{
    private const int DifficultStarsCategory = 1;
    private const int NormalStarsCategory = 2;
    private const int CageLevelCategory = 3;

    /// <summary>That world's stars have been sent since the game was started.</summary>
    public static bool NormalStarSave,
        DifficultStarSave;

    /// <summary>Sends the star total of the current world, if that is one of the two main ones.</summary>
    public static void SetScoreNewVersion()
    {
        if (worldMode is not (Mode.Normal or Mode.Difficult))
            return;
        bool normal = worldMode == Mode.Normal;
        GameApi.Send(
            URL.UpdateUserScore2,
            (Post.CategoryId, normal ? NormalStarsCategory : DifficultStarsCategory),
            (Post.UserScore, getStageStarsNum()),
            (Post.UserScore2, GetStageStarsCount())
        );
        (normal ? ref NormalStarSave : ref DifficultStarSave) = true;
    }

    public static void SetScoreCageLevel() =>
        GameApi.Send(
            URL.UpdateUserScore2,
            (Post.CategoryId, CageLevelCategory),
            (Post.UserScore, TrainingLevelManager.ChangeLevelNum())
        );

    private static void InitSetScoreNewVersion()
    {
        if (!(worldMode == Mode.Normal ? NormalStarSave : DifficultStarSave))
            SetScoreNewVersion();
    }

    private static void InitSetScoreCageLevel()
    {
        if (Scenes.ActiveName == SceneName.Cage)
            SetScoreCageLevel();
    }
}
