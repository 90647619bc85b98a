/*
 * Starts the real game on an X11 display that does not exist and checks that it ends by itself,
 * with code 1 and SDL's reason.
 */
namespace Tests;

public sealed class GameWindowTests : IDisposable
{
    private readonly DirectoryInfo _home = Directory.CreateTempSubdirectory("bumperhold-window-");

    public void Dispose() => _home.Delete(recursive: true);

    [Fact]
    public async Task A_display_that_never_answers_is_given_up_with_the_reason_that_sdl_gives()
    {
        using var game = RealGame.Start(_home.FullName, display: ":4093");
        // Reading begins before the wait, since a process that fills the pipe would block and
        // never exit.
        var said = game.StandardError.ReadToEndAsync();

        if (!game.WaitForExit(TimeSpan.FromSeconds(30)))
        {
            game.Kill();
            Assert.Fail("The game waits for ever.");
        }

        Assert.Equal(1, game.ExitCode);
        Assert.Equal("Bumperhold cannot reach the display :4093: x11 not available.", (await said).Trim());
    }
}
