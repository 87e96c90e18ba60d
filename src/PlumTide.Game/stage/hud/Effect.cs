/*
 * Pops up a word when a cascade is long enough: TweenEffect picks the word and grows it, and
 * FinishScale fades it out after a short wait.
 */
namespace PlumTide.Stage;

/// <summary>The word of praise for a long cascade.</summary>
public sealed class Effect : Component
{
    private const float TIME = 0.3f;
    private const float DELAY = 0.3f;

    /// <summary>In rising order.</summary>
    private static readonly EffectLevel[] effectLevel =
    [
        new(3, "stage.combo1", Color.Hex(0xA2E85C)),
        new(5, "stage.combo2", Color.Hex(0x7FDDF7)),
        new(7, "stage.combo3", Theme.Gold),
        new(10, "stage.combo4", Color.Hex(0xFF9AC4)),
    ];

    private Label word = null!;

    public void TweenEffect(int combo)
    {
        // The last level not above the combo wins, so 6 earns the word for 5. Below 3 nothing
        // matches, and a word already showing is left alone.
        if (Array.FindLast(effectLevel, level => level.combo <= combo) is not { } reached)
            return;
        // Stops a running fade, which would otherwise dim the new word.
        Tween.Stop(Object);
        (word.Text, word.Color, Object.Opacity) = (LocalizationCustom.Get(reached.key), reached.color, 1);
        Tween.ScaleTo(Object.Scaled(0.0001f), 1, TIME).Eased(Ease.OutBack).Then(FinishScale);
    }

    protected override void Compose() => Object.Add(StageKit.Logo("", Theme.Gold, 48).Turned(5).Keep(out word));

    private void FinishScale() => Tween.Value(Object, 1, 0, TIME, opacity => Object.Opacity = opacity).Delayed(DELAY);

    /// <param name="combo">The shortest cascade that earns the word.</param>
    private sealed record EffectLevel(int combo, string key, Color color);
}
