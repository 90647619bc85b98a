using System.Buffers;
using System.Globalization;
using System.Text;

namespace Engine.UI;

/// <summary>
/// Where the letters of a text begin and end, as a reader sees them: a letter with its marks, an emoji with its
/// joiners, and, in the scripts of India whose consonants join into conjuncts, a consonant with its virama and the
/// consonant after it, so that a conjunct is never cut into a half-form and the rest.
/// </summary>
internal static class GraphemeClusters
{
    /// <summary>Code points below the first that plays a part in a conjunct play none.</summary>
    private const int FirstPart = 0x0300;

    /// <summary>The length of the cluster that begins at a place in a text.</summary>
    public static int LengthAt(string text, int start)
    {
        var end = start + StringInfo.GetNextTextElementLength(text, start);
        while (end < text.Length && EndsInLinkedConsonant(text, start, end)
               && PartAt(text, end) == ConjunctPart.Consonant)
            end += StringInfo.GetNextTextElementLength(text, end);
        return end - start;
    }

    /// <summary>Where the cluster that ends at a place in a text, or holds it, begins; 0 at the start.</summary>
    public static int StartBefore(string text, int end)
    {
        var start = 0;
        for (var next = 0; next < end && next < text.Length; next += LengthAt(text, next))
            start = next;
        return start;
    }

    /// <summary>Whether a stretch of text ends in a consonant and a virama, with any marks round the virama.</summary>
    private static bool EndsInLinkedConsonant(string text, int start, int end)
    {
        var linked = false;
        while (end > start
               && Rune.DecodeLastFromUtf16(text.AsSpan(start, end - start), out var character, out var length)
               is OperationStatus.Done)
        {
            switch (PartOf(character))
            {
                case ConjunctPart.Linker:
                    linked = true;
                    break;
                case ConjunctPart.Extend:
                    break;
                case ConjunctPart.Consonant:
                    return linked;
                default:
                    return false;
            }

            end -= length;
        }

        return false;
    }

    private static ConjunctPart PartAt(string text, int index) =>
        Rune.DecodeFromUtf16(text.AsSpan(index), out var character, out _) is OperationStatus.Done
            ? PartOf(character)
            : ConjunctPart.None;

    private static ConjunctPart PartOf(Rune character)
    {
        if (character.Value < FirstPart)
            return ConjunctPart.None;

        var starts = ConjunctTable.Starts;
        var run = starts.BinarySearch(character.Value);
        return (ConjunctPart)ConjunctTable.Parts[run >= 0 ? run : ~run - 1];
    }
}
