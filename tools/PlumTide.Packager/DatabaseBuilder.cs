using System.Globalization;
using CsvHelper;
using SQLite;
using SQLitePCL;

namespace PlumTide.Packager;

/// <summary>Makes one database file. Its errors are worded as compiler errors, so the build shows file and line.</summary>
internal static class DatabaseBuilder
{
    public static void Build(string schema, string tableFolder, string target)
    {
        // A failed build must not leave a file that looks up to date.
        var draft = target + ".draft";
        File.Delete(draft);
        using (var database = new SQLiteConnection(draft))
        {
            database.BeginTransaction();
            if (raw.sqlite3_exec(database.Handle, File.ReadAllText(schema), out var problem) != raw.SQLITE_OK)
                throw new InvalidDataException($"{schema}: error DB1: {problem}");
            foreach (var table in database.QueryScalars<string>("SELECT name FROM sqlite_schema WHERE type = 'table'"))
            {
                var rows = Path.Combine(tableFolder, table + ".csv");
                if (File.Exists(rows))
                    Fill(database, table, rows);
            }
            database.Commit();
        }
        File.Move(draft, target, overwrite: true);
    }

    private static void Fill(SQLiteConnection database, string table, string path)
    {
        using var csv = new CsvParser(File.OpenText(path), CultureInfo.InvariantCulture);
        try
        {
            var columns = csv.Read() ? csv.Record! : throw new FormatException("the file has no header");
            var insert =
                $"INSERT INTO {table} ({string.Join(", ", columns)}) VALUES ({string.Join(", ", columns.Select(_ => "?"))})";
            while (csv.Read())
            {
                if (csv.Count != columns.Length)
                    throw new FormatException($"{csv.Count} fields under {columns.Length} headings");
                database.Execute(insert, [.. csv.Record!]);
            }
        }
        catch (Exception error) when (error is SQLiteException or CsvHelperException or FormatException)
        {
            var reason = error is SQLiteException ? SQLite3.GetErrmsg(database.Handle) : error.Message;
            throw new InvalidDataException($"{path}({csv.RawRow}): error DB2: {reason}");
        }
    }
}
