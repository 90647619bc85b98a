/*
 * Launches levels on the bench and checks what reaches the screen: the arena's corners inside the
 * safe area, tooltips clear of their items, and the corner pieces of a pond's shore.
 */
using Game;

namespace Tests;

public class LevelLookTests
{
    [Theory]
    [InlineData(360, 800, 0)]
    [InlineData(1080, 2400, 130)]
    [InlineData(1080, 1920, 130)]
    [InlineData(1200, 1600, 0)]
    public void The_whole_arena_stays_in_view_when_the_screen_changes_shape(int width, int height, int notch)
    {
        using var game = LevelBench.Launch(level => level.Waves[0].WaveDuration = 10);
        // For 1080 x 2400 with a notch of 130, the area starts at 65 and is 2400 - 195 = 2205
        // high, which leaves 130 at the far end.
        var safeArea = new Rect(0, notch / 2f, width, height - 1.5f * notch);

        game.Resize(width, height, safeArea);
        AssertShows(bottom: -4, top: 7.3f);
        Assert.True(game.ToScreen(new Vector2(0, -4)).Y > game.PointOf("Fight!").Y);

        // The battle starts at one shape and is resized while it runs; the 10 second wave outlasts
        // the wait.
        game.Resize(1080, 1920).Tap("Fight!").Resize(width, height, safeArea).Seconds(1.5f);
        AssertShows(bottom: -1.45f, top: game.Units._screenTopCoordinate);

        // Two opposite corners stand for the whole rectangle.
        void AssertShows(float bottom, float top) => Assert.All(
            [new Vector2(-3.75f, bottom), new Vector2(3.75f, top)],
            corner => Assert.True(safeArea.Contains(game.ToScreen(corner)), $"{corner} is out of view"));
    }

    [Fact]
    public void A_tooltip_never_covers_its_item()
    {
        using var game = LevelBench.Launch();

        // Column and row rise together, so the items run diagonally from one side towards the
        // other and test the panel's clamping.
        for (var row = 0; row < 6; row++)
        {
            var item = game.Build(ItemType.Barracks, x: row, y: row);
            game.Tap(game.ToScreen(item.Position)).Seconds(0.5f);

            var panel = game.Find<BumperTooltipPopup>()._panelTransform.WorldBounds;
            // The panel must lie wholly above or below the item's one-unit cell; being beside it
            // does not count.
            Assert.True(
                panel.Y > game.ToScreen(item.Position + new Vector2(0.5f)).Y
                || panel.Max.Y < game.ToScreen(item.Position - new Vector2(0.5f)).Y,
                $"row {row}");
            // A touch closes the tooltip, so the next item starts without one.
            game.Tap(Vector2.One).Seconds(0.5f);
        }
    }

    [Theory]
    [InlineData(3, 1)]
    [InlineData(4, 0)]
    public void A_pond_gets_a_corner_piece_only_where_its_shore_turns_inwards(int cells, int pieces)
    {
        Vector2Int[] square = [new(0, 0), new(1, 0), new(0, 1), new(1, 1)];

        // Three cells form an L, whose shore turns inwards once; all four form a square, where it
        // never does.
        using var game = LevelBench.Launch(level => level.WaterData = [.. square.Take(cells)]);

        var pictures = Scenes.FindAll<SpriteRenderer>().Where(picture => picture.Color.A > 0);
        Assert.Equal(pieces, pictures.Count(picture => picture.SceneObject.Name.Contains("water_corner")));
    }
}
