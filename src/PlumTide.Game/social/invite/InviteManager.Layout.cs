/*
 * Builds the two invitation dialogs, one for the rewards and one for typing a code. Compose
 * creates both and, on the way, fills the fields that the rest of the class writes to, so nothing
 * may touch those fields before it has run. The buttons lead back into the class through the
 * handlers named in their calls.
 */
namespace PlumTide.Social;

public partial class InviteManager
{
    private const float Width = 380;
    private const float RowStep = 95;
    private const int LongestCode = 16;

    public MessageWindow inviteRewardWindow = null!;
    public MessageWindow messageWindow = null!;
    public Label errorLabel = null!;
    public Label inviteNumLabel = null!;

    private TextInput input = null!;
    private Gauge inviteMeter = null!;
    private Label ownCodeLabel = null!;
    private RecyclingList rewardList = null!;
    private SceneObject inviteButton = null!;
    private SceneObject shareButton = null!;

    protected override void Compose()
    {
        Object.Add(RewardDialog().Keep(out inviteRewardWindow), CodeDialog().Keep(out messageWindow));
        // The input exists only once CodeDialog has run in the statement above. Submitting from
        // the field takes the same path as the OK button.
        input.Submitted = _ => SubmitInviteOkButton();
    }

    /// <summary>
    /// The enter button's X of 97 is also what OnUpdate mirrors: the share button goes to -97
    /// beside it, or to 0 when alone. Two buttons of 182 then span 2 * 97 + 182 = 376 of the 380
    /// available.
    /// </summary>
    private SceneObject RewardDialog() =>
        Dialog(
            "invite.title",
            Column(
                10,
                Row(8, Icon("header_letter", 72), Label("266", 17, 292, lines: 3)),
                Box(
                    Width,
                    30,
                    Gauge(Width - 8, height: 30).Keep(out inviteMeter),
                    Text(size: 18).Outlined().At(0, 0, -1).Keep(out inviteNumLabel)
                ),
                List(Width, 330, RowStep, Node("Reward", new InviteRewardIndex())).Keep(out rewardList),
                Well(Width, 48, PlayerText(20).Keep(out ownCodeLabel)),
                Box(
                    Width,
                    58,
                    Button("invite.share", Tone.Go, width: 182).With(new InviteShareButton()).Keep(out shareButton),
                    Button("invite.enter", Tone.Quiet, Call(this, nameof(OpenInviteCodeWindow)), 182)
                        .At(97, 0)
                        .Keep(out inviteButton)
                )
            )
        );

    /// <summary>
    /// The error label starts without text; Tell writes each verdict there.
    /// </summary>
    private SceneObject CodeDialog() =>
        Dialog(
            "263",
            Column(
                Label("invite.once", 18, lines: 2),
                Input("Invite Code", "264", LongestCode).Keep(out input),
                Text(size: 18, lines: 2).Keep(out errorLabel),
                Button("kit.ok", Tone.Go, Call(this, nameof(SubmitInviteOkButton)))
            )
        );
}
