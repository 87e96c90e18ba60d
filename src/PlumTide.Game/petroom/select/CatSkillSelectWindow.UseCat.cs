namespace PlumTide.PetRoom;

public partial class CatSkillSelectWindow
{
    /// <summary>The pet chosen to lend its skill to the next play.</summary>
    public static Tbl_User_Item? UseCat { get; set; }
}
