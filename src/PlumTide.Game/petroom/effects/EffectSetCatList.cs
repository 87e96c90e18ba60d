namespace PlumTide.PetRoom;

/// <summary>Lists the pets that wear no effect, to choose who wears the one just bought or taken out.</summary>
public sealed class EffectSetCatList : Component
{
    private const float DistanceX = 130,
        DistanceY = 130;
    private const int Row = 3;

    public MessageWindow window = null!;

    private ScrollView view = null!;
    private SceneObject emptyNote = null!;
    private MessageWindow effectCheckWindow = null!;
    private TouchMessage effectAction = null!;

    public void SelectOpen()
    {
        var pets =
            SaveData
                .instance.oRMAccess.GetCatListNoEffect()
                ?.FindAll(pet => SaveData.instance.SearchCat(pet.item_id) is not null)
            ?? [];
        foreach (var old in view.Content.Children.ToArray())
            old.Hidden().Destroy();
        foreach (var (index, pet) in pets.Index())
        {
            float y = -(index / Row) * DistanceY;
            if (index % Row == 0)
                view.Content.Add(Well(Row * DistanceX, 28).At(0, y + CatIcon.ShelfY));
            view.Content.Add(CatIcon.Build(null).At((index % Row - 1) * DistanceX, y).Keep(out CatIcon icon));
            (icon.effectSelect, icon.effectCheckWindow, icon.effectAction) = (true, effectCheckWindow, effectAction);
            icon.ShowPet(pet);
        }
        emptyNote.SetActive(pets.Count == 0);
        window.Open();
        view.ScrollToStart();
    }

    public void Close() => window.Close();

    protected override void Compose() =>
        Object.Add(
            Dialog(
                    "stock.wearer",
                    Box(
                        400,
                        400,
                        Scroll(412, 400).Keep(out view),
                        Label("stock.noWearer", lines: 2).Keep(out emptyNote)
                    ),
                    Call(this, nameof(Close))
                )
                .Keep(out window),
            Dialog(
                    "834",
                    Column(
                        16,
                        Label("stock.wear", lines: 2),
                        Kit.Row(
                            Button("kit.no", Tone.Quiet).ClosesDialog(),
                            Button("kit.yes", Tone.Go, new(target: null, nameof(CatIcon.EffectSelect)))
                                .ClosesDialog()
                                .Keep(out effectAction)
                        )
                    )
                )
                .Keep(out effectCheckWindow)
        );
}
