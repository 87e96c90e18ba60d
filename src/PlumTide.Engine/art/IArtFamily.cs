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
    /// The size of a member, told without putting it together, or null for a name that is not the family's. A member is
    /// only put together when it is first painted, which may be on a spare core.
    /// </summary>
    Vector2? SizeOf(string name);

    /// <summary>
    /// The SVG text of a member, or null for a name that is not the family's. Its root has a viewBox of the member's
    /// size and no slice, and it may refer by id to the palette and to anything in the sheets of its atlas. Any thread may
    /// ask; a fault it throws is told as a fault in the picture.
    /// </summary>
    string? Compose(string name);

    /// <summary>What fills the <c>{{placeholders}}</c> of a member and of the parts it uses.</summary>
    IReadOnlyDictionary<string, string>? Values(string name) => null;
}
