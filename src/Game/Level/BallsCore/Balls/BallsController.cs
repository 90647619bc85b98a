using Game.Core;

namespace Game;

/// <summary>Keeps the balls in flight, moves them in the fixed step, and works out the guns' aim lines.</summary>
public sealed class BallsController : Component
{
    /// <summary>How many rays a ball fans out over its rim; at least 2.</summary>
    [Authored] internal int _calculationsAmount;

    /// <summary>What balls bounce off. It must close the arena all round.</summary>
    [Authored] internal LayerMask _layerMask;

    [Authored] internal float _raycastDistance;

    private readonly Roster<Ball> _balls = new();
    private PoolManager _poolManager = null!;
    private Vector3[] _aimLinePoints = [];

    /// <summary>In the order they were fired. Valid until one comes or goes.</summary>
    public ReadOnlySpan<Ball> Balls => _balls.Members;

    public void SpawnBall(
        Ball template, Vector2 position, Vector2 direction, float scale, float speed, int hitsAmount, float damage)
    {
        var ball = _poolManager.Reuse(template, position.WithZ(), Quaternion.Identity)!;
        if (!ball.IsInited)
            ball.Init(_layerMask, _calculationsAmount, _raycastDistance);

        // Listed first, since a ball with nothing ahead of it leaves the list again at once.
        _balls.Add(ball);
        ball.Reuse(direction, scale, speed, hitsAmount, damage);
    }

    public void ClearBalls()
    {
        foreach (var ball in _balls.Members)
            ball.Remove(triggerEvent: false);
        _balls.Clear();
    }

    /// <summary>
    /// The start and the bounces of a thin ray, cut short where it meets nothing. Valid until the next call.
    /// </summary>
    public ReadOnlySpan<Vector3> CalculateAimLinePoints(Vector2 firstPoint, Vector2 aimDirection, int hitsAmount)
    {
        if (_aimLinePoints.Length <= hitsAmount)
            _aimLinePoints = new Vector3[hitsAmount + 1];

        _aimLinePoints[0] = firstPoint.WithZ();
        var count = 1;
        for (; count <= hitsAmount; count++)
        {
            var hit = Physics2D.Raycast(_aimLinePoints[count - 1].XY, aimDirection, _raycastDistance, _layerMask);
            if (hit.Collider is null)
                break;

            _aimLinePoints[count] = hit.Point.WithZ();
            aimDirection = Vector2.Reflect(aimDirection, hit.Normal).Normalized;
        }

        return _aimLinePoints.AsSpan(0, count);
    }

    protected override void Wake()
    {
        _poolManager = PoolManager.instance;
        Ball.OnRemove.AddListener(_balls.Remove, this);
        FieldManager.OnChanged.AddListener(ReplanBalls);
    }

    protected override void FixedUpdate()
    {
        var step = Clock.FixedStep;
        foreach (var ball in _balls)
            ball.Move(step);
    }

    private void ReplanBalls()
    {
        foreach (var ball in _balls.Members.ToArray())
            ball.UpdateTargetMovePoint();
    }
}
