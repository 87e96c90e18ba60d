namespace PlumTide.PetRoom;

// What only decorations do: take their measures from the master data, blink, and go back to the warehouse.
public partial class FurnitureManager
{
    private const int LastOfFirstAtlas = 77;
    private const int BlinkSteps = 4;
    private const float BlinkSeconds = 0.5f,
        BlinkPauseSeconds = 1.5f;

    private static readonly HashSet<int> blinking =
    [
        57,
        58,
        59,
        62,
        63,
        65,
        68,
        70,
        71,
        73,
        74,
        77,
        81,
        82,
        83,
        87,
        88,
        89,
        90,
        92,
        93,
    ];
    private static readonly HashSet<int> blinkingWhenTapped = [57, 58, 59];

    /// <summary>The atlas of the later decorations; none searches them all.</summary>
    public string? decorationAtlas2;

    private float animationTime;
    private int animationcount;

    /// <summary>
    /// Puts the decoration away, and tells whether that was kept. Should the disk refuse it, the player is told, and the
    /// decoration goes back to the place that its row keeps.
    /// </summary>
    public bool DecorationInWereHouse()
    {
        var save = SaveData.instance;
        if (
            !save.TryAtomically(() =>
                save.UpdateItemUseFlag(ORMAccess.CategoryType.Decoration, itemNo, identityNo, ORMAccess.UseFlagType.Get)
            )
        )
        {
            if (save.oRMAccess.GetDataItem(ORMAccess.CategoryType.Decoration, itemNo, identityNo) is { } row)
                Object.XY = new Vector2(row.state01, row.state02);
            return false;
        }
        Object.SetActive(false);
        return true;
    }

    private void FitDecoration()
    {
        if (itemNo > LastOfFirstAtlas)
        {
            itemSprite.Atlas = decorationAtlas2;
            ShowPicture(itemSprite, PlainSpriteName);
        }
        if (SaveData.instance.oRMAccessMst.GetDecorationData(itemNo) is not { } master)
            return;
        itemSprite.Size = new Vector2(master.size_x, master.size_y);
        boxCollider?.Center = new Vector2(master.collider_x, master.collider_y);
        boxCollider?.Size = new Vector2(master.collider_size_x, master.collider_size_y);
        stationaryMove?.TakeMarginsOf(master);
    }

    private void OnClick()
    {
        if (IsDecoration && blinkingWhenTapped.Contains(itemNo))
            ShowBlinkStep(0);
    }

    private void UpdateDecoration()
    {
        if (!IsDecoration || !blinking.Contains(itemNo))
            return;
        animationTime += Clock.DeltaTime;
        if (animationTime <= (animationcount < BlinkSteps ? BlinkSeconds : BlinkPauseSeconds))
            return;
        animationTime = 0;
        ShowBlinkStep((animationcount + 1) % (BlinkSteps + 1));
    }

    private void ShowBlinkStep(int step)
    {
        animationcount = step;
        ShowPicture(itemSprite, step % 2 == 1 ? PlainSpriteName + "_1" : PlainSpriteName);
    }
}
