namespace Game.Core;

/// <summary>A cooldown in real time.</summary>
public sealed class CooldownUnscaled(float time) : CooldownBase(time)
{
    protected override float Now => Clock.RealTime;
}
