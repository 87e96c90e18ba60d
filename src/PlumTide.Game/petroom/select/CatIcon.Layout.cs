namespace PlumTide.PetRoom;

public partial class CatIcon
{
    /// <summary>How far below a tile's middle its name, and the shelf that it stands on, lie.</summary>
    public const float ShelfY = -48;

    private const float TileSize = 124;

    public CatManager catManager = null!;
    public Label nameLabel = null!;
    public SceneObject checkSprite = null!;
    public SceneObject heartSprite = null!;
    public SceneObject lockSprite = null!;
    public SceneObject babySprite = null!;
    public SceneObject loveSprite = null!;
    public SceneObject newSprite = null!;

    public Sprite iconSprite => catManager.catSprite;

    /// <summary>A tile for a grid of pets. Fill it with <see cref="ShowPet"/> or <see cref="ShowLocked"/>.</summary>
    public static SceneObject Build(CageManager? cage)
    {
        var icon = new CatIcon { cageManager = cage };
        var name = PlayerText(15, TileSize - 6).Outlined().At(0, ShelfY).Keep(out icon.nameLabel);
        // A tap puts the pet in the room or takes it out, or chooses it as a parent or not.
        var tile = Box(TileSize, TileSize, icon.Portrait().At(0, 6), name)
            .Pressable(nameof(CatIcon))
            .ActsInPlace()
            .With(icon);
        icon.catManager.cageManager = cage;
        return tile.Calls(Call(icon, nameof(SelectCat)));
    }

    private static SceneObject Mark(string sprite, float size, float x, float y) =>
        Icon(sprite, size).At(x, y).Hidden();

    private SceneObject Portrait() =>
        Node(
            "Portrait",
            CatManager.PetIcon().Keep(out catManager),
            Mark("ui_lock", 36, 34, -24).Keep(out lockSprite),
            Mark("petlist_baby", 32, -44, -24).Keep(out babySprite),
            Mark("petlist_love", 32, 44, -24).Keep(out loveSprite),
            Mark("ui_check", 38, 42, 34).Keep(out checkSprite),
            Mark("pet_heart", 42, 42, 34).Keep(out heartSprite),
            HeaderKit.Sticker("pets.new").At(-30, 40).Keep(out newSprite)
        );
}
