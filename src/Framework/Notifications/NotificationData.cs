namespace Game.Core;

/// <summary>The title and the body of one reminder.</summary>
public readonly record struct NotificationData(string Title, string Text);
