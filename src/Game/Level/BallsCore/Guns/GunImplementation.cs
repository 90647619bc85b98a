namespace Game;

/// <summary>A gun's shot pattern. Left as it is, an attack is one ball from every fire point.</summary>
public abstract class GunImplementation
{
    /// <summary>A ball leaves each of these along its up axis.</summary>
    [Authored] internal List<Transform> _firePoints = null!;

    private Dictionary<GunParameter, float> _parameters = null!;
    private BallsController _ballsController = null!;
    private Ball _ballTemplate = null!;

    public virtual void Init(BallsController ballsController, Ball ballTemplate)
    {
        _ballsController = ballsController;
        _ballTemplate = ballTemplate;
    }

    /// <summary>The map stays shared with the gun.</summary>
    public virtual void Reuse(Dictionary<GunParameter, float> parameters) => _parameters = parameters;

    public virtual void SetBattle(bool isBattle)
    {
    }

    public virtual void Attack()
    {
        foreach (var point in _firePoints)
        {
            _ballsController.SpawnBall(
                _ballTemplate,
                point.Position.XY,
                point.Up.XY,
                _parameters[GunParameter.BallScale],
                _parameters[GunParameter.BallSpeed],
                (int)_parameters[GunParameter.BallHitsAmount],
                _parameters[GunParameter.BallDamage]);
        }
    }
}
