namespace PlumTide.Foundation;

/// <summary>Keeps the user database through scene changes.</summary>
public sealed class DBManagerBasic : Keeper<DBManagerBasic>;
