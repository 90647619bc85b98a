/*
 * Keeps its items sorted by start time and, whenever the base class applies progress, plays those
 * whose start has been reached. Nested tweens are driven from here through Seek and Finish, and
 * Restart rewinds them for the next loop.
 */
namespace Engine;

/// <summary>
/// Tweens and callbacks on one timeline, played forwards. Its own ease, linear at first, bends that timeline.
/// </summary>
public sealed class Sequence : Tween
{
    private readonly List<Item> _items = [];
    private float _lastStart;

    public Sequence() : base(0) => Ease = Ease.Linear;

    /// <summary>
    /// One nested tween with a destroyed target ends the whole sequence.
    /// </summary>
    internal override bool HasLostTarget =>
        base.HasLostTarget || _items.Exists(static item => item.Tween?.HasLostTarget == true);

    /// <summary>Adds a tween after everything so far.</summary>
    public Sequence Append(Tween tween) => Insert(Duration, tween);

    /// <summary>Adds a tween that starts together with the one added last.</summary>
    public Sequence Join(Tween tween) => Insert(_lastStart, tween);

    public Sequence Insert(float time, Tween tween)
    {
        // The end is fixed from the tween's length and loops at this moment, so those must be set
        // before it is added.
        tween.IsNested = true;
        return Add(new Item(time, time + (float)tween.TotalDuration, tween, null));
    }

    public Sequence AppendInterval(float seconds)
    {
        // A Join that follows starts together with the interval.
        _lastStart = Duration;
        Duration += MathF.Max(seconds, 0);
        return this;
    }

    public Sequence AppendCallback(Action callback) => Add(new Item(Duration, Duration, null, callback));

    private protected override void Apply(float progress)
    {
        var time = progress >= 1 ? Duration : progress * Duration;
        // A callback may kill the sequence, so IsActive is checked again before each item.
        for (var i = 0; i < _items.Count && IsActive; i++)
        {
            var item = _items[i];
            if (item.IsDone || time < item.Start)
                continue;

            // Items passed within one long frame still finish, in order of start. A callback's
            // start equals its end, so it is done at once and runs once per loop.
            item.IsDone = time >= item.End;
            if (item.IsDone)
                item.Tween?.Finish();
            else
                item.Tween?.Seek(time - item.Start);
            item.Callback?.Invoke();
        }
    }

    private protected override void Restart()
    {
        foreach (var item in _items)
        {
            item.IsDone = false;
            item.Tween?.Rewind();
        }
    }

    private Sequence Add(Item item)
    {
        // Equal starts keep the order of adding: with starts 0, 1, 1, 2, a new 1 goes to index 3.
        _items.Insert(_items.FindLastIndex(other => other.Start <= item.Start) + 1, item);
        _lastStart = item.Start;
        Duration = MathF.Max(Duration, item.End);
        return this;
    }

    private sealed record Item(float Start, float End, Tween? Tween, Action? Callback)
    {
        public bool IsDone { get; set; }
    }
}
