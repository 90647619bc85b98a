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
    private readonly RasterCache _cache = new(Atlas.Release);
    private readonly List<Raster?> _rasters = [];

    public SdlPainter(SDL_Renderer* renderer)
    {
        // The last resort of a machine without a graphics driver cannot blend premultiplied triangles.
        var premultiplied = SDL_GetRendererName(renderer) != "software";
        _renderer = renderer;
        _batch = new Batch(renderer, premultiplied);
        _atlas = new Atlas(renderer, premultiplied, _batch.Flush);
    }

    /// <summary>How many the latest picture took.</summary>
    public int DrawCalls => _batch.DrawCalls;

    /// <summary>Whether the latest picture had to do without a sprite.</summary>
    public bool HasGaps => _rasters.Contains(null);

    /// <summary>
    /// Paints into an area of the target, given from its top left corner, and blacks out the rest. A sprite that is
    /// seen for the first time is left out unless it is rasterised within <paramref name="patience"/>. Infinite
    /// patience also waits for every sprite's proper size.
    /// </summary>
    public void Paint(DrawList list, Rect area, TimeSpan patience)
    {
        _atlas.PageSide = area.Height > TallestForSmallPage ? 4096 : 2048;
        _cache.Budget = 2L * _atlas.PageSide * _atlas.PageSide * sizeof(uint);
        _cache.UsualScale = area.Height / ReferenceHeight;
        _cache.BeginFrame();

        var exact = patience == Timeout.InfiniteTimeSpan;
        FindRasters(list, exact);
        if (_cache.AwaitMissing(patience))
            FindRasters(list, exact);

        // Uploading between two draw calls would make the driver finish the first.
        foreach (var raster in _rasters)
        {
            if (raster is not null)
                _atlas.Place(raster);
        }

        Clear(area, list.Background);
        for (var i = 0; i < _rasters.Count; i++)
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

    private void FindRasters(DrawList list, bool exact)
    {
        _rasters.Clear();
        foreach (ref readonly var command in list.Commands)
        {
            _rasters.Add(command.Sprite is { } sprite
                ? _cache.Find(sprite, command.Scale, command.Silhouette, exact)
                : _cache.Find(Blank.Sprite, 1, silhouette: false, exact));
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
