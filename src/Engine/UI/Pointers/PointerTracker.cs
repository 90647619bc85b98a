/*
 * Turns touches, the pointer position and the wheel into enter, exit, down, up and click messages
 * for listeners, and into drags and turns of scroll views. Each call of Advance updates the hover
 * first, then walks the touches, then reads the wheel. A finger whose press hits something is
 * followed through Press, Hold and Release, and other fingers cannot press meanwhile. When Hold
 * turns the press into scrolling, the listener gets its up message at once and no click follows.
 */
namespace Engine.UI;

/// <summary>
/// Follows one finger at a time from its press to its release, so two buttons are never clicked at once.
/// </summary>
internal sealed class PointerTracker
{
    /// <summary>How far a press may wander before it scrolls, as a share of the display's height.</summary>
    private const float DragThreshold = 0.01f;

    /// <summary>
    /// Null while no press is followed; a press that hits nothing leaves it null, so another touch
    /// may begin one.
    /// </summary>
    private int? _finger;
    private Vector2 _pressPoint, _hoverPoint;
    /// <summary>
    /// The pressed object becomes null once scrolling starts, although the finger is still
    /// followed.
    /// </summary>
    private SceneObject? _pressed, _hovered;
    private ScrollView? _scrollView;
    private bool _isScrolling;

    public void Advance()
    {
        var touches = Input.Touches;
        if (touches.Count > 0 || Input.PointerPosition != _hoverPoint)
            Hover(Input.PointerPosition);

        for (var i = 0; i < touches.Count; i++)
        {
            var touch = touches[i];
            if (_finger is null && touch.Phase == TouchPhase.Began)
                Press(touch);
            else if (_finger == touch.FingerId && touch.IsOver)
                Release(touch);
            else if (_finger == touch.FingerId)
                Hold(touch.Position);
        }

        if (Input.WheelDelta != 0)
            ScrollViewOf(PointerEvents.HitTest(Input.PointerPosition))?.Turn(Input.WheelDelta);
    }

    private static ScrollView? ScrollViewOf(UIRect? hit) => PointerEvents.Nearest<ScrollView>(hit) as ScrollView;

    private void Send(SceneObject? target, Vector2 point, Action<IPointerListener, PointerEvent> message)
    {
        if (!target.IsAlive())
            return;

        for (var i = 0; i < target.Components.Count; i++)
        {
            try
            {
                // Only Enabled is asked, not whether the object is active, so one deactivated
                // during a press still hears the closing up or exit.
                if (target.Components[i] is IPointerListener listener and Component { Enabled: true })
                    message(listener, new PointerEvent(point, _finger ?? 0));
            }
            catch (Exception exception)
            {
                // Caught per listener, so one that throws does not keep the message from the rest.
                Log.Exception(exception, target);
            }
        }
    }

    private void Hover(Vector2 point)
    {
        var left = _hovered;
        (_hoverPoint, _hovered) = (point, PointerEvents.ListenerAt(point));
        if (left == _hovered)
            return;

        Send(left, point, static (listener, pointer) => listener.OnPointerExit(pointer));
        Send(_hovered, point, static (listener, pointer) => listener.OnPointerEnter(pointer));
    }

    private void Press(Touch touch)
    {
        var hit = PointerEvents.HitTest(touch.Position);
        _pressed = PointerEvents.Nearest<IPointerListener>(hit)?.SceneObject;
        // Stands before the check for a hit, so a press on empty space reaches the text field too,
        // with null.
        TextField.EndEditingUnlessOn(_pressed);
        if (hit is null)
            return;

        (_finger, _pressPoint, _scrollView, _isScrolling) = (touch.FingerId, touch.Position, ScrollViewOf(hit), false);
        _scrollView?.StopMovement();
        Send(_pressed, touch.Position, static (listener, pointer) => listener.OnPointerDown(pointer));
    }

    private void Hold(Vector2 point)
    {
        if (_scrollView is not { IsActiveAndEnabled: true })
            return;

        // On a display 1080 high, a press must wander more than 10.8 before it scrolls.
        if (!_isScrolling && Vector2.Distance(point, _pressPoint) > DragThreshold * Display.Height)
        {
            _isScrolling = true;
            LetGo(point);
            _scrollView.BeginDrag(_pressPoint);
        }

        if (_isScrolling)
            _scrollView.Drag(point);
    }

    private void Release(Touch touch)
    {
        // Asked before the release is told, which may change the button's touch area.
        var isLifted = touch is { Phase: TouchPhase.Ended, IsInterrupted: false };
        // Taken before LetGo clears the pressed object; after scrolling that is already null, so
        // nothing is clicked.
        var clicked = isLifted && PointerEvents.ListenerAt(touch.Position) == _pressed ? _pressed : null;

        _scrollView?.EndDrag();
        LetGo(touch.Position);
        Send(clicked, touch.Position, static (listener, pointer) => listener.OnPointerClick(pointer));
        // Cleared last, because Send reads the finger's id for the up and click messages.
        _finger = null;
    }

    private void LetGo(Vector2 point)
    {
        Send(_pressed, point, static (listener, pointer) => listener.OnPointerUp(pointer));
        _pressed = null;
    }
}
