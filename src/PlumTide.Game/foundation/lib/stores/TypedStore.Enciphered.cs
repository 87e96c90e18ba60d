/*
 * Adds enciphered reading and writing to the store, on the same preferences and field names as the
 * plain methods. Values become text, are enciphered with the current crypt and are stored as
 * strings; reading goes back through Deciphered and parses the text. Plain and enciphered entries
 * share one set of keys, so a field must be read by the same family of methods that wrote it.
 */
namespace PlumTide.Foundation;

// A value that was written under another key, or as another type, throws when it is read.
public partial class TypedStore
{
    /// <summary>
    /// Built together with the component, so the cipher settings are read at that moment;
    /// afterwards ChangeDBKey is what replaces it.
    /// </summary>
    private RijndaelCrypt crypt = new(DBKeyStr);

    private static string DBKeyStr => CipherSettings.Instance.DBKeyStr;

    /// <summary>Values that are already stored keep their old key.</summary>
    public void ChangeDBKey(byte[] newKey) =>
        crypt =
            newKey.Length >= RijndaelCrypt.KeyLength
                ? new RijndaelCrypt(newKey)
                : throw new ArgumentException("Database key must be at least 32 bytes");

    public void WriteEnc(string fieldName, string value) => Write(fieldName, crypt.EncryptToString(value));

    public void WriteEnc(string fieldName, int value) => WriteEnc(fieldName, $"{value}");

    /// <summary>
    /// Goes through SetEncFloat, the setter that the vector writers use for each axis, and Saved
    /// adds the flush.
    /// </summary>
    public void WriteEnc(string fieldName, float value) => Saved(SetEncFloat, fieldName, value);

    public void WriteEnc(string fieldName, bool value) => WriteEnc(fieldName, value ? 1 : 0);

    public void WriteEnc(string fieldName, byte[] value) => WriteEnc(fieldName, Convert.ToBase64String(value));

    public void WriteEnc(string fieldName, Guid value) => WriteEnc(fieldName, value.ToString());

    public void WriteEnc(string fieldName, Vector2 value) => WriteAxes(SetEncFloat, fieldName, value.X, value.Y);

    public void WriteEnc(string fieldName, Vector3 value) =>
        WriteAxes(SetEncFloat, fieldName, value.X, value.Y, value.Z);

    public void WriteEnc(string fieldName, Vector4 value) =>
        WriteAxes(SetEncFloat, fieldName, value.X, value.Y, value.Z, value.W);

    /// <summary>
    /// An absent field gives an empty text, the same result as a stored empty one.
    /// </summary>
    public string ReadEncString(string fieldName) => Deciphered(fieldName) ?? "";

    /// <summary>
    /// The default stands in for an absent field only; a stored text that is no number throws.
    /// </summary>
    public int ReadEncInt(string fieldName, int defaultValue) =>
        Deciphered(fieldName) is { } text ? int.Parse(text) : defaultValue;

    public float ReadEncFloat(string fieldName, float defaultValue) =>
        Deciphered(fieldName) is { } text ? float.Parse(text) : defaultValue;

    /// <summary>
    /// The default travels as 1 or 0, and a stored number other than 1 reads as false.
    /// </summary>
    public bool ReadEncBool(string fieldName, bool defaultValue) => ReadEncInt(fieldName, defaultValue ? 1 : 0) == 1;

    public byte[]? ReadEncBytes(string fieldName) =>
        Deciphered(fieldName) is { } text ? Convert.FromBase64String(text) : null;

    public Guid? ReadEncGuid(string fieldName) => Deciphered(fieldName) is { } text ? Guid.Parse(text) : null;

    public Vector2 ReadEncVector2(string fieldName) => ReadAxes(ReadEncFloat, fieldName, 2).AsVector2();

    public Vector3 ReadEncVector3(string fieldName) => ReadAxes(ReadEncFloat, fieldName, 3).AsVector3();

    public Vector4 ReadEncVector4(string fieldName) => ReadAxes(ReadEncFloat, fieldName, 4);

    /// <summary>
    /// Does not save by itself, so that WriteAxes can set several axes and flush them once.
    /// </summary>
    private void SetEncFloat(string key, float value) => Preferences.SetString(key, crypt.EncryptToString($"{value}"));

    /// <summary>
    /// Checks the key first, so that null means absent and the readers can apply their defaults
    /// without deciphering anything.
    /// </summary>
    private string? Deciphered(string fieldName) =>
        Preferences.HasKey(fieldName) ? crypt.DecryptToString(ReadString(fieldName)) : null;
}
