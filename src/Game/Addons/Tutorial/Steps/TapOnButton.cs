namespace Game.Tutorials;

/// <summary>Completes on a tap on the invisible button, after the real button under it has acted.</summary>
public sealed class TapOnButton : TutorialStep
{
    private InvisibleLinkedButton? _invisibleLinkedButton;

    public override void Start(Action onComplete)
    {
        base.Start(onComplete);
        _invisibleLinkedButton = Manager.GetInvisibleButton();
        _invisibleLinkedButton.OnClick.AddListener(Complete);
    }

    public override void ForceStop()
    {
        base.ForceStop();
        _invisibleLinkedButton?.OnClick.RemoveListener(Complete);
    }

    /// <summary>An authoring aid: adds the tool without which the step could never complete.</summary>
    public void EnsureInvisibleButton()
    {
        if (!_toolsInvokeData.OfType<InvisibleLinkedButtonInvokeData>().Any())
            _toolsInvokeData = [.. _toolsInvokeData, new InvisibleLinkedButtonInvokeData()];
    }
}
