namespace PlumTide.Tests.Shell;

public class ReadoutTests
{
    // The coin counters of the training room, the header and the prize screens.
    [Theory]
    [InlineData(15, 72)]
    [InlineData(19, 74)]
    [InlineData(19, 90)]
    public void TheLargestCountFitsACounterWhole(float size, float width)
    {
        var counter = Text(size: size, width: width).With(new Readout());
        counter.Require<Readout>().Show(int.MaxValue);

        var label = counter.Require<Label>();
        Assert.True(label.Fits);
        Assert.Equal(["2,147,483,647"], label.PrintedLines);
    }

    [Fact]
    public void WordsOnACounterShrinkNoFurtherThanOtherTextEvenAfterACount()
    {
        var counter = Text(size: 15, width: 72).With(new Readout());
        var readout = counter.Require<Readout>();
        readout.Show(int.MaxValue);

        // These would fit at the size a count may shrink to, where they would be hard to read; too long for the box is a
        // fault that must be seen.
        readout.Text = "Free 23:59:59";

        Assert.False(counter.Require<Label>().Fits);
    }
}
