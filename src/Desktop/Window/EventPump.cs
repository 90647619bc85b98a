/*
 * Drains SDL's event queue and turns the events into calls on the game's input, the run and the
 * window. Mouse and touches share one path: a press claims a finger number for its source, and
 * later moves and the release find that number by the same source. The table of held numbers is
 * the state that ties these calls together, and losing focus empties it.
 */
using SDL;
using static SDL.SDL_EventType;

namespace Desktop;

/// <summary>Hands the window's queued events to the game.</summary>
internal sealed unsafe class EventPump(IEventWindow window, Run run)
{
    private const ulong Mouse = ulong.MaxValue;

    /// <summary>What holds each of the game's finger numbers. A new touch takes the lowest that is free.</summary>
    private readonly ulong?[] _fingers = new ulong?[10];

    /// <summary>
    /// Stays true once a quit event has come. Events queued behind the quit are still handled.
    /// </summary>
    public bool CloseRequested { get; private set; }

    public void Pump()
    {
        window.TakeText(TextField.IsTextInputWanted);
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
    }

    /// <summary>
    /// Keycodes follow the keyboard layout, so Key.W is the key that types W, wherever it sits.
    /// Null makes the guards in Handle fail, and the event is dropped.
    /// </summary>
    private static Key? KeyOf(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_A => Key.A,
        SDL_Keycode.SDLK_D => Key.D,
        SDL_Keycode.SDLK_R => Key.R,
        SDL_Keycode.SDLK_S => Key.S,
        SDL_Keycode.SDLK_W => Key.W,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        _ => null,
    };

    /// <summary>Hands on one event, as if it had come from the window's queue.</summary>
    public void Handle(SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT:
                CloseRequested = true;
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED:
                run.SetFocus(true);
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                // Holds are forgotten without a call to Input.Release, so a button or touch lifted
                // later finds no finger and is ignored.
                Array.Clear(_fingers);
                run.SetFocus(false);
                break;
            case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EVENT_WINDOW_SAFE_AREA_CHANGED:
                window.ReportSize();
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Press(Mouse, new Vector2(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Release(Mouse, cancelled: false);
                break;
            case SDL_EVENT_MOUSE_MOTION:
                Move(Mouse, new Vector2(e.motion.x, e.motion.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                Input.TurnWheel(e.wheel.y);
                break;
            case SDL_EVENT_FINGER_DOWN:
                // SDL gives touches as fractions of the window: (0.5, 0.5) in a window of 800 by
                // 600 becomes (400, 300), the units that the mouse uses.
                Press((ulong)e.tfinger.fingerID, new Vector2(e.tfinger.x, e.tfinger.y) * window.Size);
                break;
            case SDL_EVENT_FINGER_MOTION:
                Move((ulong)e.tfinger.fingerID, new Vector2(e.tfinger.x, e.tfinger.y) * window.Size);
                break;
            case SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                Release((ulong)e.tfinger.fingerID, cancelled: e.Type == SDL_EVENT_FINGER_CANCELED);
                break;
            case SDL_EVENT_KEY_DOWN when KeyOf(e.key.key) is { } key:
                Input.PressKey(key);
                break;
            case SDL_EVENT_KEY_UP when KeyOf(e.key.key) is { } key:
                Input.ReleaseKey(key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                Input.Type(e.text.GetText() ?? "");
                break;
        }
    }

    private void Press(ulong source, Vector2 windowPoint)
    {
        // A source that presses again without a release between gives up its old number first, so
        // it never holds two.
        Release(source, cancelled: true);
        // With 0 and 1 held and 0 lifted, the next press gets 0. When all ten are held, the press
        // is dropped.
        var finger = Array.IndexOf(_fingers, null);
        if (finger < 0)
            return;

        _fingers[finger] = source;
        Input.Press(finger, window.ToScreenPoint(windowPoint));
    }

    private void Move(ulong source, Vector2 windowPoint)
    {
        var finger = Array.IndexOf(_fingers, source);
        // With no button held, the mouse still moves finger 0, unless a touch holds that number.
        // Math.Max then turns the -1 of the failed search into 0.
        var isHovering = finger < 0 && source == Mouse && _fingers[0] is null;
        if (finger >= 0 || isHovering)
            Input.Move(Math.Max(finger, 0), window.ToScreenPoint(windowPoint));
    }

    private void Release(ulong source, bool cancelled)
    {
        var finger = Array.IndexOf(_fingers, source);
        if (finger < 0)
            return;

        _fingers[finger] = null;
        Input.Release(finger, cancelled);
    }
}
