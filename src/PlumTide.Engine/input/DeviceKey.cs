namespace PlumTide.Engine;

/// <summary>The keys that steer the game instead of typing.</summary>
public enum DeviceKey
{
    Back,
    Menu,
}
