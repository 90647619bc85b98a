using System.Text;

namespace Engine.UI;

/// <summary>Letters broken into lines. All lengths are in font sizes, so one paragraph serves every size.</summary>
internal sealed class Paragraph
{
    public const float LineHeight = 1.2f;

    /// <summary>Forgives rounding, so that a text fits a box of exactly its own size.</summary>
    private const float Slack = 1e-3f;

    public List<Letter> Letters { get; } = [];
    public List<Line> Lines { get; } = [];
    public Vector2 Size { get; private set; }

    /// <summary>Whether a word was too long for a line of its own.</summary>
    public bool SplitsAWord { get; private set; }

    /// <summary>The empty space above the first line and below the last may stick out of the box.</summary>
    public bool Fits(Vector2 box) => Size.X <= box.X + Slack && Size.Y - (LineHeight - 1) <= box.Y + Slack;

    /// <summary>Breaks the lines at line breaks, and at blanks where they would grow beyond a width.</summary>
    public void Break(float width)
    {
        Lines.Clear();
        (Size, SplitsAWord) = (Vector2.Zero, false);
        var (first, lastBlank, used) = (0, -1, 0f);
        for (var i = 0; i < Letters.Count; i++)
        {
            var letter = Letters[i];
            used += letter.Advance;
            if (letter.IsBlank)
            {
                lastBlank = i;
            }
            else if (letter.IsLineBreak || (used > width + Slack && i > first))
            {
                var end = letter.IsLineBreak || lastBlank <= first ? i : lastBlank;
                var splitsWord = end == i && !letter.IsLineBreak;
                SplitsAWord |= splitsWord;
                AddLine(first, end);
                first = splitsWord ? end : end + 1;
                (i, used) = (first - 1, 0);
            }
        }

        AddLine(first, Letters.Count);
    }

    /// <summary>
    /// Drops clusters from the end, and marks the loss with an ellipsis in place of the last one kept, until the rest
    /// fits a box. The glyphs of a cluster share its place in the text, so that a mark never stays without its letter.
    /// </summary>
    public void Shorten(Font font, Vector2 box, float wrapWidth)
    {
        var ellipsis = new Rune('…');
        while (ClusterBefore(Letters.Count) > 0 && !Fits(new Vector2(box.X, Lines.Count > 1 ? box.Y : float.MaxValue)))
        {
            var cut = ClusterBefore(Letters.Count);
            Letters.RemoveRange(cut, Letters.Count - cut);
            var last = ClusterBefore(Letters.Count);
            Letters[last] = Letters[last] with
            {
                Character = ellipsis,
                Glyph = font.GlyphOf(ellipsis),
                ShapedAdvance = null,
                Nudge = Vector2.Zero,
            };
            Letters.RemoveRange(last + 1, Letters.Count - last - 1);
            Break(wrapWidth);
        }
    }

    /// <summary>The first letter of the cluster that ends where another letter begins.</summary>
    private int ClusterBefore(int end)
    {
        var first = end - 1;
        while (first > 0 && Letters[first - 1].Index == Letters[end - 1].Index)
            first--;
        return first;
    }

    private void AddLine(int first, int end)
    {
        var (width, scale) = (0f, first == end ? 1f : 0f);
        for (var i = first; i < end; i++)
            (width, scale) = (width + Letters[i].Advance, MathF.Max(scale, Letters[i].Scale));

        Lines.Add(new Line(first, end, width, scale));
        Size = new Vector2(MathF.Max(Size.X, width), Size.Y + scale * LineHeight);
    }

    /// <summary>The letters from one index up to another, their width, and the scale of the largest.</summary>
    public readonly record struct Line(int First, int End, float Width, float Scale);
}
