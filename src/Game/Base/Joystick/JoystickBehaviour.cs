namespace Game.JoystickUI;

/// <summary>
/// Turns the finger's screen points into a movement. Its kinds differ once the finger leaves the circle.
/// </summary>
public abstract class JoystickBehaviour
{
    /// <summary>The strength, from 0 to 1.</summary>
    public float MoveCoef;

    /// <summary>The screen's X and Y as X and Z. It outlasts the touch.</summary>
    public Vector3 MoveDirection = Vector3.UnitZ;

    protected const float EPSILON = 0.00001f;

    protected readonly Joystick _joystick;
    protected Vector2 _circleCenter;
    protected Vector2 _touchPos;
    protected Vector2 _fingerDirection;

    protected JoystickBehaviour(Joystick joystick)
    {
        _joystick = joystick;
        joystick.Behaviour?.RetrieveData(out _circleCenter, out _touchPos);
    }

    public Vector3 Movement => MoveCoef * MoveDirection;

    public virtual void OnTouchBegan(Vector2 atPosition)
    {
        _circleCenter = _touchPos = atPosition;
        _joystick.IsVisible = true;
        _joystick.UpdatePositions(atPosition, atPosition);
    }

    public virtual void OnTouchMove(Vector2 currentPosition)
    {
        _touchPos = currentPosition;
        var (distance, radius) = (Vector2.Distance(_touchPos, _circleCenter), _joystick.JoystickScaledBackgroundRadius);
        if (distance < EPSILON)
        {
            MoveCoef = 0;
        }
        else
        {
            _fingerDirection = (_touchPos - _circleCenter) / distance;
            MoveDirection = new Vector3(_fingerDirection.X, 0, _fingerDirection.Y);
            MoveCoef = Maths.Clamp01(distance / radius);
            _circleCenter += _fingerDirection * CircleTravel(MathF.Max(distance - radius, 0));
        }

        _joystick.UpdatePositions(_circleCenter, _circleCenter + _fingerDirection * MoveCoef * radius);
    }

    public virtual void OnTouchRelease()
    {
        (MoveCoef, _fingerDirection) = (0, Vector2.Zero);
        _joystick.IsVisible = false;
    }

    public virtual void RetrieveData(out Vector2 center, out Vector2 touch) =>
        (center, touch) = (_circleCenter, _touchPos);

    /// <summary>How far the circle follows a finger that is this far beyond its rim.</summary>
    protected abstract float CircleTravel(float overshoot);
}
