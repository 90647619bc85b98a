using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;

namespace Engine.UI;

/// <summary>
/// Finds a typeface of the system for a character that the game's own lacks. Skia asks DirectWrite on Windows and Core
/// Text on macOS; on Linux its build knows no fonts, so the desktop's font configuration is asked instead.
/// </summary>
internal static class SystemFonts
{
    private static readonly string[] EmojiLanguage = ["und-Zsye"];

    /// <summary>Many characters come from one file, which is loaded once.</summary>
    private static readonly ConcurrentDictionary<string, FontFace?> Faces = new();

    /// <summary>
    /// A face that has all of some characters, preferring one in colour for emoji; none if none has them.
    /// </summary>
    public static FontFace? Find(string characters, bool emoji) =>
        (emoji ? Match(characters, emoji: true) : null) ?? Match(characters, emoji: false) ?? Scan(characters, emoji);

    private static FontFace? Match(string characters, bool emoji)
    {
        if (Fontconfig.Find(characters, emoji) is var (file, index))
            return Checked(Faces.GetOrAdd($"{file}#{index}", _ => Open(SKTypeface.FromFile(file, index))), characters);

        // The system's fallback takes one character; the face that it gives for the first may have the rest.
        var typeface = SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold,
            emoji ? EmojiLanguage : null, Rune.GetRuneAt(characters, 0).Value);
        if (typeface is null)
            return null;

        var key = $"{typeface.FamilyName} {typeface.FontWeight} {typeface.FontWidth} {typeface.FontSlant}";
        return Checked(Faces.GetOrAdd(key, _ => Open(typeface)), characters);
    }

    /// <summary>
    /// Looks through every family of the system in turn, for a system whose own fallback knows none of them, as under
    /// Wine. Characters that no face has cost one such search a run.
    /// </summary>
    private static FontFace? Scan(string characters, bool emoji)
    {
        var manager = SKFontManager.Default;
        FontFace? found = null;
        for (var i = 0; i < manager.FontFamilyCount; i++)
        {
            var family = manager.GetFamilyName(i);
            var face = Faces.GetOrAdd($"family {family}", _ => Open(manager.MatchFamily(family, SKFontStyle.Bold)));
            if (face?.HasAll(characters) != true)
                continue;
            if (!emoji || face.InColour)
                return face;
            found ??= face;
        }

        return found;
    }

    /// <summary>A font manager that knows no fonts may still give a typeface, without glyphs or tables.</summary>
    private static FontFace? Open(SKTypeface? typeface) =>
        typeface is null || typeface.GlyphCount == 0 ? null : new FontFace(typeface);

    private static FontFace? Checked(FontFace? face, string characters) =>
        face?.HasAll(characters) == true ? face : null;
}
