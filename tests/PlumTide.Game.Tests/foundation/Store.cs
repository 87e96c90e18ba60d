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

    /// <summary>
    /// Waits until a step waits for room under its own window, which alone tells the player: the notice for other
    /// refusals counts it as told without opening over it, and gives way to it if it was open.
    /// </summary>
    public static void WaitUntilItWaits(this GameRun game, float seconds = 10)
    {
        var notice = game.Find<UnsavedNotice>().Object;
        game.WaitUntil(
            () =>
                game.Sees("saving.tryAgain")
                && !notice.Tree().Any(part => part is { Name: "kit.ok", ActiveInHierarchy: true }),
            seconds
        );
        Assert.Equal((1, true), (UnsavedNotice.Told, SaveAgainNotice.Waits));
    }

    /// <summary>A press that met the same refusal again: its window, still in front, answers with a shake, and no notice opens.</summary>
    public static void AnsweredAgain(this GameRun game, string dialog)
    {
        var front = DialogLayer.Front?.Dialog;
        Assert.Equal((1, dialog, true), (UnsavedNotice.Told, front?.Object.Name, Tween.IsRunning(front?.window)));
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
