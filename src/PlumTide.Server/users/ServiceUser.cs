using SQLite;

namespace PlumTide.Server;

/// <summary>A user of the library's own services, which keep a register apart from the game's accounts.</summary>
public sealed class ServiceUser
{
    public const int SlotCount = 10;

    [PrimaryKey, AutoIncrement]
    public int Id { get; set; }

    /// <summary>The device id or generated id by which the user logs in.</summary>
    [Unique]
    public string LoginId { get; set; } = "";
    public string PublicId { get; set; } = "";
    public string Name { get; set; } = "";
    public string Country { get; set; } = "";
    public string Language { get; set; } = "";
    public string AppVersion { get; set; } = "";
    public string Model { get; set; } = "";
    public DateTime CreatedAt { get; set; }
    public DateTime SeenAt { get; set; }
    public DateTime LastMarkedDay { get; set; }
    public int DaysMarked { get; set; }

    /// <summary>The user's free numbers, as a packed list.</summary>
    public string Slots { get; set; } = string.Join('_', new int[SlotCount]);
}
