namespace Content;

/// <summary>The vocabulary of things that stand in the world.</summary>
internal static class WorldPictures
{
    public static SpriteRenderer AddSprite(
        this Transform parent, string art, int sortingOrder, float x = 0, float y = 0)
    {
        var holder = new SceneObject(art, parent);
        holder.Transform.LocalPosition = new Vector3(x, y, 0);
        return holder.Add(new SpriteRenderer { Sprite = Art.Get(art), SortingOrder = sortingOrder });
    }

    /// <summary>A bar on a canvas of its own. The size is in the canvas's pixels, the height in world units.</summary>
    public static (WorldCanvas Canvas, Bar Bar) AddWorldBar(this Transform parent, Vector2 size, Color color, float y)
    {
        var canvas = WorldCanvas.Create("Bar canvas", parent, size, SortingOrders.Bars);
        canvas.Transform.LocalPosition = new Vector3(0, y, 0);
        return (canvas, canvas.AddBar("Bar", size.X, size.Y, color));
    }

    /// <summary>Gives scenery one of the <see cref="Motions"/> on game time, out of step with its neighbours.</summary>
    public static T Stirred<T>(this T thing, AnimatorController motion) where T : Component
    {
        thing.SceneObject.Add(new Animator { Controller = motion });
        thing.SceneObject.Add(new RandomAnimation { _animationNames = [Motions.State] });
        return thing;
    }
}
