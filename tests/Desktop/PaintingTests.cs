/*
 * Checks how sprites become pixels, from the cache of rasters up to a finished picture. Tests of
 * whole pictures fill _list, let Darkroom.Develop draw it on a screen of 200 by 200 and look at
 * the colours of chosen points. Tests of the cache play frames through Show and look at the raster
 * it returns, the bytes held and how often a sprite was painted. The sprites at the end of the
 * class count their paintings or fail on purpose, and gates and delays hold a painting up, so that
 * the waiting can be tested as well.
 */
using System.Runtime.InteropServices;
using Desktop;
using Playtesting;
using SkiaSharp;

namespace Tests;

public class PaintingTests
{
    private static readonly Vector2Int Screen = new(200, 200);

    /// <summary>
    /// xUnit makes a new instance for each case, so each starts with an empty list. A test that
    /// draws several pictures must clear it in between.
    /// </summary>
    private readonly DrawList _list = new() { Background = Color.Black };

    [Fact]
    public void Sprites_come_out_upright_tinted_blended_and_clipped()
    {
        // The transparent corner shows which way up the sprite lands: the blue beneath must appear
        // at (25, 25) and not at (25, 75).
        var flag = new Swatch("flag", SKColors.Red, topLeft: SKColors.Transparent);
        Add(null, new Rect(0, 0, 200, 200), Color.Blue);
        Add(flag, new Rect(0, 0, 100, 100), Color.White);
        // A silhouette takes only the sprite's shape and fills it with the given colour. White at
        // 0.6 over blue gives 0.6 * 255 = 153 in red and green, hence 9999FF.
        Add(flag, new Rect(100, 0, 100, 100), Color.White.WithAlpha(0.6f), silhouette: true);
        // The clip begins at y = 150 and the next sprite at y = 100, so that sprite shows green at
        // (25, 175) and leaves blue at (25, 125).
        _list.Clip = new Rect(0, 150, 200, 50);
        Add(new Swatch("white", SKColors.White), new Rect(0, 100, 100, 100), Color.Green);

        var photo = Darkroom.Develop(_list, Screen);

        Vector2[] points = [new(25, 25), new(25, 75), new(125, 25), new(125, 75), new(25, 175), new(25, 125)];
        // Each channel may be off by 2 of 255, which leaves room for rounding in the blending.
        Assert.Equal(
            ["FF0000", "0000FF", "9999FF", "0000FF", "00FF00", "0000FF"],
            points.Select(at => photo.ColorAt(at).ToHex()),
            (expected, actual) => Convert.FromHexString(expected).Zip(Convert.FromHexString(actual))
                .All(channel => Math.Abs(channel.First - channel.Second) <= 2));
        // Four additions take two calls in all, with one change of the clip between them.
        Assert.Equal(2, photo.DrawCalls);
    }

    [Fact]
    public void A_frame_that_overflows_the_atlas_shows_every_sprite_without_its_neighbours_bleeding_in()
    {
        for (var i = 0; i < 100; i++)
        {
            var cell = new Rect(i % 10 * 20, i / 10 * 20, 20, 20);
            // A row holds 10 tiles, so i has the parity of its column and the columns alternate
            // between red and green. Any bleeding from a neighbour in the atlas would therefore
            // show in the wrong colour.
            var sprite = new Swatch("tile", i % 2 == 0 ? SKColors.Red : SKColors.Lime, side: 300);
            _list.AddRect(sprite, 1, Matrix3x2.Identity, cell, Rect.Unit, Color.White);
        }

        var photo = Darkroom.Develop(_list, Screen);

        // Here i counts pixels: i / 20 is 10 * y + x / 20, whose parity is that of the column x /
        // 20 alone.
        for (var i = 0; i < Screen.X * Screen.Y; i++)
            Assert.Equal(i / 20 % 2 == 0 ? Color.Red : Color.Green, photo.ColorAt(new Vector2(i % 200, i / 200)));
    }

