using System.Runtime.InteropServices;
using Content;

namespace Desktop;

internal static class Program
{
    private static int Main()
    {
        // The game saves as it ends, so a signal only asks it to stop.
        using var stop = new CancellationTokenSource();
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, AskToStop);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, AskToStop);
        try
        {
            DesktopGame.Play(stop.Token);
            return 0;
        }
        catch (Exception exception) when (exception is PlatformException or ContentException)
        {
            Console.Error.WriteLine(exception.Message);
            return 1;
        }

        void AskToStop(PosixSignalContext signal)
        {
            signal.Cancel = true;
            stop.Cancel();
        }
    }
}
