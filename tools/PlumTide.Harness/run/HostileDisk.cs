using System.Diagnostics;

namespace PlumTide.Harness;

/// <summary>Folders that refuse the game's writes as a player's machine may, each until it is disposed.</summary>
[System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
public static class HostileDisk
{
    private const UnixFileMode Writable = UnixFileMode.UserWrite | UnixFileMode.GroupWrite | UnixFileMode.OtherWrite;

    /// <summary>
    /// Makes files, or folders with all they hold, read-only. To the superuser, whom modes do not stop, they are made
    /// unchangeable as well.
    /// </summary>
    public static IDisposable ReadOnly(params string[] paths)
    {
        string[] all = [.. paths.SelectMany(AndWhatItHolds)];
        foreach (string path in all)
            File.SetUnixFileMode(path, File.GetUnixFileMode(path) & ~Writable);
        if (Environment.IsPrivilegedProcess)
            Run("chattr", ["+i", .. all]);
        return new Undo(() =>
        {
            if (Environment.IsPrivilegedProcess)
                Run("chattr", ["-i", .. all]);
            foreach (string path in all)
                File.SetUnixFileMode(path, File.GetUnixFileMode(path) | UnixFileMode.UserWrite);
        });
    }

    /// <summary>Puts a small disk at the folder, which must be empty, and fills it to the last byte.</summary>
    public static IDisposable Full(string folder)
    {
        if (!Environment.IsPrivilegedProcess)
            throw new PlayException("A full disk is made by mounting one, which only the superuser may do.");
        Directory.CreateDirectory(folder);
        Run("mount", ["-t", "tmpfs", "-o", "size=256k", "tmpfs", folder]);
        try
        {
            using var filler = File.Create(Path.Combine(folder, "filler"));
            var block = new byte[4096];
            try
            {
                while (true)
                    filler.Write(block);
            }
            catch (IOException) { }
        }
        catch
        {
            Run("umount", [folder]);
            throw;
        }
        return new Undo(() => Run("umount", ["-l", folder]));
    }

    private static IEnumerable<string> AndWhatItHolds(string path) =>
        Directory.Exists(path)
            ? [path, .. Directory.EnumerateFileSystemEntries(path, "*", SearchOption.AllDirectories)]
            : [path];

    private static void Run(string program, string[] arguments)
    {
        using var process = Process.Start(
            new ProcessStartInfo(program, arguments) { RedirectStandardError = true, UseShellExecute = false }
        )!;
        string errors = process.StandardError.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new PlayException($"{program} {string.Join(' ', arguments)} failed: {errors}");
    }

    private sealed class Undo(Action undo) : IDisposable
    {
        public void Dispose() => undo();
    }
}
