namespace Extensions;

/// <summary>Three channels of smooth noise that swell to their full amount over <paramref name="timeIn"/>.</summary>
internal sealed class ContinuousShake(float shakeAmount, float frequency, float timeIn, float seed)
{
    private float _timer;

    /// <summary>Hands an offset to <paramref name="apply"/> in every frame, without end.</summary>
    public Tween Play(Entity target, Action<Vector3> apply) =>
        Tween.Float(() => _timer, seconds => apply(AdvanceTo(seconds)), float.MaxValue, float.MaxValue)
            .WithEase(Ease.Linear).Looping(Tween.Forever).BoundTo(target);

    private Vector3 AdvanceTo(float seconds)
    {
        var amount = seconds >= timeIn ? shakeAmount : shakeAmount * _timer / timeIn;
        _timer = seconds;
        return new Vector3(Channel(0), Channel(1), Channel(2)) * amount;
    }

    private float Channel(int index) => 2 * Noise.Perlin(seed + index, _timer * frequency) - 1;
}
