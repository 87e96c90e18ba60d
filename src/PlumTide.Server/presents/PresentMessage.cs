/*
 * Holds one present text in four languages and picks one by the player's country.
 */
using CsvHelper;

namespace PlumTide.Server;

/// <summary>One row of <c>present-messages.csv</c>.</summary>
[CsvRecord]
public sealed partial record PresentMessage(string Key, string Japanese, string English, string Chinese, string Taiwan)
{
    /// <summary>
    /// Case is ignored; an empty or unlisted country gets English.
    /// </summary>
    public string For(Player player) =>
        player.Country.ToUpperInvariant() switch
        {
            "JP" => Japanese,
            "CN" => Chinese,
            "TW" or "HK" => Taiwan,
            _ => English,
        };
}
