namespace Content;

/// <summary>The vocabulary of things that stand in the world.</summary>
public static class WorldPictures
{
    public static SpriteRenderer AddSprite(this Transform parent, string art, int sortingOrder, float x = 0, float y = 0)
    {
        var holder = new SceneObject(art, parent);
        holder.Transform.LocalPosition = new Vector3(x, y, 0);
        return holder.Add(new SpriteRenderer { Sprite = Art.Get(art), SortingOrder = sortingOrder });
    }

    /// <summary>Gives a piece of scenery one of the <see cref="Motions"/> on game time, out of step with its neighbours.</summary>
    public static T Stirred<T>(this T thing, AnimatorController motion) where T : Component
    {
        thing.SceneObject.Add(new Animator { Controller = motion });
        thing.SceneObject.Add(new RandomAnimation { _animationNames = [Motions.State] });
        return thing;
    }
}
