/*
 * Turns packed texts into numbers or reply objects, both to check uploads and to restore them.
 * Rows splits a text and enforces the width, NumberRows adds the parsing of each value, and the
 * public methods name the columns. Results are built at once as arrays, not lazily, so a caller
 * that wants only the check can drop the result.
 */
namespace PlumTide.Server;

/// <summary>Reads the game's packed texts: values joined by "_", rows joined by "&amp;". A malformed one refuses the request.</summary>
public static class PackedList
{
    private const int MaxPetName = 64;

    public static int[] Numbers(string key, string text) =>
        text == "" ? [] : [.. text.Split('_').Select(part => Request.ParseInt(key, part))];

    /// <summary>
    /// Stars are not joined by underscores: 0312 covers four stages. An empty text passes.
    /// </summary>
    public static void CheckStars(string key, string text)
    {
        if (text.AsSpan().ContainsAnyExceptInRange('0', '3'))
            throw new Refusal($"{key} must hold one digit from 0 to 3 for each stage.");
    }

    /// <summary>
    /// The name is no number, so this uses Rows directly. An underscore in a name would add a value
    /// and fail the width check.
    /// </summary>
    public static object[] Pets(string text) =>
        Rows(
            "cat_state",
            text,
            width: 13,
            row =>
            {
                if (row[0].Length > MaxPetName)
                    throw new Refusal("A pet's name is too long.");
                int At(int index) => Request.ParseInt("cat_state", row[index]);
                // The numbered fields do not follow the index: no and useFlag stand between st07
                // and st08, so st08 is at index 10.
                return new
                {
                    name = row[0],
                    st01 = At(1),
                    st02 = At(2),
                    st03 = At(3),
                    st04 = At(4),
                    st05 = At(5),
                    st06 = At(6),
                    st07 = At(7),
                    no = At(8),
                    useFlag = At(9),
                    st08 = At(10),
                    st09 = At(11),
                    st10 = At(12),
                };
            }
        );

    public static object[] Decorations(int userId, string text) =>
        NumberRows(
            "deco_state",
            text,
            width: 6,
            row => new
            {
                userId,
                itemId = row[0],
                useFlag = row[1],
                x = row[2],
                y = row[3],
                f = row[4],
                identityNo = row[5],
            }
        );

    /// <summary>
    /// Only three of the ten values are sent on, but the other seven must still parse as numbers.
    /// </summary>
    public static object[] Effects(int userId, string text) =>
        NumberRows(
            "effect",
            text,
            width: 10,
            row => new
            {
                userId,
                itemType = row[0],
                itemId = row[1],
                useFlag = row[2],
            }
        );

    private static object[] NumberRows(string key, string text, int width, Func<int[], object> read) =>
        Rows(key, text, width, row => read([.. row.Select(part => Request.ParseInt(key, part))]));

    /// <summary>
    /// An empty text means no rows. A trailing &amp; leaves a last row with a single empty value,
    /// which fails the width check.
    /// </summary>
    private static object[] Rows(string key, string text, int width, Func<string[], object> read) =>
        text == ""
            ? []
            :
            [
                .. text.Split('&')
                    .Select(row => row.Split('_'))
                    .Select(row =>
                        row.Length == width ? read(row) : throw new Refusal($"A row of {key} must hold {width} values.")
                    ),
            ];
}
