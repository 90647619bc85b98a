namespace Game.Tutorials;

/// <summary>A view that fades in real time. It is free again as soon as it starts to fade out.</summary>
public abstract class FadingToolView : ToolView
{
    private CanvasGroup _canvasGroup = null!;
    private Tween? _canvasGroupFadeTween;
    private bool _isBusy;

    public bool IsBusy => _isBusy;

    public override void Init()
    {
        base.Init();
        _canvasGroup = Require<CanvasGroup>();
        _canvasGroup.Alpha = 0;
    }

    public void Hide(float duration)
    {
        _isBusy = false;
        _canvasGroupFadeTween.SafeKill();
        if (_canvasGroup.Alpha > 0)
            FadeTo(0, duration).OnComplete(Conceal);
        else
            Conceal();
    }

    protected void Appear(float duration)
    {
        _isBusy = true;
        _canvasGroupFadeTween.SafeKill();
        Reveal();
        FadeTo(1, duration);
    }

    private Tween FadeTo(float alpha, float duration) =>
        _canvasGroupFadeTween = _canvasGroup.TweenAlpha(alpha, duration).InRealTime();
}
