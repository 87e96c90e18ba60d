/*
 * Renders the game's recipes and measures the samples, so that a bad sound fails here without
 * anyone listening. The names come from the sound enums in MainManager, and a new enum member
 * therefore needs a recipe before these tests pass. RenderAtLevel checks peak and loudness for all
 * of them; effects are then tested for silent ends and for being distinct, and music for its loop.
 */
using System.Security.Cryptography;
using PlumTide.Engine.Synthesis;

namespace PlumTide.Tests.Shell;

public class SoundContentTests
{
    private static readonly string[] music = Enum.GetNames<MainManager.BgmType>();
    private static readonly string[] shortSounds =
    [
        .. Enum.GetNames<MainManager.SoundType>()
            .Concat(Enum.GetNames<MainManager.ChirpType>())
            .Where(name => name != "Max"),
    ];

    public static TheoryData<string> Music => [.. music];

    [Fact]
    public void EverySoundHasARecipeAndNoRecipeIsLeftOver() =>
        Assert.Equal(music.Concat(shortSounds).Order(), SoundBank.Recipes.Keys.Order());

    [Fact]
    public void EffectsAndChirpsAreDistinctEvenAndFreeOfClicks()
    {
        var fingerprints = new HashSet<string>();
        Assert.All(
            shortSounds,
            name =>
            {
                using var sound = RenderAtLevel(name);
                Assert.Equal(1, sound.ChannelCount);
                float[] samples = sound.Channel(0).ToArray();
                Assert.InRange(samples[0], -0.001f, 0.001f);
                // The first sample and the last 16 must be close to silence, as a jump there would
                // be heard as a click.
                Assert.All(samples[^16..], sample => Assert.InRange(sample, -0.001f, 0.001f));
                Assert.True(
                    fingerprints.Add(Convert.ToHexString(SHA256.HashData(sound.ToPcm()))),
                    "It sounds like another."
                );
            }
        );
    }

    [Theory, MemberData(nameof(Music))]
    public void MusicFillsItsLoopAndJoinsWithoutAClick(string name)
    {
        var recipe = SoundBank.Get(name);
        Assert.InRange(recipe.LoopLength, 30, 60);
        // The last strike has to fall shortly before the loop's end, which rules out both a long
        // gap and a note right on the join.
        Assert.InRange(recipe.LoopLength - recipe.Strikes.Max(strike => strike.Time), 0.05f, 0.5f);

        using var sound = RenderAtLevel(name);
        for (var channel = 0; channel < sound.ChannelCount; channel++)
        {
            float[] samples = sound.Channel(channel).ToArray();
            // The join may bend no more sharply than the music on either side of it.
            float[] join = [.. samples[^200..], .. samples[..200]];
            // Measures how far a sample lies from the straight line through its neighbours: 0,
            // 0.1, 0.3 gives 0.1. The seam lies between 199 and 200, and the range 1 to 398 keeps
            // both neighbours inside the 400 samples.
            float Bend(int i) => Math.Abs(join[i - 1] - 2 * join[i] + join[i + 1]);
            float around = Enumerable.Range(1, 398).Where(i => i is not (199 or 200)).Max(Bend);
            Assert.InRange(Math.Max(Bend(199), Bend(200)), 0, around);
        }
    }

    /// <summary>
    /// The caller owns the returned sound and disposes it. A recipe with level -20 may come out
    /// between -21.5 and -18.5.
    /// </summary>
    private static Waveform RenderAtLevel(string name)
    {
        var recipe = SoundBank.Get(name);
        var sound = Synthesiser.Render(recipe);
        Assert.InRange(sound.Peak(), 0.05f, 0.9f);
        Assert.InRange(recipe.Level, -30, -16);
        Assert.Equal(recipe.Level, sound.Loudness(), tolerance: 1.5f);
        return sound;
    }
}
