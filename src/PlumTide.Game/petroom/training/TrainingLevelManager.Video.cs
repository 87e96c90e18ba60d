namespace PlumTide.PetRoom;

public partial class TrainingLevelManager
{
    /// <summary>The stamina refill being handed over was earned with a video.</summary>
    public static bool Video;
}
