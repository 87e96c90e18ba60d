/*
 * Checks how the text of a sound recipe is read into timed notes, how mistakes are reported and
 * whether a rendered note has the right pitch. Read puts each tested line after the same three
 * lines of setup, so it may use their instrument, phrase and sound.
 */
using PlumTide.Engine.Synthesis;

namespace PlumTide.Engine.Tests;

public class RecipeTests
{
    /// <summary>
    /// In the first case A4 lasts two steps and a rest one, so the A5s fall at 3 and 4. A shift of
    /// 12 doubles A3 from 220 to 440 and 300 to 600. In the pattern, 2 is the phrase's second tone
    /// and 12 both together; it lasts four steps, so its repeat begins at 4.
    /// </summary>
    [Theory]
    [InlineData("sine | A4:2 - A5*2", "0:440 3:880 4:880")]
    [InlineData("sine at=1 shift=12 | A3+300 Bb3 A#3", "1:440 1:600 2:466 3:466")]
    [InlineData("sine pattern=2:2,-,12 | $pair*2", "0:200 3:100 3:200 4:200 7:100 7:200")]
    public void NotesFallWhereTheyAreWritten(string line, string expected) =>
        Assert.Equal(
            expected,
            string.Join(' ', Read(line).Strikes.Select(strike => $"{strike.Time:0}:{strike.Note.Glide[0]:0}"))
        );

    [Theory]
    [InlineData("tuba | C4", "'tuba' is not defined")]
    [InlineData("sine gian=2 | C4", "'gian' is not a setting")]
    [InlineData("sine | H4", "'H4' is not a pitch")]
    [InlineData("sine | C4:3 | C4", "is not full")]
    [InlineData("sine pattern=3 | $pair", "has no tone 3")]
    [InlineData("sound Test", "defined twice")]
    public void AMistakeIsReportedWithItsLine(string line, string expected)
    {
        string message = Assert.Throws<InvalidDataException>(() => Read(line)).Message;
        // The faulty line is always the fourth, after the three that Read supplies.
        Assert.StartsWith("test.txt:4: ", message);
        Assert.Contains(expected, message);
    }

    [Fact]
    public void ANoteSoundsAtItsPitch()
    {
        using var sound = Synthesiser.Render(Read("sine | A4"));
        float[] second = sound.Channel(0)[..Waveform.SampleRate].ToArray();
        // Counts upward zero crossings in the first second, one for each wave: 440 for A4, give or
        // take one at the edges.
        Assert.InRange(second.Zip(second.Skip(1)).Count(pair => pair is (<= 0, > 0)), 439, 441);
    }

    private static Recipe Read(string line)
    {
        var reader = new RecipeReader();
        // With step=1, strike times equal step numbers. With bar=4, a bar of three steps is not
        // full.
        reader.Read(
            "test.txt",
            ["instrument sine tones=1:1", "phrase pair 100+200", "sound Test step=1 bar=4 room=0", line]
        );
        return reader.Recipes["Test"];
    }
}
