namespace PlumTide.Tests.Foundation;

/// <summary>Runs of the save store alone, without the app manager and its catch-up.</summary>
internal static class Store
{
    public static SaveData Saved => SaveData.instance;
    public static ORMAccess Owned => Saved.oRMAccess;

    public static void PlayStore(this PlayWorld world, Action<GameRun> script) => world.Profile().PlayStore(script);

    public static void PlayStore(this PlayProfile profile, Action<GameRun> script) =>
        profile.Play(
            game =>
            {
                game.Show(new SceneObject().With(new JsonManager()).Add(SaveData.Storage(null)));
                script(game);
            },
            firstScene: null
        );

    public static void Play(Action<GameRun> script)
    {
        using var world = new PlayWorld(online: false);
        world.PlayStore(script);
    }

    /// <summary>A profile whose stored record holds this many coins, and nothing more.</summary>
    public static PlayWorld WorldWithCoins(int coins)
    {
        var world = new PlayWorld(online: false);
        world.PlayStore(_ =>
        {
            Saved.data.coinNum = coins;
            Saved.Save();
        });
        return world;
    }

    /// <summary>Makes the user database refuse one kind of write, as a full disk would, until this is disposed.</summary>
    /// <param name="write">Such as "UPDATE ON Tbl_Data_Int".</param>
    public static IDisposable Refusing(string write) => FullDisk.Refusing(Owned.Database!, write);

    /// <summary>Waits until the player has been told, once, that the game could not save.</summary>
    public static void WaitUntilToldUnsaved(this GameRun game, float seconds = 10)
    {
        game.WaitUntil(() => UnsavedNotice.Told > 0, seconds);
        game.Step(2);
        Assert.Equal((1, "Dialog saving.title"), (UnsavedNotice.Told, DialogLayer.Front?.Dialog.Object.Name));
    }

    public static string FileOf(this PlayProfile profile, string database) =>
        Path.Combine(profile.Folder, "DB", database + ".bytes");

    public static void AddPet(
        int kind,
        ORMAccess.UseFlagType state = ORMAccess.UseFlagType.Cage1,
        int couplingSeconds = 0
    )
    {
        Saved.Atomically(() =>
            Owned.InsertDataItem(ORMAccess.CategoryType.Cat, kind, state05: couplingSeconds, useFlagType: state)
        );
        Saved.LoadCat();
    }

    public static Tbl_User_Item Pet(int kind) => Owned.GetDataItem(ORMAccess.CategoryType.Cat, kind, 0)!;
}
