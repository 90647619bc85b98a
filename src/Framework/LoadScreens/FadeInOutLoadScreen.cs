/*
 * Uses the group's alpha both as the picture and as the stored progress, so a hide that interrupts
 * a show sets out from the alpha reached so far.
 */
namespace Game.Core;

/// <summary>Fades a cover in and out through the <see cref="CanvasGroup"/> on its object.</summary>
public sealed class FadeInOutLoadScreen : LoadScreen
{
    [Authored] internal Image _backgroundImage = null!;

    private CanvasGroup? _canvasGroup;

    protected override float CoverAmount => Group.Alpha;

    private CanvasGroup Group => _canvasGroup ??= Require<CanvasGroup>();

    public override void SetTransitionColor(Color color) => _backgroundImage.Color = color;

    /// <summary>
    /// Runs before the base class reads CoverAmount, so a show starts at 0 and takes its full time.
    /// </summary>
    protected override void OnTransitionStart()
    {
        if (CurrentState == LoadScreenState.Showing)
            Group.Alpha = 0;
    }

    protected override void Apply(float progress, float cover) => Group.Alpha = cover;

    /// <summary>
    /// Ends on the curve's own value, where the base class would apply exactly 0 or 1.
    /// </summary>
    protected override void ApplyEnd(float progress, AnimationCurve curve) => Group.Alpha = curve.Evaluate(progress);
}
