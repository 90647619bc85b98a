namespace Game;

/// <summary>Marches straight on until there is a unit to go for.</summary>
public sealed class DirectionMoveImplementation : MoveImplementation
{
    private Vector2 _targetMoveDirection;

    public override void Reuse(Team team, Dictionary<UnitParameter, float> parameters)
    {
        base.Reuse(team, parameters);
        _targetMoveDirection = MarchDirection(team);
    }

    public override void DoMove(IAttackTarget? currentAttackTarget)
    {
        _currentMoveDirection = DirectionTo(currentAttackTarget, _targetMoveDirection);
        base.DoMove(currentAttackTarget);
    }
}
