using Game.Core;

namespace Game;

/// <summary>What all levels share: the cycle of stages, the economy of the preparation, and the rewards.</summary>
public sealed class GameSettingsSO : SettingsRecord
{
    public List<GameStage> StagesOrder = [];

    /// <summary>The camera rig's point of view for each stage.</summary>
    public Dictionary<GameStage, int> StagesCameraIndex = [];

    public float ChangeCameraDuration;

    public float StartResources;

    /// <summary>
    /// The price of each summon in turn. Only its length counts: see <see cref="ParseSummonPrices"/>.
    /// </summary>
    public List<float> SummonPrices = [];

    /// <summary>The share of the next summon's price that an unmerged item sells for.</summary>
    public float SellPriceCoef;

    public Dictionary<ItemTag, float> DropItemsWeight = [];

    /// <summary>The chance that a summon takes a kind from the level's deck.</summary>
    public float DropDeckChance;

    public Dictionary<Currencies, float> WinCurrencies = [];
    public Vector2Int WinTrophies;
    public Vector2Int WinCardTypesAmountRange;
    public Vector2Int WinCardsPerTypeAmountRange;

    public Vector2Int LoseTrophies;
    public Dictionary<Currencies, float> LoseCurrencies = [];
    public Vector2Int LoseCardTypesAmountRange;
    public Vector2Int LoseCardsPerTypeAmountRange;

    /// <summary>
    /// Rewrites the prices: each is <paramref name="delta"/> dearer, but every fifth step is the extra one.
    /// </summary>
    public void ParseSummonPrices(float start, float delta, float extraDelta)
    {
        var price = start;
        for (var i = 0; i < SummonPrices.Count; i++)
        {
            SummonPrices[i] = price;
            price += i % 5 == 4 ? extraDelta : delta;
        }
    }
}
