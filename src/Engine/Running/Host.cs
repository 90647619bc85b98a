namespace Engine;

/// <summary>What a run needs from the machine it plays on.</summary>
public sealed record Host
{
    /// <summary>The per-user folder for the save file.</summary>
    public required string DataFolder { get; init; }

    public required Action<LogEntry> Log { get; init; }

    public string ContentFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "content");
    public string ProductName { get; init; } = "Bumperhold";
    public string Version { get; init; } = typeof(Host).Assembly.GetName().Version!.ToString(3);
    public TimeProvider Calendar { get; init; } = TimeProvider.System;
    public int Seed { get; init; } = Environment.TickCount;

    /// <summary>Without one the run is silent.</summary>
    public ISoundDevice? Sound { get; init; }

    public IHaptics Haptics { get; init; } = new NoHaptics();
    public IBrowser Browser { get; init; } = new NoBrowser();
    public IWarningBox WarningBox { get; init; } = new NoWarningBox();
    public INotificationService Notifications { get; init; } = new NotificationFile();
    public IReviewService Reviews { get; init; } = new NoStore();
    public IPebblekit Pebblekit { get; init; } = new OfflinePebblekit();
}
