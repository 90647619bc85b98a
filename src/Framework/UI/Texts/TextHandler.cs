/*
 * Types a text into a label, or blanks it out, one character at a time. PrintText and RemoveText
 * each stop the running change and store a completion callback in Begin, then start a routine that
 * Keep records. The routine ends in Complete, as does a jump by StopTextChange, so either way the
 * callback sets the final text.
 */
namespace Game.UI;

/// <summary>A typewriter for the label on its object. Its delays are in game time.</summary>
public class TextHandler : Component
{
    private IText? _textBridge;
    private Routine? _textChangeRoutine;
    private Action? _textChangeCompletedCallback;
    private bool _inited;

    public IText TextBridge
    {
        get
        {
            if (!_inited)
                Init();
            return _textBridge!;
        }
    }

    /// <summary>Setting it stops a running change.</summary>
    public string Text
    {
        get => TextBridge.text;
        set => SetText(value, stopRunningChange: true);
    }

    public bool IsTextEmpty => Text.Length == 0;
    public bool IsTextChanging => _textChangeRoutine is { IsRunning: true };

    public virtual void Init() => (_textBridge, _inited) = (UI.TextBridge.Find(this), true);

    /// <summary>Types a text, going on from as many characters as the label already shows.</summary>
    public TextHandler PrintText(string text, float charDelay, float firstDelay = 0, Action? onComplete = null)
    {
        Begin(onComplete);
        Keep(GetPrintRoutine(text, charDelay, firstDelay));
        return this;
    }

    public TextHandler RemoveText(float charDelay, bool leftToRight, float firstDelay = 0, Action? onComplete = null)
    {
        // The clearing runs before the caller's callback, which may therefore start a new text.
        Begin((() => TextBridge.text = "") + onComplete);
        Keep(GetRemoveRoutine(charDelay, leftToRight, firstDelay));
        return this;
    }

    public virtual void SetText(string text, bool stopRunningChange)
    {
        // The stopped change does not complete, so its callback is not run. A typing left running
        // appends its next character to the new text.
        if (stopRunningChange)
            _textChangeRoutine?.Stop();
        TextBridge.text = text;
    }

    /// <summary>
    /// With <paramref name="complete"/>, jumps to the end of a running change; without, does nothing.
    /// </summary>
    public void StopTextChange(bool complete)
    {
        if (complete && IsTextChanging)
            Complete();
    }

    protected virtual Routine GetPrintRoutine(string text, float charDelay, float firstDelay) =>
        StartRoutine(Print(text, charDelay, firstDelay));

    protected virtual Routine GetRemoveRoutine(float charDelay, bool leftToRight, float firstDelay) =>
        StartRoutine(Remove(charDelay, leftToRight, firstDelay));

    private void Begin(Action? onComplete)
    {
        _textChangeRoutine?.Stop();
        _textChangeCompletedCallback = onComplete;
    }

    /// <summary>A change that ended at once must not displace one that its callback has started.</summary>
    private void Keep(Routine routine)
    {
        if (routine.IsRunning)
            _textChangeRoutine = routine;
    }

    private void Complete()
    {
        // Stopped before the callback, which may start a change of its own that must go on
        // running.
        _textChangeRoutine?.Stop();
        _textChangeCompletedCallback?.Invoke();
    }

    private IEnumerator Print(string text, float charDelay, float firstDelay)
    {
        // Lets a jump to the end show the whole text; as the last addition, it runs after the
        // caller's callback.
        _textChangeCompletedCallback += () => TextBridge.text = text;
        if (firstDelay > 0)
            yield return Wait.Seconds(firstDelay);

        // A label showing 2 characters and a text of 5 adds those at 2, 3 and 4; the characters
        // already shown are not compared.
        for (var i = Text.Length; i < text.Length; i++)
        {
            TextBridge.text += text[i];
            yield return Wait.Seconds(charDelay);
        }

        Complete();
    }

    private IEnumerator Remove(float charDelay, bool leftToRight, float firstDelay)
    {
        if (firstDelay > 0)
            yield return Wait.Seconds(firstDelay);

        var characters = Text.ToCharArray();
        // The last character is left to Complete, whose callback clears the label. With _ for a
        // space, abc from the left becomes _bc, then __c, then empty.
        for (var i = 0; i < characters.Length - 1; i++)
        {
            characters[leftToRight ? i : characters.Length - 1 - i] = ' ';
            TextBridge.text = new string(characters);
            yield return Wait.Seconds(charDelay);
        }

        Complete();
    }
}
