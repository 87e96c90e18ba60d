/*
 * Searches the server's database for rows of one player, taking the tables from the schema itself,
 * so that a new table with a PlayerId column is covered without a change here.
 */
namespace PlumTide.Harness;

public sealed partial class PlayWorld
{
    /// <summary>The server's tables that still hold a row of this player. Ask between launches, not inside a script.</summary>
    public List<string> ServerTablesNaming(int playerId)
    {
        var server = Server.Backend;
        List<string> naming = [];
        // Player is appended by hand because its key column is Id. A table name cannot be a bound
        // parameter and is quoted into the text.
        server.Transact(() =>
            naming.AddRange(
                server
                    .Db.QueryScalars<string>(
                        "SELECT t.name FROM sqlite_schema t, pragma_table_info(t.name) c WHERE c.name = 'PlayerId'"
                    )
                    .Select(table => (Table: table, Column: "PlayerId"))
                    .Append((Table: "Player", Column: "Id"))
                    .Where(key =>
                        server.Db.ExecuteScalar<int>(
                            $"SELECT count(*) FROM \"{key.Table}\" WHERE {key.Column} = ?",
                            playerId
                        ) > 0
                    )
                    .Select(key => key.Table)
            )
        );
        return naming;
    }
}
