namespace Game;

/// <summary>How the ability cards move. Times are seconds of real time.</summary>
public sealed class AbilityCardAnimationsSO : SettingsRecord
{
    /// <summary>The scale to which the picked card swells.</summary>
    public float GetCardScale;

    public float GetCardTime;

    /// <summary>The pause between the flips of neighbouring cards.</summary>
    public float AnimationCardsDelay;

    public float FlipCardTime;

    /// <summary>The alpha of the cards that were not picked.</summary>
    public float DarkenCardAlpha;
}
