namespace PlumTide.Social;

/// <summary>One row of a rank list.</summary>
public sealed class RankingIndex : Component
{
    public const float Width = 380;

    /// <summary>The distance from one row to the next.</summary>
    public const float Step = 90;

    private const string FlagAtlas = "flags";
    private const int Medals = 3;

    public Label playerName = null!;
    public Label rank = null!;
    public Label date = null!;
    public Label point = null!;
    public Label stage = null!;
    public Label country = null!;
    public Sprite countrySprite = null!;

    private Sprite medal = null!;
    private Sprite card = null!;

    public static SceneObject Build() => Node(nameof(RankingIndex), new RankingIndex()).Sized(Width, Step);

    /// <summary>What to call a player, who may not have chosen a name yet.</summary>
    public static string NameOrDefault(string? name) =>
        string.IsNullOrEmpty(name) ? LocalizationCustom.Get("rank.nameless") : name;

    /// <summary>"1st", "12th" or "23rd" in English, and the language's own word for a place elsewhere.</summary>
    public static string Place(int place) =>
        place < 1
            ? ""
            : place
                + LocalizationCustom.Get(
                    (place % 100 is >= 11 and <= 13 ? 0 : place % 10) switch
                    {
                        1 => "place.st",
                        2 => "place.nd",
                        3 => "place.rd",
                        _ => "place.th",
                    }
                );

    /// <summary>Fills the whole row. Whatever the server left out stays blank, and an unknown country flies a globe.</summary>
    public void Show(
        int place,
        string? name,
        string value,
        string? countryCode,
        string? time,
        string stages = "",
        bool isOwn = false
    )
    {
        string code = countryCode?.ToUpperInvariant() ?? "";
        bool isCountry = code.Length == 2 && code.All(char.IsAsciiLetter);
        rank.Text = Place(place);
        medal.Name = place is >= 1 and <= Medals ? $"rank_medal_{place}" : "rank_medal";
        playerName.Text = NameOrDefault(name);
        point.Text = value;
        date.Text = time ?? "";
        stage.Text = stages;
        country.Text = isCountry ? code : "";
        countrySprite.Name = isCountry && ArtLibrary.Has(FlagAtlas, code) ? code : "flag_world";
        card.Color = isOwn ? Color.Hex(0xFFE98F) : Color.White;
    }

    protected override void Compose() =>
        Object.Add(
            Card(Width, Step - 6).Keep(out card),
            Icon("rank_medal", 70).At(-149, 2).Keep(out medal),
            Text(size: 18, width: 56).Outlined().At(-149, 6).Keep(out rank),
            Picture("flag_world", 36, 27).At(-90, 17).Keep(out countrySprite),
            Text(size: 14, width: 36).Tinted(Theme.SoftInk).At(-90, -14).Keep(out country),
            PlayerText(20, 130).AlignedLeft().At(-65, 17).Keep(out playerName),
            PlayerText(14, 140).Tinted(Theme.SoftInk).AlignedLeft().At(-65, -14).Keep(out date),
            PlayerText(23, 102).Outlined(Theme.Gold).AlignedRight().At(176, 15).Keep(out point),
            Text(size: 14, width: 98).Tinted(Theme.SoftInk).AlignedRight().At(176, -14).Keep(out stage)
        );
}
