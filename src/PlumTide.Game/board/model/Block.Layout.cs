/*
 * Builds the scene objects of one cell and shows the cell's kind and colour on them. Compose
 * creates the tree and fills the sprite and particle fields, so it has to run before any other
 * method here. ShowKind then refreshes picture, glow, overlay and background together, while the
 * methods it calls can also refresh one part alone.
 */
using static PlumTide.Board.BoardArt;

namespace PlumTide.Board;

public partial class Block
{
    /// <summary>
    /// Swapped for the number below in the picture name when colorFlower is set: "block_35_1" with
    /// colorFlower 2 would become "block_41_1_2".
    /// </summary>
    private const string spriteNamesSeedNo = "35";
    private const string spriteNamesColorSeedNo = "41";

    public Sprite sprite = null!;

    /// <summary>The mark over the picture. It is the picture's child, and so moves and pulses with it.</summary>
    public Sprite hideSprite = null!;
    public Sprite plateSprite = null!;

    /// <summary>Holds the picture, for animations that must not disturb its own motion.</summary>
    public SceneObject moveObject = null!;

    private Sprite background = null!;
    private Sprite alarm = null!;
    private SceneObject life = null!;
    /// <summary>
    /// SetLife fills it by the share of life left, so 1 of 2 lives gives 0.5.
    /// </summary>
    private Sprite lifeValue = null!;
    private ParticleEffect particle = null!;
    private ParticleEffect bonusParticle = null!;
    private ParticleEffect plateExplosion = null!;

    /// <summary>The particles that this block breaks into.</summary>
    public string ParticleMaterial =>
        Kind.explosionMaterial
        ?? ByColor(Kind.particleMaterialList)
        ?? ByColor(BlockManager.particleMaterials)
        ?? BlockManager.slowBlockExplosionMaterial;

    /// <summary>Sets the colour and shows the kind's picture of it.</summary>
    public void ChangeBlockColor(int color)
    {
        // Stored as given, even when the kind lacks this colour and Picture falls back to its
        // first one.
        blockColor = color;
        string picture = Kind.Picture(color);
        sprite.Name =
            colorFlower == 0 ? picture : $"{picture.Replace(spriteNamesSeedNo, spriteNamesColorSeedNo)}_{colorFlower}";
        ScalePicture(1);
    }

    /// <summary>Makes the block glitter, as a target of an item or a skill does; null leaves it its kind's own glow.</summary>
    public void SetGlow(string? material)
    {
        // A given material wins over the kind's own; the glow is hidden only when both are
        // missing.
        if ((material ?? ByColor(Kind.bonusParticleMaterialList)) is not { } shown)
            bonusParticle.Object.SetActive(false);
        else
        {
            bonusParticle.Object.SetActive(true);
            bonusParticle.Play(shown);
        }
    }

    /// <summary>
    /// Works from the kind's scale, not the current one, so repeated calls don't add up and a
    /// factor of 1 restores the normal size.
    /// </summary>
    internal void ScalePicture(float factor) => sprite.Object.LocalScale = Kind.spriteScale * factor;

    /// <summary>
    /// The material is looked up at this moment, so call it while the cell still has the kind and
    /// colour that break.
    /// </summary>
    internal void Puff() => particle.Play(ParticleMaterial);

    internal void ShowOverlay()
    {
        // The kind decides whether there is a countdown, the cell how far it has run: 3 moves left
        // show the sprite for 3, and 0 shows no mark.
        hideSprite.Name =
            Kind.timeBombCount <= 0 ? Kind.onSpriteName ?? ""
            : timeBombCount > 0 ? BlockManager.GetTimeBombSprite(timeBombCount)
            : "";
        hideSprite.Object.SetActive(hideSprite.Name != "");
    }

    /// <summary>
    /// Whatever hangs under Picture follows its motion and scale; background, plate and the two
    /// bursts hang on the cell and stay in place.
    /// </summary>
    protected override void Compose() =>
        Object.Add(
            Piece("Background", "bg_block", BoardDepth.Floor).Keep(out background),
            Piece("Plate", "", BoardDepth.Plate).Keep(out plateSprite),
            new SceneObject("Mover")
                .Keep(out moveObject)
                .Add(
                    Piece("Picture", "", BoardDepth.Block)
                        .Keep(out sprite)
                        .Add(
                            Piece("Alarm", "board_alarm", BoardDepth.Underpass).Hidden().Keep(out alarm),
                            Piece("Overlay", "", BoardDepth.Overlay).Hidden().Keep(out hideSprite),
                            Piece("Life", "board_life_back", BoardDepth.Cover)
                                .Set<Sprite>(back => back.Width = 42)
                                .At(0, -21)
                                .Hidden()
                                .Keep(out life)
                                .Add(Piece("Bar", "board_life", BoardDepth.Gauge).Keep(out lifeValue)),
                            Glow("Glow").Hidden().Keep(out bonusParticle)
                        )
                ),
            Burst("Puff").Keep(out particle),
            Burst("Explosion", count: 9).Keep(out plateExplosion)
        );

    /// <summary>
    /// An empty list gives null, which lets the ?? chains of the callers go on. A colour past the
    /// end takes the first entry: colour 4 of a list of 3 gives entry 0.
    /// </summary>
    private string? ByColor(string[] materials) =>
        materials.Length == 0 ? null : materials[blockColor < materials.Length ? blockColor : 0];

    /// <summary>
    /// SetType settles colour and countdown before calling this, as both are read here.
    /// </summary>
    private void ShowKind()
    {
        ChangeBlockColor(blockColor);
        SetGlow(null);
        ShowOverlay();
        background.Object.SetActive(Kind.backgroundUse);
    }

    /// <summary>Adds a layer that only a few cells have.</summary>
    private Sprite AddLayer(string name, string picture, int depth)
    {
        Object.Add(Piece(name, picture, depth).Keep(out Sprite layer));
        return layer;
    }
}
