using PlumTide.Server;
using PlumTide.Shell;

namespace PlumTide.Desktop;

/// <summary>One run of the game on a profile: its log, its server, the engine and the window.</summary>
public static class DesktopGame
{
    /// <summary>How long the program stays for the backup that quitting has sent.</summary>
    private static readonly TimeSpan LastUploadPatience = TimeSpan.FromSeconds(2);

    /// <param name="serverAddress">Another game server to play against; none starts the profile's own.</param>
    public static void Play(string profileFolder, string? serverAddress, Func<PlayWindow> openWindow)
    {
        // Collections wait until the cover over the first scene has done its work, as nothing is shown before.
        StartMemory.Hold();
        // The window's making is the longest wait of the start, and its first calls out are made ready for it at once.
        Task.Run(WindowLibraryCalls.PrepareAhead);
        // What is begun here for the first frames waits on the spare cores until the window has its device: making the
        // two goes quicker with the machine to itself, and the engine's own start is busy enough meanwhile.
        SpareCores.Hold();
        SpareCores.WorkAhead = true;
        // Setting all that going takes the main thread a good part of its first tens of milliseconds, which the window's
        // making has better use for; the art that it registers is waited for before anything looks for a picture.
        var warmingUp = Task.Run(WarmUp);
        using var log = new LogFile();
        var device = new DesktopDevice();
        // The engine starts while the server does, and waits for the server's address only when it needs it.
        var address = new TaskCompletionSource<string>(TaskCreationOptions.RunContinuationsAsynchronously);
        var server = ServerCommand.OptionsFor(profileFolder) with { OnFault = Log.Fault, OnTrouble = Log.Error };
        // On a profile that cannot be written, or is another game's, the engine only tells the player so.
        if (serverAddress is not null || Unwritable.Found is not null)
            address.SetResult(serverAddress ?? "");
        var checks = new List<Action> { GameHost.CheckProfile, () => LogFile.Check(profileFolder) };
        if (!address.Task.IsCompleted)
            checks.Add(() => ServerCommand.CanWrite(server));
        var launch = new Launch(profileFolder)
        {
            SceneSources = [typeof(GameHost).Assembly],
            Checks = checks,
            KeptChange = GameHost.KeptChange,
            KeptAside = GameHost.KeptAside,
        };
        // The profile is checked first, and only then is anything written: the log, the save and the server's database.
        var checkedOut = new TaskCompletionSource<bool>(TaskCreationOptions.RunContinuationsAsynchronously);
        // Opening the save takes about as long as opening the window, so the two happen side by side.
        var ownFolder = serverAddress is null ? server.Folder : null;
        var starting = Task.Run(() => StartGame(launch, log, checkedOut, device, address.Task, ownFolder, warmingUp));
        // The server starts on a thread of its own too, so that the window need not wait for it to open.
        var serving = address.Task.IsCompleted
            ? null
            : Task.Run(() => StartServer(server, checkedOut.Task, address, starting));
        try
        {
            using var window = openWindow();
            window.Play(
                starting,
                () =>
                {
                    warmingUp.GetAwaiter().GetResult();
                    GameHost.PaintFirstFrameAhead();
                }
            );
        }
        finally
        {
            // A server that could not start is told of first, as the engine gave up for want of it.
            using var running = serving?.GetAwaiter().GetResult();
            starting.GetAwaiter().GetResult();
            Loop.Quit();
            WebRequest.WaitForOpen(LastUploadPatience);
        }
    }

    /// <summary>Begins on other threads what is slow the first time, so that the first frames find it done.</summary>
    private static void WarmUp()
    {
        // The first SVG is slow to read: the icon's reading and the drawing half of the reader begin at once, side by side.
        _ = WindowIcon.Painted;
        ArtLibrary.WarmUp();
        // The engine's code runs for the first time in the first frames, and is compiled before them.
        SpareCores.Compile(typeof(Loop).Assembly, typeof(Loop).Namespace!);
        GameHost.WarmUp();
    }

    private static void StartGame(
        Launch launch,
        LogFile log,
        TaskCompletionSource<bool> checkedOut,
        IDevice device,
        Task<string> serverAddress,
        string? serverFolder,
        Task warmingUp
    )
    {
        try
        {
            Loop.Start(launch);
            log.Open(launch.ProfileFolder);
            checkedOut.SetResult(true);
        }
        catch
        {
            checkedOut.SetResult(false);
            throw;
        }
        GameHost.Provide(device, serverAddress.GetAwaiter().GetResult(), serverFolder);
        warmingUp.GetAwaiter().GetResult();
        Task.Run(ArtLibrary.Preload);
        Scenes.Load(SceneName.Start);
        Loop.Step();
    }

    /// <summary>
    /// Starts the profile's own server at once, its database held back until the profile has been checked, and hands
    /// its address to the starting engine then; or none, when the profile cannot be used, which the engine then tells
    /// the player, and the server's folder is left as it was.
    /// </summary>
    private static GameServer? StartServer(
        ServerOptions options,
        Task<bool> checkedOut,
        TaskCompletionSource<string> address,
        Task starting
    )
    {
        var mayOpen = new TaskCompletionSource<bool>(TaskCreationOptions.RunContinuationsAsynchronously);
        GameServer? server = null;
        try
        {
            // The port is taken while the profile is checked, so that the engine need not wait for it afterwards.
            server = new GameServer(options, mayOpen.Task);
            // A start that failed is told of by the engine.
            bool usable = checkedOut.GetAwaiter().GetResult() && Unwritable.Found is null;
            mayOpen.SetResult(usable);
            if (!usable)
            {
                address.SetResult("");
                server.Dispose();
                return null;
            }
            address.SetResult(server.Address);
            return server;
        }
        catch
        {
            mayOpen.TrySetResult(false);
            server?.Dispose();
            // The engine gives up waiting, and is let end before the server's fault is told.
            address.TrySetCanceled();
            ((IAsyncResult)starting).AsyncWaitHandle.WaitOne();
            throw;
        }
    }
}
