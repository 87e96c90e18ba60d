namespace PlumTide.Server;

/// <summary>The ledger of presents.</summary>
public sealed partial class Presents(Backend backend) : Feature(backend)
{
    public const int PetCategory = 41;
    private const int PetKinds = 55;

    public Present Give(Player player, int category, int itemId, int amount)
    {
        var present = new Present
        {
            PlayerId = player.Id,
            Category = category,
            ItemId = itemId,
            Amount = amount,
            GivenAt = Now,
        };
        Db.Insert(present);
        return present;
    }

    /// <summary>Keeps a pet that the player won but has no room for.</summary>
    [Answers("/user/presentItem")]
    public object PresentItem(Request request)
    {
        Give(request.Player, PetCategory, request.Int("present_id", min: 1, max: PetKinds), amount: 1);
        return Done;
    }

    protected internal override void CreateTables() => Db.CreateTable<Present>();

    protected internal override void Forget(Player player) =>
        Db.Execute("DELETE FROM Present WHERE PlayerId = ?", player.Id);
}
