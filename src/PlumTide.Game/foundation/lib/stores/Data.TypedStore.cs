/*
 * Passes static calls on to the store component, choosing the stored form by the value's runtime
 * type. Save first offers the value to WritePlain, and turns it into JSON only when no plain form
 * fits; that JSON text then goes through Save again as a string. Load reads such JSON back, while
 * values kept in a plain form have their own typed loaders.
 */
using System.Text.Json;

namespace Lumaris.Basic.Data;

/// <summary>The static front of the typed store, which keeps any other type as JSON.</summary>
public static class TypedStore
{
    /// <summary>
    /// Asks for the instance on each use, so the store component is found or made on demand.
    /// </summary>
    private static PlumTide.Foundation.TypedStore Store => PlumTide.Foundation.TypedStore.instance;

    public static bool LoadBool(string key, bool defaultValue) => Store.ReadBool(key, defaultValue);

    public static byte[]? LoadBytes(string key) => Store.ReadBytes(key);

    public static float LoadFloat(string key, float defaultValue) => Store.ReadFloat(key, defaultValue);

    public static int LoadInt(string key, int defaultValue) => Store.ReadInt(key, defaultValue);

    public static string LoadString(string key) => Store.ReadString(key);

    public static Image? LoadEngineTexture2D(string key) => Store.ReadTexture2D(key);

    public static Vector2 LoadVector2(string key) => Store.ReadVector2(key);

    public static Vector3 LoadVector3(string key) => Store.ReadVector3(key);

    public static Vector4 LoadVector4(string key) => Store.ReadVector4(key);

    public static void Save<T>(string key, T? data)
    {
        if (key == "")
            Log.Info("keyが設定されていません。");
        // Null is only logged, so a value stored earlier under this key stays.
        if (data is null)
            Log.Info("dataが設定されていません。");
        else if (WritePlain(key, data))
            Log.Info($"Key : {key}\nSave : {data}");
        else if (data.GetType() == typeof(T))
            SaveAsJson(key, data);
    }

    public static T Load<T>(string key, T defaultValue)
    {
        try
        {
            // An empty text and the JSON literal null both give the default value.
            return LoadString(key) is { Length: > 0 } json
                ? JsonSerializer.Deserialize<T>(json, JsonMapper.Format) ?? defaultValue
                : defaultValue;
        }
        catch (Exception e) when (e is JsonException or NotSupportedException)
        {
            // The unreadable text stays in the preferences; only the caller's result falls back to
            // the default.
            Log.Info("読み込みに失敗しました。");
            return defaultValue;
        }
    }

    private static void SaveAsJson<T>(string key, T data)
    {
        try
        {
            // Serializing finishes before anything is stored, so a failure here leaves the old
            // entry untouched. The result is a string, which WritePlain accepts, so the second
            // pass through Save ends there.
            Save(key, JsonSerializer.Serialize(data, JsonMapper.Format));
        }
        catch (Exception e) when (e is JsonException or NotSupportedException or ArgumentException)
        {
            Log.Info("dataの保存に失敗しました。");
        }
    }

    private static bool WritePlain(string key, object data)
    {
        // Each arm gives the value its exact type, which selects the matching Write overload. Null
        // marks a type without a plain form and sends Save on to JSON.
        Action? write = data switch
        {
            bool value => () => Store.Write(key, value),
            byte[] value => () => Store.Write(key, value),
            float value => () => Store.Write(key, value),
            int value => () => Store.Write(key, value),
            string value => () => Store.Write(key, value),
            Image value => () => Store.Write(key, value),
            Vector2 value => () => Store.Write(key, value),
            Vector3 value => () => Store.Write(key, value),
            Vector4 value => () => Store.Write(key, value),
            _ => null,
        };
        write?.Invoke();
        return write is not null;
    }
}
