/*
 * Moves the picture apart from its cell: each frame it closes part of the gap in place and size,
 * by real time.
 */
namespace Content;

/// <summary>Lets a cell's picture grow when the cell appears, glide after it, and dwindle when it goes.</summary>
internal sealed class CellMotion : Component
{
    private const float Rate = 14;

    [Authored] internal Transform _picture = null!;

    private Vector3 _position;
    private float _size;

    protected override void LateUpdate()
    {
        var place = Transform.Position;
        if (_size == 1 && _position == place)
            return;

        var lag = MathF.Exp(-Rate * Clock.RealDeltaTime);
        // A size of 0 means newly shown, so the picture starts on the spot instead of gliding from
        // its old place.
        var isInPlace = _size == 0 || Vector3.Distance(place, _position) < 0.01f;
        _position = isInPlace ? place : Vector3.Lerp(place, _position, lag);
        // Snapping to exactly 1 lets the early return above work.
        _size = _size > 0.99f ? 1 : float.Lerp(1, _size, lag);
        (_picture.Position, _picture.LocalScale) = (_position, new Vector3(_size));
    }

    protected override void OnDeactivate()
    {
        if (_size > 0)
            Sprays.Emit(Spray.Tile, _position.XY);
        _size = 0;
    }
}
