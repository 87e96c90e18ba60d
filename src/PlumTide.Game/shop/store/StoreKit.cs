using Luma.Android;

namespace PlumTide.Shop;

/// <summary>The parts that the real-money offers are laid out with.</summary>
public static class StoreKit
{
    /// <summary>The price in yen in Japan, and in dollars elsewhere.</summary>
    public static string Price(int yen, string dollars) => Global.country == "JP" ? $"￥{yen}" : $"＄{dollars}";

    /// <summary>What the cheapest products cost.</summary>
    public static string SmallPrice => Price(MainManager.SmallPrice, "0.99");

    /// <summary>Makes any button start the purchase of a product.</summary>
    public static SceneObject Bills(this SceneObject button, BillingProductId product = default) =>
        button.With(new BillingControllerCustom { billingProductId = product });

    /// <summary>The face of a button whose caption is a price.</summary>
    public static SceneObject PriceFace(out Label price, float width = 160, float height = 52, Tone tone = Tone.Go) =>
        Picture(tone.Sprite("button"), width, height)
            .Add(Text(size: 22, width: width - 24).Outlined(edge: tone.Shade()).At(0, 3).Keep(out price));

    /// <summary>A clock beside a countdown.</summary>
    public static SceneObject Countdown(out Readout readout, float width = 230) =>
        Box(
            width,
            32,
            Icon("map_clock", 28).At(16 - width / 2, 0),
            Text(size: 19, width: width - 36).Tinted(Theme.Coral).With(readout = new Readout()).At(16, 0)
        );

    /// <summary>A <see cref="Readout"/> format: the sentence that says how long an offer lasts.</summary>
    public static string EndsIn(long seconds, long _) => EndsIn(Readout.Hours(seconds, 0));

    public static string EndsIn(string time) => LocalizationCustom.Get("738") + time + LocalizationCustom.Get("739");

    /// <summary>Closes an offer's window as soon as it would listen: one that is still popping up drops the request.</summary>
    public static void Withdraw(this MessageWindow window)
    {
        if (window.openFlag && !Tween.IsRunning(window.window))
            window.Close();
    }

    /// <summary>Hangs a part below the paper of a dialog.</summary>
    public static SceneObject WithFootnote(this SceneObject dialog, SceneObject part) =>
        dialog.Set<MessageWindow>(window =>
            window.window.Add(part.At(0, -window.window.Require<Sprite>().Height / 2 - 16))
        );
}
