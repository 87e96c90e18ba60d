namespace PlumTide.Foundation;

/// <summary>Shows any number of items with the few cells that fit, refilling each as it scrolls into view.</summary>
public sealed class RecyclingList : Component
{
    private const float EndMargin = 4;

    private readonly List<SceneObject> cells = [];
    private readonly List<int> itemOfCell = [];
    private Action<SceneObject, int>? fill;

    public required SceneObject Template { get; init; }

    public required float Step { get; init; }

    public int Columns { get; init; } = 1;

    public int Count { get; private set; }

    private ScrollView View => Object.Require<ScrollView>();

    /// <summary>Shows items 0 to count - 1. The callback must set everything that differs from one item to another.</summary>
    public void Show(int count, Action<SceneObject, int> fillCell, bool keepPlace = false)
    {
        (Count, fill) = (count, fillCell);
        float overflow = Math.Max(0, (count + Columns - 1) / Columns * Step + 2 * EndMargin - View.ViewSize.Y);
        View.Limits = (0, overflow);
        View.Offset = keepPlace ? Math.Clamp(View.Offset, 0, overflow) : 0;

        int needed = Math.Min(count, ((int)MathF.Ceiling(View.ViewSize.Y / Step) + 1) * Columns);
        while (cells.Count < needed)
        {
            cells.Add(Template.Clone());
            itemOfCell.Add(-1);
        }
        Refresh();
    }

    /// <summary>Shows a list through the cell's component.</summary>
    public void Show<TCell, TItem>(IReadOnlyList<TItem> items, Action<TCell, TItem> fillCell, bool keepPlace = false)
        where TCell : Component =>
        Show(items.Count, (cell, index) => fillCell(cell.Require<TCell>(), items[index]), keepPlace);

    /// <summary>Fills the cells in view again.</summary>
    public void Refresh()
    {
        for (int i = 0; i < cells.Count; i++)
            itemOfCell[i] = -1;
        Arrange();
    }

    /// <summary>Puts an item in the middle of the view, as far as the ends allow.</summary>
    public void ScrollTo(int item)
    {
        View.Offset = Math.Clamp((item / Columns + 0.5f) * Step - View.ViewSize.Y / 2, 0, View.Range.Max);
        Arrange();
    }

    /// <summary>The cell that shows an item, if it is in view.</summary>
    public SceneObject? CellOf(int item) =>
        item < Count && itemOfCell.IndexOf(item) is >= 0 and var cell ? cells[cell] : null;

    protected override void OnLateUpdate() => Arrange();

    private void Arrange()
    {
        int first = Math.Max(0, (int)((View.Offset - EndMargin) / Step)) * Columns;
        for (int item = first; item < first + cells.Count; item++)
        {
            int slot = item % cells.Count;
            if (itemOfCell[slot] == item)
                continue;
            itemOfCell[slot] = item;
            var cell = cells[slot];
            cell.SetActive(item < Count);
            if (item >= Count)
                continue;
            cell.XY = new(
                (item % Columns - (Columns - 1) / 2f) * View.ViewSize.X / Columns,
                View.ViewSize.Y / 2 - EndMargin - (item / Columns + 0.5f) * Step
            );
            fill?.Invoke(cell, item);
        }
    }
}
