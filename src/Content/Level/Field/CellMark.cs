namespace Content;

/// <summary>Frames a cell boldly while it is tinted: on the faint tile, green on grass would hardly show.</summary>
internal sealed class CellMark : Component
{
    [Authored] internal SpriteRenderer _cell = null!;
    [Authored] internal SpriteRenderer _mark = null!;

    protected override void LateUpdate() => _mark.Color =
        _cell.Color == Color.White ? Color.Clear : Color.Lerp(_cell.Color, Color.White, 0.3f);
}
