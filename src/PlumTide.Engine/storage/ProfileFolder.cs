namespace PlumTide.Engine;

/// <summary>The folder of the profile in play.</summary>
public static class ProfileFolder
{
    public static string Root { get; private set; } = "";

    /// <summary>The application's data folder inside the profile.</summary>
    public static string Files => Path.Combine(Root, "files");

    internal static void Open(string root)
    {
        Root = Path.GetFullPath(root);
        try
        {
            Directory.CreateDirectory(Files);
        }
        catch (Exception error) when (Unwritable.Note(Unwritable.Part.Profile, Root, error)) { }
    }
}
