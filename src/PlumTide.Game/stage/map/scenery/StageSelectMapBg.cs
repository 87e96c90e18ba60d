namespace PlumTide.Stage;

/// <summary>One page of the map's background.</summary>
public sealed class StageSelectMapBg : Component
{
    public const float Height = 800;

    public const int Looks = 4;

    // Pages overlap a little, or a hairline would show between them at some window sizes.
    private const float Overlap = 1;

    /// <summary>Which page of the map this shows, counted from the bottom.</summary>
    public int bgNo;

    public string bgName = "";
    public Sprite sprite = null!;

    public void SetSprite() => sprite.Name = bgName + (bgNo % Looks + 1);

    protected override void Compose() =>
        Object.Add(Picture("", StageMapManager.Width, Height + Overlap).Keep(out sprite));
}
