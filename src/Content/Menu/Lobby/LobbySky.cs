namespace Content;

/// <summary>The lobby's backdrop: clouds and birds that cross the sky, a balloon, and a rolling sea of cloud.</summary>
internal static class LobbySky
{
    /// <summary>How far from the middle things enter and leave: out of sight even on a tablet.</summary>
    private const float Horizon = 980;

    public static void Build(UIRect state)
    {
        var sky = state.AddPanel("Sky", Art.Get("menu/sky")).Stretched();
        AddCloud(sky, "fx/cloud_2", size: 260, height: 0.87f, start: 0.72f, seconds: 150);
        AddCloud(sky, "fx/cloud_1", size: 340, height: 0.8f, start: 0.26f, seconds: 110);
        AddCloud(sky, "fx/cloud_2", size: 220, height: 0.7f, start: 0.02f, seconds: 170);
        AddCloud(sky, "fx/cloud_1", size: 280, height: 0.6f, start: 0.73f, seconds: 125);
        AddCloud(sky, "fx/cloud_2", size: 380, height: 0.53f, start: 0.27f, seconds: 95);
        AddCloud(sky, "fx/cloud_1", size: 300, height: 0.46f, start: 0.92f, seconds: 105);
        AddFlock(sky);
        AddSpot(sky, 0.88f, 0.735f).AddGroup("Balloon").Moving(Motions.Float(34, seconds: 9))
            .AddPicture("menu/balloon", 150).Moving(Motions.Sway(4, seconds: 5));
        AddCloudBank(sky, "menu/clouds_far", top: 160, seconds: 7);
        AddCloudBank(sky, "menu/clouds_near", top: -10, seconds: 5);
    }

    /// <summary>A point that keeps its share of the sky's width and height, for something to move about.</summary>
    private static UIRect AddSpot(Image sky, float x, float y) => sky.AddGroup("Spot").At(new Vector2(x, y));

    private static void AddCloud(Image sky, string art, float size, float height, float start, float seconds) =>
        AddSpot(sky, 0.5f, height).AddPicture(art, size, Color.White.WithAlpha(size / 440))
            .Moving(Crossing(start, seconds));

    private static void AddFlock(Image sky)
    {
        var flock = AddSpot(sky, 0.5f, 0.72f).AddGroup("Birds").Moving(Crossing(start: 0.28f, seconds: 40));
        foreach (var (x, y, beat) in new[] { (0, 0, 0.7f), (-62, 38, 0.62f), (-84, -26, 0.78f) })
        {
            var flap = new AnimationClip(beat, loop: true)
                .Animate(AnimationClip.Root, Channel.ScaleY, (0, 1), (0.5f, 0.3f), (1, 1));
            flock.AddPicture("menu/bird", 52).At(x, y).Moving(new AnimatorController().State("Fly", flap));
        }
    }

    private static void AddCloudBank(Image sky, string art, float top, float seconds)
    {
        var bank = sky.AddGroup("Cloud bank").Stretched(top: -top, bottom: -20);
        bank.AnchorMax = new Vector2(1, 0.33f);
        bank.AddPanel("Clouds", Art.Get(art)).Stretched().Moving(Motions.Float(10, seconds));
    }

    /// <summary>From left to right for ever, beginning at a share of the way.</summary>
    private static AnimatorController Crossing(float start, float seconds)
    {
        const float Speed = 2 * Horizon;
        var x = float.Lerp(-Horizon, Horizon, start);
        var way = new AnimationCurve(At(0, x), At(1 - start, Horizon), At(1 - start, -Horizon), At(1, x));
        return new AnimatorController()
            .State("Cross", new AnimationClip(seconds, loop: true).Animate(AnimationClip.Root, Channel.X, way));

        static Keyframe At(float phase, float position) => new(phase, position, Speed, Speed);
    }
}
