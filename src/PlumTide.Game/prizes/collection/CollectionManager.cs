/*
 * Works out which pet the collection has earned, gives it, and shows hints for missing pieces.
 * GetItemCheckAll stores the due reward in giveItemId and shows either the gift button or the help
 * button. The gift button leads to OpenHamsterGetWindow, which gives the pet and opens a dialog
 * whose OK loads the scene again. Compose must run before Progress, which takes the help window's
 * Open method, and Progress before GetItemCheckAll, which writes to its gauge and buttons.
 */
using Kind = PlumTide.Shop.BuyDiamondWindow.Category;

namespace PlumTide.Prizes;

/// <summary>The pets that a growing collection earns, and the hints for its missing pieces.</summary>
public partial class CollectionManager : Component
{
    /// <summary>How many different pieces the book holds.</summary>
    public const int Collection_Type_Num = 44;

    private const string OldCollectionListKey = "OldCollectionListKey";
    private const int NoReward = -1;

    /// <summary>
    /// Each row is a pet id and the number of pieces it takes. The rows rise by that number, so
    /// DueReward finds the cheapest first: with 12 pieces and neither pet 25 nor 26 owned, index 0
    /// is due, and index 1 once pet 25 is owned.
    /// </summary>
    public static readonly ItemGetInfo[] itemGetInfoList =
    [
        new(25, 5),
        new(26, 10),
        new(27, 20),
        new(51, 30),
        new(52, 40),
    ];

    private MessageWindow messageWindow = null!;
    private Sprite messageSprite = null!;
    private MessageWindow itemGetWindow = null!;
    private RewardIcon itemGetSprite = null!;
    private MessageWindow helpWindow = null!;
    private SceneObject hamsterButton = null!;
    private SceneObject helpButton = null!;
    private Gauge gauge = null!;
    private Label kindsLabel = null!;
    /// <summary>
    /// An index into itemGetInfoList, not a pet id.
    /// </summary>
    private int giveItemId = NoReward;

    /// <summary>The counts as they were when the book was last opened.</summary>
    public static string oldCollectionListString
    {
        // The saved counts are the default, so with nothing stored yet the book is compared with
        // the save itself.
        get => Preferences.GetString(OldCollectionListKey, SaveData.instance.data.collectionNum);
        set => Preferences.SetString(OldCollectionListKey, value);
    }

    public static int HaveCollectionNum() => SaveData.instance.GetHaveCollection();

    /// <summary>
    /// Owning the pet is what marks a reward as taken; no separate record is kept here.
    /// </summary>
    public static bool GetItemCheck(int index) =>
        HaveCollectionNum() >= itemGetInfoList[index].collectionNum && !PrizeKit.OwnsPet(itemGetInfoList[index].id);

    /// <summary>The first reward that is earned and not yet owned, or -1.</summary>
    public static int DueReward()
    {
        for (int i = 0; i < itemGetInfoList.Length; i++)
            if (GetItemCheck(i))
                return i;
        return NoReward;
    }

    public void GetItemCheckAll()
    {
        giveItemId = DueReward();
        hamsterButton.SetActive(giveItemId != NoReward);
        helpButton.SetActive(giveItemId == NoReward);
        // The cast keeps the fraction: 11 of 44 gives 0.25, where a division of whole numbers
        // would give 0.
        gauge.Value = (float)HaveCollectionNum() / Collection_Type_Num;
        kindsLabel.Text = $"{HaveCollectionNum()}/{Collection_Type_Num}";
    }

    public void OpenHamsterGetWindow()
    {
        // After a gift this holds NoReward until the next GetItemCheckAll, so a second press gives
        // nothing.
        if (giveItemId == NoReward)
            return;
        var (pet, kinds) = itemGetInfoList[giveItemId];
        // Only a pet that is kept is given: one that the disk refuses may be asked for again.
        BuyDiamondWindow.GetItem(Kind.Cat, pet, 1, scale: 0, reloadScene: false);
        giveItemId = NoReward;
        itemGetSprite.Show(Kind.Cat, pet, 1);
        itemGetWindow.titleLabel?.Text = kinds + LocalizationCustom.Get("643");
        itemGetWindow.Open();
        MainManager.PlaySound(MainManager.SoundType.GetNewCat);
    }

    /// <summary>
    /// The pet was given with reloadScene: false to leave room for the dialog, so the scene is
    /// built again only here, once the player has pressed OK.
    /// </summary>
    public void GetHamsterCloseButton() => SceneManager2.instance.Load(Scenes.ActiveName);

    public void OpenHint(int type)
    {
        messageSprite.Name = CollectionItem.PictureOf(type);
        // A type outside the list, or a row without a description, gives an empty text instead of
        // failing.
        messageWindow.text = SaveData.instance.mst_collectionList.ElementAtOrDefault(type)?.description is { } key
            ? LocalizationCustom.Get(key)
            : "";
        messageWindow.Open();
    }

    /// <summary>The foot of the book: how full it is, and the button that gives or shows the pets.</summary>
    internal SceneObject Progress() =>
        Box(
            CollectionWindow.FrameWidth,
            60,
            Gauge(200, Tone.Title, 32)
                .Keep(out gauge)
                .At(-96, 0)
                .Add(Text(size: 18, width: 120).Outlined().Keep(out kindsLabel)),
            hamsterButton = Button("302", Tone.Go, Call(this, nameof(OpenHamsterGetWindow)), 180, icon: "cat_face")
                .At(106, 0)
                .Throbbing(1.05f, 0.5f)
                .Hidden(),
            helpButton = Button("collection.rewards", Tone.Quiet, width: 180).OnClick(helpWindow.Open).At(106, 0)
        );

    /// <summary>
    /// The gift dialog gets an empty title here because OpenHamsterGetWindow writes the number of
    /// pieces into it for each pet. The hint's picture is made a silhouette once, so OpenHint only
    /// has to change its name.
    /// </summary>
    protected override void Compose() =>
        Object.Add(
            Dialog(
                    "collection.missing",
                    Column(
                        Well(
                            150,
                            140,
                            Icon("", 116).Set<Sprite>(piece => piece.Silhouette = true).Keep(out messageSprite)
                        ),
                        Text(lines: 2).Keep(out Label hint),
                        Label("collection.hint", 16).Tinted(Theme.SoftInk)
                    )
                )
                .Keep(out messageWindow)
                .Set<MessageWindow>(window => window.textMesh = hint),
            Dialog(
                    "collection.rewards",
                    Column(Label("collection.rewards.text", 18, lines: 2), Row(4, itemGetInfoList.Select(RewardCard)))
                )
                .Keep(out helpWindow),
            PrizeKit
                .PrizeDialog("", "prizes.newPet", out itemGetSprite, Call(this, nameof(GetHamsterCloseButton)))
                .Keep(out itemGetWindow)
        );

    private static SceneObject RewardCard(ItemGetInfo reward) =>
        Card(
            74,
            116,
            Icon(CatManager.GetImageName(reward.id, 1), 72).At(0, 18),
            Icon("header_album", 24).At(-16, -32),
            Text(reward.collectionNum.ToString(), 19, 36).At(14, -32)
        );

    /// <summary>A pet, and the number of different pieces that earns it.</summary>
    public readonly record struct ItemGetInfo(int id, int collectionNum);
}
