namespace PlumTide.Prizes;

/// <summary>The list in which achievements are claimed, each type's strictly in order.</summary>
public partial class AchieveManager(SceneObject openButton) : Component
{
    private const float DistanceY = 95;
    private static readonly AchieveState[] listOrder = [AchieveState.Clear, AchieveState.Visible, AchieveState.Get];

    /// <summary>The listed rows: those to claim, those under way, and those claimed.</summary>
    public List<Achieve> achieveAllDirect = [];

    private MessageWindow achieveWindow = null!;
    private MessageWindow getItemWindow = null!;
    private RewardIcon getItemSprite = null!;
    private RecyclingList panel = null!;
    private Badge badge = null!;

    /// <summary>How many rows wait to be claimed.</summary>
    public static int clearNotGetNum
    {
        get
        {
            int waiting = 0;
            for (var type = AchieveType.Stroke; type < AchieveType.Max; type++)
                if (
                    GetAchieveList(type)?.ElementAtOrDefault(GetAchieveSaveId(type)) is { } next
                    && StateOf(next) == AchieveState.Clear
                )
                    waiting++;
            return waiting;
        }
    }

    public void Open()
    {
        CreateAchieve();
        achieveWindow.Open();
    }

    /// <summary>Lists every type's claimed rows and its next one.</summary>
    public void CreateAchieve()
    {
        achieveAllDirect =
        [
            .. AchieveAll
                .SelectMany(rows => rows)
                .Where(row => row.id <= GetAchieveSaveId(row.achieveType))
                .OrderBy(row => listOrder.IndexOf(StateOf(row))),
        ];
        panel.Show<AchieveBase, Achieve>(achieveAllDirect, (cell, row) => cell.Show(row));
    }

    public void Claim(Achieve row)
    {
        if (StateOf(row) != AchieveState.Clear || row.id != GetAchieveSaveId(row.achieveType))
            return;
        // The claim and its reward are kept together, or on a disk that refuses them neither is.
        SaveData.instance.Atomically(() =>
        {
            SetAchieveSaveId(row.achieveType, row.id + 1);
            BuyDiamondWindow.GetItem(row.itemCategory, row.itemId, row.itemNum, scale: 0, reloadScene: true);
        });
        MainManager.PlaySound(MainManager.SoundType.BuyItem);
        CreateAchieve();
        getItemSprite.Show(row.itemCategory, row.itemId, row.itemNum);
        getItemWindow.Open();
    }

    protected override void Compose()
    {
        Object.Add(
            Dialog(
                    "header.achievements",
                    List(400, 540, DistanceY, Node("Achieve", new AchieveBase(this))).Keep(out panel)
                )
                .Keep(out achieveWindow),
            PrizeKit.PrizeDialog("achievement.reached", "301", out getItemSprite).Keep(out getItemWindow)
        );
        badge = openButton.Calls(Call(this, nameof(Open))).Require<Badge>();
    }

    protected override void OnUpdate() => badge.Count = clearNotGetNum;
}
