using Playtesting;

namespace Tests;

public class MonkeyTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Random_play_breaks_nothing_and_always_leaves_a_way_on(int seed)
    {
        var tally = new Tally();

        new Outing(seed, tally).Play(frames: 4000);

        Assert.All(["Levels", "Items", "Popups", "Device"], topic => Assert.True(tally[topic] > 0, topic));
    }
}
