using Game;
using Game.Core;

namespace Content;

/// <summary>What the guided first battle hands out, and where it has the player put it.</summary>
internal sealed class FirstBattleSettings : SettingsRecord
{
    /// <summary>Must pay for the summons of all <see cref="PresetItems"/>.</summary>
    public float StartResources;

    /// <summary>Two guns that merge, a building, and after the first wave a building that helps it.</summary>
    public List<ItemTag> PresetItems = null!;

    public int GunCell;
    public Vector2Int BarracksCell;
    public Vector2Int TreeCell;
    public List<AbilityCardSO> Abilities = null!;

    /// <summary>Paid after a loss too. With the cards they cover the menu tutorial's level-up.</summary>
    public Dictionary<Currencies, float> CurrencyRewards = null!;

    public Dictionary<ItemType, int> CardRewards = null!;
    public float FingerFadeSeconds;
    public float FingerMoveSeconds;
}
