namespace Engine;

/// <summary>
/// Something that the camera sees. The world is drawn by <see cref="SortingOrder"/>, then from far to near, then from
/// old to young.
/// </summary>
public abstract class Renderer : Component
{
    /// <summary>Higher orders are drawn on top.</summary>
    public int SortingOrder { get; set; }

    /// <summary>
    /// Lends its depth to this renderer, so that the parts of one figure stay together however it leans or turns.
    /// </summary>
    public Transform? SortingAnchor { get; set; }

    internal bool IsQueued { get; set; }

    /// <summary>Adds the picture in screen points, mapped by <see cref="Camera.Projection"/>.</summary>
    public abstract void Draw(DrawList list, Camera camera);

    protected override void OnActivate() => Run.Current.Renderers.Add(this);
}
