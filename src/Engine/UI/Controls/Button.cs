namespace Engine.UI;

/// <summary>Is clicked through any graphic on or below its object, and shows its state as a tint.</summary>
public class Button : Component, IPointerListener
{
    private bool _isHovered, _isPressed;

    public GameEvent OnClick { get; } = new();

    /// <summary>The graphic that is tinted: the one on the button's own object.</summary>
    public Graphic? TargetGraphic => UIRect.Graphic;

    /// <summary>None for a button that is never tinted.</summary>
    public ButtonColors? Colors { get; set; } = new();

    public bool Interactable
    {
        get;
        set => Change(ref field, value);
    } = true;

    public ButtonState State =>
        !Interactable ? ButtonState.Disabled
        : _isPressed ? ButtonState.Pressed
        : _isHovered ? ButtonState.Highlighted
        : ButtonState.Normal;

    public virtual void OnPointerEnter(PointerEvent pointer) => Change(ref _isHovered, true);

    public virtual void OnPointerExit(PointerEvent pointer) => Change(ref _isHovered, false);

    public virtual void OnPointerDown(PointerEvent pointer) => Change(ref _isPressed, true);

    public virtual void OnPointerUp(PointerEvent pointer) => Change(ref _isPressed, false);

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (Interactable && IsActiveAndEnabled)
            OnClick.Invoke();
    }

    protected override void OnActivate() => ShowState(instant: true);

    protected override void OnDeactivate() => (_isHovered, _isPressed) = (false, false);

    /// <summary>Fades whatever shows the button's state to that state's colour.</summary>
    protected virtual void ApplyTint(Color tint, float duration) => TargetGraphic?.FadeTint(tint, duration);

    private void ShowState(bool instant)
    {
        if (Colors is not null)
            ApplyTint(Colors[State], instant ? 0 : Colors.FadeDuration);
    }

    private void Change(ref bool flag, bool value)
    {
        var before = State;
        flag = value;
        if (IsActiveAndEnabled && State != before)
            ShowState(instant: !HasStarted);
    }
}
