/*
 * Checks one object of the traced scene at a time. The public Check picks a case by the object's
 * runtime type, and an object that fits no case passes without a check. Guns and biomes are held
 * against values of the scene's GameManager, so their cases are skipped while the scene has none.
 * The GameManager's own case covers the popups, the balls' arena, the camera views and the gun
 * row. Balls and guns share the ray test, each with its own layer mask.
 */
using Game;
using Game.Core;
using Game.UI;
using static Content.Constraints;

namespace Content;

/// <summary>The world and the screens of a level.</summary>
internal static class LevelSceneRules
{
    /// <summary>
    /// The step between two neighbouring rays: 360 / 5 gives 72 rays from each origin.
    /// </summary>
    private const int ProbeDegrees = 5;

    /// <summary>None while a level's template is reached from the menu.</summary>
    private static GameManager? Level => Scenes.FindFirst<GameManager>();

    public static void Check(object part)
    {
        switch (part)
        {
            case GameManager game:
                Check(game);
                break;
            // A switch runs the first case that matches, so guns are kept out of this one to reach
            // the case below.
            case DraggableItem item and not Gun:
                Settings.Require(item.Cells.IsShape, item, nameof(item.Cells), "must be rows of one length");
                break;
            // The gun brings its own mask, but the reach of its rays is that of the level's balls
            // controller.
            case Gun gun when Level is { } level:
                RequireClosedArena(gun, level.FieldManager, gun._layerMask, level.BallsController._raycastDistance);
                break;
            case Biome biome when Level is { } level:
                RequireBallsToPass(biome._waterCellTemplates.Values, level.BallsController._layerMask);
                break;
            case Wall wall:
                RequireAny(wall, wall._gates);
                break;
            case GameTutorial tutorial:
                RequireCount(tutorial, tutorial._fieldTutorialPositions, 3);
                break;
            case GameCanvas canvas:
                // The stages come from the GameManager singleton, not from the canvas, so a stage
                // added to the order also needs a canvas here.
                RequireKeys(canvas, canvas._gameStageCanvases, GameManager.instance.GameSettings.StagesOrder);
                break;
            case TimeSpeedButton button:
                RequireAny(button, button._timeSpeeds);
                RequireCount(button, button._timeSpeedTexts, button._timeSpeeds.Length);
                break;
            case ChooseAbilityState choice:
                RequirePositive(choice, choice._rowAbilitiesAmount);
                foreach (var card in choice._cards)
                {
                    // Both star templates of a card must have a pool, whichever of them the card
                    // will show.
                    RequirePools(choice, choice._pools,
                        [card._activeStarTemplate.SceneObject, card._nonActiveStarTemplate.SceneObject]);
                }

                break;
        }
    }

    private static void Check(GameManager game)
    {
        var (field, balls, settings) = (game.FieldManager, game.BallsController, game.GameSettings);
        WidgetRules.RequirePopups(game, typeof(BumperTooltipPopup), typeof(GunTooltipPopup), typeof(TipPopup));
        RequireClosedArena(balls, field, balls._layerMask, balls._raycastDistance);
        foreach (var (stage, view) in settings.StagesCameraIndex)
        {
            // The view is used as an index: with 3 points of view, 0 to 2 pass and 3 fails.
            Settings.Require(view >= 0 && view < CameraFollower.instance.CameraPOV_s.Length, settings.StagesCameraIndex,
                $"{stage}", "the camera has no such point of view");
        }

        var row = field.GunsFieldExtension;
        foreach (var index in Enumerable.Range(0, row.Cells.Count))
        {
            // A round trip from index to position and back. If the offset moves a gun of cell 2 so
            // far that the lookup answers 3, the gun would act on its neighbour's cell, and the
            // check fails.
            Settings.Require(row.GetCellIndexByPosition(row.GetCellPositionByIndex(index) + row._setGunOffset) == index,
                field, nameof(row._setGunOffset), "a gun that stands there does not pick its own cell");
        }
    }

    /// <summary>Sends rays in all directions from every cell of the grid and of the gun row.</summary>
    private static void RequireClosedArena(object owner, FieldManager field, LayerMask mask, float reach)
    {
        var (columns, rows) = field._fieldSettings.FieldSize;
        // One running index covers the grid row by row: with 4 columns, index 6 is column 2 (6 %
        // 4) of row 1 (6 / 4). The gun row's cells follow as further origins.
        var origins = Enumerable.Range(0, columns * rows)
            .Select(index => field.GetCellPositionByCoordinates(index % columns, index / columns))
            .Concat(field.GunsFieldExtension.Cells.Select(cell => cell.Transform.Position.XY));
        foreach (var origin in origins)
        {
            for (var degrees = 0; degrees < 360; degrees += ProbeDegrees)
            {
                // The ray starts pointing up and is turned by the angle. A collider beyond the
                // reach, or on a layer outside the mask, counts as no hit, so a wall that is too
                // far away fails as a gap does.
                var hit = Physics2D.Raycast(origin, Vector2.UnitY.Rotated(degrees), reach, mask);
                Settings.Require(hit.Collider is not null, owner, "",
                    $"a ray from {origin} at {degrees}° leaves the arena");
            }
        }
    }

    private static void RequireBallsToPass(IEnumerable<Obstacle> water, LayerMask mask)
    {
        // Looks through all children of a tile, inactive ones too, since a collider may sit below
        // the tile's root or be switched on later.
        foreach (var collider in water.SelectMany(tile => tile.SceneObject.GetAllInChildren<Collider2D>(true)))
            Settings.Require(!mask.Contains(collider.SceneObject.Layer), collider, "", "balls must not hit water");
    }
}
