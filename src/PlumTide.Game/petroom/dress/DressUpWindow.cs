/*
 * Runs the dress-up dialog: it switches tabs, marks new items, shows race figures and capacity,
 * and borrows the room's hamster for the stage. OnEnable picks the tab and moves the hamster under
 * the dialog, where it walks to the front; CloseDressUpWindow walks it back, and ReturnHamster
 * hands it to its old parent once the dialog has closed. In between, defaultHamsterParent is set,
 * which also tells OnLateUpdate to hold the hamster's depth. The grid's tiles read baseCategory
 * and call back into the window after a change.
 */
namespace PlumTide.PetRoom;

/// <summary>Dresses the hamster, and shows what the outfit is worth in a race. It runs while its dialog is shown.</summary>
public sealed partial class DressUpWindow : Component
{
    private const int MaxCapacity = 3;
    /// <summary>
    /// Offsets of the grid's content: 0 shows the first columns, and -195 is three columns of 65
    /// further on. ArrowOffset hides an arrow slightly before its end is reached.
    /// </summary>
    private const float LeftLimit = -195,
        RightLimit = 0,
        ArrowOffset = 10;
    private const float WalkSeconds = 0.5f;

    /// <summary>
    /// Indexed by the type's number, so the order must match DressUp.Type.
    /// </summary>
    private static readonly string[] SeenKeys = ["OldDressUpHeadKey", "OldDressUpClothesKey", "OldDressUpFaceKey"];

    public required CageManager cageManager;
    public required HamsterAnimation hamsterAnimation;
    public DressUp.Type baseCategory;
    public List<DressUpItem> dressUpItemList = [];

    private SceneObject? defaultHamsterParent;
    /// <summary>
    /// The place under the room's parent, to be restored exactly, whereas defaultPosition is the
    /// same spot as seen from the dialog and is measured under frontHamsterParent.
    /// </summary>
    private Vector2 roomPosition;
    private Vector2 defaultPosition;
    private (int Worn, int Capacity)? shownCapacity;

    /// <summary>The type's items as they were when the player last looked. Nothing is new at the first look.</summary>
    public static string GetOldDressUpStirng(DressUp.Type type) =>
        DressText(type) is { Length: > 0 } now ? Preferences.GetString(SeenKeys[(int)type], now) : "";

    public static void SetOldDressUpString(DressUp.Type type) =>
        Preferences.SetString(SeenKeys[(int)type], DressText(type));

    public void SetTab(string value)
    {
        // The type has to change first, because the calls below read it.
        baseCategory = (DressUp.Type)int.Parse(value);
        CreateShopitemList();
        SetNewSprite();
        UpdateStatus();
    }

    public void CloseDressUpWindow()
    {
        Tween.MoveTo(hamsterAnimation.Object, defaultPosition, WalkSeconds).Eased(Ease.Linear);
        SetOldDressUpString(baseCategory);
        messageWindow.Close();
    }

    public void SetNewSprite()
    {
        // The text holds one entry for each item, split by underscores, with item 1 at index 0. If
        // "0_1_0" was seen and item 3 is now owned, its entry is "0" and the sticker shows. An
        // item past the end of the text gets no sticker.
        string[] seen = GetOldDressUpStirng(baseCategory).Split('_');
        foreach (var item in dressUpItemList)
            item.newSprite.SetActive(item.haveFlag && seen.ElementAtOrDefault(item.itemNo - 1) == "0");
    }

    public void UpdateStatus()
    {
        var sum = SaveData.instance.WornRaceValues();
        // A missing sum and a negative value are both shown as 0; the save's own values are not
        // altered.
        static string Figure(int? value) => $"{Math.Max(0, value ?? 0)}";
        (speedLabel.Text, staminaLabel.Text) = (Figure(sum?.speed), Figure(sum?.stamina));
        (gutsLabel.Text, gluttonousLabel.Text) = (Figure(sum?.guts), Figure(sum?.gluttonous));
    }

