using System.Text;

namespace Engine.UI;

/// <summary>One character of a label, or one glyph of a shaped run.</summary>
/// <param name="Index">Where it stands in the label's text.</param>
/// <param name="Character">The character itself.</param>
/// <param name="Glyph">Its shape.</param>
/// <param name="Scale">Its size in relation to the label's font size.</param>
/// <param name="Color">The colour that a tag gives it, if any.</param>
internal readonly record struct Letter(int Index, Rune Character, Glyph Glyph, float Scale, Color? Color)
{
    public bool IsBlank => Character.Value == ' ';
    public bool IsLineBreak => Character.Value == '\n';
    public float Advance => IsLineBreak ? 0 : (ShapedAdvance ?? Glyph.Advance) * Scale;

    /// <summary>The shaper's advance, which a glyph in a joined or kerned run has in place of its own.</summary>
    public float? ShapedAdvance { get; init; }

    /// <summary>
    /// How far the shaper moves the glyph off the pen, such as a mark above its letter, in font sizes.
    /// </summary>
    public Vector2 Nudge { get; init; }

    /// <summary>Its depth in mixed writing; an odd level reads from the right.</summary>
    public byte Level { get; init; }

    public bool IsRightToLeft => Level % 2 == 1;
}
