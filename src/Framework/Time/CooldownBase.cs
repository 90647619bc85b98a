namespace Game.Core;

/// <summary>A span of time that its owner polls. One that was never reset counts from the start-up.</summary>
public abstract class CooldownBase(float time)
{
    private float _time = time;
    private float _lastTimeStamp;

    public float Time => _time;
    public float ElapsedSeconds => Now - _lastTimeStamp;
    public bool IsElapsed => _time < ElapsedSeconds;

    protected abstract float Now { get; }

    public void Reset() => _lastTimeStamp = Now;

    public void CompleteCooldown() => _lastTimeStamp = Now - _time - 0.1f;

    public void SetCooldown(float time) => _time = time;

    public void Increment(float addElapsedTime) => _lastTimeStamp -= addElapsedTime;
}
