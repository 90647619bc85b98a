using System.Buffers;
using System.Text;

namespace Engine.UI;

/// <summary>
/// The reading order of text that mixes right-to-left and left-to-right writing, after the Unicode bidirectional
/// algorithm: the paragraph's level, weak types, paired brackets, neutrals, implicit levels, the reset of trailing
/// blanks and the reordering. A name has no use for explicit embeddings, overrides and isolates, and an override
/// would let one name pass for another, so those characters are ignored as boundary neutrals are: the text reads as
/// though they were not there, and the rules run over the whole paragraph at once. The rules are named as in the
/// algorithm.
/// </summary>
internal static class Bidi
{
    /// <summary>The depth of nested brackets that the algorithm pairs, beyond which it pairs no more.</summary>
    private const int BracketDepth = 63;

    /// <summary>
    /// The longest paragraph whose brackets are paired on the stack; a longer one borrows from the pool.
    /// </summary>
    private const int StackPartners = 256;

    /// <summary>
    /// Notes about a character's class before the rules change it, kept in its level until that is known.
    /// </summary>
    [Flags]
    private enum Note : byte
    {
        Removed = 1,
        Mark = 2,
        Reset = 4,
    }

    /// <summary>
    /// Gives each character of one paragraph its level: even reads from the left, odd from the right. The brackets
    /// among its characters, which stand beside their classes, are paired; without characters, as where only classes
    /// are known, none are. The paragraph's level is the one given, or else the one that its first strong character
    /// decides; it is returned. Separators, and the blanks at the end, go back to that level, as on a single line; a
    /// caller that breaks the paragraph does the same at the end of each line. The types are left resolved.
    /// </summary>
    public static byte Resolve(Span<BidiClass> types, Span<byte> levels, ReadOnlySpan<Rune> characters,
        byte? paragraph = null)
    {
        TakeNotes(types, levels);
        var level = paragraph ?? ParagraphLevel(types);
        var start = level % 2 == 1 ? BidiClass.R : BidiClass.L;
        ResolveWeak(types, start);
        if (!characters.IsEmpty)
            ResolveBrackets(types, levels, characters, start);
        ResolveNeutral(types, start);
        AssignLevels(types, levels, level);
        return level;
    }

    /// <summary>Fills a line's order of reading from the left with its characters' places (rule L2).</summary>
    public static void Reorder(ReadOnlySpan<byte> levels, Span<int> order)
    {
        var (highest, lowestOdd) = (0, int.MaxValue);
        for (var i = 0; i < levels.Length; i++)
        {
            order[i] = i;
            highest = Math.Max(highest, levels[i]);
            if (levels[i] % 2 == 1)
                lowestOdd = Math.Min(lowestOdd, levels[i]);
        }

        for (var level = highest; level >= lowestOdd; level--)
        {
            for (var i = 0; i < levels.Length; i++)
            {
                if (levels[order[i]] < level)
                    continue;

                var end = i;
                while (end < levels.Length && levels[order[end]] >= level)
                    end++;
                order[i..end].Reverse();
                i = end;
            }
        }
    }

    /// <summary>
    /// X9: explicit formatting characters become boundary neutrals, which every rule steps over. Notes which ones
    /// those are, which characters were marks, for the brackets, and which blanks L1 sets back to the paragraph's
    /// level: separators, and the blanks and ignorables before a separator or at the end.
    /// </summary>
    private static void TakeNotes(Span<BidiClass> types, Span<byte> levels)
    {
        var trailing = true;
        for (var i = types.Length - 1; i >= 0; i--)
        {
            if (types[i] >= BidiClass.LRE)
                types[i] = BidiClass.BN;

            var type = types[i];
            var note = type switch
            {
                BidiClass.BN => Note.Removed,
                BidiClass.NSM => Note.Mark,
                _ => default(Note),
            };
            if (type is BidiClass.S or BidiClass.B)
                trailing = true;
            else if (type is not (BidiClass.WS or BidiClass.BN))
                trailing = false;
            levels[i] = (byte)(trailing ? note | Note.Reset : note);
        }
    }

    /// <summary>P2 and P3.</summary>
    private static byte ParagraphLevel(ReadOnlySpan<BidiClass> types)
    {
        foreach (var type in types)
        {
            if (type == BidiClass.L)
                return 0;
            if (type is BidiClass.R or BidiClass.AL)
                return 1;
        }

        return 0;
    }

