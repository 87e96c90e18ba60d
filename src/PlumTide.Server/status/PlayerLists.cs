namespace PlumTide.Server;

/// <summary>Keeps the packed lists of each player exactly as they were uploaded.</summary>
public sealed class PlayerLists(Backend backend) : Feature(backend)
{
    public Dictionary<string, string> Read(Player player, ListGroup group) =>
        Db.Query<PlayerList>("SELECT * FROM PlayerList WHERE PlayerId = ? AND \"Group\" = ?", player.Id, group)
            .ToDictionary(list => list.Key, list => list.Text);

    /// <summary>A list that is left out is gone: the game leaves out those that have become empty.</summary>
    public void Replace(Player player, ListGroup group, IReadOnlyDictionary<string, string> lists)
    {
        Db.Execute("DELETE FROM PlayerList WHERE PlayerId = ? AND \"Group\" = ?", player.Id, group);
        foreach (var (key, text) in lists)
            Db.Insert(
                new PlayerList
                {
                    PlayerId = player.Id,
                    Group = group,
                    Key = key,
                    Text = text,
                }
            );
    }

    protected internal override void CreateTables() => Db.CreateTable<PlayerList>();

    protected internal override void Forget(Player player) =>
        Db.Execute("DELETE FROM PlayerList WHERE PlayerId = ?", player.Id);
}
