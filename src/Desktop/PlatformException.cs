namespace Desktop;

/// <summary>The machine lacks something that the game cannot do without. The message is meant for the player.</summary>
internal sealed class PlatformException(string message) : Exception(message);
