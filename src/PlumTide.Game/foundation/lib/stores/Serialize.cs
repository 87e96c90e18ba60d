using System.Text.Json;

namespace Lumaris.Basic.Data;

/// <summary>Keeps whole objects, enciphered, in a file of their own. An entry can only become the type that is asked for.</summary>
public static class Serialize
{
    public enum Key
    {
        SaveData_Main,
        StageStarsData,
    }

    /// <summary>The file in the profile's data folder.</summary>
    public const string FileName = "objects.json";

    private static string FilePath => Path.Combine(ProfileFolder.Files, FileName);

    private static Dictionary<Key, string> Entries =>
        field ??=
            (
                File.Exists(FilePath)
                    ? JsonSerializer.Deserialize<Dictionary<Key, string>>(File.ReadAllBytes(FilePath))
                    : null
            ) ?? [];

    /// <summary>The object reaches the file with the next <see cref="Commit"/>.</summary>
    public static void Save<T>(Key key, T? serializableObject)
    {
        if (serializableObject is null)
            Log.Info("serializableObjectが設定されていません。");
        else
            Entries[key] = Security.EncryptString(
                Convert.ToBase64String(JsonSerializer.SerializeToUtf8Bytes(serializableObject, JsonMapper.Format))
            );
    }

    public static T? Load<T>(Key key) =>
        Entries.TryGetValue(key, out string? text)
            ? JsonSerializer.Deserialize<T>(Convert.FromBase64String(Security.DecryptString(text)), JsonMapper.Format)
            : default;

    public static void Commit() => SafeFile.Write(FilePath, JsonSerializer.SerializeToUtf8Bytes(Entries));
}
