/*
 * Checks how the server keeps a player's backup, by uploading forms and comparing what a restore
 * returns before and after. Two upload paths are covered, one for status and one for belongings,
 * along with a narrower one for the wardrobe. Most tests join a device first, take the restore
 * text as a baseline, then expect it back unchanged or changed in one place. xUnit gives each test
 * its own instance and so its own server.
 */
using System.Net;
using static PlumTide.Server.Tests.ServerFixture;

namespace PlumTide.Server.Tests;

public sealed class BackupTests : IDisposable
{
    private const string Upload = "/user/updateUserStatus";
    private const string Belongings = "/user/updateJoinStatus";

    private readonly ServerFixture server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public async Task AnEmptyIdMakesAPlayerWhoIsNewOnlyOnce()
    {
        var first = await server.Ask(Upload, Status(""));
        string id = (string)first["deviceId"]!;
        var second = await server.Ask(Upload, Status(id));

        Assert.Equal((1, 0), ((int)first["isFirst"]!, (int)second["isFirst"]!));
        Assert.Equal((int)first["user_id"]!, (int)second["user_id"]!);
        Assert.Matches("^[0-9a-f]{32}$", id);
        // Joining yields an id of its own, not the one handed out above.
        Assert.NotEqual(id, await server.Join());
    }

    [Theory]
    [InlineData("0123456789abcdef0123456789abcdef")]
    [InlineData("' OR '1'='1")]
    public async Task AnUnknownIdGetsNothing(string id)
    {
        // A player must exist here, since a lookup that wrongly matched any row would also find
        // nothing in an empty table.
        await server.Join();
        Assert.Equal(HttpStatusCode.Forbidden, (await server.Send(Upload, Status(id))).StatusCode);
        Assert.Equal("""{"status":false,"eof":true}""", await Restore(id));
    }

    [Fact]
    public async Task ABackupOutlastsTheServerAndAReloadConfirmation()
    {
        string id = await server.Join();
        await server.Ask(
            Belongings,
            Form(
                ("device_id", id),
                ("stamp", "1_0"),
                ("swing", "5_6_1_1"),
                ("cat_state", "ピヨ_1_2_3_4_5_6_7_8_9_10_11_12")
            )
        );
        string before = await Restore(id);
        // This upload carries only the id and the flag, so the fields it leaves out must keep
        // their stored values.
        await server.Ask(Upload, Form(("device_id", id), ("delete_flg", "0")));
        server.Restart();

        Assert.Equal(before, await Restore(id));
        Assert.Contains("\"swings\":\"5_6_1_1\"", before);
        // The numbers after the name in cat_state equal their positions, so this pins the order of
        // fields: the seventh is st07, the eighth no, the ninth useFlag and the tenth st08.
        Assert.Contains("\"st07\":7,\"no\":8,\"useFlag\":9,\"st08\":10", before);
    }

    [Theory]
    [InlineData(Upload, "user_achieve", "3x")]
    [InlineData(Upload, "user_items", "1__2")]
    [InlineData(Upload, "user_state11", "99999999999")]
    [InlineData(Belongings, "cat_state", "name_1_2")]
    [InlineData(Belongings, "deco_state", "1_1_1_1_1_x")]
    [InlineData(Belongings, "house", "a_b_c")]
    public async Task AMalformedUploadChangesNothing(string path, string key, string value)
    {
        string id = await server.Join();
        string before = await Restore(id);

        // Valid changes travel with the malformed value, so storing even part of the form would
        // show up in the checks below.
        var response = await server.Send(
            path,
            Status(id, ("user_name", "Changed"), ("user_achieve", "3333"), ("stamp", "1"), (key, value))
        );

        Assert.Equal(HttpStatusCode.BadRequest, response.StatusCode);
        Assert.Equal(before, await Restore(id));
        Assert.Equal("", server.Server.Backend.Get<Players>().ByDevice(id)!.Name);
    }

    [Fact]
    public async Task ADeviceThatMustReloadCannotOverwriteTheAccount()
    {
        string id = await server.Join();
        string before = await Restore(id);
        // With no WHERE clause this marks every player, the joined one included.
        server.Server.Backend.Db.Execute("UPDATE Player SET MustReload = 1");

        var reply = await server.Ask(Upload, Status(id, ("user_achieve", "")));
        await server.Ask(Belongings, Form(("device_id", id), ("stamp", "9")));

        Assert.Equal(1, (int)reply["delete_flg"]!);
        Assert.Equal(before, await Restore(id));
    }

    [Fact]
    public async Task TheWardrobeAloneLeavesTheOtherBelongings()
    {
        string id = await server.Join();
        await server.Ask(Belongings, Form(("device_id", id), ("stamp", "1_0"), ("h", "1")));
        string before = await Restore(id);

        await server.Ask("/user/updateDressStatus", Form(("device_id", id), ("h", "1_2"), ("c", ""), ("f", "")));

        // Only h may differ: the stamp sent earlier has to survive a form that doesn't mention it.
        Assert.Equal(before.Replace("\"h\":\"1\"", "\"h\":\"1_2\""), await Restore(id));
    }

    /// <summary>
    /// Returns the whole reply as text, so one comparison covers every field in it.
    /// </summary>
    private async Task<string> Restore(string id) =>
        (await server.Ask("/user/loadUserStatusJoin", Form(("device_id", id)))).ToJsonString();
}
