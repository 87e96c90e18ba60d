namespace PlumTide.Foundation;

public partial class SaveData
{
    /// <summary>Empties the databases and lets go of the user's, so that later writes in this run go nowhere.</summary>
    public void Erase()
    {
        oRMAccess.DeleteAll();
        oRMAccess.dbManager = null;
        // The older version's game would be imported again at the next start.
        oRMAccessHamster?.DeleteAll();
        // And the removed account's backup would be asked for.
        oRMAccessDeviceId?.InsertDeviceId("");
    }
}
