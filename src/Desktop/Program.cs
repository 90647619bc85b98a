using System.Runtime.InteropServices;

namespace Desktop;

internal static class Program
{
    /// <summary>What the game did not expect ends with the code for an internal fault of the program.</summary>
    private const int Unexpected = 70;

    private static int Main()
    {
        try
        {
            Play();
            return 0;
        }
        catch (Exception exception) when (Failure.Foresaw(exception))
        {
            Console.Error.WriteLine(Failure.Summary(exception));
            FailureBox.Show(exception, foresaw: true);
            return 1;
        }
        catch (Exception exception)
        {
            // The whole story, as the runtime would tell it. A throw from here would have Windows show a box of its
            // own after ours.
            Console.Error.WriteLine($"Unhandled exception. {exception}");
            FailureBox.Show(exception, foresaw: false);
            return Unexpected;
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
