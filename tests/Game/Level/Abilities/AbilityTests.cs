/*
 * Applies one ability of each kind to a level and checks that it reaches items on the field, in
 * the inventory and made later. The items exist before the abilities are applied; afterwards a
 * merge sends one back to be reused, and new ones are made to compare.
 */
using Game;
using static Game.UnitParameter;
using static Tests.LevelBench;

namespace Tests;

public class AbilityTests
{
    [Fact]
    public void Abilities_reach_the_field_the_inventory_and_later_items_once_each_and_add_to_merges()
    {
        // Gives the first merge a health bonus of 1, which is the full base value.
        using var game = LevelBench.Launch(_ => AuthorBarracks().MergeLevelsData[1].BumperImplementationGrade =
            new CombatBumperImplementationGrade { UnitParameters = { [Health] = 1 } });
        var (placed, stocked) = (game.Build(ItemType.Barracks, 0, 0), game.Stock(ItemType.Barracks));
        var cannon = game.Mount(ItemType.Cannon, 0);
        // Hurts the wall first, so that the ability has to raise the current health along with the
        // maximum.
        game.Wall.TakeDamage(100);

        // The altar's bonus must not touch the barracks, and a null must pass without effect.
        foreach (var ability in new Ability?[]
        {
            new AllUnitsParameterAbility { UnitParameter = Health, Value = 0.5f },
            new UnitParameterAbility { BumperType = ItemType.Barracks, UnitParameter = KickChance, Value = 0.2f },
            new UnitParameterAbility { BumperType = ItemType.Altar, UnitParameter = Health, Value = 9 },
            new AllGunsParameterAbility { GunParameter = GunParameter.BallHitsAmount, Value = 2 },
            new GunParameterAbility { GunType = ItemType.Cannon, GunParameter = GunParameter.BallDamage, Value = 1 },
            new WallHealthAbility { Value = 0.5f },
            null,
        })
        {
            game.Level.GradesManager.ApplyAbility(ability);
        }

        // The merge puts the stocked barracks out of use, and making four more brings it back. It
        // must then carry the bonuses once, as 150 health and not 200.
        game.DragItem(stocked, placed.Position);
        var later = Enumerable.Range(0, 4).Select(_ => (Bumper)game.Make(ItemType.Barracks)).ToList();
        Assert.Contains(stocked, later);
        Assert.All(later.Select(StatisticsOf), fresh => Assert.Equal((150, 0.2f), (fresh[Health], fresh[KickChance])));
        // Bonuses add up on the base: 100 times 1 + 0.5 + 1 is 250, where multiplying them would
        // give 300.
        Assert.Equal(250, StatisticsOf(placed)[Health]);
        Assert.All([cannon, (Gun)game.Make(ItemType.Cannon)], gun =>
        {
            var (start, now) = (gun.StartParameters, gun.Parameters);
            // Hits are added as a plain number, whereas a damage value of 1 adds the whole base
            // and doubles it.
            Assert.Equal(start[GunParameter.BallHitsAmount] + 2, now[GunParameter.BallHitsAmount]);
            Assert.Equal(start[GunParameter.BallDamage] * 2, now[GunParameter.BallDamage]);
        });
        // The wall went from 100 of 200 to 150 of 300 and so kept its share.
        Assert.Contains("150/300", game.Texts);
    }
}
