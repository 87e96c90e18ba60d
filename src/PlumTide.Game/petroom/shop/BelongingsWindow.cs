namespace PlumTide.PetRoom;

/// <summary>A plainer furniture shop: three tabs to a row, and no marks on new ones.</summary>
public sealed class BelongingsWindow : ShopWindow
{
    protected override int TabColumns => 3;

    protected override float tabDistanceX => 130;

    protected override bool MarksNewTabs => false;
}
