/*
 * Supplies the count of owned copies and the picture for the purchase dialog, where a decoration
 * with a second picture switches between the two.
 */
namespace PlumTide.PetRoom;

/// <summary>Offers a decoration, which moves as it will in the room.</summary>
public sealed class DecorationBuyWindow : StockBuyWindow
{
    private const float FloorY = -82,
        FrameSeconds = 0.5f;

    protected override int CountOwned(int itemNo) => SaveData.instance.oRMAccess.GetDecorationNumAll(itemNo);

    protected override SceneObject Preview(int itemNo)
    {
        string still = $"decoration_{itemNo}",
            moved = still + "_1";
        var preview = Picture(still).Keep(out Sprite sprite);
        // Without a picture ending in _1 the decoration stays still.
        if (ArtLibrary.Has(null, moved))
        {
            // Two frames of 0.5 seconds make a loop of 1 second, with the change half way.
            var flip = new AnimationState(
                still,
                2 * FrameSeconds,
                (_, time) => sprite.Name = time < 0.5f ? still : moved
            )
            {
                Loop = true,
            };
            preview.With(new AnimationPlayer { States = [flip], Initial = still });
        }
        // Half the height is added to put the bottom edge on the floor: a picture 60 high is
        // centred at -52.
        return preview.At(0, FloorY + sprite.Height / 2);
    }
}
