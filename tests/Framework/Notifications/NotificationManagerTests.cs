/*
 * Checks how NotificationManager schedules its series of return reminders on a device. Each test
 * gives the run a substitute device, starts the Init coroutine through CoroutineHelper and reads
 * back what the device received. One device completes the set-up within the call, the other leaves
 * the permission question open until the test answers it.
 */
using Game.Core;
using Playtesting;

namespace Tests;

public class NotificationManagerTests
{
    [Fact]
    public void Every_start_replaces_the_series_of_reminders()
    {
        var device = new NotificationFile();
        using var run = new TestRun(host => host with { Notifications = device, Calendar = new FakeCalendar() });
        var manager = Reminders(5, new NotificationData("A", "a"), new NotificationData("B", "b"));

        CoroutineHelper.Run(manager.Init());
        // The second start must cancel the first series, or ten reminders would be found below
        // instead of five.
        CoroutineHelper.Run(manager.Init());

        Assert.Equal([12, 24, 36, 48, 60], device.Scheduled.Select(due => (due.FireTime - Clock.LocalNow).TotalHours));
        // The texts take turns, but either may come first, so both alternating orders are
        // accepted.
        Assert.Matches("^(ABABA|BABAB)$", string.Concat(device.Scheduled.Select(due => due.Title)));
        Assert.Equal("scheduled_Bumperhold_notifications", Assert.Single(device.Channels).Id);
        Assert.All(device.Scheduled, due => Assert.Equal(device.Channels.Single().Id, due.ChannelId));
        Assert.Contains("Scheduled Notifications",
            File.ReadAllText(Path.Combine(Application.DataFolder, NotificationFile.FileName)));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 3)]
    public void The_set_up_waits_for_the_answer_and_goes_on_after_a_refusal(int texts, int reminders)
    {
        var device = new UnansweredNotifications();
        using var run = new TestRun(host => host with { Notifications = device });

        var setUp = CoroutineHelper.Run(Reminders(3, new NotificationData[texts]).Init());
        run.Seconds(1);
        Assert.Equal((true, 0), (setUp.IsRunning, device.Sent));

        // A refusal ends the wait but does not stop the scheduling: the single text serves all
        // three reminders.
        device.Permission = NotificationPermission.Denied;
        run.Frames();
        Assert.Equal((false, reminders), (setUp.IsRunning, device.Sent));
    }

    /// <summary>
    /// The delay is also the spacing, so reminder n is due n * 12 hours from now.
    /// </summary>
    private static NotificationManager Reminders(int amount, params NotificationData[] texts) => new()
    {
        _gameReturnNotificationsAmount = amount,
        _sendGameReturnNotificationsDelayHours = 12,
        _gameReturnNotifications = texts,
    };
}
