/*
 * Shows and hides a waiting overlay through static calls that do nothing while there is no
 * instance or no root. Show may change the panel's depth and the sprite's name, and Hide puts both
 * back from the look saved in before.
 */
namespace PlumTide.Shell;

/// <summary>A waiting overlay that can be forced above everything.</summary>
public sealed class Loading : Luma.Singleton<Loading>
{
    private const int ForcedDepth = 99999;

    public SceneObject? root;
    public Panel? panel;
    public Tweener? tweener;
    public Sprite? loadingSprite;
    public Sprite? backgroundSprite;

    /// <summary>What the overlay looked like before it was switched on.</summary>
    private (int Depth, string SpriteName)? before;

    public static void On(bool force = false, bool background = false, string spriteName = "") =>
        Instance?.Show(force, background, spriteName);

    public static void Off() => Instance?.Hide();

    private void Show(bool force, bool background, string spriteName)
    {
        if (root is null)
            return;
        root.SetActive(true);
        tweener?.PlayForward();
        // Saved only by the first On of a run. If a second On saved again after a forced one, Off
        // would restore depth 99999 instead of the real one.
        before ??= (panel?.Depth ?? 0, loadingSprite?.Name ?? "");
        if (spriteName != "")
            loadingSprite?.Name = spriteName;
        if (force)
            panel?.Depth = ForcedDepth;
        backgroundSprite?.Object.SetActive(background);
    }

    private void Hide()
    {
        if (root is null)
            return;
        root.SetActive(false);
        backgroundSprite?.Object.SetActive(false);
        if (before is not var (depth, spriteName))
            return;
        loadingSprite?.Name = spriteName;
        panel?.Depth = depth;
        before = null;
    }
}
