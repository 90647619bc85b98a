/*
 * Plays 4000 random frames from each of two seeds; the tally keeps a run that hardly acted from
 * passing.
 */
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

        Assert.True(tally["Items"] > 0 && tally["Device"] > 0, $"The monkey did too little:\n{tally}");
    }
}
