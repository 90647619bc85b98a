namespace Game.Tutorials;

/// <summary>Lies above the blocker and every other tool, and hands the pointer on to a real button.</summary>
public sealed class InvisibleLinkedButton : ToolView, IPointerListener
{
    /// <summary>Raised after the real button has acted.</summary>
    public readonly GameEvent OnClick = new();

    private Button? _linkedButton;

    public override byte LastSiblingIndexPriority => 100;

    private Button? Linked => _linkedButton.IsAlive() ? _linkedButton : null;

    public override void Init()
    {
        base.Init();
        Hide();
    }

    public void SetLinkedButton(Button? button) => _linkedButton = button;

    public void Show(Transform target, InvisibleLinkedButtonInvokeData tool)
    {
        Reveal();
        Follower.Place(target, tool, tool.SizeDeltaOffset);
    }

    public void Hide()
    {
        // By the time the pointer leaves, this may be linked to another button.
        Linked?.OnPointerExit(new PointerEvent(Input.PointerPosition));
        Conceal();
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        // A button that has not appeared yet would not act, and the tutorial would run ahead of the game.
        if (Linked is not { IsActiveAndEnabled: true } button)
            return;

        button.OnPointerClick(pointer);
        OnClick.Invoke();
    }

    public void OnPointerDown(PointerEvent pointer) => Linked?.OnPointerDown(pointer);

    public void OnPointerUp(PointerEvent pointer) => Linked?.OnPointerUp(pointer);

    public void OnPointerEnter(PointerEvent pointer) => Linked?.OnPointerEnter(pointer);

    public void OnPointerExit(PointerEvent pointer) => Linked?.OnPointerExit(pointer);
}