    private static void ResolveWeak(Span<BidiClass> types, BidiClass start)
    {
        // W1: a mark takes the class before it. W2: a European number after an Arabic letter is an Arabic number.
        // W3: an Arabic letter is right-to-left.
        var (previous, strong) = (start, start);
        for (var i = 0; i < types.Length; i++)
        {
            if (types[i] == BidiClass.BN)
                continue;
            if (types[i] == BidiClass.NSM)
                types[i] = previous;
            previous = types[i];
            if (types[i] is BidiClass.L or BidiClass.R or BidiClass.AL)
                strong = types[i];
            else if (types[i] == BidiClass.EN && strong == BidiClass.AL)
                types[i] = BidiClass.AN;
        }

        for (var i = 0; i < types.Length; i++)
        {
            if (types[i] == BidiClass.AL)
                types[i] = BidiClass.R;
        }

        // W4: one separator between two numbers of a kind joins them.
        for (var i = 0; i < types.Length; i++)
        {
            if (types[i] is not (BidiClass.ES or BidiClass.CS))
                continue;

            var (before, after) = (Before(types, i), After(types, i + 1));
            if (before < 0 || after >= types.Length || types[before] != types[after])
                continue;
            if (types[before] == BidiClass.EN)
                types[i] = BidiClass.EN;
            else if (types[before] == BidiClass.AN && types[i] == BidiClass.CS)
                types[i] = BidiClass.AN;
        }

        // W5: terminators beside a European number belong to it.
        for (var i = 0; i < types.Length; i++)
        {
            if (types[i] != BidiClass.ET)
                continue;

            var end = i;
            while (end < types.Length && types[end] is BidiClass.ET or BidiClass.BN)
                end++;
            var before = Before(types, i);
            if ((before >= 0 && types[before] == BidiClass.EN) || (end < types.Length && types[end] == BidiClass.EN))
            {
                for (var j = i; j < end; j++)
                {
                    if (types[j] == BidiClass.ET)
                        types[j] = BidiClass.EN;
                }
            }

            i = end - 1;
        }

        // W6: other separators and terminators are neutral.
        for (var i = 0; i < types.Length; i++)
        {
            if (types[i] is BidiClass.ES or BidiClass.ET or BidiClass.CS)
                types[i] = BidiClass.ON;
        }

        // W7: a European number after left-to-right text reads as such.
        strong = start;
        for (var i = 0; i < types.Length; i++)
        {
            if (types[i] is BidiClass.L or BidiClass.R)
                strong = types[i];
            else if (types[i] == BidiClass.EN && strong == BidiClass.L)
                types[i] = BidiClass.L;
        }
    }

    /// <summary>
    /// BD16 and N0: a pair of brackets takes the paragraph's direction when it holds a strong character of that
    /// direction; when it holds only the other direction it takes the direction that comes before it. Marks after a
    /// bracket that changes follow it.
    /// </summary>
    private static void ResolveBrackets(Span<BidiClass> types, ReadOnlySpan<byte> notes,
        ReadOnlySpan<Rune> characters, BidiClass start)
    {
        var loan = types.Length > StackPartners ? ArrayPool<int>.Shared.Rent(types.Length) : null;
        var partners = loan is null ? stackalloc int[types.Length] : loan.AsSpan(0, types.Length);
        if (PairBrackets(types, characters, partners))
        {
            for (var open = 0; open < types.Length; open++)
            {
                if (partners[open] > open)
                    ResolvePair(types, notes, open, partners[open], start);
            }
        }

        if (loan is not null)
            ArrayPool<int>.Shared.Return(loan);
    }

    /// <summary>
    /// Fills each opening bracket's place with that of its closing one; returns whether any pair was found.
    /// </summary>
    private static bool PairBrackets(ReadOnlySpan<BidiClass> types, ReadOnlySpan<Rune> characters, Span<int> partners)
    {
        partners.Fill(-1);
        Span<(int Pair, int Place)> stack = stackalloc (int, int)[BracketDepth];
        var (depth, found) = (0, false);
        for (var i = 0; i < types.Length; i++)
        {
            if (types[i] != BidiClass.ON)
                continue;

            var pair = BidiBrackets.PairOf(characters[i]);
            if (pair > 0)
            {
                if (depth == BracketDepth)
                    break;
                stack[depth++] = (pair, i);
            }
            else if (pair < 0)
            {
                for (var level = depth - 1; level >= 0; level--)
                {
                    if (stack[level].Pair != -pair)
                        continue;
                    partners[stack[level].Place] = i;
                    (depth, found) = (level, true);
                    break;
                }
            }
        }

        return found;
    }

