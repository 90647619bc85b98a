/*
 * Tests what buildings do when balls hit them: pay coins, send out soldiers, strengthen units and
 * boost their neighbours. The tests write their own settings through LevelBench.Author while the
 * level launches, so the expected numbers do not hang on the game's balance. Interact stands in
 * for the hit of a ball.
 */
using Content;
using Game;
using static Game.UnitParameter;

namespace Tests;

public class BuildingTests
{
    /// <summary>
    /// With a threshold of 10, hits of 4 reach 12 at the third, which acts and keeps 2, and 10 at
    /// the fifth, which acts again. A hit of 25 acts once and keeps 15; the next makes 16 and acts,
    /// and the last makes 7 and does not.
    /// </summary>
    [Theory]
    [InlineData(new[] { 4f, 4, 4, 4, 4 }, new[] { 0, 0, 1, 1, 2 })]
    [InlineData(new[] { 25f, 1, 1 }, new[] { 1, 2, 2 })] // one action a hit, however hard
    public void A_building_acts_when_the_damage_reaches_its_threshold_and_keeps_the_rest(float[] hits, int[] actions)
    {
        using var game = LevelBench.Launch(_ => AuthorTree());
        var (tree, before) = (game.Build(ItemType.AppleTree, 0, 0), game.Coins);

        Assert.Equal(actions, hits.Select(damage =>
        {
            tree.Interact(damage);
            // An action pays 4 coins, so the gain divided by 4 is the number of actions so far.
            return (int)(game.Coins - before) / 4;
        }));
    }

    [Fact]
    public void A_full_house_takes_hits_back_until_one_of_its_units_falls_and_a_battles_end_resets_it()
    {
        using var game = LevelBench.Launch(_ => LevelBench.AuthorBarracks());
        var barracks = game.Build(ItemType.Barracks, 0, 0);
        var marker = ((CombatBumperImplementation)barracks.Implementation)._maxFiller;

        // More hits than two soldiers need, so the house is full and its marker is on.
        Hit(9);
        Assert.Equal((2, true), (Soldiers(), marker.ActiveSelf));

        // The loss of one soldier must reopen the house at once, before any further hit.
        game.Units.GetRandomUnit(Team.Player).TakeDamage(100);
        Assert.False(marker.ActiveSelf);
        Hit(2);
        Assert.Equal(2, Soldiers());

        game.Fight();
        // One hit is too little for a soldier, so the count of zero shows that no progress was
        // carried over from before the battle.
        Hit(1);
        Assert.Equal((0, false), (Soldiers(), marker.ActiveSelf));

        int Soldiers() => game.Units.GetUnits(Team.Player).Length;

        void Hit(int times)
        {
            for (var i = 0; i < times; i++)
                barracks.Interact(1);
        }
    }

    [Fact]
    public void Two_buildings_strengthen_one_unit_and_its_part_goes_back_to_the_pool_at_its_own_scale()
    {
        using var game = LevelBench.Launch(_ => LevelBench.Author(
            ItemType.TrainingGround,
            new SupportBumperImplementationGrade { HitsToActionAmount = 1, SupportValue = 0.5f }));
        Bumper[] grounds = [game.Build(ItemType.TrainingGround, 0, 0), game.Build(ItemType.TrainingGround, 3, 0)];
        // The name of the part and its growth are read from the building itself, so the test
        // follows them if they change.
        var trainer = (GradeUnitParameterBumperImplementation)grounds[0].Implementation;
        var unit = game.Spawn("soldier", 0, 10);
        var part = unit.Transform.Find(trainer._scalePartName, includeInactive: true)!;

        foreach (var ground in grounds)
            ground.Interact(1);
        game.Frames(2);
        // The bonuses add up: 100 times 1 + 0.5 + 0.5 is 200, where multiplying them would give
        // 225. The scale of the part grows by the same rule.
        Assert.Equal(200, unit.HealthComponent.Health);
        Assert.Equal(1 + 2 * trainer._scalePartValue, part.LocalScale.X, 4);

        unit.TakeDamage(200);
        // The unit is switched off some time after its death, and by then the part must be back at
        // its own scale, or the next unit made from it would start out enlarged.
        game.WaitUntil(() => !unit.SceneObject.ActiveSelf);
        Assert.Equal(Vector3.One, part.LocalScale);
    }

    [Fact]
    public void Synergies_stack_follow_every_move_and_are_outlined_as_one_group()
    {
        using var game = LevelBench.Launch(_ =>
        {
            LevelBench.AuthorBarracks();
            AuthorTree().Synergy = new Synergy
            {
                BumperTypes = [ItemType.Barracks],
                BumperImplementationGrade =
                    new CombatBumperImplementationGrade { UnitParameters = { [Health] = 0.25f } },
            };
        });
        var (barracks, tree) = (game.Build(ItemType.Barracks, 3, 3), game.Build(ItemType.AppleTree, 2, 3));
        // Touches the barracks at a corner only, so it adds no health and gets no outline.
        game.Build(ItemType.AppleTree, 4, 4);
        // Each word lists the outer sides of one cell. The two cells share a side, so the left one
        // has no r and the right one no l.
        Assert.Equal((125, "lud urd"), State());

        // A second tree beside the barracks adds another 0.25, and the middle cell keeps just its
        // upper and lower sides.
        game.Build(ItemType.AppleTree, 4, 3);
        Assert.Equal((150, "lud ud urd"), State());

        game.DragToCell(tree, new Vector2Int(0, 0));
        Assert.Equal((125, "lud urd"), State());

        // No tree is next to the barracks here, so both the bonus and the outline must go.
        game.DragToCell(barracks, new Vector2Int(6, 0));
        Assert.Equal((100, ""), State());

        (float, string) State() => (LevelBench.StatisticsOf(barracks)[Health], string.Join(' ', OutlinedSides()));

        // Takes the last part of each sprite's name and sorts the results, so the order in which
        // the tiles are found does not matter.
        static IEnumerable<string> OutlinedSides() => Scenes.FindAll<OutlineTile>()
            .Select(tile => tile.Require<SpriteRenderer>().Sprite!.Name.Split('_')[^1]).Order();
    }

    /// <summary>
    /// The threshold of 10 and the 4 coins are what the cases of the first test are worked out
    /// from.
    /// </summary>
    private static BumperSettingsSO AuthorTree() => LevelBench.Author(
        ItemType.AppleTree, new EconomicBumperImplementationGrade { HitsToActionAmount = 10, ResourceAmount = 4 });
}
