namespace PlumTide.Dev;

/// <summary>What a player is told when the disk fills during play, and the same purchase once there is room again.</summary>
internal sealed class UnsavedPlayJourney : Journey
{
    public override string Name => "unsaved-play";

    public override void Play(PlayWorld world) => world.Play(ExchangeOnAFullDisk);

    private static void ExchangeOnAFullDisk(GameRun game)
    {
        game.ClearStages(11);
        game.SettleIn();
        game.OpenMap();
        SaveData.instance.data.diamondPoint = 50;
        SaveData.instance.Save();
        foreach (string button in new[] { "header.shop", "85", "CoinShopItem_2" })
            game.Tap(button);
        game.FillDisk();
        game.Tap("coins.exchange");
        game.WaitUntil(() => UnsavedNotice.Told > 0, seconds: 2);
        game.Wait(0.5f);
        game.Shot("notice");
        game.Tap("kit.ok");

        game.FreeDisk();
        game.Tap("CoinShopItem_2");
        game.Tap("coins.exchange");
        game.Wait(0.5f);
        game.Shot("saved-once-there-is-room");
        game.Tap("kit.ok");
    }
}
