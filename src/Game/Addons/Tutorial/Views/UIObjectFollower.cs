namespace Game.Tutorials;

/// <summary>Puts a rectangle of an overlay canvas on a target, and keeps it there.</summary>
public sealed class UIObjectFollower(UIRect rectTransformToMove)
{
    public bool NeedUpdate;

    private readonly UIRect _rectTransformToMove = rectTransformToMove;
    private Camera? _camera;
    private Transform? _target;
    private bool _applyOffset;
    private Vector2 _anchoredOffset;
    private Action<Transform> _update = null!;
    private Vector2? _extraSize;

    /// <summary>
    /// Moves there at once, and follows on only if the tool asks for that. Given an <paramref name="extraSize"/>, the
    /// rectangle takes the target's shape too; a target in the world is a point.
    /// </summary>
    public void Place(Transform target, PlacedToolInvokeData tool, Vector2? extraSize = null)
    {
        PrepareFollow(target, tool.WorldSpaceObject, tool.AnchoredOffset);
        _extraSize = extraSize;
        OnUpdate();
        NeedUpdate = tool.FollowObjectPosition;
    }

    public void PrepareFollow(Transform target, bool isInWorld, Vector2 anchoredOffset)
    {
        _target = target;
        _anchoredOffset = anchoredOffset;
        _applyOffset = anchoredOffset != Vector2.Zero;
        if (isInWorld)
            _camera ??= Camera.Main;
        _update = isInWorld ? FollowInWorld : FollowOnCanvas;
        NeedUpdate = true;
    }

    public void StopUpdate() => NeedUpdate = false;

    public void OnUpdate()
    {
        if (!_target.IsAlive())
        {
            StopUpdate();
            return;
        }

        if (_extraSize is { } extraSize)
            TakeShape(_target as UIRect, extraSize);
        _update(_target);
        if (_applyOffset)
            _rectTransformToMove.AnchoredPosition += _anchoredOffset;
    }

    private void FollowOnCanvas(Transform target) => _rectTransformToMove.Position = target.Position;

    private void FollowInWorld(Transform target) =>
        _rectTransformToMove.Position = _camera!.WorldToScreenPoint(target.Position).XY.WithZ();

    private void TakeShape(UIRect? shape, Vector2 extraSize)
    {
        var middle = new Vector2(0.5f);
        _rectTransformToMove.AnchorMin = shape?.AnchorMin ?? middle;
        _rectTransformToMove.AnchorMax = shape?.AnchorMax ?? middle;
        _rectTransformToMove.Pivot = shape?.Pivot ?? middle;
        _rectTransformToMove.Resize((shape?.Rect.Size ?? Vector2.Zero) + extraSize);
    }
}
