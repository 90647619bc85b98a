/*
 * Pins how an obstacle pays out as its health falls, and how water cells choose their tiles' shore
 * sprites.
 */
using Game;

namespace Tests;

public class ObstacleTests
{
    [Fact]
    public void An_obstacle_pays_each_reward_once_and_frees_its_cells_when_it_breaks()
    {
        using var game = LevelBench.Launch(level => level.ObstaclesStartData[new Vector2Int(2, 2)] =
            LevelBench.Obstacle("boulder", 10, new() { [0.5f] = 3, [0] = 5 }));
        var (boulder, before) = ((Obstacle)game.ItemAt(3, 3)!, game.Coins);

        // Health goes from 10 to 6, then 2, then nothing. A share of 0.6 pays nothing, 0.2 has
        // passed the 0.5 mark and pays 3, and breaking adds 5, hence 8.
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
        using var game = LevelBench.Launch(level =>
            level.WaterData = [new(0, 0), new(1, 0), new(2, 0), new(1, 0), new(5, 5)]);

        // The last part of a sprite's name lists the sides without water: the middle cell of the
        // row keeps only "ud".
        var shores = game.Field.Items.Select(tile => tile._spriteRenderer.Sprite!.Name.Split('_')[^1]);
        Assert.Equal(["lud", "ud", "urd", "lurd"], shores);
    }
}
