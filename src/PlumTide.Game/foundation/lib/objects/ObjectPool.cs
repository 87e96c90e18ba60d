namespace Luma.Assets;

/// <summary>A set of named things, among them pictures.</summary>
public sealed class ObjectPool
{
    public List<(string name, object? thing)> asset = [];

    public Image? GetTexture2D(string name) =>
        asset.Find(entry => entry.name == name && entry.thing is Image).thing as Image;
}
