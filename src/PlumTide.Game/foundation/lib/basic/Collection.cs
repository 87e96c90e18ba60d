/*
 * Gives older callers the collection helpers of CollectionsCustom, so both names follow the same
 * rules for null and empty input. ToCollection alone does its work here, by handing back its
 * argument array.
 */
using System.Collections;
using Luma;

namespace Lumaris.Basic;

/// <summary><see cref="CollectionsCustom"/> under its older name.</summary>
public static class Collection
{
    public static bool IsNullOrEmpty(ICollection? items) => CollectionsCustom.IsNullOrEmpty(items);

    /// <summary>
    /// A key stored with a null value counts as missing, like a key that was never added.
    /// </summary>
    public static bool IsNullOrEmpty(Hashtable? table, object key) => CollectionsCustom.IsNullOrEmpty(table, key);

    public static bool IsNullOrEmpty(Dictionary<string, string?>? table, string key) =>
        CollectionsCustom.IsNullOrEmpty(table, key);

    public static bool IsNullOrEmpty<T>(IReadOnlyList<T>? list, int index) =>
        CollectionsCustom.IsNullOrEmpty(list, index);

    /// <summary>
    /// The same test as IsNullOrEmpty: true for a null array, an index out of range or a null
    /// element.
    /// </summary>
    public static bool IsNullOrExist<T>(T[]? array, int index) => CollectionsCustom.IsNullOrExist(array, index);

    public static Hashtable? CollectionToHashtable(params object?[]? pairs) =>
        CollectionsCustom.CollectionToHashtable(pairs);

    public static Dictionary<string, string?>? CollectionToDictionary(params string?[]? pairs) =>
        CollectionsCustom.CollectionToDictionary(pairs);

    /// <summary>
    /// Null or empty pairs leave the table untouched. An odd count still creates a missing table,
    /// yet returns null. A repeated key throws, after the pairs before it have been added.
    /// </summary>
    public static Dictionary<string, string?>? CollectionToDictionary(
        ref Dictionary<string, string?>? table,
        params string?[]? pairs
    ) => CollectionsCustom.CollectionToDictionary(ref table, pairs);

    /// <summary>
    /// A given list is changed in place and returned, and null items are dropped.
    /// </summary>
    public static List<T>? AddCollection<T>(List<T>? list, params T?[]? items) =>
        CollectionsCustom.AddCollection(list, items);

    public static T[] ToCollection<T>(params T[] items) => items;

    public static List<T>? ToList<T>(params T[]? items) => CollectionsCustom.ToList(items);
}
