namespace Engine.UI;

/// <summary>A character's width, as a share of the font size, and its pictures, which a blank lacks.</summary>
internal sealed record Glyph(float Advance, Sprite? Fill, Sprite? Outline);
