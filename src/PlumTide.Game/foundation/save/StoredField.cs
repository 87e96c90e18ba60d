using System.Globalization;
using System.Reflection;

namespace PlumTide.Foundation;

/// <summary>One field of the save record, converted to and from the forms in which it is stored and uploaded.</summary>
internal sealed class StoredField(FieldInfo member, StoredAttribute place)
{
    private static readonly StoredField[] all =
    [
        .. from member in typeof(SaveData.Data).GetFields()
        from place in member.GetCustomAttributes<StoredAttribute>()
        select new StoredField(member, place),
    ];

    /// <summary>The fields kept as whole numbers, by row id.</summary>
    public static readonly StoredField[] Numbers = Sorted(f => !f.Place.IsText, f => f.Place.Row);

    /// <summary>The fields kept as text, by row id.</summary>
    public static readonly StoredField[] Texts = Sorted(f => f.Place.IsText, f => f.Place.Row);

    /// <summary>The fields that the server keeps, by their position in its list.</summary>
    public static readonly StoredField[] Uploaded = Sorted(f => f.Place.Upload >= 0, f => f.Place.Upload);

    // Sorted in place, as no two fields share a row or a place: a query's sorter by numbers would be compiled as the
    // save loads.
    private static StoredField[] Sorted(Predicate<StoredField> kept, Func<StoredField, int> key)
    {
        var fields = Array.FindAll(all, kept);
        Array.Sort(fields, (a, b) => key(a).CompareTo(key(b)));
        return fields;
    }

    private static readonly CultureInfo invariant = CultureInfo.InvariantCulture;

    public string Name => member.Name;

    private StoredAttribute Place => place;

    public int GetNumber(SaveData.Data data) =>
        member.GetValue(data) switch
        {
            bool flag => flag != place.Inverted ? 1 : 0,
            float seconds => (int)seconds,
            double seconds => (int)seconds,
            var number => (int)number!,
        };

    public void SetNumber(SaveData.Data data, int number) =>
        member.SetValue(
            data,
            member.FieldType == typeof(bool)
                ? (number != 0) != place.Inverted
                : Convert.ChangeType(number, member.FieldType)
        );

    public string? GetText(SaveData.Data data) =>
        member.GetValue(data) is { } value ? Convert.ToString(value, invariant) : null;

    /// <summary>A null, or a number that does not parse, leaves the field as it is.</summary>
    public void SetText(SaveData.Data data, string? text)
    {
        object? value = Type.GetTypeCode(member.FieldType) switch
        {
            TypeCode.Int64 => Parse<long>(text),
            TypeCode.Single => Parse<float>(text),
            TypeCode.Double => Parse<double>(text),
            _ => text,
        };
        if (value is not null)
            member.SetValue(data, value);
    }

    private static T? Parse<T>(string? text)
        where T : struct, INumber<T> =>
        T.TryParse(text, NumberStyles.Float, invariant, out var number) && T.IsFinite(number) ? number : null;
}
