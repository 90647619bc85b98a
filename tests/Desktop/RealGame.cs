using System.Diagnostics;
using Desktop;

namespace Tests;

/// <summary>The real executable in a process of its own, with its save under a scratch folder.</summary>
internal static class RealGame
{
    /// <summary>On no display unless <paramref name="display"/> names one, and with no sound.</summary>
    /// <param name="output">A file that standard output goes to, rather than to the test.</param>
    public static Process Start(string dataHome, string? display = null, string? output = null)
    {
        var game = typeof(DesktopGame).Assembly.Location;
        var command = output is null
            ? new ProcessStartInfo("dotnet", [game])
            : new ProcessStartInfo("sh", ["-c", "exec dotnet \"$0\" >\"$1\"", game, output]);
        command.RedirectStandardOutput = output is null;
        command.RedirectStandardError = true;
        command.Environment["XDG_DATA_HOME"] = dataHome;
        command.Environment["SDL_VIDEO_DRIVER"] = display is null ? "offscreen" : "x11";
        command.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        command.Environment["DISPLAY"] = display;
        command.Environment.Remove("WAYLAND_DISPLAY");
        return Process.Start(command)!;
    }

    /// <summary>Standard error, once the game has ended by itself.</summary>
    public static async Task<string> Ended(Process game)
    {
        var said = game.StandardError.ReadToEndAsync();
        if (!game.WaitForExit(TimeSpan.FromSeconds(30)))
        {
            game.Kill();
            Assert.Fail("The game plays on.");
        }

        return await said;
    }
}
