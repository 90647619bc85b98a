/*
 * Recolours its graphics when the element is pressed, released, locked or unlocked. Wake shows the
 * initial state and listens to the base class's press and release events, and every change goes
 * through Apply, which skips a colour that was the last one applied.
 */
namespace Game.UI;

/// <summary>A clickable element that shows by the colour of some graphics whether it is pressed or locked.</summary>
public sealed class ColoredClickableUIElement : ClickableUIElement
{
    private const float SameColor = 1e-10f;

    [Authored] internal Graphic[] _targetGraphics = [];
    [Authored] internal Color _pressedColor = Color.White;
    [Authored] internal Color _unpressedColor = Color.White;
    [Authored] internal Color _lockedColor = Color.White;

    private Color _activeColor = Color.White;

    public override bool Lock
    {
        set
        {
            // The base setter comes first, because ShowLockState reads the _locked that it stores.
            base.Lock = value;
            ShowLockState();
        }
    }

    protected override void Wake()
    {
        ShowLockState();
        onPointerDown.AddListener(() => Apply(_pressedColor));
        onPointerUp.AddListener(ShowLockState);
    }

    private void ShowLockState() => Apply(_locked ? _lockedColor : _unpressedColor);

    private void Apply(Color color)
    {
        if (Vector4.DistanceSquared(color.AsVector4(), _activeColor.AsVector4()) < SameColor)
            return;

        _activeColor = color;
        foreach (var graphic in _targetGraphics)
            graphic.Color = color;
    }
}
