namespace PlumTide.Engine;

/// <summary>
/// Sprites that code puts together on demand, such as the poses of a rig. A family has a constructor without
/// parameters, so that the contact sheets and the art check find it by themselves.
/// </summary>
public interface IArtFamily
{
    string Atlas { get; }

    /// <summary>The members to show on contact sheets and to check.</summary>
    IEnumerable<string> Names { get; }

    /// <summary>
    /// The SVG text of a member, or null for a name that is not the family's. Its root has a viewBox, and it may refer by
    /// id to the palette and to anything in the sheets of its atlas.
    /// </summary>
    string? Compose(string name);

    /// <summary>What fills the <c>{{placeholders}}</c> of a member and of the parts it uses.</summary>
    IReadOnlyDictionary<string, string>? Values(string name) => null;
}
