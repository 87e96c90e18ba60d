namespace PlumTide.Foundation;

// The id that the server knows this machine by, which the machine keeps outside the record too, as a phone does.
public partial class SaveData
{
    public ORMAccessDeviceId? oRMAccessDeviceId;

    /// <summary>Takes the id that the server gave this machine, into the record and into the machine's own keeping.</summary>
    public void KeepDeviceId(string deviceId)
    {
        data.deviceId = Global.deviceId = deviceId;
        KeepOwnCopy(deviceId);
    }

    /// <summary>
    /// A record without the id that the machine keeps was lost, set aside as unreadable say. The game is then blank but
    /// its account is not: the record takes the id back, and the server's backup is asked for before anything is
    /// uploaded over it, as at a first run.
    /// </summary>
    private void ReadDeviceId()
    {
        string kept = WithOwnCopy(() => oRMAccessDeviceId?.GetDeviceId(), "read") ?? "";
        if (string.IsNullOrEmpty(data.deviceId) && kept != "")
        {
            Log.Info("The record has lost this machine's id, so its backup is taken back from the server.");
            data.deviceId = kept;
            Preferences.SetInt(MainManager.loadUserStatusDudoz12Key, 0);
            Preferences.Save();
        }
        // A save from before the machine kept its id, or one whose keeping was set aside itself.
        else if (!string.IsNullOrEmpty(data.deviceId) && kept != data.deviceId)
            KeepOwnCopy(data.deviceId);
        if (!string.IsNullOrEmpty(data.deviceId))
            Global.deviceId = data.deviceId;
    }

    /// <summary>The copy is made again at every start, so one that cannot be written now is only told of.</summary>
    private void KeepOwnCopy(string deviceId) =>
        WithOwnCopy(
            () =>
            {
                oRMAccessDeviceId?.InsertDeviceId(deviceId);
                return deviceId;
            },
            "written"
        );

    /// <summary>The record still has the id, so a copy that cannot be had is only told of.</summary>
    private static string? WithOwnCopy(Func<string?> use, string done)
    {
        try
        {
            return use();
        }
        catch (Exception e) when (e is SQLite.SQLiteException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"This machine's own copy of its id could not be {done}: {e.Message}");
            return null;
        }
    }
}
