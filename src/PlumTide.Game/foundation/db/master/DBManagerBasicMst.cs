namespace PlumTide.Foundation;

/// <summary>Keeps the master database through scene changes.</summary>
public sealed class DBManagerBasicMst : Keeper<DBManagerBasicMst>;
