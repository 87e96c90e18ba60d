using LM.User;
using Lumaris.Basic.Data;

namespace PlumTide.Shell;

/// <summary>What a program must hand the game before its first scene.</summary>
public static class GameHost
{
    /// <summary>
    /// What every start reads: its settings files, and the replies to the requests it sends at once. Each kind has its
    /// reading generated with the game (<see cref="Records.StartRecords"/>).
    /// </summary>
    internal static readonly Type[] ReadAtStart =
    [
        typeof(LM.Url),
        typeof(PlumTide.Shop.ServiceSettings),
        typeof(MainManager.UserStatusItems),
        typeof(MainManager.UserStatus),
        typeof(LM.Purchase.ProductJson),
        typeof(PlumTide.Shop.DiamondShop.ProductInfo),
        typeof(PlumTide.Shop.DiamondShop.SaleProductInfo),
        typeof(PlumTide.Prizes.GachaTest.LoadRouletteList),
        typeof(MainManager.IncentiveFlag),
        typeof(InformationManager.Information),
        typeof(SaveData.CatGetData),
        typeof(LM.Json.JsonBase),
    ];

    /// <summary>Begins on other threads what is slow the first time, so that the first frames find it done.</summary>
    public static void WarmUp()
    {
        // The loading cover is the first thing shown, with a pet on its deck.
        ArtLibrary.Register(new PetArt());
        Task.Run(SceneManager2.ReadCoverAhead);
        // The title's shore is put together from pieces that a table lists.
        Task.Run(() => CollagePiece.ByPicture);
        JsonMapper.ReadAhead(ReadAtStart);
        // The code that handles those replies, and the title's own, first runs while the cover lifts.
        var game = typeof(GameHost).Assembly;
        foreach (string space in (string[])["PlumTide.Shell", "PlumTide.Shop", "LM.Json"])
            SpareCores.Compile(game, space);
    }

    /// <summary>
    /// Asks for what the first frame shows to be painted ahead, by whatever draws the screen, while the game starts.
    /// Called on the main thread, while the first scene is built on another; that scene must ask for nothing to be
    /// painted ahead, as the list of such pictures is the main thread's alone.
    /// </summary>
    public static void PaintFirstFrameAhead()
    {
        SceneManager2.PaintCoverAhead();
        // The title follows the cover, and its pictures are painted once the cover's are.
        TitleManager.PaintAhead();
    }

    /// <summary>Checks, changing nothing, that the save and the game's own files can be written; for the launch's checks.</summary>
    public static void CheckProfile()
    {
        DatabaseFiles.CheckWritable(SaveData.PackagedDatabases);
        // The files of the data folder that hold progress, the reminders and the account's id, beside the screenshots.
        Unwritable.Probe(
            Unwritable.Part.Save,
            ProfileFolder.Files,
            Path.GetFileName(DesktopNotifier.ScheduleFile),
            Serialize.FileName,
            Serialize.FileName + SafeFile.DraftSuffix,
            UserManager.GenerateIdFilePath,
            UserManager.GenerateIdFilePath + SafeFile.DraftSuffix
        );
    }

    /// <summary>The number of the last change that the save kept with settings of its own; for the launch.</summary>
    public static int KeptChange() => SaveData.KeptSettingsChange();

    /// <summary>Notes at once that the settings were set aside, for the notice that tells the player.</summary>
    public static void KeptAside(string settings) => DamagedFileNotice.OweSettings(settings);

    /// <param name="serverFolder">Where the profile's own server keeps its database; none for another server.</param>
    public static void Provide(IDevice device, string serverAddress, string? serverFolder = null)
    {
        ArtLibrary.Register(new PetArt());
        Platform.Provide(device);
        Platform.Provide<IPlugin>(new DesktopPlugin());
        Platform.Provide(new ServerAddress(serverAddress.TrimEnd('/'), serverFolder));
    }
}
