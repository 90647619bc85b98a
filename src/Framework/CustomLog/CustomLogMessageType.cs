/*
 * Sorts custom log messages into four kinds, stored as a byte.
 */
namespace Game.CustomLog;

public enum CustomLogMessageType : byte
{
    System,
    Debug,
    Game,
    Error,
}
