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

    /// <summary>The build takes twice the summons that a first wave allows, and each of them a lucky one.</summary>
    [Theory]
    [InlineData(ItemType.Well, ItemType.Well)]
    [InlineData(ItemType.Well, ItemType.Altar)]
    [InlineData(ItemType.Altar, ItemType.Altar)]
    public void A_field_that_kills_nobody_cannot_outlast_even_a_first_wave(ItemType flanks, ItemType middle)
    {
        using var game = LevelBench.Launch(
            level => level.Waves = Settings.Get<LevelSettingsSO>("levels/level_03").Waves);
        for (var i = 0; i < 3; i++)
        {
            game.Mount(ItemType.Cannon, i, mergeLevel: 2);
            game.Build(i == 1 ? middle : flanks, 1 + 2 * i, 1, mergeLevel: 2);
        }

        var battle = new BattleWatch();
        game.Fight(battle.Look);

        Assert.True(game.Wall.IsDead);
        Assert.InRange(battle.Seconds, 0, 60);
    }
}
