/*
 * Builds the parts that the flowers, the logo, the pet and the bonus points are shown with, and
 * keeps them in fields for the code that animates them. The order of ClearCatPlaces matters: the
 * first pet of the shuffled list takes the first place, and the twelve places are also the limit
 * on guests.
 */
namespace PlumTide.Stage;

public partial class StageModeManager
{
    /// <summary>Where the pets of the room stand round the clear logo.</summary>
    private static readonly Vector2[] ClearCatPlaces =
    [
        new(0, 112),
        new(-110, -100),
        new(110, -100),
        new(-120, 100),
        new(120, 100),
        new(0, -116),
        new(-66, 196),
        new(66, 196),
        new(-66, -200),
        new(66, -200),
        new(-176, 180),
        new(176, -186),
    ];

    /// <summary>The pet that watches the play, and sets off the specials after a clear.</summary>
    public CatManager catIcon = null!;

    /// <summary>
    /// Hidden until the first flower sets off, when CheckFlowerBlock slides it in.
    /// </summary>
    private SceneObject flowerBox = null!;
    private ParticleEffect flowerBoxParticle = null!;
    /// <summary>
    /// Holds the shade, the logo and the guests, so switching it off clears the whole scene at
    /// once. SetCatClearLogo adds the guests as its children.
    /// </summary>
    private SceneObject clearCatObject = null!;
    /// <summary>
    /// A node of its own, so that the logo can be scaled without the shade or the guests.
    /// </summary>
    private SceneObject catClearLogo = null!;
    /// <summary>
    /// The confetti, not a pet. UpdateClearLogo also reads its active state to tell whether the
    /// logo's timer may run.
    /// </summary>
    private SceneObject catObject = null!;
    private Label plusScoreLabel = null!;
    private ParticleEffect scoreParticle = null!;

    /// <summary>
    /// The depths keep the order in front of each other: the box lies one below the flying flowers,
    /// so they pass over it, and its burst is level with them. The cheer is two layers above the
    /// puzzle pet, so the shade covers the pet.
    /// </summary>
    private SceneObject Celebration() =>
        Node(
            "Celebration",
            Picture(ColorFlowerBoxFullName)
                .At(-160, -250, -60)
                .Set<Sprite>(box => box.Depth = FlyingFlowerDepth - 1)
                .Hidden()
                .Keep(out flowerBox)
                .Add(
                    StageKit
                        .StarBurst()
                        .Keep(out flowerBoxParticle)
                        .Set<ParticleEffect>(burst => burst.Depth = FlyingFlowerDepth)
                ),
            Layer("Puzzle pet", Layers.Hud + 1, CatManager.PetActor().At(-24, -346).Scaled(0.82f).Keep(out catIcon)),
            Layer(
                "Cheer",
                Layers.Hud + 3,
                Node(
                        "Clear",
                        Node("Shade", new Solid { Size = WholeScreen, Color = Theme.Dimmer }),
                        Node(
                                "Logo",
                                Radiance(460),
                                Picture("ui_ribbon", 460, 108).At(0, -8),
                                StageKit.Logo("stage.clear", Theme.Gold, 52).At(0, 4)
                            )
                            .Keep(out catClearLogo)
                    )
                    .Hidden()
                    .Keep(out clearCatObject),
                Confetti().Hidden().Keep(out catObject),
                StageKit.StarBurst(420).At(0, 60).Keep(out scoreParticle),
                StageKit.Logo("", Theme.Gold).At(0, 60).Hidden().Keep(out plusScoreLabel)
            )
        );
}
