/*
 * Pins what buildings, obstacles, water, synergies, abilities, summons and tooltip rows do on a
 * level. Tests that need exact numbers first replace a building's start grade through AuthorTree,
 * AuthorBarracks or LevelBench.Author, inside the launch callback, so that the items made later
 * use it. They then place items on the grid, hit, drag or upgrade them, and compare coins, unit
 * counts, sprites or the building's current statistics. The tooltip test needs no level and
 * assembles its panel by hand.
 */
using Content;
using Game;
using static Game.UnitParameter;

namespace Tests;

public class BuildingTests
{
    /// <summary>
    /// With a threshold of 10, hits of 4 reach 12 on the third, act and keep 2, then reach 10 on
    /// the fifth. A hit of 25 acts once and keeps 15; the next makes 16, acts and leaves 6, and the
    /// last makes only 7.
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
            // Each action pays 4 coins, so the division turns the gain into a count of actions.
            return (int)(game.Coins - before) / 4;
        }));
    }

    [Fact]
    public void A_full_house_takes_hits_back_until_one_of_its_units_falls_and_a_battles_end_resets_it()
    {
        using var game = LevelBench.Launch(_ => AuthorBarracks());
        var barracks = game.Build(ItemType.Barracks, 0, 0);
        var marker = ((CombatBumperImplementation)barracks.Implementation)._maxFiller;

        // Two hits make a soldier and the limit is two, so four hits fill the house. The other
        // five must not add a third.
        Hit(9);
        Assert.Equal((2, true), (Soldiers(), marker.ActiveSelf));

        // The dummy has exactly 100 health, so this kills it and opens one place, which the next
        // two hits fill.
        game.Units.GetRandomUnit(Team.Player).TakeDamage(100);
        Assert.False(marker.ActiveSelf);
        Hit(2);
        Assert.Equal(2, Soldiers());

        // One hit is half of what a soldier needs. If any hits had survived the end of the battle,
        // this one could complete a pair and a soldier would appear.
        game.Fight();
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
        var trainer = (GradeUnitParameterBumperImplementation)grounds[0].Implementation;
        var unit = game.Spawn("soldier", 0, 10);
        // The part may be hidden on the unit, so inactive children are searched too.
        var part = unit.Transform.Find(trainer._scalePartName, includeInactive: true)!;

        foreach (var ground in grounds)
            ground.Interact(1);
        game.Frames(2);
        // Each ground adds half of the base 100, so two give 200. Compounding would give 225.
        Assert.Equal(200, unit.HealthComponent.Health);
        Assert.Equal(1 + 2 * trainer._scalePartValue, part.LocalScale.X, 4);

        unit.TakeDamage(200);
        // The body leaves the scene some time after death. The scale is checked only then, because
        // the pool hands the same object to a later unit, which would otherwise start out
        // enlarged.
        game.WaitUntil(() => !unit.SceneObject.ActiveSelf);
        Assert.Equal(Vector3.One, part.LocalScale);
    }

    [Fact]
    public void An_obstacle_pays_each_reward_once_and_frees_its_cells_when_it_breaks()
    {
        using var game = LevelBench.Launch(level => level.ObstaclesStartData[new Vector2Int(2, 2)] =
            LevelBench.Obstacle("boulder", 10, new() { [0.5f] = 3, [0] = 5 }));
        // The obstacle was placed at (2, 2) but is also found at (3, 3), since it covers several
        // cells. That is why both are checked for being empty at the end.
        var (boulder, before) = ((Obstacle)game.ItemAt(3, 3)!, game.Coins);

        // The select is lazy and the assertion walks it, so the three hits land in order, each
        // followed by a reading of the coins gained since the start.
        Assert.Equal([0, 3, 8], Enumerable.Range(0, 3).Select(_ =>
        {
            boulder.Interact(4);
            return game.Coins - before;
        }));
        Assert.All([game.ItemAt(2, 2), game.ItemAt(3, 3)], Assert.Null);
    }

    [Fact]
    public void Water_has_shores_where_it_ends_and_a_cell_listed_twice_gets_one_tile()
    {
        // The second (1, 0) must not produce a fifth tile. The cell at (5, 5) touches no other
        // water, so it gets shores on all four sides.
        using var game = LevelBench.Launch(level =>
            level.WaterData = [new(0, 0), new(1, 0), new(2, 0), new(1, 0), new(5, 5)]);

        var shores = game.Field.Items.Select(tile => tile._spriteRenderer.Sprite!.Name.Split('_')[^1]);
        Assert.Equal(["lud", "ud", "urd", "lurd"], shores);
    }

    [Fact]
    public void Synergies_stack_follow_every_move_and_are_outlined_as_one_group()
    {
        using var game = LevelBench.Launch(_ =>
        {
            AuthorBarracks();
            AuthorTree().Synergy = new Synergy
            {
                BumperTypes = [ItemType.Barracks],
                BumperImplementationGrade =
                    new CombatBumperImplementationGrade { UnitParameters = { [Health] = 0.25f } },
            };
        });
        // The second tree at (4, 4) touches the barracks only at a corner. It adds nothing to the
        // health and stays outside the outline.
        var (barracks, tree) = (game.Build(ItemType.Barracks, 3, 3), game.Build(ItemType.AppleTree, 2, 3));
        game.Build(ItemType.AppleTree, 4, 4);
        Assert.Equal((125, "lud urd"), State());

        // A second neighbour adds another quarter of the base: 100 + 25 + 25 = 150. The barracks
        // now has a partner on both sides, so its own outline keeps only "ud".
        game.Build(ItemType.AppleTree, 4, 3);
        Assert.Equal((150, "lud ud urd"), State());

        game.DragToCell(tree, new Vector2Int(0, 0));
        Assert.Equal((125, "lud urd"), State());

        // Moving the barracks itself must also dissolve the bonus and remove the outline.
        game.DragToCell(barracks, new Vector2Int(6, 0));
        Assert.Equal((100, ""), State());

        (float, string) State() => (Statistics(barracks)[Health], string.Join(' ', Scenes.FindAll<SpriteRenderer>()
            .Select(renderer => renderer.Sprite?.Name ?? "").Where(name => name.StartsWith("field/synergy_"))
            .Select(name => name.Split('_')[^1]).Order()));
    }

    [Fact]
    public void Abilities_reach_the_field_the_inventory_and_later_items_once_each_and_add_to_merges()
    {
        using var game = LevelBench.Launch(_ => AuthorBarracks().MergeLevelsData[1].BumperImplementationGrade =
            new CombatBumperImplementationGrade { UnitParameters = { [Health] = 1 } });
        // One barracks is on the field and one in the inventory before the abilities arrive, so
        // both must be updated in place. Items made later must pick up the abilities on creation.
        var (placed, stocked) = (game.Build(ItemType.Barracks, 0, 0), game.Stock(ItemType.Barracks));
        var cannon = game.Mount(ItemType.Cannon, 0);
        game.Wall.TakeDamage(100);

        // The Altar's entry must leave the barracks alone, and the null entry must be accepted
        // without effect.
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

        game.DragItem(stocked, placed.Position);
        // The merged barracks went back to the pool, and one of these four is that same object. It
        // must show 150 like the new ones, without the abilities being counted twice.
        var later = Enumerable.Range(0, 4).Select(_ => (Bumper)game.Make(ItemType.Barracks)).ToList();
        Assert.Contains(stocked, later);
        Assert.All(later.Select(Statistics), fresh => Assert.Equal((150, 0.2f), (fresh[Health], fresh[KickChance])));
        // The bonuses add up on the base: 100 * (1 + 0.5 + 1) = 250.
        Assert.Equal(250, Statistics(placed)[Health]);
        Assert.All([cannon, (Gun)game.Make(ItemType.Cannon)], gun =>
        {
            var (start, now) = (gun.StartParameters, gun.Parameters);
            // An ability adds to the number of hits directly, whereas for damage its value is a
            // share of the start value, so 1 doubles it.
            Assert.Equal(start[GunParameter.BallHitsAmount] + 2, now[GunParameter.BallHitsAmount]);
            Assert.Equal(start[GunParameter.BallDamage] * 2, now[GunParameter.BallDamage]);
        });
        // The wall stood at 100 of 200, and half as much again applies to both numbers.
        Assert.Contains("150/300", game.Texts);
    }

    [Theory]
    [InlineData(1, ItemType.Guild)]
    [InlineData(0, ItemType.Barracks)]
    public void Summons_serve_the_presets_and_then_a_deck_that_holds_the_newest_card(float deckChance, ItemType drawn)
    {
        using var game = LevelBench.Launch(
            level =>
            {
                level.PresetItems = [ItemTag.Gun, ItemTag.None];
                // Barracks and Guild compete for the single combat slot. A deck chance of 1 shows
                // who holds it; a chance of 0 draws past the deck.
                Settings.Items.DeckSize =
                    new() { [ItemTag.CombatBumper] = 1, [ItemTag.SupportBumper] = 1, [ItemTag.Gun] = 1 };
                (Settings.Rules.DropDeckChance, Settings.Rules.DropItemsWeight[ItemTag.Gun]) = (deckChance, 0);
            },
            save =>
            {
                ItemType[] owned = [ItemType.Barracks, ItemType.Guild, ItemType.Cannon];
                save.Cards = owned.ToDictionary(kind => kind, _ => new CardSaveData());
                save.LastOpenCardType = ItemType.Guild;
            });

        var kinds = Enumerable.Range(0, 9).Select(_ => game.Level.ItemsFactory.GetItemByTag(ItemTag.None).ItemType);

        Assert.Equal([ItemType.Cannon, .. Enumerable.Repeat(drawn, 8)], kinds);
        // Once it has been served, the mark for the newest card is cleared in the save.
        Assert.Equal(ItemType.None, game.Save.LastOpenCardType);
    }

    /// <summary>
    /// Halves round to the even neighbour, so 2.5 shows 2 and 3.5 shows 4. A negative bonus brings
    /// its own sign, and one that is zero or practically zero is left out.
    /// </summary>
    [Theory]
    [InlineData(0.15f, 0.05f, "%", "15%<color=#00FF00>+5%</color>")]
    [InlineData(2.5f, 0, "", "2")]
    [InlineData(3.5f, -1, "/s", "4/s<color=#00FF00>-1/s</color>")]
    [InlineData(30, 2e-6f, "", "30")] // what is left of a synergy that came and went
    public void A_tooltip_row_shows_a_rounded_value_and_its_bonus(float value, float bonus, string postfix, string text)
    {
        using var run = new TestRun();
        var row = new ItemParameterPanel
        {
            _background = Part<Image>(),
            _icon = Part<Image>(),
            _name = Part<Label>(),
            _value = Part<Label>(),
            _additionalValueColor = Color.Green,
        };

        // The first setup paints the row red. The second names no colour and must bring back
        // white, since a row can be set up repeatedly.
        row.Setup(new ItemParameterData { BackgroundColor = Color.Red }, 1, 1);
        row.Setup(new ItemParameterData { ValuePostfix = postfix }, value, bonus);

        Assert.Equal((text, Color.White), (row._value.Text, row._background.Color));

        static T Part<T>() where T : Component, new() => UIRect.Create("Part").Add<T>();
    }

    /// <summary>
    /// Returns the building's current dictionary of statistics. The casts fail for a building whose
    /// grade is not a combat one, such as the apple tree.
    /// </summary>
    private static Dictionary<UnitParameter, float> Statistics(Bumper building) =>
        ((CombatBumperImplementationGrade)building.Implementation.BumperImplementationGrade).UnitParameters;

    private static BumperSettingsSO AuthorTree() => LevelBench.Author(
        ItemType.AppleTree, new EconomicBumperImplementationGrade { HitsToActionAmount = 10, ResourceAmount = 4 });

    /// <summary>
    /// Returns the settings so that a test can add merge levels to them. Each call builds a new
    /// dictionary of statistics.
    /// </summary>
    private static BumperSettingsSO AuthorBarracks() => LevelBench.Author(
        ItemType.Barracks,
        new CombatBumperImplementationGrade
        {
            HitsToActionAmount = 2,
            UnitsLimitAmount = 2,
            UnitParameters = LevelBench.Dummy(),
        });
}
