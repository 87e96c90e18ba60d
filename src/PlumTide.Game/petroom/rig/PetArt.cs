using System.Text.RegularExpressions;

namespace PlumTide.PetRoom;

/// <summary>The frames "bird_KIND_FRAME" of every pet, each put together from the rig when it is first drawn.</summary>
public sealed partial class PetArt : IArtFamily
{
    public const string AtlasName = "pets";

    /// <summary>The width and height of a frame.</summary>
    public const int Size = 100;

    private readonly Lazy<PetRig> rig = new(() => new PetRig($"art/{AtlasName}/rig"));

    public string Atlas => AtlasName;

    public IEnumerable<string> Names => rig.Value.Frames.Select(each => $"bird_{each.Kind}_{each.Frame}");

    public Vector2? SizeOf(string name) =>
        FrameName().Match(name) is { Success: true } match
        && rig.Value.Has(match.Groups["kind"].Value, match.Groups["frame"].Value)
            ? new Vector2(Size)
            : null;

    public string? Compose(string name) =>
        FrameName().Match(name) is { Success: true } match
            ? rig.Value.Draw(match.Groups["kind"].Value, match.Groups["frame"].Value)
            : null;

    [GeneratedRegex(@"^bird_(?<kind>\d+)_(?<frame>\d+)$")]
    private static partial Regex FrameName();
}
