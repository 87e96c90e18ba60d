using System.Text.Json.Serialization;

namespace PlumTide.Board;

/// <summary>One stage as it is written in content/stages. A field that is left out is 0.</summary>
public sealed record StageRecord
{
    /// <summary>The five block colours, in the order of their numbers.</summary>
    [JsonConverter(typeof(JsonStringEnumConverter<Fruit>))]
    public enum Fruit
    {
        Strawberry,
        Lemon,
        Pear,
        Drop,
        Plum,
    }

    public required int Stage { get; init; }
    public required int Colors { get; init; }

    /// <summary>The move limit, or 0 on a timed stage.</summary>
    public int Moves { get; init; }
    public int Seconds { get; init; }
    public int ScoreGoal { get; init; }
    public int TwoStars { get; init; }
    public int ThreeStars { get; init; }

    /// <summary>How many treasures may stand on the board at one time.</summary>
    public int TreasuresAtOnce { get; init; }

    /// <summary>Treasures to bring down, beside those in the layout. The three counts add up to one goal.</summary>
    public int TreasuresA { get; init; }
    public int TreasuresB { get; init; }
    public int TreasuresC { get; init; }

    /// <summary>How many blocks of each colour must be released.</summary>
    public Dictionary<Fruit, int>? Collect { get; init; }

    /// <summary>The rows from the top, a character to a cell.</summary>
    public required string[] Layout { get; init; }

    /// <summary>The record as the game reads it, in the order of <see cref="StageData.DataOffset"/>.</summary>
    public string[] ToFields()
    {
        const int colorGoalFields = 6;
        int[] numbers =
        [
            Colors,
            Moves,
            ScoreGoal,
            TwoStars,
            ThreeStars,
            Seconds,
            TreasuresAtOnce,
            TreasuresA,
            TreasuresB,
            TreasuresC,
            .. Enumerable.Range(0, colorGoalFields).Select(color => Collect?.GetValueOrDefault((Fruit)color) ?? 0),
        ];
        return [.. numbers.Select(number => number.ToString()), string.Concat(Layout)];
    }
}
