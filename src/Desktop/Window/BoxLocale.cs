using System.Globalization;
using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>
/// The system's box on Linux, whether SDL draws it or zenity, takes the C library's locale from the environment as it
/// shows. In a locale that is not UTF-8 SDL's box ends each line at its first letter outside ASCII, and zenity shows
/// no box at all. That is the locale of a system whose environment names none, or one that is not installed. Before
/// any thread of the game starts, such an environment comes to name a UTF-8 locale that the C library has, for as long
/// as the process lives; the game's culture, which the environment names too, stays the one that it named before.
/// </summary>
internal static partial class BoxLocale
{
    private const int CtypeMask = 1;

    private static readonly string[] Fallbacks = ["C.UTF-8", "C.utf8", "en_US.UTF-8"];

    /// <summary>Once, as the process starts, before any other thread of the game reads the environment.</summary>
    public static void Choose()
    {
        if (!OperatingSystem.IsLinux() || Wanted() is not { Length: > 0 } chosen)
            return;

        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.CurrentCulture;
        CultureInfo.DefaultThreadCurrentUICulture = CultureInfo.CurrentUICulture;
        SetVariable("LC_ALL", chosen, 1);
    }

    /// <summary>The locale for this process's environment to name, as the one below chooses it.</summary>
    private static string? Wanted() => Choose(Variable("LC_ALL"), Variable("LC_CTYPE"), Variable("LANG"), Exists);

    /// <summary>
    /// The locale for the environment to name: null where it names one that will do, and empty where the C library
    /// has no UTF-8 locale at all.
    /// </summary>
    internal static string? Choose(string? all, string? type, string? language, Func<string, bool> exists)
    {
        var named = Named(all, type, language);
        if (IsUtf8(named) && exists(named))
            return null;

        return Fallbacks.FirstOrDefault(exists) ?? "";
    }

    /// <summary>
    /// The text as the box can show it. Without a UTF-8 locale, a letter beyond ASCII is written as its number, so
    /// that a path still says where the file is.
    /// </summary>
    public static string Spell(string text) => OperatingSystem.IsLinux() && Wanted() == "" ? Escape(text) : text;

    internal static string Escape(string text) => Failure.Spelled(text, rune => rune.IsAscii);

    /// <summary>The C library's order: the first of the three that is set and not empty.</summary>
    private static string Named(string? all, string? type, string? language) =>
        new[] { all, type, language }.FirstOrDefault(name => !string.IsNullOrEmpty(name)) ?? "C";

    private static bool IsUtf8(string locale) =>
        locale.Contains("UTF-8", StringComparison.OrdinalIgnoreCase)
        || locale.Contains("utf8", StringComparison.OrdinalIgnoreCase);

    private static bool Exists(string locale)
    {
        var made = NewLocale(CtypeMask, locale, 0);
        if (made == 0)
            return false;

        FreeLocale(made);
        return true;
    }

    /// <summary>The process's own environment, which the runtime's copy does not follow.</summary>
    private static string? Variable(string name) => Marshal.PtrToStringUTF8(GetVariable(name));

    [LibraryImport("libc", EntryPoint = "getenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint GetVariable(string name);

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetVariable(string name, string value, int overwrite);

    [LibraryImport("libc", EntryPoint = "newlocale", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint NewLocale(int mask, string locale, nint basis);

    [LibraryImport("libc", EntryPoint = "freelocale")]
    private static partial void FreeLocale(nint locale);
}
