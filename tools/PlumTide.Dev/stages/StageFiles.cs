/*
 * Merges changed stage records into the JSON files of their table by stage number, keeping each
 * file's order and its other records.
 */
using System.Text.Json;

namespace PlumTide.Dev;

/// <summary>Writes changed records back into the files of content/stages.</summary>
internal static class StageFiles
{
    public static void Rewrite(IEnumerable<TableStage> stages)
    {
        foreach (var table in stages.GroupBy(stage => stage.Table, stage => stage.Record))
        {
            // Throws if a table is given the same stage twice, before any file of that table is
            // written.
            var changed = table.ToDictionary(record => record.Stage);
            foreach (string file in Content.Files($"stages/{table.Key}", "*.json"))
            {
                var records =
                    JsonSerializer.Deserialize<StageRecord[]>(File.ReadAllText(file), StageTable.Format) ?? [];
                // Files without a changed stage are not rewritten.
                if (!Array.Exists(records, record => changed.ContainsKey(record.Stage)))
                    continue;
                var merged = records.Select(record => changed.GetValueOrDefault(record.Stage, record));
                File.WriteAllText(file, JsonSerializer.Serialize(merged, StageTable.Format) + "\n");
            }
        }
    }
}
