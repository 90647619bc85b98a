/*
 * Ranks log entries; a logged exception counts as an Error.
 */
namespace Engine;

public enum LogLevel
{
    Message,
    Warning,
    Error,
}
