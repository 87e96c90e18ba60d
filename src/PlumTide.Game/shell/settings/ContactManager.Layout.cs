/*
 * Lays out the mail form and the notice that follows when the message is copied instead of mailed.
 * Compose keeps the controls in fields that the rest of the class reads and changes, so it has to
 * run before the form is opened. The description and the error share one box and take turns in it.
 */
namespace PlumTide.Shell;

public partial class ContactManager
{
    private const int LongestAddress = 64;

    private MessageWindow window = null!;
    private MessageWindow copiedNotice = null!;
    private PopupList popupList = null!;
    private TextInput gmailInput = null!;
    private SceneObject desLabel = null!;
    private SceneObject errorLabel = null!;
    /// <summary>
    /// Assigned while the error label is being built, so that each refused address can replay the
    /// same tween.
    /// </summary>
    private ScaleTween errorTween = null!;

    /// <summary>
    /// The choices follow the order of categories, because the selected index is later used to look
    /// up both caption and description.
    /// </summary>
    protected override void Compose() =>
        Object.Add(
            Dialog(
                    "81",
                    Column(
                        14,
                        Row(Icon("header_letter", 64), Label("contact.topic", width: 260, lines: 2)),
                        Choice("Topic", [.. categories.Select(category => category.Caption)], width: BodyWidth)
                            .Keep(out popupList),
                        Input("Mail Field", maxLength: LongestAddress).Keep(out gmailInput),
                        Box(
                            BodyWidth,
                            80,
                            Label("271", 17, lines: 3).Tinted(Theme.SoftInk).Keep(out desLabel),
                            Label("272", 18, lines: 2)
                                .Tinted(Tone.Warn.Shade())
                                .With(
                                    errorTween = new ScaleTween
                                    {
                                        From = new(0.6f),
                                        Duration = 0.3f,
                                        Ease = Ease.OutBack,
                                    }
                                )
                                .Hidden()
                                .Keep(out errorLabel)
                        ),
                        Button("contact.send", Tone.Go, Call(this, nameof(OpenMailer)), 220)
                    )
                )
                .Keep(out window),
            Notice("81", "contact.copied", lines: 5).Keep(out copiedNotice)
        );
}
