/*
 * Holds the tweens that the base constructor registers and moves them on once per frame, dropping
 * finished ones after the pass.
 */
namespace Engine;

/// <summary>Advances the run's tweens, the oldest first. One made during the pass waits for the next.</summary>
internal sealed class TweenScheduler
{
    private readonly List<Tween> _tweens = [];

    public int Count => _tweens.Count;

    public void Add(Tween tween) => _tweens.Add(tween);

    public void Advance()
    {
        var (gameDelta, realDelta) = (Clock.DeltaTime, Clock.RealDeltaTime);
        // The count is taken beforehand and nothing is removed inside the loop, so tweens added by
        // callbacks cannot disturb the indices.
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            var tween = _tweens[i];
            try
            {
                if (tween is { IsActive: true, IsNested: false })
                    tween.Advance(tween.UsesRealTime ? realDelta : gameDelta);
            }
            catch (Exception exception)
            {
                // Only the failing tween stops, without completing; the rest still advance.
                tween.Kill();
                Log.Exception(exception, tween.Target);
            }
        }

        // Nested tweens leave the list because their sequence drives them.
        _tweens.RemoveAll(static tween => !tween.IsActive || tween.IsNested);
    }
}
