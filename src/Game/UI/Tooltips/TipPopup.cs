using Game.UI;

namespace Game;

/// <summary>A short text that pops up, stays a moment and fades away.</summary>
public sealed class TipPopup : UIPopup
{
    [Authored] internal CanvasGroup _canvasGroup = null!;
    [Authored] internal Label _text = null!;
    [Authored] internal float _showDuration;
    [Authored] internal float _stayDuration;
    [Authored] internal float _hideDuration;

    private Sequence? _animationSequence;

    /// <summary>A new tip replaces the one that is showing.</summary>
    public void Show(string tipText)
    {
        _animationSequence.SafeKill();
        Transform.LocalScale = Vector3.Zero;
        _canvasGroup.Alpha = 1;
        _text.Text = tipText;
        Show();
        _animationSequence = new Sequence()
            .Append(Transform.TweenScale(1, _showDuration))
            .AppendInterval(_stayDuration)
            .Append(_canvasGroup.TweenAlpha(0, _hideDuration))
            .OnComplete(Hide);
    }
}
