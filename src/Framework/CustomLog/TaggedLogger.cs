namespace Game.CustomLog;

/// <summary>Joins a tag to each message and hands the line to the <see cref="Log"/> that owns it.</summary>
public sealed class TaggedLogger(Log handler)
{
    public void Write(LogLevel level, string tag, string message, object? context = null) =>
        handler.LogFormat(level, context, "{0}: {1}", tag, message);

    public void Write(Exception exception, object? context = null) => handler.LogException(exception, context);
}
