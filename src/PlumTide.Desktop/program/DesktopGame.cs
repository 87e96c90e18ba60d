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
        // What is begun here for the first frames waits on the spare cores until the window has its device: making the
        // two goes quicker with the machine to itself, and the engine's own start is busy enough meanwhile.
        SpareCores.Hold();
        // The first SVG is slow to read: the icon's reading and the drawing half of the reader begin at once, side by side.
        _ = WindowIcon.Painted;
        ArtLibrary.WarmUp();
        SpareCores.WorkAhead = true;
        // The engine's code runs for the first time in the first frames, and is compiled before them.
        SpareCores.Compile(typeof(Loop).Assembly, typeof(Loop).Namespace!);
        GameHost.WarmUp();
        using var log = LogFile.Open(profileFolder);
        var device = new DesktopDevice();
        // The engine starts while the server does, and waits for the server's address only when it needs it.
        var address = new TaskCompletionSource<string>(TaskCreationOptions.RunContinuationsAsynchronously);
        // On a profile that cannot be written, or is another game's, the engine only tells the player so.
        if (serverAddress is not null || Unwritable.Found is not null)
            address.SetResult(serverAddress ?? "");
        // Opening the save takes about as long as opening the window, so the two happen side by side.
        var starting = Task.Run(() => StartGame(profileFolder, device, address.Task));
        // The server starts on a thread of its own too, so that the window need not wait for it to open.
        var serving = address.Task.IsCompleted ? null : Task.Run(() => StartServer(profileFolder, address, starting));
        try
        {
            using var window = openWindow();
            window.Play(starting, GameHost.PaintFirstFrameAhead);
        }
        finally
        {
            // A server that could not start is told of first, as the engine gave up for want of it.
            using var server = serving?.GetAwaiter().GetResult();
            starting.GetAwaiter().GetResult();
            Loop.Quit();
            WebRequest.WaitForOpen(LastUploadPatience);
        }
    }

    private static void StartGame(string profileFolder, IDevice device, Task<string> serverAddress)
    {
        Loop.Start(new Launch(profileFolder) { SceneSources = [typeof(GameHost).Assembly] });
        GameHost.Provide(device, serverAddress.GetAwaiter().GetResult());
        Task.Run(ArtLibrary.Preload);
        Scenes.Load(SceneName.Start);
        Loop.Step();
    }

    /// <summary>
    /// Starts the profile's own server and hands its address to the starting engine; or none, when the server's folder
    /// cannot be written, which the engine then tells the player.
    /// </summary>
    private static GameServer? StartServer(string profileFolder, TaskCompletionSource<string> address, Task starting)
    {
        try
        {
            var options = ServerCommand.OptionsFor(profileFolder) with { OnFault = Log.Fault, OnTrouble = Log.Error };
            if (!ServerCommand.CanWrite(options))
            {
                address.SetResult("");
                return null;
            }
            var server = new GameServer(options);
            address.SetResult(server.Address);
            return server;
        }
        catch
        {
            // The engine gives up waiting, and is let end before the server's fault is told.
            address.SetCanceled();
            ((IAsyncResult)starting).AsyncWaitHandle.WaitOne();
            throw;
        }
    }
}
