using System.Runtime.InteropServices;

namespace PlumTide.Foundation;

/// <summary>Reads the game's fixed data, and renews a profile's copy of it when the game brings a newer one.</summary>
public partial class ORMAccessMst : DatabaseAccess<ORMAccessMst>
{
    /// <summary>The version of content/master. Raise it with every change, or existing profiles keep the old rows.</summary>
    public const int DBver = 53;
    public const int TopDressLevel = 10;

    private const string VersionKey = "DBVer";
    private const int RivalsInRace = 3;

    public required Asset database;

    public Mst_Cat? GetMstCat(int catid) => ById<Mst_Cat>(catid);

    public List<Mst_Cat> GetMstCatAll() => All<Mst_Cat>();

    /// <summary>The kinds that are won by clearing a stage.</summary>
    public List<Mst_Cat> GetMstCatStageCondition() => Rows<Mst_Cat>("SELECT * FROM mst_cat WHERE stage_no >= 0") ?? [];

    public Mst_Cat? GetMstCatStageCondition(int stageNo) => GetMstCatStageConditionAll(stageNo).FirstOrDefault();

    public List<Mst_Cat> GetMstCatStageConditionAll(int stageNo) =>
        Rows<Mst_Cat>("SELECT * FROM mst_cat WHERE stage_no = ?", stageNo) ?? [];

    public Mst_Level? GetMstLevel(int level) => ById<Mst_Level>(level);

    public List<Mst_Level> GetMstLevelAll() => All<Mst_Level>();

    public Mst_Skill? GetMstSkill(int id) => ById<Mst_Skill>(id);

    public List<Mst_Skill> GetMstSkillAll() => All<Mst_Skill>();

    public Mst_Mix? GetMstMix(int id) => ById<Mst_Mix>(id);

    public List<Mst_Mix> GetMstMixAll() => All<Mst_Mix>();

    public List<Mst_Stage_Coin> GetMstStageCoinAll() => All<Mst_Stage_Coin>();

    public Mst_Training? GetMstTraining(int id) => ById<Mst_Training>(id);

    public List<Mst_Training> GetMstTrainingAll() => All<Mst_Training>();

    public Mst_Collection? GetMstCollection(int id) => ById<Mst_Collection>(id);

    public List<Mst_Collection> GetMstCollectionAll() => All<Mst_Collection>();

    public Mst_Race_Rival? GetRaceMst_Rival(int id) => ById<Mst_Race_Rival>(id);

    /// <summary>Three rivals of a difficulty in random order; none when there are fewer.</summary>
    public List<Mst_Race_Rival>? GetRaceMst_RivalList(int difficult)
    {
        var rivals = Rows<Mst_Race_Rival>("SELECT * FROM mst_race_rival WHERE difficult = ?", difficult);
        if (rivals is not { Count: >= RivalsInRace })
            return null;
        // Drawn here and not by SQLite, so that a seed replays the same race.
        Dice.Shuffle(CollectionsMarshal.AsSpan(rivals));
        return rivals[..RivalsInRace];
    }

    public Mst_Accessory? GetRaceMst_Paramater(int type, int id, int level) =>
        First<Mst_Accessory>("SELECT * FROM mst_accessory WHERE type = ? AND id = ? AND level = ?", type, id, level);

    /// <summary>The race values of an outfit, added up.</summary>
    public Mst_Accessory? GetRaceMst_ParamaterAll(
        int head_id,
        int head_level,
        int face_id,
        int face_level,
        int body_id,
        int body_level
    )
    {
        if (Database is null)
            return null;
        var sum = new Mst_Accessory();
        Add(ORMAccess.CategoryType.Head, head_id, head_level);
        Add(ORMAccess.CategoryType.Face, face_id, face_level);
        Add(ORMAccess.CategoryType.Clothes, body_id, body_level);
        return sum;

        void Add(ORMAccess.CategoryType type, int id, int level)
        {
            if (GetRaceMst_Paramater((int)type, id, Math.Min(level, TopDressLevel)) is not { } item)
                return;
            sum.speed += item.speed;
            sum.gluttonous += item.gluttonous;
            sum.stamina += item.stamina;
            sum.guts += item.guts;
        }
    }

    /// <summary>The decorations on sale now, those of the running event included.</summary>
    public List<Mst_Decoration>? GetDecorationList() =>
        NoneIfEmpty(
            Rows<Mst_Decoration>(
                "SELECT * FROM mst_decoration WHERE delete_flag = 0 OR event_id = ? ORDER BY sort_id",
                EventRankingManager.EventDesignNo
            )
        );

    public List<Mst_Decoration>? GetDecorationListAll() =>
        NoneIfEmpty(Rows<Mst_Decoration>("SELECT * FROM mst_decoration ORDER BY sort_id"));

    public Mst_Decoration? GetDecorationData(int id) => ById<Mst_Decoration>(id);

    public List<Mst_Effect>? GetEffectList() => NoneIfEmpty(All<Mst_Effect>());

    public Mst_Effect? GetEffectData(int id) => ById<Mst_Effect>(id);

    protected override void OnCreate()
    {
        base.OnCreate();
        if (Preferences.GetInt(VersionKey, 1) >= DBver)
            return;
        Database?.Close();
        // The version is stored last, so a copy that failed is tried again at the next start.
        if (FileCopy(DatabaseFiles.WorkingPath(database), database.bytes))
            Preferences.SetInt(VersionKey, DBver);
    }

    private static List<T>? NoneIfEmpty<T>(List<T>? rows) => rows is [] ? null : rows;

    // Each record bears the name of its table.
    private T? ById<T>(int id)
        where T : class, new() => First<T>($"SELECT * FROM {typeof(T).Name} WHERE id = ?", id);

    private List<T> All<T>()
        where T : new() => Rows<T>($"SELECT * FROM {typeof(T).Name} ORDER BY id") ?? [];
}
