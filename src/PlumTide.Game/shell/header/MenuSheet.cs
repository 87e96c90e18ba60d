/*
 * Lays the shown tiles out in a grid and sizes the paper round them each time the sheet is
 * enabled. A tile shown or hidden while the sheet is open therefore moves nothing until the next
 * enabling.
 */
namespace PlumTide.Shell;

/// <summary>The sheet under the gear. It hangs from its top right corner and is as large as its shown tiles need.</summary>
public sealed class MenuSheet : Component
{
    private const int MostColumns = 4;
    private static readonly Vector2 cell = new(100, 96);
    private static readonly Vector2 margin = new(14, 18);

    private Sprite paper = null!;

    public SceneObject Tiles { get; } = Node("Tiles");

    /// <summary>Some shown tile carries a badge.</summary>
    public bool HasNews
    {
        get
        {
            for (int i = 0; i < Tiles.Children.Count; i++)
                if (
                    Tiles.Children[i] is { ActiveSelf: true } tile
                    && tile.GetInChildren<Badge>() is { Object.ActiveSelf: true }
                )
                    return true;
            return false;
        }
    }

    protected override void Compose() => Object.Add(Picture("ui_panel").With(new Collider()).Keep(out paper), Tiles);

    protected override void OnEnable()
    {
        var shown = Tiles.Children.Where(tile => tile.ActiveSelf).ToList();
        // Both divisions round up, rows first, so that the columns even out: five tiles give 2
        // rows of 3 columns, not 4, and a paper of 328 by 228. The first tile then sits at (-264,
        // -62) from the top right corner.
        int rows = Math.Max(1, (shown.Count + MostColumns - 1) / MostColumns);
        int columns = Math.Max(1, (shown.Count + rows - 1) / rows);
        paper.Size = cell * new Vector2(columns, rows) + 2 * margin;
        paper.Object.XY = -paper.Size / 2;
        foreach (var (i, tile) in shown.Index())
            tile.XY =
                cell * new Vector2(i % columns - columns + 0.5f, -(i / columns) - 0.5f) - margin + new Vector2(0, 4);
    }
}
