/*
 * Loads the invite rewards when the screen starts, shows them in one window and sends a friend's
 * code from another. A submitted code passes from the input through SubmitInviteCode to the
 * server, and TakeVerdict either writes an error or calls Accept. Two flags, access and
 * inputOkFlag, hold back further submissions, while the saved inviteCodeFlag ends the offer for
 * good once a code is accepted.
 */
namespace PlumTide.Social;

/// <summary>Shows how far the player's invitations have come, and takes a friend's code once.</summary>
public sealed partial class InviteManager : Component
{
    private const float CloseTime = 2;

    /// <summary>
    /// Null until a reply has been read; ShowRewards then reports false and OpenRewardWindow loads
    /// again.
    /// </summary>
    private LoadRewardList? loadRewardList;

    /// <summary>A code is on its way to the server.</summary>
    private bool access;

    /// <summary>A code was accepted, and its window is about to close.</summary>
    private bool inputOkFlag;

    private static SaveData.Data Data => SaveData.instance.data;

    /// <summary>Rewards that could not be loaded at the start are asked for again.</summary>
    public void OpenRewardWindow()
    {
        if (!ShowRewards())
            LoadInviteReward(thenOpen: true);
    }

    public void OpenInviteCodeWindow()
    {
        // A used code is checked here as well as in OnUpdate, which only hides the button.
        if (Data.inviteCodeFlag)
            return;
        // Clears both the last code and the last verdict, so a reopened window starts blank.
        input.Value = errorLabel.Text = "";
        messageWindow.Open();
    }

    public void SubmitInviteOkButton()
    {
        if (input.Value == "")
            Tell("260", Theme.Coral);
        else
            SubmitInviteCode(input.Value);
    }

    public void SubmitInviteCode(string code)
    {
        // One request at a time, and none during the two seconds in which the success message is
        // shown.
        if (access || inputOkFlag)
            return;
        access = true;
        // The failure callback must lower access as TakeVerdict does, or one lost request would
        // block every later attempt.
        GameApi.Send(URL.SubmitInviteCode, TakeVerdict, _ => access = false, (Post.InviteCode, code));
    }

    protected override void OnStart() => LoadInviteReward(thenOpen: false);

    protected override void OnUpdate()
    {
        bool offered = ContactManager.ContactFlag && ContactManager.MAIL_ADRESS != "" && !Data.inviteCodeFlag;
        inviteButton.SetActive(offered);
        // Mirrors the enter button's X when both are shown, and centres the share button when it
        // is alone.
        shareButton.X = offered ? -inviteButton.X : 0;
    }

    private void LoadInviteReward(bool thenOpen) =>
        GameApi.Send(
            URL.LoadInviteRewardList,
            reply =>
            {
                // The reply is kept even if this component is gone; only opening the window needs
                // it alive.
                loadRewardList = reply.GetJson<LoadRewardList>();
                if (thenOpen && this.Exists())
                    ShowRewards();
            },
            null
        );

    private bool ShowRewards()
    {
        // OfType drops null entries, so a list holding nothing but nulls counts as empty.
        if (loadRewardList?.reward_list?.OfType<RewardList>().ToList() is not { Count: > 0 } rewards)
            return false;
        int invites = loadRewardList.invite_num;
        // The dearest reward sets the full length of the meter.
        int maxInviteNum = Math.Max(0, rewards.Max(reward => reward.invite_needed_num));
        rewardList.Show<InviteRewardIndex, RewardList>(rewards, (row, reward) => row.Show(reward, invites));
        // With 10 needed, 3 invites fill 0.3 and 12 stay at 1. A maximum of zero would divide by
        // zero, so it gives an empty meter.
        inviteMeter.Value = maxInviteNum == 0 ? 0 : Math.Clamp((float)invites / maxInviteNum, 0, 1);
        inviteNumLabel.Text = $"{invites} / {maxInviteNum}";
        ownCodeLabel.Text = LocalizationCustom.Get("275") + Data.resisteredId;
        inviteRewardWindow.Open();
        return true;
    }

    private void TakeVerdict(JsonOperation reply)
    {
        access = false;
        // No code means nothing is shown and the player may send again. Codes 1 to 4 are refusals,
        // and any other number, 0 included, counts as acceptance.
        switch (reply.GetJson<ErrorCode>()?.error_code)
        {
            case null:
                break;
            case 1:
                Tell("259", Theme.Coral);
                break;
            case 2 or 4:
                Tell("260", Theme.Coral);
                break;
            case 3:
                Tell("261", Theme.Coral);
                break;
            default:
                Accept();
                break;
        }
    }

    private void Accept()
    {
        // Saved before the check that the component still exists, so an accepted code is
        // remembered even if the player has left the screen.
        Data.inviteCodeFlag = true;
        SaveData.instance.Save();
        if (!this.Exists())
            return;
        Tell("262", Tone.Go.Shade());
        MainManager.PlaySound(MainManager.SoundType.GetDiamond);
        // Both flags go up together and come down together in the delayed callback, just before
        // the window closes.
        MainManager.instance.DisplayFillter = inputOkFlag = true;
        After(
            CloseTime,
            () =>
            {
                MainManager.instance.DisplayFillter = inputOkFlag = false;
                messageWindow.Close();
            }
        );
    }

    private void Tell(string key, Color color) =>
        (errorLabel.Text, errorLabel.Color) = (LocalizationCustom.Get(key), color);

    public sealed class LoadRewardList
    {
        public int invite_num { get; set; }
        public List<RewardList?>? reward_list { get; set; } = [];
    }

    public sealed class RewardList
    {
        public int id { get; set; }
        public int invite_needed_num { get; set; }
        public int present_cat_id { get; set; }
        public int present_id { get; set; }
        public int present_volume { get; set; }
        public string? description { get; set; }
        public string? description_en { get; set; }
    }

    public sealed class ErrorCode
    {
        /// <summary>A reply without one is no verdict.</summary>
        public int? error_code { get; set; }
    }
}
