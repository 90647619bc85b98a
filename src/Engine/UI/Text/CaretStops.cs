using System.Globalization;
using System.Text;

namespace Engine.UI;

/// <summary>
/// The stops of a caret in one line of placed letters, from the left: both edges of every cluster, of which the edge
/// where its reading begins is the place before it and the other the place after it. Where two clusters touch, their
/// edges make one stop if they are one place in the text, and two at one spot if they are not, as where the direction
/// changes. So every place can be reached, and the caret is always drawn against a cluster beside its place.
/// </summary>
internal sealed class CaretStops
{
    /// <summary>Edges closer than this, in units of the screen, are one spot.</summary>
    private const float Near = 0.01f;

    private readonly List<(Vector2 Pen, Caret Caret)> _stops = [];
    private readonly List<Cluster> _drawn = [];
    private readonly List<Cluster> _clusters = [];
    private readonly List<int> _indices = [];

    /// <summary>
    /// Finds the stops of a text from its letters as placed from the left. A glyph that stands for several clusters,
    /// such as a ligature, is shared out among them; characters that draw nothing get no share.
    /// </summary>
    public void Place(string text, List<(Letter Letter, Vector2 Pen)> placed, float fontSize, Vector2 endPen)
    {
        _stops.Clear();
        _drawn.Clear();
        _clusters.Clear();
        _indices.Clear();
        foreach (var (letter, pen) in placed)
        {
            var right = pen.X + letter.Advance * fontSize;
            if (_drawn is [.., var last] && last.Index == letter.Index)
                _drawn[^1] = last with { Left = MathF.Min(last.Left, pen.X), Right = MathF.Max(last.Right, right) };
            else
                _drawn.Add(new Cluster(letter.Index, 0, pen.X, right, pen.Y, letter.IsRightToLeft));
            _indices.Add(letter.Index);
        }

        if (_drawn.Count == 0)
        {
            _stops.Add((endPen, new Caret(0)));
            return;
        }

        _indices.Sort();
        foreach (var drawn in _drawn)
        {
            var next = _indices.BinarySearch(drawn.Index + 1);
            next = next < 0 ? ~next : next;
            ShareOut(text, drawn, drawn.Index == _indices[0] ? 0 : drawn.Index,
                next < _indices.Count ? _indices[next] : text.Length);
        }

        foreach (var cluster in _clusters)
        {
            var (before, after) = (new Caret(cluster.Index, BeforeNext: true), new Caret(cluster.End));
            Add(new Vector2(cluster.Left, cluster.Y), cluster.RightToLeft ? after : before);
            Add(new Vector2(cluster.Right, cluster.Y), cluster.RightToLeft ? before : after);
        }
    }

    /// <summary>Where a caret is drawn: at its own stop, or at the nearest place that is shown.</summary>
    public Vector2 PenAt(Caret caret) => _stops[Find(caret)].Pen;

    /// <summary>The next stop on one side, or the caret itself at the end of the line.</summary>
    public Caret Beside(Caret caret, bool toTheRight)
    {
        var stop = Find(caret) + (toTheRight ? 1 : -1);
        return stop >= 0 && stop < _stops.Count ? _stops[stop].Caret : caret;
    }

    /// <summary>
    /// The stop nearest to an x. Of two at one spot it takes the edge of the cluster on the side of the x, which is
    /// the one that was pressed.
    /// </summary>
    public Caret At(float x)
    {
        var best = 0;
        for (var stop = 1; stop < _stops.Count; stop++)
        {
            var (spot, bestSpot) = (_stops[stop].Pen.X, _stops[best].Pen.X);
            if (MathF.Abs(spot - bestSpot) < Near ? x >= spot : MathF.Abs(spot - x) < MathF.Abs(bestSpot - x))
                best = stop;
        }

        return _stops[best].Caret;
    }

    private int Find(Caret caret)
    {
        // A place that is not shown, as in the cut end of a long text, stands at the nearest one that is.
        var (best, off) = (0, int.MaxValue);
        for (var stop = 0; stop < _stops.Count; stop++)
        {
            var found = _stops[stop].Caret;
            if (found == caret)
                return stop;
            if (Math.Abs(found.Index - caret.Index) < off)
                (best, off) = (stop, Math.Abs(found.Index - caret.Index));
        }

        return best;
    }

    /// <summary>An edge, unless the last one is the same place at the same spot.</summary>
    private void Add(Vector2 pen, Caret caret)
    {
        if (_stops is [.., var last] && last.Caret.Index == caret.Index && MathF.Abs(last.Pen.X - pen.X) < Near)
            return;
        _stops.Add((pen, caret));
    }

    /// <summary>
    /// Splits a drawn cluster's width among the clusters of the text from one place to another, in its reading order,
    /// and adds them from the left.
    /// </summary>
    private void ShareOut(string text, Cluster drawn, int start, int end)
    {
        var (all, shown) = (0, 0);
        for (var index = start; index < end; index += GraphemeClusters.LengthAt(text, index))
            (all, shown) = (all + 1, shown + (DrawsNothing(text, index) ? 0 : 1));

        var width = (drawn.Right - drawn.Left) / Math.Max(1, shown > 0 ? shown : all);
        var (from, first) = (drawn.RightToLeft ? drawn.Right : drawn.Left, _clusters.Count);
        for (int index = start, next; index < end; index = next)
        {
            next = index + GraphemeClusters.LengthAt(text, index);
            var share = shown > 0 && DrawsNothing(text, index) ? 0 : width;
            var to = drawn.RightToLeft ? from - share : from + share;
            var (left, right) = (MathF.Min(from, to), MathF.Max(from, to));
            var cluster = drawn with { Index = index, End = next, Left = left, Right = right };
            _clusters.Insert(drawn.RightToLeft ? first : _clusters.Count, cluster);
            from = to;
        }
    }

    /// <summary>Controls and format characters, which a label leaves out or draws with no width.</summary>
    private static bool DrawsNothing(string text, int index)
    {
        Rune.DecodeFromUtf16(text.AsSpan(index), out var character, out _);
        return Rune.GetUnicodeCategory(character) is UnicodeCategory.Control or UnicodeCategory.Format;
    }

    /// <summary>A cluster of the text from one place to another, and where it stands on the screen.</summary>
    private readonly record struct Cluster(int Index, int End, float Left, float Right, float Y, bool RightToLeft);
}
