using System.Text;
using System.Runtime.InteropServices;

namespace Engine.UI;

/// <summary>
/// Asks the font configuration of a Linux desktop for a file that has a character. Skia's own build for Linux leaves
/// that library out, so that the game also starts where it is missing; then this finds nothing.
/// </summary>
internal static partial class Fontconfig
{
    private const string Library = "libfontconfig.so.1";
    private const int MatchPattern = 0, ResultMatch = 0, WeightBold = 200;

    private static readonly Lazy<nint> Config = new(Load);

    /// <summary>
    /// The file and the index of the face that has the most of some characters, or none. The face may lack some: a
    /// pattern ranks what it asks for, and gives the best match that there is.
    /// </summary>
    public static (string File, int Index)? Find(string wanted, bool emoji)
    {
        if (Config.Value == 0)
            return null;

        var (pattern, characters) = (FcPatternCreate(), FcCharSetCreate());
        try
        {
            foreach (var character in wanted.EnumerateRunes())
                FcCharSetAddChar(characters, (uint)character.Value);
            FcPatternAddCharSet(pattern, "charset", characters);
            FcPatternAddInteger(pattern, "weight", WeightBold);
            if (emoji)
            {
                // Ranked above the characters that a face has, so that a face in colour wins over a plain one.
                FcPatternAddBool(pattern, "color", 1);
                FcPatternAddString(pattern, "lang", "und-zsye");
            }

            FcConfigSubstitute(Config.Value, pattern, MatchPattern);
            FcDefaultSubstitute(pattern);
            var match = FcFontMatch(Config.Value, pattern, out _);
            if (match == 0)
                return null;

            try
            {
                if (FcPatternGetString(match, "file", 0, out var file) != ResultMatch)
                    return null;
                return FcPatternGetInteger(match, "index", 0, out var index) == ResultMatch
                    ? (Marshal.PtrToStringUTF8(file)!, index)
                    : (Marshal.PtrToStringUTF8(file)!, 0);
            }
            finally
            {
                FcPatternDestroy(match);
            }
        }
        finally
        {
            FcCharSetDestroy(characters);
            FcPatternDestroy(pattern);
        }
    }

    private static nint Load()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad(Library, out _))
            return 0;

        try
        {
            return FcInitLoadConfigAndFonts();
        }
        catch (EntryPointNotFoundException)
        {
            return 0;
        }
    }

    [LibraryImport(Library)]
    private static partial nint FcInitLoadConfigAndFonts();

    [LibraryImport(Library)]
    private static partial nint FcPatternCreate();

    [LibraryImport(Library)]
    private static partial void FcPatternDestroy(nint pattern);

    [LibraryImport(Library)]
    private static partial nint FcCharSetCreate();

    [LibraryImport(Library)]
    private static partial void FcCharSetDestroy(nint characters);

    [LibraryImport(Library)]
    private static partial int FcCharSetAddChar(nint characters, uint character);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int FcPatternAddCharSet(nint pattern, string property, nint characters);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int FcPatternAddInteger(nint pattern, string property, int value);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int FcPatternAddBool(nint pattern, string property, int value);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int FcPatternAddString(nint pattern, string property, string value);

    [LibraryImport(Library)]
    private static partial int FcConfigSubstitute(nint config, nint pattern, int kind);

    [LibraryImport(Library)]
    private static partial void FcDefaultSubstitute(nint pattern);

    [LibraryImport(Library)]
    private static partial nint FcFontMatch(nint config, nint pattern, out int result);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int FcPatternGetString(nint pattern, string property, int id, out nint value);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int FcPatternGetInteger(nint pattern, string property, int id, out int value);
}
