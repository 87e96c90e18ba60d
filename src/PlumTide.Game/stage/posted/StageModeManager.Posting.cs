/*
 * Settles what happens once the result of a player's stage closes. ClosePlayerStageResult branches
 * on CreateFlag: when it is false the player is asked whether to post the stage, otherwise the
 * stars are recorded under Psid and the play is reported. PlayerStageDialogs must have run before
 * that, because it fills both window fields. The dialogs' buttons call PostingStage and
 * LikePosting, which send to the server.
 */
namespace PlumTide.Stage;

// What follows the clear of a player's stage: posting one's own, or rating another's.
public partial class StageModeManager
{
    private const string Liked = "Yes";
    private const string NotLiked = "NO";

    private MessageWindow stagedataWindow = null!;
    private MessageWindow likeWindow = null!;

    public void PostingStage() =>
        GameApi.Send(URL.InsertPostingStage, (Post.StageData, CreateStageModeManager.createStageData));

    /// <summary>
    /// The play time loses its fraction, so 12.9 is sent as 12, and an answer other than Liked
    /// sends Good as false.
    /// </summary>
    public void LikePosting(string answer) =>
        GameApi.Send(
            URL.UpdatePostingStage,
            (Post.PsId, Psid),
            (Post.Star, starTotal),
            (Post.PlayTime, (int)playTime),
            (Post.Score, score.currentValue),
            (Post.Good, answer == Liked)
        );

    private void ClosePlayerStageResult()
    {
        if (starTotal < 1)
            return;
        if (!CreateFlag)
        {
            stagedataWindow.Open();
            return;
        }
        // The result goes on should the disk refuse the record; the stage then counts as not yet played, and its
        // play is told to the server at the next clear that is kept.
        var save = SaveData.instance;
        bool first = false;
        if (!save.TryAtomically(() => first = save.oRMAccess.UpdateStageCreate(int.Parse(Psid), starTotal)))
            return;
        // After a first record the report waits for the like window, whose two buttons both send
        // it. A repeat asks nothing and reports at once without a like.
        if (first)
            likeWindow.Open();
        else
            LikePosting(NotLiked);
    }

    private SceneObject[] PlayerStageDialogs()
    {
        var pass = Button("posted.pass", Tone.Quiet, Call(this, nameof(LikePosting), NotLiked)).ClosesDialog();
        var like = Button("posted.like", Tone.Go, Call(this, nameof(LikePosting), Liked), icon: "ui_heart")
            .ClosesDialog();
        var keep = Button("posted.not_now", Tone.Quiet).ClosesDialog();
        var post = Button("posted.post", Tone.Go, Call(this, nameof(PostingStage))).ClosesDialog();
        return
        [
            Ask("posted.post_title", "editor_bottle", "posted.post_question", keep, post).Keep(out stagedataWindow),
            Ask("posted.like_title", "ui_heart", "posted.like_question", pass, like).Keep(out likeWindow),
        ];

        // The player has to choose: closable is false, and the back key presses the no button.
        // Backing out of the like window therefore still sends the report.
        static SceneObject Ask(string title, string picture, string question, SceneObject no, SceneObject yes) =>
            Dialog(
                    title,
                    Column(
                        16,
                        Box(120, 120, Radiance(170), Icon(picture, 104)),
                        Label(question, lines: 3),
                        Row(no, yes)
                    ),
                    closable: false
                )
                .BackPresses(no);
    }
}
