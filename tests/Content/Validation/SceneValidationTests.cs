/*
 * Runs the scene check on live boot, level and menu scenes, which must pass intact. Two of the
 * tests then spoil one part at a time and compare the message of the resulting exception.
 */
using Content;
using Game;
using Playtesting;

namespace Tests;

public class SceneValidationTests
{
    [Fact]
    public void The_boot_scene_and_a_new_players_first_level_pass()
    {
        using var game = Playtest.Start();
        // Checked before the wait, while the boot scene is still the one loaded.
        ContentValidation.CheckScene();

        game.WaitUntilReady();
        ContentValidation.CheckScene();
    }

    [Fact]
    public void The_menu_passes_until_a_row_goes_missing()
    {
        using var game = Playtest.Launch(save => save.GameTutorialComplete = true);
        ContentValidation.CheckScene();

        // Inactive objects are included, so the board is found even while hidden.
        Scenes.FindFirst<LeagueState>(includeInactive: true)!._users.RemoveAt(0);
        Assert.EndsWith("League board: _users: must have 30 entries", Fault());
    }

    [Fact]
    public void A_level_passes_until_its_arena_is_opened_or_a_template_loses_a_part()
    {
        using var game = Playtest.LaunchLevel();
        ContentValidation.CheckScene();

        game.Level.BallsController._raycastDistance = 2;
        Assert.EndsWith("leaves the arena", Fault());

        // The ray distance is still 2 here, so the exact match also requires the template's fault
        // to be reported in place of the arena's.
        Templates.Get<Unit>("units/snow_boss")._model = null!;
        Assert.Equal("Unit on snow_boss: _model: must not be left empty", Fault());
    }

    private static string Fault() => Assert.Throws<ContentException>(ContentValidation.CheckScene).Message;
}
