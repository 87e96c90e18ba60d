namespace Luma.Assets;

/// <summary>A set of picture files, decoded when they are asked for.</summary>
public sealed class TextAsset
{
    public List<Asset?> asset = [];

    public Image? GetTexture2D(string name) => TextureCustom.ToTexture2D(asset.Find(file => file?.name == name));
}
