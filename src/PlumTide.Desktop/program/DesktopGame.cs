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
        using var log = new LogFile(profileFolder);
        using var server = serverAddress is null ? StartServer(profileFolder) : null;
        var device = new DesktopDevice();
        // Opening the save takes about as long as opening the window, so the two happen side by side.
        var starting = Task.Run(() => StartGame(profileFolder, device, serverAddress ?? server!.Address));
        try
        {
            using var window = openWindow();
            window.Play(starting);
        }
        finally
        {
            starting.GetAwaiter().GetResult();
            Loop.Quit();
            WebRequest.WaitForOpen(LastUploadPatience);
        }
    }

    private static void StartGame(string profileFolder, IDevice device, string serverAddress)
    {
        Loop.Start(new Launch(profileFolder) { SceneSources = [typeof(GameHost).Assembly] });
        GameHost.Provide(device, serverAddress);
        Task.Run(ArtLibrary.Preload);
        Scenes.Load(SceneName.Start);
        Loop.Step();
    }

    private static GameServer StartServer(string profileFolder) =>
        new(ServerCommand.OptionsFor(profileFolder) with { OnFault = Log.Fault });
}
