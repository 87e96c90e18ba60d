/*
 * Fetches the posted stages and shows them as cards in a dialog. Open shows the window and calls
 * LoadUserStage, which empties the list, puts up the loading text and sends the request; the reply
 * ends in LoadWebDataSuccess or LoadWebDataFailure. All of these go through Show, which sets the
 * list, the cards and the status text together, so that they agree.
 */
namespace PlumTide.Stage;

/// <summary>The map's list of the stages that players have posted. It is fetched each time it opens.</summary>
public sealed class UserStageManager : Component
{
    private const float OffsetY = 260;

    public required StageSelectManager stageSelectManager;
    public MessageWindow window = null!;

    /// <summary>The stages on offer.</summary>
    public List<StageData> stageList = [];

    private RecyclingList list = null!;
    private Label statusLabel = null!;

    public void Open()
    {
        window.Open();
        LoadUserStage();
    }

    public void LoadUserStage()
    {
        // Takes away the stages of the last opening, so that none of them can be picked while the
        // new reply is awaited.
        Show([], "posted.loading");
        GameApi.Send(URL.LosdPostingStageList, LoadWebDataSuccess, LoadWebDataFailure);
    }

    protected override void Compose() =>
        Object.Add(
            Dialog(
                    "posted.title",
                    Box(
                        400,
                        600,
                        List(
                                400,
                                600,
                                OffsetY,
                                Node("Posted", new UserStage { stageSelectManager = stageSelectManager }),
                                columns: 2
                            )
                            .Keep(out list),
                        Text(lines: 3).Keep(out statusLabel)
                    )
                )
                .OnClosed(Call(stageSelectManager, nameof(StageSelectManager.ClosePlayerStage)))
                .Keep(out window)
        );

    private static void Fill(UserStage card, StageData stage)
    {
        (card.id, card.data) = (stage.id, stage.stage_data ?? "");
        card.userName = string.IsNullOrWhiteSpace(stage.user_name)
            ? LocalizationCustom.Get("posted.nameless")
            : stage.user_name;
        // Init reads the fields set above, so it has to come last.
        card.Init();
    }

    private void LoadWebDataSuccess(JsonOperation reply)
    {
        // A reply without a list counts as a failure, while an empty list shows posted.none. Null
        // entries and unsound stages are dropped here, because Fill hands the data to
        // UserStage.Init, which needs it sound.
        if (reply.GetJson<StageDataList>()?.stageList is { } stages)
            Show([.. stages.OfType<StageData>().Where(stage => EditedStage.IsSound(stage.stage_data))], "posted.none");
        else
            LoadWebDataFailure(reply);
    }

    private void LoadWebDataFailure(JsonOperation reply) => Show([], "posted.failed");

    private void Show(List<StageData> stages, string keyWhenEmpty)
    {
        // The reply may come after this component is gone, and then there is no label or list left
        // to fill.
        if (!this.Exists())
            return;
        stageList = stages;
        statusLabel.Text = stages.Count == 0 ? LocalizationCustom.Get(keyWhenEmpty) : "";
        list.Show<UserStage, StageData>(stages, Fill);
    }

    /// <summary>One posted stage, as the server sends it.</summary>
    public sealed class StageData
    {
        /// <summary>
        /// Within UserStageManager the name StageData means this class, not the one whose FieldsOf
        /// splits a stage's text.
        /// </summary>
        public int id;
        public int user_id;
        public string? user_name;
        public int play_count;
        public int star3;
        public int star2;
        public int star1;
        public int good;
        public string? stage_data;
    }

    /// <summary>The reply to the list request.</summary>
    public sealed class StageDataList
    {
        public StageData?[]? stageList;
    }
}
