namespace Game.InputSystem;

/// <summary>
/// The hub of all touch input. A touch is known by its place among this frame's touches, not by its finger: index 0
/// is the one that the game is played with, and the "multi" members are about indexes 1 to 3. Positions are screen
/// pixels.
/// </summary>
public static class PlayerInput
{
    public const int TotalTouchesSupported = 4;

    /// <summary>The first begin of the run, or since <see cref="ResetFirstTouch"/>.</summary>
    public static readonly RunEvent OnFirstTouch = new();

    public static readonly RunEvent OnTouchBegan = new();

    /// <summary>Its listeners still see the positions of the frame before.</summary>
    public static readonly RunEvent OnTouchEnded = new();

    /// <summary>
    /// The touch was taken away rather than lifted: cancelled by the system, or cut short by a loss of focus. A
    /// cancelled touch raises nothing else and still counts as down until a later one ends; one that was cut short
    /// ends as well, after this.
    /// </summary>
    public static readonly RunEvent OnTouchCancelled = new();

    public static readonly RunEvent OnTouchMoved = new();

    /// <summary>Every frame of the touch, its last included.</summary>
    public static readonly RunEvent OnTouch = new();

    public static readonly RunEvent<int> On2AndMoreTouchBegan = new();
    public static readonly RunEvent<int> On2AndMoreTouchEnded = new();
    public static readonly RunEvent<int> On2AndMoreTouchMoved = new();
    public static readonly RunEvent<int> On2AndMoreTouch = new();

    private static readonly RunLocal<State> Current = new(() => new State());

    public static bool IsOnTouch => IsOnMultiTouch[0];
    public static bool IsMultiTouchActive => Current.Value.IsMultiTouchActive;

    /// <summary>How far the touch is from <see cref="CenterTouchPos"/>.</summary>
    public static Vector3 MoveDelta => MultiMoveDelta[0];

    /// <summary>Where the touch began, unless the centre has been reset since.</summary>
    public static Vector3 CenterTouchPos => MultiCenterTouchPos[0];

    public static Vector3 LastTouchPos => MultiLastTouchPos[0];

    /// <summary>How far the touch moved in its latest frame.</summary>
    public static Vector3 TouchMoveDelta => MultiTouchMoveDelta[0];

    public static bool[] IsOnMultiTouch => Current.Value.IsDown;
    public static Vector3[] MultiMoveDelta => Current.Value.MoveDelta;
    public static Vector3[] MultiCenterTouchPos => Current.Value.Center;
    public static Vector3[] MultiLastTouchPos => Current.Value.Last;
    public static Vector3[] MultiTouchMoveDelta => Current.Value.FrameDelta;

    public static bool IsTouchOnUI => IsMultiTouchOnUI(0);

    public static void Update()
    {
        var touches = Input.Touches;
        if (touches.Count == 0)
            return;

        Current.Value._firstTouch = touches[0];
        HandleFirst();
        if (touches.Count == 1)
            EndMultiTouch();
        for (var index = 1; index < Math.Min(touches.Count, TotalTouchesSupported); index++)
        {
            Current.Value._secondAndMoreTouch = touches[index];
            HandleFurther(index);
        }
    }

    public static void ResetFirstTouch() => Current.Value._firstTouchWas = false;

    /// <summary>The front-most rectangle under the last position of the touch, or none.</summary>
    public static UIRect? GetCurrentTouchUIElement() => HitAt(0);

    public static bool IsMultiTouchOnUI(int touchIndex) => HitAt(touchIndex) is not null;

    /// <summary>Measures a touch's movement from where it is now.</summary>
    public static void ResetPositions(int touchIndex = 0) => ResetPositions(
        (IsPresent(touchIndex) ? Input.Touches[touchIndex].Position : Input.PointerPosition).WithZ(), touchIndex);

