/*
 * Drives the UI with simulated fingers, wheel and keys, and checks which element answers. Input is
 * queued through the input class or through the run's gestures, and stepped frames let the UI act
 * on it; a pull leaves its finger down until the lift. Buttons and text fields report into one
 * shared list, so a test can check what happened, what did not, and in which order.
 */
using static Tests.Stage;

namespace Tests;

public sealed class PointerTests : IDisposable
{
    private readonly TestRun _run = new();
    private readonly UIRect _canvas = Canvas();
    /// <summary>
    /// Clicks add the button's name and finished edits add the field's text, in the order in which
    /// they occur.
    /// </summary>
    private readonly List<string> _heard = [];

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Hits_come_from_the_front_by_sorting_order_and_then_by_hierarchy()
    {
        var holder = new SceneObject("Holder").Transform;
        var top = Canvas(holder, sortingOrder: 5).Tile();
        var (first, second) = (Canvas(holder).Tile(), Canvas(holder).Tile());
        var child = second.Tile();
        // Moves the first canvas behind its sibling in the hierarchy, which brings it to the front
        // among canvases of equal sorting order. The canvas of order 5 stays ahead of both
        // although it was made first, and a child comes before its parent.
        first.Parent!.SetAsLastSibling();
        List<UIRect> hits = [];

        PointerEvents.HitTestAll(Middle, hits);

        Assert.Equal([top, first, child, second], hits);
    }

    [Theory]
    [InlineData("transparent", true)]
    [InlineData("padded outwards", true)]
    [InlineData("tester off", false)]
    [InlineData("no target", false)]
    [InlineData("masked", false)]
    [InlineData("scaled to nothing", false)]
    [InlineData("turned edge on", false)]
    public void What_catches_a_touch(string circumstance, bool isHit)
    {
        var nested = Canvas(_canvas);
        var image = nested.Tile().Require<Image>();
        // Each arm only yields an action, so the one chosen circumstance is applied to the tree
        // and the others leave it alone.
        Action arrange = circumstance switch
        {
            "transparent" => () => nested.Add(new CanvasGroup { Alpha = 0 }),
            "padded outwards" => () => (image.UIRect.SizeDelta, image.RaycastPadding) = (default, Insets.All(-50)),
            "tester off" => () => nested.Require<HitTester>().Enabled = false,
            "no target" => () => image.RaycastTarget = false,
            "masked" => () => nested.Add<RectMask>().UIRect.Resize(new Vector2(60)),
            "scaled to nothing" => () => nested.LocalScale = Vector3.Zero,
            _ => () => nested.LocalRotation = Quaternion.Euler(0, 80, 0),
        };

        arrange();

        // The touch lies 40 from the middle. Padding of -50 reaches it even from an image of no
        // size, while a mask 60 wide ends at 30, and a turn of 80 degrees narrows the image to
        // about a sixth of its width.
        Assert.Equal(isHit, PointerEvents.HitTest(Middle + new Vector2(40, 0)) is not null);
    }

    [Fact]
    public void A_click_needs_one_finger_that_begins_and_ends_on_an_interactable_button()
    {
        var button = AddButton(_canvas.Tile(), "click");
        var icon = button.UIRect.Tile(x: 80);
        var other = AddButton(_canvas.Tile(y: 300), "other");

        // Three attempts that must stay silent: a press that ends on another button, a cancelled
        // release, and a tap on a button that is not interactable.
        _run.Pull(Middle, new Vector2(0, 300));
        _run.Lift();
        Input.Press(0, Middle);
        Input.Release(0, cancelled: true);
        _run.Frames(2);
        other.Interactable = false;
        _run.Tap(other);
        Assert.Empty(_heard);

        other.Interactable = true;
        // The icon is a child of the button, so a press on it counts for the button. The second
        // finger lands while the first is still down and therefore clicks nothing, though it
        // begins and ends on an interactable button.
        Input.Press(0, icon.Position.XY);
        Input.Press(1, other.Transform.Position.XY);
        Input.Release(0);
        Input.Release(1);
        _run.Frames(2);
        Assert.Equal(["click"], _heard);
    }

    [Fact]
    public void A_drag_from_a_button_scrolls_the_list_without_clicking_and_glides_on()
    {
        var list = AddList();
        var button = AddButton(list.Content.Tile(500, 3000), "click");

        _run.Pull(Middle, new Vector2(0, 200));
        Assert.Equal(200, list.Offset, 0.1f);
        Assert.NotEqual(ButtonState.Pressed, button.State);

        // With game time stopped, the list must still glide on after the lift, from 200 to at
        // least 600.
        Clock.Scale = 0;
        _run.Lift();
        _run.Seconds(4);
        Assert.InRange(list.Offset, 600, list.MaxOffset);
        Assert.Empty(_heard);

        // A movement of only 5 is still a tap, so the same button now clicks.
        _run.Pull(Middle, new Vector2(0, 5));
        _run.Lift();
        Assert.Equal(["click"], _heard);
    }

    [Fact]
    public void A_list_yields_beyond_its_end_and_springs_back()
    {
        var list = AddList();

        _run.Pull(Middle, new Vector2(0, -400));
        // The finger moves 400 past the start but the list gives way by 250 at most, and it
        // returns to 0 after the lift.
        Assert.InRange(list.Offset, -250, -50);

        _run.Lift();
        _run.Seconds(1);
        Assert.Equal(0, list.Offset, 0.02f);
    }

