/*
 * Lets the player pick a wearer for the effect held in EffectShopItem's static fields, which must
 * be set before SelectOpen runs. Compose builds the list, a confirming dialog and one hidden icon
 * as a template. SelectOpen then refills the list with clones of that icon on each opening, and
 * the yes button leads to CatIcon.EffectSelect.
 */
namespace PlumTide.PetRoom;

/// <summary>Lists the pets that wear no effect, to choose who wears the one just bought or taken out.</summary>
public sealed class EffectSetCatList : Component
{
    private const float DistanceX = 130,
        DistanceY = 130;
    private const int Row = 3;

    public MessageWindow window = null!;

    private CatIcon catBase = null!;
    private ScrollView view = null!;
    private Sprite effectSprite = null!;
    private SceneObject emptyNote = null!;

    public void SelectOpen()
    {
        var save = SaveData.instance;
        // A missing list counts as empty, and pets that SearchCat cannot find are left out.
        var pets = save.oRMAccess.GetCatListNoEffect()?.FindAll(pet => save.SearchCat(pet.item_id) is not null) ?? [];
        // ToArray takes a copy, so that removing children cannot disturb the loop.
        foreach (var old in view.Content.Children.ToArray())
            old.Hidden().Destroy();
        foreach (var (index, pet) in pets.Index())
        {
            // Whole-number division gives the row: index 4 lands in row 1, column 1, so at x 0 and
            // y -130.
            float y = -(index / Row) * DistanceY;
            // The first pet of a row brings the shelf for all three places.
            if (index % Row == 0)
                view.Content.Add(Picture("petlist_shelf").At(0, y + CatIcon.ShelfY));
            var icon = catBase.Object.Clone();
            icon.SetParent(view.Content);
            icon.At((index % Row - 1) * DistanceX, y).Require<CatIcon>().ShowPet(pet);
            icon.SetActive(true);
        }
        // An effect without master data leaves the picture name empty.
        effectSprite.Name = save.oRMAccessMst.GetEffectData(EffectShopItem.buyItemNum) is { } effect
            ? StockEntry.Of(effect).Icon
            : "";
        emptyNote.SetActive(pets.Count == 0);
        window.Open();
        view.ScrollToStart();
    }

    public void Close() => window.Close();

    protected override void Compose()
    {
        var list = Well(
            400,
            400,
            Scroll(400, 392).Keep(out view),
            Label("stock.noWearer", lines: 2).Keep(out emptyNote)
        );
        // Stays hidden itself; only its clones are made active, in SelectOpen.
        var template = CatIcon.Build(null).Hidden().Keep(out catBase);
        // A tapped icon makes itself the receiver of this call.
        var yes = Button("kit.yes", Tone.Go, Call(catBase, nameof(CatIcon.EffectSelect))).ClosesDialog();
        var check = Dialog(
            "834",
            Column(
                12,
                Well(
                    BodyWidth,
                    112,
                    Kit.Row(
                        24,
                        Icon("", 88).Keep(out effectSprite),
                        Icon("ui_right", 36),
                        Icon("", 96).Keep<Sprite>(out catBase.effectWearerSprite)
                    )
                ),
                Label("stock.wear", lines: 2),
                Kit.Row(Button("kit.no", Tone.Quiet).ClosesDialog(), yes)
            )
        );
        (catBase.effectSelect, catBase.effectAction, catBase.effectCheckWindow) = (
            true,
            yes.Require<TouchMessage>(),
            check.Require<MessageWindow>()
        );
        Object.Add(template, Dialog("stock.wearer", list, Call(this, nameof(Close))).Keep(out window), check);
    }
}
