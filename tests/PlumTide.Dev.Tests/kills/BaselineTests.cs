using PlumTide.Dev;

namespace PlumTide.Dev.Tests;

public class BaselineTests
{
    // A stage started on full lives spends a life and a bomb, and is killed.
    private const string Spent = "loaded lives=5+ bombs=1+|state lives=5- bombs=1-|state lives=4- bombs=0-";

    // The next launch tops them up in its first frame and saves, and is killed before it reports.
    private const string ToppedUpUnreported = "loaded lives=4+ bombs=0+";

    /// <summary>Launches on one profile, each its lines split by "|", and what the last one is blamed for, if anything.</summary>
    [Theory]
    [InlineData(null, Spent, ToppedUpUnreported, "loaded lives=5+ bombs=1+")]
    [InlineData("lives had been spent down to 4, and came back as 5.", Spent, "loaded lives=5+ bombs=0+")]
    [InlineData("bombs had been spent down to 0, and came back as 1.", Spent, "loaded lives=4+ bombs=1+")]
    [InlineData(
        "lives had been saved as 4, and was lost down to 3.",
        Spent,
        ToppedUpUnreported,
        "loaded lives=3+ bombs=1+"
    )]
    [InlineData(null, Spent, "", "loaded lives=4+ bombs=0+")]
    [InlineData("lives had been spent down to 4, and came back as 5.", Spent, "", "loaded lives=5+ bombs=0+")]
    public void ALaunchIsJudgedByWhatTheLastOneLoadedOrReported(string? fault, params string[] launches)
    {
        var baseline = new Baseline();
        foreach (var launch in launches[..^1])
            baseline.Take("stage", launch.Split('|'));
        var last = launches[^1].Split('|');
        if (fault is null)
            baseline.Take("stage", last);
        else
            Assert.Contains(fault, Assert.Throws<DevException>(() => baseline.Take("stage", last)).Message);
    }
}
