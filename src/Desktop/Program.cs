
namespace Desktop;

internal static class Program
{
    /// <summary>What the game did not expect ends with the code for an internal fault of the program.</summary>
    private const int Unexpected = 70;

    private static int Main()
    {
        BoxLocale.Choose();
        using var signals = new StopSignals();
        var box = new SystemBox(signals);
        try
        {
            DesktopGame.Play(box, signals.Stop);
            return 0;
        }
        catch (Exception exception) when (Failure.Foresaw(exception))
        {
            Console.Error.WriteLine(Failure.Summary(exception));
            box.Show(exception, foresaw: true);
            return 1;
        }
        catch (Exception exception)
        {
            // The whole story, as the runtime would tell it. A throw from here would have Windows show a box of its
            // own after ours.
            Console.Error.WriteLine($"Unhandled exception. {exception}");
            box.Show(exception, foresaw: false);
            return Unexpected;
        }
    }
}
