namespace PlumTide.Engine;

/// <summary>A place in the order from back to front: by panel, then depth, then z, then the order of the tree.</summary>
internal readonly record struct Stacking(int PanelDepth, int PanelOrder, int Depth, float Z, int Order)
    : IComparable<Stacking>
{
    public Stacking(in Placement place, int depth, int order)
        : this(place.PanelDepth, place.PanelOrder, depth, place.Z, order) { }

    public int CompareTo(Stacking other) =>
        PanelDepth != other.PanelDepth ? PanelDepth.CompareTo(other.PanelDepth)
        : PanelOrder != other.PanelOrder ? PanelOrder.CompareTo(other.PanelOrder)
        : Depth != other.Depth ? Depth.CompareTo(other.Depth)
        : Z != other.Z ? other.Z.CompareTo(Z)
        : Order.CompareTo(other.Order);
}
