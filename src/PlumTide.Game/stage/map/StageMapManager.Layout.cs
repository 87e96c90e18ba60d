/*
 * Builds the scene tree that the maps share: a sea that stays still, and a scroll view holding the
 * ground, the icons with the pet, and the sky. Compose creates the empty parents, and a map's
 * InitPages then fills them through AddPage and AddPack, so neither may be called before Compose.
 * Draw order comes from the layer numbers: sea, ground, map panel, pet, sky.
 */
namespace PlumTide.Stage;

public abstract partial class StageMapManager
{
    public StageIconManager stageIconManager = null!;

    /// <summary>The parent of the background pages.</summary>
    protected SceneObject ground = null!;

    /// <summary>The parent of what lies over the icons.</summary>
    protected SceneObject sky = null!;

    private ScrollView scroller = null!;
    private ParticleEffect stageParticle = null!;
    private CatManager catIcon = null!;

    protected override void Compose()
    {
        Object.Add(
            Layer("Sea", Layers.Backdrop - 2).With(new Solid { Size = WholeScreen, Color = Color.Hex(0x3DB3DA) }),
            Node("Map", scroller = new ScrollView { ViewSize = new(Width, PageHeight) })
                .Set<Panel>(panel => panel.Depth = Layers.Backdrop)
        );
        // Needs the scroller created by the Add above. What goes into Content scrolls, while the
        // sea stays outside it.
        scroller.Content.Add(
            Layer("Ground", Layers.Backdrop - 1).Keep(out ground),
            Node("Icons", stageIconManager = new StageIconManager(), Pet().Keep(out catIcon)),
            Layer(
                    "Sky",
                    Layers.Backdrop + 2,
                    Node("Dog", new Dog()).Scaled(0.5f),
                    OpeningBurst().Keep(out stageParticle)
                )
                .Keep(out sky)
        );
    }

    /// <summary>
    /// Page 0 is at height 0 and a negative page lies below it. The caller gets the background back
    /// to choose its sprite.
    /// </summary>
    protected StageSelectMapBg AddPage(int page)
    {
        var background = new StageSelectMapBg { bgNo = page, bgName = CurrentStageMap.bgName };
        ground.Add(Node("Page", background).At(0, page * PageHeight));
        return background;
    }

    /// <summary>Adds the object that holds a pack of icons, at a height in the icons' own units.</summary>
    protected SceneObject AddPack(float y)
    {
        // The pack is a child of the icon manager's object, so y is in icon units, unlike the page
        // heights in AddPage. The caller fills the empty pack.
        var pack = Node("Pack").At(0, y);
        stageIconManager.Object.Add(pack);
        return pack;
    }

    private static SceneObject Pet() =>
        Layer("Pet", Layers.Backdrop + 1, CatManager.PetActor()).Set<CatManager>(pet => pet.nonWall = false);

    private static SceneObject OpeningBurst() =>
        Node(
            "Burst",
            new ParticleEffect
            {
                Sprites = ["map_spark", "star_2"],
                Burst = 26,
                Lifetime = 0.9f,
                Speed = (120, 320),
                Drag = 3,
                StartSize = (14, 26),
                Spin = 300,
            }
        );
}
