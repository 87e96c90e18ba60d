/*
 * Tours the parts of the game around the puzzles in three runs of one world. The first goes from
 * title to quit dialog, and its steps depend on their order: each starts on the screen where the
 * one before it stopped. The second starts after a settings row has been added to the backend, and
 * the third loads the title once for each event design. Settled takes nearly all the pictures,
 * after a short pause.
 */
namespace PlumTide.Dev;

/// <summary>From launch through the title, news, header, help, settings and name entry to the quit dialog; then what few players meet, and the title's event designs.</summary>
public sealed class ShellJourney : Journey
{
    public override string Name => "shell";

    public override void Play(PlayWorld world)
    {
        // Both flags are set before the first run starts. The greeting is turned off again below,
        // so the two later runs open without it.
        world.NewsIsUnread = world.GreetsWithPrizes = true;
        world.Play(game =>
        {
            Title(game);
            Map(game);
            Help(game);
            Settings(game);
            NameAndContact(game);
            Room(game);
            Quit(game);
        });
        world.GreetsWithPrizes = false;
        // The row joins the backend's list between runs, so the first run is played without it and
        // DifficultWorld with it.
        world
            .Server.Backend.Get<Server.Settings>()
            .Rows.Add(new(111, On: true, Volume: 1, 0, "", "", "", "", "", 0, "a free difficult world"));
        world.Play(game =>
        {
            DifficultWorld(game);
            RoomSize(game);
        });
        world.Play(EventTitles);
    }

    private static void Title(GameRun game)
    {
        game.WaitForScene(SceneName.Title);
        Settled(game, "news");
        game.Tap("kit.ok");
        Settled(game, "title");
    }

    private static void Map(GameRun game)
    {
        game.ClearStages(6);
        // Written while the title still shows, so the map opens with known figures: the header
        // picture has 120 diamonds and 8450 coins on each tour.
        var data = SaveData.instance.data;
        (data.cageStartFlag, data.chancePoint, data.diamondPoint, data.coinNum) = (false, 4, 120, 8450);
        game.Tap("Start");
        game.WaitForScene(SceneName.StageSelect);
        game.TakeLoginBonus();
        game.Wait(2);
        Settled(game, "header");
        game.Tap("Menu");
        Settled(game, "menu");
        game.Tap("Menu");
    }

    private static void Help(GameRun game)
    {
        game.Tap("header.help");
        foreach (string topic in (string[])["help.puzzle", "help.pets"])
        {
            game.Tap(topic);
            // The number of pages is not fixed here: the loop pictures a page first and stops when
            // no Next Page is in sight. A topic of three pages gives help-puzzle-1 to
            // help-puzzle-3.
            for (int page = 1; ; page++)
            {
                Settled(game, $"{topic.Replace('.', '-')}-{page}");
                if (!game.Sees("Next Page"))
                    break;
                game.Tap("Next Page");
            }
        }
        game.Tap("15");
    }

    private static void Settings(GameRun game)
    {
        // Read before anything is switched, because the last two taps build their button names
        // from it to put the player's language back. The pictures that follow depend on that.
        string language = LocalizationCustom.GetLanguage();
        game.TapInMenu("header.settings");
        game.Drag("settings.music Volume", new(30, 0));
        game.Tap("settings.chirps Switch");
        Settled(game, "settings");
        game.Tap("Normal Chinese");
        game.Tap("Button Japanese");
        Settled(game, "settings-two-languages");
        game.Tap($"Normal {language}");
        game.Tap($"Button {language}");
    }

