/*
 * Keeps a count of the units of one team inside the trigger and drives an animator flag from it,
 * so the gate closes only when the last of them leaves.
 */
namespace Game;

/// <summary>Stands open while a unit of its own team is inside its trigger area.</summary>
public sealed class Gates : Component, ITriggerListener
{
    private static readonly int _isOpened = Animator.KeyOf("IsOpened");

    private Team _team;
    private Animator _animator = null!;
    private int _unitsCount;

    public void Init(Team team)
    {
        _team = team;
        _animator = Require<Animator>();
    }

    public void OnTriggerEnter(Collider2D other) => Count(other, 1);

    public void OnTriggerExit(Collider2D other) => Count(other, -1);

    private void Count(Collider2D collider, int change)
    {
        // A collider without a unit gives null, which equals no team, so it is ignored like a unit
        // of another team.
        if (collider.Get<Unit>()?.Team != _team)
            return;

        _unitsCount += change;
        _animator.SetBool(_isOpened, _unitsCount > 0);
    }
}
