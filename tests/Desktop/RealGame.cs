using System.Diagnostics;
using Desktop;

namespace Tests;

/// <summary>The real executable in a process of its own, with its save under a scratch folder.</summary>
internal static class RealGame
{
    /// <summary>On no display unless <paramref name="display"/> names one, and with no sound.</summary>
    /// <param name="zenity">
    /// A shell script to stand in for zenity, through which SDL shows its boxes on X11 wherever zenity is installed,
    /// and even without a display; the real one's warnings about a display that it cannot reach are left out.
    /// </param>
    /// <param name="output">A file that standard output goes to, rather than to the test.</param>
    public static Process Start(
        string dataHome, string? display = null, string zenity = "exit 1", string? output = null)
    {
        var game = typeof(DesktopGame).Assembly.Location;
        var command = output is null
            ? new ProcessStartInfo("dotnet", [game])
            : new ProcessStartInfo("sh", ["-c", "exec dotnet \"$0\" >\"$1\"", game, output]);
        command.RedirectStandardOutput = output is null;
        command.RedirectStandardError = true;
        var boxes = Directory.CreateDirectory(Path.Combine(dataHome, "boxes")).FullName;
        WriteScript(Path.Combine(boxes, "zenity"), zenity);
        command.Environment["PATH"] = $"{boxes}:{command.Environment["PATH"]}";
        command.Environment["XDG_DATA_HOME"] = dataHome;
        command.Environment["SDL_VIDEO_DRIVER"] = display is null ? "offscreen" : "x11";
        command.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        command.Environment["DISPLAY"] = display;
        command.Environment.Remove("WAYLAND_DISPLAY");
        return Process.Start(command)!;
    }

    /// <summary>Sends a signal, named as <c>kill</c> names it, such as TERM.</summary>
    public static void Signal(Process game, string signal)
    {
        using var kill = Process.Start("kill", ["-s", signal, $"{game.Id}"]);
        kill.WaitForExit();
        Assert.Equal(0, kill.ExitCode);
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

    private static void WriteScript(string path, string body)
    {
        File.WriteAllText(path, $"#!/bin/sh\n{body}\n");
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
    }
}