    private static void ResolvePair(Span<BidiClass> types, ReadOnlySpan<byte> notes, int open, int close,
        BidiClass start)
    {
        var (embedding, opposite) = start == BidiClass.L ? (BidiClass.L, BidiClass.R) : (BidiClass.R, BidiClass.L);
        var inside = BidiClass.ON;
        for (var i = open + 1; i < close && inside != embedding; i++)
        {
            if (Strong(types[i]) is var strong and not BidiClass.ON)
                inside = strong;
        }

        if (inside == BidiClass.ON)
            return;

        var direction = embedding;
        if (inside == opposite)
        {
            var before = start;
            for (var i = open - 1; i >= 0; i--)
            {
                if (Strong(types[i]) is var strong and not BidiClass.ON)
                {
                    before = strong;
                    break;
                }
            }

            direction = before == opposite ? opposite : embedding;
        }

        SetBracket(types, notes, open, direction);
        SetBracket(types, notes, close, direction);
    }

    /// <summary>Gives a bracket its direction, and the marks after it, which W1 made neutral as it was.</summary>
    private static void SetBracket(Span<BidiClass> types, ReadOnlySpan<byte> notes, int place, BidiClass direction)
    {
        types[place] = direction;
        for (var i = place + 1; i < types.Length && (notes[i] & (byte)(Note.Removed | Note.Mark)) != 0; i++)
        {
            if ((notes[i] & (byte)Note.Mark) != 0)
                types[i] = direction;
        }
    }

    /// <summary>N1 and N2: neutrals between two of one direction take it, and the others the paragraph's.</summary>
    private static void ResolveNeutral(Span<BidiClass> types, BidiClass start)
    {
        for (var i = 0; i < types.Length; i++)
        {
            if (!IsNeutral(types[i]))
                continue;

            var end = i;
            while (end < types.Length && (IsNeutral(types[end]) || types[end] == BidiClass.BN))
                end++;
            var before = Before(types, i);
            var (left, right) = (before >= 0 ? Direction(types[before]) : start,
                end < types.Length ? Direction(types[end]) : start);
            for (var j = i; j < end; j++)
            {
                if (types[j] != BidiClass.BN)
                    types[j] = left == right ? left : start;
            }

            i = end - 1;
        }
    }

    /// <summary>
    /// I1 and I2 give each character its level from its resolved type, and L1 sets separators and trailing blanks
    /// back to the paragraph's. An ignored character takes the level before it, so that it never parts a run.
    /// </summary>
    private static void AssignLevels(ReadOnlySpan<BidiClass> types, Span<byte> levels, byte paragraph)
    {
        var previous = paragraph;
        for (var i = 0; i < types.Length; i++)
        {
            var note = levels[i];
            var level = (note & (byte)Note.Removed) != 0 ? previous : (types[i], paragraph % 2) switch
            {
                (BidiClass.R, 0) => paragraph + 1,
                (BidiClass.AN or BidiClass.EN, 0) => paragraph + 2,
                (BidiClass.L or BidiClass.AN or BidiClass.EN, 1) => paragraph + 1,
                _ => paragraph,
            };
            levels[i] = previous = (byte)((note & (byte)Note.Reset) != 0 ? paragraph : level);
        }
    }

    private static int Before(ReadOnlySpan<BidiClass> types, int place)
    {
        var i = place - 1;
        while (i >= 0 && types[i] == BidiClass.BN)
            i--;
        return i;
    }

    private static int After(ReadOnlySpan<BidiClass> types, int place)
    {
        var i = place;
        while (i < types.Length && types[i] == BidiClass.BN)
            i++;
        return i;
    }

    private static bool IsNeutral(BidiClass type) => type is BidiClass.B or BidiClass.S or BidiClass.WS or BidiClass.ON;

    /// <summary>Numbers count as right-to-left among neutrals.</summary>
    private static BidiClass Direction(BidiClass type) => type == BidiClass.L ? BidiClass.L : BidiClass.R;

    /// <summary>
    /// The direction of a resolved strong type, numbers counting as right-to-left; neutral for the others.
    /// </summary>
    private static BidiClass Strong(BidiClass type) => type switch
    {
        BidiClass.L => BidiClass.L,
        BidiClass.R or BidiClass.EN or BidiClass.AN => BidiClass.R,
        _ => BidiClass.ON,
    };
}
