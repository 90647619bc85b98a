/*
 * Sends messages to the engine's log through one shared component. Push picks a level and colours
 * by message type and hands a tag and a coloured text to Logger, whose TaggedLogger calls back
 * into LogFormat here, which writes the entry. Reading Logger creates the component when none is
 * registered, and Wake does the registering.
 */
using System.Globalization;
using Game.Core;

namespace Game.CustomLog;

/// <summary>
/// Writes to the engine's log with a coloured tag for the kind of message. It makes itself on first use.
/// </summary>
public class Log : Component
{
    private const string _system_color = "#73b2ff";
    private const string _debug_color = "#ffe51f";
    private const string _game_color = "#75ff78";
    private const string _error_color = "#ff0f37";
    private const string WHITE_COLOR = "#ffffff";
    private const string GRAY_COLOR = "#dedede";

    private static readonly RunLocal<Log?> _instance = new();

    private readonly TaggedLogger _logger;

    public Log() => _logger = new TaggedLogger(this);

    /// <summary>
    /// The constructor sets _logger, so a component created by this very call has its logger
    /// whether or not Wake has run.
    /// </summary>
    public static TaggedLogger Logger => (_instance.Value ?? Singleton.CreateKept<Log>(typeof(Log).FullName!))._logger;

    public static void Push(string? text, object? context = null) => Push(text, CustomLogMessageType.Debug, context);

    public static void Push(string? text, CustomLogMessageType type, object? context = null)
    {
        // Returning before Logger is read means that an empty message does not create the
        // component.
        if (string.IsNullOrEmpty(text))
            return;

        var (level, tagColor, textColor) = type switch
        {
            CustomLogMessageType.System => (LogLevel.Warning, _system_color, GRAY_COLOR),
            CustomLogMessageType.Debug => (LogLevel.Message, _debug_color, GRAY_COLOR),
            CustomLogMessageType.Game => (LogLevel.Message, _game_color, GRAY_COLOR),
            CustomLogMessageType.Error => (LogLevel.Error, _error_color, GRAY_COLOR),
            _ => (LogLevel.Message, WHITE_COLOR, WHITE_COLOR),
        };
        // The type's name becomes the tag, as in [System]; a value without a name shows as its
        // number.
        var tag = string.Format("<color={0}>[{1}]</color>", tagColor, type);
        Logger.Write(level, tag, $"<color={textColor}>{text}</color>", context);
    }

    /// <summary>
    /// Push's text arrives as an argument and not as the format, so braces in a message are printed
    /// as they stand.
    /// </summary>
    public virtual void LogFormat(LogLevel level, object? context, string format, params object?[] arguments) =>
        Engine.Log.Write(new LogEntry(level, string.Format(CultureInfo.InvariantCulture, format, arguments), context));

    public virtual void LogException(Exception exception, object? context) => Engine.Log.Exception(exception, context);

    protected override void Wake()
    {
        // Only a component whose registration succeeds is kept when scenes change.
        if (_instance.TryRegister(this))
            SceneObject.KeepAcrossLoads();
    }
}
