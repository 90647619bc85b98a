namespace Game;

/// <summary>A bar that is filled by its width, with a second bar that trails behind it.</summary>
public sealed class SlicedFiller : Component
{
    [Authored] internal UIRect _fillImage = null!;
    [Authored] internal Label? _textValue;
    [Authored] internal UIRect? _secondFillImage;

    /// <summary>The share of the gap that the second bar closes in a second of game time.</summary>
    [Authored] internal float _secondFillSpeed;

    private UIRect? _fillerImageParentTransform;

    private UIRect Track => _fillerImageParentTransform ??= _fillImage.Parent!.UIRect;

    public void SetValue(float currentValue, float maxValue)
    {
        SetWidth(_fillImage, Maths.Clamp01(currentValue / maxValue) * Track.Rect.Width);
        _textValue?.Text = string.Format("{0}/{1}", (int)currentValue, (int)maxValue);
    }

    protected override void Update()
    {
        if (_secondFillImage is null)
            return;

        var share = Maths.Clamp01(Clock.DeltaTime * _secondFillSpeed);
        SetWidth(_secondFillImage, float.Lerp(_secondFillImage.SizeDelta.X, _fillImage.SizeDelta.X, share));
    }

    private static void SetWidth(UIRect bar, float width) => bar.SizeDelta = bar.SizeDelta with { X = width };
}
