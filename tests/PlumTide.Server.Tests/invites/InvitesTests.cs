/*
 * Invitation codes are entered one after another on one server, and the owner of the accepted code
 * must end with one guest and one present. Each verdict depends on what the earlier entries
 * stored, so the order of the cases matters.
 */
using static PlumTide.Server.Tests.ServerFixture;

namespace PlumTide.Server.Tests;

public sealed class InvitesTests
{
    [Fact]
    public async Task ACodeCountsOnceAndItsOwnerGetsThePresent()
    {
        using var server = new ServerFixture();
        string host = await server.Join(),
            guest = await server.Join(),
            other = await server.Join();
        string Code(string device) => server.Server.Backend.Get<Players>().ByDevice(device)!.InvitationCode;

        // One's own code gives 3, and the host's code gives 0 even when repeated. After that
        // another player's code gives 1, and the host gets 4 for the code of the guest they
        // invited.
        foreach (
            var (device, code, verdict) in new[]
            {
                (guest, "12", 2),
                (guest, Code(guest), 3),
                (guest, Code(host), 0),
                (guest, Code(host), 0),
                (guest, Code(other), 1),
                (host, Code(guest), 4),
            }
        )
            Assert.Equal(
                verdict,
                (int)
                    (await server.Ask("/user/submitInviteCode", Form(("device_id", device), ("invite_code", code))))[
                        "error_code"
                    ]!
            );

        // The guest sent this code twice with success, but the repeat is not counted.
        Assert.Equal(
            1,
            (int)(await server.Ask("/user/loadInviteRewardList", Form(("device_id", host))))["invite_num"]!
        );
        var presents = (await server.Ask("/user/requestPresentList", Form(("device_id", host))))[
            "present_list"
        ]!.AsArray();
        Assert.Single(presents, present => $"{present!["userMessage"]}".Contains("inviting"));
    }
}
