namespace Game.Core;

/// <summary>A cooldown in game time.</summary>
public sealed class Cooldown(float time) : CooldownBase(time)
{
    protected override float Now => Clock.Time;
}
