using System.Globalization;
using System.Text;

namespace PlumTide.Shell;

/// <summary>Asks for the name of the player or of a pet.</summary>
public sealed partial class NameInputWindow : Component
{
    public const string AlreadyNameInputFlag_SaveKey = "AlreadyNameInputFlag";

    private static readonly string[] nameList_jp =
    [
        "バード",
        "ばーど",
        "ことり",
        "とり",
        "もふもふ",
        "インコ",
        "ピーちゃん",
        "ぴよ",
        "ピヨピヨ",
        "ハッピー",
    ];
    private static readonly string[] nameList_en =
    [
        "bird",
        "Bird",
        "Birdy",
        "Sky",
        "love",
        "pio",
        "blue",
        "birds",
        "pio",
        "sky",
    ];
    private static readonly string[] name2List_jp =
    [
        "のお家",
        "のおうち",
        "小屋",
        "家",
        "のおへや",
        "ランド",
        "ハウス",
        "のかご",
        "ライフ",
        "らいふ",
    ];
    private static readonly string[] name2List_en =
    [
        "life",
        "casa",
        "room",
        "world",
        "house",
        "love",
        "home",
        "land",
        "park",
        "cage",
    ];

    /// <summary>The player is asked for a name only after reading this help.</summary>
    public HelpManager? catHelpManager;

    private bool catNameFlag;
    private bool babyCatNameFlag;
    private bool asksAtStart;
    private int catNo = -1;
    private int identityNo = -1;

    /// <summary>The name with which the window opened.</summary>
    private string nameWork = "";

    /// <summary>The player has, or once had, a name.</summary>
    public static bool AlreadyNameInputFlag
    {
        get
        {
            if (SaveData.instance.Exists() && SaveData.instance.data.userName != "")
                Preferences.SetInt(AlreadyNameInputFlag_SaveKey, 1);
            return Preferences.GetInt(AlreadyNameInputFlag_SaveKey) == 1;
        }
    }

    /// <summary>Asks a player without a name for one, if the time has come.</summary>
    public void Start()
    {
        bool tooEarly =
            MainManager.instance.catFlag
            && (Scenes.ActiveName != SceneName.Cage || catHelpManager is { HelpFlag: false });
        if (!catNameFlag && !AlreadyNameInputFlag && !tooEarly)
            Ask("", firstName: true);
    }

    public void Open() => Ask(SaveData.instance.data.userName);

    public void OpenCatName(string name, int catNo, int identityNo)
    {
        (this.catNo, this.identityNo) = (catNo, identityNo);
        picture.Name = CatManager.GetImageName(catNo, 1);
        Ask(name);
    }

    public void Random() =>
        inputName.Value = LocalizationCustom.Japanese()
            ? Dice.Pick(nameList_jp) + Dice.Pick(name2List_jp)
            : Dice.Pick(nameList_en) + Dice.Pick(name2List_en);

    public void SaveUserName()
    {
        string name = inputName.Value.Trim();
        if (name == "" && !catNameFlag)
        {
            // The window stays until a name is given: the caret goes back to the field to say where it goes.
            inputName.Focus();
            return;
        }
        // Kept first: should the disk refuse a pet's name, the window stays open with it, to be tried again, and says so.
        if (name != nameWork)
            try
            {
                Store(name);
            }
            catch (UnsavedException refused) when (refused.Undone)
            {
                refusal.SetActive(false);
                unsaved.SetActive(true);
                throw;
            }
        inputName.Blur();
        window.Close();
        if (!babyCatNameFlag)
            return;
        CatSelectWindow.CatSelectOpenFlag = true;
        SceneManager2.instance.Load(Scenes.ActiveName);
    }

    protected override void OnStart()
    {
        if (asksAtStart)
            Start();
    }

    /// <summary>The text without the letters that the game's fonts cannot draw, such as emoji.</summary>
    public static string Drawable(string text)
    {
        var kept = new StringBuilder();
        var letters = StringInfo.GetTextElementEnumerator(text);
        while (letters.MoveNext())
        {
            string letter = letters.GetTextElement();
            if (letter.EnumerateRunes().All(rune => Fonts.Draws(rune.Value, Fonts.Script)))
                kept.Append(letter);
        }
        return kept.ToString();
    }

    /// <summary>How many letters a name has, of how many it may have.</summary>
    public static string RoomLeft(string name) => $"{new StringInfo(name).LengthInTextElements}/{LongestName}";

    private void Ask(string name, bool firstName = false)
    {
        inputName.Value = nameWork = name;
        Check(refused: false);
        nameRandomButtom.SetActive(firstName);
        decideButton.X = firstName ? -nameRandomButtom.X : 0;
        closeButton?.SetActive(!firstName);
        InitText();
        window.Open();
    }

    // Letters that would show as empty boxes are taken out again at once, and the player is told why.
    private void Check(bool refused)
    {
        string drawable = Drawable(inputName.Value);
        if (drawable != inputName.Value)
        {
            inputName.Value = drawable;
            refused = true;
        }
        refusal.SetActive(refused);
        unsaved.SetActive(false);
        roomLeft.Text = RoomLeft(inputName.Value);
        roomLeft.Color =
            new StringInfo(inputName.Value).LengthInTextElements >= LongestName ? Theme.Coral : Theme.SoftInk;
    }

    private void InitText()
    {
        string title =
            catNameFlag ? (babyCatNameFlag ? "476" : "477")
            : !MainManager.instance.catFlag ? "474"
            : "473";
        titleText.Text = LocalizationCustom.Get(title);
        inputName.Placeholder = LocalizationCustom.Get(catNameFlag ? "475" : "472");
    }

    private void Store(string name)
    {
        var store = SaveData.instance;
        if (catNameFlag)
        {
            // The name lives in the pet's row alone, so it is kept at once or not at all.
            store.Atomically(() => store.oRMAccess.UpdateName(ORMAccess.CategoryType.Cat, catNo, identityNo, name));
            return;
        }
        // The player's name is in the record, which waits in memory for the next save that gets through.
        store.data.userName = name;
        MainManager.instance.InitUserStatus();
        Preferences.SetInt(AlreadyNameInputFlag_SaveKey, 1);
        store.Save();
    }
}
