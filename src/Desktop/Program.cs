using System.Runtime.InteropServices;
using Content;
using Game.Core;

namespace Desktop;

internal static class Program
{
    private static int Main()
    {
        try
        {
            Play();
            return 0;
        }
        catch (Exception exception) when (exception is PlatformException or ContentException or SaveHeldException)
        {
            Console.Error.WriteLine(exception.Message);
            FailureBox.Show(exception.Message);
            return 1;
        }
        catch (Exception exception)
        {
            // The runtime still writes the whole story to standard error, and ends the process as it always has.
            FailureBox.Show($"Something went wrong that the game did not expect.\n\n{exception.Message}");
            throw;
        }
    }

    /// <summary>The game saves as it ends, so while it plays a signal only asks it to stop.</summary>
    private static void Play()
    {
        using var stop = new CancellationTokenSource();
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, AskToStop);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, AskToStop);
        DesktopGame.Play(stop.Token);

        void AskToStop(PosixSignalContext signal)
        {
            signal.Cancel = true;
            stop.Cancel();
        }
    }
}
