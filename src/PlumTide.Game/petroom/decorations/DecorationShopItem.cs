/*
 * Adds to a shop tile the marks that belong to decorations, and places a bought copy in the room.
 * Marks builds the ribbon and the two small icons, Show sets them from the decoration's master
 * row, and Deliver hands the new copy to the room's DecorationManager.
 */
namespace PlumTide.PetRoom;

/// <summary>A decoration on sale. A bought copy goes straight into the room.</summary>
public sealed class DecorationShopItem : StockTile
{
    private const float MarkX = -48,
        MarkY = 62,
        MarkStep = 26;

    private Sprite pushItem = null!;
    private Label pushCaption = null!;
    private SceneObject animationMark = null!;
    private SceneObject soundMark = null!;

    protected override BuyDiamondWindow.Category LogCategory => BuyDiamondWindow.Category.Decoration;

    /// <summary>
    /// AddDecorationList shows a copy only if its row has this flag; with another one, a new copy
    /// would be created hidden.
    /// </summary>
    protected override ORMAccess.UseFlagType FirstPlace => ORMAccess.UseFlagType.Cage1;

    public override void Show(StockEntry entry)
    {
        base.Show(entry);
        var master = SaveData.instance.oRMAccessMst.GetDecorationData(entry.Id)!;
        pushItem.Object.SetActive(master.appealRibbon != 0);
        if (master.appealRibbon != 0)
        {
            // The name serves as both picture and text key: ribbon 2 uses appeal_ribbon_2 for
            // each.
            pushItem.Name = $"appeal_ribbon_{master.appealRibbon}";
            pushCaption.Text = LocalizationCustom.Get(pushItem.Name);
        }
        animationMark.SetActive(master.animation == 1);
        soundMark.SetActive(master.sound == 1);
        // Must follow the switch of the animation mark. Beside it the sound mark stands at -48 +
        // 26 = -22; alone, it takes the first place at -48.
        soundMark.X = animationMark.ActiveSelf ? MarkX + MarkStep : MarkX;
    }

    protected override SceneObject[] Marks() =>
        [
            Picture("stock_moves").At(MarkX, MarkY).Keep(out animationMark),
            Icon("pet_fx_notes", 24).At(MarkX, MarkY).Keep(out soundMark),
            Picture("appeal_ribbon_1")
                .At(30, 68)
                .Keep(out pushItem)
                .Add(Text(size: 14, width: 58).Outlined().At(3, 0).Keep(out pushCaption)),
        ];

    protected override void Deliver(int identityNo)
    {
        // The object is made from the stored row, so the purchase must already be saved. With no
        // row or no manager nothing is placed, but the room's data is still marked as changed.
        if (SaveData.instance.oRMAccess.GetDecorationItem(itemNo, identityNo) is { } row)
            shopManager.cageManager.decorationManager?.AddDecorationList(identityNo, row);
        MainManager.instance.updateUserOuchiInfo = true;
    }
}
