namespace PlumTide.Engine;

/// <summary>The folder of the profile in play.</summary>
public static class ProfileFolder
{
    public static string Root { get; private set; } = "";

    /// <summary>The application's data folder inside the profile.</summary>
    public static string Files => Path.Combine(Root, "files");

    /// <summary>Takes the folder, and checks, changing nothing, that nothing stands where its folders belong.</summary>
    internal static void Open(string root)
    {
        Root = Path.GetFullPath(root);
        if (Unwritable.FileInTheWay(Files) is { } file)
            Unwritable.Misplaced(Unwritable.Part.Profile, file, Unwritable.Cause.NotAFolder);
    }

    /// <summary>Makes the folders, once every check has passed.</summary>
    internal static void Make()
    {
        if (Unwritable.Found is not null)
            return;
        try
        {
            Directory.CreateDirectory(Files);
        }
        catch (Exception error) when (Unwritable.Note(Unwritable.Part.Profile, Root, error)) { }
    }
}
