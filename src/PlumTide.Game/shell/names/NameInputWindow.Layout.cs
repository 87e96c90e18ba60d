/*
 * Builds the name window's controls and keeps hold of those that the class's other half changes
 * later. Each factory sets the mode flags before Node receives the component, and Compose reads
 * them to choose the picture's size and whether the dialog can be closed. Compose fills the fields
 * through Keep(out ...); Ask, Check and SaveUserName rely on them, so it must have run before the
 * window is asked to open.
 */
namespace PlumTide.Shell;

public partial class NameInputWindow
{
    /// <summary>
    /// RoomLeft counts text elements against this: "bird" shows 4/12, and at 12 Check turns the
    /// count coral.
    /// </summary>
    private const int LongestName = 12;

    public MessageWindow window = null!;

    private TextInput inputName = null!;
    private Label roomLeft = null!;
    private SceneObject refusal = null!;
    /// <summary>
    /// Lies in the same spot as refusal, so only one may show: Check hides this one at each change,
    /// and SaveUserName hides refusal before showing it.
    /// </summary>
    private SceneObject unsaved = null!;
    private Sprite picture = null!;
    private Label titleText = null!;
    /// <summary>
    /// Composed at -90. For a first name Ask mirrors that to put the OK button at 90; otherwise it
    /// hides this one and centres OK at 0.
    /// </summary>
    private SceneObject nameRandomButtom = null!;
    private SceneObject decideButton = null!;
    private SceneObject? closeButton;

    /// <summary>Opens by itself while the player has no name and has read the help.</summary>
    public static SceneObject ForPlayer(HelpManager? help) =>
        Node("Player Name", new NameInputWindow { catHelpManager = help, asksAtStart = true });

    /// <summary>Changes the player's name, and opens only when told to.</summary>
    public static SceneObject ForRenaming() => Node("Rename", new NameInputWindow());

    /// <param name="newborn">The scene is loaded again afterwards, on the pet list.</param>
    public static SceneObject ForPet(bool newborn = false) =>
        Node("Pet Name", new NameInputWindow { catNameFlag = true, babyCatNameFlag = newborn });

    protected override void Compose()
    {
        var body = Column(
            14,
            Row(
                Icon("header_house", catNameFlag ? 88 : 72).Keep(out picture),
                Text(width: 260, lines: 3).Keep(out titleText)
            ),
            Column(
                4,
                Input("Name Field", maxLength: LongestName).With(new UIInputCheckIllegal()).Keep(out inputName),
                Box(
                    BodyWidth,
                    22,
                    Label("name.undrawable", 15, BodyWidth - 76)
                        .Tinted(Theme.Coral)
                        .AlignedLeft()
                        .At(8 - BodyWidth / 2, 0)
                        .Hidden()
                        .Keep(out refusal),
                    Label("name.unsaved", 15, BodyWidth - 76)
                        .Tinted(Theme.Coral)
                        .AlignedLeft()
                        .At(8 - BodyWidth / 2, 0)
                        .Hidden()
                        .Keep(out unsaved),
                    Text(size: 16, width: 60)
                        .Named("Room left")
                        .AlignedRight()
                        .At(BodyWidth / 2 - 8, 0)
                        .Keep(out roomLeft)
                )
            ),
            Box(
                BodyWidth,
                58,
                Button("name.random", Tone.Quiet, Call(this, nameof(Random))).At(-90, 0).Keep(out nameRandomButtom),
                Button("kit.ok", Tone.Go, Call(this, nameof(SaveUserName))).Keep(out decideButton)
            )
        );
        // Submitting the field clicks the OK button, so both ways end in SaveUserName.
        inputName.Submitted = _ => decideButton.Send(PointerEvents.OnClick);
        inputName.Changed += _ => Check(refused: false);
        // A newborn's dialog is made not closable, because the scene is loaded again only at the
        // end of SaveUserName.
        Object.Add(
            Dialog("name.title", body, closable: !babyCatNameFlag)
                .OnOpened(Call(this, nameof(FocusField)))
                .Keep(out window)
        );
        // Ask allows for null here, and hides the button while it asks for a first name.
        closeButton = window.window.Find("Close");
    }

    private void FocusField() => inputName.Focus();
}
