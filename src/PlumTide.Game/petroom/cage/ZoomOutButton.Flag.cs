namespace PlumTide.PetRoom;

public partial class ZoomOutButton
{
    /// <summary>The whole of the enlarged cage is on the screen.</summary>
    public static bool zoomeOutFlag;
}
