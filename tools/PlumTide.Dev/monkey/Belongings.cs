namespace PlumTide.Dev;

/// <summary>What a player must never have less of.</summary>
internal readonly record struct Belongings(int Stars, int Pets)
{
    private static readonly (string Name, Func<SaveData.Data, int> Read)[] stocks =
    [
        ("diamonds", d => d.diamondPoint),
        ("coins", d => d.coinNum),
        ("lives", d => d.chancePoint),
        ("bought lives", d => d.addChance),
        ("continues", d => d.continuePoint),
        ("hammers", d => d.hammerPoint),
        ("colour hammers", d => d.colorhammerPoint),
        ("rainbows", d => d.rainbowPoint),
        ("bombs", d => d.bombPoint),
        ("crosses", d => d.crossPoint),
        ("slows", d => d.slowPoint),
        ("shuffles", d => d.shuffleNum),
        ("extra moves", d => d.movePlus),
        ("event continues", d => d.eventContinueTicket),
        ("collection tickets", d => d.collectionTicket),
        ("dress tickets", d => d.dressGachaTicket),
        ("badges", d => d.badgeNum),
        ("stamp points", d => d.stampPoint),
        ("wheel restarts", d => d.wheelGameReStartOne),
        ("wheel slows", d => d.wheelGameSlow),
        ("training points", d => d.trainingExp),
        ("specks of dust", d => d.dustNum),
    ];

    public static void CheckStocks()
    {
        var data = SaveData.instance.data;
        foreach (var (name, read) in stocks)
            if (read(data) < 0)
                throw new PlayException($"The player has {read(data)} {name}.");
    }

    /// <summary>What a launch found. Fails on a save that was set aside as unreadable, or that holds less than before.</summary>
    public static Belongings Loaded(GameRun game, Belongings before)
    {
        CheckStocks();
        return Directory.GetFiles(game.Profile.Folder, "*.unreadable*", SearchOption.AllDirectories) is [var file, ..]
            ? throw new PlayException($"The save did not load: {file}")
            : Count(before);
    }

    /// <summary>Fails on a loss since the last count.</summary>
    public static Belongings Count(Belongings before)
    {
        var save = SaveData.instance;
        // A sold pet keeps its row, so even selling never lowers the count.
        var now = new Belongings(
            save.oRMAccess.GetStageList((int)WorldManager.Mode.Normal).Sum(stage => stage.Stage_Data),
            save.oRMAccess.GetDataItemList(ORMAccess.CategoryType.Cat).Count
        );
        return now.Stars >= before.Stars && now.Pets >= before.Pets
            ? now
            : throw new PlayException($"Something was lost: {before} became {now}.");
    }
}
