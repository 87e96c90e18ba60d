/*
 * Takes one game through its whole life across three device profiles and a shared server. The
 * first profile issues two pairs of codes: the first pair is tried too late, the second moves the
 * game to the second profile and is then refused on the third. The second profile finally removes
 * the game, and both the device and the server are searched for what is left. Codes, possessions
 * and the player's id pass between the plays in captured locals, so the plays must run in this
 * order.
 */
using PlumTide.Harness;
using static PlumTide.Foundation.ORMAccess;

namespace PlumTide.Dev;

/// <summary>A played game moves to a second device by change code, and is then removed for good. Expired, wrong and used codes move nothing.</summary>
internal sealed class AccountJourney : Journey
{
    public override string Name => "account";

    public override void Play(PlayWorld world)
    {
        var (invitation, change, played, playerId) = ("", "", "", 0);
        world.Play(game =>
        {
            PlaySome(game);
            game.OpenSettingsRow("243");
            game.Shot("transfer");
            (invitation, change) = game.IssueChangeCode();
        });
        // Ages the first pair of codes, so that the second device is refused with the text for
        // expired ones.
        world.Pass(TimeSpan.FromHours(25));
        var second = world.Profile("second");
        second.Play(game => Refused(game, invitation, change, "458", "expired-code"));
        world.Play(game =>
        {
            game.OpenRoom();
            game.OpenSettingsRow("243");
            (invitation, change) = game.IssueChangeCode();
            game.Shot("codes");
            (played, playerId) = (GameRun.Possessions(), SaveData.instance.data.user_id);
        });
        // This uses up the pair, which is why the third profile, typing the same codes next, must
        // be told something else.
        second.Play(game => TakeOver(game, invitation, change));
        world.Profile("third").Play(game => Refused(game, invitation, change, "459", "used-code"));
        second.Play(game =>
        {
            game.OpenRoom();
            game.Shot("arrived");
            Expect(GameRun.Possessions() == played, $"The game was {played}, and arrived as {GameRun.Possessions()}.");
            Remove(game);
        });
        // Starts the game again, so the check sees what was stored and not what the last play held
        // in memory.
        second.Play(game =>
        {
            game.WaitForScene("Title");
            Expect(
                SaveData.instance.data is { userName: "", stageStars: [] },
                "The removed game is still on the device."
            );
        });
        Expect(world.ServerTablesNaming(playerId) is [], "The removed game is still on the server.");
    }

    private static void PlaySome(GameRun game)
    {
        game.SettleIn();
        // Stars run through all three counts: stage 4 gets two, stage 5 three and stage 6 one.
        game.ClearStages(7, stage => stage % 3 + 1);
        game.PlacePets(1, 2, 6);
        game.Place(CategoryType.Bed, 2);
        // The name and the stars matter to the last check on the device, which looks for an empty
        // name and no stars. Without them it would pass even if nothing had been removed.
        var data = SaveData.instance.data;
        (data.userName, data.diamondPoint, data.coinNum) = ("Momo", 120, 8450);
        game.OpenRoom();
    }

    /// <summary>Types codes that the server refuses, and checks that the game on this device stays as it was.</summary>
    private static void Refused(GameRun game, string invitation, string change, string reason, string shot)
    {
        OpenCodeForm(game);
        // Taken with the form already open, so only the typing and the refusal lie between the two
        // readings.
        string before = GameRun.Possessions();
        game.TypeChangeCode(invitation, change);
        game.Tap("Take Over Account");
        // The reason is a localization key, so the wait is for its text in the current language.
        game.WaitFor(LocalizationCustom.Get(reason));
        game.Wait(0.5f);
        game.Shot(shot);
        game.Tap("kit.ok");
        Expect(GameRun.Possessions() == before, $"A refused code changed the game here to {GameRun.Possessions()}.");
    }

    private static void OpenCodeForm(GameRun game)
    {
        game.OpenRoom();
        game.OpenSettingsRow("243");
        game.Tap("transfer.enter");
    }

    private static void TakeOver(GameRun game, string invitation, string change)
    {
        OpenCodeForm(game);
        // A wrong code comes first. Its refusal leaves the form open, so the right code is typed
        // without opening it again.
        game.TypeChangeCode(invitation, "000000000");
        game.Tap("Take Over Account");
        game.Wait(0.5f);
        game.Shot("wrong-code");
        game.Tap("kit.ok");
        game.TypeChangeCode(invitation, change);
        game.Shot("form");
        game.Tap("Take Over Account");
        game.WaitForScene("Title");
    }

    private static void Remove(GameRun game)
    {
        game.OpenSettingsRow("removal.title");
        game.Shot("removal");
        // Backs out once to show that cancelling returns to the settings, then goes through with
        // the removal from there.
        game.Tap("kit.cancel");
        game.Wait(0.5f);
        game.Shot("settings");
        game.Tap("removal.title Button");
        game.Tap("kit.next");
        game.Wait(1.1f);
        game.Shot("confirm");
        game.Tap("Remove Account");
        game.Wait(1);
        game.Shot("removed");
        game.Tap("removal.quit");
    }

    private static void Expect(bool holds, string otherwise)
    {
        if (!holds)
            throw new PlayException(otherwise);
    }
}
