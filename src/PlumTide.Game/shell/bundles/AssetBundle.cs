using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;

namespace LM;

/// <summary>A zip file of assets, and the cache that keeps one copy of it for each address and version.</summary>
public sealed class AssetBundle
{
    private readonly string name;
    private readonly byte[] mainBytes;

    private AssetBundle(string name, byte[] mainBytes) => (this.name, this.mainBytes) = (name, mainBytes);

    public static bool IsVersionCached(string url, int version) => File.Exists(CachePath(url, version));

    /// <summary>Null when there is no copy, or a damaged one.</summary>
    public static AssetBundle? FromCache(string url, int version) =>
        IsVersionCached(url, version) ? Read(File.ReadAllBytes(CachePath(url, version))) : null;

    /// <summary>Keeps a download in the cache. Null, with nothing kept, when it is no bundle.</summary>
    public static AssetBundle? FromDownload(string url, int version, byte[] bytes)
    {
        if (Read(bytes) is not { } bundle)
            return null;
        try
        {
            Directory.CreateDirectory(Folder);
            SafeFile.Write(CachePath(url, version), bytes);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The bundle {url} could not be cached: {e.Message}");
        }
        return bundle;
    }

    /// <summary>The first file as a picture, a text or an <see cref="Asset"/>; null when it is not of that type.</summary>
    public object? LoadMainAsset(Type type) =>
        type == typeof(Image) ? BitmapImage.Decode(mainBytes)
        : type == typeof(string) ? Encoding.UTF8.GetString(mainBytes)
        : type == typeof(Asset) ? new Asset(name, () => mainBytes)
        : null;

    private static string Folder => Path.Combine(ProfileFolder.Files, "bundles");

    private static string CachePath(string url, int version) =>
        Path.Combine(Folder, $"{Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(url)))}.{version}.zip");

    private static AssetBundle? Read(byte[] bytes)
    {
        try
        {
            using var zip = new ZipArchive(new MemoryStream(bytes));
            if (zip.Entries.FirstOrDefault(entry => entry.Name != "") is not { } main)
                return null;
            using var packed = main.Open();
            var unpacked = new MemoryStream();
            packed.CopyTo(unpacked);
            return new AssetBundle(main.Name, unpacked.ToArray());
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }
}
