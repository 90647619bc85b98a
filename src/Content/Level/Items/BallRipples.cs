/*
 * Compares a ball's remaining hits with the frame before, so that a drop draws a ring, and a ball
 * deactivated with hits left goes in a puff.
 */
using Game;

namespace Content;

/// <summary>Rings a ball's every bounce, and lets it go in a puff.</summary>
internal sealed class BallRipples : Component
{
    [Authored] internal Ball _ball = null!;

    private int _hitsLeft;

    protected override void LateUpdate()
    {
        if (_ball.HitsLeft < _hitsLeft)
            Sprays.Emit(Spray.Bounce, Transform.Position.XY, scale: Transform.LocalScale.X);
        _hitsLeft = _ball.HitsLeft;
    }

    protected override void OnDeactivate()
    {
        if (_hitsLeft > 0)
            Sprays.Emit(Spray.Puff, Transform.Position.XY, count: 3, scale: Transform.LocalScale.X / 2);
        // Counting starts from zero if the ball is activated again, so its refilled hits read as a
        // rise and draw no ring.
        _hitsLeft = 0;
    }
}
