namespace PlumTide.Stage;

public static partial class WorldManager
{
    /// <summary>The worlds. The number is stored as the game mode of a stage row.</summary>
    public enum Mode
    {
        Normal,
        Difficult,
        Event1,
        Saturday_Sunday,
        Monday,
        Tuesday,
        Wednesday,
        Thursday,
        Friday,
    }
}
