namespace Game.Tutorials;

/// <summary>Puts a rectangle of an overlay canvas on a target, and keeps it there.</summary>
public sealed class UIObjectFollower(UIRect rectTransformToMove)
{
    public bool NeedUpdate;

    private readonly UIRect _rectTransformToMove = rectTransformToMove;
    private Camera? _camera;
    private Transform? _target;
    private Vector2 _anchoredOffset;

    /// <summary>Moves there at once, and follows on only if the tool asks for that.</summary>
    public void Place(Transform target, PlacedToolInvokeData tool)
    {
        PrepareFollow(target, tool.WorldSpaceObject, tool.AnchoredOffset);
        OnUpdate();
        NeedUpdate = tool.FollowObjectPosition;
    }

    /// <summary>Like <see cref="Place"/>, and takes the target's shape too. A target in the world is a point.</summary>
    public void Cover(Transform target, PlacedToolInvokeData tool, Vector2 extraSize)
    {
        var rect = _rectTransformToMove;
        if (!tool.WorldSpaceObject && target is UIRect shape)
        {
            (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (shape.AnchorMin, shape.AnchorMax, shape.Pivot);
            rect.Resize(shape.Rect.Size + extraSize);
        }
        else
        {
            rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(0.5f);
            rect.SizeDelta = extraSize;
        }

        Place(target, tool);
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

        _rectTransformToMove.Position = _camera?.WorldToScreenPoint(_target.Position).XY.WithZ() ?? _target.Position;
        _rectTransformToMove.AnchoredPosition += _anchoredOffset;
    }
}
