namespace PlumTide.Server;

/// <summary>What the server knows of the game's pets.</summary>
internal static class Pets
{
    public const int Kinds = 55;
}
