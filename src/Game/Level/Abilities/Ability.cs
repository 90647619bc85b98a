namespace Game;

/// <summary>The upgrade that an ability card carries. <see cref="GradesManager"/> applies it.</summary>
public abstract class Ability
{
    /// <summary>The size of the upgrade; for statistics, a share of the start value.</summary>
    public float Value;
}
