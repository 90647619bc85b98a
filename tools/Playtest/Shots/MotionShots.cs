/*
 * Records animations by triggering an action and letting AddStrip play on for the given seconds
 * while it takes pictures. Take runs three level scenarios and then a tour of the menu, each in a
 * game of its own. Within a scenario the steps build on one another, so moving one changes what
 * later strips show. AddStrip takes its first picture before time advances, so whatever comes
 * before it in a chain decides where the strip begins.
 */
using Game;

namespace Playtesting;

/// <summary>Strips of the moments in which things come, change and go.</summary>
internal static class MotionShots
{
    public static void Take(Album album)
    {
        TakeLevel(album);
        TakeFall(album);
        TakeStandoff(album);

        // Each level scenario disposes of its own game before returning, so none of them is still
        // open when this one launches.
        using var game = Playtest.Launch(Veteran.Save, album.Options);
        album.AddStrip(game.Tap("Cards tab"), "tab_switch", 0.35f);
        album.AddStrip(game.Tap("Barracks"), "popup", 0.35f).Tap("Close");
        album.AddStrip(game.Tap("League tab").Seconds(0.5f).Tap("Global"), "board_switch", 0.35f);
    }

    private static void TakeLevel(Album album)
    {
        using var game = Showcase.Forest.Launch(album.Options);
        var field = game.Field;
        var summoned = game.Summon();
        album.AddStrip(game, "summon", 0.45f);
        album.AddStrip(game.Sell(summoned), "sale", 0.45f);
        // Forest has its level 1 barracks at cell (1, 1), so the stocked one is dropped there to
        // merge with it.
        var twin = game.Stock(ItemType.Barracks);
        album.AddStrip(game.Seconds(0.5f).DragToCell(twin, new Vector2Int(1, 1)), "merge", 0.45f);
        game.GunRow.AddCell();
        album.AddStrip(game, "new_gun_cell", 0.45f);

        game.Stock(ItemType.Cannon);
        album.AddStrip(game.Seconds(0.5f).Tap("Fight!"), "battle_begins", 0.9f);
        game.WaitUntil(() => game.UnitsOf(Team.Player).Any(unit => unit.Position.Y > 4.5f));
        album.AddStrip(game, "gates", 1.4f);
        game.WaitUntil(() => game.UnitsOf(Team.Enemy).Any(unit => !unit.HealthComponent.IsFullHealth));
        album.AddStrip(game.Seconds(1), "clash", 0.45f);
        game.SlayEnemies();
        album.AddStrip(game, "deaths", 0.6f);
        album.AddStrip(LevelShots.Rout(game), "battle_ends", 1.4f);
        album.AddStrip(game.Tap("Reroll"), "card_flip", 0.9f);
        album.AddStrip(game.Tap("Card 2"), "card_taken", 1.6f);
        album.AddStrip(game.WinLevel(), "rewards", 2.8f);
    }

    private static void TakeFall(Album album)
    {
        using var game = Showcase.Snow.Launch(album.Options);
        var wall = game.Tap("Fight!").Seconds(3).Level.PlayerWall;
        // The first blow, 80 percent of full health, is for a wall that is hit; the second, of
        // float.MaxValue, exceeds whatever health is left.
        wall.TakeDamage(wall.HealthComponent.MaxHealth * 0.8f);
        album.AddStrip(game, "wall_hit", 0.45f);
        wall.TakeDamage(float.MaxValue);
        album.AddStrip(game.Frames(), "wall_falls", 1.4f);
    }

    /// <summary>A clinch in which nobody hurts anybody, until the wall gives way.</summary>
    private static void TakeStandoff(Album album)
    {
        using var game = Showcase.Snow.Launch(album.Options);

        // Once the whole first wave is out, the guns fall silent and every unit's blows go soft.
        game.Tap("Fight!").Seconds(6);
        game.Field.SetBattle(false);
        foreach (var unit in game.UnitsOf(Team.Player).Concat(game.UnitsOf(Team.Enemy)))
            unit.Grade(UnitParameter.Damage, -1);

        // Waiting for the popup as well as the set time makes the strip begin with the tip already
        // open, and follow the next 3.5 seconds.
        game.Seconds(Standoff.Seconds).WaitUntil(() => PopupManager.instance.GetActivePopup() is TipPopup);
        album.AddStrip(game, "standoff", 3.5f);
    }
}
