namespace Game.Tutorials;

public sealed class TextUI : FadingToolView
{
    private UIRect _textUIRectTransform = null!;
    private Label _text = null!;

    public override byte LastSiblingIndexPriority => 20;

    public override void Init()
    {
        base.Init();
        _textUIRectTransform = this.UIRect;
        _text = SceneObject.GetInChildren<Label>()!;
    }

    /// <summary>Without a target it stands at the tool's anchored position.</summary>
    public void Show(Transform? target, TextUIInvokeData tool)
    {
        Appear(tool.AppearDuration);
        _text.MaxFontSize = _text.FontSize = tool.FontSize;
        _text.Text = tool.TextDisplay;
        _text.Alignment = tool.TextAlignment;

        // The shape comes first: new anchors would carry a placed text away from its target.
        _textUIRectTransform.SetAnchorSnap(tool.AchorSnapTo);
        _textUIRectTransform.SizeDelta = tool.RectSizeDelta;
        _textUIRectTransform.Pivot = tool.RectPivot;
        if (target is null)
            _textUIRectTransform.AnchoredPosition = tool.AnchoredPosition;
        else
            Follower.Place(target, tool);
    }
}
