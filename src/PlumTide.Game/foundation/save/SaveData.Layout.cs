namespace PlumTide.Foundation;

public partial class SaveData
{
    /// <summary>The file in the app's databases folder from which the older version's game is imported.</summary>
    public const string OlderDatabaseName = "hamster.db";

    /// <summary>The packaged databases, from which the working copies are made.</summary>
    public static Asset[] PackagedDatabases => [Packaged.Master, Packaged.User, Packaged.Older, Packaged.Device];

    private static (Asset Master, Asset User, Asset Older, Asset Device) Packaged =>
        (Asset.Embedded("master"), Asset.Embedded("user"), Asset.Embedded("hamster"), Asset.Embedded("device_id"));

    /// <summary>The four databases and the save store, in the order in which they must be created.</summary>
    public static SceneObject[] Storage(MainManager? mainManager)
    {
        var (masterFile, userFile, olderFile, deviceFile) = Packaged;
        var master = new DatabaseManager { databaseFile = masterFile };
        var user = new DatabaseManager { databaseFile = userFile };
        var older = new DatabaseManager
        {
            databaseFile = olderFile,
            legacyStorage = true,
            legacyDBName = OlderDatabaseName,
        };
        var device = new DatabaseManager { databaseFile = deviceFile };
        var deviceId = new ORMAccessDeviceId { dbManager = device };
        var store = new SaveData
        {
            mainManager = mainManager,
            oRMAccess = new ORMAccess { dbManager = user },
            oRMAccessMst = new ORMAccessMst { dbManager = master, database = masterFile },
            oRMAccessHamster = new ORMAccessHamster { dbManager = older },
            oRMAccessDeviceId = deviceId,
        };

        return
        [
            // The master's access comes first: it renews the file before the manager opens it.
            new SceneObject("Master database").With(store.oRMAccessMst, master, new DBManagerBasicMst()),
            new SceneObject("User database").With(user, new DBManagerBasic(), store.oRMAccess),
            new SceneObject("Older database").With(older, new DBManagerBasicHamster(), store.oRMAccessHamster),
            new SceneObject("Device database").With(device, new DBManagerBasicDeviceId(), deviceId),
            new SceneObject(nameof(SaveData)).With(store),
            new SceneObject(nameof(DamagedFileNotice)).With(
                new DamagedFileNotice { save = user, mainManager = mainManager }
            ),
            new SceneObject(nameof(UnsavedNotice)).With(new UnsavedNotice()),
            new SceneObject(nameof(SaveAgainNotice)).With(new SaveAgainNotice()),
        ];
    }
}
