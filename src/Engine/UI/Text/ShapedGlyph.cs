namespace Engine.UI;

/// <summary>A glyph as the shaper places it: its number in its face, where its character stands in the text, how far
/// it moves the pen and how far it stands off the pen, in font sizes.</summary>
internal readonly record struct ShapedGlyph(ushort Id, int Index, float Advance, Vector2 Offset);
