using Content;

namespace Desktop;

/// <summary>A run in a window.</summary>
internal sealed class DesktopGame(GameWindow window, Run run)
{
    private readonly DrawList _picture = new();
    private readonly EventPump _events = new(window, run);

    /// <summary>Plays the game until its window is closed or the process is told to end.</summary>
    public static void Play(SystemBox box, CancellationToken stop)
    {
        var host = DesktopHost.Create(box);
        using var folder = SaveFolderLock.Take(host.DataFolder, host.Log);
        if (folder is null)
        {
            // Another copy plays on this folder, and this one ends before it reads anything there.
            host.Log(new LogEntry(LogLevel.Warning, $"{host.ProductName} is already running on {host.DataFolder}."));
            box.Show(BoxKind.Warning, $"{host.ProductName} is already running.");
            return;
        }

        using var sound = new SoundDevice();
        host = host with { Sound = sound };
        Art.ReadAhead(host.ContentFolder);

        using var window = new GameWindow(host.ProductName, host.Version);
        using var run = new Run(host);
        window.WatchSessionEnd(run.AnnounceClosing);
        var game = new DesktopGame(window, run);
        game.Begin();
        sound.Open();
        game.PlayUntilClosed(stop);
    }

    /// <summary>Puts up the splash, and installs the game behind it.</summary>
    public void Begin()
    {
        Housekeeping.ReturnLargeBlocks();
        window.ReportSize();
        GameContent.ShowSplash();
        run.Frame(0);
        run.Draw(_picture);
        window.Show(_picture, exact: true);
        Log.Message($"{Application.ProductName} {Application.Version} ({window.Drivers})");

        if (Art.Optional("brand/app_icon") is { } icon)
            window.SetIcon(icon);
        GameContent.Install();
        Housekeeping.KeepFullCollectionsOutOfLevels();
    }

    public void PlayFrame(float seconds)
    {
        _events.Pump();
        run.Frame(seconds);
        run.Draw(_picture);
        ShowPicture();
    }

    /// <summary>Hands the window the latest frame's draw list.</summary>
    public void ShowPicture() => window.Show(_picture, exact: false);

    private void PlayUntilClosed(CancellationToken stop)
    {
        var limiter = new FrameLimiter();
        try
        {
            while (!_events.CloseRequested && !stop.IsCancellationRequested)
                PlayFrame(limiter.AwaitNextFrame(Application.TargetFrameRate));
        }
        finally
        {
            run.AnnounceClosing();
        }
    }
}
