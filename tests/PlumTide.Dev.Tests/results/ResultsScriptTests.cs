/*
 * Runs the functions of scripts/results.sh in bash on result files written to a temporary folder,
 * and compares the lines they print. The test writes the same results under two file names, and
 * Run finds the repository, sources the script there and hands it the folder as its first
 * argument.
 */
using System.Diagnostics;

namespace PlumTide.Dev.Tests;

/// <summary>What ./test reads of the runner's result files: the counts of its last line, and the skips it prints.</summary>
public sealed class ResultsScriptTests : IDisposable
{
    /// <summary>
    /// Each result tries a different case: a skip whose reason has escaped characters, a pass whose
    /// output has the word "Skipped", a failure with a message that is no skip, and a skip without
    /// a reason.
    /// </summary>
    private const string Results = """
        <TestRun>
          <Results>
            <UnitTestResult testName="Disk.AFullDiskIsTold(room: 0)" outcome="NotExecuted" testListId="1">
              <Output>
                <ErrorInfo>
                  <Message>It mounts a disk, which needs &lt;root&gt; &amp; &quot;mount&quot;.</Message>
                </ErrorInfo>
              </Output>
            </UnitTestResult>
            <UnitTestResult testName="Disk.Plain" outcome="Passed" testListId="1">
              <Output><StdOut>Skipped nothing</StdOut></Output>
            </UnitTestResult>
            <UnitTestResult testName="Disk.Broken" outcome="Failed" testListId="1">
              <Output>
                <ErrorInfo>
                  <Message>Assert.Equal() Failure</Message>
                </ErrorInfo>
              </Output>
            </UnitTestResult>
            <UnitTestResult testName="Disk.NoReason" outcome="NotExecuted" testListId="1">
            </UnitTestResult>
          </Results>
        </TestRun>
        """;

    private readonly string folder = Directory.CreateTempSubdirectory("plumtide-results-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void SkipsAreCountedAndPrintedWithTheirReasons()
    {
        File.WriteAllText(Path.Combine(folder, "game.trx"), Results);
        // Renaming the tests lets the printed lines show which file each came from.
        File.WriteAllText(Path.Combine(folder, "server.trx"), Results.Replace("Disk.", "Server."));

        // Each file has one pass, one failure and two skips, so the two together give "2 2 4". The
        // reasons come out with their XML escapes decoded, and a skip without a reason ends at its
        // name.
        Assert.Equal(
            [
                "2 2 4",
                "Skipped Disk.AFullDiskIsTold(room: 0): It mounts a disk, which needs <root> & \"mount\".",
                "Skipped Disk.NoReason",
                "Skipped Server.AFullDiskIsTold(room: 0): It mounts a disk, which needs <root> & \"mount\".",
                "Skipped Server.NoReason",
            ],
            Run(
                """
                echo "$(count_results "$1" Passed) $(count_results "$1" Failed) $(count_results "$1" NotExecuted)"
                print_skips "$1"
                """
            )
        );
    }

    private string[] Run(string script)
    {
        // Climbs from the test's output folder until the script is found; GetDirectoryName gives
        // null at the top of the disk, which ends the search with an exception.
        string root = AppContext.BaseDirectory;
        while (!File.Exists(Path.Combine(root, "scripts", "results.sh")))
            root =
                Path.GetDirectoryName(root)
                ?? throw new FileNotFoundException("scripts/results.sh is not above the tests.");
        var start = new ProcessStartInfo("bash") { RedirectStandardOutput = true, RedirectStandardError = true };
        // After -c and its script, bash takes the next argument as $0 and the one after as $1, so
        // "bash" fills the first place and the folder becomes "$1".
        foreach (string argument in new[] { "-c", $"source scripts/results.sh\n{script}", "bash", folder })
            start.ArgumentList.Add(argument);
        // The script is sourced by a relative path, which holds only from the root.
        start.WorkingDirectory = root;
        using var bash = Process.Start(start)!;
        string output = bash.StandardOutput.ReadToEnd();
        string errors = bash.StandardError.ReadToEnd();
        bash.WaitForExit();
        // The exit code is that of the last command in the script; on failure the error text
        // becomes the assertion's message.
        Assert.True(bash.ExitCode == 0, errors);
        return output.Split('\n', StringSplitOptions.RemoveEmptyEntries);
    }
}
