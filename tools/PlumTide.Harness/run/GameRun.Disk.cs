namespace PlumTide.Harness;

// A disk that runs out of room during play.
public sealed partial class GameRun
{
    private FullDisk? fullDisk;

    public bool DiskIsFull => fullDisk is not null;

    /// <summary>Leaves the profile's disk no room for the save or the preferences, until <see cref="FreeDisk"/> or the run's end.</summary>
    public void FillDisk()
    {
        if (
            fullDisk is not null
            || !SaveData.instance.Exists()
            || SaveData.instance.oRMAccess.Database is not { } database
        )
            return;
        fullDisk = FullDisk.Everything(database);
        Ended += FreeDisk;
    }

    public void FreeDisk()
    {
        fullDisk?.Dispose();
        fullDisk = null;
    }
}
