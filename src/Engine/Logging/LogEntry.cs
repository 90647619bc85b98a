namespace Engine;

/// <summary>One line of the log, with the object that it is about, if any.</summary>
public sealed record LogEntry(LogLevel Level, string Text, object? Context = null, Exception? Exception = null)
{
    public override string ToString() =>
        $"{Level}: {Exception?.ToString() ?? Text}{(Context is null ? "" : $" ({Context})")}";
}
