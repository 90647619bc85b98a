/*
 * Keeps channels and scheduled notifications in memory and mirrors both to one JSON file.
 * Registering, cancelling and sending each change the collections first, then have Write replace
 * the whole file. After a failed write the file is left alone, while the collections go on
 * changing.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace Engine;

/// <summary>
/// For a device that shows no notifications: it allows them at once and writes this run's channels and schedule to
/// the data folder.
/// </summary>
public sealed class NotificationFile : INotificationService
{
    public const string FileName = "notifications.json";

    private readonly Dictionary<string, NotificationChannel> _channels = [];
    private readonly List<Notification> _scheduled = [];
    /// <summary>
    /// Set by the first failed write and not reset, so this instance logs the warning only once.
    /// </summary>
    private bool _cannotWrite;

    public NotificationPermission Permission { get; private set; }
    public IReadOnlyCollection<NotificationChannel> Channels => _channels.Values;
    public IReadOnlyList<Notification> Scheduled => _scheduled;

    public void RequestPermission() => Permission = NotificationPermission.Allowed;

    public void RegisterChannel(NotificationChannel channel)
    {
        // A second channel with the same Id replaces the first, whereas Send appends even an equal
        // notification.
        _channels[channel.Id] = channel;
        Write();
    }

    public void CancelAllScheduled()
    {
        _scheduled.Clear();
        Write();
    }

    public void Send(Notification notification)
    {
        _scheduled.Add(notification);
        Write();
    }

    private void Write()
    {
        if (_cannotWrite)
            return;

        try
        {
            Directory.CreateDirectory(Application.DataFolder);
            // The converter stores enum values by name, so renaming a member changes the file's
            // text.
            var text = JsonConvert.SerializeObject(
                new { Channels, Scheduled }, Formatting.Indented, new StringEnumConverter());
            File.WriteAllText(Path.Combine(Application.DataFolder, FileName), text);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            _cannotWrite = true;
            Log.Warning($"The reminders cannot be stored: {exception.Message}");
        }
    }
}
