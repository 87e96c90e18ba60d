/*
 * Turns bytes or assets into images through TextureCustom; the overloads that take an asset all
 * meet in ToTexture2D.
 */
using Luma;

namespace Lumaris.Basic;

/// <summary><see cref="TextureCustom"/> under its older name.</summary>
public static class Texture
{
    public static Image? BytesToTexture2D(byte[]? bytes) => TextureCustom.BytesToTexture2D(bytes);

    /// <summary>
    /// Beside the byte overload, a bare null argument is ambiguous and needs a cast.
    /// </summary>
    public static Image? BytesToTexture2D(Asset? asset) => ToTexture2D(asset);

    public static Image? TextAssetToTexture2D(Asset? asset) => ToTexture2D(asset);

    public static Image? ToTexture2D(Asset? asset) => TextureCustom.ToTexture2D(asset);
}