    [Fact]
    public void A_sprite_that_pops_up_is_always_shown_but_rasterised_only_a_few_times()
    {
        using var cache = NewCache(long.MaxValue);
        var sprite = new Swatch("popup", SKColors.Red, side: 600);

        // The easing overshoots, so the scale climbs past 1 and comes back, with a new value in
        // nearly every frame. Painting at each of them would give about 20 paintings instead of at
        // most 3.
        for (var frame = 1; frame <= 20; frame++)
            Assert.NotNull(Show(cache, sprite, Ease.OutBack.Evaluate(frame / 20f)));

        Assert.InRange(sprite.Paintings, 1, 3);
    }

    [Fact]
    public void A_sprite_that_stays_small_gets_a_raster_of_its_size_and_the_large_one_makes_room()
    {
        // At 4 bytes a pixel, the full size of 400 by 400 takes 640,000 bytes, far over this
        // budget, while 80 by 80 takes 25,600.
        using var cache = NewCache(100_000);
        var sprite = new Swatch("icon", SKColors.Red, side: 400);
        Show(cache, sprite, 1);

        for (var frame = 0; frame < 60; frame++)
        {
            Show(cache, sprite, 0.1f);
            // The small raster is painted in the background, so the test waits for it once. It
            // polls with Find alone, which begins no frame. The frames that follow give the cache
            // the occasion to drop the large raster.
            if (frame == 10)
                Assert.True(SpinWait.SpinUntil(() => Find(cache, sprite, 0.1f)!.Width < 80, TimeSpan.FromMinutes(1)));
        }

        // The sprite shows at 0.1 * 400 = 40 pixels, so the raster must be no smaller than that
        // and at most twice as wide.
        Assert.InRange(Show(cache, sprite, 0.1f)!.Width, 40, 80);
        Assert.InRange(cache.Bytes, 1, cache.Budget);
    }

    [Fact]
    public void A_slow_sprite_is_in_the_first_picture_that_shows_it()
    {
        // Behind a cover of the whole screen it is only ordered; then it comes out from behind at another size.
        var slow = new Swatch("slow", SKColors.Red, side: 400) { Delay = TimeSpan.FromMilliseconds(300) };
        _list.AddRect(slow, 1, Matrix3x2.Identity, new Rect(0, 0, 200, 200), Rect.Unit, Color.White);
        Add(null, new Rect(0, 0, 200, 200), Color.Blue);
        Assert.Equal(Color.Blue, Darkroom.Develop(_list, Screen, exact: false).ColorAt(new Vector2(100)));

        _list.Clear();
        _list.AddRect(slow, 0.25f, Matrix3x2.Identity, new Rect(0, 0, 200, 200), Rect.Unit, Color.White);
        // The painting takes 300 ms, so red in this very picture means that the frame waited for
        // it.
        Assert.Equal(Color.Red, Darkroom.Develop(_list, Screen, exact: false).ColorAt(new Vector2(100)));
    }

    /// <summary>Only an opaque rectangle over the whole screen hides what lies below.</summary>
    [Theory]
    [InlineData(0, 0, 200, 200, 0.9f, 100, 100)]
    [InlineData(0, 0, 200, 150, 1, 100, 175)]
    [InlineData(-10, 10, 220, 200, 1, 100, 5)]
    public void A_sprite_that_a_cover_leaves_in_sight_is_waited_for(
        float x, float y, float width, float height, float opacity, float seenX, float seenY)
    {
        var slow = new Swatch("slow", SKColors.Red, side: 400) { Delay = TimeSpan.FromMilliseconds(300) };
        Add(slow, new Rect(0, 0, 200, 200), Color.White);
        Add(null, new Rect(x, y, width, height), Color.Blue.WithAlpha(opacity));

        var photo = Darkroom.Develop(_list, Screen, exact: false);

        // Blue at 0.9 over red leaves 0.1 of red, just above the bound of 0.09. The other two
        // covers leave the point bare: y = 175 lies below a cover that ends at 150, and y = 5
        // above one that starts at 10.
        Assert.InRange(photo.ColorAt(new Vector2(seenX, seenY)).R, 0.09f, 1);
    }

