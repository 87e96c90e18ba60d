/*
 * Shows one piece of the collection book and answers a press on it. SetType has to give the cell
 * its number before a press can ask the CollectionManager for the right hint, and Init then brings
 * the count and the new mark. Numbers start at 0 in the code, but at 1 in the names of pictures
 * and texts.
 */
namespace PlumTide.Prizes;

/// <summary>One piece on the book's shelves: a silhouette until it is owned.</summary>
public sealed class CollectionItem(CollectionManager manager) : Component
{
    public const string ImageName = "c_";

    public Sprite sprite = null!;
    public SceneObject newSprite = null!;

    private Label numLabel = null!;
    private int type;
    private int getNum;

    /// <summary>
    /// Splits the number into shelf and place. With four pieces to a shelf, type 6 gives 6 / 4 + 1
    /// = 2 and 6 % 4 + 1 = 3, so "c_2_3".
    /// </summary>
    public static string PictureOf(int type) =>
        $"{ImageName}{type / CollectionWindow.Num + 1}_{type % CollectionWindow.Num + 1}";

    public static string NameOf(int type) => LocalizationCustom.Get($"collection.piece.{type + 1}");

    public void SetType(int index) => sprite.Name = PictureOf(type = index);

    public void Init(int count, bool newFlag)
    {
        getNum = count;
        numLabel.Text = count.ToString();
        newSprite.SetActive(newFlag);
        sprite.Silhouette = count <= 0;
    }

    public void OpenItemMessageWindow()
    {
        if (getNum <= 0)
            manager.OpenHint(type);
    }

    protected override void Compose() =>
        Object.Add(
            Icon("", 82)
                .Keep(out sprite)
                .Pressable("Piece", Call(this, nameof(OpenItemMessageWindow)))
                .Set<Collider>(touch => touch.Size = new(90)),
            Picture("header_tag", 44, 22)
                .At(0, -52)
                .Add(Text(size: 15, width: 38).Tinted(Color.White).Keep(out numLabel)),
            newSprite = HeaderKit.Sticker("prizes.new").At(-16, 30)
        );
}
