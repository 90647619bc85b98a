using System.Diagnostics;
using Desktop;

namespace Tests;

public sealed class StopSignalsTests : IDisposable
{
    private readonly DirectoryInfo _home = Directory.CreateTempSubdirectory("bumperhold-signal-");

    /// <summary>Written by the stand-in for zenity as its box shows: the number of its process.</summary>
    private string Shown => Path.Combine(_home.FullName, "shown");

    public void Dispose() => _home.Delete(recursive: true);

    [Theory]
    [InlineData("TERM", 143)]
    [InlineData("INT", 130)]
    public async Task A_signal_ends_a_copy_whose_box_shows_at_once_and_the_box_with_it(string signal, int status)
    {
        using var running = SaveFolderLock.Take(Path.Combine(_home.FullName, "Bumperhold"), _ => { });
        // A box that shows until it is ended, as the real one does until the player closes it.
        using var second = RealGame.Start(_home.FullName, display: "", zenity:
            $"[ \"$1\" = --version ] && echo 3.44.0 && exit 0\n"
            + $"echo $$ >'{Shown}~'\nmv '{Shown}~' '{Shown}'\nexec sleep 60");
        var said = second.StandardError.ReadToEndAsync();
        var box = await ShownBox(second, said);

        RealGame.Signal(second, signal);

        if (!second.WaitForExit(TimeSpan.FromSeconds(5)))
        {
            second.Kill();
            Assert.Fail($"The copy waits for its box after SIG{signal}.");
        }

        Assert.Equal(status, second.ExitCode);
        // Until then it keeps the game's standard error open, too.
        Assert.True(SpinWait.SpinUntil(() => IsGone(box), TimeSpan.FromSeconds(5)), "The box outlives the game.");
        Assert.Contains($"Warning: SIG{signal} ends the game at once, as a box shows.", await said);
    }

    private async Task<int> ShownBox(Process game, Task<string> said)
    {
        for (var waited = 0; !File.Exists(Shown); waited++)
        {
            if (waited == 200 || game.HasExited)
            {
                game.Kill();
                Assert.Fail($"No box shows: {await said}");
            }

            await Task.Delay(100);
        }

        return int.Parse(File.ReadAllText(Shown));
    }

    /// <summary>Ended, though perhaps not yet reaped by the process that inherits it.</summary>
    private static bool IsGone(int process) => !File.Exists($"/proc/{process}/stat")
        || File.ReadAllText($"/proc/{process}/stat").Contains(") Z ", StringComparison.Ordinal);
}
