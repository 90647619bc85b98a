/*
 * Builds the effect of a merge out of two bursts, a cloud on a child object and stars on the root.
 * The template is shared under one key, and ItemMotion plays it when an item's merge level
 * changes.
 */
namespace Content;

internal static class ItemEffects
{
    /// <summary>A cloud and a spray of stars around an item that has just merged.</summary>
    public static SceneObject Merge => Templates.Shared("merge effect", BuildMerge).SceneObject;

    private static ParticleEmitter BuildMerge()
    {
        var root = new SceneObject("Merge Effect");
        new SceneObject("Cloud", root.Transform).Add(new ParticleEmitter
        {
            Sprite = Art.Get("fx/puff"),
            SortingOrder = SortingOrders.Effects,
            Burst = 10,
            Life = (0.3f, 0.45f),
            Speed = (3.5f, 5),
            Drag = 6,
            Size = (0.4f, 0.6f),
            SizeOverLife = AnimationCurve.Through((0, 0.5f), (0.3f, 1), (1, 0.2f)),
        });
        // The stars sit on the root because they last longest, up to 0.75 seconds against the
        // cloud's 0.45. Their end deactivates the whole effect, so a longer cloud would be cut
        // short.
        return root.Add(new ParticleEmitter
        {
            Sprite = Art.Get("fx/star"),
            SortingOrder = SortingOrders.Effects + 1,
            Burst = 9,
            Life = (0.5f, 0.75f),
            Speed = (3, 6),
            Drag = 3,
            Gravity = 5,
            Size = (0.22f, 0.4f),
            Spin = (-300, 300),
            Colors = [Palette.Gold, Palette.Gold, Color.White],
            DeactivateWhenDone = true,
        });
    }
}
