namespace Engine;

/// <summary>A run of vertices of a <see cref="DrawList"/> that show one sprite.</summary>
/// <param name="Sprite">The picture, or none for plain colour.</param>
/// <param name="Scale">Screen pixels to one of the sprite's own, which decides how finely it is rasterised.</param>
/// <param name="Silhouette">Draws the sprite's shape in white in place of its colours.</param>
/// <param name="First">The first vertex; every four make a quadrilateral.</param>
/// <param name="Count">The number of vertices.</param>
/// <param name="Clip">The part of the screen to which it is confined, if any.</param>
public readonly record struct DrawCommand(
    Sprite? Sprite, float Scale, bool Silhouette, int First, int Count, Rect? Clip);
