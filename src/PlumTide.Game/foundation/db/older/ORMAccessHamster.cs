namespace PlumTide.Foundation;

/// <summary>Reads the saved game of the older version, which is imported once.</summary>
public partial class ORMAccessHamster : DatabaseAccess<ORMAccessHamster>
{
    /// <summary>The older version's player; none when there never was one.</summary>
    public tbl_user? GetUser() => Database is null ? new tbl_user() : First<tbl_user>("SELECT * FROM tbl_user");

    public List<tbl_user_hamster> GetHamsterList() => Rows<tbl_user_hamster>("SELECT * FROM tbl_user_hamster") ?? [];

    public List<tbl_user_item_old> GetItemList() => Rows<tbl_user_item_old>("SELECT * FROM tbl_user_item") ?? [];
}
