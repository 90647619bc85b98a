/*
 * Uploads rasters to SDL textures and records on each raster where it lies. Place returns that
 * record while it holds, and otherwise uploads the raster to the shared page or to a texture of
 * its own. Raising _generation puts all placements on the page out of date at once. Dispose frees
 * the page alone; a raster's own texture goes through Release.
 */
using SDL;

namespace Desktop;

/// <summary>
/// Puts rasters on textures. All but the large ones share a single page, so that a frame takes few draw calls. A full
/// page starts afresh, and fills again with what is still being drawn.
/// </summary>
internal sealed unsafe class Atlas(SDL_Renderer* renderer, bool premultiplied, Action beforeOverwriting) : IDisposable
{
    private ShelfPacker _packer = new(0);
    private SDL_Texture* _page;
    private int _generation;

    public int PageSide
    {
        get => _packer.Side;
        set
        {
            if (value == PageSide)
                return;

            Dispose();
            _page = CreateTexture(value, value);
            StartAfresh(value);
        }
    }

    public Placement Place(Raster raster)
    {
        // Comparing a null Generation gives false, so a raster with its own texture is uploaded
        // only once. One placed in generation 3 is uploaded again when _generation is 4.
        if (raster.Placement.Texture == 0 || raster.Placement.Generation < _generation)
            raster.Placement = IsLarge(raster) ? PlaceAlone(raster) : PlaceOnPage(raster);
        return raster.Placement;
    }

    public static void Release(Raster raster)
    {
        if (raster.Placement is { Texture: not 0, Generation: null })
            SDL_DestroyTexture((SDL_Texture*)raster.Placement.Texture);
    }

    public void Dispose()
    {
        if (_page is not null)
            SDL_DestroyTexture(_page);
        _page = null;
    }

    private Placement Upload(Raster raster, SDL_Texture* texture, Vector2Int corner, int? generation)
    {
        var area = new SDL_Rect { x = corner.X, y = corner.Y, w = raster.Width, h = raster.Height };
        var target = &area;
        raster.LendPixels(premultiplied, (pixels, pitch) => SDL_UpdateTexture(texture, target, pixels, pitch));

        var size = new Vector2(texture->w, texture->h);
        // Texture rows run down and sprites run up, so the span's height is negative. Before the
        // division, a raster of 34 by 18 at (10, 20) has its origin at (11, 37) and a span of (32,
        // -16).
        var origin = new Vector2(area.x + Raster.Frame, area.y + area.h - Raster.Frame);
        var span = new Vector2(area.w - 2 * Raster.Frame, 2 * Raster.Frame - area.h);
        return new Placement((nint)texture, generation, origin / size, span / size);
    }

    /// <summary>
    /// With a PageSide of 2048 the limits are a side of 1024 and 174762 pixels: 400 by 400 shares
    /// the page, 450 by 450 does not.
    /// </summary>
    private bool IsLarge(Raster raster) =>
        Math.Max(raster.Width, raster.Height) > PageSide / 2 || raster.Width * raster.Height > PageSide * PageSide / 24;

    private Placement PlaceAlone(Raster raster)
    {
        var placement = Upload(raster, CreateTexture(raster.Width, raster.Height), default, generation: null);
        raster.DropPixels();
        return placement;
    }

    private Placement PlaceOnPage(Raster raster)
    {
        if (_packer.Take(raster.Width, raster.Height) is { } corner)
            return Upload(raster, _page, corner, _generation);

        // Quads already gathered may still point at the old pixels, so the callback runs before
        // those are replaced. The second try meets an empty page, where a raster of at most half
        // its side fits.
        beforeOverwriting();
        StartAfresh(PageSide);
        return PlaceOnPage(raster);
    }

    private void StartAfresh(int side)
    {
        _packer = new ShelfPacker(side);
        _generation++;
    }

    private SDL_Texture* CreateTexture(int width, int height)
    {
        var texture = Sdl.Check(
            SDL_CreateTexture(renderer, Raster.Format, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, width, height),
            "create a texture");
        // Must match the kind of pixels that LendPixels hands over for the same flag.
        var blending = premultiplied ? SDL_BLENDMODE_BLEND_PREMULTIPLIED : SDL_BLENDMODE_BLEND;
        SDL_SetTextureBlendMode(texture, (SDL_BlendMode)blending);
        return texture;
    }
}
