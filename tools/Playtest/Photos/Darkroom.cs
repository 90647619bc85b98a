using System.Collections.Concurrent;
using Desktop;
using SDL;
using static SDL.SDL3;

namespace Playtesting;

/// <summary>
/// The renderer without a display. SDL wants a single thread, so every run hands its pictures to this one.
/// </summary>
internal sealed unsafe class Darkroom
{
    private static readonly BlockingCollection<Task> Orders = StartThread();
    private static readonly Lazy<Darkroom> Shared = new(() => new Darkroom());

    private readonly SDL_Renderer* _renderer;
    private readonly SdlPainter _painter;
    private readonly List<string> _failures = [];

    private Darkroom()
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen", SDL_HintPriority.SDL_HINT_OVERRIDE);
        Sdl.Check(SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO), "start the offscreen driver");
        var window = Sdl.Check(SDL_CreateWindow("", 16, 16, SDL_WindowFlags.SDL_WINDOW_HIDDEN), "open a window");
        _renderer = Sdl.Check(SDL_CreateRenderer(window, "opengl,opengles2,software"), "create a renderer");
        // A photo is a record of what the game shows, so it waits longer for a slow picture than a frame would.
        _painter = new SdlPainter(_renderer, _failures.Add) { Patience = TimeSpan.FromMinutes(1) };
    }

    /// <summary>A sprite that cannot be painted is logged in the run of the calling thread.</summary>
    /// <param name="exact">Waits for every sprite's proper size, not only for those that have never been shown.</param>
    public static Photo Develop(DrawList list, Vector2Int size, bool exact = true)
    {
        var order = new Task<(Photo, string[])>(() => Shared.Value.Paint(list, size, exact));
        Orders.Add(order);
        var (photo, failures) = order.GetAwaiter().GetResult();
        foreach (var failure in failures)
            Log.Error(failure);
        return photo;
    }

    private static BlockingCollection<Task> StartThread()
    {
        var orders = new BlockingCollection<Task>();
        var thread = new Thread(() =>
        {
            foreach (var order in orders.GetConsumingEnumerable())
                order.RunSynchronously();
        });
        thread.IsBackground = true;
        thread.Start();
        return orders;
    }

    private (Photo, string[]) Paint(DrawList list, Vector2Int size, bool exact)
    {
        _failures.Clear();
        var target = SDL_CreateTexture(
            _renderer, Raster.Format, SDL_TextureAccess.SDL_TEXTUREACCESS_TARGET, size.X, size.Y);
        SDL_SetRenderTarget(_renderer, Sdl.Check(target, "create a picture"));
        _painter.Paint(list, new Rect(Vector2.Zero, size), exact);

        var surface = Sdl.Check(SDL_RenderReadPixels(_renderer, null), "read the picture");
        var converted = SDL_ConvertSurface(surface, Raster.Format);
        var pixels = new Span<byte>((void*)converted->pixels, converted->pitch * converted->h).ToArray();
        SDL_DestroySurface(converted);
        SDL_DestroySurface(surface);
        SDL_SetRenderTarget(_renderer, null);
        SDL_DestroyTexture(target);
        return (new Photo(size, pixels, _painter.DrawCalls), [.. _failures]);
    }
}
