namespace PlumTide.PetRoom;

public partial class CatManager
{
    /// <summary>The sprite of one frame of a kind of pet.</summary>
    public static string GetImageName(int catNo, int imageNo) => $"bird_{catNo}_{imageNo}";
}
