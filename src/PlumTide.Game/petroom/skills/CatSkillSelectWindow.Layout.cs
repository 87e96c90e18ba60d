/*
 * Builds the porthole button and the selection dialog, and fills the dialog's list with a row per
 * candidate pet. Compose leaves the button hidden, and OnStart later decides whether it shows. The
 * rows are not made here but on the first Open, which calls CreateCatIcon while the create flag is
 * unset, so the list keeps the candidates of that moment.
 */
namespace PlumTide.PetRoom;

public partial class CatSkillSelectWindow
{
    private const float DistanceY = 140;

    /// <summary>The round button that shows the chosen pet. The scene places it.</summary>
    public SceneObject catSkillObject = null!;
    public CatSkillUnlockWindow catSkillUnlockWindow = null!;

    private MessageWindow catSelectWindow = null!;
    private ScrollView list = null!;
    private CatManager catSkillButton = null!;
    private Readout restTimeLabel = null!;

    protected override void Compose()
    {
        var baloon = Card(190, 40, Label("pets.skill.hint", 15, 174).At(0, 2)).At(46, -70).Drifting(new(0, -4), 0.6f);
        catSkillObject = Picture("petlist_porthole", 78, 78)
            .Add(
                Node("Stand", CatManager.PetIcon().Keep(out catSkillButton)).Scaled(0.6f).At(0, 2),
                Icon("petlist_skill", 30).At(26, 28),
                Text(size: 14, width: 78).Outlined().With(restTimeLabel = new Readout()).At(0, -28)
            )
            .Pressable("Skill Pet", Call(this, nameof(Open)))
            .Add(baloon)
            .Hidden();
        Object.Add(
            Dialog(
                    "pets.skill.title",
                    Column(
                        8,
                        Label("319", 16, 392, 2).Tinted(Theme.SoftInk),
                        Well(400, 440, Scroll(400, 428).Keep(out list))
                    )
                )
                .Keep(out catSelectWindow),
            Node("Skill Unlock", catSkillUnlockWindow = new CatSkillUnlockWindow(this, baloon))
        );
    }

    private void CreateCatIcon()
    {
        // The place in item_id order sets the row's height: place 2 lands at y = -280. The sort is
        // stable, so pets with the same item_id keep the order in which Candidates returned them.
        foreach (var (place, pet) in Candidates().OrderBy(pet => pet.item_id).Index())
            CheckAddCatIconList(pet, place);
        list.ScrollToStart();
        // Keeps a later Open from adding the same rows a second time.
        create = true;
    }

    private void CheckAddCatIconList(Tbl_User_Item pet, int place) =>
        list.Content.Add(
            CatIcon.SkillRow(this, pressable: true).At(0, -place * DistanceY).Set<CatIcon>(icon => icon.ShowPet(pet))
        );
}
