using Game.Audio;

namespace Game.UI;

/// <summary>A button that shrinks under the finger and asks for a vibration and a sound when clicked.</summary>
public class VibroBtn : Button
{
    public const float AnimationScale = 0.9f;
    public const float AnimationTime = 0.1f;

    /// <summary>The haptic requests of all buttons. One button's own click is <see cref="Button.OnClick"/>.</summary>
    public static new readonly RunEvent<HapticPreset> OnClick = new();

    public static readonly RunEvent<SoundAudioClip?> OnSoundClick = new();

    public HapticPreset VibrationType = HapticPreset.LightImpact;

    /// <summary>Tints every graphic on and below the button in place of the target graphic alone.</summary>
    public bool UseMultiImageTint;

    public bool UseAnimation = true;
    public bool UseClickSound;
    public SoundAudioClip? ClickSound;

    private Insets _startRaycastPadding;
    private Vector3 _startScale;
    private Tween? _scaleTween;
    private Graphic[]? _graphics;
    private bool _isShrunk;

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        if (!UseAnimation || !Interactable)
            return;

        // The shrunken button goes on taking touches on its whole former area.
        var lost = UIRect.Rect.Size * (1 - AnimationScale) / 2 / AnimationScale;
        TargetGraphic?.RaycastPadding += Insets.Symmetric(-lost.X, -lost.Y);
        _isShrunk = true;
        ScaleTo(_startScale * AnimationScale);
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        if (!_isShrunk)
            return;

        TargetGraphic?.RaycastPadding = _startRaycastPadding;
        _isShrunk = false;
        ScaleTo(_startScale);
    }

    /// <summary>Gives its feedback even when the button is not interactable.</summary>
    public override void OnPointerClick(PointerEvent pointer)
    {
        base.OnPointerClick(pointer);
        OnClick.Invoke(VibrationType);
        if (UseClickSound)
            OnSoundClick.Invoke(ClickSound);
    }

    protected override void Wake()
    {
        // A button that wakes scaled to nothing is about to pop in.
        _startScale = Transform.LocalScale == Vector3.Zero ? Vector3.One : Transform.LocalScale;
        _startRaycastPadding = TargetGraphic?.RaycastPadding ?? default;
    }

    protected override void ApplyTint(Color tint, float duration)
    {
        if (!UseMultiImageTint)
        {
            base.ApplyTint(tint, duration);
            return;
        }

        _graphics ??= [.. SceneObject.GetAllInChildren<Graphic>(includeInactive: true)];
        foreach (var graphic in _graphics)
            graphic.FadeTint(tint, duration);
    }

    private void ScaleTo(Vector3 scale)
    {
        _scaleTween.SafeKill();
        _scaleTween = Transform.TweenScale(scale, AnimationTime).InRealTime();
    }
}
