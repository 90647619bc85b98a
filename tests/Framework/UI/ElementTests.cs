/*
 * Tests three interface elements that share one image on a canvas: a fill bar, a pressable
 * coloured element and a toggle. Each test attaches its element to the image's rectangle, acts on
 * it by call or by simulated pointer, and reads the image's fill, colour or enabled flag.
 */
using Game.UI;
using SkiaSharp;

namespace Tests;

public sealed class ElementTests : IDisposable
{
    private readonly TestRun _run = new();
    private readonly Image _image = Stage.Canvas().Box().Add<Image>();

    public void Dispose() => _run.Dispose();

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0.5f)]
    public void A_bar_that_is_stopped_stays_or_jumps_to_its_target(bool reachTarget, float fill)
    {
        var bar = _image.UIRect.Add(new BarUI { _fillImage = _image });
        bar.Init(0);
        // The target 1.4 is limited to 1 before the animation starts, so half the time gives a
        // fill of 0.5 and not 0.7.
        bar.ChangeFill(1.4f, 1);
        _run.Seconds(0.5f);

        bar.StopFillChange(reachTarget);
        // A further second proves that the stopped change does not go on.
        _run.Seconds(1);

        Assert.Equal(fill, _image.FillAmount, 0.01f);
    }

    [Fact]
    public void Locking_a_held_element_releases_it_once()
    {
        var element = _image.UIRect.Add(new ColoredClickableUIElement
        {
            _targetGraphics = [_image],
            _pressedColor = Color.Green,
            _lockedColor = Color.Red,
        });
        var releases = 0;
        element.onPointerUp.AddListener(() => releases++);

        _run.Pull(Stage.Middle, Vector2.Zero);
        Assert.Equal(Color.Green, _image.Color);

        // Locking sends the release itself, so the real lift and the later tap must not add
        // another.
        element.Lock = true;
        _run.Lift();
        _run.Tap(element);
        Assert.Equal((1, Color.Red), (releases, _image.Color));
    }

    [Fact]
    public void A_toggle_without_an_off_sprite_hides_its_image_and_can_be_set_silently()
    {
        _image.UIRect.Add<Button>();
        // The object is inactive while the toggle is added, so its references are filled in before
        // it wakes.
        _image.SceneObject.SetActive(false);
        var toggle = _image.UIRect.Add(new ImageToggle { _onSprite = new Swatch("on", SKColors.Red) });
        toggle.FillMissingReferences();
        _image.SceneObject.SetActive(true);
        List<bool> changes = [];
        toggle.OnStateChanged.AddListener(changes.Add);

        _run.Tap(toggle);
        // The toggle starts switched on, so one tap turns it off; lacking an off sprite, it
        // disables the image.
        Assert.False(_image.Enabled);

        toggle.SetValue(true, invokeChangedEvent: false);
        Assert.True(_image.Enabled);
        Assert.Equal([false], changes);
    }
}
