using Game;

namespace Playtesting;

/// <summary>
/// Spends its coins, merges twins, builds in the line of fire and next to synergies, and takes the card that helps most
/// of what it has built. It never moves what it has placed, nor rerolls, so a keen player does better.
/// </summary>
public sealed class SensibleBot(Playtest game) : Bot(game)
{
    /// <summary>With fewer buildings too many balls hit nothing, and a second building beats a merged one.</summary>
    private const int BuildingsBeforeMerging = 4;

    private const float SynergyBonus = 0.25f;

    private IEnumerable<Bumper> Buildings => Field.Items.OfType<Bumper>();
    private int WavesAfterThis => Level.LevelSettings.Waves.Count - Level.EnemiesSpawnSystem.WaveIndex - 1;

    protected override void Prepare()
    {
        while (Game.CanSummon)
        {
            Place(Game.Summon());
            while (Buildings.Count() > BuildingsBeforeMerging && TryMergeTwinsAmong(Buildings))
                continue;
        }
    }

    protected override Ability? Choose(List<Ability?> hand) => hand.MaxBy(GainFrom);

    private void Place(DraggableItem item)
    {
        var twin = Field.AllItems.FirstOrDefault(other => other.CanMerge(item));
        var places = Game.FreePlacesFor(item);
        var hasEnoughBuildings = item is Bumper && Buildings.Count() >= BuildingsBeforeMerging;
        if (twin is not null && (hasEnoughBuildings || places.Count == 0))
            Game.DragItem(item, twin.Position);
        else if (places.Count > 0)
            Game.DragItem(item, places.MaxBy(place => ImagineAt(item, place)));
        else if (TryMergeTwinsAmong(Field.AllItems.Where(other => item is Gun ? other is Gun : other is not Gun)))
            Place(item);
        else
            Game.Sell(item);
    }

    /// <summary>Of two twins, the one that gets fewer hits gives up its place.</summary>
    private bool TryMergeTwinsAmong(IEnumerable<DraggableItem> items)
    {
        var hits = LineOfFire.Trace(Field.GunsFieldExtension.Guns);
        var bestFirst = items.OrderByDescending(hits.GetValueOrDefault).ToList();
        foreach (var kept in bestFirst)
        {
            if (bestFirst.FindLast(other => other != kept && kept.CanMerge(other)) is not { } twin)
                continue;

            var level = kept.MergeLevel;
            Game.DragItem(twin, kept.Position);
            return kept.MergeLevel > level;
        }

        return false;
    }

    /// <summary>How good the field would be with the item at a place. No frame passes while it stands there.</summary>
    private float ImagineAt(DraggableItem item, Vector2 place)
    {
        var home = item.Position;
        item.Position = place;
        var guns = Field.GunsFieldExtension.Guns;
        var hits = LineOfFire.Trace(item is Gun gun ? guns.Append(gun) : guns);
        var score = hits.Sum(hit => UseOf(hit.Key, hit.Value, item));
        item.Position = home;
        return score;
    }

    /// <summary>Hits have diminishing returns, since an army has its limit.</summary>
    private float UseOf(DraggableItem item, float hits, DraggableItem newcomer)
    {
        var weight = item.ItemTag switch
        {
            ItemTag.CombatBumper => 1,
            ItemTag.SupportBumper => 0.5f,
            ItemTag.EconomicBumper => 0.25f * WavesAfterThis,
            _ => 0.05f * WavesAfterThis,
        };
        return weight * MathF.Pow(Merges.Worth(item) * hits, 0.7f) * (1 + SynergyBonus * BoostsOf(item, newcomer));
    }

    /// <summary>The synergies that an item would get, of those in which the newcomer takes part.</summary>
    private int BoostsOf(DraggableItem item, DraggableItem newcomer) => newcomer is Bumper
        ? Field.GetNeighborItems(newcomer).Count(neighbour =>
            item == newcomer ? Boosts(neighbour, item) : item == neighbour && Boosts(newcomer, item))
        : 0;

    private static bool Boosts(DraggableItem source, DraggableItem target) =>
        source is Bumper building && building.Synergy.BumperTypes.Contains(target.ItemType);

    /// <summary>A guess at the share by which a card strengthens the defence.</summary>
    private float GainFrom(Ability? ability) => ability switch
    {
        AllUnitsParameterAbility { UnitParameter: UnitParameter.MoveSpeed } => 0.05f,
        AllUnitsParameterAbility => ability.Value,
        UnitParameterAbility unit => MathF.Min(ability.Value, 0.5f) * ShareOf(unit.BumperType, ItemTag.CombatBumper),
        AllGunsParameterAbility guns => GunGain(guns.GunParameter, ability.Value),
        GunParameterAbility gun => GunGain(gun.GunParameter, ability.Value) * ShareOf(gun.GunType, ItemTag.Gun),
        AllEconomicBumpersValueAbility => 0.2f * ability.Value * WavesAfterThis,
        WallHealthAbility => ability.Value * (1 - BattleWatch.HealthOf(Level.PlayerWall)),
        _ => 0.08f,
    };

    private static float GunGain(GunParameter parameter, float value) =>
        1.5f * (parameter == GunParameter.BallHitsAmount ? value / 7 : value);

    private float ShareOf(ItemType kind, ItemTag tag) =>
        Field.AllItems.Where(item => item.ItemType == kind).Sum(Merges.Worth)
        / MathF.Max(1, Field.AllItems.Where(item => item.ItemTag == tag).Sum(Merges.Worth));
}
