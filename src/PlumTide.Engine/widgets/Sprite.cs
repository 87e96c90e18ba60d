namespace PlumTide.Engine;

public enum Flip
{
    None,
    Horizontal,
    Vertical,
    Both,
}

/// <summary>How a sprite shows its fill amount: from the left, from the bottom, or clockwise from the top.</summary>
public enum Fill
{
    Horizontal,
    Vertical,
    Radial,
}

/// <summary>A picture by atlas and name. Until it is given a size it has its picture's own.</summary>
public sealed partial class Sprite : Widget
{
    private Image? image;
    private bool resolved;
    private float? width;
    private float? height;

    /// <summary>The sliced picture last drawn, at what size, from which frame, and its whole picture once it has one.</summary>
    private (Image Picture, Vector2 Size, long Since, SlicedPicture? Whole)? steadiness;

    /// <summary>The picture's name; an empty one draws nothing.</summary>
    public string Name
    {
        get;
        set
        {
            resolved &= field == value;
            field = value;
        }
    } = "";

    /// <summary>Where the name is looked up; none searches every atlas.</summary>
    public string? Atlas
    {
        get;
        set
        {
            resolved &= field == value;
            field = value;
        }
    }

    /// <summary>The picture shown. Setting it shows one that has no name, such as a screenshot.</summary>
    public Image? Image
    {
        get => resolved ? image : Resolve();
        set => (Name, image, resolved) = ("", value, true);
    }

    public override float Width
    {
        get => width ?? Image?.Size.X ?? 0;
        set => width = value;
    }

    public override float Height
    {
        get => height ?? Image?.Size.Y ?? 0;
        set => height = value;
    }

    /// <summary>Fits the picture inside the given size instead of stretching it.</summary>
    public bool KeepAspect { get; set; }

    /// <summary>Draws the picture without its colours, as something still to be won.</summary>
    public bool Silhouette { get; set; }

    public Flip Flip { get; set; }

    /// <summary>Leaves out the middle of a sliced picture, for a frame whose middle something opaque always covers.</summary>
    public bool Hollow { get; set; }

    public Fill Fill { get; set; }

    /// <summary>Fills from the other end, or anticlockwise.</summary>
    public bool InvertFill { get; set; }

    public float FillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    } = 1;

    /// <summary>Has the picture read on a spare core, if it is not yet, without complaining of one that is missing.</summary>
    internal void ReadAhead()
    {
        if (resolved)
            image?.Prepare();
        else if (Name.Length > 0)
            ArtLibrary.Prepare(Atlas, Name);
    }

    /// <summary>Goes back to the size of whichever picture is shown.</summary>
    public void UseNaturalSize() => width = height = null;

    private Image? Resolve()
    {
        resolved = true;
        if (Name.Length == 0)
            return image = null;
        image = ArtLibrary.Find(Atlas, Name);
        if (image is null)
            Log.Fault($"There is no picture \"{Name}\" in {Atlas ?? "any atlas"}.");
        return image;
    }
}
