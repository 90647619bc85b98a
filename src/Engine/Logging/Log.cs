/*
 * Wraps each message, warning, error or exception in a LogEntry and passes it through Write to the
 * current run's host. Write drops entries while Enabled is false; the switch belongs to the run
 * and starts on.
 */
namespace Engine;

/// <summary>The run's log. Its host decides where the entries go.</summary>
public static class Log
{
    private static readonly RunLocal<bool> Switch = new(() => true);

    public static bool Enabled
    {
        get => Switch.Value;
        set => Switch.Value = value;
    }

    public static void Message(string text, object? context = null) => Write(new(LogLevel.Message, text, context));

    public static void Warning(string text, object? context = null) => Write(new(LogLevel.Warning, text, context));

    public static void Error(string text, object? context = null) => Write(new(LogLevel.Error, text, context));

    /// <summary>
    /// The exception travels with the entry, so LogEntry.ToString prints it in full instead of the
    /// bare message.
    /// </summary>
    public static void Exception(Exception exception, object? context = null) =>
        Write(new(LogLevel.Error, exception.Message, context, exception));

    public static void Write(LogEntry entry)
    {
        if (Enabled)
            Run.Current.Host.Log(entry);
    }
}
