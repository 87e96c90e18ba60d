namespace Luma;

/// <summary>Conversions of raw bytes.</summary>
public static class ByteCustom
{
    public static Image? ToTexture2D(byte[]? bytes) => TextureCustom.BytesToTexture2D(bytes);
}
