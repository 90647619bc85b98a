using Game;

namespace Content;

/// <summary>What buildings, guns and obstacles are all made of: a picture, and a bar that shows in battle.</summary>
internal sealed class ItemBody
{
    private readonly Vector2 _size;

    public ItemBody(string name, string art, Vector2 size, Color barColor, float fill = 0)
    {
        _size = size;
        Root = new SceneObject(name);
        Figure = new SceneObject("Figure", Root.Transform).Transform;
        Picture = new SceneObject("Model", Figure)
            .Add(new SpriteRenderer { Sprite = Art.Get(art), SortingOrder = SortingOrders.Items });

        Canvas = WorldCanvas.Create("Battle", Root.Transform, Vector2.Zero, SortingOrders.ItemBars).Hidden();
        Canvas.Transform.LocalPosition = new Vector3(0, 0.02f - size.Y / 2, 0);
        Bar = Canvas.AddBar("Bar", 48 + 40 * size.X, 24, barColor);
        Bar.Fill.FillAmount = fill;
    }

    public SceneObject Root { get; }

    /// <summary>Between the root and the picture, for movements that the rules know nothing of.</summary>
    public Transform Figure { get; }

    public SpriteRenderer Picture { get; }
    public WorldCanvas Canvas { get; }
    public Bar Bar { get; }

    /// <summary>Wires an item to this body and attaches it.</summary>
    public SceneObject Become(DraggableItem item)
    {
        item._model = Picture.Transform;
        item._spriteRenderer = Picture;
        item._canvas = Canvas;
        item._battleContainer = Canvas.SceneObject;
        item._dragSortingOrderDelta = SortingOrders.DragLift;
        Root.Add(item);
        if (item is Obstacle)
            return Root;

        Figure.SceneObject.Add(new ItemMotion { _item = item, _mergeEffect = Templates.Get("effects/merge") });
        ItemTrim.AddTo(Figure, item, _size);
        return Root;
    }
}
