/*
 * Checks the size of the grid and gun row, and then whether a level's starting objects fit. The
 * field's own check should run first, because the level's check measures against its sizes. Guns
 * are tested by index alone, while water, buildings and obstacles are laid out on a FloorPlan that
 * refuses cells outside the field or already taken.
 */
using Game;
using static Content.Constraints;

namespace Content;

/// <summary>The grid and the gun row, and whether what a level begins with fits on them.</summary>
internal static class FieldRules
{
    public static void Check(FieldSettingsSO field)
    {
        Settings.Require(field.FieldSize is { X: > 0, Y: > 0 }, field, nameof(field.FieldSize), "must be above 0");
        Settings.Require(field.CellSize is { X: > 0, Y: > 0 }, field, nameof(field.CellSize), "must be above 0");
        RequirePositive(field, field.GunCellsAmount);
    }

    public static void Check(LevelSettingsSO level, FieldSettingsSO field, ItemsGlobalSettingsSO items)
    {
        foreach (var (index, kind) in level.StartGuns)
        {
            // Cells count from 0: in a row of 5, index 4 is the last that passes.
            Settings.Require(index >= 0 && index < field.GunCellsAmount, level.StartGuns, $"{index}",
                $"the row has only {field.GunCellsAmount} cells");
            items.RequireTag(kind, ItemTag.Gun, level.StartGuns, $"{index}");
        }

        // One plan serves all three loops, so an obstacle on water or on a building is refused
        // just like two overlapping buildings.
        var floor = new FloorPlan(field);
        foreach (var (index, cell) in level.WaterData.Index())
            floor.Take([cell], level.WaterData, $"[{index}]");

        foreach (var (cell, kind) in level.StartBumpers)
        {
            var key = $"{cell.X},{cell.Y}";
            // The item must prove to be a building before its template is placed. The key names
            // the cell in the messages of both checks.
            floor.Place(items.RequireBuilding(kind, level.StartBumpers, key).Template, cell, level.StartBumpers, key);
        }

        foreach (var (cell, obstacle) in level.ObstaclesStartData)
        {
            RequirePositive(obstacle, obstacle.Health);
            floor.Place(obstacle.Template, cell, obstacle, "");
        }
    }
}
