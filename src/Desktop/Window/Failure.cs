using System.Runtime.CompilerServices;
using Content;

namespace Desktop;

/// <summary>What the player is told of a fault that ended the game.</summary>
internal static class Failure
{
    private const string Damaged = "A file of the game is missing or damaged.\nInstall the game again to mend it.";

    /// <summary>
    /// The reason itself, without the layers that say only where it passed, such as a type initializer or an
    /// assembly that could not be loaded.
    /// </summary>
    public static Exception Innermost(Exception exception)
    {
        while (exception.InnerException is { } inner)
            exception = inner;
        return exception;
    }

    /// <summary>
    /// A first line that a player understands and what they can do, then the file and the details for whoever
    /// looks into it. The message of a fault that the game <paramref name="foresaw"/> is meant for the player.
    /// </summary>
    public static string Describe(Exception exception, bool foresaw)
    {
        var innermost = Innermost(exception);
        return OfContent(innermost) ?? innermost switch
        {
            _ when foresaw => innermost.Message,
            _ when IsMissingPart(innermost) => $"{Damaged}\n\n{innermost.Message}",
            _ => $"Something went wrong that the game did not expect.\n\n{innermost.Message}",
        };
    }

    /// <summary>Null for another fault, and also where the assembly that defines the content's faults is missing.</summary>
    private static string? OfContent(Exception exception)
    {
        try
        {
            return OfContentFile(exception);
        }
        catch (FileNotFoundException)
        {
            return null;
        }
    }

    /// <summary>Apart, since the runtime loads the assembly of a type as it compiles the method that names it.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static string? OfContentFile(Exception exception) =>
        exception is ContentException content ? $"{Damaged}\n\n{content.File}\n{content.Details}" : null;

    /// <summary>A native library or an assembly of the game that is not there, or not one that this system runs.</summary>
    private static bool IsMissingPart(Exception exception) => exception switch
    {
        DllNotFoundException or BadImageFormatException or FileLoadException => true,
        FileNotFoundException { FileName: { } name } => name.Contains(", Version=", StringComparison.Ordinal),
        _ => false,
    };
}
