namespace Game.Tutorials;

/// <summary>Puts a rectangle of an overlay canvas on a target, and keeps it there.</summary>
public sealed class UIObjectFollower(UIRect rectTransformToMove)
{
    public bool NeedUpdate;

    private readonly UIRect _rectTransformToMove = rectTransformToMove;
    private Camera? _camera;
    private Transform? _target;
    private Vector2 _anchoredOffset;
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
        _camera = isInWorld ? Camera.Main : null;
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
        _rectTransformToMove.Position = _camera?.WorldToScreenPoint(_target.Position).XY.WithZ() ?? _target.Position;
        _rectTransformToMove.AnchoredPosition += _anchoredOffset;
    }

    private void TakeShape(UIRect? shape, Vector2 extraSize)
    {
        var (rect, middle) = (_rectTransformToMove, new Vector2(0.5f));
        (rect.AnchorMin, rect.AnchorMax) = (shape?.AnchorMin ?? middle, shape?.AnchorMax ?? middle);
        rect.Pivot = shape?.Pivot ?? middle;
        rect.Resize((shape?.Rect.Size ?? default) + extraSize);
    }
}
