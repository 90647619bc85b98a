namespace Engine.UI;

/// <summary>
/// A character's width, as a share of the font size, and its pictures, which a blank lacks. A glyph in colour is drawn
/// in its own colours, which the label's colour does not tint.
/// </summary>
internal sealed record Glyph(float Advance, Sprite? Fill, Sprite? Outline, bool InColour = false);
