/*
 * Asks for leave to notify, registers one channel and then replaces the scheduled reminders with a
 * freshly shuffled series. Init runs the three steps in that order, because each reminder carries
 * the id of the channel made just before. The authored fields set how many reminders there are,
 * how far apart they fall and which texts they draw on.
 */
namespace Game.Core;

/// <summary>Replaces, at every start, the scheduled reminders that invite the player back.</summary>
public sealed class NotificationManager
{
    [Authored] internal int _gameReturnNotificationsAmount;

    /// <summary>The spacing of the reminders, and the delay of the first.</summary>
    [Authored] internal float _sendGameReturnNotificationsDelayHours;

    [Authored] internal NotificationData[] _gameReturnNotifications = [];

    private NotificationChannel _scheduledNotificationChannel = null!;

    /// <summary>Waits for the player's answer, and then schedules the reminders whatever it was.</summary>
    public IEnumerator Init()
    {
        yield return RequestNotificationPermission();
        Android_CreateScheduledNotificationChannel();
        Android_UpdateGameReturnNotifications();
    }

    public IEnumerator RequestNotificationPermission()
    {
        Device.Notifications.RequestPermission();
        // Polls once a frame, so Init goes no further while the player's answer is pending.
        while (Device.Notifications.Permission == NotificationPermission.RequestPending)
            yield return null;
    }

    public void Android_CreateScheduledNotificationChannel()
    {
        _scheduledNotificationChannel = new NotificationChannel(
            $"scheduled_{Application.ProductName}_notifications",
            "Scheduled Notifications",
            "Notifications to remind the player about the game.")
        {
            Importance = NotificationImportance.Default,
            LockScreenVisibility = LockScreenVisibility.Private,
            EnableLights = true,
        };
        Device.Notifications.RegisterChannel(_scheduledNotificationChannel);
    }

    public void Android_UpdateGameReturnNotifications()
    {
        // Cancelling comes before the empty check, so a build without any texts still clears
        // reminders left by an earlier start.
        Device.Notifications.CancelAllScheduled();
        if (_gameReturnNotifications.Length == 0)
            return;

        // Shuffles a copy, which leaves the authored array in its order.
        var reminders = _gameReturnNotifications.ToList();
        reminders.Shuffle();
        for (var i = 0; i < _gameReturnNotificationsAmount; i++)
        {
            // The index wraps when more reminders are wanted than there are texts: with 3 texts
            // and an amount of 5 it runs 0, 1, 2, 0, 1. A delay of 24 hours puts them 24, 48, 72,
            // 96 and 120 hours from now.
            var (title, text) = reminders[i % reminders.Count];
            var fireTime = Clock.LocalNow.AddHours(_sendGameReturnNotificationsDelayHours * (i + 1));
            Device.Notifications.Send(new Notification(_scheduledNotificationChannel.Id, title, text, fireTime));
        }
    }
}