    [Fact]
    public async Task A_painting_that_outlasts_the_patience_holds_up_one_frame_and_shows_in_a_later_one()
    {
        using var cache = NewCache(long.MaxValue);
        cache.Patience = TimeSpan.FromMilliseconds(50);
        using var gate = new ManualResetEventSlim();
        // The painting cannot finish until the gate opens, so the three frames below can end only
        // by running out of patience.
        var endless = new Swatch("endless", SKColors.Red) { Gate = gate };

        // Without a limit the frame would never end; the guard is far beyond the patience, and measures nothing.
        for (var frame = 0; frame < 3; frame++)
            Assert.Null(await Task.Run(() => Show(cache, endless, 1)).WaitAsync(TimeSpan.FromMinutes(1)));

        gate.Set();
        Assert.True(SpinWait.SpinUntil(() => Show(cache, endless, 1) is not null, TimeSpan.FromMinutes(1)));
        // The frames that gave up, and those that polled afterwards, must all have waited for the
        // same painting rather than order another.
        Assert.Equal(1, endless.Paintings);
    }

    [Fact]
    public void A_sprite_that_cannot_be_painted_is_logged_once_and_left_out_while_the_rest_is_shown()
    {
        using var run = new TestRun();
        var broken = new Broken();
        for (var frame = 0; frame < 3; frame++)
        {
            _list.Clear();
            // The height goes from 200 to 150 to 100, and the last frame asks for a silhouette. A
            // failure remembered only for one size or kind would thus be logged again.
            Add(broken, new Rect(0, 0, 100, 200 - 50 * frame), Color.White, silhouette: frame == 2);
            Add(new Swatch("good", SKColors.Red), new Rect(100, 0, 100, 200), Color.White);

            var photo = Darkroom.Develop(_list, Screen);

            Assert.Equal([Color.Black, Color.Red], [photo.ColorAt(new Vector2(50, 20)), photo.ColorAt(new(150, 20))]);
        }

        var error = Assert.Single(run.Entries, entry => entry.Level == LogLevel.Error);
        Assert.Contains("broken", error.Text);
        run.ExpectError("broken");
    }

    [Fact]
    public void A_size_that_cannot_be_painted_is_told_of_once_and_freed_while_a_size_that_could_stands_in()
    {
        var failures = new List<string>();
        using var cache = new RasterCache(_ => { }, failures.Add) { Budget = long.MaxValue };
        var fragile = new Fragile();
        Raster? small = null;

        // A busy machine may paint the small size later than a frame's patience.
        Assert.True(
            SpinWait.SpinUntil(() => (small = Show(cache, fragile, 0.25f)) is not null, TimeSpan.FromMinutes(1)));

        // Both must hold before the counting starts: the small raster stands in, and the failure
        // of the large one has been told.
        Assert.True(SpinWait.SpinUntil(() => Show(cache, fragile, 1) == small && failures.Count > 0,
            TimeSpan.FromMinutes(1)));
        var tries = fragile.Tries;
        for (var frame = 0; frame < 30; frame++)
            Assert.Same(small, Show(cache, fragile, 1));

        // Only the small raster is still counted, so the failed one has given its bytes back.
        Assert.Equal(small!.Bytes, cache.Bytes);
        Assert.Equal(tries, fragile.Tries);
        Assert.StartsWith("The picture fragile cannot be painted ", Assert.Single(failures));
    }

    /// <summary>Any machine paints the bands, one after another if it has a single processor.</summary>
    [Fact]
    public async Task A_large_raster_is_painted_in_bands_that_meet_without_a_seam()
    {
        var diagonal = new Diagonal();
        using var raster = new Raster(diagonal, longestSide: 600, silhouette: false, threads: 4);
        await raster.Painting;
        Assert.Equal(4, diagonal.Bands);
        var pixels = new int[raster.Width * raster.Height];
        // The rows are copied one by one, as the pitch from one row to the next may be more than
        // the width times 4.
        raster.LendPixels(premultiplied: true, (start, pitch) =>
        {
            for (var row = 0; row < raster.Height; row++)
                Marshal.Copy(start + row * pitch, pixels, row * raster.Width, raster.Width);
        });

        for (var i = 0; i < pixels.Length; i++)
        {
            var (x, y) = (i % raster.Width, i / raster.Width);
            // Pixels within 2 of the diagonal are skipped, since smoothing mixes both colours
            // there. The bytes come out in the order of memory: red, green, blue, alpha.
            if (Math.Abs(x - y) > 2)
                Assert.Equal(x > y ? "FF0000FF" : "0000FFFF", Convert.ToHexString(BitConverter.GetBytes(pixels[i])));
        }
    }

