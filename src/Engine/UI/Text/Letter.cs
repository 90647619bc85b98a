using System.Text;

namespace Engine.UI;

/// <summary>One character of a label.</summary>
/// <param name="Index">Where it stands in the label's text.</param>
/// <param name="Character">The character itself.</param>
/// <param name="Glyph">Its shape.</param>
/// <param name="Scale">Its size in relation to the label's font size.</param>
/// <param name="Color">The colour that a tag gives it, if any.</param>
internal readonly record struct Letter(int Index, Rune Character, Glyph Glyph, float Scale, Color? Color)
{
    public bool IsBlank => Character.Value == ' ';
    public bool IsLineBreak => Character.Value == '\n';
    public float Advance => IsLineBreak ? 0 : Glyph.Advance * Scale;
}
