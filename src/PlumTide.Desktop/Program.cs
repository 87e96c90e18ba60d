using System.CommandLine;
using System.CommandLine.Help;
using Microsoft.Xna.Framework.Graphics;

namespace PlumTide.Desktop;

/// <summary>The command line of the game.</summary>
internal static class Program
{
    private static string DefaultProfile =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.Create
            ),
            "PlumTide"
        );

    private static int Main(string[] args)
    {
        var profile = new Option<string>("--profile")
        {
            Description = "The folder that holds the save.",
            HelpName = "DIR",
            DefaultValueFactory = _ => DefaultProfile,
        };
        var server = new Option<string>("--server")
        {
            Description = "Play against this game server instead of the profile's own.",
            HelpName = "URL",
        };
        var command = new Command("play", "Plum Tide, a match-block puzzle with pets.")
        {
            profile,
            server,
            ServerCommand.Create(profile),
            new HelpOption(),
        };
        command.SetAction(given => Play(given.GetRequiredValue(profile), given.GetValue(server)));
        return command.Parse(args).Invoke();
    }

    private static int Play(string profile, string? server)
    {
        if (
            server is not null
            && !(Uri.TryCreate(server, UriKind.Absolute, out var address) && address.Scheme is "http" or "https")
        )
            return Refuse($"The server must be an http or https address, and \"{server}\" is not one.");
        if (string.IsNullOrWhiteSpace(profile))
            return Refuse("The profile must be a folder.");
        Unwritable? before = null;
        try
        {
            using var held = TakeLock(profile);
            // The game opens on a notice of what was found, so that a player who started it from a desktop sees it too.
            before = Unwritable.Found;
            if (before is not null)
                Console.Error.WriteLine(before.Line);
            DesktopGame.Play(profile, server, () => new PlayWindow());
            if (Unwritable.Found is { } found)
                return before is null ? Refuse(found.Line) : 1;
            return 0;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return Refuse($"The profile {profile} cannot be used: {error.Message}");
        }
        catch (Exception error) when (error is NoSuitableGraphicsDeviceException or PlatformNotSupportedException)
        {
            // What the start found in the profile is said as well, since no notice could say it.
            if (Unwritable.Found is { } found && found != before)
                Console.Error.WriteLine(found.Line);
            return Refuse($"Plum Tide needs a display with OpenGL, and could not open one: {error.Message}");
        }
    }

    /// <summary>
    /// The profile's lock, or none when it is held by another game or cannot be taken, or a file stands where the
    /// profile's folder belongs, or a folder where its lock does, which is noted.
    /// </summary>
    private static IDisposable? TakeLock(string profile)
    {
        try
        {
            string lockFile = Path.Combine(profile, ProfileLock.Name);
            if (Unwritable.FileInTheWay(profile) is { } file)
                Unwritable.Misplaced(Unwritable.Part.Profile, file, Unwritable.Cause.NotAFolder);
            else if (Directory.Exists(lockFile))
                Unwritable.Misplaced(Unwritable.Part.Profile, lockFile, Unwritable.Cause.NotAFile);
            else if (ProfileLock.TryTake(profile) is { } held)
                return held;
            else
                Unwritable.Note(
                    new Unwritable(Unwritable.Part.Profile, Path.GetFullPath(profile), Unwritable.Cause.InUse)
                );
        }
        catch (Exception error) when (Unwritable.Note(Unwritable.Part.Profile, profile, error)) { }
        return null;
    }

    internal static int Refuse(string reason)
    {
        Console.Error.WriteLine(reason);
        return 1;
    }
}
