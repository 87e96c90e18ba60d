namespace PlumTide.PetRoom;

public partial class CatSelectWindow
{
    /// <summary>The pet list opens by itself when the room is next entered.</summary>
    public static bool CatSelectOpenFlag;
}
