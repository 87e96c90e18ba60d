namespace PlumTide.Foundation;

/// <summary>Keeps the device-id database through scene changes.</summary>
public sealed class DBManagerBasicDeviceId : Keeper<DBManagerBasicDeviceId>;
