namespace Game;

/// <summary>Drifts a decoration along X at a speed that swings to and fro.</summary>
public class SmokeController : Component
{
    [Authored] internal float _maxSpeed;
    [Authored] internal float _acceleration;

    /// <summary>Whether the speed is changing towards the right. Its authored value is the first direction.</summary>
    [Authored] internal bool _isPositive;

    private float _currentSpeed;

    protected override void Update()
    {
        var direction = _isPositive ? 1 : -1;
        _currentSpeed += direction * _acceleration * Clock.DeltaTime;
        if (direction * _currentSpeed >= _maxSpeed)
            _isPositive = !_isPositive;
        Transform.Position += Vector3.UnitX * (_currentSpeed * Clock.DeltaTime);
    }
}
