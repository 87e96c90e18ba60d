/*
 * Runs the collection book and the badge on the button that opens it. The shelves are built at the
 * first opening and kept, and each opening then refreshes the reward buttons and every cell. It
 * also stores the present counts as the ones seen, so a new mark lasts for one opening.
 */
namespace PlumTide.Prizes;

/// <summary>The collection book: eleven shelves of four pieces.</summary>
public sealed class CollectionWindow(SceneObject openButton) : Component
{
    public const int NumType = 11;
    public const int Num = 4;
    public const float FrameWidth = 400;

    private const float ShelfStep = 140;
    private const float ViewHeight = 470;

    public readonly List<CollectionItem> saveCollectionList = [];

    private CollectionManager collectionManager = null!;
    private MessageWindow collectionWindow = null!;
    private ScrollView shelves = null!;
    private Badge badge = null!;

    public void OpenCollectionWindow()
    {
        if (saveCollectionList.Count == 0)
            BuildShelves();
        collectionWindow.Open();
        MainManager.PlaySound(MainManager.SoundType.BookFlip);
        collectionManager.GetItemCheckAll();

        var save = SaveData.instance;
        string[] old = CollectionManager.oldCollectionListString.Split('_', StringSplitOptions.RemoveEmptyEntries);
        foreach (var (i, cell) in saveCollectionList.Index())
        {
            int count = save.collectionNumList.ElementAtOrDefault(i);
            // New means owned now but not at the last opening: from 0 to 2 is marked, from 1 to 2
            // is not. An old number that is missing or unreadable marks nothing.
            cell.Init(
                count,
                newFlag: count > 0 && int.TryParse(old.ElementAtOrDefault(i), out int before) && before <= 0
            );
        }
        // This waits until the loop has compared every cell with the old counts.
        save.SaveCollectionNumList();
        CollectionManager.oldCollectionListString = save.data.collectionNum;
    }

    protected override void Compose()
    {
        // The manager goes in first, because Progress below needs the help window that the
        // manager's Compose makes.
        Object.Add(Node("Rewards", collectionManager = new CollectionManager()));
        Object.Add(
            Dialog(
                    "header.collection",
                    Column(8, Scroll(FrameWidth, ViewHeight).Keep(out shelves), collectionManager.Progress())
                )
                .Keep(out collectionWindow)
        );
        badge = openButton.Calls(Call(this, nameof(OpenCollectionWindow))).Require<Badge>();
    }

    protected override void OnUpdate() => badge.Count = CollectionManager.DueReward() >= 0 ? 1 : 0;

    private void BuildShelves()
    {
        for (int row = 0; row < NumType; row++)
        {
            // The first shelf sits at (470 - 140) / 2 = 165, and each further one 140 lower.
            var shelf = Picture("collection_shelf")
                .At(0, (ViewHeight - ShelfStep) / 2 - row * ShelfStep)
                .Add(Label($"collection.shelf.{row + 1}", 16, 300).Tinted(Theme.SoftInk).At(0, 53));
            for (int column = 0; column < Num; column++)
            {
                var cell = new CollectionItem(collectionManager);
                shelf.Add(Node($"Collection {saveCollectionList.Count}", cell).At((column - (Num - 1) / 2f) * 94, -1));
                // The list's length is the new piece's number, so the cell joins the list only
                // afterwards. SetType follows the Add because it needs the sprite from the cell's
                // Compose.
                cell.SetType(saveCollectionList.Count);
                saveCollectionList.Add(cell);
            }
            shelves.Content.Add(shelf);
        }
        shelves.Limits = (0, NumType * ShelfStep - ViewHeight);
        shelves.ScrollToStart();
    }
}
