using Lumaris.Singleton;

namespace Lumaris.Android;

/// <summary>The older library's watch over the device's keys.</summary>
public sealed class AndroidManager : DontDestroyAndroidSingleton<AndroidManager>
{
    public const float WaitTime = 1;

    private static float waitTime;

    /// <summary>To be asked once in every frame. True at most once a second, and never in the first.</summary>
    public static bool AndroidButton(DeviceKey key)
    {
        if (waitTime < WaitTime)
        {
            waitTime += Clock.UnscaledDeltaTime;
            return false;
        }
        if (!Keyboard.WentDown(key))
            return false;
        waitTime = 0;
        return true;
    }
}
