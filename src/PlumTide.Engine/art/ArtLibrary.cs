namespace PlumTide.Engine;

/// <summary>Finds the pictures of <c>content/art</c> by atlas and name. Nothing is read before it is asked for.</summary>
public static class ArtLibrary
{
    private static readonly Lock Gate = new();
    private static ArtFolder? folder;

    /// <summary>Pictures to paint ahead, and how far they grow, which the main thread alone adds to and takes.</summary>
    private static readonly List<(Image Image, Vector2 Growth)> shownSoon = [];

    /// <summary>The same, to tell at once whether one is asked for again: a room of animated icons asks many times a frame.</summary>
    private static readonly HashSet<(Image Image, Vector2 Growth)> askedSoon = [];

    private static ArtFolder Folder => folder ??= new ArtFolder(Content.PathOf("art"));

    /// <summary>The sprite of that name in the atlas, or in any atlas when none is given.</summary>
    public static Image? Find(string? atlas, string name)
    {
        while (true)
        {
            Atlas? unread;
            lock (Gate)
            {
                if (Folder.TryFindInRead(atlas, name, out var image, out unread))
                    return image;
            }
            // An atlas's first search reads its sheets, which takes long enough that other finders must not wait on it.
            unread.ReadAhead();
        }
    }

    public static bool Has(string? atlas, string name) => Find(atlas, name) is not null;

    /// <summary>Every sprite, atlas by atlas, in the order of its files.</summary>
    public static IReadOnlyList<(string Atlas, string Name)> All()
    {
        lock (Gate)
            return [.. Folder.All()];
    }

    /// <summary>The names of an atlas's sprites, in the order of its files.</summary>
    public static IReadOnlyList<string> NamesIn(string atlas)
    {
        Atlas? named;
        lock (Gate)
            named = Folder.AtlasNamed(atlas);
        named?.ReadAhead();
        lock (Gate)
            return [.. Folder.NamesIn(atlas)];
    }

    /// <summary>Reads the sheets now, so that no frame has to.</summary>
    public static void Preload() => Find(atlas: null, name: "");

    /// <summary>Has every picture of an atlas read on spare cores, for a scene that may show any of them at any moment.</summary>
    public static void ReadAhead(string atlas)
    {
        if (!SpareCores.WorkAhead)
            return;
        foreach (string name in NamesIn(atlas))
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

    /// <summary>
    /// Has a picture that is about to be shown, such as an animation's next frame, painted on a spare core by whatever
    /// draws the screen, so that the frame that first shows it need not paint it. Nothing is kept without a window.
    /// </summary>
    public static void PaintAhead(string? atlas, string name) => PaintAhead(atlas, name, Vector2.One);

    /// <summary>
    /// Has a picture that will be shown grown, up to this many times its size across and down, painted ahead at each
    /// size that growing passes through, so that the frames of its growth need not paint those.
    /// </summary>
    public static void PaintAhead(string? atlas, string name, Vector2 growth)
    {
        if (!SpareCores.WorkAhead || name.Length == 0)
            return;
        try
        {
            if (Find(atlas, name) is { PaintsOnAnyThread: true } image && askedSoon.Add((image, growth)))
                shownSoon.Add((image, growth));
        }
        catch (ArtException)
        {
            // Drawing it finds the same fault and tells of it there.
        }
    }

    /// <summary>Hands over the pictures asked to be painted ahead since the last call. Called on the main thread.</summary>
    public static void TakePaintAhead(List<(Image Image, Vector2 Growth)> into)
    {
        into.AddRange(shownSoon);
        shownSoon.Clear();
        askedSoon.Clear();
    }

    /// <summary>
    /// Readies the SVG reader on other threads, as its first use is slow, and reads the sheets there side by side. The
    /// first picture looked for in any atlas would otherwise read them one after another, holding up every other finder.
    /// </summary>
    public static void WarmUp()
    {
        SvgWarmUp.Begin();
        IReadOnlyList<Atlas> atlases;
        lock (Gate)
            atlases = Folder.Atlases;
        foreach (var atlas in atlases)
            SpareCores.Start(atlas.ReadAhead);
    }

    /// <summary>Adds a family. Registering another of the same type and atlas changes nothing.</summary>
    public static void Register(IArtFamily family)
    {
        lock (Gate)
            Folder.Register(family);
    }
}
