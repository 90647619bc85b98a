namespace Game;

public sealed class CurrencySettings
{
    /// <summary>What a new player has.</summary>
    public float StartValue;

    public Sprite Icon = null!;

    /// <summary>Whether the currency gets a tile among the rewards.</summary>
    public bool ShowInDrop = true;
}
