namespace PlumTide.Foundation;

/// <summary>Keeps the older version's database through scene changes.</summary>
public sealed class DBManagerBasicHamster : Keeper<DBManagerBasicHamster>;
