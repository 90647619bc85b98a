namespace Engine;

/// <summary>The device's local notifications. Channels and the schedule outlast the run.</summary>
public interface INotificationService
{
    /// <summary>The answer to the latest request.</summary>
    NotificationPermission Permission { get; }

    /// <summary>Asks the player, where the device requires that.</summary>
    void RequestPermission();

    void RegisterChannel(NotificationChannel channel);

    void CancelAllScheduled();

    void Send(Notification notification);
}
