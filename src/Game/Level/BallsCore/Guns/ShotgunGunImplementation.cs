using Game.Core;

namespace Game;

/// <summary>Fires a burst of volleys. A new burst cuts the last one short, so none outlives the battle.</summary>
public sealed class ShotgunGunImplementation : GunImplementation
{
    [Authored] internal int _shootTimesAmount;
    [Authored] internal float _shootDelay;

    private Routine? _shootRoutine;

    public override void Attack()
    {
        _shootRoutine?.Stop();
        _shootRoutine = CoroutineHelper.Run(Shoot());
    }

    public override void SetBattle(bool isBattle) => _shootRoutine?.Stop();

    private IEnumerator Shoot()
    {
        var pause = Wait.Seconds(_shootDelay);
        for (var i = 0; i < _shootTimesAmount; i++)
        {
            base.Attack();
            yield return pause;
        }
    }
}
