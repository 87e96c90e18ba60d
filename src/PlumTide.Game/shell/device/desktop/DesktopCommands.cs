namespace PlumTide.Shell;

/// <summary>The plug-in's commands to the process. Every way of ending it takes the ordinary one, which saves.</summary>
[PluginClass("com.lumaris.gameplugin.AndroidCommandManager")]
public sealed class DesktopCommands
{
    public static void Exit() => Loop.RequestQuit();

    public static void OnDestroy() => Exit();

    public static void KillProcess() => Exit();

    /// <summary>A window cannot be put away by its game, so the game is told of a pause that ends at once.</summary>
    public static void OnPause()
    {
        Loop.SetPaused(true);
        Loop.SetPaused(false);
    }
}
