namespace PlumTide.PetRoom;

// A decoration that is pulled down past the front of the floor goes back to the warehouse.
public partial class StationaryMove
{
    /// <summary>A finger below this line is over the warehouse.</summary>
    public const float WereHousePosition = -330;

    private const float SlideBackSeconds = 0.7f;

    /// <summary>Lets the picture follow the finger below the floor, and tells whether it has reached the warehouse.</summary>
    private bool OfferWarehouse(float fingerY)
    {
        if (furnitureManager?.itemSprite is not { } picture)
            return false;
        bool below = fingerY < WereHousePosition;
        Tween.Stop(picture.Object);
        picture.Object.Y = Math.Min(0, fingerY - (mst_decoration?.collider_y ?? 0) - Object.Y);
        picture.Alpha = below ? 0 : HeldAlpha;
        cageManager?.warehouse?.Offer(below ? picture.Name : null);
        return below;
    }

    private void EndWarehouseOffer()
    {
        cageManager?.warehouse?.Withdraw();
        if (furnitureManager is not null)
            Tween.MoveY(furnitureManager.itemSprite.Object, 0, SlideBackSeconds).Eased(Ease.OutCubic);
    }

    private void PutInWarehouse()
    {
        if (furnitureManager?.DecorationInWereHouse() == true)
            cageManager?.warehouse?.Swallow();
    }
}
