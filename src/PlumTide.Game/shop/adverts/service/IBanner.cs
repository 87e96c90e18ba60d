namespace PlumTide.Shop;

/// <summary>The strip at the bottom of the screen.</summary>
public interface IBanner
{
    bool Visible { get; set; }
}
