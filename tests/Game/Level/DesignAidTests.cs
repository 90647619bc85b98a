/*
 * Checks two aids for designing levels: shapes drawn over the running scene, told apart here by
 * kind and colour, and bulk edits of one unit statistic across a building's card levels.
 */
using Game;

namespace Tests;

public class DesignAidTests
{
    [Fact]
    public void The_grid_the_spawn_area_a_units_reach_and_a_balls_way_are_drawn_on_request()
    {
        using var game = LevelBench.Launch();
        game.Spawn("soldier", 0, 10, (UnitParameter.AttackRange, 2));
        // Firing the cannon puts a ball in play, whose way accounts for the single red sphere and
        // red line expected below.
        game.Mount(ItemType.Cannon, 1)._gunImplementation.Attack();
        var (columns, rows) = game.Field._fieldSettings.FieldSize;

        // Shapes are collected while a frame runs, so the switch has to be on before the frame is
        // played.
        DebugDraw.Enabled = true;
        game.Frames();

        Assert.Equal(columns * rows, Drawn(DebugShapeKind.WireCube, Color.Blue).Count());
        Assert.Equal([game.Level.EnemiesSpawnSystem.Position], Drawn(DebugShapeKind.WireCube, Color.Red));
        Assert.Equal([new Vector2(0, 10)], Drawn(DebugShapeKind.WireSphere, Color.Green));
        Assert.Single(Drawn(DebugShapeKind.WireSphere, Color.Red));
        Assert.Single(Drawn(DebugShapeKind.Line, Color.Red));

        static IEnumerable<Vector2> Drawn(DebugShapeKind kind, Color color) => DebugDraw.Shapes
            .Where(shape => shape.Kind == kind && shape.Color == color)
            .Select(shape => shape.Position.XY);
    }

    [Fact]
    public void A_unit_statistic_is_set_and_removed_at_every_card_level_at_once()
    {
        CombatBumperImplementationGrade with = new() { UnitParameters = { [UnitParameter.Ricochet] = 1 } };
        CombatBumperImplementationGrade without = new();
        var settings = new BumperSettingsSO
        {
            MetaLevelsData =
                [new() { BumperImplementationGrade = with }, new(), new() { BumperImplementationGrade = without }],
        };

        settings.SetUnitParameter(UnitParameter.Ricochet, 3);
        // Setting overwrites the 1 in the first grade and adds the entry to the last, which had
        // none.
        Assert.All([with, without], grade => Assert.Equal(3, grade.UnitParameters[UnitParameter.Ricochet]));

        settings.RemoveUnitParameter(UnitParameter.Ricochet);
        Assert.All([with, without], grade => Assert.Empty(grade.UnitParameters));
    }
}
