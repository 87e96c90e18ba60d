namespace PlumTide.Desktop;

/// <summary>A picture painted into a page.</summary>
/// <param name="Scale">Pixels to a unit, across and down.</param>
/// <param name="Shift">The part of a pixel by which the picture was moved before painting.</param>
/// <param name="Area">Where the picture lies in the page, in texture coordinates.</param>
/// <param name="Opaque">The part of the picture, from 0 to 1 with y down, that hides whatever is under it; often none.</param>
/// <param name="Seen">
/// The part of the picture, from 0 to 1 with y down, outside which it is clear even as filtering blends it; none when the
/// whole picture is clear.
/// </param>
internal sealed record Raster(TexturePage Page, Vector2 Scale, Vector2 Shift, Rect Area, Rect Opaque, Rect Seen);