    /// <summary>
    /// The picture is 540 by 960 here and the rest is split evenly: (1920 - 540) / 2 = 690 on the
    /// left, (2000 - 960) / 2 = 520 at the top.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0, 0)]
    [InlineData(1920, 960, 690, 0)]
    [InlineData(540, 2000, 0, 520)]
    public void The_picture_keeps_its_shape_in_the_middle_of_any_window(int width, int height, int left, int top) =>
        Assert.Equal(new Rect(left, top, 540, 960), GameWindow.Fit(new Vector2(width, height)));

    /// <summary>
    /// As patient as a photo, since a test's thread may hold up the workers on a machine with few processors.
    /// </summary>
    private static RasterCache NewCache(long budget) =>
        new(_ => { }, failure => Assert.Fail(failure)) { Budget = budget, Patience = TimeSpan.FromMinutes(1) };

    /// <summary>
    /// Plays one frame. The first Find orders what is missing, AwaitMissing waits for it no longer
    /// than the cache's patience, and the second Find fetches the result, which is null if nothing
    /// can be shown yet.
    /// </summary>
    private static Raster? Show(RasterCache cache, Sprite sprite, float scale)
    {
        cache.BeginFrame();
        Find(cache, sprite, scale);
        cache.AwaitMissing();
        return Find(cache, sprite, scale);
    }

    /// <summary>
    /// As the size need not be exact, a raster of another size may come back until the right one is
    /// there.
    /// </summary>
    private static Raster? Find(RasterCache cache, Sprite sprite, float scale) =>
        cache.Find(sprite, scale, silhouette: false, exact: false);

    private void Add(Sprite? sprite, Rect rect, Color color, bool silhouette = false) =>
        _list.AddSprite(sprite, Matrix3x2.Identity, rect, color, silhouette);

    /// <summary>Red above the diagonal from the top left corner to the bottom right one, blue below.</summary>
    private sealed class Diagonal() : Sprite("diagonal", new Vector2(600), new Vector2(0.5f))
    {
        private int _bands;

        public int Bands => _bands;

        public override void Paint(SKCanvas canvas)
        {
            // Each band calls Paint once, and several may do so at the same time, so the count
            // must be atomic.
            Interlocked.Increment(ref _bands);
            using var paint = new SKPaint { Color = SKColors.Blue, IsAntialias = true };
            canvas.DrawRect(0, 0, Size.X, Size.Y, paint);
            // Turned by 45 degrees about the top left corner, the x axis runs along the diagonal,
            // and the rectangle above it covers the upper right half. Its length of 1200 exceeds
            // the diagonal of about 849.
            canvas.RotateDegrees(45);
            paint.Color = SKColors.Red;
            canvas.DrawRect(0, -2 * Size.Y, 2 * Size.X, 2 * Size.Y, paint);
        }
    }

    /// <summary>A picture that paints small, but not large, as one might on a machine short of memory.</summary>
    private sealed class Fragile() : Sprite("fragile", new Vector2(400), new Vector2(0.5f))
    {
        private int _tries;

        public int Tries => Volatile.Read(ref _tries);

        public override void Paint(SKCanvas canvas)
        {
            Interlocked.Increment(ref _tries);
            // The canvas carries the scale of the raster, so a request at 0.25 passes and one at 1
            // throws.
            if (canvas.TotalMatrix.ScaleX > 0.5f)
                throw new InvalidOperationException("There is no room for so many pixels.");
        }
    }

    /// <summary>A picture whose every painting fails, as one with a fault in its file might.</summary>
    private sealed class Broken() : Sprite("broken", new Vector2(128), new Vector2(0.5f))
    {
        public override void Paint(SKCanvas canvas) => throw new InvalidDataException("The outline has no end.");
    }
}
