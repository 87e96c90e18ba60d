using SQLite;

namespace PlumTide.Server;

/// <summary>One account, with the figures of its last upload. Never send this record: it holds the device id.</summary>
public sealed partial class Player
{
    [PrimaryKey, AutoIncrement]
    public int Id { get; set; }

    /// <summary>The secret by which the player's device is known; null for an account that no device holds.</summary>
    [Unique]
    public string? DeviceId { get; set; }

    /// <summary>The nine digits that the player may show to others.</summary>
    [Unique]
    public string InvitationCode { get; set; } = "";

    /// <summary>The device holds another state than this account's: its uploads are ignored until it has reloaded.</summary>
    public bool MustReload { get; set; }

    public string Name { get; set; } = "";
    public string Country { get; set; } = "";
    public DateTime CreatedAt { get; set; }
    public DateTime SeenAt { get; set; }
    public int AppVersion { get; set; }
    public int Stage { get; set; }
    public int Stars { get; set; }
    public int Level { get; set; }
    public int EventId { get; set; }
    public int Badges { get; set; }
    public int Diamonds { get; set; }
    public int Coins { get; set; }
    public int TrainingLevel { get; set; }
    public int Strokes { get; set; }
    public int Feeds { get; set; }
    public int ItemPack { get; set; }
    public bool WantsPush { get; set; }

    /// <summary>The kind of pet that stands for the player in lists; 0 before one is placed.</summary>
    public int IconId { get; set; }

    /// <summary>The fence of the player's room, shown behind the icon.</summary>
    public int FenceId { get; set; }

    /// <summary>
    /// The damaged file that held this account before the device was taken back by a new database, until the reply to
    /// the device's next status backup has told it; null otherwise.
    /// </summary>
    public string? LostIn { get; set; }
}
