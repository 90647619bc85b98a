/*
 * Draws images, covers with holes and a world canvas, and checks the vertices that come out: their
 * extent, area, texture coordinates and colours. Each case has its own instance, and so its own
 * run and canvas, which Dispose ends. Draw is the way to the vertices for every test, and
 * DrawnArea adds up the quads it returns.
 */
using SkiaSharp;

namespace Tests;

public sealed class ImageTests : IDisposable
{
    /// <summary>
    /// Must stay above the canvas: fields are initialised in order, and the canvas is to be made
    /// within the run.
    /// </summary>
    private readonly TestRun _run = new();
    private readonly UIRect _canvas = Stage.Canvas();

    public void Dispose() => _run.Dispose();

    [Theory]
    [InlineData(FillMethod.Horizontal, 0, -50, -50, 25, 100)]
    [InlineData(FillMethod.Horizontal, 1, 25, -50, 25, 100)]
    [InlineData(FillMethod.Vertical, 1, -50, 25, 100, 25)]
    [InlineData(FillMethod.Radial, 2, 0, 0, 50, 50)]
    [InlineData(FillMethod.Radial, 0, -50, -50, 50, 50)]
    public void A_quarter_fill_starts_at_its_origin(FillMethod method, int origin, int x, int y, int width, int height)
    {
        _canvas.Box().Add(new Image { FillMethod = method, FillOrigin = origin, FillAmount = 0.25f });

        // Measured from the middle of the stage, a box of 100 reaches from -50 to 50, so the
        // expected corners are offsets from its centre.
        var points = Draw().Select(vertex => vertex.Position - Stage.Middle).ToList();

        Stage.AssertNear(new Vector2(x, y), points.Aggregate(Vector2.Min));
        Stage.AssertNear(new Vector2(x + width, y + height), points.Aggregate(Vector2.Max));
    }

    /// <summary>
    /// The borders of 20 don't fit a height of 20 and shrink to 10 each. Half the bar is then cut
    /// at 10 from both its ends; a fill of 0.05 is just 10 wide and leaves 5 to each end.
    /// </summary>
    [Theory]
    [InlineData(0.5f, new[] { -100, -90, -10, 0 })]
    [InlineData(0.05f, new[] { -100, -95, -90 })]
    public void A_sliced_bar_keeps_both_its_ends_however_short_its_fill(float fill, int[] cuts)
    {
        var sprite = new Swatch("bar", SKColors.White, side: 64, border: new Vector4(20));
        _canvas.Box(200, 20).Add(new Image { Sprite = sprite, FillAmount = fill });

        var vertices = Draw();

        Assert.Equal(cuts, vertices.Select(vertex => (int)MathF.Round(vertex.Position.X - 540)).Distinct().Order());
        // The right end of the sprite must be there too, not cut off by the fill.
        Assert.Equal(1, vertices.Max(vertex => vertex.UV.X), 0.001f);
    }

    /// <summary>
    /// A radius of 500 is held to half the side, 150. A true circle would have 70,686, its
    /// straight-edged outline a little less. The last hole is larger than the cover and leaves
    /// nothing to draw.
    /// </summary>
    [Theory]
    [InlineData(300, 0, 0, 90_000)]
    [InlineData(300, 0, 30, 90_000)]
    [InlineData(300, 500, 30, 70_450)]
    [InlineData(0, 50, 0, 0)]
    [InlineData(2000, 50, 45, 250_000)]
    public void A_cover_leaves_out_just_the_area_of_the_hole(float side, float radius, float turn, float holeArea)
    {
        var hole = _canvas.Box(side, side, x: 40).Add(new Hole { CornerRadius = radius, Softness = 0 });
        hole.Transform.LocalRotation = Quaternion.AboutZ(turn);
        _canvas.Box(500, 500).Add<HoledImage>();

        Assert.Equal(250_000 - holeArea, DrawnArea(), 50f);
    }

    [Fact]
    public void Holes_that_overlap_cut_one_opening()
    {
        _canvas.Box().Add(new Hole { Softness = 0 });
        _canvas.Box(x: 50, y: -50).Add(new Hole { Softness = 0 });
        _canvas.Box(500, 500).Add<HoledImage>();

        // Two holes of 10,000 share 50 by 50, which must count once: 20,000 - 2,500.
        Assert.Equal(250_000 - 17_500, DrawnArea(), 5f);
    }

    [Fact]
    public void A_world_canvas_is_drawn_through_the_camera_under_the_overlay_and_faded_by_its_groups()
    {
        new SceneObject("Camera").Add<Camera>().Transform.Position = new Vector3(1, 0, -10);
        _canvas.Tile();
        var bar = WorldCanvas.Create("Bar", null, new Vector2(128)).UIRect;
        bar.Add(new CanvasGroup { Alpha = 0.5f });
        bar.Tile(128, 128).Add(new CanvasGroup { Alpha = 0.5f });

        var vertices = Draw();

        // The bar is one unit wide around the origin, so from a camera at x = 1 its corner lies at
        // (-1.5, -0.5), with 192 pixels to the unit.
        Stage.AssertNear(Stage.Middle - new Vector2(1.5f, 0.5f) * 192, vertices[0].Position);
        // The two groups multiply, 0.5 * 0.5. The overlay's tile was made first but comes last,
        // hence on top.
        Assert.Equal((0.25f, 1f), (vertices[0].Color.A, vertices[^1].Color.A));
    }

    private Vertex[] Draw()
    {
        _run.Frames();
        return _run.Draw().Vertices.ToArray();
    }

    /// <summary>
    /// Half the cross product of its diagonals is a quad's area, whichever way round it runs. Quads
    /// that overlap would count twice, so the tests notice those as well.
    /// </summary>
    private float DrawnArea() => Draw().Chunk(4).Sum(quad =>
        MathF.Abs(Vector2.Cross(quad[2].Position - quad[0].Position, quad[3].Position - quad[1].Position)) / 2);
}
