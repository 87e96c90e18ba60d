/*
 * Shows the crate by easing its scale towards wantedScale in OnUpdate, while the other methods
 * only set that goal and place the small picture inside. Offer is called in each frame of
 * carrying, Withdraw when the carrying ends, and Swallow after a decoration has been stored.
 */
namespace PlumTide.PetRoom;

/// <summary>The crate that rises at the foot of the screen while a decoration is carried, and takes it when it is dropped there.</summary>
public sealed class WarehouseCrate : Component
{
    private const float EagerScale = 1.4f;
    private const float Spring = 0.35f;
    private const float SwallowSeconds = 0.45f;
    private const float HoverY = 52;

    private SceneObject werehouseIcon = null!;
    private Sprite werehouseInIconScale = null!;
    private float wantedScale;

    /// <param name="picture">The decoration that is held over the crate, if it is.</param>
    public void Offer(string? picture)
    {
        Object.Y = StationaryMove.WereHousePosition - 12;
        wantedScale = picture is null ? 1 : EagerScale;
        // Ends a swallow still running, which would go on moving the picture placed below.
        Tween.Stop(werehouseInIconScale.Object);
        werehouseInIconScale.Object.At(0, HoverY).Scaled(picture is null ? 0 : 1);
        werehouseInIconScale.Name = picture ?? "";
    }

    public void Withdraw()
    {
        wantedScale = 0;
        werehouseInIconScale.Object.Scaled(0);
    }

    public void Swallow()
    {
        wantedScale = EagerScale;
        // Scaled back to 1 first, because the Withdraw just before has set it to 0. A second
        // Withdraw follows the shrinking and lowers the crate.
        Tween.MoveY(werehouseInIconScale.Object.Scaled(1), 0, SwallowSeconds).Eased(Ease.InBack);
        Tween.ScaleTo(werehouseInIconScale.Object, 0.3f, SwallowSeconds).Eased(Ease.InBack).Then(Withdraw);
        MainManager.PlaySound(MainManager.SoundType.Dust);
    }

    protected override void Compose() =>
        Object.Add(
            werehouseIcon = Node(
                    "Crate",
                    Picture("room_crate_back"),
                    Icon("", 56).Keep(out werehouseInIconScale),
                    Picture("room_crate_front"),
                    Label("room.store", 16, 110).Outlined().At(0, -20)
                )
                .Scaled(0)
        );

    /// <summary>
    /// Each frame covers 35% of the remaining gap: from 0 towards 1.4 gives 0.49, then about 0.81.
    /// Sizes up to 0.01 become 0, so the crate vanishes fully.
    /// </summary>
    protected override void OnUpdate() =>
        werehouseIcon.Scaled(
            float.Lerp(werehouseIcon.LocalScale.X, wantedScale, Spring) is var size and > 0.01f ? size : 0
        );
}
