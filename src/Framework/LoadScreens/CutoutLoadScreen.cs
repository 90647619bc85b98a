/*
 * Drives a round of the cut-out transition from the two values the base class passes to Apply:
 * cover sets the hole's size and rotation, while progress is only kept as the start for the next
 * transition.
 */
namespace Game.Core;

/// <summary>A cover with a hole that shrinks to nothing while it turns.</summary>
public sealed class CutoutLoadScreen : LoadScreen
{
    /// <summary>The hole, authored at its open size.</summary>
    [Authored] internal UIRect _cutoutMask = null!;

    [Authored] internal Image _background = null!;
    [Authored] internal Quaternion _startRotationOffset = Quaternion.Identity;
    [Authored] internal Quaternion _endRotationOffset = Quaternion.Identity;

    private float _progress;
    private Vector2 _cutoutMaskTransitionInStartSize;

    protected override float CoverAmount => _progress;

    public override void SetTransitionColor(Color color) => _background.Color = color;

    protected override void Apply(float progress, float cover)
    {
        // The open size is read once, before the first shrink; a later reading would take a
        // shrunken hole for the open one.
        if (_cutoutMaskTransitionInStartSize.X == 0)
            _cutoutMaskTransitionInStartSize = _cutoutMask.SizeDelta;

        _progress = progress;
        _cutoutMask.LocalRotation = Quaternion.Slerp(_startRotationOffset, _endRotationOffset, cover);
        // A cover of 0.25 leaves a hole 400 wide at 300, and 1 closes it.
        _cutoutMask.SizeDelta = _cutoutMaskTransitionInStartSize * (1 - cover);
    }
}
