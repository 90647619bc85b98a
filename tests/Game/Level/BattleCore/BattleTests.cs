/*
 * Runs battles on the level bench to pin how units choose targets, strike, heal, summon and pass
 * the wall, and how a battle ends. A test launches a level, spawns units, lets game time run and
 * then compares health, positions or counters. Spawned units start from LevelBench's dummy
 * statistics, with 100 health, no speed, no damage and a very low attack speed, so the expected
 * numbers follow from the values a test overrides. The bench's wall has 200 health.
 */
using Content;
using Game;
using static Game.UnitParameter;

namespace Tests;

public class BattleTests
{
    private const string Goblin = "forest_melee";

    [Fact]
    public void The_closest_foe_on_screen_is_the_target_and_for_enemies_without_one_the_wall()
    {
        using var game = LevelBench.Launch();
        var (center, above) = (new Vector2(0, 12), new Vector2(0, 17));
        var unseen = game.Spawn(Goblin, 0, 16.5f);
        // The only goblin stands at height 16.5, above the visible field, so our side finds
        // nobody. An enemy at 12 falls back to the wall, while one at 17 is itself out of view and
        // gets no target.
        Assert.Null(game.Units.GetClosestAttackTarget(center, Team.Player, null));
        Assert.Same(game.Wall, game.Units.GetClosestAttackTarget(center, Team.Enemy, null));
        Assert.Null(game.Units.GetClosestAttackTarget(above, Team.Enemy, null));

        var (earlier, later) = (game.Spawn(Goblin, -1, 12), game.Spawn(Goblin, 1, 12));
        // Both goblins are exactly 1 away, and the tie goes to the one spawned last. The third
        // argument excludes a unit, which leaves the earlier one.
        Assert.Same(later, game.Units.GetClosestAttackTarget(center, Team.Player, null));
        Assert.Same(earlier, game.Units.GetClosestAttackTarget(center, Team.Player, later));

        unseen.Position = center;
        Assert.Same(unseen, game.Units.GetClosestAttackTarget(center, Team.Player, null));

        // The point lies 30 to the side but only 1 above the wall. A radius of 1.1 still finds it,
        // so the distance to the wall counts height alone.
        var farAside = game.Wall.Position + new Vector2(30, 1);
        Assert.Equal([game.Wall], game.Units.GetAttackTargetsInRadius(farAside, 1.1f, Team.Enemy));
    }

    [Fact]
    public void A_battle_in_which_neither_side_gains_is_lost_in_the_end_but_a_slow_one_goes_on()
    {
        using var game = LevelBench.Launch();
        var enemy = game.Tap("Fight!").Spawn(Goblin, 0, 12);
        // Each wait is 10 seconds short of the limit. The point of damage between them restarts
        // the clock, so the level is still running although the two waits together exceed the
        // limit.
        game.Seconds(Standoff.Seconds - 10);
        enemy.TakeDamage(1);
        game.Seconds(Standoff.Seconds - 10);
        Assert.False(game.IsLevelOver);

        // A scratch that does not even undo the healing is no gain.
        enemy.Heal(1);
        enemy.TakeDamage(0.5f);
        game.Seconds(11);

        // The wall gives way before the player's eyes, and says why.
        var wall = game.Wall.HealthComponent;
        Assert.InRange(wall.Health, 1, wall.MaxHealth - 1);
        Assert.False(game.IsLevelOver);
        Assert.Contains("The siege went nowhere for too long: the wall gives way!", game.Texts);

        // Neither mending nor the fall of the last enemy holds it up then.
        game.Wall.Heal(wall.MaxHealth);
        enemy.TakeDamage(enemy.HealthComponent.Health);
        game.Frames();
        Assert.InRange(wall.Health, 1, wall.MaxHealth - 1);
        game.Seconds(Standoff.CrumbleSeconds);

        Assert.Equal((true, false), (game.IsLevelOver, game.Save.AnalyticsData.LastGameWon));
        Assert.Equal(0, game.Level.EnemiesSpawnSystem.WaveIndex);
    }

    [Fact]
    public void A_critical_strike_splashes_its_whole_damage_but_kicks_and_stuns_only_its_target()
    {
        using var game = LevelBench.Launch();
        // The near goblin is about 0.82 from the target, inside the splash radius of 1, but about
        // 1.44 from the soldier, out of his reach. The far one is 2 from the target and stays
        // unhurt.
        var target = game.Spawn(Goblin, 0, 11, (Damage, 5), (AttackRange, 0.1f));
        var (near, far) = (game.Spawn(Goblin, 0.8f, 11.2f), game.Spawn(Goblin, 0, 13));
        var soldier = game.Spawn("soldier", 0, 10, (Damage, 10), (AttackRange, 1.1f), (DamageRadius, 1),
            (CriticalChance, 1), (CriticalCoef, 3), (KickChance, 1), (KickForce, 300),
            (StunChance, 1), (StunDuration, 2));

        game.WaitUntil(() => !target.HealthComponent.IsFullHealth).Seconds(0.5f);
        // A damage of 10 times the critical factor 3 takes 30 from both goblins. Only the target
        // has moved up from height 11.
        Assert.Equal([70, 70, 100], Healths(target, near, far));
        Assert.Equal((true, new Vector2(0.8f, 11.2f)), (target.Position.Y > 11.1f, near.Position));

        // With a longer reach the target strikes back, but only once its stun has passed.
        target.Grade(AttackRange, 30);
        // About 1.9 seconds after the hit the 2 second stun still holds. After 0.8 more it has
        // passed, and the target's strike costs the soldier 5.
        game.Seconds(1.4f);
        Assert.Equal([100], Healths(soldier));
        game.Seconds(0.8f);
        Assert.Equal([95], Healths(soldier));
    }

