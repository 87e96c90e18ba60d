/*
 * Builds the row of lives and the layer in which hearts fly. Each slot has a fixed frame with a
 * heart over it, so an empty frame remains when OnUpdate hides a lost life. The burst lies in the
 * same layer as the flying hearts, which lets StartParticle place it by copying a heart's
 * position.
 */
namespace PlumTide.Stage;

public partial class Heart
{
    private const float HeartSize = 30;

    /// <summary>
    /// In order from left to right: index i stands for life i + 1, and OnUpdate and TopHeart count
    /// on that order.
    /// </summary>
    private readonly List<Sprite> heartList = [];
    private SceneObject heartFree = null!;
    private ParticleEffect heartParticle = null!;

    /// <summary>Holds the hearts on their way, in front of the dialogs.</summary>
    private SceneObject flight = null!;

    protected override void Compose()
    {
        Object.Add(Picture("map_slot", 172, 50).At(0, -2));
        for (int i = 0; i < SaveData.chanceMax; i++)
        {
            // Centres the row on 0: five slots of 30 run from -60 to 60, and the middle one is at
            // 0.
            float x = (i - (SaveData.chanceMax - 1) / 2f) * HeartSize;
            Object.Add(
                HeartPicture("map_heart_frame").At(x, 0),
                HeartPicture("map_heart").Named($"heart_{i + 1}").At(x, 0).Keep(out Sprite heart)
            );
            heartList.Add(heart);
        }
        Object.Add(
            HeartPicture("map_free").Scaled(1.2f).Hidden().Keep(out heartFree),
            Layer(
                    "Flight",
                    Layers.Popup,
                    Node(
                        "Burst",
                        heartParticle = new ParticleEffect
                        {
                            Sprites = ["map_heart", "map_spark"],
                            Burst = 16,
                            Speed = (120, 300),
                            Drag = 3,
                            Depth = 1,
                        }
                    )
                )
                .Sized(0, 0)
                .Keep(out flight)
        );
    }

    private static SceneObject HeartPicture(string sprite) => Icon(sprite, HeartSize);

    /// <summary>
    /// The trail is a child of the heart, so it follows the flight, and it starts by itself and
    /// loops, so PlayAnimation need not play it.
    /// </summary>
    private static SceneObject FlyingHeart(string sprite) =>
        HeartPicture(sprite)
            .Add(
                Node(
                        "Trail",
                        new ParticleEffect
                        {
                            Sprites = ["map_spark"],
                            Rate = 26,
                            Loop = true,
                            PlayOnEnable = true,
                            Direction = 270,
                            Spread = 70,
                            Speed = (30, 80),
                            StartSize = (6, 11),
                        }
                    )
                    .At(0, 0, 1)
            );
}
