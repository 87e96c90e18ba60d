/*
 * Walks through the windows a server can raise, once for US and once for JP. Play first adds rows
 * to the backend's dialog list, so both visits draw on the same rows. Visit then opens the windows
 * in a fixed order and passes each to Answer, which takes the picture and taps the button that
 * closes it. Maintenance comes last because it ends in a reload.
 */
using PlumTide.Server;
using static PlumTide.Shell.MainManager.IncentiveParamsType;

namespace PlumTide.Dev;

/// <summary>The loading cover and everything that the server can put over a scene, in English and in Japanese.</summary>
public sealed class ServerDialogsJourney : Journey
{
    public override string Name => "server";

    public override void Play(PlayWorld world)
    {
        var dialogs = world.Server.Backend.Get<InformationDialogs>().Rows;
        // FindAll returns a separate list, so the lazy Select calls below can feed AddRange
        // without enumerating the list that is growing.
        var offers = dialogs.FindAll(row => row.DispType == (int)TitleRate);
        dialogs.AddRange(
            offers.Select(row =>
                row with
                {
                    Id = 8,
                    DispType = (int)TitleNews,
                    IntervalType = Post.AppVerCode,
                    IntervalVolume = 0,
                }
            )
        );
        dialogs.AddRange(
            offers.Select(row =>
                row with
                {
                    Id = 9,
                    DispType = (int)StageResultRate,
                    IntervalType = -1,
                    IntervalVolume = 0,
                }
            )
        );
        foreach (string country in (string[])["US", "JP"])
        {
            world.Country = country;
            // Visit ends with maintenance switched on, so without this reset the JP visit would
            // start behind that notice.
            world.Server.Backend.Maintenance = null;
            world.Profile(country).Play(Visit);
        }
    }

    private static void Visit(GameRun game)
    {
        game.Wait(0.3f);
        game.Shot($"loading-{game.World.Country}");
        Answer(game, "news", "Close");
        MainManager.instance.OpenInformationDialog(StageResultRate);
        Answer(game, "offer", "Accept");
        MainManager.instance.reviewWindow.Open();
        Answer(game, "review", "app.review.yes");
        Answer(game, "thanks", "kit.ok");
        MainManager.instance.OpenOfferWallMessage(25);
        Answer(game, "offer-wall", "kit.ok");
        game.World.Server.Backend.Maintenance = "10:00 - 12:00";
        game.Leave(TimeSpan.FromMinutes(1));
        Answer(game, "maintenance", "app.reload");
    }

    private static void Answer(GameRun game, string picture, string button)
    {
        // The button's being tappable is the sign that the window has arrived. The short wait
        // after it comes before the picture.
        game.WaitUntil(() => game.CanTap(button));
        game.Wait(0.3f);
        game.Shot($"{picture}-{game.World.Country}");
        game.Tap(button);
        game.Wait(0.5f);
    }
}
