/*
 * Builds small scenes, draws them and checks the draw commands and vertices rather than pixels.
 * Show places a sprite of one unit, Draw returns the commands of a fresh picture, and a command's
 * First leads to its corners in Vertices. The scenes share one camera, under which a unit is 100
 * pixels and the world's origin lies at (540, 960).
 */
using SkiaSharp;

namespace Tests;

public sealed class DrawingTests : IDisposable
{
    private readonly TestRun _run = new();
    private readonly Camera _camera = new SceneObject("Camera").Add(new Camera { OrthographicSize = 9.6f });

    /// <summary>
    /// Belongs to the latest picture, so a test has to call Draw before it reads this.
    /// </summary>
    private ReadOnlySpan<Vertex> Vertices => _run.Picture.Vertices;

    public void Dispose() => _run.Dispose();

    [Fact]
    public void The_world_is_drawn_by_order_then_depth_then_age_and_only_where_it_shows()
    {
        // Sorting order outweighs depth: "top" lies farthest away and is still drawn last. Within
        // one order the greater Z comes first, then the older object. "limb" is sorted at the
        // depth of its anchor "far" and follows it as the younger.
        Show("top", new Vector3(0, 0, 9)).SortingOrder = 1;
        Show("near", new Vector3(0, 0, -1));
        var old = Show("old");
        Show("young");
        var far = Show("far", new Vector3(0, 0, 2));
        Show("limb", new Vector3(0, 0, -5)).SortingAnchor = far.Transform;
        Show("bottom", new Vector3(0, 0, -9)).SortingOrder = -1;
        // The view ends 5.4 units from the middle. This sprite begins at 5.3 and shows by a
        // sliver, while the next begins at 5.5 and is left out.
        Show("peeping", new Vector3(5.8f, 0, -2));
        Show("outside", new Vector3(6, 0, 0));
        Show("disabled").Enabled = false;
        // Being switched off for one picture and on again must not make the object count as
        // younger than "young".
        old.SceneObject.SetActive(false);
        Draw();
        old.SceneObject.SetActive(true);

        Assert.Equal(
            "bottom far limb old young near peeping top", string.Join(' ', Draw().Select(drawn => drawn.Sprite)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_sprite_lands_where_the_camera_says_and_half_a_turn_mirrors_it(bool orthographic)
    {
        _camera.Orthographic = orthographic;
        _camera.Transform.Position = new Vector3(1, 2, -10);
        _camera.Transform.Rotation = Quaternion.AboutZ(20);
        Show("figure", new Vector3(2, 3, 4)).Transform.Rotation = Quaternion.Euler(0, 180, 0);

        Draw();

        // The first vertex is the sprite's lower left corner, at UV zero. Half a turn about Y
        // carries it from x 1.5 to 2.5, to the right of the middle at 2.
        var bottomRight = _camera.WorldToScreenPoint(new Vector3(2.5f, 2.5f, 4)).XY;
        Assert.Equal(Vector2.Zero, Vertices[0].UV);
        Assert.True(Vector2.Distance(bottomRight, Vertices[0].Position) < 0.01f);
    }

    [Fact]
    public void A_hit_value_on_a_renderers_own_material_flashes_that_renderer_alone()
    {
        var (hit, other) = (Show("hit"), Show("other"));

        // The flash is a drawing of its own with the same sprite, and the hit value becomes its
        // alpha.
        hit.Material.SetFloat(Material.PropertyId("_HitEffect"), 0.5f);
        var flash = Assert.Single(Draw(), drawn => drawn.Silhouette);
        Assert.Equal((hit.Sprite, 0.5f), (flash.Sprite, Vertices[flash.First].Color.A));

        // Taking the other's shared material drops the renderer's own, and with it the hit value.
        // No flash at all shows that the shared one was never written to.
        hit.SharedMaterial = other.SharedMaterial;
        Assert.DoesNotContain(Draw(), drawn => drawn.Silhouette);
    }

    [Fact]
    public void A_resized_sprite_keeps_the_width_of_its_borders()
    {
        var panel = Show("panel");
        (panel.Sprite, panel.Size) = (new Swatch("panel", SKColors.Red, border: new Vector4(32)), new Vector2(4, 2));

        Draw();

        // Four units make 400 pixels, from 340 to 740. A border of 32 is a quarter of the swatch,
        // which covers a quarter of a unit, so the inner cuts lie 25 pixels from the ends however
        // wide the panel is.
        var cuts = Vertices.ToArray().Select(vertex => (MathF.Round(vertex.Position.X), vertex.UV.X)).Distinct();
        Assert.Equal([(340, 0), (365, 0.25f), (715, 0.75f), (740, 1)], cuts);
    }

    [Fact]
    public void Dots_keep_their_spacing_round_a_corner()
    {
        var line = new LineRenderer { Dot = new Swatch("dot", SKColors.White), DotSpacing = 1 };
        // The doubled point makes a stretch of no length, which must neither add a dot nor upset
        // the spacing.
        new SceneObject("line").Add(line).SetPoints([Vector3.Zero, new(1.5f, 0, 0), new(1.5f, 0, 0), new(1.5f, 2, 0)]);

        var dots = Draw()
            .Select(dot => (Vertices[dot.First].Position + Vertices[dot.First + 2].Position) / 2);

        // Dots lie at 0, 1, 2 and 3 units along a way of 3.5. The third is 1.5 units along and 0.5
        // up, so the distance is counted round the corner and not begun anew there.
        Assert.Equal([new(540, 960), new(640, 960), new(690, 1010), new Vector2(690, 1110)], dots);
    }

    [Fact]
    public void A_trail_covers_the_way_of_its_duration_and_dies_away_behind_a_resting_object()
    {
        var trail = new SceneObject("ball").Add(new TrailRenderer { Duration = 0.5f });
        for (var frame = 0; frame < 60; frame++)
        {
            // One unit a second for 60 frames ends at pixel 640. The last half second of it starts
            // at 590.
            trail.Transform.Position += Vector3.UnitX * TestRun.FrameTime;
            _run.Frames();
        }

        Assert.Single(Draw());
        Assert.Equal(590, Vertices[0].Position.X, 0.1f);
        Assert.Equal(640, Vertices[1].Position.X, 0.1f);

        _run.Seconds(0.6f);
        Assert.Empty(Draw());
    }

    [Fact]
    public void An_emitter_bursts_anew_at_each_activation_and_leaves_the_games_dice_alone()
    {
        var puff = new SceneObject("puff").Add(
            new ParticleEmitter { Sprite = new Swatch("puff", SKColors.White), Burst = 5, DeactivateWhenDone = true });
        // The first burst comes from the new object, which is active already. Only the second
        // tests that switching on again starts the emitter anew.
        for (var use = 0; use < 2; use++)
        {
            puff.SceneObject.SetActive(true);
            _run.Frames(2);
            Assert.Equal(5, Draw().Length);
            _run.Seconds(1);
            Assert.False(puff.SceneObject.ActiveSelf);
        }

        // Seeding again gives the run's first number. It equals the one drawn after the bursts
        // only if the particles took none from the game's dice.
        var nextDraw = Rng.Value;
        Rng.Seed(_run.Run.Host.Seed);
        Assert.Equal(Rng.Value, nextDraw);
    }

    [Fact]
    public void Debug_lines_show_only_when_switched_on_and_last_their_time()
    {
        // Drawn while the switch is off, so it is dropped for good and its 9 seconds do not bring
        // it back later.
        DebugDraw.Line(Vector3.Zero, Vector3.One, Color.Red, duration: 9);
        DebugDraw.Enabled = true;
        DebugDraw.Line(Vector3.Zero, Vector3.One, Color.Green);
        DebugDraw.Line(Vector3.Zero, Vector3.One, Color.Blue, duration: 1);
        Assert.Equal(2, Draw().Length);

        _run.Frames();
        Assert.Equal(Color.Blue, Assert.Single(DebugDraw.Shapes).Color);

        _run.Seconds(1);
        Assert.Empty(Draw());
    }

    [Fact]
    public void Playing_and_drawing_a_steady_scene_allocates_nothing()
    {
        for (var i = 0; i < 50; i++)
            Show("sprite", new Vector3(0, 0, i % 7)).SceneObject.Add<TrailRenderer>();
        new SceneObject("smoke").Add(
            new ParticleEmitter { Sprite = new Swatch("smoke", SKColors.Gray), Rate = 10, Life = (1, 1) });

        // Two seconds of play first, so that trails and smoke reach their lasting size and buffers
        // have grown before the count begins.
        _run.DrawnFrames(120);

        Assert.Equal(0, Garbage.Of(() => _run.DrawnFrames(120)));
    }

    private static SpriteRenderer Show(string name, Vector3 position = default)
    {
        var renderer = new SceneObject(name).Add(new SpriteRenderer { Sprite = new Swatch(name, SKColors.Red) });
        renderer.Transform.Position = position;
        return renderer;
    }

    private DrawCommand[] Draw() => _run.Draw().Commands.ToArray();
}
