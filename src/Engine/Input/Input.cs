namespace Engine;

/// <summary>
/// The touches, wheel and keys of this frame. The host reports what happens as it happens; a finger shows one phase a
/// frame, so a press, a move and a release that arrive together are delivered over three frames and none is lost.
/// </summary>
public static class Input
{
    private static readonly RunLocal<State> Current = new(() => new State());

    /// <summary>The fingers on the screen, the oldest first.</summary>
    public static IReadOnlyList<Touch> Touches => Current.Value.Touches;

    /// <summary>Where the mouse or the first finger was last seen.</summary>
    public static Vector2 PointerPosition => Current.Value.Pointer;

    /// <summary>Notches that the wheel turned in this frame; away from the player is positive.</summary>
    public static float WheelDelta => Current.Value.Wheel;

    /// <summary>The keys and the text of this frame, in the order in which they came.</summary>
    public static IReadOnlyList<Keystroke> Keystrokes => Current.Value.Keystrokes;

    /// <summary>Whether reported touches are still waiting for their frame.</summary>
    public static bool HasBacklog => Current.Value.Backlog.Count > 0;

    public static bool IsHeld(Key key) => Current.Value.Held.Contains(key);

    /// <summary>Whether the key went down, or repeated, in this frame.</summary>
    public static bool WasPressed(Key key) => Current.Value.Keystrokes.Contains(new Keystroke(key));

    /// <summary>A press beside the picture is ignored: it would reach what waits there, out of sight.</summary>
    public static void Press(int fingerId, Vector2 position)
    {
        var state = Current.Value;
        var isOnPicture = position == Vector2.Clamp(position, Vector2.Zero, Display.Size);
        if (isOnPicture && state.Down.TryAdd(fingerId, position))
            state.Backlog.Add(new Touch(fingerId, position, TouchPhase.Began));
    }

    /// <summary>Moves a finger, or just the pointer when that finger is not down.</summary>
    public static void Move(int fingerId, Vector2 position)
    {
        var state = Current.Value;
        if (!state.Down.TryGetValue(fingerId, out var last))
        {
            state.Pointer = position;
            return;
        }

        if (last == position)
            return;

        state.Down[fingerId] = position;
        var move = new Touch(fingerId, position, TouchPhase.Moved);
        var latest = state.Backlog.FindLastIndex(touch => touch.FingerId == fingerId);
        if (latest >= 0 && state.Backlog[latest].Phase == TouchPhase.Moved)
            state.Backlog[latest] = move;
        else
            state.Backlog.Add(move);
    }

    /// <summary>Lifts a finger where it last was.</summary>
    public static void Release(int fingerId, bool cancelled = false)
    {
        var state = Current.Value;
        if (state.Down.Remove(fingerId, out var position))
            state.Backlog.Add(new Touch(fingerId, position, cancelled ? TouchPhase.Cancelled : TouchPhase.Ended));
    }

    public static void TurnWheel(float notches) => Current.Value.NextWheel += notches;

    public static void Type(string text) => Current.Value.NextKeystrokes.Add(new Keystroke(null, text));

    public static void PressKey(Key key)
    {
        Current.Value.Held.Add(key);
        Current.Value.NextKeystrokes.Add(new Keystroke(key));
    }

    public static void ReleaseKey(Key key) => Current.Value.Held.Remove(key);

    internal static void ReleaseAll()
    {
        var state = Current.Value;
        foreach (var (fingerId, position) in state.Down)
            state.Backlog.Add(new Touch(fingerId, position, TouchPhase.Ended) { IsInterrupted = true });
        state.Down.Clear();
        state.Held.Clear();
    }

    internal static void BeginFrame()
    {
        var state = Current.Value;
        (state.Wheel, state.NextWheel) = (state.NextWheel, 0);
        (state.Keystrokes, state.NextKeystrokes) = (state.NextKeystrokes, state.Keystrokes);
        state.NextKeystrokes.Clear();

        var touches = state.Touches;
        touches.RemoveAll(static touch => touch.IsOver);
        for (var i = 0; i < touches.Count; i++)
            touches[i] = touches[i] with { Phase = TouchPhase.Stationary };

        for (var i = 0; i < state.Backlog.Count; i++)
        {
            if (TryDeliver(touches, state.Backlog[i]))
                state.Backlog.RemoveAt(i--);
        }

        if (touches.Count > 0)
            state.Pointer = touches[0].Position;
    }

    private static bool TryDeliver(List<Touch> touches, Touch next)
    {
        for (var i = 0; i < touches.Count; i++)
        {
            if (touches[i].FingerId != next.FingerId)
                continue;
            if (touches[i].Phase != TouchPhase.Stationary)
                return false;

            touches[i] = next;
            return true;
        }

        touches.Add(next);
        return true;
    }

    private sealed class State
    {
        public readonly List<Touch> Touches = [], Backlog = [];
        public readonly Dictionary<int, Vector2> Down = [];
        public readonly HashSet<Key> Held = [];
        public List<Keystroke> Keystrokes = [], NextKeystrokes = [];
        public Vector2 Pointer;
        public float Wheel, NextWheel;
    }
}
