using System.Diagnostics;
using SDL;

namespace Desktop;

/// <summary>The portrait window. Whatever shape it is given, the picture in its middle stays 9:16.</summary>
internal sealed unsafe class GameWindow : IEventWindow, IDisposable
{
    private const float Aspect = 9f / 16;
    private const float ShareOfDisplay = 0.9f;
    private const int SmallestHeight = 480;
    private const float IconSide = 128;

    /// <summary>Read by SDL on X, though its bindings have no name for it.</summary>
    private const string XInputHint = "SDL_VIDEO_X11_XINPUT2";

    private static readonly TimeSpan DisplayPatience = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan DisplayRetry = TimeSpan.FromMilliseconds(50);

    private readonly SDL_Window* _window;
    private readonly SDL_Renderer* _renderer;
    private readonly SdlPainter _painter;
    private bool _verticalSync;

    public GameWindow(string title, string version)
    {
        SDL_SetAppMetadata(title, version, title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        // A window manager holds a click while it raises the window, and lets it go when done. With the X input
        // extension, SDL reports such a click twice if it is released before then, as a fast tap is: once at once,
        // where the pointer last was and without the moves of a drag, and once whole when the window gets it. The
        // plain X events come only when the window manager lets go, and whole. A touch screen still plays, as the
        // mouse, which is all that a game of one finger needs.
        SDL_SetHint(XInputHint, "0");
        ReachDisplay(title);

        var height = FittingHeight();
        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        _window = Sdl.Check(SDL_CreateWindow(title, (int)(height * Aspect), height, flags), "open a window");
        _renderer = Sdl.Check(SDL_CreateRenderer(_window, (byte*)null), "draw in the window");
        _painter = new SdlPainter(_renderer, failure => Log.Error(failure));
        SDL_SetWindowMinimumSize(_window, (int)(SmallestHeight * Aspect), SmallestHeight);
        SDL_SetWindowAspectRatio(_window, Aspect, Aspect);
        SDL_ShowWindow(_window);
    }

    public Vector2 Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(_window, &width, &height);
            return new Vector2(width, height);
        }
    }

    /// <summary>How the window is drawn, such as "x11, opengl".</summary>
    public string Drivers => $"{SDL_GetCurrentVideoDriver()}, {SDL_GetRendererName(_renderer)}";

    public SdlPainter Painter => _painter;

    private static bool HasFallenBackOnNoDisplay => SDL_GetCurrentVideoDriver() is "offscreen" or "dummy"
        && SDL_GetCurrentVideoDriver() != SDL_GetHint(SDL_HINT_VIDEO_DRIVER);

    /// <summary>Where the picture lies, in pixels from the window's top left corner.</summary>
    private Rect Picture => Fit(Size * SDL_GetWindowPixelDensity(_window));

    /// <summary>The largest 9:16 rectangle of whole pixels in the middle of an area.</summary>
    public static Rect Fit(Vector2 area)
    {
        var size = Vector2.Min(area, new Vector2(area.Y * Aspect, area.X / Aspect));
        size = Vector2.Max(Vector2.One, Vector2.Round(size));
        return new Rect(Vector2.Truncate((area - size) / 2), size);
    }

    public Vector2 ToScreenPoint(Vector2 windowPoint)
    {
        var picture = Picture;
        var pixel = windowPoint * SDL_GetWindowPixelDensity(_window);
        return new Vector2(pixel.X - picture.X, picture.Max.Y - pixel.Y);
    }

    public void ReportSize()
    {
        SDL_Rect safe;
        SDL_GetWindowSafeArea(_window, &safe);
        var screen = new Rect(Vector2.Zero, Picture.Size);
        var safeArea = Rect.Between(
            ToScreenPoint(new Vector2(safe.x, safe.y + safe.h)), ToScreenPoint(new Vector2(safe.x + safe.w, safe.y)));
        Display.Resize((int)screen.Width, (int)screen.Height, safeArea.Intersect(screen));
    }

    /// <summary>
    /// Typed text is asked for only while it is needed, since asking may bring up a keyboard on the screen.
    /// </summary>
    public void TakeText(bool wanted)
    {
        if (wanted == SDL_TextInputActive(_window))
            return;

        if (wanted)
            SDL_StartTextInput(_window);
        else
            SDL_StopTextInput(_window);
    }

    /// <inheritdoc cref="SessionEnd.Watch"/>
    public void WatchSessionEnd(Action save) => SessionEnd.Watch(_window, save);

    public void SetIcon(Sprite sprite)
    {
        using var icon = new Raster(sprite, IconSide, silhouette: false);
        icon.Painting.Wait();
        icon.LendPixels(premultiplied: false, (pixels, pitch) =>
        {
            var surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, Raster.Format, pixels, pitch);
            SDL_SetWindowIcon(_window, surface);
            SDL_DestroySurface(surface);
        });
    }

    /// <inheritdoc cref="SdlPainter.Paint"/>
    public void Show(DrawList list, bool exact)
    {
        if ((SDL_GetWindowFlags(_window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0)
            return;

        if (_verticalSync != Application.VerticalSync)
        {
            _verticalSync = Application.VerticalSync;
            SDL_SetRenderVSync(_renderer, _verticalSync ? 1 : 0);
        }

        _painter.Paint(list, Picture, exact);
        SDL_RenderPresent(_renderer);
    }

    public void Dispose()
    {
        _painter.Dispose();
        SDL_DestroyRenderer(_renderer);
        SDL_DestroyWindow(_window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    /// <summary>
    /// An X server whose last client leaves starts afresh, and drops a connection that is being made meanwhile: on a
    /// virtual screen that scripts look at, a game that starts as a script's query ends would fail. So a display that
    /// the environment names is asked again for a while before the game gives up on it.
    /// </summary>
    private static void ReachDisplay(string title)
    {
        var named = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is { Length: > 0 } wayland ? wayland
            : Environment.GetEnvironmentVariable("DISPLAY");
        var waited = Stopwatch.StartNew();
        for (var attempt = 1; ; attempt++)
        {
            if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            {
                if (HasFallenBackOnNoDisplay)
                    throw new PlatformException($"{title} needs a display, and found none.");

                if (attempt > 1)
                    Console.Error.WriteLine($"Warning: The display {named} let the game in at attempt {attempt}.");

                return;
            }

            // Read at once, since any call into SDL may replace it.
            var reason = SDL_GetError()?.TrimEnd('.');
            if (string.IsNullOrEmpty(named))
                throw new PlatformException($"{title} needs a display, and found none: {reason}.");

            if (waited.Elapsed > DisplayPatience)
                throw new PlatformException($"{title} cannot reach the display {named}: {reason}.");

            Thread.Sleep(DisplayRetry);
        }
    }

    /// <summary>A multiple of 16, so that the width is a whole number too.</summary>
    private static int FittingHeight()
    {
        SDL_Rect room;
        // Asked apart, so that a failure to find the display is not reported as the next call's.
        var display = SDL_GetPrimaryDisplay();
        Sdl.Check(display != 0, "find the display");
        Sdl.Check(SDL_GetDisplayUsableBounds(display, &room), "measure the display");
        return Math.Max(SmallestHeight, (int)(MathF.Min(room.h, room.w / Aspect) * ShareOfDisplay) / 16 * 16);
    }
}
