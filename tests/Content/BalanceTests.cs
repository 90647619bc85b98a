using Content;
using Game;
using Playtesting;

namespace Tests;

/// <summary>Spot checks. The whole balance is measured by the playtest console's "campaign" command.</summary>
public class BalanceTests
{
    [Fact]
    public void A_sensible_player_wins_the_first_three_levels_and_levels_cards_up_on_the_way()
    {
        var career = Career.Play(seed: 1, levels: 3);

        Assert.All(career.Attempts, attempt => Assert.True(attempt.IsWon));
        Assert.Contains(career.Attempts[^1].Standing.CardLevels.Values, level => level > 1);
    }

    [Fact]
    public void Only_pressing_fight_loses_the_third_level_even_at_the_lowest_difficulty()
    {
        using var game = Playtest.LaunchLevel(save => (save.LevelIndex, save.DifficultyIndex) = (2, 0));

        Assert.False(new IdleBot(game).PlayLevel().IsWon);
    }

    /// <summary>
    /// Enough wells mend more than a small wave breaks, and healers kill nobody. What ends such a siege is the very
    /// rare, shattering critical hit that enemies have for this purpose.
    /// </summary>
    [Theory]
    [InlineData(ItemType.Well)]
    [InlineData(ItemType.Altar)]
    public void A_field_of_wells_that_kills_nobody_falls_in_the_end(ItemType inTheMiddle)
    {
        using var game = LevelBench.Launch(
            level => level.Waves = Settings.Get<LevelSettingsSO>("levels/level_03").Waves);
        for (var x = 0; x < 7; x++)
            game.Build(x == 3 ? inTheMiddle : ItemType.Well, x, 1 + x % 2, mergeLevel: 4);
        for (var cell = 0; cell < 3; cell++)
            game.Mount(ItemType.Cannon, cell, mergeLevel: 4);

        game.Fight();

        Assert.True(game.Wall.IsDead);
    }
}
