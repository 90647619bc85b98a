namespace Engine;

/// <summary>A message that is due at a local date and time.</summary>
public sealed record Notification(string ChannelId, string Title, string Text, DateTime FireTime);
