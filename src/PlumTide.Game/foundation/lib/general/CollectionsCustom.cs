using System.Collections;

namespace Luma;

/// <summary>Tests and builders for collections that may be missing.</summary>
public static class CollectionsCustom
{
    public static bool IsNullOrEmpty(ICollection? items) => items is not { Count: > 0 };

    public static bool IsNullOrEmpty(Hashtable? table, object key) => table?[key] is null;

    public static bool IsNullOrEmpty(Dictionary<string, string?>? table, string key) =>
        table?.GetValueOrDefault(key) is null;

    public static bool IsNullOrEmpty<T>(IReadOnlyList<T>? list, int index) =>
        list is null || index < 0 || index >= list.Count || list[index] is null;

    /// <summary>True when there is no element at the index.</summary>
    public static bool IsNullOrExist<T>(T[]? array, int index) => IsNullOrEmpty(array, index);

    /// <summary>A table from key, value, key, value.</summary>
    public static Hashtable? CollectionToHashtable(params object?[]? pairs) =>
        HoldsPairs(pairs) ? new Hashtable(pairs!.Chunk(2).ToDictionary(pair => pair[0]!, pair => pair[1])) : null;

    public static Dictionary<string, string?>? CollectionToDictionary(params string?[]? pairs)
    {
        Dictionary<string, string?>? table = null;
        return CollectionToDictionary(ref table, pairs);
    }

    /// <summary>Adds key, value, key, value to a table, which is made when it is missing.</summary>
    public static Dictionary<string, string?>? CollectionToDictionary(
        ref Dictionary<string, string?>? table,
        params string?[]? pairs
    )
    {
        if (pairs is null or [])
            return null;
        table ??= [];
        if (!HoldsPairs(pairs))
            return null;
        foreach (var pair in pairs.Chunk(2))
            table.Add(pair[0]!, pair[1]);
        return table;
    }

    /// <summary>Appends the elements that are there to a list, which is made when it is missing.</summary>
    public static List<T>? AddCollection<T>(List<T>? list, params T?[]? items)
    {
        if (items is { Length: > 0 })
            (list ??= []).AddRange(items.OfType<T>());
        return list;
    }

    public static T[] ToCollection<T>(params T[] items) => items;

    public static List<T>? ToList<T>(params T[]? items) => items is null or [] ? null : [.. items];

    public static List<T>? RemoveAtNull<T>(List<T>? list)
    {
        if (list is null or [])
            return null;
        list.RemoveAll(item => item is null);
        return list;
    }

    private static bool HoldsPairs(Array? pairs)
    {
        if (pairs?.Length % 2 == 1)
            Log.Error("Hash requires an even number of arguments!");
        return pairs is { Length: > 0 } && pairs.Length % 2 == 0;
    }
}
