/*
 * Checks the debugging helpers by what they record: shapes in DebugDraw.Shapes, entries in the
 * run's log, and the target frame rate. Shapes are only counted and measured, so the tests rely on
 * the order and number of lines each helper draws. The constructor switches drawing on for every
 * test, after the field initialiser has made the run.
 */
using Extensions.Markers;
using Game;
using Game.CustomLog;
using Log = Game.CustomLog.Log;

namespace Tests;

public sealed class DebugToolTests : IDisposable
{
    private readonly TestRun _run = new();

    public DebugToolTests() => DebugDraw.Enabled = true;

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Cubes_and_circles_are_made_of_lines_that_last_their_time()
    {
        DebugExtensions.DrawCircle(Vector3.Zero, 2, duration: 0.5f);
        Assert.Equal(25, DebugDraw.Shapes.Count);
        DebugExtensions.DrawCube(Vector3.One, new Vector3(1, 2, 3), Quaternion.AboutZ(30), duration: 2);

        _run.Seconds(1);
        Assert.Equal(12, DebugDraw.Shapes.Count);
        // A box of 1 by 2 by 3 has four edges of each length, 4 * (1 + 2 + 3) = 24, and turning it
        // changes none. The circle's lines expired after half a second.
        Assert.Equal(24, DebugDraw.Shapes.Sum(line => line.Extent.Length()), 3);
    }

    /// <summary>
    /// The counts fit steps of a twentieth of the angle, cut to whole degrees but at least 1, and
    /// one line more: 50 goes in steps of 2, giving 25 + 1, and 360 in steps of 18, giving 20 + 1.
    /// </summary>
    [Theory]
    [InlineData(0.4f, 0)]
    [InlineData(5, 6)]
    [InlineData(50, 26)]
    [InlineData(360, 21)]
    public void An_arc_goes_in_steps_of_at_least_one_whole_degree(float angle, int lines)
    {
        GizmosExtensions.DrawWireArc(Vector3.One, 1, angle);
        Assert.Equal((lines, Matrix4x4.Identity), (DebugDraw.Shapes.Count, DebugDraw.Matrix));
    }

    [Fact]
    public void A_capsule_keeps_its_radius_from_its_axis_and_reaches_its_height()
    {
        GizmosExtensions.DrawWireCapsule(Vector3.Zero, 1, 6, Quaternion.AboutZ(90));
        var points = DebugDraw.Shapes.Select(line => line.End).ToList();
        // Turned by 90 degrees, the axis lies along X. The cap centres are at 6 / 2 - 1 = 2 either
        // side, so clamping X to that range finds the nearest axis point, from which each line end
        // must be one radius away.
        Assert.All(points, point => Assert.Equal(1, (point - Vector3.UnitX * Math.Clamp(point.X, -2, 2)).Length(), 3));
        Assert.Equal(6, points.Max(point => point.X) - points.Min(point => point.X), 3);
    }

    [Fact]
    public void A_view_cone_closes_where_its_two_sides_end()
    {
        new SceneObject("Guard").Add<WireArcGizmoDrawer>().Transform.Rotation = Quaternion.Euler(0, 70, 0);
        _run.Frames();
        var lines = DebugDraw.Shapes;
        // The last two lines are the sides: one ends where the arc's first line begins, the other
        // where its last line, third from the end, stops.
        Assert.Equal(0, Vector3.Distance(lines[0].Position, lines[^2].End), 3);
        Assert.Equal(0, Vector3.Distance(lines[^3].End, lines[^1].End), 3);
    }

    [Fact]
    public void Markers_show_an_objects_place_and_heading_and_pass_their_colours_on_to_nobody()
    {
        var marked = new SceneObject("Marked");
        (marked.Transform.Position, marked.Transform.Rotation) = (Vector3.UnitY, Quaternion.Euler(0, 90, 0));
        marked.Add(new DebugPoint { Radius = 2, Color = Color.Green });
        marked.Add<DebugLineForward>();
        marked.Add<WireArcGizmoDrawer>();

        _run.Frames();

        var (point, line, arc) = (DebugDraw.Shapes[0], DebugDraw.Shapes[1], DebugDraw.Shapes[2]);
        Assert.Equal((DebugShapeKind.Sphere, Vector3.UnitY), (point.Kind, point.Position));
        // Turned 90 degrees about Y, forward is +X, so a line of 20 from (0, 1, 0) ends at (20, 1,
        // 0).
        Assert.Equal(0, Vector3.Distance(new Vector3(20, 1, 0), line.End), 3);
        Assert.Equal((Color.Green, Color.Red, Color.White), (point.Color, line.Color, arc.Color));
    }

    [Fact]
    public void The_coloured_log_tags_a_text_and_skips_an_empty_one()
    {
        Log.Push("");
        Log.Push("Wave {0}", CustomLogMessageType.Game);
        // One entry only, so the empty text left none. The {0} stays as it is, since no arguments
        // came with it.
        Assert.Equal(
            [new LogEntry(LogLevel.Message, "<color=#75ff78>[Game]</color>: <color=#dedede>Wave {0}</color>")],
            _run.Entries);
    }

    [Fact]
    public void The_unstable_frame_rate_climbs_for_a_second_and_drops_back()
    {
        new SceneObject("Stress").Add<UnstableFPS>();
        _run.Frames(59);
        Assert.Equal(119, Application.TargetFrameRate);
        _run.Frames(2);
        Assert.Equal(15, Application.TargetFrameRate);
    }
}
