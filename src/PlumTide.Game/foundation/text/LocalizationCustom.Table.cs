using System.Diagnostics.CodeAnalysis;
using CsvHelper;

namespace PlumTide.Foundation;

// The table "Localization" is assembled from the files of content/text, one for each feature.
public static partial class LocalizationCustom
{
    /// <summary>When set, supplies the whole table in place of the packaged files.</summary>
    public static Func<string, byte[]?>? loadFunction;
    public static bool localizationHasBeenSet;

    private static readonly CsvReaderOptions tableFormat = new()
    {
        Separator = ',',
        HasHeader = false,
        CommentPrefix = '#',
    };
    private static string[]? mLanguages;
    private static Dictionary<string, string[]> mDictionary = [];

    /// <summary>For each key, its text in each of <see cref="knownLanguages"/>.</summary>
    [AllowNull]
    public static Dictionary<string, string[]> dictionary
    {
        get
        {
            LoadDictionary();
            return mDictionary;
        }
        set
        {
            localizationHasBeenSet = value is not null;
            mDictionary = value ?? [];
        }
    }

    public static string[] knownLanguages
    {
        get
        {
            LoadDictionary();
            return mLanguages ?? [];
        }
    }

    public static bool HasLanguage(string languageName) => knownLanguages.Contains(languageName);

    /// <summary>Reads a table, in place of the loaded one or into it. False when it names no language.</summary>
    public static bool LoadCSV(byte[]? bytes, bool merge = false)
    {
        if (bytes is null)
            return false;
        using var csv = CsvReader.Create(bytes, tableFormat);
        if (!csv.Read() || csv.FieldCount < 2)
            return false;

        string[] header = ExtractStrings(csv);
        if (!merge || mLanguages is null)
        {
            mDictionary.Clear();
            mLanguages = header;
            Array.Fill(mLanguageIndex, Unresolved);
        }
        localizationHasBeenSet = true;

        // Arrays converted rather than queried: a query of numbers would be compiled as the start reads the table.
        int[] columns = Array.ConvertAll(mLanguages, language => Array.IndexOf(header, language));
        while (csv.Read())
            if (csv.FieldCount > 1 && csv.GetString(0) is { Length: > 0 } key)
                AddCSV(key, ExtractStrings(csv), columns);
        return true;
    }

    public static bool LoadCSV(Asset asset, bool merge = false) => LoadCSV(asset.bytes, merge);

    private static void LoadDictionary()
    {
        if (localizationHasBeenSet)
            return;
        localizationHasBeenSet = true;
        if (loadFunction is not null)
        {
            LoadCSV(loadFunction("Localization"));
            return;
        }

        foreach (string file in Content.Files("text", "*.csv"))
        {
            try
            {
                LoadCSV(File.ReadAllBytes(file), merge: true);
            }
            catch (CsvFormatException e)
            {
                Log.Fault($"{file}: {e.Message}");
            }
        }
    }

    private static void AddCSV(string key, string[] texts, int[] columns)
    {
        if (mDictionary.ContainsKey(key))
            Log.Error($"Localization key '{key}' is already present");
        mDictionary[key] = Array.ConvertAll(columns, column => texts.ElementAtOrDefault(column) ?? "");
    }

    /// <summary>The fields of the current record that follow its key.</summary>
    private static string[] ExtractStrings(CsvReader csv)
    {
        var fields = new string[csv.FieldCount - 1];
        for (int i = 0; i < fields.Length; i++)
            fields[i] = WithLineBreaks(csv.GetString(i + 1));
        return fields;
    }

    private static string WithLineBreaks(string text) => text.Replace("\\n", "\n").Replace("\r\n", "\n");
}
