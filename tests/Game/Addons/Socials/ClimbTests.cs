/*
 * Tests what follows a battle: the leaderboard popup that moves the player's row from the old
 * place to the new one, and the trophies the rivals gain meanwhile. The first test drives the
 * popup directly through pairs of places, the second calls its rival update alone, and the third
 * lets a launch handle a saved battle result.
 */
using Content;
using Game;
using static Tests.MenuBench;

namespace Tests;

public class ClimbTests
{
    [Fact]
    public void Every_move_shows_only_real_rivals_and_ends_in_view_at_the_right_place()
    {
        using var game = MenuBench.Launch(options: new() { FrameTime = 0.1f });
        var popup = PopupManager.instance.GetPopup<LeaderboardPopup>()!;
        (popup._playerMoveDuration, popup._playerScaleUpDownDuration) = (0.2f, 0.1f);

        // Covers every ordered pair of different places, 30 × 29 = 870 moves, on one popup
        // instance, so rows left over from an earlier move would show up in a later one.
        for (var start = 1; start <= 30; start++)
        {
            foreach (var target in Enumerable.Range(1, 30).Except([start]))
            {
                // CanShow comes first because Show takes no scores: the old and new trophies reach
                // the popup here.
                Assert.True(popup.CanShow(TrophiesFor(start), TrophiesFor(target)));
                popup.Show();
                game.Frames();
                AssertFullViewAt(start);

                game.Seconds(0.9f);
                AssertFullViewAt(target);
                // Rows outside the view are checked too. Place numbers start at 1, hence the index
                // minus one.
                var ranking = Ranking(game.Save.LeagueSaveData.Users, target);
                foreach (var row in Rows(popup._viewportRect))
                    Assert.Equal(ranking[row.BoardPositionNumber - 1], row._nickname.Text);
                Assert.Equal($"{TrophiesFor(target)}", popup._playerInfo._score.Text);
                Assert.True(popup._closeButton!.IsActiveAndEnabled);
            }
        }

        void AssertFullViewAt(int place)
        {
            var view = popup._viewportRect.WorldBounds;
            var rows = Rows(popup._viewportRect).FindAll(row => view.Contains(row.Transform.Position.XY));
            Assert.Equal(5, rows.Count);
            Assert.Contains(popup._playerInfo, rows);
            Assert.Equal(place, popup._playerInfo.BoardPositionNumber);

            // Index in the ranking of the topmost visible row. For place 15 with the player third
            // in view it is 15 - 1 - 2 = 12, so places 13 to 17 are expected; for place 30 in the
            // last row it is 25.
            var first = place - 1 - rows.IndexOf(popup._playerInfo);
            Assert.Equal(Ranking(game.Save.LeagueSaveData.Users, place).GetRange(first, 5), Names(rows));
            Assert.All(rows.Zip(rows.Skip(1)), pair => Assert.Equal(
                BoardWidgets.RowHeight + BoardWidgets.RowSpacing,
                pair.First.Transform.Position.Y - pair.Second.Transform.Position.Y,
                tolerance: 0.5f));
        }
    }

    /// <summary>
    /// The gain of 10 is scaled by the player's zone and cut to a whole number: 10 × 1.39 = 13.9
    /// gives 13 at place 8, 10 × 0.75 = 7.5 gives 7 at place 27, and place 9 leaves it at 10.
    /// </summary>
    [Theory]
    [InlineData(8, 13)]
    [InlineData(9, 10)]
    [InlineData(27, 7)]
    public void Rivals_press_a_leading_player_and_spare_a_trailing_one(int place, int gain)
    {
        using var game = MenuBench.Launch();
        var league = LeagueOf(game.Save);
        league.UsersTrophiesByGame = new(10, 10);
        (league.PlayerPromotionZoneUsersTrophiesSpeed, league.PlayerDowngradeZoneUsersTrophiesSpeed) = (1.39f, 0.75f);

        PopupManager.instance.GetPopup<LeaderboardPopup>()!.SetupUsersLeagueValuesAfterGame(TrophiesFor(place));

        Assert.Equal(290 + gain, game.Save.LeagueSaveData.Users[0].LeagueValue);
    }

    [Fact]
    public void A_battle_that_leaves_the_place_as_it_was_shows_nothing_but_moves_the_rivals()
    {
        // The battle took the player from 970 to 1000, above the best rival's 290 both times, so
        // the place stays first.
        using var game = MenuBench.Launch(
            save => (save.PlayerData.LeagueValue, save.LastScoreDeltaChange) = (1000, 30));

        Assert.Empty(OpenPopups());
        Assert.Equal(0, game.Save.LastScoreDeltaChange);
        var trophies = game.Save.LeagueSaveData.Users.ConvertAll(rival => rival.LeagueValue);
        Assert.Equal(trophies.OrderDescending(), trophies);
        // The rivals start with 29 × 150 = 4350 trophies in total, so a larger sum means that they
        // gained some.
        Assert.True(trophies.Sum() > 29 * 150);
    }
}
