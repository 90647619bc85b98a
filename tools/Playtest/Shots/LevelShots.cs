/*
 * Stages fights in showcase levels and photographs them into an album. TakeBiome plays one level
 * from its preparation to the boss wave, while TakeScreens gathers tooltips, popups, victory and
 * defeat from two levels. Both start battles with FightUntilClash, which taps Fight! and so needs
 * that button within reach, and end a wave with Rout. The calls are chained, so their order is the
 * order of play, and each picture depends on the steps before it.
 */
using Game;

namespace Playtesting;

internal static class LevelShots
{
    public static void TakeBiome(Album album, Showcase showcase)
    {
        using var game = showcase.Launch(album.Options);
        var barracks = game.Stock(ItemType.Barracks);
        game.Stock(ItemType.Cannon);
        game.Stock(ItemType.WheatField);
        album.Add(game.Seconds(0.8f), "preparation");
        album.Add(game.Hold(barracks, new Vector2(-0.9f, 0.65f)).Seconds(0.1f), "drag_to_free_cell");
        // The barracks is still held from the previous step. The flooded cell's position is nudged
        // by 0.2 on both axes, and the drag is released only after the picture.
        var taken = game.Field.GetCellPositionByCoordinates(showcase.Water[0]);
        album.Add(game.MoveTo(game.ToScreen(taken + new Vector2(0.2f))), "drag_to_water").Release();

        album.Add(FightUntilClash(game).Seconds(2.5f), "battle");
        Rout(game).PickCard();
        album.Add(FightUntilClash(game).Seconds(2.5f), "boss");
    }

    /// <summary>The screens and popups that all biomes share.</summary>
    public static void TakeScreens(Album album)
    {
        using (var game = Showcase.Forest.Launch(album.Options))
        {
            var field = game.Field;
            ShowTooltip(field.Items.First(item => item.ItemType == ItemType.Barracks), "building_tooltip");
            ShowTooltip(field.Items.First(item => item.ItemType == ItemType.WheatField), "top_row_tooltip");
            ShowTooltip(game.GunRow.Guns[1], "gun_tooltip");
            // Selling two of Forest's three guns has to follow the tooltip above, which needs
            // Guns[1]. The one gun left is then dragged for the tip.
            while (game.GunRow.Guns.Count > 1)
                game.Sell(game.GunRow.Guns[0]);
            album.Add(game.DragItem(game.GunRow.Guns[0], Vector2.Zero).Seconds(0.4f), "tip").Seconds(2);

            AddDesignAids(album, FightUntilClash(game));
            album.Add(Rout(game).WaitFor("Card 1").Seconds(0.6f), "abilities").PickCard();
            album.Add(game.WinLevel().WaitFor("Continue", seconds: 15).Seconds(0.5f), "victory");

            void ShowTooltip(DraggableItem item, string title) => album
                .Add(game.Tap(game.ToScreen(item.Position)).Seconds(0.6f), title).Tap(Vector2.One).Seconds(0.5f);
        }

        using (var game = Showcase.Desert.Launch(album.Options))
        {
            var (field, wall) = (game.Level.FieldManager, game.Level.PlayerWall);
            // ToList takes a copy first, so that selling cannot disturb the list being walked. The
            // first Bumper stays.
            foreach (var building in field.Items.OfType<Bumper>().Skip(1).ToList())
                game.Sell(building);
            wall.TakeDamage(wall.HealthComponent.MaxHealth * 0.65f);
            // The blow is worth 65 percent of the wall's full health, which leaves about 0.35 if
            // it lands whole, so the enemies need to take only another tenth to bring on the siege
            // picture.
            game.Tap("Fight!").WaitUntil(() => wall.HealthComponent.Ratio < 0.25f, seconds: 60);
            album.Add(game.Seconds(0.2f), "siege");
            wall.Die();
            album.Add(game.WaitFor("Continue", seconds: 15).Seconds(0.5f), "defeat");
        }
    }

    /// <summary>Starts the battle, and plays until an enemy is hurt or near the wall.</summary>
    public static Playtest FightUntilClash(Playtest game) => game.Tap("Fight!").WaitUntil(
        () => game.UnitsOf(Team.Enemy).Any(enemy => enemy.HealthComponent.Ratio < 1 || enemy.Position.Y < 9),
        seconds: 60);

    /// <summary>Strikes down the rest of the wave.</summary>
    public static Playtest Rout(Playtest game)
    {
        // The index is read before the first strike, as the wait ends once it has grown past this
        // value. Striking again at each check also fells enemies that appear after the first
        // strike.
        var wave = game.Level.EnemiesSpawnSystem.WaveIndex;
        return game.WaitUntil(() =>
        {
            game.SlayEnemies();
            return game.Level.EnemiesSpawnSystem.WaveIndex > wave;
        });
    }

    /// <summary>Taken from further away, since the area in which enemies appear lies beyond the screen.</summary>
    private static void AddDesignAids(Album album, Playtest game)
    {
        // The view is widened 1.8 times for one picture and then put back, since the same game
        // goes on to be photographed.
        var camera = Camera.Main!;
        var size = camera.OrthographicSize;
        camera.OrthographicSize = size * 1.8f;
        album.Add(game, "design_aids", debugDrawing: true);
        camera.OrthographicSize = size;
    }
}
