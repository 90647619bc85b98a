/*
 * Plays the same short level twice in one game and takes a census in a fresh menu after each, so
 * whatever a level leaves behind makes the second count differ from the first.
 */
using Playtesting;

namespace Tests;

public class LeakTests
{
    [Fact]
    public void A_level_leaves_no_objects_listeners_tweens_or_routines_behind()
    {
        using var game = MenuBench.Launch(Saves.OwnsEveryCard);

        var (first, second) = (PlayAndCount(), PlayAndCount());

        Assert.Equal(first, second);

        Census PlayAndCount()
        {
            game.EnterLevel().ShortenLevel(waves: 2, seconds: 3).Prepare().WinLevel().ReturnToMenu();
            return Census.InFreshMenu(game);
        }
    }
}
