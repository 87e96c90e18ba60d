/*
 * Walks the invite window through four server replies in one sitting and checks that only an
 * accepted code uses up the entry. The network hook swaps the submit reply for whatever the loop
 * last put in `verdict`, so one open window meets each reply in turn. The accepting reply has to
 * come last, because it sets the saved flag that the earlier rows expect to be false.
 */
namespace PlumTide.Tests.Social;

public sealed class InviteTests
{
    [Fact]
    public void OnlyAnAcceptedCodeUsesUpTheEntry() =>
        GameRun.Play(game =>
        {
            game.BecomeSociable();
            string? verdict = null;
            // The lambda captures the variable and not its value, so setting `verdict` later
            // changes the next reply; null lets the unaltered body through, as in the loop's first
            // row.
            game.Network.Mutate = (path, body) =>
                path switch
                {
                    "/user/submitInviteCode" => verdict ?? body,
                    "/user/loadInviteRewardList" => """{"reward_list":[null,{"present_cat_id":1}]}""",
                    _ => body,
                };
            game.OpenMap();
            var (invite, data) = (game.Find<InviteManager>(), SaveData.instance.data);
            game.TapInMenu("header.invite");
            Assert.Equal("0 / 0", invite.inviteNumLabel.Text);
            game.Tap("invite.enter");
            game.Tap("Invite Code");
            game.Type(data.resisteredId!);

            foreach (
                var (reply, text, usedUp) in new[]
                {
                    (null, "261", false),
                    ("{oops}", "261", false),
                    ("{}", "261", false),
                    ("""{"error_code":0}""", "262", true),
                }
            )
            {
                verdict = reply;
                game.Tap("kit.ok");
                game.Wait(0.2f);
                Assert.Equal((LocalizationCustom.Get(text), usedUp), (invite.errorLabel.Text, data.inviteCodeFlag));
            }
            game.Wait(2.5f);
            Assert.False(invite.messageWindow.openFlag || game.Sees("invite.enter"));

            MainManager.instance.DisplayFillter = true;
            game.Step(2);
            Assert.True(MainManager.instance.DisplayFillter);
        });
}