    [Fact]
    public void A_strike_whose_target_has_left_hurts_nobody_and_costs_no_delay()
    {
        using var game = LevelBench.Launch();
        // At 0.8 the target is nearer than the other goblin at 1, so the soldier begins his strike
        // at it.
        var (next, target) = (game.Spawn(Goblin, 1, 10), game.Spawn(Goblin, 0, 10.8f));
        game.Spawn("soldier", 0, 10, (Damage, 10), (AttackRange, 1.1f));
        game.Frames();

        target.Position = new Vector2(0, 14);
        game.Seconds(1.5f);

        // The attack speed is far too low for a second strike within 1.5 seconds after a spent
        // one. The neighbour's loss of 10 therefore shows that the missed strike cost no waiting
        // time.
        Assert.Equal([100, 90], Healths(target, next));
    }

    [Fact]
    public void An_arrow_ricochets_a_whole_number_of_times_and_may_come_back()
    {
        using var game = LevelBench.Launch();
        var (first, second) = (game.Spawn(Goblin, 0, 12), game.Spawn(Goblin, 1, 13));
        game.Spawn("archer", 0, 9, (Damage, 10), (AttackRange, 4), (Ricochet, 2.9f));

        game.Seconds(3);

        // A ricochet of 2.9 counts as 2, so one arrow makes three hits: first, second, then first
        // again.
        Assert.Equal([80, 90], Healths(first, second));
    }

    [Fact]
    public void Healers_heal_and_summoners_call_their_amount_rounded_up()
    {
        using var game = LevelBench.Launch();
        var healer = game.Spawn("healer", 0, 10, (Damage, 30));
        healer.TakeDamage(50);
        game.Seconds(1);
        // For a healer, damage is the amount healed: 100 - 50 + 30 = 80.
        Assert.Equal([80], Healths(healer));

        game.Spawn("summoner", 2, 10, (SummonAmount, 2.5f), (AttackRange, 1));
        game.Seconds(1);
        // The 2 are the healer and the summoner themselves; 2.5 summons round up to 3.
        Assert.Equal(2 + 3, game.Units.GetUnits(Team.Player).Length);
    }

    [Fact]
    public void Our_units_pass_a_gate_that_opens_for_them_and_fall_off_the_top_while_the_wall_stops_enemies()
    {
        using var game = LevelBench.Launch();
        var soldier = game.Spawn("soldier", 0.2f, 1, (MoveSpeed, 3));
        game.WaitUntil(() => soldier.Position.Y > 6.3f);
        Assert.Equal([false, true], OpenGates());
        game.WaitUntil(() => soldier.IsDead);
        // The soldier dies on the first step that carries him past the top, so he may overshoot it
        // only by a step's length.
        Assert.InRange(soldier.Position.Y - Heights.BattlefieldTop, 0, 0.2f);

        // The goblins start between 9 and 14.8 and could cover 16 units in 4 seconds. Only the
        // wall can keep them from going below it.
        var crowd = Enumerable.Range(0, 30)
            .Select(i => game.Spawn(Goblin, 2 + i % 3 * 0.1f, 9 + i * 0.2f, (MoveSpeed, 4))).ToList();
        game.Seconds(4);
        Assert.All(crowd, enemy => Assert.InRange(enemy.Position.Y, game.Wall.Position.Y, 11));
        Assert.Equal([false, false], OpenGates());

        IEnumerable<bool> OpenGates() =>
            game.Wall.Gates.Select(gate => gate.Require<Animator>().GetBool(Animator.KeyOf("IsOpened")));
    }

    [Fact]
    public void A_wall_that_falls_in_the_middle_of_a_step_ends_the_level_once_and_nobody_dies_twice()
    {
        // A long first wave keeps the level from moving on while the blasts are under way.
        using var game = LevelBench.Launch(level => level.Waves[0].WaveDuration = 60);
        game.Tap("Fight!").WaitFor("Speed");
        var (endings, deaths, kills) = (0, 0, 0);
        GameManager.OnGameOver.AddListener((_, _) => endings++);
        Unit.OnDie.AddListener(_ => kills++);
        for (var i = 0; i < 4; i++)
        {
            var height = game.Wall.Position.Y + 0.5f;
            game.Spawn("forest_explosive", i, height, (AttackRange, 1), (DamageRadius, 1), (Damage, 150))
                .HealthComponent.OnKill.AddListener(() => deaths++);
        }

        game.Seconds(3).Wall.Die();

        // Two blasts of 150 are enough to bring down a wall of 200. Each of the four units reports
        // its kill once, but just one death reaches the kill counter, and the extra call to Die
        // adds no second ending.
        Assert.Equal((1, 4, 1), (endings, deaths, kills));
        Assert.Equal(1, game.Level.EnemiesSpawnSystem.KillsCounter);
        Assert.Empty(Scenes.FindAll<Unit>());
    }

    [Fact]
    public void A_stronger_wall_keeps_its_share_of_health_without_losing_a_point_to_rounding()
    {
        using var game = LevelBench.Launch();
        // Only even values are used, so that half as much again is a whole number: 2 becomes 3 and
        // 298 becomes 447. A result a hair below the whole number must not show as a point less.
        for (var health = 2; health <= 300; health += 2)
        {
            game.Wall.Init(Team.Player, 300);
            game.Wall.TakeDamage(300 - health);

            game.Wall.AddHealth(0.5f);

            Assert.Equal($"{health * 3 / 2}/450", game.Wall._wallHealthValue.Text);
        }
    }

    /// <summary>
    /// Evaluated lazily, so the health is read when the assertion walks the sequence.
    /// </summary>
    private static IEnumerable<float> Healths(params Unit[] units) => units.Select(unit => unit.HealthComponent.Health);
}
