/*
 * Reads the start value at the first Apply and keeps it, so later loops reuse it.
 */
namespace Engine;

internal sealed class ValueTween<T>(Func<T> get, float duration, Action<T, float> apply) : Tween(duration)
{
    private T _from = default!;
    private bool _hasBegun;

    private protected override void Apply(float progress)
    {
        if (!_hasBegun)
            (_from, _hasBegun) = (get(), true);
        apply(_from, progress);
    }
}
