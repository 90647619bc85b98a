namespace Game.UI;

/// <summary>A bar shown by an image's fill amount.</summary>
public class BarUI : Component
{
    public Ease ChangeEase = Ease.InOutSine;

    [Authored] protected internal Image _fillImage = null!;

    protected float _targetFillAmount;

    private Tween? _fillChangeTween;

    public virtual void Init(float fillAmount) => _fillImage.FillAmount = _targetFillAmount = fillAmount;

    /// <summary>Moves the bar in game time. There is no tween when it takes no time.</summary>
    public virtual Tween? ChangeFill(float fillAmount, float changeTime)
    {
        _targetFillAmount = Maths.Clamp01(fillAmount);
        _fillChangeTween.SafeKill();
        if (changeTime <= 0)
        {
            _fillImage.FillAmount = _targetFillAmount;
            return null;
        }

        _fillChangeTween = _fillImage.TweenFill(_targetFillAmount, changeTime).WithEase(ChangeEase).BoundTo(this);
        return _fillChangeTween;
    }

    public virtual void StopFillChange(bool reachTarget)
    {
        _fillChangeTween.SafeKill(reachTarget);
        _targetFillAmount = _fillImage.FillAmount;
    }
}
