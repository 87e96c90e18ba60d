/*
 * Sends the entries of the item list to the plug-in's menu when the menu key goes down, with
 * KeyPace holding presses at least a second apart. Texts, icons, object names and methods travel
 * as four joined strings that the plug-in must match up by position.
 */
namespace Luma.Android;

/// <summary>Shows the plug-in's menu on the menu key.</summary>
public sealed class AndroidMenuButton : AndroidBase<AndroidMenuButton>
{
    public const string PluginClass = "com.lumaris.utility.MenuActivity";
    public const int MenuCount = 6;

    /// <summary>
    /// MenuCount only reserves room here and does not limit the list.
    /// </summary>
    public List<Item?> item = new(MenuCount);

    private KeyPace pace;

    protected override string ClassName => PluginClass;

    protected override void OnLateUpdate()
    {
        // The pace is asked before the list, because its wait runs down only when it is asked in
        // each frame.
        if (!pace.Allows(Keyboard.WentDown(DeviceKey.Menu)) || item.Count == 0)
            return;
        CallStatic(
            "Show",
            Join(entry => entry.text),
            Join(entry => entry.icon == R.drawable.none ? "" : entry.icon.ToString("D")),
            Join(entry => entry.target?.Name),
            Join(entry => entry.method),
            Split
        );
    }

    protected override void OnPause(bool paused)
    {
        if (!paused)
            pace = default;
    }

    /// <summary>
    /// Null entries are left out of all four strings alike, while a missing part stays as an empty
    /// field, so the positions agree.
    /// </summary>
    private string Join(Func<Item, string?> part) => string.Join(Split, item.OfType<Item>().Select(part));

    public sealed record Item(
        string text = "",
        R.drawable icon = R.drawable.none,
        SceneObject? target = null,
        string method = ""
    );
}
