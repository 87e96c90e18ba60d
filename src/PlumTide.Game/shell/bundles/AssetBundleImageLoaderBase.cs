namespace LM;

/// <summary>Shows a bundle's picture in a sprite.</summary>
public abstract class AssetBundleImageLoaderBase : AssetBundleLoaderBase<Image, Sprite>
{
    protected override void OnLoad(Image? asset, Sprite target) => target.Image = asset;
}
