namespace Game;

/// <summary>A number that rises over the field. It returns to its pool by being switched off.</summary>
public sealed class FlyingCounter : Component
{
    [Authored] internal Label _text = null!;

    public void Setup(string text) => _text.Text = text;
}
