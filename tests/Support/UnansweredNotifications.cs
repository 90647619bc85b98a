namespace Tests;

/// <summary>A device whose permission question stays open until the test answers it.</summary>
public sealed class UnansweredNotifications : INotificationService
{
    public NotificationPermission Permission { get; set; }
    public int Sent { get; private set; }

    public void RequestPermission() => Permission = NotificationPermission.RequestPending;

    public void RegisterChannel(NotificationChannel channel)
    {
    }

    public void CancelAllScheduled() => Sent = 0;

    public void Send(Notification notification) => Sent++;
}
