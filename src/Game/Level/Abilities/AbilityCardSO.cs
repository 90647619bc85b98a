namespace Game;

public sealed class AbilityCardSO : SettingsRecord
{
    public Sprite? Icon;

    /// <summary>The description; {0} receives the coloured value.</summary>
    public string Info = "Upgrade Info {0}";

    /// <summary>Written after the value. "%" also shows the value times 100.</summary>
    public string ValueType = "%";

    /// <summary>Whether the card may be taken only <see cref="LimitValue"/> times in a level.</summary>
    public bool IsLimited = true;

    public int LimitValue = 3;
    public Ability? Ability;
}
