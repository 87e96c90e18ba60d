using static PlumTide.Shop.BuyDiamondButton;

namespace PlumTide.Prizes;

/// <summary>The button of one of the wheel game's two helps, which come from stock or are bought on the spot.</summary>
public sealed class WheelHelp(ItemType item, string icon, Luma.CallMethod click, Luma.CallMethod yes) : Component
{
    private BuyDiamondButton seller = null!;
    private MessageWindow checkWindow = null!;
    private SceneObject face = null!;
    private SceneObject priceObject = null!;
    private Badge restLabel = null!;

    /// <summary>The question before a use. It must be placed outside the game's own window.</summary>
    public SceneObject CheckDialog() =>
        PrizeKit
            .Question("wheel.use", Column(Icon(icon, 90), Text(lines: 2).Keep(out Label text)), yes)
            .Keep(out checkWindow)
            .Set<MessageWindow>(window => window.textMesh = text);

    public void UpdateItem(int stock, bool usable)
    {
        restLabel.Count = stock;
        priceObject.SetActive(stock <= 0);
        face.Opacity = usable ? 1 : 0.5f;
    }

    public void Ask()
    {
        if (restLabel.Count <= 0 && !seller.buyDiamondWindow.CheckCurrency(true, item))
            return;
        checkWindow.text = GetDescriptionText(item);
        checkWindow.Open();
    }

    /// <summary>Uses one up, buying it first if need be. False if it cannot be paid for.</summary>
    public bool Spend(SaveData.Count stock)
    {
        checkWindow.Close();
        bool bought = stock() <= 0;
        if (bought && !seller.buyDiamondWindow.CheckCurrency(true, item))
            return false;
        if (bought)
            // Bought and used at once: on a disk that refuses it, the price, the help and its use are all undone.
            SaveData.instance.Atomically(() =>
            {
                UseOne(stock);
                seller.MinusPrice();
                seller.BuySccessItem();
            });
        else
        {
            UseOne(stock);
            SaveData.instance.Save();
        }
        MainManager.PlaySound(MainManager.SoundType.BuyItem);
        return true;
    }

    private static void UseOne(SaveData.Count stock)
    {
        SaveData.instance.data.itemUseTotal++;
        stock()--;
    }

    protected override void Compose() =>
        Object
            .With(seller = new BuyDiamondButton { itemType = item, onClickFlag = false })
            .Add(
                face = Card(78, 78, Icon(icon, 60).At(0, 2)).Pressable(item.ToString(), click),
                Badge(Tone.Title).At(32, -30).Keep(out restLabel),
                priceObject = PriceTag(GetCurrencyTypeSpriteName(item), GetPrice(item), 18).Outlined().At(0, -54)
            );
}
