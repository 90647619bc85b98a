namespace Engine.UI;

/// <summary>A label that keeps its text inside its rectangle: it wraps, and shrinks when that is not enough.</summary>
public class AdvancedLabel : Label
{
    public AdvancedLabel() => (Wrap, AutoSize) = (true, true);
}
