/*
 * Walks a running game over the stage map and takes a picture of each window and landscape on the
 * way. Play runs the steps in one game, and the save carries over between them, so their order
 * matters: on the main map the cleared count climbs from 6 through 11, 34 and 40 up to 499.
 * Advance raises the save and reopens the map, and Show waits before it takes the picture. The
 * event map comes last, because it leaves the map the other steps use.
 */
namespace PlumTide.Dev;

/// <summary>The map from the harbour to the last island, with its windows.</summary>
public sealed class MapJourney : Journey
{
    public override string Name => "map";

    public override void Play(PlayWorld world) =>
        world.Play(game =>
        {
            FirstStage(game);
            Advance(game, 6);
            Show(game, "beside-the-buttons");
            NewBooster(game);
            NoLives(game);
            PlayLock(game);
            Islands(game);
            NoLifeOffer(game);
            EventMap(game);
        });

    private static void Show(GameRun game, string name)
    {
        game.Wait(0.6f);
        game.Shot(name);
    }

    private static void Advance(GameRun game, int cleared)
    {
        // The stars follow a fixed pattern, so the map looks the same on each run. Stage 1 gives 7
        // % 5 = 2, halved to 1, so 2 stars; stages 1 to 5 get 2, 1, 3, 2, 3, and then the pattern
        // repeats.
        game.ClearStages(cleared, stage => 3 - stage * 7 % 5 / 2);
        SaveData.instance.Atomically(() =>
        {
            // Gives the pets tied to stages up to the cleared one. Those already held are skipped,
            // since Advance is called again and again on the same save.
            foreach (
                var kind in SaveData.instance.mst_catList.Where(kind => kind.stage_no > 0 && kind.stage_no <= cleared)
            )
                if (!SaveData.instance.CheckHaveCat(kind.image_id))
                    MainManager.instance.GetCatGift(ORMAccess.CategoryType.Cat, kind.image_id, 100);
        });
        game.OpenMap();
    }

    private static void FirstStage(GameRun game)
    {
        game.OpenMap();
        Show(game, "harbour");
        game.Tap("Stage 1");
        Show(game, "ready");
        game.Tap("Close");
    }

    private static void NewBooster(GameRun game)
    {
        // Has to be set before Advance, which opens the map that shows the motion.
        StageMapManager.SetNextStageMotion();
        Advance(game, 11);
        game.Wait(0.6f);
        Show(game, "stage-opens");
        game.WaitFor("kit.ok");
        Show(game, "new-booster");
        game.Tap("kit.ok");
        Show(game, "starter-pack");
        game.Tap("Close");
        Show(game, "boosters-and-pet");
        game.Tap("Close");
        Show(game, "orchard");
    }

    private static void NoLives(GameRun game)
    {
        (SaveData.instance.data.chancePoint, SaveData.instance.data.diamondPoint) = (0, 60);
        // With no lives left, map.play brings up a second window over that of the stage, hence the
        // two closes.
        game.Tap("Stage 10");
        game.Tap("map.play");
        Show(game, "no-lives");
        game.Tap("Close");
        game.Tap("Close");
    }

    private static void PlayLock(GameRun game)
    {
        // Makes stage 35 the next one. The pattern in Advance adds up to 74 stars over 34 stages,
        // which must stay below what the lock asks.
        Advance(game, 34);
        Show(game, "cove");
        game.Tap("Stage 35");
        Show(game, "locked");
        game.Tap("map.unlock");
        Show(game, "ways-to-unlock");
        game.Tap("Unlock By Stars");
        Show(game, "too-few-stars");
        game.Tap("kit.ok");
        // Once the lock's hours have passed, waiting is the way.
        SaveData.instance.data.playLockTimer = 0;
        game.Tap("Unlock By Time");
        Show(game, "unlocked");
        game.Tap("kit.ok");
        game.WaitFor("map.play");
        game.Tap("Close");
    }

    private static void Islands(GameRun game)
    {
        StageMapManager.SetNextStageMotion();
        Advance(game, 40);
        game.WaitFor("map.stroke");
        Show(game, "larger-room");
        game.Tap("kit.ok");
        game.Find<UnlockManager>().UnlockCat(3);
        Show(game, "new-pet");
        foreach (var (cleared, name) in ((int, string)[])[(62, "grove"), (87, "frost"), (100, "bridge")])
        {
            Advance(game, cleared);
            Show(game, name);
        }
        game.Wheel(new(240, 400), 40);
        game.Wait(1);
        Show(game, "clouds");
        Advance(game, 499);
        Show(game, "last-stage");
    }

    /// <summary>Only a server that sends the advert setting brings this window up.</summary>
    private static void NoLifeOffer(GameRun game)
    {
        MainManager.instance.adList = new() { adList = [new(22, 0, 100, 0, 0, 0, 0, 0, 0, null, null)] };
        game.OpenMap();
        Show(game, "no-life-offer");
        game.Tap("map.wait");
    }

    private static void EventMap(GameRun game)
    {
        game.Find<StageSelectManager>().SetEventMap();
        // The scene must have changed before Advance opens a map again.
        game.WaitUntil(() => !SceneManager2.instance.IsChanging);
        Advance(game, 3);
        Show(game, "event-map");
        // NoLives set the lives to zero; map.play needs one here.
        SaveData.instance.data.chancePoint = 3;
        game.Tap("Stage 3");
        Show(game, "treasure");
        game.Tap("map.play");
        game.Wait(0.4f);
        Show(game, "heart-flies");
    }
}
