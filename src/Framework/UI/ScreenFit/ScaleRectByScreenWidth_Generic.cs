/*
 * Records the authored scales in Start, applies the shrinkage once, and stays enabled for further
 * updates only if _alwaysUpdate is set.
 */
namespace Game.UI;

/// <summary>Shrinks its targets on a screen that is narrower than the reference.</summary>
public sealed class ScaleRectByScreenWidth_Generic : Component
{
    /// <inheritdoc cref="ScaleRectByScreenWidth_Composed._scaleFactor"/>
    [Authored] internal float _scaleFactor = 1;

    [Authored] internal Vector2 _refResolution = new(1080, 1920);
    [Authored] internal UIRect[] _targetRects = [];
    [Authored] internal bool _alwaysUpdate;

    private Vector3[] _initScales = [];

    protected override void Start()
    {
        _initScales = [.. _targetRects.Select(rect => rect.LocalScale)];
        Update();
        Enabled = _alwaysUpdate;
    }

    protected override void Update()
    {
        if (ScaleRectByScreenWidth.Shrinkage(_refResolution, _scaleFactor) is not { } shrinkage)
            return;

        // Works from the recorded scale, so repeated updates do not add up. At a relative width of
        // 0.8 and a factor of 0.5, each scale is multiplied by 0.9.
        for (var i = 0; i < _targetRects.Length; i++)
            _targetRects[i].LocalScale = _initScales[i] * shrinkage;
    }
}