    /// <summary>
    /// One notch scrolls 160, so two give 320. A hundred would give 16000 and stop at 2500, the
    /// content's 3000 less the view's 500; scrolling back from the start stays at 0.
    /// </summary>
    [Theory]
    [InlineData(-2, 320)]
    [InlineData(-100, 2500)]
    [InlineData(3, 0)]
    public void The_wheel_scrolls_the_list_under_the_pointer_up_to_its_ends(float notches, float offset)
    {
        var list = AddList();

        Input.Move(0, Middle);
        Input.TurnWheel(notches);
        _run.Seconds(1);

        Assert.Equal(offset, list.Offset, 0.1f);
    }

    [Fact]
    public void Editing_ends_before_the_click_of_the_press_that_ends_it()
    {
        var field = AddField("Ann");
        var accept = AddButton(_canvas.Tile(y: 300), "accept");

        _run.Tap(field);
        Assert.True(TextField.IsTextInputWanted);
        Input.Type("a\tbel😀l");
        _run.Frames();
        // The tab is dropped and the emoji kept, giving "Annabel😀l". Left steps before the last
        // letter, Backspace removes the emoji whole, and Home with Delete takes the "A", which
        // leaves "nnabell".
        foreach (var key in new[] { Key.Left, Key.Backspace, Key.Home, Key.Delete })
        {
            Input.PressKey(key);
            _run.Frames();
        }

        _run.Tap(accept);

        Assert.Equal(["nnabell", "accept"], _heard);
        Assert.False(TextField.IsTextInputWanted);
    }

    /// <summary>
    /// The caret starts at the end of the text, and Backspace then shows where the arrow took it.
    /// In Hebrew, Right goes back one letter and Left has nowhere to go. In the mixed name, Left
    /// goes back inside the Latin word, while Right leaves it and lands just after the space, which
    /// is then removed.
    /// </summary>
    [Theory]
    [InlineData("שלום", Key.Right, "שלם")]
    [InlineData("שלום", Key.Left, "שלו")]
    [InlineData("Anna", Key.Right, "Ann")]
    [InlineData("Anna", Key.Left, "Ana")]
    [InlineData("שלום Cohen", Key.Left, "שלום Cohn")]
    [InlineData("שלום Cohen", Key.Right, "שלוםCohen")]
    public void The_arrow_keys_move_the_caret_the_way_that_the_text_reads(string text, Key arrow, string edited)
    {
        _run.Tap(AddField(text));

        foreach (var key in new[] { arrow, Key.Backspace, Key.Enter })
        {
            Input.PressKey(key);
            _run.Frames();
        }

        Assert.Equal([edited], _heard);
    }

    /// <summary>
    /// Both keys end the edit and report once; Escape reports the text from before the edit.
    /// </summary>
    [Theory]
    [InlineData(Key.Enter, "Anna")]
    [InlineData(Key.Escape, "Ann")]
    public void Enter_keeps_what_was_typed_and_escape_drops_it(Key key, string text)
    {
        _run.Tap(AddField("Ann"));

        Input.Type("a");
        Input.PressKey(key);
        _run.Frames();

        Assert.Equal([text], _heard);
    }

    [Fact]
    public void Losing_the_focus_lets_go_of_a_held_button_without_clicking_it()
    {
        var button = AddButton(_canvas.Tile(400, 80), "buy");
        // A pull of no distance presses the button and holds it.
        _run.Pull(button.Transform.Position.XY, Vector2.Zero);
        Assert.Equal(ButtonState.Pressed, button.State);

        _run.Run.SetFocus(false);
        _run.Frames(2);

        Assert.NotEqual(ButtonState.Pressed, button.State);
        Assert.Empty(_heard);
    }

    [Fact]
    public void Keystrokes_that_share_a_slow_frame_all_count_and_in_their_order()
    {
        _run.Tap(AddField("Ann"));

        Input.Type("xy");
        Input.PressKey(Key.Backspace);
        Input.PressKey(Key.Backspace);
        Input.Type("a");
        Input.PressKey(Key.Enter);
        Input.Type("z");
        // All the input falls into this step: "xy" is typed and erased, "a" is added, Enter ends
        // the edit, and the "z" after it no longer reaches the field.
        _run.Frames();

        Assert.Equal(["Anna"], _heard);
    }

    private Button AddButton(UIRect rect, string name)
    {
        var button = rect.Add<Button>();
        button.OnClick.AddListener(() => _heard.Add(name));
        return button;
    }

    private ScrollView AddList()
    {
        var view = _canvas.Box(500, 500);
        // Half the difference in height, (3000 - 500) / 2, lowers the content until its top meets
        // the view's, which is offset 0.
        return view.Add(new ScrollView { Content = view.Box(500, 3000, y: -1250) });
    }

    private TextField AddField(string text)
    {
        var box = _canvas.Tile(400, 80);
        var field = box.Add(new TextField { Label = box.Box(400, 80).Add<Label>(), Text = text });
        field.OnEndEdit.AddListener(_heard.Add);
        return field;
    }
}
