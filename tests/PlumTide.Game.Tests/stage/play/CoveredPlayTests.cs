using PlumTide.Server;
using static PlumTide.Tests.Stage.Plays;

namespace PlumTide.Tests.Stage;

/// <summary>A dialog that opens over a play by itself holds it as the pause menu does.</summary>
public sealed class CoveredPlayTests
{
    /// <summary>A timed sale of a stage that opens by itself at the player's first sight of it.</summary>
    private static readonly SaleRow PushedSale = new(
        Id: 90,
        Scene: 2,
        Image: 3,
        Items: "11_0_3",
        Before: 39,
        After: 25,
        Condition1: 0,
        Number1: 0,
        Condition2: 0,
        Number2: 0,
        Forcing: 1,
        SaleTime: 3600,
        Start: new(2020, 1, 1),
        End: new(2099, 1, 1),
        TitleJp: "おためしセット",
        TitleEn: "Trial Pack"
    );

    [Fact]
    public void A_sale_that_opens_by_itself_takes_no_move_and_stops_the_clock_until_it_closes()
    {
        using var world = new PlayWorld();
        world.Play(game =>
        {
            game.ReachStage();
            game.Begin(Hopeless with { Moves = 14, Seconds = 30 });
            var (sale, clock) = (game.Find<SaleManager>(), game.Stage.timeGauge);
            game.Move();
            game.Wait(1);
            Assert.InRange(clock.restTime, 28.5f, 29.5f);

            // The offer arrives while the clock runs, as from a slow server, and opens at its first sight.
            world.Server.Backend.Get<Sales>().Offers.Add(PushedSale);
            sale.LoadMstSaleList();
            game.WaitUntil(() => sale.messageWindow.openFlag, seconds: 5, "the sale");
            game.Wait(0.5f);
            float left = clock.restTime;
            game.Move();
            game.Wait(3);
            Assert.Equal((13, left, true), (game.Stage.restTouch, clock.restTime, sale.messageWindow.openFlag));

            game.Back();
            game.WaitForTurn();
            game.Move();
            game.Wait(1);
            Assert.Equal(12, game.Stage.restTouch);
            Assert.InRange(clock.restTime, left - 2, left - 0.5f);
        });
    }
}
