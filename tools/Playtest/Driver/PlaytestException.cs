namespace Playtesting;

/// <summary>The game did not do what the script expected of it.</summary>
public sealed class PlaytestException(string message) : Exception(message);
