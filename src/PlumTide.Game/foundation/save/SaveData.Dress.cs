namespace PlumTide.Foundation;

// The hamster's wardrobe. A list holds the copies of each item of one type, negative for the item being worn.
public partial class SaveData
{
    /// <summary>The <c>use_flag</c> of a dress row, which is also the sign of its list entry.</summary>
    public enum UseFlag
    {
        None = 0,
        Have = 1,
        Use = -1,
    }

    /// <summary>Whether a dress item is owned.</summary>
    public enum GetFlag
    {
        None,
        Have,
    }

    private const int HeadType = 0;
    private const int ClothesType = 1;
    private const int FaceType = 2;
    private const int DressTypes = 3;

    public List<int> headDressList = [];
    public List<int> clothesDressList = [];
    public List<int> faceDressList = [];

    public List<int> GetDressList(int type) =>
        type switch
        {
            HeadType => headDressList,
            ClothesType => clothesDressList,
            FaceType => faceDressList,
            _ => [],
        };

    public void SetDressList(int type, List<int> list)
    {
        if (type == HeadType)
            headDressList = list;
        else if (type == ClothesType)
            clothesDressList = list;
        else if (type == FaceType)
            faceDressList = list;
    }

    /// <summary>The list entry of an item, numbered from 1.</summary>
    public int GetDress(int type, int itemNo) => GetDressList(type).ElementAtOrDefault(itemNo - 1);

    /// <summary>The number of the item being worn, 0 for none.</summary>
    public int GetUseDress(int type) => GetDressList(type).FindIndex(static entry => entry < 0) + 1;

    /// <summary>What the worn outfit adds up to in a race; null without the databases.</summary>
    public Mst_Accessory? WornRaceValues()
    {
        if (oRMAccess.GetEquipAccesoryList() is not { } worn)
            return null;
        var (head, face, body) = (
            Worn(ORMAccess.CategoryType.Head),
            Worn(ORMAccess.CategoryType.Face),
            Worn(ORMAccess.CategoryType.Clothes)
        );
        return oRMAccessMst.GetRaceMst_ParamaterAll(head.Id, head.Level, face.Id, face.Level, body.Id, body.Level);

        (int Id, int Level) Worn(ORMAccess.CategoryType type) =>
            worn.FindLast(row => row.category_id == (int)type) is { } row ? (row.item_id, row.state01) : default;
    }

    public bool CheckDressUse(int type) => GetUseDress(type) > 0;

    public int GetDressUseNum() =>
        Math.Sign(GetUseDress(HeadType)) + Math.Sign(GetUseDress(ClothesType)) + Math.Sign(GetUseDress(FaceType));

    public bool CheckDressHaveOnce(int type) => GetDressList(type).Exists(static entry => entry != 0);

    /// <summary>Gains one more copy of an item.</summary>
    public void GetDressItem(int type, int itemNo)
    {
        if (!IsDressItem(type, itemNo))
            return;
        int entry = GetDress(type, itemNo);
        StoreDress(type, itemNo, Math.Abs(entry) + 1, FlagOf(entry));
        SaveDressList(type);
    }

    /// <summary>Puts an item on in place of the one of its type, or takes it off.</summary>
    public void SetDress(int type, int itemNo, int useFlag)
    {
        if (!IsDressItem(type, itemNo))
            return;
        while (useFlag == (int)UseFlag.Use && GetUseDress(type) is > 0 and int worn)
            StoreDress(type, worn, -GetDress(type, worn), (int)UseFlag.Have);
        StoreDress(type, itemNo, Math.Abs(GetDress(type, itemNo)), useFlag);
        SaveDressList(type);
    }

    /// <summary>Mirrors an item into the owned rows, where the race reads it.</summary>
    public void SaveDressDatabase(int type, int itemNo, int itemNum, int useFlag)
    {
        var category = ORMAccess.CategoryType.Head + type;
        var state = (ORMAccess.UseFlagType)useFlag;
        if (oRMAccess.GetDataItemList(category, itemNo) is { Count: > 0 })
            oRMAccess.UpdateDataItem(category, itemNo, state, itemNum);
        else
            oRMAccess.InsertDataItem(category, itemNo, state01: itemNum, useFlagType: state);
    }

    public void SaveDressList(int type)
    {
        if (GetDressList(type) is { Count: > 0 } list)
            DressText(type) = JoinList(list);
    }

    public void LoadDressList(int type)
    {
        if (type is >= 0 and < DressTypes)
            SetDressList(type, SplitList(DressText(type), DressUp.GetTypeMaxNum(type)));
    }

    /// <summary>Takes a type's list from the server's backup.</summary>
    public void RestoreDressList(int type, string? dressData)
    {
        SetDressList(type, SplitList(dressData, DressUp.GetTypeMaxNum(type)));
        if (string.IsNullOrEmpty(dressData))
            return;
        foreach (var (index, entry) in GetDressList(type).Index())
            if (entry != 0)
                SaveDressDatabase(type, index + 1, Math.Abs(entry), FlagOf(entry));
        SaveDressList(type);
    }

    private static int FlagOf(int entry) => (int)(entry < 0 ? UseFlag.Use : UseFlag.Have);

    private bool IsDressItem(int type, int itemNo) => itemNo >= 1 && itemNo <= GetDressList(type).Count;

    private ref string? DressText(int type) =>
        ref type == HeadType
            ? ref data.headDress
            : ref type == ClothesType ? ref data.clothesDress : ref data.faceDress;

    private void StoreDress(int type, int itemNo, int copies, int useFlag)
    {
        GetDressList(type)[itemNo - 1] = useFlag * copies;
        SaveDressDatabase(type, itemNo, copies, useFlag);
    }
}
