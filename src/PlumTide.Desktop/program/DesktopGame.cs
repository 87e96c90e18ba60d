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
        using var window = openWindow();

        Loop.Start(new Launch(profileFolder) { SceneSources = [typeof(GameHost).Assembly] });
        GameHost.Provide(device, serverAddress ?? server!.Address);
        Scenes.Load("Start");
        window.Play();
        WebRequest.WaitForOpen(LastUploadPatience);
    }

    private static GameServer StartServer(string profileFolder) =>
        new(ServerCommand.OptionsFor(profileFolder) with { OnFault = Log.Fault });
}
