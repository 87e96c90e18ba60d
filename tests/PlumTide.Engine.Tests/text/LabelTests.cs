/*
 * Checks how a Label breaks, shrinks and cuts its text, as read from PrintedLines, PrintedSize and
 * Fits. Two of the tests change a label they have already read and read it again, so they also
 * need a changed property to bring a new layout.
 */
namespace PlumTide.Engine.Tests;

public sealed class LabelTests
{
    // At 20 units a Japanese or Chinese character is 20 wide, so five go on a line of 100.
    [Theory]
    [InlineData("あいうえおかき", "あいうえ|おかき")]
    [InlineData("あいう。えおかき", "あいう。|えおかき")]
    [InlineData("あいうえお。かき", "あいうえ|お。かき")]
    [InlineData("あいうえ「お」か", "あいうえ|「お」か")]
    [InlineData("あいうえちょこ", "あいうえ|ちょこ")]
    [InlineData("つぎのステージへ", "つぎの|ステージへ")]
    [InlineData("你获得了12个金币", "你获得了|12个金币")]
    [InlineData("なでて、ごはん", "なでて、|ごはん")]
    [InlineData("島から島へいく", "島から|島へいく")]
    [InlineData("ほらお茶ですね", "ほらお茶|ですね")]
    [InlineData("Feed the budgie", "Feed the|budgie")]
    [InlineData("One\n\nTwo", "One||Two")]
    [InlineData("[FF0000]Feed[-] the", "Feed the")]
    [InlineData("[Pets]", "[Pets]")]
    [InlineData("", "")]
    public void LinesBreakWhereTheLanguageAllows(string text, string expected)
    {
        // With the least size equal to the font size the text cannot shrink, so it must break to
        // stay within the width.
        var label = new Label
        {
            Text = text,
            FontSize = 20,
            MinFontSize = 20,
            Width = 100,
        };

        // Joining prints an empty line as nothing between two bars, hence "One||Two".
        Assert.Equal(expected, string.Join('|', label.PrintedLines));
        Assert.InRange(label.PrintedSize.X, 0, 100.01f);
    }

    [Fact]
    public void TextShrinksToFitAndIsCutShortOnlyAtItsLeastSize()
    {
        var label = new Label
        {
            Text = "あいうえおか",
            FontSize = 20,
            Width = 100,
            MaxLines = 1,
        };
        Assert.True(label.Fits);
        // Six characters at 20 would be 120 wide; 16 is the largest whole size that fits, since 17
        // gives 102.
        Assert.Equal(6 * 16, label.PrintedSize.X, tolerance: 0.1);

        label.Text = "あいうえおかきくけこ";
        Assert.False(label.Fits);
        Assert.Equal(["あいうえおか…"], label.PrintedLines);

        (label.MaxLines, label.Height) = (0, 50);
        // With no line limit, ten characters make two full lines of five at 20.
        Assert.True(label.Fits);
        Assert.Equal(["あいうえお", "かきくけこ"], label.PrintedLines);

        label.Height = 10;
        Assert.False(label.Fits);
    }

    [Fact]
    public void ALineEndsMidPhraseRatherThanCostAnotherLine()
    {
        var label = new Label
        {
            Text = "あいう島えおかきくけ",
            FontSize = 20,
            MinFontSize = 14,
            Width = 100,
        };
        Assert.Equal(["あいう", "島えおか", "きくけ"], label.PrintedLines);

        label.MaxLines = 2;
        Assert.Equal(["あいう島え", "おかきくけ"], label.PrintedLines);
        // Breaking at the phrase would leave seven characters, which fit only at 14; a width of 5
        // * 20 shows the size was kept.
        Assert.Equal(100, label.PrintedSize.X, tolerance: 0.1);
    }

    [Fact]
    public void TagsAreTextWhenSwitchedOff() =>
        Assert.Equal(["[FF0000]Bob"], new Label { Text = "[FF0000]Bob", ColorTags = false }.PrintedLines);
}
