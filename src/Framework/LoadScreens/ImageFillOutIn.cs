/*
 * Keeps one fill origin for showing and one for hiding, and applies the one that matches the
 * current state when a transition starts or an origin is set. The fill amount doubles as the
 * progress from which the next transition sets out.
 */
namespace Game.Core;

/// <summary>A wipe: fills an image from one side and empties it towards the other.</summary>
public sealed class ImageFillOutIn : LoadScreen
{
    [Authored] internal Image _fillImage = null!;

    private int _fillInOrigin;
    private int _fillOutOrigin = 1;

    public Image FillImage => _fillImage;

    protected override float CoverAmount => _fillImage.FillAmount;

    public override void SetTransitionColor(Color color) => _fillImage.Color = color;

    /// <summary>
    /// Takes effect at once during a show; otherwise it waits for the next one.
    /// </summary>
    public void SetFillInOrigin(int origin)
    {
        _fillInOrigin = origin;
        ApplyOrigin();
    }

    public void SetFillOutOrigin(int origin)
    {
        _fillOutOrigin = origin;
        ApplyOrigin();
    }

    public void SetFillMethod(FillMethod method) => _fillImage.FillMethod = method;

    protected override void OnTransitionStart() => ApplyOrigin();

    protected override void Apply(float progress, float cover) => _fillImage.FillAmount = cover;

    /// <summary>
    /// Outside a transition the image keeps its origin. A hide from full cover can switch it
    /// unseen, because a full image looks the same from either side.
    /// </summary>
    private void ApplyOrigin() => _fillImage.FillOrigin = CurrentState switch
    {
        LoadScreenState.Showing => _fillInOrigin,
        LoadScreenState.Hiding => _fillOutOrigin,
        _ => _fillImage.FillOrigin,
    };
}
