using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>
/// SIGTERM and SIGINT, as a logout, a service manager, a launcher's stop button or Ctrl+C send them. While the game
/// plays they only ask it to stop at its next frame, since it saves as it ends. A box holds the main thread until the
/// player closes it, and no frame comes while it shows: then a signal ends the process at once, and once a signal has
/// asked, no box waits for a player.
/// </summary>
internal sealed class StopSignals : IDisposable
{
    private const StringSplitOptions Blanks = StringSplitOptions.RemoveEmptyEntries;

    private readonly Lock _boxes = new();
    private readonly CancellationTokenSource _asked = new();
    private readonly PosixSignalRegistration _terminate;
    private readonly PosixSignalRegistration _interrupt;
    private bool _boxShows;

    /// <summary>Until it is disposed, the signals follow the rules above; after it, the runtime's own.</summary>
    public StopSignals()
    {
        _terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Receive);
        _interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Receive);
    }

    /// <summary>Cancelled once a signal has asked the game to stop.</summary>
    public CancellationToken Stop => _asked.Token;

    /// <summary>
    /// Shows a box, and returns once it is closed; after a signal, only writes its <paramref name="text"/> to
    /// standard error, where the system that ends the game keeps it.
    /// </summary>
    public void WhileBoxShows(string text, Action show)
    {
        lock (_boxes)
        {
            if (_asked.IsCancellationRequested)
            {
                Warn($"No box waits for a player as the game ends: {text}");
                return;
            }

            _boxShows = true;
        }

        try
        {
            show();
        }
        finally
        {
            lock (_boxes)
                _boxShows = false;
        }
    }

    public void Dispose()
    {
        _terminate.Dispose();
        _interrupt.Dispose();
        _asked.Dispose();
    }

    /// <summary>Left uncancelled, the signal ends the process as it would any other program.</summary>
    private void Receive(PosixSignalContext signal)
    {
        lock (_boxes)
        {
            if (_boxShows)
            {
                Warn($"{signal.Signal} ends the game at once, as a box shows.");
                CloseBoxesOfTheirOwn();
                return;
            }

            signal.Cancel = true;
            _asked.Cancel();
        }
    }

    /// <summary>
    /// Where zenity is installed SDL shows its boxes through it, in a process of its own, which would stay on the
    /// screen after the game. The game starts no other process of its own that lives.
    /// </summary>
    private static void CloseBoxesOfTheirOwn()
    {
        if (!OperatingSystem.IsLinux())
            return;

        try
        {
            foreach (var thread in Directory.EnumerateDirectories("/proc/self/task"))
            {
                foreach (var child in File.ReadAllText(Path.Combine(thread, "children")).Split(' ', Blanks))
                    Process.GetProcessById(int.Parse(child, CultureInfo.InvariantCulture)).Kill();
            }
        }
        catch (Exception exception)
        {
            // The game ends all the same.
            Warn($"A box may stay after the game: {exception.Message}");
        }
    }

    /// <summary>In the log's own form, from whichever thread the signal came on.</summary>
    private static void Warn(string text) => Console.Error.WriteLine(new LogEntry(LogLevel.Warning, text));
}
