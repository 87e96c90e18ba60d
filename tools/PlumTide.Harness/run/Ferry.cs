/*
 * Copies an object graph so that code in another load context can use it, and brings changed
 * captured variables back afterwards. Carry is the entry and calls itself through fields, array
 * elements and callback targets, while Across decides for each type whether a counterpart is
 * needed. The twins made on the way are remembered in one table, which ReturnCaptured reads, so it
 * has to run on the same instance after the callbacks have done their work.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace PlumTide.Harness;

/// <summary>Carries values into another load context: our own types are rebuilt there, all others are shared.</summary>
internal sealed class Ferry(AssemblyLoadContext shore)
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly Dictionary<object, object> carried = new(ReferenceEqualityComparer.Instance);

    public object? Carry(object? value)
    {
        if (value is null)
            return null;
        if (carried.TryGetValue(value, out object? known))
            return known;
        if (value is Delegate callback)
            return CarryCallback(callback);

        // An unchanged type means that both sides share it, so a string or an int[] crosses as the
        // same object.
        var type = Across(value.GetType());
        if (type == value.GetType())
            return value;
        if (type.IsEnum)
            return Enum.ToObject(type, Convert.ToInt64(value));
        if (value is Array array)
            return CarryArray(array, type);

        // No constructor runs. The twin is recorded before its fields are filled, so that a cycle
        // leads back to it instead of recursing forever.
        object twin = carried[value] = RuntimeHelpers.GetUninitializedObject(type);
        foreach (var (from, to) in Fields(value.GetType()).Zip(Fields(type)))
            to.SetValue(twin, Carry(from.GetValue(value)));
        return twin;
    }

    /// <summary>Brings back what the other side assigned to captured variables.</summary>
    public void ReturnCaptured(AssemblyLoadContext home)
    {
        // Seeded in reverse, so a twin met on the way back yields its original object, and only
        // unknown objects are rebuilt.
        var back = new Ferry(home);
        foreach (var (value, twin) in carried)
            back.carried[twin] = value;
        foreach (
            var (closure, twin) in carried.Where(pair =>
                pair.Key.GetType().IsDefined(typeof(CompilerGeneratedAttribute))
            )
        )
        foreach (var (to, from) in Fields(closure.GetType()).Zip(Fields(twin.GetType())))
            if (!to.FieldType.IsAssignableTo(typeof(Delegate)))
                to.SetValue(closure, back.Carry(from.GetValue(twin)));
    }

    /// <summary>
    /// Both sides must list fields in the same order, because callers pair them by position. Base
    /// types are walked separately, as reflection omits their private fields from a derived type.
    /// </summary>
    private static IEnumerable<FieldInfo> Fields(Type? type) =>
        type is null
            ? []
            : type.GetFields(OwnFields).OrderBy(field => field.MetadataToken).Concat(Fields(type.BaseType));

    private Type Across(Type type)
    {
        if (type.IsArray)
        {
            var element = Across(type.GetElementType()!);
            return type.IsSZArray ? element.MakeArrayType() : element.MakeArrayType(type.GetArrayRank());
        }
        // A List of our own type has a shared definition but still needs a new type, so the
        // arguments are translated too.
        if (type.IsConstructedGenericType)
            return Across(type.GetGenericTypeDefinition())
                .MakeGenericType([.. type.GenericTypeArguments.Select(Across)]);
        var assembly = type.Assembly.GetName();
        return RunContext.IsOwnCopy(assembly)
            ? shore.LoadFromAssemblyName(assembly).GetType(type.FullName!, throwOnError: true)!
            : type;
    }

    private Array CarryArray(Array array, Type type)
    {
        var twin = Array.CreateInstanceFromArrayType(type, array.Length);
        carried[array] = twin;
        for (int i = 0; i < array.Length; i++)
            twin.SetValue(Carry(array.GetValue(i)), i);
        return twin;
    }

    private Delegate CarryCallback(Delegate callback)
    {
        var method = callback.Method;
        if (method.DeclaringType is not { } home || Across(home) == home)
            return callback;
        // Both copies of an assembly number their methods alike, so the token also tells overloads
        // apart.
        var twin = Across(home)
            .GetMethods(OwnFields | BindingFlags.Static)
            .Single(m => m.MetadataToken == method.MetadataToken);
        if (method.IsGenericMethod)
            twin = twin.MakeGenericMethod([.. method.GetGenericArguments().Select(Across)]);
        return twin.CreateDelegate(Across(callback.GetType()), Carry(callback.Target));
    }
}
