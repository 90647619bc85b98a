using System.Text.Json;
using System.Text.Json.Serialization;

namespace Engine;

/// <summary>
/// For a device that shows no notifications: it allows them at once and writes this run's channels and schedule to
/// the data folder.
/// </summary>
public sealed class NotificationFile : INotificationService
{
    public const string FileName = "notifications.json";

    private static readonly JsonSerializerOptions Format =
        new() { WriteIndented = true, Converters = { new JsonStringEnumConverter() } };

    private readonly Dictionary<string, NotificationChannel> _channels = [];
    private readonly List<Notification> _scheduled = [];
    private bool _cannotWrite;

    public NotificationPermission Permission { get; private set; }
    public IReadOnlyCollection<NotificationChannel> Channels => _channels.Values;
    public IReadOnlyList<Notification> Scheduled => _scheduled;

    public void RequestPermission() => Permission = NotificationPermission.Allowed;

    public void RegisterChannel(NotificationChannel channel)
    {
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
            File.WriteAllText(Path.Combine(Application.DataFolder, FileName),
                JsonSerializer.Serialize(new { Channels, Scheduled }, Format));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            _cannotWrite = true;
            Log.Warning($"The reminders cannot be stored: {exception.Message}");
        }
    }
}