    private static void NameAndContact(GameRun game)
    {
        game.Tap("Sprite43 Button");
        game.Tap("Name Field");
        // The three entries go into the same field with no clearing between them, so each picture
        // also shows what the field kept of the earlier ones. The five backspaces then shorten the
        // name before it is confirmed.
        game.Type("Plum ことり");
        Settled(game, "name");
        game.Type("🐧");
        Settled(game, "name-no-emoji");
        game.Type("of the sea");
        Settled(game, "name-full");
        game.Press(EditKey.Backspace, 5);
        game.Tap("kit.ok");
        game.Tap("81");
        Settled(game, "contact");
        // The first send is made with the mail field untouched and pictures the refusal. The
        // second follows once something has been typed.
        game.Tap("contact.send");
        Settled(game, "contact-refused");
        game.Tap("Mail Field");
        game.Type("captain");
        game.Tap("contact.send");
        Settled(game, "contact-copied");
        game.Tap("kit.ok");
        game.Tap("Sprite50 Button");
        Settled(game, "privacy");
        game.Tap("kit.ok");
        Settled(game, "settings-support");
        game.Tap("Close");
    }

    private static void Room(GameRun game)
    {
        game.SettleIn();
        // Cleared after SettleIn and before the room is entered, so that the room loads with the
        // flag down.
        SaveData.instance.data.cageStartFlag = false;
        game.Tap("header.pets");
        game.WaitForScene(SceneName.Cage);
        Settled(game, "room-header");
        game.Tap("Menu");
        Settled(game, "room-menu");
        game.Tap("Menu");
        game.Tap("Fold");
        Settled(game, "room-folded");
        game.Back();
        game.WaitForScene(SceneName.StageSelect);
        game.TakeLoginBonus();
    }

    private static void Quit(GameRun game)
    {
        game.Wait(1);
        // The first Back leaves the map for the title, and only a Back on the title brings up the
        // quit dialog. Waiting for the scene keeps the second press from landing on the map.
        game.Back();
        game.WaitForScene(SceneName.Title);
        game.Back();
        Settled(game, "quit");
        game.Tap("kit.yes");
    }

    private static void DifficultWorld(GameRun game)
    {
        game.WaitForScene(SceneName.Title);
        // Set on the title, before OpenMap, so that the map is built from the changed save.
        SaveData.instance.data.newUser = 0;
        game.OpenMap();
        // The offer shows while the difficult button, second in the ring, stands in front.
        game.Find<CircleRotation>().SetAngleFromIndexLater(1);
        Settled(game, "difficult-offered");
        // There and back again: the world has no stages to show.
        for (int trip = 0; trip < 2; trip++)
        {
            game.Tap("Sprite2");
            // The tap starts a change of scene. A second tap made before it ends would not be a
            // trip of its own.
            game.WaitUntil(() => !SceneManager2.instance.IsChanging);
            game.Wait(1);
        }
    }

    private static void RoomSize(GameRun game)
    {
        // The save must hold this before the room loads, as the room size settings are pictured in
        // that room.
        SaveData.instance.data.cageExtension = 1;
        game.Tap("header.pets");
        game.WaitForScene(SceneName.Cage);
        game.TapInMenu("header.settings");
        game.Tap("settings.landscape");
        Settled(game, "settings-room");
        game.Tap("settings.large");
        Settled(game, "room-size");
        game.Tap("kit.yes");
        // Confirming the size sets off a scene change, and the next button belongs to what comes
        // after it.
        game.WaitUntil(() => !SceneManager2.instance.IsChanging);
        game.Tap("kit.ok");
        game.Tap("header.shop");
        Settled(game, "shop-purse");
    }

    private static void EventTitles(GameRun game)
    {
        game.WaitForScene(SceneName.Title);
        for (int design = 1; design <= EventRankingManager.haveEventSprite; design++)
        {
            // The design is chosen before the title is loaded again, so each load shows the new
            // one. The loop runs from 1 up to and including haveEventSprite.
            EventRankingManager.EventDesignNo = design;
            SceneManager2.instance.Load(SceneName.Title);
            game.WaitUntil(() => !SceneManager2.instance.IsChanging);
            Settled(game, $"title-event-{design}");
        }
        SceneManager2.instance.Load(SceneName.ModeSelect);
        game.WaitForScene(SceneName.ModeSelect);
        Settled(game, "mode-select");
    }

    private static void Settled(GameRun game, string shot)
    {
        // Half a second lets a window or scene finish moving, so the picture does not catch it
        // halfway.
        game.Wait(0.5f);
        game.Shot(shot);
    }
}
