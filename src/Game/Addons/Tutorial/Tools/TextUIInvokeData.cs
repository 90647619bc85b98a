/*
 * Shows a text from the manager's pool, either on an object or at a fixed place. The view gets
 * this record in Show along with the target, and is kept until Deactivate hides it.
 */
namespace Game.Tutorials;

public sealed class TextUIInvokeData : FadingToolInvokeData
{
    /// <summary>When off, the text stands at <see cref="AnchoredPosition"/> from <see cref="AchorSnapTo"/>.</summary>
    public bool ShowOnObject;

    public string ObjectId = "";
    [Optional]
    public Vector2 AnchoredPosition;
    public RectSnapTypes AchorSnapTo = RectSnapTypes.Center;
    public TextAnchor TextAlignment = TextAnchor.MiddleCenter;
    public Vector2 RectPivot = new(0.5f);
    public Vector2 RectSizeDelta = new(350, 180);
    public int FontSize = 65;

    /// <summary>Colour and size tags are allowed.</summary>
    public string TextDisplay = "";

    private TextUI? _usedTextUI;

    /// <summary>
    /// Null means that no target is needed, so the text is shown without one. An id whose object is
    /// missing keeps the text from showing.
    /// </summary>
    public override string? TargetId => ShowOnObject ? ObjectId : null;

    public override void Activate(TutorialManager manager)
    {
        if (!TryFindTarget(manager, out var target))
            return;

        _usedTextUI = manager.GetTextUI();
        _usedTextUI.Show(target, this);
    }

    public override void Deactivate(TutorialManager manager)
    {
        _usedTextUI?.Hide(DisappearDuration);
        // Let go at once, since the pool may lend the view to another tool when it is no longer
        // busy.
        _usedTextUI = null;
    }
}
