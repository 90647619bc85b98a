/*
 * Checks the money widgets on a bare canvas, without launching a game: the cost button, the cash
 * counter and the filler bar. Tests set cash through CashManager and expect widgets to react while
 * they are shown and to catch up once they are shown again. AddButton assembles a cost button
 * whose image turns grey when it is off, and Skin reads that image back.
 */
using Game;
using Game.Core;
using Game.UI;
using SkiaSharp;

namespace Tests;

public sealed class CurrencyWidgetTests : IDisposable
{
    private static readonly Sprite Bright = new Swatch("bright", SKColors.Gold);
    private static readonly Sprite Grey = new Swatch("grey", SKColors.Gray);

    /// <summary>
    /// Initialisers run from top to bottom, so the run exists before the canvas. xUnit makes a new
    /// instance for each test, which gives each its own pair, and Dispose ends the run.
    /// </summary>
    private readonly TestRun _run = new();
    private readonly UIRect _canvas = Stage.Canvas();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_cost_button_can_be_pressed_only_while_the_player_can_pay()
    {
        // One below the price of 1500, to test the edge; the same button must work as soon as cash
        // equals the price.
        SetCash(1499);
        var button = AddButton(price: 1500);
        var clicks = 0;
        button.OnClick.AddListener(() => clicks++);

        button.Init();
        // Asking for an interactable button must not override the missing money.
        button.SetInteractable(true);
        _run.Tap(button);
        Assert.Equal("1.5k", button._costText.Text);
        Assert.Equal((0, Color.Red, Grey), (clicks, button._costText.Color, Skin(button)));

        SetCash(1500);
        _run.Tap(button);
        Assert.Equal((1, Color.White, Bright), (clicks, button._costText.Color, Skin(button)));
    }

    [Fact]
    public void A_blocked_button_stays_off_through_gains_until_the_block_is_lifted()
    {
        SetCash(0);
        var button = AddButton(price: 10);

        button.SetBlock(true);
        // 50 covers the price of 10, so only the block can be holding the button off.
        SetCash(50);
        Assert.Equal((false, Grey), (button.Interactible, Skin(button)));

        // Lifting the block must bring the button back at once, with no further change of cash.
        button.SetBlock(false);
        Assert.Equal((true, Bright), (button.Interactible, Skin(button)));
    }

    [Fact]
    public void A_hidden_button_copies_a_new_price_and_catches_up_when_shown()
    {
        SetCash(5);
        var button = AddButton(price: 0);
        // A price of 0 reads "Free" and can be paid with any amount.
        Assert.Equal(("Free", true), (button._costText.Text, button.Interactible));
        var price = new Cost { Type = Currencies.Cash, Value = 5 };

        button.SceneObject.SetActive(false);
        button.SetCost(price);
        // Changes the caller's object after handing it over. If the button kept the reference, the
        // price would be 1 and 4 cash would enable it; with its own copy the price stays 5.
        price.Value = 1;
        SetCash(4);
        button.SceneObject.SetActive(true);

        Assert.False(button.Interactible);
    }

    [Fact]
    public void A_counter_counts_while_shown_and_jumps_after_being_hidden()
    {
        SetCash(250);
        var label = _canvas.Box().Add<Label>();
        var counter = label.UIRect.Add(
            new CashValueUpdater { _usePunchScaleOnChange = true, _targetPunchScale = label.Transform });
        // The first value appears straight away, without counting up from 0.
        Assert.Equal("250", label.Text);

        SetCash(300);
        _run.Frames(4);
        // Four frames in, the value must be on its way: neither still at 250 nor already at 300.
        Assert.InRange(counter.CurrentValue, 251, 299);
        Assert.NotEqual(Vector3.One, label.Transform.LocalScale);

        // Hidden in mid-count and in mid-punch, so showing it again must settle both the number
        // and the scale.
        label.SceneObject.SetActive(false);
        SetCash(20);
        label.SceneObject.SetActive(true);
        _run.Frames();
        Assert.Equal(("20", Vector3.One), (label.Text, label.Transform.LocalScale));
    }

    [Fact]
    public void The_second_bar_of_a_filler_trails_the_first()
    {
        var track = _canvas.Box(200, 20);
        var (bar, trail) = (track.Box(200, 20), track.Box(200, 20));
        var filler = track.Add(new SlicedFiller { _fillImage = bar, _secondFillImage = trail, _secondFillSpeed = 30 });

        filler.SetValue(25, 100);
        _run.Frames();

        // The first bar jumps to its value: 25 of 100 on a width of 200 is 50.
        Assert.Equal(50, bar.Rect.Width);
        // The trail starts at 200 and has 150 to go. One frame covers half of that, which fits a
        // speed of 30 at 60 frames a second.
        Assert.Equal(125, trail.Rect.Width, 0.01f);
    }

    /// <summary>
    /// The last argument turns saving off, so only the live amount changes.
    /// </summary>
    private static void SetCash(float amount) => CashManager.Instance.SetCurrencyValue(Currencies.Cash, amount, false);

    private static Sprite Skin(CostButton button) => button.Require<Image>().Sprite!;

    /// <summary>
    /// Adds a button that takes its cost from its own fields. The toggle swaps the image between
    /// Bright and Grey, so the sprite shows the button's state.
    /// </summary>
    private CostButtonEnhanced AddButton(float price)
    {
        var image = _canvas.Box().Add(new Image { Sprite = Bright });
        image.UIRect.Add<Button>();
        return image.UIRect.Add(new CostButtonEnhanced
        {
            _cost = new Cost { Type = Currencies.Cash, Value = price },
            _selfSetCostDataOnInit = true,
            _costText = image.UIRect.Box().Add<Label>(),
            _coloredText = true,
            _interactibleToggle =
                new BlackAndWhiteToggleGeneric { _targetImages = [image], _targetImageOffSprite = [Grey] },
        });
    }
}
