using System.Diagnostics;

namespace PlumTide.Dev.Tests;

/// <summary>
/// How `dotnet test` runs a project whose tests take turns, as the game's do: on a small project of its own, with tests
/// in two classes that take a turn together, in the rest of their namespaces, and in a namespace that is not named.
/// </summary>
public sealed class InTurnsTests : IDisposable
{
    private const string Fixture = "tests/PlumTide.Dev.Tests/turns/fixture";

    private readonly string folder = Directory.CreateTempSubdirectory("plumtide-turns-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void EachTurnRunsInAProcessOfItsOwnAndAFailureInOneFailsTheRunAfterAllHaveRun()
    {
        int status = Test(fail: true, "--logger", "trx;LogFileName=turns.trx", "--results-directory", Results);

        Assert.NotEqual(0, status);
        // Two classes of two namespaces together, the rest of the first namespace, and then, in the last turn, the
        // namespace that is not named. A test that ran twice would stand apart, with both processes.
        Assert.Equal(
            ["First.One First.Two Second.FailsWhenAsked Second.One", "First.Other", "Later.One"],
            Ran()
                .GroupBy(test => test.Value, test => test.Key)
                .Select(tests => string.Join(' ', tests.Order(StringComparer.Ordinal)))
                .Order(StringComparer.Ordinal)
        );
        Assert.Equal(
            ["turns-First.FirstTests,Second.SecondTests.trx", "turns-First.trx", "turns-Second.trx"],
            Directory.GetFiles(Results).Select(file => Path.GetFileName(file)).Order(StringComparer.Ordinal)
        );
    }

    [Fact]
    public void TheFilterGivenHoldsInEveryTurnAndATurnItLeavesEmptyIsNoFailure()
    {
        Assert.Equal(0, Test(fail: false, "--filter", "FullyQualifiedName~.One&FullyQualifiedName!~First"));

        Assert.Equal(["Later.One", "Second.One"], Ran().Keys.Order(StringComparer.Ordinal));
    }

    private string Results => Path.Combine(folder, "results");

    private string RanFolder => Path.Combine(folder, "ran");

    /// <summary>Each test that ran, with the process that ran it; a test that ran twice would show two lines.</summary>
    private Dictionary<string, string> Ran() =>
        Directory
            .GetFiles(RanFolder)
            .ToDictionary(file => Path.GetFileName(file), file => File.ReadAllText(file).Trim());

    /// <summary>Runs `dotnet test` on the small project and returns its exit code.</summary>
    private int Test(bool fail, params string[] arguments)
    {
        Directory.CreateDirectory(RanFolder);
        var start = new ProcessStartInfo("dotnet")
        {
            WorkingDirectory = Repository(),
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (string argument in new[] { "test", Fixture, "-c", "Release" }.Concat(arguments))
            start.ArgumentList.Add(argument);
        start.Environment["TURNS_OUT"] = RanFolder;
        if (fail)
            start.Environment["TURNS_FAIL"] = "1";
        using var dotnet = Process.Start(start)!;
        var errors = dotnet.StandardError.ReadToEndAsync();
        string output = dotnet.StandardOutput.ReadToEnd();
        dotnet.WaitForExit();
        Assert.DoesNotContain("error MSB", output + errors.Result, StringComparison.Ordinal);
        return dotnet.ExitCode;
    }

    private static string Repository()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "PlumTide.slnx")))
            folder = folder.Parent ?? throw new InvalidOperationException("The tests run outside the repository.");
        return folder.FullName;
    }
}
