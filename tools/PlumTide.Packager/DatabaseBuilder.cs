/*
 * Builds a SQLite file from a schema script and fills each table from the CSV file of the same
 * name, if there is one. All work goes into a draft beside the target, which replaces the target
 * only after the commit. Bad schemas and rows surface as InvalidDataException, which the program
 * prints before it returns 1.
 */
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
        // The connection must be closed before the move below, hence the block.
        using (var database = new SQLiteConnection(draft))
        {
            database.BeginTransaction();
            // The raw call runs all statements of the script, where Execute would prepare just
            // one.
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
        using var csv = CsvReader.FromFile(path, new CsvReaderOptions { Separator = ',', TrackLineNumbers = true });
        try
        {
            while (csv.Read())
            {
                var marks = string.Join(", ", csv.Headers.Select(_ => "?"));
                // Values are bound as text, and SQLite converts them by each column's affinity.
                object[] values = [.. Enumerable.Range(0, csv.FieldCount).Select(csv.GetString)];
                if (values.Length != csv.Headers.Count)
                    throw new InvalidDataException(Problem("the row does not match the header"));
                database.Execute($"INSERT INTO {table} ({string.Join(", ", csv.Headers)}) VALUES ({marks})", values);
            }
        }
        catch (Exception error) when (error is SQLiteException or CsvFormatException)
        {
            // The line number is read when the message is made, while the reader still stands at
            // the failing row.
            throw new InvalidDataException(Problem(error.Message));
        }

        string Problem(string reason) => $"{path}({csv.LineNumber}): error DB2: {reason}";
    }
}
