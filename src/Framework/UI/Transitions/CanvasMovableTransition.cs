/*
 * Drives a set of moving parts from the fade of the base class, passing each moment's progress to
 * them and returning the alpha for the whole canvas. Init lets the parts record their resting
 * places, then follows the safe area so that their hidden places clear its insets.
 */
namespace Game.UI;

/// <summary>Slides parts of a canvas in and out, and may fade the whole as well.</summary>
public sealed class CanvasMovableTransition : CanvasTransition
{
    /// <summary>Without it the parts do not allow for the safe area.</summary>
    [Authored] internal CanvasScaler? _canvasScaler;

    [Authored] internal UIMoveAnimationData[] _movableElements = [];
    [Authored] internal bool _alphaFadeOnTranstion = true;
    [Authored] internal AnimationCurve _alphaAppearCurve = AnimationCurve.Linear;
    [Authored] internal AnimationCurve _alphaHideCurve = AnimationCurve.Linear;

    public override void Init()
    {
        base.Init();
        // The parts must record their resting positions before the safe area is applied, since the
        // hidden positions are computed from them.
        foreach (var element in _movableElements)
            element.Init();

        var safeArea = SafeAreaManager.Instance;
        if (safeArea.IsSafeAreaEmpty() || _canvasScaler is null)
            return;

        safeArea.OnSaveAreaUpdated.AddListener(OnSafeAreaUpdated);
        OnSafeAreaUpdated(safeArea.SafeAreaOffsets);
    }

    protected override float Step(bool showing, float progress)
    {
        foreach (var element in _movableElements)
        {
            if (showing)
                element.Appear(progress);
            else
                element.Hide(progress);
        }

        // The canvas stays opaque while the parts slide; when hiding, the base class sets alpha to
        // 0 at the end.
        if (!_alphaFadeOnTranstion)
            return 1;
        // The hide curve also rises with progress and is inverted here: a value of 0.3 gives alpha
        // 0.7.
        return showing ? _alphaAppearCurve.Evaluate(progress) : 1 - _alphaHideCurve.Evaluate(progress);
    }

    private void OnSafeAreaUpdated(Vector4 newSafeArea)
    {
        // Converts the insets to canvas units, left and right by the X ratio, top and bottom by
        // the Y ratio. A reference width of 1080 on a display 2160 wide turns an inset of 100 into
        // 50.
        var toUnits = _canvasScaler!.ReferenceResolution / Display.Size;
        foreach (var element in _movableElements)
            element.RecalculateHidenPosition(newSafeArea * new Vector4(toUnits.X, toUnits.X, toUnits.Y, toUnits.Y));
    }
}
