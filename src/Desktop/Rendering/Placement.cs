namespace Desktop;

/// <summary>Where a raster lies on a texture.</summary>
/// <param name="Texture">The texture, or zero for a raster that has no place yet.</param>
/// <param name="Generation">Which filling of the shared page it belongs to; none on a texture of its own.</param>
/// <param name="Origin">The texture point of the sprite's bottom left corner.</param>
/// <param name="Span">From there to its top right corner.</param>
internal readonly record struct Placement(nint Texture, int? Generation, Vector2 Origin, Vector2 Span);
