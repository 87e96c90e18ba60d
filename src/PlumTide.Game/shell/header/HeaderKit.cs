namespace PlumTide.Shell;

/// <summary>The shapes of the header's buttons. Each is named after its caption's key.</summary>
public static class HeaderKit
{
    /// <summary>A round button with its caption across its foot, for a rail.</summary>
    public static SceneObject Medal(string key, string icon, Tone tone) =>
        Box(
                60,
                66,
                Picture(tone.Sprite("button"), 58, 58).At(0, 4),
                Icon(icon, 46).Named("Icon").At(0, 9),
                Picture("header_tag", 74, 22).At(0, -23),
                Label(key, 14, 64).Named("Caption").Tinted(Color.White).InButtonLanguage().At(0, -23)
            )
            .Pressable(key);

    /// <summary>A hidden medal for an offer, with a countdown where the others have their captions.</summary>
    public static SceneObject TimedMedal(string key, string icon, Tone tone, out Readout countdown)
    {
        var medal = Medal(key, icon, tone);
        var caption = medal.Require<UILocalizeCustom>().Object.Hidden();
        caption.Parent!.Add(
            Text(size: 14, width: 72).Tinted(Theme.Gold).With(countdown = new Readout()).At(0, caption.Y)
        );
        return medal.Hidden();
    }

    /// <summary>A picture above its caption, for the menu.</summary>
    public static SceneObject Tile(string key, string icon) =>
        Box(
                92,
                90,
                Well(68, 64, Icon(icon, 54).Named("Icon")).At(0, 11),
                Label(key, 15, 98).Named("Caption").InButtonLanguage().At(0, -33)
            )
            .Pressable(key);

    /// <summary>Pins a hidden <see cref="Foundation.Badge"/> to a button's corner.</summary>
    public static SceneObject Badged(this SceneObject button) => button.Add(Badge().At(22, 28).Hidden());

    /// <summary>Gives a button a finger that points at it from the right while the hint is on.</summary>
    public static SceneObject Hinted(this SceneObject button, FingerPrefs.FingerType type)
    {
        var finger = Finger(90).At(70, 4);
        return button.Add(finger).With(new FingerHint { type = type, finger = finger });
    }

    /// <summary>A hidden, nudging finger; at angle 0 it points up.</summary>
    public static SceneObject Finger(float angle) =>
        Node("Finger", Icon("ui_finger", 56).Drifting(new(0, -10), 0.45f)).Turned(angle).Hidden();

    /// <summary>A small hidden word that throbs, such as "Sale".</summary>
    public static SceneObject Sticker(string key) =>
        Picture(Tone.Warn.Sprite("dot"), 58, 24)
            .Named(key)
            .Add(Label(key, 14, 52).Outlined(edge: Tone.Warn.Shade()).At(0, 1))
            .Throbbing(1.1f, 0.5f)
            .Hidden();

    /// <summary>Whether pressing the button does anything.</summary>
    public static bool IsConnected(SceneObject button) =>
        button.Require<TouchMessage>()
            is { sendObjects.Count: > 0 }
                or { Clicked: not null }
                or { nextSceneName: not "" };

    public static SceneObject InButtonLanguage(this SceneObject label) =>
        label.Set<UILocalizeCustom>(text => text.localizeType = LocalizationCustom.LocalizeType.Button);
}
