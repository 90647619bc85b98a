/*
 * Provides the screen on which the benchmark's child processes open their windows. The constructor
 * tries to start Xvfb and keeps the display number it reports; Start then points a program's
 * environment at that display, or at the offscreen driver when there is no number. Dispose kills
 * the server, so it belongs after the end of the programs started here.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Reflection;

namespace Playtesting;

/// <summary>A virtual screen where Xvfb is installed, and SDL's offscreen driver where it is not.</summary>
internal sealed class BenchDisplay : IDisposable
{
    private readonly Process? _server;
    private readonly string? _number;

    public BenchDisplay()
    {
        try
        {
            _server = Process.Start(
                new ProcessStartInfo("Xvfb", "-displayfd 1 -screen 0 1920x1080x24 -terminate 10")
                {
                    RedirectStandardOutput = true,
                    RedirectStandardError = true,
                })!;
            // Xvfb picks a free display and writes its number here, so this blocks until it has
            // done so; null if it ends without a word.
            _number = _server.StandardOutput.ReadLine();
        }
        catch (Win32Exception)
        {
            // Not installed.
        }
    }

    /// <summary>Starts a program whose window will open here.</summary>
    public Process Start(Assembly program, Action<ProcessStartInfo> configure)
    {
        var command = new ProcessStartInfo("dotnet", [program.Location]);
        command.Environment["SDL_VIDEO_DRIVER"] = _number is null ? "offscreen" : "x11";
        command.Environment["DISPLAY"] = _number is null ? null : $":{_number}";
        // Comes last, so that the caller's arguments follow the program's path and its settings
        // win over those above.
        configure(command);
        return Process.Start(command)!;
    }

    public void Dispose()
    {
        _server?.Kill();
        _server?.Dispose();
    }

    public override string ToString() => _number is null ? "SDL's offscreen driver, for want of Xvfb" : "Xvfb";
}
