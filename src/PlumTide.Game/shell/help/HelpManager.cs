namespace PlumTide.Shell;

/// <summary>Shows topics of numbered pages, and remembers that they have been read.</summary>
public sealed partial class HelpManager : Component
{
    /// <summary>The page of the pet room's help that only the owner of an enlarged room is shown.</summary>
    private const int ExtensionPage = 9;

    public List<HelpStatus> helpStatusList = [];
    public int statusIndex;
    public Color tabColorOn = Color.White;
    public Color tabColorOff = new(0.62f, 0.66f, 0.62f);

    /// <summary>This is the help with which the pet room begins.</summary>
    public bool tutorialFlag;
    public string HelpFlagKey = nameof(HelpFlagKey);

    /// <summary>The help has been read. It is never unset.</summary>
    public bool HelpFlag
    {
        get => Preferences.GetInt(HelpFlagKey) == 1;
        set
        {
            if (value)
                Preferences.SetInt(HelpFlagKey, 1);
        }
    }

    public HelpStatus? HelpStatusNow => helpStatusList.ElementAtOrDefault(statusIndex);

    public string SpriteName => HelpStatusNow?.spriteName ?? "";

    public int PaperMax => HelpStatusNow?.paperMax ?? 0;

    public int PaperNo
    {
        get => HelpStatusNow?.paperNo ?? 0;
        set => HelpStatusNow?.paperNo = value;
    }

    private bool SkipsExtensionPage => tutorialFlag && statusIndex == 0 && SaveData.instance.data.cageExtension <= 0;

    /// <summary>Opens the help at the page last shown.</summary>
    public void OpenHelp()
    {
        InitPaper();
        flagEndObject.SetActive(HelpFlag || !tutorialFlag);
        window.Open();
    }

    public void NextPaper() => TurnTo(PaperNo + 1);

    public void PrevPaper() => TurnTo(PaperNo - 1);

    public void EndPaper()
    {
        HelpFlag = true;
        window.Close();
    }

    public void ChangeHelp(string stringIndex)
    {
        int index = int.Parse(stringIndex);
        if (index == statusIndex || index < 0 || index >= helpStatusList.Count)
            return;
        statusIndex = index;
        InitPaper();
    }

    private void InitPaper()
    {
        if (SkipsExtensionPage)
            helpStatusList[0].paperMax = ExtensionPage;
        ShowPage(PaperNo);
        SetTabColor(statusIndex);
    }

    private void TurnTo(int page)
    {
        ShowPage(page);
        MainManager.PlaySound(MainManager.SoundType.BookFlip, checkIsPlay: false);
    }

    private void ShowPage(int page)
    {
        PaperNo = Math.Max(1, Math.Min(page, PaperMax));
        int picture = SkipsExtensionPage && PaperNo == ExtensionPage ? PaperNo + 1 : PaperNo;
        string name = LocalizationCustom.Get(SpriteName) + picture;
        resourcesBytesLoader.Set(name);
        caption.Text = LocalizationCustom.Exists(name) ? LocalizationCustom.Get(name) : "";
        SetPageIndex();
    }

    private void SetPageIndex()
    {
        pageIndexLabel.Text = $"{PaperNo}/{PaperMax}";
        endObject.SetActive(PaperNo == PaperMax);
        skipButton.SetActive(tutorialFlag && !HelpFlag && PaperNo < PaperMax);
        prevPaperButton.SetActive(PaperNo > 1);
        nextPaperButton.SetActive(PaperNo < PaperMax);
    }

    private void SetTabColor(int onIndex)
    {
        foreach (var (index, topic) in helpStatusList.Index())
        foreach (var widget in topic.tabSpriteList.Concat<Widget>(topic.tabLabelList))
            widget.Color = index == onIndex ? tabColorOn : tabColorOff;
    }

    /// <summary>One topic. Its page N is the picture, and the text, named by the prefix and N.</summary>
    /// <param name="spriteName">The key of the prefix.</param>
    /// <param name="tabText">The key of the tab's caption.</param>
    public sealed class HelpStatus(string spriteName, int paperMax, string tabText = "")
    {
        public readonly string spriteName = spriteName;
        public readonly string tabText = tabText;
        public readonly List<Sprite> tabSpriteList = [];
        public readonly List<Label> tabLabelList = [];
        public int paperMax = paperMax;
        public int paperNo = -1;
    }
}
