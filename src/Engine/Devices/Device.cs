namespace Engine;

/// <summary>The services of the device, as the run's <see cref="Host"/> provides them.</summary>
public static class Device
{
    public static IHaptics Haptics => Run.Current.Host.Haptics;
    public static IBrowser Browser => Run.Current.Host.Browser;
    public static IWarningBox WarningBox => Run.Current.Host.WarningBox;
    public static INotificationService Notifications => Run.Current.Host.Notifications;
    public static IReviewService Reviews => Run.Current.Host.Reviews;
    public static IPebblekit Pebblekit => Run.Current.Host.Pebblekit;
}
