namespace Game.Tutorials;

/// <summary>What the arrow and the finger have in common.</summary>
public abstract class PointerView : FadingToolView
{
    private UIRect _rectTransform = null!;
    private Animator _animator = null!;

    public override byte LastSiblingIndexPriority => 55;

    public override void Init()
    {
        base.Init();
        _rectTransform = this.UIRect;
        _animator = Require<Animator>();
    }

    /// <summary>Without a target it stands at the tool's offset.</summary>
    public void Show(Transform? target, PointerInvokeData tool)
    {
        Appear(tool.AppearDuration);
        SetAnimation(tool.AnimationToPlay);
        if (target is null)
            _rectTransform.AnchoredPosition = tool.AnchoredOffset;
        else
            Follower.Place(target, tool);
    }

    /// <summary>An empty name switches the animator off.</summary>
    public void SetAnimation(string stateName)
    {
        _animator.Enabled = stateName != "";
        if (_animator.Enabled)
            _animator.Play(stateName);
    }
}
