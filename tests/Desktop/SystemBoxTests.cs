/*
 * Checks the words that a failure box shows: Wrap and Clip fit a text to a width and a number of
 * lines, Failure turns an exception into a message, and BoxLocale finds a locale that can show it.
 * The faults come as rows of exception, flag and full expected text. Two of them are caught from
 * real native calls through Thrown, so their type and message are the runtime's own and not a
 * guess at them.
 */
using System.Runtime.InteropServices;
using Content;
using Desktop;
using Game.Core;

namespace Tests;

public class SystemBoxTests
{
    /// <summary>
    /// The width is 10 chars. The path is longer than that, so it breaks after slashes: "/long/"
    /// and "path/" would make 11, while "path/to/" makes 8. A part with no slash left is cut at 10,
    /// as "settings.j" is. The emoji takes two chars and would end at 11 after nine letters, so it
    /// moves whole to the next line and its pair is not split.
    /// </summary>
    [Theory]
    [InlineData("it fits ok", "it fits ok")]
    [InlineData("one two three four", "one two\nthree four")]
    [InlineData("a /long/path/to/settings.json b", "a\n/long/\npath/to/\nsettings.j\nson b")]
    [InlineData("at C:\\Games\\Zoë\\units.json", "at\nC:\\Games\\\nZoë\\\nunits.json")]
    [InlineData("abcdefghijklmnop", "abcdefghij\nklmnop")]
    [InlineData("abcdefghi😀z", "abcdefghi\n😀z")]
    [InlineData("first line\n\nafter a blank line", "first line\n\nafter a\nblank line")]
    public void A_long_line_breaks_at_blanks_and_a_longer_word_after_a_folder(string text, string wrapped) =>
        Assert.Equal(wrapped, SystemBox.Wrap(text, 10));

    [Fact]
    public void A_text_too_long_for_the_screen_is_cut_after_its_last_line_that_fits()
    {
        // The limit counts the lines kept. The dots come on top of them, so a cut text has one
        // line more than the limit.
        Assert.Equal("1\n2\n...", SystemBox.Clip("1\n2\n3\n4", 2));
        Assert.Equal("1\n2", SystemBox.Clip("1\n2", 2));
    }

    private const string Damaged = "A file of the game is missing or damaged.\nInstall the game again to mend it.\n\n";

