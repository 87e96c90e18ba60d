/*
 * Builds the dialogs for moving an account to another device and keeps the labels and inputs that
 * the rest of the class fills and reads. The menu splits the path in two: the old device asks for
 * codes and shows them in codeWindow, while the new one types them into changeWindow. Both sides
 * use the same pair, a change code and an invitation code, so the helpers for a code's row are
 * shared.
 */
namespace PlumTide.Shell;

public partial class DeviceChangeCode
{
    private const int CodeLength = 9;
    /// <summary>
    /// The body's left edge, counted from its centre; -Left is the right edge.
    /// </summary>
    private const float Left = -BodyWidth / 2;

    /// <summary>Asks which of the two devices this is.</summary>
    public MessageWindow menuWindow = null!;
    public MessageWindow changeWindow = null!;
    public MessageWindow codeWindow = null!;
    public MessageWindow errorWindow = null!;
    public Label changeCodeLabel = null!;
    public Label invitationCodeLabel = null!;
    public Label errorLabel = null!;

    /// <summary>
    /// Holds the change code's caption twice, first from the issued codes and then from the form,
    /// in the order Compose builds them. Both need the same text, so a change of wording must go
    /// through the whole list.
    /// </summary>
    private readonly List<Label> changeDesLabelList = [];
    private readonly List<Label> invitaionDesLabelList = [];
    private TextInput uiInputChangeCode = null!;
    private TextInput uiInputInvitationCode = null!;
    private Label expirationDateLabel = null!;
    private Label expirationDateDesLabel = null!;
    private Label exampleChangeLabel = null!;
    private Label exampleInvitationLabel = null!;

    protected override void Compose()
    {
        Object.Add(
            Menu().Keep(out menuWindow),
            IssuedCodes().Keep(out codeWindow),
            CodeForm().Keep(out changeWindow),
            Notice("243", lines: 3).Keep(out errorWindow)
        );
        // Can be read only after the notice has been built above, since Keep is what assigns
        // errorWindow.
        errorLabel = errorWindow.textMesh!;
    }

    private static SceneObject Crossing() =>
        Box(
            BodyWidth,
            140,
            Picture("account_crossing"),
            Icon("bird_1_1", 68)
                .Scaled(-1, 1)
                .At(0, 26)
                .With(new BreathMove { posMoveRadius = new(0, 5, 0), posMoveSpeed = new(0, 3, 0) })
        );

    /// <summary>
    /// Adds the caption to the given list as well as returning it, so that a static helper can hand
    /// it over without knowing the instance's fields.
    /// </summary>
    private static SceneObject Description(List<Label> labels, float y)
    {
        var text = Text(size: 18, width: 190).Tinted(Theme.SoftInk).AlignedLeft().At(Left + 14, y);
        labels.Add(text.Require<Label>());
        return text;
    }

    /// <summary>
    /// The code label comes back empty through the out parameter, to be filled once a code is
    /// known.
    /// </summary>
    private static SceneObject ShownCode(List<Label> descriptions, out Label code) =>
        Well(BodyWidth, 92, Description(descriptions, 26), Text(size: 36).At(0, -12).Keep(out code));

    /// <summary>
    /// Digits alone are accepted, at most nine of them, and this holds for both codes. The example
    /// label sits opposite the caption on the same line.
    /// </summary>
    private static SceneObject CodeField(
        string name,
        List<Label> descriptions,
        out Label example,
        out TextInput input
    ) =>
        Box(
            BodyWidth,
            86,
            Description(descriptions, 29),
            Text(size: 15, width: 140).Tinted(Theme.SoftInk).AlignedRight().At(-Left - 10, 28).Keep(out example),
            Input(name, maxLength: CodeLength)
                .Set<TextInput>(field => field.DigitsOnly = true)
                .At(0, -15)
                .Keep(out input)
        );

    /// <summary>
    /// Issuing starts with DeviceLoadChangeCode rather than by opening codeWindow directly, because
    /// that dialog has no codes of its own to show.
    /// </summary>
    private SceneObject Menu() =>
        Dialog(
            "243",
            Column(
                14,
                Crossing(),
                Label("244", 19, lines: 4),
                Button("transfer.issue", Tone.Go, Call(this, nameof(DeviceLoadChangeCode)), 300),
                Button("transfer.enter", Tone.Quiet, Call(this, nameof(OpenChangeWindow)), 300)
            )
        );

    private SceneObject IssuedCodes() =>
        Dialog(
            "transfer.codes",
            Column(
                ShownCode(changeDesLabelList, out changeCodeLabel),
                ShownCode(invitaionDesLabelList, out invitationCodeLabel),
                Row(
                    8,
                    Text(size: 18, width: 130).Tinted(Theme.SoftInk).Keep(out expirationDateDesLabel),
                    PlayerText(18, 200).Keep(out expirationDateLabel)
                ),
                Label("transfer.keep", 17, lines: 3),
                Button("kit.ok", Tone.Go).ClosesDialog()
            )
        );

    /// <summary>
    /// The warning stands between the inputs and the button, so it is passed before
    /// DeviceExecuteDeviceChange can be pressed.
    /// </summary>
    private SceneObject CodeForm() =>
        Dialog(
            "243",
            Column(
                14,
                CodeField("Change Code", changeDesLabelList, out exampleChangeLabel, out uiInputChangeCode),
                CodeField(
                    "Invitation Code",
                    invitaionDesLabelList,
                    out exampleInvitationLabel,
                    out uiInputInvitationCode
                ),
                Well(
                    BodyWidth,
                    124,
                    Icon("account_warning", 56).At(Left + 42, 0),
                    Label("transfer.warning", 17, 256, lines: 4).At(36, 0)
                ),
                Button("transfer.go", Tone.Go, Call(this, nameof(DeviceExecuteDeviceChange)), 240)
                    .Named("Take Over Account")
            )
        );
}
