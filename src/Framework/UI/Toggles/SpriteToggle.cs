namespace Game.UI;

/// <summary>A toggle in the world. A state without a sprite switches the renderer off.</summary>
public sealed class SpriteToggle : CustomToggle
{
    [Authored] internal SpriteRenderer _spriteRenderer = null!;
    [Authored] internal Sprite? _onSprite;
    [Authored] internal Sprite? _offSprite;

    protected override void UpdateState()
    {
        _spriteRenderer.Sprite = _isOn ? _onSprite : _offSprite;
        _spriteRenderer.Enabled = _spriteRenderer.Sprite is not null;
    }
}
