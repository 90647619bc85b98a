/*
 * Tests the player's profile by editing it as a user would, through taps and typing. The results
 * are read from the labels that repeat the name and then from the save after a new start, because
 * an edit can look right on screen and still be lost or wrongly kept.
 */
using Content;
using Game;

namespace Tests;

public class ProfileTests
{
    [Theory]
    [InlineData("Save", "Meg", 5)]
    [InlineData("Close", "Me", 0)]
    public void Only_saving_keeps_the_edit(string button, string nickname, int avatar)
    {
        using var game = MenuBench.Launch();
        // Typing adds to the existing name, so "Me" becomes "Meg". The child at index 5 is the
        // icon for avatar 5.
        game.Tap("League tab").Tap("Player panel").Tap("Nickname field").Type("g").Seconds(0.3f);
        game.Tap(game.Find<PlayerProfilePopup>()._iconsTransformParent.Children[5].Position.XY).Tap(button);

        var panel = game.Find<PlayerDataPanel>();
        Assert.Equal(nickname, panel._nickname.Text);
        Assert.Equal(nickname, game.Find<LeagueState>()._playerInfo._nickname.Text);
        Assert.Same(Settings.Users.AvatarSprites[avatar], panel._userIcon.Icon);

        // A discarded edit must not come back with the next save.
        game.Tap("Player panel").Tap("Save").CloseAndRelaunch();
        Assert.Equal((nickname, avatar), (game.Save.PlayerData.Nickname, game.Save.PlayerData.AvatarIndex));
    }

    [Fact]
    public void A_nickname_is_kept_as_typed_and_every_label_shows_it_literally_and_fitted()
    {
        // Combines a leading space, markup that would change size and colour if it were
        // interpreted, and far more width than a label has.
        var typed = " <size=300><color=#ff0000>" + new string('W', 200);
        using var game = MenuBench.Launch(save => save.PlayerData.LeagueValue = MenuBench.TrophiesFor(1));

        game.Tap("Player panel").Tap("Nickname field").Type(typed).Tap("Save").Tap("League tab").Tap("Global");
        game.MoveCalendar(TimeSpan.FromDays(3)).WaitFor("Continue");

        Assert.Equal("Me" + typed, game.Save.PlayerData.Nickname);
        // Inactive objects are included so that labels on closed tabs are checked too.
        var labels = game.Find<MainMenuCanvas>().SceneObject.GetAllInChildren<Label>(includeInactive: true)
            .FindAll(label => label.Text == "Me" + typed);
        Assert.True(labels.Count >= 8);
        Assert.All(labels, label => Assert.True(label is { RichText: false, AutoSize: true }));
    }

    [Fact]
    public void A_typed_replacement_character_is_left_out_so_that_the_next_start_keeps_the_name()
    {
        using var game = MenuBench.Launch();

        // Only the replacement character is dropped and the letters on both sides stay, so "Me"
        // becomes "MeZoe".
        game.Tap("Player panel").Tap("Nickname field").Type("Zo\uFFFDe").Tap("Save").KillAndRelaunch();

        Assert.Equal("MeZoe", game.Save.PlayerData.Nickname);
    }

    [Fact]
    public void The_sound_switch_is_remembered()
    {
        using var game = MenuBench.Launch();

        game.Tap("Player panel").Tap("Sound").Tap("Close").CloseAndRelaunch();
        Assert.False(game.Save.SoundsEnabled);

        game.Tap("Player panel").Tap("Sound");
        Assert.True(game.Save.SoundsEnabled);
    }
}
