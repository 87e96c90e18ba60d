/*
 * Shows the title's picture and opens a window with two buttons once a short delay has run out.
 * The puzzle button calls FacebookLoginFinish, which loads the stage select; the ranking button
 * clears a flag of RankingManager through SetRankingToTitle and is given the ranking scene to
 * load. Compose has to run before the first update, which reads the window that it keeps.
 */
namespace PlumTide.Shell;

/// <summary>A choice between the map and the leaderboards, over the title's picture.</summary>
[Scene(SceneName.ModeSelect)]
public sealed class ModeSelectManager : Component
{
    private MessageWindow window = null!;
    private float openTimer = 0.2f;

    public void FacebookLoginFinish() => SceneManager2.instance.Load(SceneName.StageSelect);

    public void SetRankingToTitle() => RankingManager.stageSelectToRankingFlag = false;

    protected override void Compose() =>
        Object.Add(
            Picture("title_back"),
            Picture("title_shore").At(0, -270),
            Picture("title_logo").At(0, 250),
            Dialog(
                    "mode.title",
                    Column(
                        Button(
                            "header.puzzle",
                            Tone.Go,
                            Call(this, nameof(FacebookLoginFinish)),
                            280,
                            68,
                            "header_map"
                        ),
                        Button(
                                "header.ranking",
                                Tone.Quiet,
                                Call(this, nameof(SetRankingToTitle)),
                                280,
                                68,
                                "header_podium"
                            )
                            .Loads(SceneName.Ranking)
                    ),
                    closable: false
                )
                .Keep(out window)
        );

    protected override void OnUpdate()
    {
        // The timer counts down only while the window is shut. It is not set again, so once it has
        // run out, a window found shut is opened in that same update.
        if (!window.openFlag && (openTimer -= Clock.DeltaTime) <= 0)
            window.Open();
    }
}
