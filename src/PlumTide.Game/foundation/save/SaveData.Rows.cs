namespace PlumTide.Foundation;

// Between the record and its rows in the user database.
public partial class SaveData
{
    private bool recordLoaded;

    /// <summary>How many saves and changes the disk has kept, so that a step can tell whether any of it was kept.</summary>
    public static long Commits { get; private set; }

    public void InitData() => Load();

    /// <summary>Builds a fresh record from the rows, and everything that follows from it.</summary>
    public void Load()
    {
        if (oRMAccess.Database is null)
            return;
        data = ReadRecord();
        SeeLogoutTime(data.logoutTime);
        recordLoaded = true;
        WorldManager.LoadStageData();
        WorldManager.InitDebugDevice();
        ReadDeviceId();

        SetLevelFromStar(save: false);
        skillList = oRMAccessMst.GetMstSkillAll();
        LoadMix();
        stageCoinList = oRMAccessMst.GetMstStageCoinAll();
        trainingList = oRMAccessMst.GetMstTrainingAll();
        LoadOlderVersion();
        mst_collectionList = oRMAccessMst.GetMstCollectionAll();
        LoadCollectionNumList();
        for (int type = 0; type < DressTypes; type++)
            LoadDressList(type);
        LoadStampGetList();
    }

    /// <summary>
    /// Writes the whole record, or on an error nothing. The stored logout time becomes the latest time seen. On its own,
    /// a save that the disk refuses leaves memory as it is, for the next save to keep, and tells the player rather than
    /// throwing.
    /// </summary>
    public void Save()
    {
        // After a failed load the record holds a new player's values, which must not replace the real ones.
        if (recordLoaded)
            Keep(WriteRecord, undo: false);
        else
            Log.Error("The game is not saved, because its saved state could not be loaded.");
    }

    /// <summary>Saves; the flag changes nothing, since every save is committed.</summary>
    public void Save(bool commitFlag) => Save();

    /// <summary>
    /// Makes changes and saves, so that rows, record and settings reach the disk together, such as a price and the thing
    /// it buys, or a spin and its prize. When that fails, memory goes back to what it held before the changes, price
    /// included, so that no later save keeps half of them, while what was waiting before them still waits for the next
    /// save; and the requests that the changes made are not sent. A disk that refuses the save throws
    /// <see cref="UnsavedException"/>.
    /// </summary>
    public void Atomically(Action changes) =>
        Keep(
            () =>
            {
                changes();
                Save();
            },
            undo: true
        );

    // The outermost change holds back its requests to the server until it is committed; an inner one joins it.
    private void Keep(Action changes, bool undo)
    {
        // Only once the player's account is removed, when nothing more is kept in this run.
        if (oRMAccess.Database is not { } database)
            return;
        if (database.InTransaction)
        {
            changes();
            return;
        }
        var before = undo ? KeepBefore() : null;
        WebRequest.Hold();
        if (undo)
            Preferences.Hold();
        try
        {
            database.Atomically(() =>
            {
                changes();
                // Drafted before the rows are committed, so that settings that cannot be written undo them too, and
                // put in place after, so that an undone change leaves them on the disk as they were.
                if (before is { PreferencesChanged: true })
                    DraftPreferences();
            });
        }
        catch (Exception error)
        {
            WebRequest.DropHeld();
            if (before is not null)
            {
                Preferences.Release(kept: false);
                GoBack(before);
            }
            if (SaveFailures.Of(error) is null)
                throw;
            // An undone change stops its step, which must not go on as if it had been kept. A save on its own lets the
            // step go on, since memory still holds everything for the next save.
            var unsaved = new UnsavedException(error, undo);
            if (undo)
                throw unsaved;
            UnsavedNotice.Meet(unsaved);
            return;
        }
        if (undo)
            Preferences.Release(kept: true);
        KeptThrough();
        Commits++;
        WebRequest.SendHeld();
        UnsavedNotice.Saved();
        ShowKept();
    }

