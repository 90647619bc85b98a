/*
 * Each move steers towards the nearest gate as long as it lies in the marching direction, and
 * otherwise towards the target or straight on. Reuse must run before the first move, since it sets
 * both the direction and the gates.
 */
namespace Game;

/// <summary>Heads for the wall's closest gate while that lies ahead, and only then for its target.</summary>
public sealed class GatesMoveImplementation : MoveImplementation
{
    private Vector2 _targetMoveDirection;
    private IReadOnlyList<Gates> _gates = null!;

    public override void Reuse(Team team, Dictionary<UnitParameter, float> parameters)
    {
        base.Reuse(team, parameters);
        _targetMoveDirection = MarchDirection(team);
        _gates = GameManager.instance.PlayerWall.Gates;
    }

    public override void DoMove(IAttackTarget? currentAttackTarget)
    {
        var toGate = OffsetToClosestGate();
        // The signs agree while the gate is ahead: marching down (-1), an offset of -3 gives 3,
        // while a gate behind at +1 gives -1.
        _currentMoveDirection = _targetMoveDirection.Y * toGate.Y > 0
            ? toGate.Normalized
            : DirectionTo(currentAttackTarget, _targetMoveDirection);
        base.DoMove(currentAttackTarget);
    }

    private Vector2 OffsetToClosestGate()
    {
        var position = _t.Position.XY;
        // The wall must have at least one gate.
        var shortest = _gates[0].Transform.Position.XY - position;
        for (var i = 1; i < _gates.Count; i++)
        {
            var offset = _gates[i].Transform.Position.XY - position;
            if (offset.LengthSquared() < shortest.LengthSquared())
                shortest = offset;
        }

        return shortest;
    }
}
