namespace PlumTide.Social;

/// <summary>The leaderboards as a screen of their own.</summary>
[Scene(SceneName.Ranking)]
public sealed class RankingScene : Component
{
    /// <summary>Lets the player's own stars reach the server before the list is asked for.</summary>
    private const float OpeningDelay = 0.3f;

    private readonly RankingManager ranking = new() { FillsScene = true };

    protected override void Compose() =>
        Object.Add(
            Picture("title_back"),
            Picture("title_shore").At(0, -270),
            Node("Ranking", ranking),
            Node("Back Key", new AndroidBackButtonCustom())
        );

    protected override void OnStart() => After(OpeningDelay, ranking.SetRanking);
}
