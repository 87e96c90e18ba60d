namespace PlumTide.Foundation;

/// <summary>The single row of the device-id database.</summary>
public sealed class tbl_device_id
{
    public int id { get; set; }
    public string? device_id { get; set; }
}
