namespace PlumTide.Foundation;

/// <summary>
/// Reads and writes the user database. It caches nothing, and opens no transactions: every write belongs to a save or to
/// <see cref="SaveData.Atomically"/>, which keep or undo it whole, with the rest of its step, and tell the player.
/// </summary>
public partial class ORMAccess : DatabaseAccess<ORMAccess>
{
    /// <summary>The game mode under which the results of player-made stages are kept.</summary>
    private const int CreatedStageMode = 100;

    public List<Tbl_Data_Int> GetDataInt() => Rows<Tbl_Data_Int>("SELECT * FROM Tbl_Data_Int ORDER BY Id") ?? [];

    public Tbl_Data_Int GetDataInt(int id) =>
        First<Tbl_Data_Int>("SELECT * FROM Tbl_Data_Int WHERE Id = ?", id) ?? new();

    public void UpdateDataInt2(int id, int data) => Write("UPDATE Tbl_Data_Int SET Data = ? WHERE Id = ?", data, id);

    public void InsertDataInt2(int id, int data) => Write("INSERT INTO Tbl_Data_Int VALUES (?, ?)", id, data);

    public List<Tbl_Data_Str> GetDataStr() => Rows<Tbl_Data_Str>("SELECT * FROM Tbl_Data_Str ORDER BY Id") ?? [];

    public Tbl_Data_Str GetDataStr(int id) =>
        First<Tbl_Data_Str>("SELECT * FROM Tbl_Data_Str WHERE Id = ?", id) ?? new();

    public void UpdateDataStr2(int id, string? data) =>
        Write("UPDATE Tbl_Data_Str SET Data = ? WHERE Id = ?", data, id);

    public void InsertDataStr2(int id, string? data) => Write("INSERT INTO Tbl_Data_Str VALUES (?, ?)", id, data);

    public Tbl_Stage GetStage(int gamemode, int stageid) => FindStage(gamemode, stageid) ?? new();

    /// <summary>A world's results in the order in which they were first stored.</summary>
    public List<Tbl_Stage> GetStageList(int gamemode) =>
        Rows<Tbl_Stage>("SELECT * FROM Tbl_Stage WHERE Game_Mode = ?", gamemode) ?? [];

    /// <summary>Stores a result, better or not.</summary>
    public void UpdateStage(int gamemode, int stage, int stagestatus) => StoreStage(gamemode, stage, stagestatus);

    /// <summary>Stores the result of a player-made stage. True when it is that stage's first.</summary>
    public bool UpdateStageCreate(int stage, int stagestatus) => StoreStage(CreatedStageMode, stage, stagestatus);

    public Tbl_Stage? LoadStageCreate(int stage) => FindStage(CreatedStageMode, stage);

    public void DeleteStage() => Write("DELETE FROM Tbl_Stage");

    public void DeleteStageType(int gamemode) => Write("DELETE FROM Tbl_Stage WHERE Game_Mode = ?", gamemode);

    public List<Tbl_Score> GetDataScore() => Rows<Tbl_Score>("SELECT * FROM Tbl_Score ORDER BY Score DESC") ?? [];

    public void UpdateDataScore(int score) =>
        Write(
            "INSERT INTO Tbl_Score VALUES (?, ?, ?, ?)",
            score,
            SaveData.instance.data.userName,
            Global.country,
            Clock.Now.ToString("yyyy-MM-dd HH:mm:ss")
        );

    private Tbl_Stage? FindStage(int gamemode, int stage) =>
        First<Tbl_Stage>("SELECT * FROM Tbl_Stage WHERE Game_Mode = ? AND Stage_Id = ?", gamemode, stage);

    private bool StoreStage(int gamemode, int stage, int stars)
    {
        const string Update = "UPDATE Tbl_Stage SET Stage_Data = ? WHERE Game_Mode = ? AND Stage_Id = ?";
        bool isNew = Write(Update, stars, gamemode, stage) == 0;
        if (isNew)
            Write("INSERT INTO Tbl_Stage VALUES (?, ?, ?)", gamemode, stage, stars);
        return isNew;
    }

    /// <summary>
    /// Runs a statement that changes rows, and returns how many it changed; none without a database. A write outside a
    /// change would be lost untold on a disk that refuses it, so it is a fault, made here for every writer alike.
    /// </summary>
    private int? Write(string sql, params object?[] values)
    {
        if (Database is not { } database)
            return null;
        if (!database.InTransaction)
            Log.Fault($"A row is written outside a save or a change: {sql}");
        return database.Execute(sql, values);
    }
}
