namespace PlumTide.Foundation;

/// <summary>What the whole game shares: above all the two facts about this player that nearly every request carries.</summary>
public static partial class Global
{
    /// <summary>The id that the server gave this player; empty until one is known.</summary>
    public static string deviceId = "";

    /// <summary>The country code of the device's locale.</summary>
    public static string country = "";

    /// <summary>The older in-scene switcher, if a scene holds one.</summary>
    public static SceneManager? scene;
}
