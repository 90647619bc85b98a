/*
 * Bends linear progress into eased progress, pinning both ends to exactly 0 and 1.
 */
namespace Engine;

public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>
    /// In between, InBack can dip below 0 and OutBack, its mirror image, can exceed 1.
    /// </summary>
    public static float Evaluate(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.OutSine => MathF.Sin(t * MathF.PI / 2),
        Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
        Ease.InQuad => t * t,
        Ease.OutQuad => t * (2 - t),
        Ease.OutCubic => 1 - (1 - t) * (1 - t) * (1 - t),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => 1 - Ease.InBack.Evaluate(1 - t),
        _ => t,
    };
}
