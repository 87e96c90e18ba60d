namespace Luma;

/// <summary>Pictures from the bytes of PNG and JPEG files; none for anything else.</summary>
public static class TextureCustom
{
    public static Image? BytesToTexture2D(byte[]? bytes) => BitmapImage.Decode(bytes);

    public static Image? BytesToTexture2D(Asset? asset) => ToTexture2D(asset);

    public static Image? TextAssetToTexture2D(Asset? asset) => ToTexture2D(asset);

    public static Image? ToTexture2D(Asset? asset) => BytesToTexture2D(asset?.bytes);
}
