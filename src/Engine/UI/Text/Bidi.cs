namespace Engine.UI;

/// <summary>
/// The reading order of text that mixes right-to-left and left-to-right writing, after the Unicode bidirectional
/// algorithm. Names need no explicit embeddings, isolates or paired brackets, so those parts are left out: their
/// characters count as neutrals. The rules are named as in the algorithm.
/// </summary>
internal static class Bidi
{
    /// <summary>
    /// Gives each character of one paragraph its level: even reads from the left, odd from the right. Returns the
    /// paragraph's own level, which its first strong character decides.
    /// </summary>
    public static byte Resolve(Span<BidiClass> types, Span<byte> levels)
    {
        var paragraph = ParagraphLevel(types);
        var start = paragraph == 1 ? BidiClass.R : BidiClass.L;
        ResolveWeak(types, start);
        ResolveNeutral(types, start, paragraph);
        for (var i = 0; i < types.Length; i++)
        {
            levels[i] = (types[i], paragraph) switch
            {
                (BidiClass.R, 0) => 1,
                (BidiClass.AN or BidiClass.EN, 0) => 2,
                (BidiClass.L or BidiClass.AN or BidiClass.EN, 1) => 2,
                _ => paragraph,
            };
        }

        return paragraph;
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
        // W1 (with ignorables taking the class before them, as if removed), W2 and W3.
        var (previous, strong) = (start, start);
        for (var i = 0; i < types.Length; i++)
        {
            if (types[i] is BidiClass.NSM or BidiClass.BN)
                types[i] = previous;
            if (types[i] is BidiClass.L or BidiClass.R or BidiClass.AL)
                strong = types[i];
            else if (types[i] == BidiClass.EN && strong == BidiClass.AL)
                types[i] = BidiClass.AN;
            previous = types[i];
            if (types[i] == BidiClass.AL)
                types[i] = BidiClass.R;
        }

        // W4: one separator between two numbers of a kind joins them.
        for (var i = 1; i < types.Length - 1; i++)
        {
            var (before, after) = (types[i - 1], types[i + 1]);
            if (before != after)
                continue;
            if (before == BidiClass.EN && types[i] is BidiClass.ES or BidiClass.CS)
                types[i] = BidiClass.EN;
            else if (before == BidiClass.AN && types[i] == BidiClass.CS)
                types[i] = BidiClass.AN;
        }

        // W5: terminators beside a European number belong to it; W6: other separators are neutral.
        for (var i = 0; i < types.Length; i++)
        {
            if (types[i] != BidiClass.ET)
                continue;

            var end = i;
            while (end < types.Length && types[end] == BidiClass.ET)
                end++;
            var joins = (i > 0 && types[i - 1] == BidiClass.EN) || (end < types.Length && types[end] == BidiClass.EN);
            types[i..end].Fill(joins ? BidiClass.EN : BidiClass.ON);
            i = end - 1;
        }

        for (var i = 0; i < types.Length; i++)
        {
            if (types[i] is BidiClass.ES or BidiClass.CS)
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

    /// <summary>N1 and N2: neutrals between two of one direction take it, and the others the paragraph's.</summary>
    private static void ResolveNeutral(Span<BidiClass> types, BidiClass start, byte paragraph)
    {
        for (var i = 0; i < types.Length; i++)
        {
            if (!IsNeutral(types[i]))
                continue;

            var end = i;
            while (end < types.Length && IsNeutral(types[end]))
                end++;
            var before = i > 0 ? Direction(types[i - 1]) : start;
            var after = end < types.Length ? Direction(types[end]) : start;
            types[i..end].Fill(before == after ? before : paragraph == 1 ? BidiClass.R : BidiClass.L);
            i = end - 1;
        }
    }

    private static bool IsNeutral(BidiClass type) => type is BidiClass.B or BidiClass.S or BidiClass.WS or BidiClass.ON;

    /// <summary>Numbers count as right-to-left among neutrals.</summary>
    private static BidiClass Direction(BidiClass type) => type == BidiClass.L ? BidiClass.L : BidiClass.R;
}
