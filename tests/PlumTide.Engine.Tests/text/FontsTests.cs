namespace PlumTide.Engine.Tests;

public sealed class FontsTests
{
    // Emoji come from no font of the game's own: some other installed font may have them, in outline or in colour.
    [Theory]
    [InlineData("A", true)]
    [InlineData("é", true)]
    [InlineData("ё", true)]
    [InlineData(" ", true)]
    [InlineData("　", true)]
    [InlineData("ことり", true)]
    [InlineData("鳥", true)]
    [InlineData("★", true)]
    [InlineData("♪", true)]
    [InlineData("🐧", false)]
    [InlineData("😀", false)]
    [InlineData("☺", false)]
    [InlineData("\u200D", false)]
    [InlineData("\uFE0F", false)]
    public void OnlyTheGamesOwnFontsCountAsDrawing(string text, bool drawn)
    {
        foreach (var script in Enum.GetValues<TextScript>())
            Assert.All(text.EnumerateRunes(), rune => Assert.Equal(drawn, Fonts.Draws(rune.Value, script)));
    }
}