    protected override void OnEnable()
    {
        SetTab($"{(int)baseCategory}");
        BringHamsterForward();
    }

    protected override void OnUpdate()
    {
        UpdateDressCapacity();
        UpdateArrow();
    }

    // The room sorts the hamster among its furniture in every frame.
    protected override void OnLateUpdate()
    {
        // The parent is set only while the hamster is on loan, so the room's sorting holds again
        // after its return. Late update lets this value replace the one that the room set in the
        // same frame.
        if (defaultHamsterParent is not null)
            hamsterAnimation.panel?.Depth = messageWindow.Object.Require<Panel>().Depth;
    }

    private static string DressText(DressUp.Type type) =>
        type switch
        {
            DressUp.Type.head => SaveData.instance.data.headDress,
            DressUp.Type.clothes => SaveData.instance.data.clothesDress,
            DressUp.Type.face => SaveData.instance.data.faceDress,
            _ => null,
        } ?? "";

    private void UpdateDressCapacity()
    {
        BuyDiamondButton.UpdatePrice(
            BuyDiamondButton.ItemType.DressCapacity,
            DiamondShop.DressCapacityPrice,
            DiamondShop.DressCapacityPriceTypeDiamond
        );
        // The price is refreshed in every frame, but the label and button only when a number
        // changes. The first comparison is with null, so they are set at least once. At a capacity
        // of 3 the button disappears.
        var now = (Worn: SaveData.instance.GetDressUseNum(), Capacity: SaveData.instance.data.dressCapacity);
        if (now == shownCapacity)
            return;
        shownCapacity = now;
        dressCapacityLabel.Text = $"{now.Worn}/{now.Capacity}";
        dressCapacityPlusButton.Object.SetActive(now.Capacity < MaxCapacity);
    }

    // The arrows are named for the way in which the grid can still move.
    private void UpdateArrow()
    {
        // At offset 0 only arrowLeft shows, at -195 only arrowRight, and between -185 and -10 both
        // do.
        arrowLeft.SetActive(draggablePanelArrow.Offset >= LeftLimit + ArrowOffset);
        arrowRight.SetActive(draggablePanelArrow.Offset <= RightLimit - ArrowOffset);
        draggablePanelArrow.Enabled = CageManager.DressUpTutorialFlag <= 0;
    }

    private void BringHamsterForward()
    {
        var hamster = hamsterAnimation.Object;
        hamsterAnimation.parchFlag = false;
        hamsterAnimation.ChangeMotion(CatManager.MotionType.None);
        hamsterAnimation.posStopFlag = true;
        (defaultHamsterParent, roomPosition) = (hamster.Parent, hamster.XY);
        // The room and the dialog are seen through different cameras.
        var onScreen = Camera.Of(hamster).SceneToScreen(hamster.ScenePosition);
        // The parent, position and screen point are all read above, because changing the parent
        // changes the camera and the coordinates they depend on. The screen point is then turned
        // into a place under the new parent, so the hamster starts its walk where the player saw
        // it.
        hamster.SetParent(frontHamsterParent);
        hamster.Scaled(1).XY = defaultPosition = frontHamsterParent
            .FromScene(Camera.Of(frontHamsterParent).ScreenToScene(onScreen))
            .AsVector2();
        Tween.MoveTo(hamster, FrontPlace, WalkSeconds).Eased(Ease.Linear);
    }

    private void ReturnHamster()
    {
        var hamster = hamsterAnimation.Object;
        // A walk still running would go on writing dialog coordinates to a hamster that is back in
        // the room.
        Tween.Stop(hamster);
        hamster.SetParent(defaultHamsterParent!);
        (defaultHamsterParent, hamster.XY, hamsterAnimation.posStopFlag) = (null, roomPosition, false);
        hamsterAnimation.ChangeMotion(CatManager.MotionType.None);
        hamsterAnimation.CheckCollisionWall();
    }
}
