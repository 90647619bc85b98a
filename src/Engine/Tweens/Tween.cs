namespace Engine;

/// <summary>
/// A value that changes over time. A tween plays from its creation, on game time and with a quadratic ease-out unless
/// told otherwise; it reads its start value when it first moves, and it ends with its target.
/// </summary>
public abstract class Tween
{
    public const int Forever = -1;

    private static readonly RunLocal<LogLevel> Verbosity = new(() => LogLevel.Warning);

    private double _elapsed;
    private int _cycle;

    private protected Tween(float duration)
    {
        Duration = MathF.Max(duration, 0);
        Run.Current.Tweens.Add(this);
    }

    /// <summary>The least severe of its own messages that the tween system writes to the log.</summary>
    public static LogLevel LogThreshold
    {
        get => Verbosity.Value;
        set => Verbosity.Value = value;
    }

    /// <summary>False once the tween has completed or been killed.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>The length of one loop.</summary>
    public float Duration { get; private protected set; }

    internal Ease Ease { get; set; } = Ease.OutQuad;
    internal AnimationCurve? Curve { get; set; }
    internal int Loops { get; set; } = 1;
    internal LoopMode LoopMode { get; set; }
    internal bool UsesRealTime { get; set; }
    internal Entity? Target { get; set; }
    internal Action? Completed { get; set; }

    /// <summary>Set when a sequence drives this tween in place of the scheduler.</summary>
    internal bool IsNested { get; set; }

    internal double TotalDuration => Loops == Forever ? double.PositiveInfinity : (double)Duration * Loops;

    internal virtual bool HasLostTarget => Target is { IsDestroyed: true };

    public static Tween Float(Func<float> get, Action<float> set, float to, float duration) =>
        Value(get, set, to, duration, static (a, b, t) => a + (b - a) * t);

    public static Tween Int(Func<int> get, Action<int> set, int to, float duration) =>
        Value(get, set, to, duration, static (a, b, t) => (int)Math.Round(a + ((double)b - a) * t));

    /// <summary>Tweens any value that <paramref name="blend"/> can interpolate, such as <c>Vector2.Lerp</c>.</summary>
    public static Tween Value<T>(Func<T> get, Action<T> set, T to, float duration, Func<T, T, float, T> blend) =>
        From(get, duration, (from, progress) => set(progress == 1 ? to : blend(from, to, progress)));

    /// <summary>The general form: <paramref name="apply"/> gets the start value and the eased progress.</summary>
    public static Tween From<T>(Func<T> get, float duration, Action<T, float> apply) =>
        new ValueTween<T>(get, duration, apply);

    /// <summary>Calls <paramref name="action"/> after a delay.</summary>
    public static Sequence Delay(float seconds, Action action) =>
        new Sequence().AppendInterval(seconds).OnComplete(action);

    /// <summary>Stops where it is or, with <paramref name="complete"/>, jumps to its end first.</summary>
    public void Kill(bool complete = false)
    {
        if (!IsActive)
            return;

        if (complete && Loops != Forever && !HasLostTarget)
            Finish();
        IsActive = false;
    }

    /// <summary>Moves on by a frame's time.</summary>
    internal void Advance(float seconds)
    {
        if (HasLostTarget)
        {
            IsActive = false;
            if (LogThreshold == LogLevel.Message)
                Log.Message("A tween ended with its target.");
            return;
        }

        _elapsed += seconds;
        if (_elapsed + 1e-6 >= TotalDuration)
            Finish();
        else
            Seek(_elapsed);
    }

    /// <summary>Shows the state at a time before the end, playing out the loops on the way there.</summary>
    internal void Seek(double time)
    {
        if (Duration == 0)
            return;

        var cycle = (int)(time / Duration);
        EnterCycle(cycle);
        Show((float)(time / Duration - cycle));
    }

    /// <summary>Shows the final state and reports the completion.</summary>
    internal void Finish()
    {
        EnterCycle(Math.Max(Loops - 1, 0));
        Show(1);
        if (!IsActive)
            return;

        // A nested tween stays active, because its sequence may loop.
        IsActive = IsNested;
        Completed?.Invoke();
    }

    /// <summary>Prepares a nested tween to be played again by its sequence.</summary>
    internal void Rewind()
    {
        _cycle = 0;
        Restart();
    }

    private protected abstract void Apply(float progress);

    private protected virtual void Restart()
    {
    }

    private void EnterCycle(int cycle)
    {
        for (; _cycle < cycle && IsActive; _cycle++)
        {
            Show(1);
            Restart();
        }
    }

    private void Show(float fraction)
    {
        if (LoopMode == LoopMode.BackAndForth && _cycle % 2 == 1)
            fraction = 1 - fraction;
        if (IsActive)
            Apply(Curve?.Evaluate(fraction) ?? Ease.Evaluate(fraction));
    }
}
