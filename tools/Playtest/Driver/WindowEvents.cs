/*
 * Builds the SDL events that a script hands to Playtest.Report. Callers give points in screen
 * coordinates; Motion and Button turn them into window points, and ScreenWindow.ToScreenPoint is
 * the reverse. Each conversion reads Display.Height when it runs, so a resize between building an
 * event and reporting it would shift the point: at height 800, a screen y of 200 becomes 600.
 */
using SDL;
using static SDL.SDL_EventType;

namespace Playtesting;

/// <summary>The events that the game's window reports, for points on a playtest's screen.</summary>
public static class WindowEvents
{
    public static SDL_Event Enter => Window(SDL_EVENT_WINDOW_MOUSE_ENTER);
    public static SDL_Event Leave => Window(SDL_EVENT_WINDOW_MOUSE_LEAVE);
    public static SDL_Event FocusGained => Window(SDL_EVENT_WINDOW_FOCUS_GAINED);
    public static SDL_Event FocusLost => Window(SDL_EVENT_WINDOW_FOCUS_LOST);

    public static SDL_Event Motion(Vector2 screenPoint)
    {
        var point = ToWindowPoint(screenPoint);
        // SDL_Event is a union, so the type set inside the member is also the type of the whole
        // event.
        return new SDL_Event
        {
            motion = new SDL_MouseMotionEvent { type = SDL_EVENT_MOUSE_MOTION, x = point.X, y = point.Y },
        };
    }

    public static SDL_Event Press(Vector2 screenPoint) => Button(SDL_EVENT_MOUSE_BUTTON_DOWN, screenPoint);

    public static SDL_Event Release(Vector2 screenPoint) => Button(SDL_EVENT_MOUSE_BUTTON_UP, screenPoint);

    /// <summary>The window is as large as the screen, but its y grows downwards.</summary>
    public static Vector2 ToWindowPoint(Vector2 screenPoint) => new(screenPoint.X, Display.Height - screenPoint.Y);

    private static SDL_Event Button(SDL_EventType type, Vector2 screenPoint)
    {
        var point = ToWindowPoint(screenPoint);
        // The down flag is derived from the type, so a press and a release cannot contradict
        // themselves.
        return new SDL_Event
        {
            button = new SDL_MouseButtonEvent
            {
                type = type,
                button = (byte)SDLButton.SDL_BUTTON_LEFT,
                down = type == SDL_EVENT_MOUSE_BUTTON_DOWN,
                clicks = 1,
                x = point.X,
                y = point.Y,
            },
        };
    }

    private static SDL_Event Window(SDL_EventType type) =>
        new() { window = new SDL_WindowEvent { type = type } };
}
