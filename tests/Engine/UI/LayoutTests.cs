/*
 * Checks how UI rectangles follow the display, a new parent and the layouts that place them. Each
 * test builds a small tree under a fresh canvas, changes it and compares the result with fixed
 * numbers. A layout is brought up to date either by an immediate rebuild or by stepping frames
 * through the test run. Sizes and anchored positions are in canvas units but world positions are
 * in display pixels, so the two differ once the canvas is scaled.
 */
using static Tests.Stage;

namespace Tests;

public sealed class LayoutTests : IDisposable
{
    /// <summary>
    /// Field initializers run in textual order, so the run exists before the canvas is built.
    /// </summary>
    private readonly TestRun _run = new();
    private readonly UIRect _canvas = Canvas();

    public void Dispose() => _run.Dispose();

    [Theory]
    [InlineData(540, 960, 1080, 1920)]
    [InlineData(1080, 2340, 1080, 2340)]
    [InlineData(1440, 1920, 1440, 1920)]
    public void A_hidden_canvas_and_its_children_follow_the_display_at_once(int width, int height, float x, float y)
    {
        var panel = _canvas.Box().Stretch(Insets.All(10));
        var corner = panel.Box().Place(Vector2.One, new Vector2(10), new Vector2(50));
        _canvas.SceneObject.SetActive(false);
        _canvas.SetParent(new SceneObject("Holder").Transform, keepWorldPlacement: false);

        Display.Resize(width, height);

        // The insets take 10 from each side in canvas units, and a display of 540 by 960 still
        // measures 1080 by 1920 of them.
        AssertNear(new Vector2(x - 20, y - 20), panel.Rect.Size);
        // The offset of 10 cancels the panel's inset, which puts the box on the display's own
        // corner.
        AssertNear(Display.Size, corner.Position.XY);
    }

    [Fact]
    public void A_canvas_that_was_built_on_its_own_takes_its_own_placement_inside_another()
    {
        Display.Resize(540, 960);
        var popup = Canvas().Place(new Vector2(0.5f), new Vector2(100, 0), new Vector2(200));

        popup.SetParent(_canvas, keepWorldPlacement: false);

        // At half scale the anchor is (270, 480), the offset 50 and the size 100, so the lower
        // corner is (320 - 50, 480 - 50).
        Assert.Equal(new Rect(270, 430, 100, 100), popup.WorldBounds);
    }

    [Fact]
    public void A_new_parent_keeps_either_the_place_on_the_screen_or_the_anchored_position()
    {
        var (left, right) = (_canvas.Box(400, 400, x: -300), _canvas.Box(200, 200, x: 300));
        var item = left.Box().Place(Vector2.UnitY, new Vector2(10, -10), new Vector2(20));
        var before = item.Position.XY;

        item.SetParent(right);
        AssertNear(before, item.Position.XY);
        // From the canvas's centre the item is at (-490, 190) and the new parent's top left corner
        // at (200, 100). Keeping (-690, 90) under the old parent, whose corner is (-500, 200),
        // then gives (-1190, 290).
        AssertNear(new Vector2(-690, 90), item.AnchoredPosition);

        item.SetParent(left, keepWorldPlacement: false);
        AssertNear(before + new Vector2(-700, 100), item.Position.XY);
    }

    [Fact]
    public void A_column_counts_from_its_top_and_a_spacer_of_minus_the_spacing_takes_no_room()
    {
        var column = _canvas.Box(500, 1000);
        column.Add(new VerticalLayout { Spacing = 10, Padding = new Insets(Top: 30) });
        var (first, spacer, hidden, loose, last) =
            (column.Box(), column.Box(0, -10), column.Box(), column.Box(x: 7), column.Box());
        hidden.SceneObject.SetActive(false);
        loose.IgnoresLayout = true;

        Layout.RebuildNow(column);
        Assert.Equal(new Vector2(250, -80), first.AnchoredPosition);
        // The first box ends at 130, the spacer's -10 cancels one of the two gaps around it, and
        // the last box spans 140 to 240.
        Assert.Equal(-190, last.AnchoredPosition.Y);
        Assert.Equal(new Vector2(7, 0), loose.AnchoredPosition);

        spacer.SizeDelta = new Vector2(0, 100);
        hidden.SceneObject.SetActive(true);
        _run.Frames();
        // With the spacer at 100 and the hidden box back, three boxes and three gaps precede the
        // last one: 30 + 330 + 50.
        Assert.Equal(-410, last.AnchoredPosition.Y);

        first.SceneObject.Destroy();
        _run.Frames();
        Assert.Equal(-300, last.AnchoredPosition.Y);
    }

    [Fact]
    public void Nested_layouts_settle_in_one_frame()
    {
        var page = _canvas.Box(350, 0);
        page.Add(new VerticalLayout { StretchChildren = true });
        page.Add(new ContentFitter { FitHeight = true });
        var grid = page.Box(1000, 0);
        grid.Add(new GridLayout { Spacing = new Vector2(20), AlignsShortRows = true });
        grid.Add(new ContentFitter { FitHeight = true });
        UIRect[] cells = [grid.Box(), grid.Box(), grid.Box(), grid.Box()];
        var text = page.Box().Add(new Label { Text = "one", FontSize = 50, Wrap = true });
        text.UIRect.Add(new ContentFitter { FitHeight = true });

        _run.Frames();
        // A width of 350 holds three cells of 100 with gaps of 20, so four cells make two rows,
        // 220 high. The grid needs its stretched width before its height, and the page needs both
        // children's heights.
        Assert.Equal(220 + 60, page.Rect.Height, 0.01f);
        Assert.Equal(new Vector2(175, -170), cells[3].AnchoredPosition);

        text.Text = "one two three four";
        _run.Frames();
        Assert.Equal(220 + 120, page.Rect.Height, 0.01f);
    }

    [Fact]
    public void An_idle_screen_allocates_nothing()
    {
        var view = _canvas.Tile(500, 500);
        view.Add<RectMask>();
        var content = view.Add(new ScrollView { Content = view.Box(500, 900) }).Content;
        content.Add<VerticalLayout>();
        content.Tile().Add<Button>().UIRect.Box().Add(new AdvancedLabel { Text = "<color=#ff0000>Red</color> text" });
        _canvas.Box().Add(new Hole { CornerRadius = 20 });
        _canvas.Box().Stretch().Add<HoledImage>();
        Canvas().Box().Add(new Image { FillMethod = FillMethod.Radial, FillAmount = 0.4f });
        // These frames let first-time work finish, so that only the settled screen is measured.
        _run.DrawnFrames(120);

        Assert.Equal(0, Garbage.Of(() => _run.DrawnFrames(10)));
    }
}
