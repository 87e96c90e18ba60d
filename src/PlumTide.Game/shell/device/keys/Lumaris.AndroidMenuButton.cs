/*
 * Fills the inherited dialog's title and two button texts in the device's language on each press
 * of the menu key, replacing what the scene set, and opens it.
 */
namespace Lumaris.Android;

/// <summary>Asks on the menu key whether to quit.</summary>
public sealed class AndroidMenuButton : Dialog.SimpleDialog
{
    public void Positive() => MainManager.instance.ApplicationQuit();

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (!AndroidManager.AndroidButton(DeviceKey.Menu))
            return;
        (title, positiveText, negativeText) = Luma.Android.UserData.IsJapanese
            ? ("終了しますか？", "はい", "いいえ")
            : ("Exit the app?", "Yes", "No");
        Open();
    }
}
