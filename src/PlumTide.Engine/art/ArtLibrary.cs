namespace PlumTide.Engine;

/// <summary>Finds the pictures of <c>content/art</c> by atlas and name. Nothing is read before it is asked for.</summary>
public static class ArtLibrary
{
    private static readonly Lock Gate = new();
    private static ArtFolder? folder;

    private static ArtFolder Folder => folder ??= new ArtFolder(Content.PathOf("art"));

    /// <summary>The sprite of that name in the atlas, or in any atlas when none is given.</summary>
    public static Image? Find(string? atlas, string name)
    {
        lock (Gate)
            return Folder.Find(atlas, name);
    }

    public static bool Has(string? atlas, string name) => Find(atlas, name) is not null;

    /// <summary>Every sprite, atlas by atlas, in the order of its files.</summary>
    public static IReadOnlyList<(string Atlas, string Name)> All()
    {
        lock (Gate)
            return [.. Folder.All()];
    }

    /// <summary>Reads the sheets now, so that no frame has to.</summary>
    public static void Preload() => Find(atlas: null, name: "");

    /// <summary>Has every picture of an atlas read on spare cores, for a scene that may show any of them at any moment.</summary>
    public static void ReadAhead(string atlas)
    {
        if (!SpareCores.WorkAhead)
            return;
        foreach (var (_, name) in All().Where(entry => entry.Atlas == atlas))
            Prepare(atlas, name);
    }

    /// <summary>Has a picture read on spare cores, if there is one; a fault in it is told when it is drawn.</summary>
    public static void Prepare(string? atlas, string name)
    {
        try
        {
            Find(atlas, name)?.Prepare();
        }
        catch (ArtException)
        {
            // Drawing it finds the same fault and tells of it there.
        }
    }

    /// <summary>Readies the SVG reader on other threads, as its first use is slow.</summary>
    public static void WarmUp() => SvgWarmUp.Begin();

    /// <summary>Adds a family. Registering another of the same type and atlas changes nothing.</summary>
    public static void Register(IArtFamily family)
    {
        lock (Gate)
            Folder.Register(family);
    }
}
