/*
 * Tells which call a bird's kind number has, from a dictionary that the static initialiser fills
 * once from petroom/chirps.csv.
 */
namespace PlumTide.PetRoom;

/// <summary>Which call each kind of bird has.</summary>
internal static class PetChirps
{
    private static readonly Dictionary<int, MainManager.ChirpType> byKind = Read();

    /// <summary>None for cats and hamsters.</summary>
    public static MainManager.ChirpType? Of(int kind) => byKind.TryGetValue(kind, out var chirp) ? chirp : null;

    private static Dictionary<int, MainManager.ChirpType> Read()
    {
        var chirps = new Dictionary<int, MainManager.ChirpType>();
        using var csv = Content.OpenTable("petroom/chirps.csv");
        // One row can list several kinds, parted by single spaces; a kind listed twice, or a
        // double space, makes the load throw.
        while (csv.Read())
            foreach (string kind in csv.GetString("kinds").Split(' '))
                chirps.Add(int.Parse(kind), Enum.Parse<MainManager.ChirpType>(csv.GetString("chirp")));
        return chirps;
    }
}
