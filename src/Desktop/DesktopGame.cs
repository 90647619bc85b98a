using Content;

namespace Desktop;

/// <summary>Plays the game in a window until that is closed or the process is told to end.</summary>
internal static class DesktopGame
{
    /// <summary>How long a frame waits for a sprite that has never been shown.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMilliseconds(2);

    public static void Play(CancellationToken stop)
    {
        using var sound = new SoundDevice();
        var host = DesktopHost.Create() with { Sound = sound };
        Art.ReadAhead(host.ContentFolder);

        using var window = new GameWindow(host.ProductName, host.Version);
        using var run = new Run(host);
        window.ReportSize();
        GameContent.ShowSplash();

        var picture = new DrawList();
        run.Frame(0);
        run.Draw(picture);
        window.Show(picture, Timeout.InfiniteTimeSpan);
        window.SetIcon(Art.Get("brand/app_icon"));
        GameContent.Install();
        sound.Open();

        var events = new EventPump(window, run);
        var limiter = new FrameLimiter();
        try
        {
            while (!events.CloseRequested && !stop.IsCancellationRequested)
            {
                var seconds = limiter.AwaitNextFrame(Application.TargetFrameRate);
                events.Pump();
                run.Frame(seconds);
                run.Draw(picture);
                window.Show(picture, Patience);
            }
        }
        finally
        {
            run.AnnounceClosing();
        }
    }
}
