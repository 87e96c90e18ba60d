namespace PlumTide.Shell;

/// <summary>Shows a picture by name: a sprite, a collage, or a sprite with a collage over it. Without either it hides.</summary>
public sealed class ResourcesBytesLoader : Component
{
    /// <summary>Loads <see cref="assetName"/> at the start.</summary>
    public bool init;
    public string assetName = "";

    private SceneObject? shown;

    public void Set(string name)
    {
        assetName = name;
        shown?.Hidden().Destroy();
        shown = Node(name, ArtLibrary.Has(null, name) ? Picture(name) : null)
            .Add(CollagePiece.ByPicture[name].Select(piece => piece.Build()));
        Object.Add(shown).SetActive(shown.Children.Count > 0);
    }

    protected override void OnStart()
    {
        if (init)
            Set(assetName);
        init = false;
    }
}
