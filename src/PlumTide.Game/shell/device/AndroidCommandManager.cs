using Lumaris.Singleton;

namespace Lumaris.Android;

/// <summary>The older plug-in's commands to the process. They do nothing while this component is in no scene.</summary>
public sealed class AndroidCommandManager : DontDestroyAndroidSingleton<AndroidCommandManager>
{
    public static new void OnDestroy() => Command(nameof(OnDestroy));

    public static void Exit() => Command(nameof(Exit));

    public static void KillProcess() => Command(nameof(KillProcess));

    public static void OnPause() => Command(nameof(OnPause));

    private static void Command(string name) => Instance?.CallStaticAction(name);
}
