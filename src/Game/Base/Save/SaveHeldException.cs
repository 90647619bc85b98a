namespace Game.Core;

/// <summary>
/// Another program has held the save for longer than the start waits. Playing on a new record would put the player's
/// progress aside at its first save, so the game ends without writing. The message is meant for the player.
/// </summary>
public sealed class SaveHeldException(string path) : Exception(
    $"Bumperhold cannot read its save, because another program is using the file:\n{path}\n\n"
    + "Close that program, a backup or sync tool for instance, and start the game again.");
