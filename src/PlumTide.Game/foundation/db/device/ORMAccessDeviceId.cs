/*
 * Stores one device id in the row with id 1. An update changes nothing until an insert has made
 * that row, and reading gives an empty string when the row or its value is missing.
 */
namespace PlumTide.Foundation;

/// <summary>Keeps a device id in a database of its own.</summary>
public partial class ORMAccessDeviceId : DatabaseAccess<ORMAccessDeviceId>
{
    public void InsertDeviceId(string deviceId) =>
        Execute("INSERT INTO tbl_device_id (id, device_id) VALUES (1, ?)", deviceId);

    public void UpdateDeviceId(string deviceId) =>
        Execute("UPDATE tbl_device_id SET device_id = ? WHERE id = 1", deviceId);

    public string GetDeviceId() => First<tbl_device_id>("SELECT * FROM tbl_device_id WHERE id = 1")?.device_id ?? "";
}
