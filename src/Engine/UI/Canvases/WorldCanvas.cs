namespace Engine.UI;

/// <summary>
/// Shows the graphics below it in the world, as one thing among the sprites. It takes no touches.
/// </summary>
public sealed class WorldCanvas : Renderer
{
    /// <summary>A canvas whose units are as large as a sprite's pixels.</summary>
    public static WorldCanvas Create(string name, Transform? parent, Vector2 size, int sortingOrder = 0)
    {
        var rect = UIRect.Create(name, parent);
        rect.SizeDelta = size;
        rect.LocalScale = new Vector3(1 / Sprite.PixelsPerUnit);
        return rect.Add(new WorldCanvas { SortingOrder = sortingOrder });
    }

    public override void Draw(DrawList list, Camera camera)
    {
        var plane = Matrix4x4.CreateTranslation(Transform.Position);
        var view = Matrix3x2.CreateTranslation(-plane.Translation.XY) * camera.Projection.PlaneToScreen(plane);
        Painter.Paint(list, Transform, view);
    }
}
