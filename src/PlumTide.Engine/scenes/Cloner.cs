/*
 * Makes a deep copy of a scene tree in two passes. Copy first has CopyTree build the objects and
 * shallow twins of their components, noting each pair in copies. RemapFields then goes through the
 * twins' fields, and Remap swaps what they hold for its copy, copying records, arrays and
 * callbacks as it meets them. The passes can't be merged, since a field may point to an object
 * further on in the tree.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace PlumTide.Engine;

/// <summary>Copies a tree of objects with its components, their collections and their plain records.</summary>
internal sealed class Cloner
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, FieldInfo[]> fieldsByType = [];
    private static readonly Dictionary<Type, bool> copiedByType = [];
    private static readonly MethodInfo refill = typeof(Cloner).GetMethod(
        nameof(Refill),
        BindingFlags.Static | BindingFlags.NonPublic
    )!;

    /// <summary>
    /// Compared by reference, so two equal records stay two, while one that several fields share is
    /// copied once and stays shared.
    /// </summary>
    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);

    public static SceneObject Copy(SceneObject template)
    {
        var cloner = new Cloner();
        var copy = cloner.CopyTree(template);
        foreach (var component in copy.GetAllInChildren<Component>())
            cloner.RemapFields(component);
        return copy;
    }

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = nameof(MemberwiseClone))]
    private static extern object ShallowCopy(object source);

    private static FieldInfo[] ReferenceFields(Type type)
    {
        if (fieldsByType.TryGetValue(type, out var known))
            return known;
        var fields = new List<FieldInfo>();
        // A base type's private fields don't show on the derived type, so each level is read by
        // itself. Component's own fields are left out, because CopyFor has already set the owner
        // and the flags.
        for (var level = type; level is not null && level != typeof(Component); level = level.BaseType)
            fields.AddRange(
                level.GetFields(OwnFields).Where(f => MayRefer(f.FieldType) && !f.IsDefined(typeof(SharedAttribute)))
            );
        return fieldsByType[type] = [.. fields];
    }

    /// <summary>
    /// Strings and plain values need no remapping, as the shallow copy carries them. A struct
    /// counts only if something inside it may refer.
    /// </summary>
    private static bool MayRefer(Type type) =>
        type.IsValueType
            ? !type.IsPrimitive && !type.IsEnum && ReferenceFields(type).Length > 0
            : type != typeof(string) && !type.IsPointer;

    // Our own records and the base library's collections are copied. Anything else is some library's business.
    private static bool IsCopied(Type type)
    {
        if (copiedByType.TryGetValue(type, out bool known))
            return known;
        bool ours = type.Assembly.GetName().Name!.StartsWith(nameof(PlumTide), StringComparison.Ordinal);
        bool collection = type.Namespace == typeof(List<>).Namespace && type.IsAssignableTo(typeof(IEnumerable));
        return copiedByType[type] =
            (ours || collection || type.IsValueType) && !type.IsDefined(typeof(SharedAttribute), inherit: true);
    }

    private SceneObject CopyTree(SceneObject template)
    {
        var copy = new SceneObject(template.Name)
        {
            LocalPosition = template.LocalPosition,
            LocalScale = template.LocalScale,
            LocalAngle = template.LocalAngle,
            LayoutSize = template.LayoutSize,
            Opacity = template.Opacity,
        };
        copy.SetActive(template.ActiveSelf);
        copies[template] = copy;
        foreach (var component in template.ComponentList)
        {
            var twin = component.CopyFor(copy);
            // Attach would throw here, because CopyFor has already set the owner.
            copy.Adopt(twin);
            copies[component] = twin;
        }
        foreach (var child in template.ChildList)
            CopyTree(child).SetParent(copy);
        return copy;
    }

    /// <summary>
    /// Works in place. A struct comes out of GetValue in a box, so Remap makes a changed copy of
    /// the box and SetValue puts it back.
    /// </summary>
    private void RemapFields(object copy)
    {
        foreach (var field in ReferenceFields(copy.GetType()))
        {
            if (field.GetValue(copy) is { } value)
                field.SetValue(copy, Remap(value));
        }
    }

    private object? Remap(object? value)
    {
        if (value is null or string)
            return value;
        if (copies.TryGetValue(value, out object? known))
            return known;
        // The order counts: an object or component not found in copies lies outside the tree and
        // must be kept, before IsCopied can take it for a record of ours.
        return value switch
        {
            SceneObject or Component => value,
            Delegate callback => Rebind(callback),
            Array array => CopyArray(array),
            _ => IsCopied(value.GetType()) ? CopyRecord(value) : value,
        };
    }

    private object CopyRecord(object record)
    {
        // Noted before its fields are remapped, so that a record which leads back to itself finds
        // this copy instead of recursing without end.
        object copy = copies[record] = ShallowCopy(record);
        RemapFields(copy);
        if (HashedItemOf(copy.GetType()) is { } item)
            refill.MakeGenericMethod(item).Invoke(null, [copy]);
        return copy;
    }

    /// <summary>The item type of a table or set whose keys may have been remapped, and so hash differently now.</summary>
    private static Type? HashedItemOf(Type type)
    {
        if (type.GenericTypeArguments is not [var key, ..] || !MayRefer(key))
            return null;
        var kind = type.GetGenericTypeDefinition();
        if (kind == typeof(Dictionary<,>))
            return typeof(KeyValuePair<,>).MakeGenericType(type.GenericTypeArguments);
        return kind == typeof(HashSet<>) ? key : null;
    }

    /// <summary>
    /// A key that hashes by identity has a new hash once it is a copy, yet still sits in the old
    /// key's bucket, where a lookup would miss it. Adding the items again files each under its
    /// present hash.
    /// </summary>
    private static void Refill<T>(ICollection<T> hashed)
    {
        T[] items = [.. hashed];
        hashed.Clear();
        Array.ForEach(items, hashed.Add);
    }

    private Array CopyArray(Array array)
    {
        var copy = (Array)array.Clone();
        copies[array] = copy;
        if (!MayRefer(array.GetType().GetElementType()!))
            return copy;

        int[] index = new int[array.Rank];
        foreach (object? item in array)
        {
            if (item is not null)
                copy.SetValue(Remap(item), index);
            // Counts up with the last axis fastest, as foreach does. In a 2 by 3 array, [0, 2]
            // reaches [0, 3], wraps to [0, 0] and carries to [1, 0]. Null items must move it too.
            for (int axis = array.Rank - 1; axis >= 0 && ++index[axis] == array.GetLength(axis); axis--)
                index[axis] = 0;
        }
        return copy;
    }

    // A callback follows its component, and a closure is copied so that what it captured follows too.
    private Delegate? Rebind(Delegate callback) =>
        Delegate.Combine([
            .. callback
                .GetInvocationList()
                .Select(single =>
                    single.Target is { } target && Follows(target)
                        ? Delegate.CreateDelegate(single.GetType(), Remap(target), single.Method)
                        : single
                ),
        ]);

    private static bool Follows(object target) => target is Component or SceneObject || IsCopied(target.GetType());
}
