namespace PlumTide.Foundation;

/// <summary>The two facts about this player that nearly every request carries.</summary>
public static partial class Global
{
    /// <summary>The id that the server gave this player; empty until one is known.</summary>
    public static string deviceId = "";

    /// <summary>The country code of the device's locale.</summary>
    public static string country = "";
}
