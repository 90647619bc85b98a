using Content;

namespace Tests;

/// <summary>
/// Bare pieces of interface. At the default display size, one unit of the canvas is one screen pixel.
/// </summary>
public static class Stage
{
    public static Vector2 Middle => Display.Size / 2;

    public static UIRect Canvas(Transform? parent = null, int sortingOrder = 0) =>
        Screens.Create("Canvas", sortingOrder, parent);

    /// <summary>An empty rectangle, placed from the middle of its parent.</summary>
    public static UIRect Box(this UIRect parent, float width = 100, float height = 100, float x = 0, float y = 0) =>
        UIRect.Create("Box", parent).Place(new Vector2(0.5f), new Vector2(x, y), new Vector2(width, height));

    /// <summary>A white rectangle that catches touches.</summary>
    public static UIRect Tile(this UIRect parent, float width = 100, float height = 100, float x = 0, float y = 0) =>
        parent.Box(width, height, x, y).Add<Image>().UIRect;

    public static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) <= 0.01f, $"Expected {expected}, but found {actual}.");

    extension(TestRun run)
    {
        public void Tap(Component target) => run.Tap(target.UIRect.WorldBounds.Center);

        /// <summary>Presses and moves in even steps, one a frame. The finger stays down.</summary>
        public void Pull(Vector2 from, Vector2 by, int frames = 5)
        {
            Input.Press(0, from);
            run.Frames();
            for (var i = 1; i <= frames; i++)
            {
                Input.Move(0, from + by * i / frames);
                run.Frames();
            }
        }

        public void Lift()
        {
            Input.Release(0);
            run.Frames();
        }
    }
}
