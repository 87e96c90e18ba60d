/*
 * Compares the sprite's current name with both pictures on each click, so a sprite showing some
 * third picture, or a missing name, leaves the click without effect.
 */
namespace Luma;

/// <summary>A click swaps a sprite between two pictures.</summary>
public sealed class WidgetToggleSprite : Component
{
    public Sprite? target;
    public string on = "";
    public string off = "";

    private void OnClick()
    {
        if (target is null || on == "" || off == "")
            return;
        if (target.Name == on)
            target.Name = off;
        else if (target.Name == off)
            target.Name = on;
    }
}
