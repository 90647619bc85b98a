using SDL;

namespace Desktop;

/// <summary>Paints draw lists with an SDL renderer.</summary>
internal sealed unsafe class SdlPainter : IDisposable
{
    private const float ReferenceHeight = 1920;
    private const int TallestForSmallPage = 1200;

    private readonly SDL_Renderer* _renderer;
    private readonly Batch _batch;
    private readonly Atlas _atlas;
    private readonly RasterCache _cache;
    private readonly List<Raster?> _rasters = [];

    /// <summary>The first command of the latest picture that no plain cover of the whole area hides.</summary>
    private int _firstShown;

    /// <param name="onFailed">Hears once of each sprite that cannot be painted.</param>
    public SdlPainter(SDL_Renderer* renderer, Action<string> onFailed)
    {
        // The last resort of a machine without a graphics driver cannot blend premultiplied triangles.
        var premultiplied = SDL_GetRendererName(renderer) != "software";
        _renderer = renderer;
        _batch = new Batch(renderer, premultiplied);
        _atlas = new Atlas(renderer, premultiplied, _batch.Flush);
        _cache = new RasterCache(Atlas.Release, onFailed);
    }

    /// <summary>How many the latest picture took.</summary>
    public int DrawCalls => _batch.DrawCalls;

    /// <inheritdoc cref="RasterCache.Patience"/>
    public TimeSpan Patience
    {
        get => _cache.Patience;
        set => _cache.Patience = value;
    }

    /// <summary>Whether the latest picture had to do without a sprite.</summary>
    public bool HasGaps => _rasters.IndexOf(null, _firstShown) >= 0;

    /// <summary>
    /// Paints into an area of the target, given from its top left corner, and blacks out the rest. A sprite that is
    /// seen for the first time is waited for, within <see cref="Patience"/>, so that nothing appears a frame late; one
    /// that has been rasterised at another size stands in for the proper size until that is ready, unless
    /// <paramref name="exact"/>.
    /// </summary>
    public void Paint(DrawList list, Rect area, bool exact)
    {
        _atlas.PageSide = area.Height > TallestForSmallPage ? 4096 : 2048;
        _cache.Budget = 2L * _atlas.PageSide * _atlas.PageSide * sizeof(uint);
        _cache.UsualScale = area.Height / ReferenceHeight;
        _cache.BeginFrame();

        _firstShown = FirstShown(list, area.Size);
        FindRasters(list, exact);
        if (_cache.AwaitMissing())
            FindRasters(list, exact);

        // Uploading between two draw calls would make the driver finish the first.
        foreach (var raster in _rasters)
        {
            if (raster is not null)
                _atlas.Place(raster);
        }

        Clear(area, list.Background);
        for (var i = _firstShown; i < _rasters.Count; i++)
        {
            ref readonly var command = ref list.Commands[i];
            var quads = list.Vertices.Slice(command.First, command.Count);
            if (_rasters[i] is { } raster && command.Clip is not ({ Width: < 1 } or { Height: < 1 }))
                _batch.Add(quads, _atlas.Place(raster), raster.Ink, command.Clip);
        }

        _batch.Flush();
    }

    public void Dispose()
    {
        _cache.Dispose();
        _atlas.Dispose();
    }

    /// <summary>
    /// What lies under an opaque cover of the whole area, such as a load screen, is not shown. Its sprites are ordered
    /// but neither waited for nor drawn, so that they are ready by the time the cover lifts.
    /// </summary>
    private static int FirstShown(DrawList list, Vector2 size)
    {
        var commands = list.Commands;
        for (var i = commands.Length - 1; i > 0; i--)
        {
            if (Covers(list, commands[i], size))
                return i;
        }

        return 0;
    }

    /// <summary>Whether a command is an opaque upright rectangle of plain colour over the whole area.</summary>
    private static bool Covers(DrawList list, in DrawCommand command, Vector2 size)
    {
        var whole = new Rect(Vector2.Zero, size);
        if (command is not { Sprite: null, Count: 4 } || command.Clip?.Intersect(whole) is { } clip && clip != whole)
            return false;

        var quad = list.Vertices.Slice(command.First, 4);
        foreach (ref readonly var vertex in quad)
        {
            if (vertex.Color.A < 1)
                return false;
        }

        var (a, b, c, d) = (quad[0].Position, quad[1].Position, quad[2].Position, quad[3].Position);
        var (one, other) = (new Vector2(a.X, c.Y), new Vector2(c.X, a.Y));
        var isRectangle = a.X != c.X && a.Y != c.Y && (b == one && d == other || b == other && d == one);
        return isRectangle && Rect.Between(Vector2.Min(a, c), Vector2.Max(a, c)).Intersect(whole) == whole;
    }

    private void FindRasters(DrawList list, bool exact)
    {
        _rasters.Clear();
        var commands = list.Commands;
        for (var i = 0; i < commands.Length; i++)
        {
            ref readonly var command = ref commands[i];
            var shown = i >= _firstShown;
            _rasters.Add(command.Sprite is { } sprite
                ? _cache.Find(sprite, command.Scale, command.Silhouette, exact, shown)
                : _cache.Find(Blank.Sprite, 1, silhouette: false, exact, shown));
        }
    }

    private void Clear(Rect area, Color background)
    {
        var viewport = new SDL_Rect { x = (int)area.X, y = (int)area.Y, w = (int)area.Width, h = (int)area.Height };
        SDL_SetRenderViewport(_renderer, &viewport);
        _batch.Begin(viewport.h);

        var hasMargins = area.Min != Vector2.Zero;
        if (hasMargins)
        {
            SDL_SetRenderDrawColorFloat(_renderer, 0, 0, 0, 1);
            SDL_RenderClear(_renderer);
        }

        SDL_SetRenderDrawColorFloat(_renderer, background.R, background.G, background.B, 1);
        if (hasMargins)
            SDL_RenderFillRect(_renderer, null);
        else
            SDL_RenderClear(_renderer);
    }
}
