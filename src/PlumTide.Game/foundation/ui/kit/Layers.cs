namespace PlumTide.Foundation;

/// <summary>Panel depths, from back to front.</summary>
public static class Layers
{
    public const int Backdrop = -100;
    public const int Scene = 0;
    public const int Hud = 100;
    public const int Header = 200;

    /// <summary>Each dialog that opens goes above those of its layer that are already shown.</summary>
    public const int Dialog = 1000;

    public const int Popup = 2000;
    public const int Lesson = 3000;
    public const int SystemDialog = 4000;
    public const int Cover = 5000;
    public const int Blocker = 9000;
}
