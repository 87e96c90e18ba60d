namespace PlumTide.Server;

/// <summary>A line of a rank list. The id is a player's, or in the guild event a guild's.</summary>
public sealed record Standing(int Id, string Name, string Country, int Value, int Best, DateTime At);
