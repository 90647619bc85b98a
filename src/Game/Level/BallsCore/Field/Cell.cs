/*
 * Remembers which item occupies a place and shows it by sprite, tint and glow.
 */
namespace Game;

/// <summary>One place of the grid or of the gun row.</summary>
public sealed class Cell : Component, IHighlightable
{
    [Authored] internal SpriteRenderer _spriteRenderer = null!;
    [Authored] internal Sprite _emptySprite = null!;
    [Authored] internal Sprite _fillSprite = null!;

    private DraggableItem? _item;
    private Highlight _highlight;

    public DraggableItem? Item => _item;

    /// <summary>
    /// Leaves the item itself untouched: callers position it and call its SetOnField.
    /// </summary>
    public void SetItem(DraggableItem? item)
    {
        _item = item;
        _spriteRenderer.Sprite = item is null ? _emptySprite : _fillSprite;
    }

    public void SetBlendProgress(float value) => _highlight.Set(value);

    public void SetColor(Color color) => _spriteRenderer.Color = color;

    /// <summary>
    /// Highlight keeps the shared material it finds here, so it must be made before any glow
    /// replaces that.
    /// </summary>
    protected override void Wake() => _highlight = new Highlight(_spriteRenderer);
}
