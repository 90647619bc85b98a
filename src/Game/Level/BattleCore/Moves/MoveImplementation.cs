namespace Game;

/// <summary>How a unit walks: a kind chooses the direction, and this pushes the body up to its top speed.</summary>
public abstract class MoveImplementation
{
    /// <summary>The force per unit of top speed.</summary>
    [Authored] internal float _acceleration;

    protected Transform _t = null!;
    protected Vector2 _currentMoveDirection;

    private Body2D _rb = null!;
    private AnimationScript _animationScript = null!;
    private Dictionary<UnitParameter, float> _parameters = null!;

    /// <summary>The direction of the last push.</summary>
    public Vector2 CurrentMoveDirection => _currentMoveDirection;

    public virtual void Init(Transform transform, Body2D rigidbody, AnimationScript animationScript)
    {
        _t = transform;
        _rb = rigidbody;
        _animationScript = animationScript;
    }

    public virtual void Reuse(Team team, Dictionary<UnitParameter, float> parameters) => _parameters = parameters;

    public virtual void DoMove(IAttackTarget? currentAttackTarget)
    {
        var topSpeed = _parameters[UnitParameter.MoveSpeed];
        if (topSpeed > _rb.Velocity.Length())
            _rb.AddForce(_acceleration * topSpeed * _currentMoveDirection);
        _animationScript.CurrentAnimState = AnimationStates.Run01;
    }

    /// <summary>Ends the run animation. The body is left to its drag.</summary>
    public virtual void StopMove()
    {
        if (_animationScript.CurrentAnimState == AnimationStates.Run01)
            _animationScript.CurrentAnimState = AnimationStates.Idle01;
    }

    /// <summary>The player's units march up the screen, all others down.</summary>
    protected static Vector2 MarchDirection(Team team) => new(0, team == Team.Player ? 1 : -1);

    /// <summary>Towards a unit; with no target, or with the wall, which is as wide as the road, straight on.</summary>
    protected Vector2 DirectionTo(IAttackTarget? target, Vector2 straight) =>
        target is null or Wall ? straight : (target.Position - _t.Position.XY).Normalized;
}
