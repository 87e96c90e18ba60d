/*
 * Shows a dialog with two pages, the player's figures and the trophies. Compose builds both pages
 * and fills the fields, so it must run before Open or SwitchTab. Open writes the figures that are
 * read once and starts on the first page, while OnUpdate keeps the play time running. Taps on the
 * tabs reach SwitchTab through ShowTab.
 */
namespace PlumTide.Social;

/// <summary>The player's own figures on one tab, and the trophies that they have earned on the other.</summary>
public sealed class RecordManager : Component
{
    private const float Width = 384;
    private const float Height = 470;
    private const float trophyIndexHeight = 136;

    /// <summary>
    /// Each row gets a text key for its title and the name of its icon; Compose stacks them in this
    /// order.
    /// </summary>
    private readonly RecordIndex playTime = new("record.time", "trophy_emblem_hours");
    private readonly RecordIndex logins = new("record.logins", "trophy_emblem_logins");
    private readonly RecordIndex stages = new("record.stages", "trophy_emblem_stages");
    private readonly RecordIndex endless = new("record.endless", "header_podium");
    private MessageWindow window = null!;
    private TabBar tabs = null!;
    private SceneObject recordWindow = null!;
    private RecyclingList trophyWindow = null!;

    /// <summary>"01:02:03", or "1.01:02:03" from one day on.</summary>
    public static string Duration(long seconds, long _ = 0) => TimeSpan.FromSeconds(seconds).ToString("c");

    public void Open()
    {
        // These three are read at opening and stay as they are until the next one. Play time is
        // left to OnUpdate.
        var data = SaveData.instance.data;
        logins.valueText.Show(data.loginTotal);
        stages.valueText.Show(data.stageStars.Count);
        endless.valueText.Show(data.endressScore);
        SwitchTab("Record");
        window.Open();
    }

    /// <summary>"Record" or "Trophy"; any other name keeps the page.</summary>
    public void SwitchTab(string tabName)
    {
        // An unknown name falls back on the page that is visible now, so this has to be worked out
        // before the pages are switched below.
        bool records = tabName == "Record" || (tabName != "Trophy" && recordWindow.ActiveSelf);
        tabs.Selected = records ? 0 : 1;
        recordWindow.SetActive(records);
        trophyWindow.Object.SetActive(!records);
        // Filled anew each time the page is shown, so trophies earned since then light up.
        if (!records)
            trophyWindow.Show<TrophyIndex, Trophy>(Trophy.All, (row, trophy) => row.Show(trophy));
    }

    /// <summary>
    /// Both pages lie in the same box, one over the other, and SwitchTab keeps just one of them
    /// active.
    /// </summary>
    protected override void Compose() =>
        Object.Add(
            Dialog(
                    "header.records",
                    Column(
                        Tabs(["record.figures", "record.trophies"], ShowTab, Width)
                            // A second tap on the lit tab puts its list back at the top.
                            .Set<TabBar>(bar => bar.Reselected = ShowTab)
                            .Keep(out tabs),
                        Box(
                            Width,
                            Height,
                            Column(new[] { playTime, logins, stages, endless }.Select(row => Node("Record", row)))
                                .Keep(out recordWindow),
                            List(Width, Height, trophyIndexHeight, Node("Trophy", new TrophyIndex()), columns: 3)
                                .Keep(out trophyWindow)
                        )
                    )
                )
                .Keep(out window)
        );

    /// <summary>
    /// The numbers follow the order of the tabs in Compose: 0 is the figures, 1 the trophies.
    /// </summary>
    private void ShowTab(int tab) => SwitchTab(tab == 0 ? "Record" : "Trophy");

    protected override void OnUpdate()
    {
        // Does nothing while the window is hidden. The cast drops fractions of a second, so the
        // time shows whole seconds.
        if (window.window.ActiveSelf)
            playTime.valueText.Show(Duration, (long)MainManager.instance.playTimeTotal);
    }
}
