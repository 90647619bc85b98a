using System.Globalization;
using System.Text;

namespace Engine.UI;

/// <summary>
/// How a character takes part in the order of mixed right-to-left and left-to-right text: strong left, strong right,
/// Arabic letter, European and Arabic numbers and their separators and terminators, marks, ignorables, breaks and
/// blanks, and other neutrals.
/// </summary>
internal enum BidiClass : byte
{
    L,
    R,
    AL,
    EN,
    ES,
    ET,
    AN,
    CS,
    NSM,
    BN,
    B,
    S,
    WS,
    ON,
}

internal static class BidiClasses
{
    /// <summary>
    /// The class of a character, from its category and the blocks of the scripts written from the right. This follows
    /// the Unicode character database for the letters, digits and punctuation that names are made of; a rare symbol
    /// may be taken for a neutral where the database knows better.
    /// </summary>
    public static BidiClass Of(Rune character)
    {
        var value = character.Value;
        var category = Rune.GetUnicodeCategory(character);
        return value switch
        {
            '\n' or '\r' or 0x1C or 0x1D or 0x1E or 0x85 or 0x2029 => BidiClass.B,
            '\t' or 0x0B or 0x1F => BidiClass.S,
            0x200E => BidiClass.L,
            0x200F => BidiClass.R,
            0x061C => BidiClass.AL,
            >= 0x0600 and <= 0x0605 or 0x06DD or 0x08E2 or >= 0x0660 and <= 0x0669 or 0x066B or 0x066C
                or >= 0x10E60 and <= 0x10E7E => BidiClass.AN,
            >= '0' and <= '9' or 0xB2 or 0xB3 or 0xB9 or 0x2070 or >= 0x2074 and <= 0x2079 or >= 0x2080 and <= 0x2089
                or >= 0x06F0 and <= 0x06F9 or >= 0xFF10 and <= 0xFF19 or >= 0x1D7CE and <= 0x1D7FF => BidiClass.EN,
            '+' or '-' or 0x207A or 0x207B or 0x208A or 0x208B or 0x2212 or 0xFB29 or 0xFE62 or 0xFE63 or 0xFF0B
                or 0xFF0D => BidiClass.ES,
            ',' or '.' or '/' or ':' or 0xA0 or 0x060C or 0x202F or 0x2044 or 0xFE50 or 0xFE52 or 0xFE55 or 0xFF0C
                or 0xFF0E or 0xFF0F or 0xFF1A => BidiClass.CS,
            '#' or '$' or '%' or 0xB0 or 0xB1 or 0x0609 or 0x060A or 0x066A or >= 0x2030 and <= 0x2034 or 0x212E
                or 0x2213 => BidiClass.ET,
            _ when category is UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark => BidiClass.NSM,
            _ when category == UnicodeCategory.CurrencySymbol => BidiClass.ET,
            _ when category is UnicodeCategory.Format or UnicodeCategory.Control => BidiClass.BN,
            _ when category == UnicodeCategory.SpaceSeparator => BidiClass.WS,
            _ when IsArabicLetterBlock(value) => BidiClass.AL,
            _ when IsRightToLeftBlock(value) => BidiClass.R,
            _ when category <= UnicodeCategory.OtherLetter || category is UnicodeCategory.SpacingCombiningMark
                or UnicodeCategory.DecimalDigitNumber or UnicodeCategory.LetterNumber => BidiClass.L,
            _ => BidiClass.ON,
        };
    }

    /// <summary>Arabic, Syriac, Thaana and their supplements and presentation forms.</summary>
    private static bool IsArabicLetterBlock(int value) => value is >= 0x0600 and <= 0x07BF or >= 0x0860 and <= 0x08FF
        or >= 0xFB50 and <= 0xFDCF or >= 0xFDF0 and <= 0xFDFF or >= 0xFE70 and <= 0xFEFE or >= 0x10D00 and <= 0x10D3F
        or >= 0x10F30 and <= 0x10F6F or >= 0x1EC70 and <= 0x1ECBF or >= 0x1ED00 and <= 0x1ED4F
        or >= 0x1EE00 and <= 0x1EEFF;

    /// <summary>Hebrew, N'Ko, Samaritan, Mandaic and the historic scripts written from the right.</summary>
    private static bool IsRightToLeftBlock(int value) => value is >= 0x0590 and <= 0x05FF or >= 0x07C0 and <= 0x085F
        or >= 0xFB1D and <= 0xFB4F or >= 0x10800 and <= 0x10FFF or >= 0x1E800 and <= 0x1EFFF;
}
