/*
 * Checks helpers for numbers, random choice, UI rectangles and tweens. Those that need random
 * numbers, a canvas or frames open a TestRun first; number formatting works without one. Random
 * results are checked over a hundred draws, by the set of outcomes rather than by any single one.
 */
namespace Tests;

public class ExtensionTests
{
    /// <summary>
    /// Digits past the second decimal are dropped, so 1999 is 1.99k and not 2k, and trailing zeros
    /// go too. The negative number is left unshortened.
    /// </summary>
    [Theory]
    [InlineData(-5000, "-5000")]
    [InlineData(999, "999")]
    [InlineData(1000, "1k")]
    [InlineData(1999, "1.99k")]
    [InlineData(999_999, "999.99k")]
    [InlineData(1_500_000, "1.5m")]
    [InlineData(999_999_999, "999.99m")]
    [InlineData(int.MaxValue, "2.14b")]
    public void Short_numbers_are_cut_and_never_rounded_up(int number, string text) =>
        Assert.Equal((text, text.ToUpperInvariant()), (number.FormatIntToString(), number.FormatIntToStringUpper()));

    [Fact]
    public void A_shuffle_works_in_place_and_reaches_every_order()
    {
        using var run = new TestRun();
        var orders = new HashSet<string>();

        // Each round starts from abc again. A fair shuffle would miss one of the six orders in a
        // hundred rounds less than once in ten million times.
        for (var i = 0; i < 100; i++)
        {
            char[] letters = ['a', 'b', 'c'];
            letters.Shuffle();
            orders.Add(new string(letters));
        }

        Assert.Equal(["abc", "acb", "bac", "bca", "cab", "cba"], orders.Order());
    }

    [Fact]
    public void A_weighted_draw_never_picks_what_weighs_nothing()
    {
        using var run = new TestRun();

        var picks = Enumerable.Range(0, 100).Select(_ => RandomUtil.NextWeightedInd([0, 1, 0, 3])).ToList();

        Assert.Equal([1, 3], picks.Distinct().Order());
        // With a total weight of zero there is nothing to pick, and the draw must throw rather
        // than return an index.
        Assert.Throws<InvalidOperationException>(() => RandomUtil.NextWeightedInd([0f, 0f]));
    }

    [Fact]
    public void Every_snap_reads_back_and_a_full_stretch_is_none()
    {
        using var run = new TestRun();
        var rect = UIRect.Create("Rect").Stretch();
        Assert.Equal(RectSnapTypes.None, rect.GetSnapType());

        Assert.All(Enum.GetValues<RectSnapTypes>(), snap =>
        {
            rect.SetAnchorSnap(snap);
            // None does not bring the full stretch back: after it the rectangle reads as Center.
            Assert.Equal(snap == RectSnapTypes.None ? RectSnapTypes.Center : snap, rect.GetSnapType());
        });
    }

    [Fact]
    public void A_rectangle_can_be_laid_over_one_with_other_anchors_on_a_scaled_canvas()
    {
        using var run = new TestRun();
        Display.Resize(540, 960);
        var canvas = Stage.Canvas();
        var from = UIRect.Create("From", canvas).Place(Vector2.One, new Vector2(-100, -300), new Vector2(80));
        var to = UIRect.Create("To", canvas).Place(Vector2.Zero, new Vector2(50, 20), new Vector2(200));

        // On a canvas of 1080 by 1920 units, shown at half size here, the first rectangle sits at
        // (1080 - 100, 1920 - 300) from the lower left corner, which is the other's anchor.
        // Neither the sizes nor the other's own position enter the result.
        Assert.Equal(new Vector2(980, 1620), from.SwitchToRectTransform(to));
    }

    [Fact]
    public void A_continuous_shake_keeps_moving_within_its_amount_until_it_is_killed()
    {
        using var run = new TestRun();
        var target = new SceneObject("Target").Transform;
        var shake = target.DoContiniousShakePositionXY(shakeAmount: 0.5f, frequency: 7, timeIn: 0.1f, seed: 0.3f);
        var places = new HashSet<Vector3>();

        for (var frame = 0; frame < 60; frame++)
        {
            run.Frames();
            places.Add(target.LocalPosition);
        }

        // Sixty different places in sixty frames mean that it did not pause or repeat once.
        Assert.Equal(60, places.Count);
        Assert.All(places, place => Assert.True(place.Abs().Max() <= 0.5f && place.Z == 0));

        shake.SafeKill(complete: true);
        run.Frames();
        // Completing the shake must not throw the target somewhere new, so it is still at a place
        // seen before.
        Assert.Contains(target.LocalPosition, places);
    }
}
