/*
 * Runs the publish function of scripts/common.sh in a temporary tree, with a short script found on
 * PATH as dotnet, and checks the messages, the exit code and the file that marks a finished
 * publish. Each test supplies the lines that dotnet prints, and Publish lays out the tree, runs
 * bash and returns its error stream, where the progress is told.
 */
using System.Diagnostics;

namespace PlumTide.Dev.Tests;

/// <summary>
/// The scripts' publishing, run on a copy of the scripts with a stand-in for dotnet that builds as the real one reports
/// it, so that what a newcomer reads during the long first build is seen in a second.
/// </summary>
[System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
public sealed class PublishTests : IDisposable
{
    private readonly string tree = Directory.CreateTempSubdirectory("plumtide-publish-").FullName;

    [Fact]
    public void AFirstBuildSaysWhatItHasBuiltAndThatItIsCompilingAhead()
    {
        // The script takes at least 2.4 seconds in all, and the patterns below accept any time
        // under ten seconds.
        string said = Publish(
            """
            echo "  Determining projects to restore..."
            echo "  PlumTide.Engine -> $PWD/artifacts/bin/PlumTide.Engine/release/PlumTide.Engine.dll"
            sleep 1.2
            echo "  PlumTide.Desktop -> $PWD/artifacts/bin/PlumTide.Desktop/release/PlumTide.Desktop.dll"
            sleep 1.2
            echo "  PlumTide.Desktop -> $PWD/artifacts/publish/PlumTide.Desktop/release/"
            """,
            out int status
        );
        Assert.Equal(0, status);
        string[] lines = said.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal("Building PlumTide.Desktop, which takes a few minutes the first time...", lines[0]);
        Assert.Matches(@"^  built PlumTide\.Engine \(0:0\d\)$", lines[1]);
        Assert.Matches(@"^  built PlumTide\.Desktop \(0:0\d\)$", lines[2]);
        // The second line for PlumTide.Desktop, which names the publish folder, must not be told
        // as another build; the last line is "done".
        Assert.Equal("  compiling it ahead together with the runtime, the longest step", lines[3]);
        Assert.Matches(@"^  done \(0:0\d\)$", lines[^1]);
        Assert.True(File.Exists(Path.Combine(tree, "artifacts", "PlumTide.Desktop.published")));
    }

    [Fact]
    public void AFailedBuildShowsItsErrorsAndPublishesNothing()
    {
        // The same error is printed twice, yet must be shown once.
        string said = Publish(
            """
            echo "  PlumTide.Engine -> $PWD/artifacts/bin/PlumTide.Engine/release/PlumTide.Engine.dll"
            echo "Game.cs(3,1): error CS1002: ; expected"
            echo "Game.cs(3,1): error CS1002: ; expected"
            exit 1
            """,
            out int status
        );
        Assert.NotEqual(0, status);
        Assert.Single(said.Split('\n'), line => line.Contains("error CS1002"));
        Assert.False(File.Exists(Path.Combine(tree, "artifacts", "PlumTide.Desktop.published")));
    }

    public void Dispose() => Directory.Delete(tree, recursive: true);

    /// <summary>Publishes the game with this script standing in for dotnet, and returns what was said.</summary>
    private string Publish(string dotnet, out int status)
    {
        // The tree has the folders but none of the projects; only common.sh is copied from the
        // repository.
        foreach (string folder in (string[])["scripts", "src", "tools", "content/master", "bin"])
            Directory.CreateDirectory(Path.Combine(tree, folder));
        File.Copy(Path.Combine(Repository(), "scripts", "common.sh"), Path.Combine(tree, "scripts", "common.sh"));
        string standIn = Path.Combine(tree, "bin", "dotnet");
        // Changing to the tree first makes $PWD in the printed paths the tree, wherever dotnet is
        // called from.
        File.WriteAllText(standIn, "#!/usr/bin/env bash\ncd \"$(dirname \"$0\")/..\"\n" + dotnet + "\n");
        // Without the execute permission, the shell could not run the file as a command.
        File.SetUnixFileMode(standIn, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);

        var start = new ProcessStartInfo("bash")
        {
            // As ./play and ./dev run it: any command that fails, unless it is checked, ends the script there.
            ArgumentList = { "-c", "set -euo pipefail; source scripts/common.sh; publish src/PlumTide.Desktop" },
            WorkingDirectory = tree,
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        };
        // The tree's bin folder comes first, so its dotnet is found before an installed one, while
        // the rest of PATH still supplies the ordinary tools.
        start.Environment["PATH"] = Path.Combine(tree, "bin") + ":" + Environment.GetEnvironmentVariable("PATH");
        using var bash = Process.Start(start)!;
        // Standard output is drained alongside the error stream, so that bash cannot block on a
        // full pipe, and its text is then dropped.
        var output = bash.StandardOutput.ReadToEndAsync();
        string said = bash.StandardError.ReadToEnd();
        bash.WaitForExit();
        _ = output.Result;
        status = bash.ExitCode;
        return said;
    }

    /// <summary>
    /// Climbs from the test's output folder to the one that holds PlumTide.slnx, and throws when it
    /// passes the top of the disk without finding it.
    /// </summary>
    private static string Repository()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "PlumTide.slnx")))
            folder = folder.Parent ?? throw new InvalidOperationException("The tests run outside the repository.");
        return folder.FullName;
    }
}
