/*
 * Stores typed values by reducing them to the text, whole-number and float entries of the
 * preferences. Booleans become 1 or 0, byte arrays become Base64, and vectors are spread over one
 * entry per axis. Single values pass through Saved and vectors through WriteAxes, and both flush
 * the preferences at the end. The vector helpers take the setter or reader as a parameter, which
 * lets the enciphered methods share them. The component is reached through the inherited instance
 * and persists once started.
 */
namespace PlumTide.Foundation;

/// <summary>Typed values in the preferences, plain or enciphered. Every write is saved at once.</summary>
public sealed partial class TypedStore : SceneSingleton<TypedStore>
{
    private const string PrefixT2DHeight = "T2DH_";
    private const string PrefixT2DWidth = "T2DW_";

    public void Write(string fieldName, string value) => Saved(Preferences.SetString, fieldName, value);

    public void Write(string fieldName, int value) => Saved(Preferences.SetInt, fieldName, value);

    public void Write(string fieldName, float value) => Saved(Preferences.SetFloat, fieldName, value);

    public void Write(string fieldName, bool value) => Write(fieldName, value ? 1 : 0);

    public void Write(string fieldName, byte[] value) => Write(fieldName, Convert.ToBase64String(value));

    public void Write(string fieldName, Guid value) => Write(fieldName, value.ToString());

    public void Write(string fieldName, Vector2 value) => WriteAxes(Preferences.SetFloat, fieldName, value.X, value.Y);

    public void Write(string fieldName, Vector3 value) =>
        WriteAxes(Preferences.SetFloat, fieldName, value.X, value.Y, value.Z);

    public void Write(string fieldName, Vector4 value) =>
        WriteAxes(Preferences.SetFloat, fieldName, value.X, value.Y, value.Z, value.W);

    public void Write(string fieldName, Image value)
    {
        // The two size entries are set without a flush of their own; the Write of the PNG bytes
        // below saves all three.
        Preferences.SetInt(PrefixT2DHeight + fieldName, (int)value.Size.Y);
        Preferences.SetInt(PrefixT2DWidth + fieldName, (int)value.Size.X);
        Write(fieldName, Luma.ExtensionMethod.Png(value));
    }

    public string ReadString(string fieldName) => Preferences.GetString(fieldName);

    public int ReadInt(string fieldName, int defaultValue) => Preferences.GetInt(fieldName, defaultValue);

    public float ReadFloat(string fieldName, float defaultValue) => Preferences.GetFloat(fieldName, defaultValue);

    /// <summary>
    /// Only a stored 1 reads as true; the default is turned into 1 or 0 to pass through the same
    /// test.
    /// </summary>
    public bool ReadBool(string fieldName, bool defaultValue) => ReadInt(fieldName, defaultValue ? 1 : 0) == 1;

    /// <summary>
    /// Null means that the field is absent; a stored text that is not Base64 throws.
    /// </summary>
    public byte[]? ReadBytes(string fieldName) =>
        Preferences.HasKey(fieldName) ? Convert.FromBase64String(ReadString(fieldName)) : null;

    public Guid? ReadGuid(string fieldName) => Preferences.HasKey(fieldName) ? Guid.Parse(ReadString(fieldName)) : null;

    /// <summary>
    /// The unused axes of the four-part result are dropped.
    /// </summary>
    public Vector2 ReadVector2(string fieldName) => ReadAxes(ReadFloat, fieldName, 2).AsVector2();

    public Vector3 ReadVector3(string fieldName) => ReadAxes(ReadFloat, fieldName, 3).AsVector3();

    public Vector4 ReadVector4(string fieldName) => ReadAxes(ReadFloat, fieldName, 4);

    /// <summary>
    /// The picture is decoded from its PNG bytes alone, and the stored width and height are not
    /// consulted.
    /// </summary>
    public Image? ReadTexture2D(string fieldName) => BitmapImage.Decode(ReadBytes(fieldName));

    protected override void OnStart() => Object.Persist();

    /// <summary>
    /// Axes count from 1 in the key: axis 0 of "pos" is "V1_pos". Changing this form would orphan
    /// vectors that are already stored.
    /// </summary>
    private static string AxisKey(int axis, string fieldName) => $"V{axis + 1}_{fieldName}";

    private static void Saved<T>(Action<string, T> set, string fieldName, T value)
    {
        set(fieldName, value);
        Preferences.Save();
    }

    private static void WriteAxes(Action<string, float> set, string fieldName, params ReadOnlySpan<float> values)
    {
        for (int axis = 0; axis < values.Length; axis++)
            set(AxisKey(axis, fieldName), values[axis]);
        // One flush after the loop covers all the axes, so the setter passed in need not save.
        Preferences.Save();
    }

    /// <summary>Zero unless every axis is stored.</summary>
    private static Vector4 ReadAxes(Func<string, float, float> read, string fieldName, int count)
    {
        var vector = Vector4.Zero;
        // All keys are checked before any is read, so a vector is never half filled. With "V1_pos"
        // and "V2_pos" stored, a count of 2 reads both, while a count of 3 gives zero.
        if (Enumerable.Range(0, count).All(axis => Preferences.HasKey(AxisKey(axis, fieldName))))
            for (int axis = 0; axis < count; axis++)
                vector[axis] = read(AxisKey(axis, fieldName), 0);
        return vector;
    }
}
