using System.Text;

namespace Engine.UI;

/// <summary>One line that the player can edit, from a press on it until Enter, Escape or a press elsewhere.</summary>
public sealed class TextField : Component, IPointerListener
{
    private const float BlinkPeriod = 1;

    private static readonly RunLocal<TextField?> Edited = new();

    private string _textBeforeEditing = "";
    private Caret _caret;
    private float _caretMovedAt;

    /// <summary>Whether the host should be taking text from the keyboard.</summary>
    public static bool IsTextInputWanted => Edited.Value is not null;

    /// <summary>Raised with the text; after Escape that is the text from before the editing.</summary>
    public GameEvent<string> OnEndEdit { get; } = new();

    /// <summary>Shows the text, always literally and inside its rectangle.</summary>
    [Authored]
    public required Label Label
    {
        get;
        init
        {
            field = value;
            value.RichText = value.Wrap = false;
            value.AutoSize = true;
        }
    }

    public string Text
    {
        get => Label.Text;
        set
        {
            Label.Text = value;
            MoveCaret(new Caret(Text.Length));
        }
    }

    public bool IsEditing => Edited.Value == this;

    public void BeginEditing()
    {
        if (IsEditing)
            return;

        Edited.Value?.EndEditing();
        (Edited.Value, _textBeforeEditing) = (this, Text);
        MoveCaret(new Caret(Text.Length));
    }

    public void EndEditing()
    {
        if (!IsEditing)
            return;

        (Edited.Value, Label.Caret) = (null, null);
        if (!SceneObject.IsBeingDestroyed)
            OnEndEdit.Invoke(Text);
    }

    /// <summary>The first press puts the caret at the end; further ones put it where they land.</summary>
    public void OnPointerDown(PointerEvent pointer)
    {
        if (IsEditing)
            MoveCaret(Label.CaretAt(Label.UIRect.ScreenToLocalPoint(pointer.Position).X));
        BeginEditing();
    }

    internal static void EndEditingUnlessOn(SceneObject? pressed)
    {
        if (Edited.Value is { } edited && edited.SceneObject != pressed)
            edited.EndEditing();
    }

    protected override void Update()
    {
        var keystrokes = Input.Keystrokes;
        for (var i = 0; i < keystrokes.Count && IsEditing; i++)
        {
            if (keystrokes[i].Key is { } key)
                TakeKey(key);
            else
                TakeText(keystrokes[i].Text);
        }

        if (IsEditing)
            Label.Caret = (Clock.RealTime - _caretMovedAt) % BlinkPeriod < BlinkPeriod / 2 ? _caret : null;
    }

    protected override void OnDeactivate() => EndEditing();

    private void TakeKey(Key key)
    {
        switch (key)
        {
            // Backspace leaves the caret against what followed it, which is still there; Delete keeps its side, where
            // what follows the deleted cluster now stands.
            case Key.Backspace:
                Replace(Previous(), _caret.Index, "", beforeNext: true);
                break;
            case Key.Delete:
                Replace(_caret.Index, Next(), "", _caret.BeforeNext);
                break;
            case Key.Left:
                MoveCaret(Label.Beside(_caret, toTheRight: false));
                break;
            case Key.Right:
                MoveCaret(Label.Beside(_caret, toTheRight: true));
                break;
            case Key.Home:
                MoveCaret(new Caret(0, BeforeNext: true));
                break;
            case Key.End:
                MoveCaret(new Caret(Text.Length));
                break;
            case Key.Enter:
                EndEditing();
                break;
            case Key.Escape:
                Text = _textBeforeEditing;
                EndEditing();
                break;
        }
    }

    private void TakeText(string typed)
    {
        // The replacement character stands for bytes that were no text, and a save that holds one in a name is
        // mended as it is read: a typed one would cost the player that name.
        foreach (var character in typed.EnumerateRunes())
        {
            if (!Rune.IsControl(character) && character != Rune.ReplacementChar)
                Replace(_caret.Index, _caret.Index, character.ToString(), beforeNext: false);
        }
    }

    private int Previous() => GraphemeClusters.StartBefore(Text, _caret.Index);

    private int Next() => _caret.Index + GraphemeClusters.LengthAt(Text, _caret.Index);

    /// <summary>Puts text in place of a stretch, and the caret after it, against the cluster on one side.</summary>
    private void Replace(int start, int end, string insertion, bool beforeNext)
    {
        Label.Text = Text[..start] + insertion + Text[end..];
        MoveCaret(new Caret(start + insertion.Length, beforeNext));
    }

    private void MoveCaret(Caret caret) => (_caret, _caretMovedAt) = (caret, Clock.RealTime);
}
