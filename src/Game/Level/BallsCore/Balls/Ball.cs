namespace Game;

/// <summary>
/// A ball has no body. It plans each straight segment by casting rays from its rim, travels along it, and bounces.
/// </summary>
public sealed class Ball : Component
{
    /// <summary>Raised when a ball is used up.</summary>
    public static readonly RunEvent<Ball> OnRemove = new();

    /// <summary>The closest that a ball's middle comes to what it bounces off.</summary>
    private const float Clearance = 0.001f;

    /// <summary>The radius at scale 1.</summary>
    [Authored] internal float _startRadius;

    [Authored] internal TrailRenderer _trailRenderer = null!;

    private bool _isInited;
    private float _speed;
    private int _hitsCounter;
    private float _damage;
    private int _calculationsAmount;
    private float _raycastDistance;
    private LayerMask _layerMask;
    private Transform _t = null!;
    private Vector2 _startPoint;
    private Vector2 _targetPoint;
    private Vector2 _moveDirection;
    private float _moveProgress;
    private float _moveDuration;
    private RayHit2D _lastHit;

    public bool IsInited => _isInited;
    public int HitsLeft => _hitsCounter;

    public void Init(LayerMask layerMask, int calculationsAmount, float raycastDistance)
    {
        _isInited = true;
        _t = Transform;
        _layerMask = layerMask;
        _calculationsAmount = calculationsAmount;
        _raycastDistance = raycastDistance;
    }

    public void Reuse(Vector2 moveDirection, float scale, float speed, int hitsAmount, float damage)
    {
        _moveDirection = moveDirection.Normalized;
        _t.LocalScale = new Vector3(scale);
        _trailRenderer.StartWidth = 2 * _startRadius * scale;
        _speed = speed;
        _hitsCounter = hitsAmount;
        _damage = damage;
        _trailRenderer.Clear();
        UpdateTargetMovePoint();
    }

    /// <summary>
    /// Plans a segment from where the ball is to where its rim will touch. With nothing ahead it ends.
    /// </summary>
    public void UpdateTargetMovePoint()
    {
        _moveProgress = 0;
        _startPoint = _t.Position.XY;

        var front = _startRadius * _moveDirection * _t.LocalScale.XY;
        var (hit, offset) = CastFromRim(front);
        if (hit.Collider is null)
        {
            hit = Cast(-front);
        }
        else if (Cast(Vector2.Zero) is { Collider: not null } middle && middle.Distance < hit.Distance + Clearance)
        {
            // Wedged between two things, the rim's rays start inside one and miss it. The middle never gets in.
            (hit, offset) = (middle, -Clearance * middle.Normal);
        }

        if (hit.Collider is null)
        {
            Remove(triggerEvent: true);
            return;
        }

        _lastHit = hit;
        _targetPoint = hit.Point - offset;
        _moveDuration = Vector2.Distance(_startPoint, _targetPoint) / _speed;
    }

    public void Move(float deltaTime)
    {
        _moveProgress += deltaTime / _moveDuration;
        if (_moveProgress >= 1)
            OnHit();
        else
            _t.Position = Vector2.Lerp(_startPoint, _targetPoint, _moveProgress).WithZ();
    }

    public void Remove(bool triggerEvent)
    {
        SceneObject.SetActive(false);
        if (triggerEvent)
            OnRemove.Invoke(this);
    }

    protected override void OnDrawDebug()
    {
        DebugDraw.Color = Color.Red;
        DebugDraw.WireSphere(Transform.Position, _startRadius * Transform.LocalScale.X);
        DebugDraw.Line(_startPoint.WithZ(), _targetPoint.WithZ());
    }

    /// <summary>
    /// The nearest hit of the rays from the leading half of the rim, and where on the rim that ray began.
    /// </summary>
    private (RayHit2D Hit, Vector2 Offset) CastFromRim(Vector2 front)
    {
        var best = (Hit: Cast(front), Offset: front);
        if (_calculationsAmount < 2)
            return best;

        // Whole degrees: the fan is even only when the gaps divide 180.
        var step = 180 / (_calculationsAmount - 1);
        for (var i = 0; i < _calculationsAmount; i++)
        {
            var offset = front.Rotated(step * i - 90);
            var hit = Cast(offset);
            if (hit.Collider is not null && (best.Hit.Collider is null || hit.Distance < best.Hit.Distance))
                best = (hit, offset);
        }

        return best;
    }

    private RayHit2D Cast(Vector2 offset) =>
        Physics2D.Raycast(_startPoint + offset, _moveDirection, _raycastDistance, _layerMask);

    private void OnHit()
    {
        _moveDirection = Vector2.Reflect(_moveDirection, _lastHit.Normal).Normalized;
        _t.Position = _targetPoint.WithZ();
        _hitsCounter--;
        _lastHit.Collider!.Get<IBallInteractable>()?.Interact(_damage);

        // Breaking an obstacle makes every ball plan anew, which may have ended this one.
        if (!SceneObject.ActiveSelf)
            return;

        if (_hitsCounter <= 0)
            Remove(triggerEvent: true);
        else
            UpdateTargetMovePoint();
    }
}
