namespace PlumTide.PetRoom;

public partial class DressUp
{
    /// <summary>Where on the hamster an item is worn.</summary>
    public enum Type
    {
        head,
        clothes,
        face,
        Max,
    }

    /// <summary>How many items each <see cref="Type"/> has.</summary>
    public static readonly int[] TypeItemMax = [15, 15, 15, 0];

    public static int GetTypeMaxNum(int type) => TypeItemMax.ElementAtOrDefault(type);
}
