using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text;
using System.Text.RegularExpressions;
using Content;
using Game.Core;

namespace Desktop;

/// <summary>
/// What the player is told of a fault that ended the game. It names nothing that lives in an assembly of the game
/// where that assembly may be the missing one.
/// </summary>
internal static partial class Failure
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
    /// Whether the game foresaw a fault: a damaged install, a machine that lacks something, or a save that another
    /// program keeps. The player is then told what to do, and the game ends with code 1 rather than with its trace.
    /// </summary>
    public static bool Foresaw(Exception exception)
    {
        var innermost = Innermost(exception);
        return innermost is PlatformException || DamagedFile(innermost) is not null || IsGamesOwn(innermost) == true;
    }

    /// <summary>Whether a fault is that of a file of the game that the runtime could not load.</summary>
    public static bool IsDamagedFile(Exception exception) => DamagedFile(Innermost(exception)) is not null;

    /// <summary>
    /// The line for standard error of a fault that the game foresaw, which a terminal shows as it is.
    /// </summary>
    public static string Summary(Exception exception)
    {
        var innermost = Innermost(exception);
        return Printable(DamagedFile(innermost) switch
        {
            ({ } file, var reason) => $"{file}: {reason}",
            (null, var reason) => reason,
            null => innermost.Message,
        });
    }

    /// <summary>
    /// A first line that a player understands and what they can do, then the file and the details for whoever
    /// looks into it. The message of a fault that the game <paramref name="foresaw"/> is meant for the player.
    /// </summary>
    public static string Describe(Exception exception, bool foresaw)
    {
        var innermost = Innermost(exception);
        if (DamagedFile(innermost) is (var file, var reason))
            return file is null ? $"{Damaged}\n\n{reason}" : $"{Damaged}\n\n{file}\n{reason}";

        return OfContent(innermost) ?? (foresaw
            ? innermost.Message
            : $"Something went wrong that the game did not expect.\n\n{innermost.Message}");
    }

    /// <summary>
    /// The text with each character that a box cannot show written as its number: a control character, such as one
    /// that a garbled file puts into the reason, and one that is invisible or has no meaning.
    /// </summary>
    public static string Printable(string text) =>
        Spelled(text, rune => rune.Value == '\n' || IsShown(Rune.GetUnicodeCategory(rune)));

    /// <summary>The text with each character that is not <paramref name="kept"/> written as its number.</summary>
    internal static string Spelled(string text, Func<Rune, bool> kept)
    {
        var spelled = new StringBuilder(text.Length);
        foreach (var rune in text.EnumerateRunes())
        {
            if (kept(rune))
                spelled.Append(rune.ToString());
            else
                spelled.Append($"<U+{rune.Value:X4}>");
        }

        return spelled.ToString();
    }

    /// <summary>
    /// The file of the game that the runtime could not load, named as it lies in the game's folder, and why; null
    /// for another fault. An assembly that is garbled is as good as missing to the runtime, which says so. A native
    /// library that cannot be named leaves the runtime's own words in the place of both.
    /// </summary>
    internal static (string? File, string Reason)? DamagedFile(Exception innermost)
    {
        var file = innermost switch
        {
            BadImageFormatException { FileName: { } name } => AssemblyFile(name),
            FileLoadException { FileName: { } name } => AssemblyFile(name),
            FileNotFoundException { FileName: { } name } when name.Contains(", Version=", StringComparison.Ordinal) =>
                AssemblyFile(name),
            DllNotFoundException or EntryPointNotFoundException or BadImageFormatException => NativeFile(innermost),
            _ => null,
        };
        if (file is null)
            return innermost is DllNotFoundException or BadImageFormatException ? (null, innermost.Message) : null;

        var there = File.Exists(Path.Combine(AppContext.BaseDirectory, file));
        return (file, innermost switch
        {
            EntryPointNotFoundException => "the file is of another version than the game",
            _ when !there => "the file is missing",
            DllNotFoundException => "the file is damaged, or a library of the system that it needs is missing",
            _ => "the file is damaged",
        });
    }

    /// <summary>An assembly's file, from its display name or from its path.</summary>
    private static string AssemblyFile(string name) =>
        name.Contains(", ", StringComparison.Ordinal) ? $"{new AssemblyName(name).Name}.dll" : Path.GetFileName(name);

    /// <summary>
    /// The file of a native library that the game could not load, as it is named in the game's folder, or as this
    /// system names such a library where it is missing. The runtime's message names it, except for one that is not
    /// a library at all on Windows; then the method that failed does, unless the call was compiled into its caller.
    /// </summary>
    private static string? NativeFile(Exception exception)
    {
        var library = LibraryName().Match(exception.Message) is { Success: true } named
            ? named.Groups[1].Value
            : exception.TargetSite?.GetCustomAttribute<DllImportAttribute>()?.Value;
        if (library is null)
            return null;

        var (prefix, extension) = OperatingSystem.IsWindows() ? ("", ".dll")
            : OperatingSystem.IsMacOS() ? ("lib", ".dylib")
            : ("lib", ".so");
        var usual = (library.StartsWith(prefix, StringComparison.Ordinal) ? library : prefix + library)
            + (library.EndsWith(extension, StringComparison.OrdinalIgnoreCase) ? "" : extension);
        return new[] { usual, library + extension, library }
            .FirstOrDefault(name => File.Exists(Path.Combine(AppContext.BaseDirectory, name))) ?? usual;
    }

    /// <summary>Null where the assembly that defines the content's faults is the one that is missing.</summary>
    private static string? OfContent(Exception exception) => Unless(OfContentFile, exception);

    private static bool? IsGamesOwn(Exception exception) => Unless(IsContentOrSave, exception);

    /// <summary>What <paramref name="ask"/> says, or null where an assembly that it names cannot be loaded.</summary>
    private static T? Unless<T>(Func<Exception, T?> ask, Exception exception)
    {
        try
        {
            return ask(exception);
        }
        catch (Exception fault) when (DamagedFile(fault) is not null)
        {
            return default;
        }
    }

    /// <summary>
    /// Apart, since the runtime loads the assembly of a type as it compiles the method that names it.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static string? OfContentFile(Exception exception) =>
        exception is ContentException content ? $"{Damaged}\n\n{content.File}\n{content.Details}" : null;

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static bool? IsContentOrSave(Exception exception) => exception is ContentException or SaveHeldException;

    /// <summary>
    /// As the runtime's messages name a library: "shared library 'SDL3'" or, on Windows, "DLL 'SDL3'".
    /// </summary>
    [GeneratedRegex("(?:library|DLL) '([^']+)'")]
    private static partial Regex LibraryName();

    private static bool IsShown(UnicodeCategory category) => category is not (UnicodeCategory.Control
        or UnicodeCategory.Format or UnicodeCategory.Surrogate or UnicodeCategory.PrivateUse
        or UnicodeCategory.OtherNotAssigned or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator);
}
