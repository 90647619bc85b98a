/*
 * Checks the text of tooltips and their place on the screen. The first test builds a single row by
 * hand in a bare run and compares its rounded text. The second opens the tooltip of each item kind
 * in a real level, at two screen shapes.
 */
using Game;

namespace Tests;

public class TooltipTests
{
    /// <summary>
    /// A "%" postfix multiplies by 100 before rounding, so 0.15 gives 15%, and -0.00004 becomes
    /// -0.004, which vanishes at two decimals. Ties go to even: 2.5 shows 2, and 3.5 shows 4. A
    /// bonus appears only when its rounded form is not zero, and a negative one is green too.
    /// </summary>
    [Theory]
    [InlineData(0.15f, 0.05f, 0, "%", "15%<color=#00FF00>+5%</color>")]
    [InlineData(2.5f, 0, 0, "", "2")]
    [InlineData(3.5f, -1, 0, "/s", "4/s<color=#00FF00>-1/s</color>")]
    [InlineData(30, 2e-6f, 0, "", "30")] // what is left of a synergy that came and went
    [InlineData(1, 0.004f, 2, "", "1")] // bonuses that round to nothing
    [InlineData(1, -0.25f, 0, "", "1")]
    [InlineData(1, 0.006f, 2, "", "1<color=#00FF00>+0.01</color>")]
    [InlineData(0.5f, -0.00004f, 2, "%", "50%")]
    [InlineData(-0.25f, 0.5f, 0, "", "0")] // ties to even on both sides of 0
    [InlineData(1.25f, -0.75f, 1, "", "1.2<color=#00FF00>-0.8</color>")]
    public void A_tooltip_row_shows_a_rounded_value_and_its_bonus_as_rounded(
        float value, float bonus, int decimals, string postfix, string text)
    {
        using var run = new TestRun();
        var row = new ItemParameterPanel
        {
            _background = Part<Image>(),
            _icon = Part<Image>(),
            _name = Part<Label>(),
            _value = Part<Label>(),
            _valueDecimalPlaces = decimals,
            _additionalValueColor = Color.Green,
        };

        // A first setup with other data proves that the second leaves neither the red background
        // nor the old bonus behind.
        row.Setup(new ItemParameterData { BackgroundColor = Color.Red }, 1, 1);
        row.Setup(new ItemParameterData { ValuePostfix = postfix }, value, bonus);

        Assert.Equal((text, Color.White), (row._value.Text, row._background.Color));

        static T Part<T>() where T : Component, new() => UIRect.Create("Part").Add<T>();
    }

    [Theory]
    [InlineData(405, 720)]
    [InlineData(1080, 2340)]
    public void No_tooltip_leaves_the_screen(int width, int height)
    {
        using var game = LevelBench.Launch(waves: 1, options: new() { Screen = new(width, height) });
        var screen = new Rect(Vector2.Zero, Display.Size);

        foreach (var kind in Enum.GetValues<ItemType>().Where(kind => kind != ItemType.None))
        {
            var item = game.Make(kind);
            foreach (var corner in (Vector2[])[new(-4, 8), new(4, -4)])
            {
                item.Position = corner;
                if (item is Gun gun)
                    PopupManager.instance.GetPopup<GunTooltipPopup>()!.Show(gun);
                else
                    PopupManager.instance.GetPopup<BumperTooltipPopup>()!.Show((Bumper)item);

                // Either popup is read through this shared base type, which gives access to the
                // panel.
                var popup = (GameItemTooltipPopup)PopupManager.instance.GetActivePopup()!;
                game.Seconds(0.25f);
                var panel = popup._panelTransform.WorldBounds;

                // Two opposite corners inside the screen put the whole panel inside.
                Assert.True(screen.Contains(panel.Min) && screen.Contains(panel.Max), $"{kind}: {panel}");
                popup.Hide();
            }
        }
    }
}
