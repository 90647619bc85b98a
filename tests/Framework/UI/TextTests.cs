/*
 * Tests the text helpers built around one label: the typewriter and its controller, the counting
 * number and the bridges that offer a plain text property. The animations write into the label as
 * time passes, so most tests read it at once and again through After, which advances the run
 * first.
 */
using Game;
using Game.UI;

namespace Tests;

public sealed class TextTests : IDisposable
{
    private readonly TestRun _run = new();
    private readonly Label _label = Stage.Canvas().Box().Add<Label>();

    public void Dispose() => _run.Dispose();

    [Theory]
    [InlineData(true, " bc", "  c")]
    [InlineData(false, "ab ", "a  ")]
    public void The_typewriter_goes_on_from_what_is_shown_and_wipes_from_either_end(
        bool leftToRight, string first, string second)
    {
        var typewriter = _label.UIRect.Add<TextHandler>();
        var completions = 0;
        typewriter.Text = "a";

        typewriter.PrintText("abc", 0.1f, onComplete: () => completions++);
        // The "a" already shown is kept, and the next letter appears within the call, so the first
        // reading is "ab".
        Assert.Equal(["ab", "abc", "abc"], Watch());

        // Wiped letters become spaces, so the remaining ones hold their places; when the last one
        // goes, the text becomes empty.
        typewriter.RemoveText(0.1f, leftToRight, onComplete: () => completions++);
        Assert.Equal([first, second, ""], Watch());
        Assert.Equal((2, false), (completions, typewriter.IsTextChanging));

        // Array elements are evaluated left to right, so the label is read before time advances.
        string[] Watch() => [_label.Text, After(0.1f), After(0.1f)];
    }

    [Fact]
    public void The_controller_types_waits_and_wipes()
    {
        var typewriter = _label.UIRect.Add<TextHandler>();
        _label.UIRect.Add(new TextHandlerController { _textHandler = typewriter, _text = "Hi" });

        // The first letter is there as soon as the controller is added. The wipe starts between
        // 1.9 s and 2.1 s and runs from the left.
        Assert.Equal(["H", "Hi", " i", ""], new[] { _label.Text, After(1.9f), After(0.2f), After(0.5f) });
    }

    [Fact]
    public void A_number_counts_in_real_time_and_may_finish_its_last_count_first()
    {
        var number = _label.UIRect.Add(new TextValueUpdater { _updateTextStrategy = UpdateTextStrategies.Value1k1m1b });
        Clock.Scale = 0;

        number.UpdateTextSmooth(800);
        _run.Seconds(1);
        Assert.Equal(600, number.CurrentValue, 1f);

        // Finishing the running count puts "800" on the label at once, and the new count starts
        // from there instead of from about 600.
        number.UpdateTextSmooth(1500, 0.5f, completeRunning: true);
        Assert.Equal(["800", "1.50k"], new[] { _label.Text, After(0.5f) });
    }

    [Fact]
    public void A_text_and_its_icon_stay_centred_as_the_text_grows()
    {
        (_label.Text, _label.Alignment) = ("1", TextAnchor.MiddleLeft);
        var icon = _label.Transform.Parent!.UIRect.Tile(x: -100).Require<Image>();
        var bridge = new LegacyTextWithIconBridge(new TextWithIcon(_label, icon, centerIconWithText: true));
        var before = Centre();

        // The longer text widens the pair, so icon and label must both shift left by half the
        // growth to keep the centre.
        bridge.text = "12345";

        Assert.Equal(before, Centre(), 0.01f);

        // The middle between the icon's left edge and the end of the text. The label is
        // left-aligned, so its text ends at its left edge plus the preferred width.
        float Centre() => (icon.UIRect.WorldBounds.X + _label.UIRect.WorldBounds.X + bridge.preferredWidth) / 2;
    }

    [Fact]
    public void A_label_that_is_ready_for_translation_takes_any_text_as_its_key()
    {
        var label = _label.UIRect.Box().Add<LocalizedText>();

        new LegacyTextBridge(label).text = "5";

        // The bridge stores the text as the key, and a key without a translation is displayed as
        // it is.
        Assert.Equal(("5", "5"), (label.LocalizedKey, label.Text));
    }

    private string After(float seconds)
    {
        _run.Seconds(seconds);
        return _label.Text;
    }
}
