/*
 * Heals the player's wall by the current support value on each action, then raises an event with
 * the position and that value.
 */
namespace Game;

/// <summary>Mends the wall.</summary>
public sealed class HealWallBumperImplementation : SupportBumperImplementation
{
    /// <summary>Raised with the building's position and the amount.</summary>
    public static readonly RunEvent<Vector2, float> OnHeal = new();

    [Authored] internal ItemParameterData _healParameterData = null!;

    private Wall _wall = null!;

    public ItemParameterData HealParameterData => _healParameterData;

    protected override ItemParameterData ValueRow => _healParameterData;

    public override void Init(Transform transform, BumperImplementationGrade bumperImplementationStartData)
    {
        base.Init(transform, bumperImplementationStartData);
        _wall = GameManager.instance.PlayerWall;
    }

    public override bool DoAction()
    {
        _wall.Heal(SupportValue);
        // Listeners get the full support value, whatever Heal did with it, and hear of it after
        // the wall has been healed.
        OnHeal.Invoke(Position, SupportValue);
        return true;
    }
}
