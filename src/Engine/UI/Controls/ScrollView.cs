namespace Engine.UI;

/// <summary>
/// Slides <see cref="Content"/> behind its own rectangle by drag and wheel, in real time. The content glides on after
/// a flick and springs back from beyond its ends. A <see cref="RectMask"/> on the same object hides the rest.
/// </summary>
public sealed class ScrollView : Component
{
    private const float WheelStep = 160;
    private const float RestingSpeed = 8;

    // Rates of exponential decay, per second.
    private const float Friction = 2.5f, Braking = 30, Spring = 14, WheelEasing = 20, SpeedSmoothing = 25;

    private float _velocity, _wheelTravel;
    private float _grabPoint, _grabOffset;
    private bool _isDragging;

    [Authored]
    public UIRect Content { get; set; } = null!;

    /// <summary>How far the content's top has slid out of view.</summary>
    public float Offset
    {
        get => ContentTop - UIRect.Rect.Max.Y;
        set => Content.AnchoredPosition += new Vector2(0, value - Offset);
    }

    /// <summary>The offset at which the content's bottom comes into view.</summary>
    public float MaxOffset => MathF.Max(0, Content.Rect.Height - UIRect.Rect.Height);

    /// <summary>Summed from local positions, so that it stays exact while a popup scales the whole view.</summary>
    private float ContentTop
    {
        get
        {
            var top = Content.Rect.Max.Y;
            for (Transform? node = Content; node is not null && node != Transform; node = node.Parent)
                top += node.LocalPosition.Y;
            return top;
        }
    }

    public void StopMovement() => (_velocity, _wheelTravel) = (0, 0);

    internal override void OnAttached() => UIRect.ScrollView = this;

    internal void BeginDrag(Vector2 screenPoint) =>
        (_isDragging, _grabPoint, _grabOffset) = (true, HeightOf(screenPoint), Offset);

    internal void Drag(Vector2 screenPoint)
    {
        var wanted = _grabOffset + HeightOf(screenPoint) - _grabPoint;
        if (!_isDragging || !float.IsFinite(wanted))
            return;

        // Beyond an end the content follows ever more reluctantly, and never by more than half the view.
        var excess = wanted - Confine(wanted);
        var offset = wanted - excess + excess / (2 + 2 * MathF.Abs(excess) / UIRect.Rect.Height);
        if (Clock.RealDeltaTime > 0)
            _velocity = float.Lerp((offset - Offset) / Clock.RealDeltaTime, _velocity, Decay(SpeedSmoothing));
        Offset = offset;
    }

    internal void EndDrag() => _isDragging = false;

    internal void Turn(float notches) =>
        (_velocity, _wheelTravel) = (0, Confine(Offset + _wheelTravel - notches * WheelStep) - Confine(Offset));

    protected override void LateUpdate()
    {
        var offset = Offset;
        if (_isDragging || (_velocity == 0 && _wheelTravel == 0 && MathF.Abs(offset - Confine(offset)) < 0.01f))
            return;

        var wheelStep = _wheelTravel - Fade(_wheelTravel, WheelEasing);
        _wheelTravel -= wheelStep;
        offset += wheelStep + _velocity * Clock.RealDeltaTime;

        var excess = offset - Confine(offset);
        _velocity = MathF.Abs(_velocity) < RestingSpeed ? 0 : _velocity * Decay(excess == 0 ? Friction : Braking);
        Offset = offset - excess + Fade(excess, Spring);
    }

    protected override void OnDeactivate()
    {
        EndDrag();
        StopMovement();
    }

    private static float Decay(float rate) => MathF.Exp(-rate * Clock.RealDeltaTime);

    /// <summary>What is left of a distance after this frame; nothing once it is too small to see.</summary>
    private static float Fade(float distance, float rate) => MathF.Abs(distance) < 0.5f ? 0 : distance * Decay(rate);

    private float HeightOf(Vector2 screenPoint) => UIRect.ScreenToLocalPoint(screenPoint).Y;

    private float Confine(float offset) => Math.Clamp(offset, 0, MaxOffset);
}
