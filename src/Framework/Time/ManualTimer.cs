/*
 * Keeps a count of seconds and compares it with a delay; being a struct, a copy advances apart
 * from the value it was copied from.
 */
namespace Game;

/// <summary>A timer that moves only when its owner advances it.</summary>
public struct ManualTimer(float timerValueSeconds, float delay)
{
    private float _delay = delay;
    private float _timer = timerValueSeconds;

    public ManualTimer(float delaySeconds) : this(0, delaySeconds)
    {
    }

    public float Delay
    {
        readonly get => _delay;
        set => _delay = value;
    }

    public float Timer
    {
        readonly get => _timer;
        set => _timer = value;
    }

    /// <summary>
    /// Strictly above: 2 seconds of 2 have not elapsed.
    /// </summary>
    public readonly bool IsElapsed => _delay < _timer;

    public void NullTimer() => _timer = 0;

    public void Complete() => _timer = _delay + 1;

    public void Increment(float seconds) => _timer += seconds;
}