    /// <summary>
    /// Wrapped exceptions are looked through to the innermost one. The flag is true for the faults
    /// that the game can explain, and only those that point to a damaged install get the advice to
    /// install again.
    /// </summary>
    public static TheoryData<Exception, bool, string> Faults => new()
    {
        {
            new TypeInitializationException("Levels", new ContentException("levels/level_3.json", "Waves[2]",
                "Error reading JObject from JsonReader.")),
            true,
            Damaged + "levels/level_3.json\nWaves[2]: Error reading JObject from JsonReader."
        },
        {
            new TypeInitializationException("SkiaSharp.SkiaApi", Thrown(CallMissingLibrary)),
            true,
            Damaged + $"{NativeName("bumperhold-missing")}\nthe file is missing"
        },
        {
            Thrown(CallMissingFunction),
            true,
            Damaged + $"{NativeName("c")}\nthe file is of another version than the game"
        },
        // A garbled assembly is one that the runtime says it cannot find.
        {
            new FileNotFoundException("Could not load Content.", "Content, Version=1.0.0.0, Culture=neutral"),
            true,
            Damaged + "Content.dll\nthe file is damaged"
        },
        {
            new FileLoadException("Could not load Gone.", "Gone, Version=1.0.0.0, Culture=neutral"),
            true,
            Damaged + "Gone.dll\nthe file is missing"
        },
        {
            new BadImageFormatException("Bad IL format.", Path.Combine(AppContext.BaseDirectory, "Engine.dll")),
            true,
            Damaged + "Engine.dll\nthe file is damaged"
        },
        // As Windows tells of a library that is no library, and the runtime of a call that it compiled into another.
        { new BadImageFormatException("Bad format. (0x8007000B)"), true, Damaged + "Bad format. (0x8007000B)" },
        { new PlatformException("Bumperhold needs a display, and found none."), true,
            "Bumperhold needs a display, and found none." },
        { new SaveHeldException("/home/me/save"), true, new SaveHeldException("/home/me/save").Message },
        {
            new InvalidOperationException("Outside.", new FileNotFoundException("No savedata.bxq.", "savedata.bxq")),
            false,
            "Something went wrong that the game did not expect.\n\nNo savedata.bxq."
        },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void The_box_tells_the_innermost_reason_and_after_a_damaged_install_what_to_do(
        Exception fault, bool foresaw, string text)
    {
        // Describe takes the flag from its caller. With false the text opens with a general
        // sentence before the innermost message.
        Assert.Equal(foresaw, Failure.Foresaw(fault));
        Assert.Equal(text, Failure.Describe(fault, foresaw));
    }

    [Fact]
    public void The_box_writes_what_it_cannot_show_as_numbers()
    {
        // U+0001 is a control character, U+200E is invisible and U+E000 is for private use, so
        // they turn into numbers. The line break, the blank, the accented letter and the whole
        // emoji pass unchanged.
        Assert.Equal("a<U+0001>b\nc<U+200E>d😀<U+E000> é", Failure.Printable("a\u0001b\nc\u200Ed😀\uE000 é"));
        // A half of a pair is as good as lost, and shows as the character that stands for one.
        Assert.Equal("<U+0000>\uFFFD", Failure.Printable("\0\uD800"));
    }

    /// <summary>As this system names a native library of the game's folder.</summary>
    private static string NativeName(string name) =>
        OperatingSystem.IsWindows() ? $"{name}.dll" : OperatingSystem.IsMacOS() ? $"lib{name}.dylib" : $"lib{name}.so";

    /// <summary>
    /// Runs a call that has to fail and hands back what it threw. A call that succeeds ends in an
    /// error here, so it cannot pass for a fault.
    /// </summary>
    private static Exception Thrown(Action call)
    {
        try
        {
            call();
        }
        catch (Exception exception)
        {
            return exception;
        }

        throw new InvalidOperationException("The call did not fail.");
    }

    [DllImport("bumperhold-missing")]
    private static extern void CallMissingLibrary();

    /// <summary>
    /// The row that uses this expects a missing function and not a missing library, so the name
    /// must be one that the C library does not export.
    /// </summary>
    [DllImport("c", EntryPoint = "bumperhold_missing")]
    private static extern void CallMissingFunction();

    /// <summary>
    /// The variables are asked in the order all, type, language, and the first that is set decides
    /// alone: "C" in the first wins over a good third. Null means that the environment's own choice
    /// will do. It must be both installed and UTF-8, so xx_XX.UTF-8 fails the first test and
    /// de_DE.ISO-8859-1 the second.
    /// </summary>
    [Theory]
    [InlineData(null, null, null, "C.UTF-8")]
    [InlineData(null, null, "xx_XX.UTF-8", "C.UTF-8")]
    [InlineData(null, null, "de_DE.UTF-8", null)]
    [InlineData("", "", "de_DE.utf8", null)]
    [InlineData("C", null, "de_DE.UTF-8", "C.UTF-8")]
    [InlineData(null, "de_DE.ISO-8859-1", "de_DE.UTF-8", "C.UTF-8")]
    public void The_box_names_an_installed_utf8_locale_where_the_environment_names_none(
        string? all, string? type, string? language, string? chosen) =>
        Assert.Equal(chosen, BoxLocale.Choose(all, type, language, locale => locale is "C.UTF-8" or "de_DE.UTF-8"
            or "de_DE.utf8" or "de_DE.ISO-8859-1"));

    [Fact]
    public void Without_any_utf8_locale_a_letter_beyond_ascii_is_written_as_its_number()
    {
        Assert.Equal("", BoxLocale.Choose(null, null, "C", _ => false));
        // Escape goes by whole characters, so the emoji's two chars give one number. Short numbers
        // are filled up to four digits, as in 00EB.
        Assert.Equal("/home/Zo<U+00EB> Spiele/<U+1F600>", BoxLocale.Escape("/home/Zoë Spiele/😀"));
    }
}
