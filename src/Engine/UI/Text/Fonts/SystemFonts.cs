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

    /// <summary>A face that has the character, preferring one in colour for an emoji; none if no face has it.</summary>
    public static FontFace? Find(Rune character, bool emoji) =>
        (emoji ? Match(character, emoji: true) : null) ?? Match(character, emoji: false) ?? Scan(character, emoji);

    private static FontFace? Match(Rune character, bool emoji)
    {
        if (Fontconfig.Find(character, emoji) is var (file, index))
            return Checked(Faces.GetOrAdd($"{file}#{index}", _ => Open(SKTypeface.FromFile(file, index))), character);

        var typeface = SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold,
            emoji ? EmojiLanguage : null, character.Value);
        if (typeface is null)
            return null;

        var key = $"{typeface.FamilyName} {typeface.FontWeight} {typeface.FontWidth} {typeface.FontSlant}";
        return Checked(Faces.GetOrAdd(key, _ => Open(typeface)), character);
    }

    /// <summary>
    /// Looks through every family of the system in turn, for a system whose own fallback knows none of them, as under
    /// Wine. A character that no face has costs one such search a run.
    /// </summary>
    private static FontFace? Scan(Rune character, bool emoji)
    {
        var manager = SKFontManager.Default;
        FontFace? found = null;
        for (var i = 0; i < manager.FontFamilyCount; i++)
        {
            var family = manager.GetFamilyName(i);
            var face = Faces.GetOrAdd($"family {family}", _ => Open(manager.MatchFamily(family, SKFontStyle.Bold)));
            if (face?.Has(character) != true)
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

    private static FontFace? Checked(FontFace? face, Rune character) => face?.Has(character) == true ? face : null;
}
