/*
 * Tries to move an account to another device with a code that must not work, and checks that the
 * refusal leaves both accounts as they were. One theory sets up the fault, takes a picture of the
 * accounts, makes the move and compares.
 */
using System.Text.Json.Nodes;
using static PlumTide.Server.Tests.ServerFixture;

namespace PlumTide.Server.Tests;

public sealed class ChangeCodeTests : IDisposable
{
    /// <summary>
    /// The test class is made anew for each case, so no case sees another's codes or players.
    /// </summary>
    private readonly ServerFixture server = new();

    [Theory]
    [InlineData("wrong code", 1)]
    [InlineData("wrong invitation", 1)]
    [InlineData("own account", 1)]
    [InlineData("replaced", 1)]
    [InlineData("guessed at", 1)]
    [InlineData("used", 1)]
    [InlineData("expired", 2)]
    public async Task ABadCodeChangesNothing(string fault, int errorCode)
    {
        var (owner, caller) = (await server.Join(), await server.Join());
        var (invitation, code) = ((string)(await Account(owner))["resistered_id"]!, await Issue(owner));
        switch (fault)
        {
            case "wrong code":
                code = "0";
                break;
            case "wrong invitation":
                invitation = (string)(await Account(await server.Join()))["resistered_id"]!;
                break;
            case "own account":
                caller = owner;
                break;
            // A newer code is issued, while the older one is still the one tried.
            case "replaced":
                await Issue(owner);
                break;
            // Uses up the permitted wrong tries, after which even the right code is refused.
            case "guessed at":
                for (int guess = 0; guess < Transfers.MostWrongTries; guess++)
                    await Move(caller, invitation, $"{guess}");
                break;
            case "used":
                Assert.True((bool)(await Move(await server.Join(), invitation, code))["isComplete"]!);
                break;
            // Moves the expiry back by a full lifetime, so the fresh code has already run out.
            case "expired":
                server.Server.Backend.Db.Execute(
                    "UPDATE ChangeCode SET ExpiresAt = ExpiresAt - ?",
                    Transfers.CodeLifetime.Ticks
                );
                break;
        }
        // Taken after the fault is set up, since a used code has already moved the account.
        string before = $"{await Account(owner)}{await Account(caller)}";

        var reply = await Move(caller, invitation, code);

        Assert.Equal((false, errorCode), ((bool)reply["isComplete"]!, (int)reply["errorCode"]!));
        Assert.Equal(before, $"{await Account(owner)}{await Account(caller)}");
    }

    public void Dispose() => server.Dispose();

    private Task<JsonNode> Account(string device) => server.Ask("/user/updateUserStatus", Status(device));

    private async Task<string> Issue(string device) =>
        (string)(await server.Ask("/device/loadChangeCode", Form(("device_id", device))))["newDeviceChangeCode"]!;

    /// <summary>
    /// Ask demands a successful HTTP status, so a refusal is read from the reply's isComplete and
    /// errorCode.
    /// </summary>
    private Task<JsonNode> Move(string device, string invitation, string code) =>
        server.Ask(
            "/device/executeDeviceChange",
            Form(("device_id", device), ("invitation_code", invitation), ("change_code", code))
        );
}