    // The change is numbered in its rows and in its draft alike, so that a start after a kill between its commit and
    // the draft taking the file's place finds the draft's change kept, and a draft of a change not kept finds it not.
    // The number is read from the rows, which a record that could not be loaded does not hold.
    private void DraftPreferences()
    {
        var numbers = oRMAccess.GetDataInt();
        int change = (numbers.Find(row => row.Id == (int)tbl_data_int_index.settingsChange)?.Data ?? 0) + 1;
        InsertAndUpdateInt(numbers, (int)tbl_data_int_index.settingsChange, change);
        data.settingsChange = change;
        try
        {
            Preferences.Draft(change);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new UnsavedException(error, undone: true);
        }
    }

    /// <summary>
    /// The number of the last change that the save kept with settings of its own, read from the file before the store
    /// opens it (<see cref="Launch.KeptChange"/>); 0 when it holds none, or cannot be read.
    /// </summary>
    public static int KeptSettingsChange()
    {
        string file = DatabaseFiles.WorkingPath(Packaged.User);
        if (!File.Exists(file))
            return 0;
        try
        {
            using var database = new SQLite.SQLiteConnection(file, SQLite.SQLiteOpenFlags.ReadWrite);
            return database.ExecuteScalar<int>(
                "SELECT Data FROM Tbl_Data_Int WHERE Id = ?",
                (int)tbl_data_int_index.settingsChange
            );
        }
        // A damaged save is set aside when the store opens it, and the draft's change went with it.
        catch (SQLite.SQLiteException e)
        {
            Log.Error($"The save could not be asked which change it kept last: {e.Message}");
            return 0;
        }
    }

    /// <summary>Writes out the library's store of objects, in which the game keeps nothing.</summary>
    public static void Commit() => Lumaris.Basic.Data.Serialize.Commit();

    private Data ReadRecord()
    {
        var record = new Data();
        foreach (var row in oRMAccess.GetDataInt())
            StoredField.Numbers.ElementAtOrDefault(row.Id)?.SetNumber(record, row.Data);
        foreach (var row in oRMAccess.GetDataStr())
            StoredField.Texts.ElementAtOrDefault(row.Id)?.SetText(record, row.Data);

        // Early versions enlarged the cage without noting the extension.
        if (record is { cagesize: > 0, cageExtension: 0 })
            record.cagesize = record.cageExtension = 1;
        return record;
    }

    private void WriteRecord()
    {
        SaveCollectionNumList();
        // Time away is counted from the last save, so the running clocks go with every one.
        SaveSaleRestTimeAll();
        SaveCouplingCat();
        SaveSkillCoolTimeCat();
        SaveFeelingTimeCat();
        for (int type = 0; type < DressTypes; type++)
            SaveDressList(type);

        var numbers = oRMAccess.GetDataInt();
        for (int id = 0; id < (int)tbl_data_int_index.total; id++)
            InsertAndUpdateInt(numbers, id, StoredField.Numbers[id].GetNumber(data));

        var texts = oRMAccess.GetDataStr();
        for (int id = 0; id < (int)tbl_data_str_index.total; id++)
        {
            bool isLogoutTime = id == (int)tbl_data_str_index.logoutTime;
            InsertAndUpdateStr(texts, id, isLogoutTime ? SeeClock().ToString() : StoredField.Texts[id].GetText(data));
        }
    }

    private void InsertAndUpdateInt(List<Tbl_Data_Int> rows, int id, int value)
    {
        if (rows.Find(row => row.Id == id) is not { } stored)
            oRMAccess.InsertDataInt2(id, value);
        else if (stored.Data != value)
            oRMAccess.UpdateDataInt2(id, value);
    }

    private void InsertAndUpdateStr(List<Tbl_Data_Str> rows, int id, string? text)
    {
        if (rows.Find(row => row.Id == id) is not { } stored)
            oRMAccess.InsertDataStr2(id, text);
        else if (stored.Data != text)
            oRMAccess.UpdateDataStr2(id, text);
    }

    private void LoadOlderVersion()
    {
        if (!oRMAccessHamster.Exists())
            return;
        try
        {
            (oldUser, oldHamsterList, oldItemList) = (
                oRMAccessHamster.GetUser(),
                oRMAccessHamster.GetHamsterList(),
                oRMAccessHamster.GetItemList()
            );
        }
        catch (SQLite.SQLiteException e)
        {
            // A foreign file must not keep the lists that follow from loading: the next save would lose them.
            Log.Error($"The older version's database could not be imported: {e.Message}");
        }
    }
}
