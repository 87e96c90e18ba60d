/*
 * Checks the dialogs the server can put in the player's way: offers, news, version checks and
 * maintenance, along with presents sent while offline. WorldWith or the test itself fills the
 * backend before the first Play, because the title screen asks for the rows at start. Several
 * tests play the same world more than once, since what counts is which dialog comes back at the
 * next start and what was saved.
 */
using PlumTide.Server;
using static PlumTide.Shell.MainManager.IncentiveParamsType;

namespace PlumTide.Tests.Shell;

public class ServerDialogTests
{
    /// <summary>
    /// The tests vary this row using with. The amount of 5 shows up as diamonds, so a balance of 5
    /// means that it was granted exactly once.
    /// </summary>
    private static readonly DialogRow Offer = new(
        3,
        "",
        1,
        (int)TitleRate,
        -1,
        0,
        0,
        IsOneTimeOnly: -1,
        IncentiveType: 21,
        IncentiveVolume: 5,
        "Gift",
        "For you",
        "Take",
        "Later",
        "https://example.org/gift"
    );

    [Theory]
    [InlineData(3, "https://example.org/gift", 100, 1)]
    [InlineData(40, "file:///etc/passwd", 0, 0)]
    public void AnOfferPaysOnceAndOpensOnlyWebLinks(int id, string url, int digits, int opened)
    {
        using var world = WorldWith(Offer with { Id = id, Url = url });
        world.Play(game =>
        {
            game.Tap("Accept");
            Assert.Equal(opened, game.Device.Opened.Count);
            // The crash follows the tap directly, so the grant and the mark against repeating it
            // must already be saved.
            game.Crash();
        });
        world.Play(game =>
        {
            game.WaitForScene("Title");
            Assert.False(game.Sees("Accept"));
            Assert.Equal((5, digits), (SaveData.instance.data.diamondPoint, SaveData.instance.data.incentiveParam));
        });
    }

    [Fact]
    public void ALaterReplyDoesNotChangeWhatTheOpenDialogGrants()
    {
        using var world = WorldWith(
            Offer,
            Offer with
            {
                Id = 4,
                DispType = (int)StageResultRate,
                IncentiveVolume = 500,
            }
        );
        world.Play(game =>
        {
            game.WaitFor("Accept");
            // Brings in the row worth 500 while the first dialog is open; Accept must still pay
            // the 5 that the player was shown.
            MainManager.instance.OpenInformationDialog(StageResultRate);
            game.Wait(1);
            game.Tap("Accept");
            Assert.Equal(5, SaveData.instance.data.diamondPoint);
        });
    }

    [Fact]
    public void NewsOfThisVersionReturnsUntilHiddenAndThenGivesWayToOffers()
    {
        using var world = WorldWith(
            Offer,
            Offer with
            {
                Id = 5,
                DispType = (int)TitleNews,
                IntervalType = 74,
                IsOneTimeOnly = 0,
            }
        );
        world.Play(game =>
        {
            // The news is back after the run that taps this, and gone after the run that only taps
            // Close. Tapping it therefore keeps the news, and the offer waits until the third
            // start.
            game.Tap("Hide news");
            game.Tap("Close");
        });
        world.Play(game =>
        {
            game.WaitFor("Hide news");
            game.Tap("Close");
        });
        world.Play(game => game.WaitFor("Accept"));
    }

    [Fact]
    public void MaintenanceHoldsTheTitleUntilItEndsAndThenStartUpIsMadeUp()
    {
        using var world = new PlayWorld();
        world.Server.Backend.Maintenance = "Back at six";
        world.Play(game =>
        {
            game.Tap("app.reload");
            game.Wait(30);
            // A reload that still meets maintenance leaves the message up and its button away for
            // at least 30 seconds; the button is there again after a further 30.
            Assert.True(game.Sees("Back at six") && !game.Sees("app.reload"));
            game.World.Server.Backend.Maintenance = null;
            game.Wait(30);
            game.Tap("app.reload");
            // Pet 1 stands for the start-up work that maintenance held back and that has to be
            // done after the reload.
            game.WaitUntil(() => SaveData.instance.CheckHaveCat(1) && !game.Sees("Maintenance"));
        });
    }

    [Fact]
    public void PetsForThePresentBoxAreAllDeliveredOnceTheServerIsBack()
    {
        using var world = new PlayWorld();
        world.Play(game =>
        {
            game.WaitForScene("Title");
            game.Network.Down = true;
            MainManager.instance.SendPresentBoxByCat(7);
            // Both pets are sent while offline, so a queue with room for only one would lose the
            // first.
            MainManager.instance.SendPresentBoxByCat(9);
            game.Step(5);
            game.Network.Down = false;
        });
        world.Play(game => game.WaitForScene("Title"));
        world.Play(game => game.WaitForScene("Title"));
        // Sorting leaves the order of delivery open, but a pet that is missing or delivered twice
        // fails the comparison.
        Assert.Equal(
            [7, 9],
            world
                .Server.Backend.Db.Table<Present>()
                .ToList()
                .Where(present => present.Category == Presents.PetCategory)
                .Select(present => present.ItemId)
                .Order()
        );
    }

    [Fact]
    public void ThePlayerCanQuitDuringMaintenance()
    {
        using var world = new PlayWorld();
        world.Server.Backend.Maintenance = "Back at six";
        world.Play(game =>
        {
            game.WaitForScene("Title");
            // The title has loaded, but Start is blocked, so the back button has to reach its
            // question past the maintenance message.
            Assert.False(game.CanTap("Start"));
            game.Back();
            game.Wait(1);
            Assert.True(game.CanTap("kit.yes"));
        });
    }

    [Fact]
    public void AVersionCheckLeadsToTheUpdateAtEveryStartAndGrantsNothing()
    {
        using var world = new PlayWorld();
        var rows = world.Server.Backend.Get<InformationDialogs>().Rows;
        // The row goes in first and asks for a version one above the running one. It returns in
        // the second run although the offer was accepted, and its volume of 5 is never paid.
        rows.Insert(0, Offer with { DispType = (int)TitleVerCheck, IntervalType = Post.AppVerCode + 1 });
        for (int run = 0; run < 2; run++)
            world.Play(game =>
            {
                game.Tap("Accept");
                Assert.Equal((Offer.Url, 0), (game.Device.Opened[^1].AbsoluteUri, SaveData.instance.data.diamondPoint));
            });
    }

    private static PlayWorld WorldWith(params DialogRow[] rows)
    {
        var world = new PlayWorld();
        world.Server.Backend.Get<InformationDialogs>().Rows.AddRange(rows);
        return world;
    }
}
