/*
 * Draws one tile of the wardrobe and handles a click on it. The tile takes its type from the
 * window and its signed count from the save, so it serves whichever tab is open. Click changes the
 * save first, then lets the window's hamster and race figures catch up from it; OnLateUpdate
 * notices the new type or count and redraws the tile. Build has to run before either, since both
 * use the parts that it keeps.
 */
namespace PlumTide.PetRoom;

/// <summary>One item in the dress-up window's grid.</summary>
public sealed class DressUpItem : Component
{
    /// <summary>For each type, the size and height that bring its part of the hamster into the tile.</summary>
    private static readonly (float Scale, float Y)[] CloseUps = [(0.55f, -20), (0.72f, 15), (0.7f, -9)];

    public required DressUpWindow dressUpWindow;
    public required int itemNo;
    public SceneObject newSprite = null!;

    private HamsterAnimation hamsterAnimation = null!;
    private SceneObject itemSprite = null!;
    private SceneObject checkSprite = null!;
    private Label itemNumLabel = null!;
    /// <summary>
    /// What the tile last drew. It is null until the first late update, which therefore draws in
    /// any case.
    /// </summary>
    private (DressUp.Type, int)? shown;

    public DressUp.Type category => dressUpWindow.baseCategory;

    public bool useFlag => Copies < 0;

    public bool haveFlag => Copies != 0;

    /// <summary>Negative while the item is worn.</summary>
    private int Copies => SaveData.instance.GetDress((int)category, itemNo);

    public SceneObject Build() =>
        Card(
                62,
                62,
                Picture("dress_unknown").Keep(out itemSprite),
                Node(
                    "Close-up",
                    new Panel { Clip = Rect.Around(new(0, 1.5f), new(54, 53)) },
                    HamsterAnimation.Preview().Keep(out hamsterAnimation)
                ),
                Node(
                        "Marks",
                        new Panel(),
                        Text(size: 14, width: 0).Outlined().AlignedRight().At(30, -20).Keep(out itemNumLabel),
                        Icon("ui_check", 26).At(-19, -17).Keep(out checkSprite),
                        Node("New", HeaderKit.Sticker("pets.new").Keep(out newSprite)).Scaled(0.75f).At(8, 23)
                    )
                    .At(0, 0, -1)
            )
            .Pressable($"Dress {itemNo}")
            .ActsInPlace()
            .OnClick(Click)
            .With(this);

    public void Click()
    {
        var (save, type) = (SaveData.instance, (int)category);
        if (!haveFlag)
            return;
        // A full outfit stops only an item whose type fails CheckDressUse. With a capacity of 1
        // and one item worn, such an item opens the purchase window and leaves the save untouched;
        // an item already worn skips the test, so it can be taken off at full capacity.
        if (!useFlag && save.GetDressUseNum() >= save.data.dressCapacity && !save.CheckDressUse(type))
        {
            dressUpWindow.dressCapacityPlusButton.OpenBuyWindow();
            return;
        }
        save.Atomically(() =>
            save.SetDress(type, itemNo, (int)(useFlag ? SaveData.UseFlag.Have : SaveData.UseFlag.Use))
        );
        // useFlag reads the save afresh, so after the change above it is true only if the item has
        // just been put on. The record then made covers the whole type, not this item alone.
        if (useFlag && newSprite.ActiveSelf)
        {
            newSprite.SetActive(false);
            DressUpWindow.SetOldDressUpString(category);
        }
        MainManager.PlaySound(MainManager.SoundType.Ribbon);
        dressUpWindow.hamsterAnimation.SetDress();
        dressUpWindow.UpdateStatus();
        dressUpWindow.cageManager.EndDressTutorial(itemNo);
    }

    protected override void OnLateUpdate()
    {
        // Putting on an item held twice turns its count from 2 to -2, so this comparison catches a
        // change of wear as well as a change of tab.
        if (shown == (category, Copies))
            return;
        shown = (category, Copies);
        itemSprite.SetActive(!haveFlag);
        checkSprite.SetActive(useFlag);
        hamsterAnimation.Object.SetActive(haveFlag);
        var closeUp = CloseUps[(int)category];
        hamsterAnimation.Object.Scaled(closeUp.Scale).At(0, closeUp.Y);
        hamsterAnimation.WearOnly((int)category, itemNo);
        itemNumLabel.Text = haveFlag ? $"x{Math.Abs(Copies)}" : "";
    }
}
