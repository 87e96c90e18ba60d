namespace PlumTide.Engine;

/// <summary>An object's alpha: that of its panel, or else of its widget, or else its own opacity.</summary>
internal static class Fading
{
    public static float AlphaOf(SceneObject target) =>
        target.Get<Panel>()?.Alpha ?? target.Get<Widget>()?.Alpha ?? target.Opacity;

    public static void SetAlpha(SceneObject target, float alpha)
    {
        if (target.Get<Panel>() is { } panel)
            panel.Alpha = alpha;
        else if (target.Get<Widget>() is { } widget)
            widget.Alpha = alpha;
        else
            target.Opacity = alpha;
    }
}
