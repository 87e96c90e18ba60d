namespace PlumTide.Shell;

/// <summary>What a program must hand the game before its first scene.</summary>
public static class GameHost
{
    public static void Provide(IDevice device, string serverAddress)
    {
        ArtLibrary.Register(new PetArt());
        Platform.Provide(device);
        Platform.Provide<IPlugin>(new DesktopPlugin());
        Platform.Provide(new ServerAddress(serverAddress.TrimEnd('/')));
    }
}