    public static void ResetPositions(Vector3 newCenter, int touchIndex = 0)
    {
        if (touchIndex == 0 || IsPresent(touchIndex))
            (MultiCenterTouchPos[touchIndex], MultiMoveDelta[touchIndex]) = (newCenter, Vector3.Zero);
    }

    private static bool IsPresent(int index) => index >= 0 && index < Input.Touches.Count;

    private static UIRect? HitAt(int index)
    {
        var hits = Current.Value._raycastResults;
        PointerEvents.HitTestAll(MultiLastTouchPos[index].XY, hits);
        return hits.Count > 0 ? hits[0] : null;
    }

    private static void HandleFirst()
    {
        var touch = Current.Value._firstTouch;
        if (touch.Phase == TouchPhase.Began)
        {
            Begin(touch, 0);
            if (!Current.Value._firstTouchWas)
            {
                OnFirstTouch.Invoke();
                Current.Value._firstTouchWas = true;
            }

            OnTouchBegan.Invoke();
        }
        else if (touch.Phase == TouchPhase.Ended)
        {
            IsOnMultiTouch[0] = false;
            if (touch.IsInterrupted)
                OnTouchCancelled.Invoke();
            OnTouchEnded.Invoke();
        }
        else if (touch.Phase == TouchPhase.Cancelled)
        {
            OnTouchCancelled.Invoke();
        }

        Follow(touch, 0);
        if (touch.Phase == TouchPhase.Moved)
            OnTouchMoved.Invoke();
        OnTouch.Invoke();
    }

    private static void HandleFurther(int index)
    {
        var touch = Current.Value._secondAndMoreTouch;
        if (touch.Phase == TouchPhase.Began)
        {
            Begin(touch, index);
            On2AndMoreTouchBegan.Invoke(index);
            Current.Value.IsMultiTouchActive = true;
        }
        else if (touch.Phase == TouchPhase.Ended)
        {
            if (Input.Touches.Count == 2)
                Current.Value.IsMultiTouchActive = false;
            EndFurther(index);
        }

        Follow(touch, index);
        if (touch.Phase == TouchPhase.Moved)
            On2AndMoreTouchMoved.Invoke(index);
        On2AndMoreTouch.Invoke(index);
    }

    private static void Begin(Touch touch, int index)
    {
        ResetPositions(index);
        IsOnMultiTouch[index] = true;
        MultiLastTouchPos[index] = touch.Position.WithZ();
    }

    private static void Follow(Touch touch, int index)
    {
        var position = touch.Position.WithZ();
        var ended = touch.Phase == TouchPhase.Ended;
        MultiTouchMoveDelta[index] = ended ? Vector3.Zero : position - MultiLastTouchPos[index];
        MultiMoveDelta[index] = ended ? Vector3.Zero : position - MultiCenterTouchPos[index];
        MultiLastTouchPos[index] = position;
    }

    private static void EndMultiTouch()
    {
        if (!IsMultiTouchActive)
            return;

        Current.Value.IsMultiTouchActive = false;
        for (var index = 1; index < TotalTouchesSupported; index++)
        {
            if (IsOnMultiTouch[index])
                EndFurther(index);
        }
    }

    private static void EndFurther(int index)
    {
        IsOnMultiTouch[index] = false;
        On2AndMoreTouchEnded.Invoke(index);
    }

    /// <summary>The arrays go by touch index.</summary>
    private sealed class State
    {
        public readonly bool[] IsDown = new bool[TotalTouchesSupported];
        public readonly Vector3[] MoveDelta = new Vector3[TotalTouchesSupported];
        public readonly Vector3[] Center = new Vector3[TotalTouchesSupported];
        public readonly Vector3[] Last = new Vector3[TotalTouchesSupported];
        public readonly Vector3[] FrameDelta = new Vector3[TotalTouchesSupported];
        public readonly List<UIRect> _raycastResults = [];
        public Touch _firstTouch, _secondAndMoreTouch;
        public bool IsMultiTouchActive;
        public bool _firstTouchWas;
    }
}
