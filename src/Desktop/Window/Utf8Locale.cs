using System.Runtime.InteropServices;
using System.Text;

namespace Desktop;

/// <summary>
/// SDL's box on X11 draws its text in the C library's locale, which it takes from the environment, and in a locale
/// that is not UTF-8 X ends each line at its first letter outside ASCII. That is the locale of a system whose
/// environment names none, or one that is not installed. While the box shows, the environment names a UTF-8 locale
/// that the C library has.
/// </summary>
internal sealed partial class Utf8Locale : IDisposable
{
    private const int CtypeMask = 1;

    private static readonly string[] Fallbacks = ["C.UTF-8", "C.utf8", "en_US.UTF-8"];

    private readonly bool _readable;
    private readonly bool _changed;
    private readonly string? _before;

    private Utf8Locale(bool readable, bool changed, string? before)
    {
        _readable = readable;
        _changed = changed;
        _before = before;
    }

    public static Utf8Locale Enter()
    {
        if (!OperatingSystem.IsLinux())
            return new Utf8Locale(readable: true, changed: false, before: null);

        var before = Variable("LC_ALL");
        var chosen = Choose(before, Variable("LC_CTYPE"), Variable("LANG"), Exists);
        if (chosen is null)
            return new Utf8Locale(readable: true, changed: false, before: null);

        if (chosen.Length == 0)
            return new Utf8Locale(readable: false, changed: false, before: null);

        SetVariable("LC_ALL", chosen, 1);
        return new Utf8Locale(readable: true, changed: true, before: before);
    }

    /// <summary>
    /// The locale to name while the box shows: null where the environment's own will do, and empty where the C
    /// library has no UTF-8 locale at all.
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
    public string Spell(string text) => _readable ? text : Escape(text);

    internal static string Escape(string text)
    {
        var escaped = new StringBuilder(text.Length);
        foreach (var rune in text.EnumerateRunes())
        {
            if (rune.IsAscii)
                escaped.Append((char)rune.Value);
            else
                escaped.Append($"<U+{rune.Value:X4}>");
        }

        return escaped.ToString();
    }

    public void Dispose()
    {
        if (!_changed)
            return;

        if (_before is null)
            UnsetVariable("LC_ALL");
        else
            SetVariable("LC_ALL", _before, 1);
    }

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

    [LibraryImport("libc", EntryPoint = "unsetenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int UnsetVariable(string name);

    [LibraryImport("libc", EntryPoint = "newlocale", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint NewLocale(int mask, string locale, nint basis);

    [LibraryImport("libc", EntryPoint = "freelocale")]
    private static partial void FreeLocale(nint locale);
}
