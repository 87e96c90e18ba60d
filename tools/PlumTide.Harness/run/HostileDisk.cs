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

    /// <summary>Puts a small disk at the folder, which must be empty, and fills it to the last byte, or to the room left.</summary>
    public static Disk Full(string folder, int roomLeft = 0)
    {
        var disk = Mount(folder, "256k");
        try
        {
            disk.Fill(roomLeft);
            return disk;
        }
        catch
        {
            disk.Dispose();
            throw;
        }
    }

    /// <summary>Puts a disk of its own, of the given size such as "16m", at the folder, which must be empty.</summary>
    public static Disk Mount(string folder, string size)
    {
        if (!Environment.IsPrivilegedProcess)
            throw new PlayException("A disk of its own is made by mounting one, which only the superuser may do.");
        Directory.CreateDirectory(folder);
        Run("mount", ["-t", "tmpfs", "-o", $"size={size}", "tmpfs", folder]);
        return new Disk(folder);
    }

    /// <summary>A mounted disk, taken away again when disposed.</summary>
    public sealed class Disk(string folder) : IDisposable
    {
        /// <summary>Writes a file that takes all the room left, but for the given number of bytes.</summary>
        public void Fill(int roomLeft = 0)
        {
            using var filler = new FileStream(
                Path.Combine(folder, "filler"),
                FileMode.Create,
                FileAccess.Write,
                FileShare.None,
                1
            );
            var block = new byte[4096];
            try
            {
                while (true)
                    filler.Write(block);
            }
            catch (IOException) { }
            filler.SetLength(Math.Max(0, filler.Length - roomLeft));
        }

        /// <summary>Lets the disk be read and no longer written, as a disk mounted read-only is.</summary>
        public void MakeReadOnly() => Run("mount", ["-o", "remount,ro", folder]);

        public void Dispose() => Run("umount", ["-l", folder]);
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
