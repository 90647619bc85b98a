/*
 * Tests how the interface and cameras adapt to the shape of the display. Each test resizes the
 * simulated display, lets a few frames pass and compares rectangles or camera settings with values
 * worked out from the new size.
 */
using Game.Core;
using Game.UI;

namespace Tests;

public sealed class ScreenFitTests : IDisposable
{
    private readonly TestRun _run = new();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Panels_follow_a_change_of_the_safe_area_which_is_announced_once()
    {
        List<Vector4> insets = [];
        SafeAreaManager.Instance.OnSaveAreaUpdated.AddListener(insets.Add);
        var panel = Stage.Canvas().Box().Stretch().Add(new SafeArea { _conformX = false });

        Display.Resize(1000, 2000, new Rect(10, 40, 970, 1870));
        _run.Frames(3);

        // The insets are left, right, top and bottom: 10, 1000 - 980 = 20, 2000 - 1910 = 90, and
        // 40. Three frames still give a single announcement.
        Assert.Equal([new Vector4(10, 20, 90, 40)], insets);
        // With _conformX off, the panel keeps the full width and follows the safe area only
        // vertically.
        Stage.AssertNear(new Vector2(0, 40), panel.UIRect.WorldBounds.Min);
        Stage.AssertNear(new Vector2(1000, 1910), panel.UIRect.WorldBounds.Max);
    }

    [Theory]
    [InlineData(1080, 2340, 0.9103f, 12.19f, 70.26f)]
    [InlineData(1536, 2048, 1, 10, 60)]
    public void Only_a_narrow_screen_shrinks_rectangles_and_widens_cameras(
        int width, int height, float scale, float size, float fieldOfView)
    {
        Display.Resize(width, height);
        var rect = Stage.Canvas().Box();
        rect.Add(
            new ScaleRectByScreenWidth_Generic { _targetRects = [rect], _scaleFactor = 0.5f, _alwaysUpdate = true });
        Camera flat = new() { OrthographicSize = 10 }, deep = new() { Orthographic = false };
        foreach (var camera in new[] { flat, deep })
            new SceneObject("Camera").Add(camera).SceneObject.Add<CameraConstantWidth>();

        _run.Frames(3);

        Assert.Equal(scale, rect.LocalScale.X, 0.001f);
        Assert.Equal(size, flat.OrthographicSize, 0.01f);
        Assert.Equal(fieldOfView, deep.FieldOfView, 0.05f);
    }
}
