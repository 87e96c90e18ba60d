/*
 * Assembles a ring, a burst and a puff of sparks on the popup layer and hands them to a
 * TouchParticle, which holds the references needed to drive them.
 */
namespace PlumTide.Stage;

/// <summary>The look of a touch on the map.</summary>
public static class TouchRipple
{
    public static SceneObject Build()
    {
        // Starts disabled, like the ring's zero alpha and the hidden effects node, so nothing
        // shows when the scene opens.
        var tween = new ScaleTween
        {
            From = new(0.2f),
            Duration = 0.25f,
            Ease = Ease.OutCubic,
            Enabled = false,
        };
        var burst = new ParticleEffect
        {
            Sprites = ["map_spark"],
            Burst = 6,
            Lifetime = 0.4f,
            StartSize = (8, 14),
        };
        var puff = new ParticleEffect
        {
            Sprites = ["map_spark"],
            Burst = 2,
            Lifetime = 0.5f,
            Speed = (10, 40),
            StartSize = (7, 13),
        };
        var move = Node(
            "Touch",
            Picture("map_halo", 60, 60).Tinted(Color.White.WithAlpha(0)).With(tween).Keep(out Sprite ring),
            Node("Burst", burst)
        );
        // The puff is a sibling of the touch node, not its child, so moving that node carries the
        // ring and burst but leaves the puff.
        var effects = Node("Effects", move, Node("Puff", puff)).Hidden();
        return Layer("Touch Ripple", Layers.Popup, effects)
            .With(
                new TouchParticle
                {
                    activeFalse = effects,
                    move = move,
                    sprite = ring,
                    tweenScale = tween,
                    particle = burst,
                    particleBase = puff,
                }
            );
    }
}
