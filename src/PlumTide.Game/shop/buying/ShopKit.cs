using static PlumTide.Shop.BuyDiamondButton;

namespace PlumTide.Shop;

/// <summary>The parts that screens sell goods and show rewards with.</summary>
public static class ShopKit
{
    /// <summary>A button, named after its row, that shows the row's present price and offers it.</summary>
    public static SceneObject BuyButton(ItemType row, float width = 164, float height = 58, Tone tone = Tone.Go)
    {
        float iconSize = height * 0.56f;
        float margin = height * 0.22f;
        float lift = height * 0.05f;
        return Picture(tone.Sprite("button"), width, height)
            .Add(
                Icon(GetCurrencyTypeSpriteName(row), iconSize)
                    .At(margin + (iconSize - width) / 2, lift)
                    .Keep(out Sprite currency),
                Text($"x{GetPrice(row)}", Math.Max(14, height * 0.4f), width - iconSize - 2 * margin)
                    .Outlined(edge: tone.Shade())
                    .At(iconSize / 2, lift)
                    .Keep(out Label price)
            )
            .Pressable(row.ToString())
            .With(
                new BuyDiamondButton
                {
                    itemType = row,
                    currencySprite = currency,
                    priceLabel = price,
                }
            );
    }

    /// <summary>Makes any button offer a row. On a plain node it sells only when code calls it.</summary>
    public static SceneObject Sells(this SceneObject button, ItemType row) =>
        button.With(new BuyDiamondButton { itemType = row });

    /// <summary>Adds a call that follows each purchase through this button.</summary>
    public static SceneObject OnBought(this SceneObject button, Luma.CallMethod call) =>
        button.Set<BuyDiamondButton>(seller =>
            seller.buySccessMethodList.Add(new(call.target, call.methodName, call.stringParam))
        );

    /// <summary>An empty place for a reward and its amount; see <see cref="RewardIcon"/>.</summary>
    public static SceneObject Reward(float size = 72) => Node("Reward", new RewardIcon(size)).Sized(size, size);

    public static SceneObject Reward(BuyDiamondWindow.Category category, int itemId, int itemNum, float size = 72) =>
        Reward(size).Set<RewardIcon>(icon => icon.Show(category, itemId, itemNum));

    /// <summary>A dialog that celebrates a purchase. Its words go in <see cref="MessageWindow.text"/>.</summary>
    public static SceneObject SuccessDialog(string icon) => SuccessDialog(icon, out _);

    public static SceneObject SuccessDialog(string icon, out Sprite picture) =>
        Dialog(
                "buy.thanks",
                Column(
                    12,
                    Box(BodyWidth, 150, Radiance(190), Icon(icon, 128).Named("Goods").Keep(out picture), Confetti()),
                    Text(lines: 2).Keep(out Label words),
                    Button("kit.ok", Tone.Go).ClosesDialog().Keep(out SceneObject ok)
                ),
                closable: false
            )
            .BackPresses(ok)
            .Set<MessageWindow>(window => window.textMesh = words);

    /// <summary>The picture of a <see cref="SuccessDialog"/>.</summary>
    public static Sprite GoodsOf(MessageWindow success) => success.window.Find("Column/Box/Goods")!.Require<Sprite>();

    /// <summary>A tilted, pulsing "sale" tag.</summary>
    public static SceneObject SaleMark() =>
        Plate(Tone.Warn, 78, 36, Label("buy.sale", 18, 66).Outlined(edge: Tone.Warn.Shade()).At(0, 2))
            .Named("SaleMark")
            .Turned(-10)
            .With(
                new ScaleTween
                {
                    From = Vector3.One,
                    To = new(1.12f, 1.12f, 1),
                    Duration = 0.5f,
                    Repeat = Repeat.PingPong,
                }
            );
}
