using Desktop;
using SDL;

namespace Playtesting;

public sealed partial class Playtest
{
    private (Run Run, EventPump Pump)? _window;

    /// <summary>
    /// Hands the game events as its window would report them, through the desktop host's own pump, and plays a frame
    /// after them, as the host does after all the events that were queued.
    /// </summary>
    public Playtest Report(params SDL_Event[] events)
    {
        if (_window?.Run != Run)
            _window = (Run, new EventPump(new ScreenWindow(), Run));
        foreach (var e in events)
            _window.Value.Pump.Handle(e);
        return Frames();
    }

    /// <summary>A window that is all screen, without a picture to fit, and that needs no display.</summary>
    private sealed class ScreenWindow : IEventWindow
    {
        public Vector2 Size => Display.Size;

        public Vector2 ToScreenPoint(Vector2 windowPoint) => new(windowPoint.X, Display.Height - windowPoint.Y);

        public void ReportSize()
        {
        }

        public void TakeText(bool wanted)
        {
        }
    }
}
