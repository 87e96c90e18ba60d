namespace PlumTide.Foundation;

/// <summary>Packaged bytes with a name. They are fetched anew at each use, so nothing large stays in memory.</summary>
[Shared]
public sealed class Asset(string assetName, Func<byte[]> read)
{
    public string name => assetName;
    public byte[] bytes => read();

    /// <summary>A file that the build put inside the game, by its name without ".bytes".</summary>
    public static Asset Embedded(string name) =>
        new(
            name,
            () =>
            {
                using var stream =
                    typeof(Asset).Assembly.GetManifestResourceStream(name + ".bytes")
                    ?? throw new FileNotFoundException($"The game was built without {name}.bytes.");
                var bytes = new byte[stream.Length];
                stream.ReadExactly(bytes);
                return bytes;
            }
        );
}
