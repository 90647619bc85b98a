namespace Engine;

/// <summary>A kind of notification, as the player sees it in the device's settings.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description)
{
    public NotificationImportance Importance { get; init; }
    public LockScreenVisibility LockScreenVisibility { get; init; }
    public bool EnableLights { get; init; }
    public bool EnableVibration { get; init; }
    public bool CanShowBadge { get; init; }
    public bool CanBypassDoNotDisturb { get; init; }
}
