namespace Game.Tutorials;

/// <summary>Darkens the screen but for a hole over the target. Several masks share the darkness of the first.</summary>
public sealed class AttentionMaskInvokeData : FadingToolInvokeData
{
    /// <summary>No hole. It is not shown while another mask is.</summary>
    public bool UseAsFullScreenDarkImage;

    public string ShowOnObjectId = "";

    /// <summary>Added to the size of a target on a canvas; the whole size for one in the world.</summary>
    [Optional]
    public Vector2 SizeDeltaOffset;

    private AttentionMask? _usedAttentionMask;

    public override string? TargetId => UseAsFullScreenDarkImage ? null : ShowOnObjectId;

    public override void Activate(TutorialManager manager)
    {
        var isDarkAlready = manager.GetActiveMasksCount() > 0;
        if ((UseAsFullScreenDarkImage && isDarkAlready) || !TryFindTarget(manager, out var target))
            return;

        _usedAttentionMask = manager.GetAttentionMask();
        _usedAttentionMask.SetBackgroundActive(!isDarkAlready);

        // A background leaves out only the holes that come before it.
        if (isDarkAlready)
            _usedAttentionMask.Transform.SiblingIndex = Math.Max(manager.GetFirstMask().Transform.SiblingIndex - 1, 0);
        _usedAttentionMask.Show(target, this);
    }

    public override void Deactivate(TutorialManager manager)
    {
        _usedAttentionMask?.Hide(DisappearDuration);
        _usedAttentionMask = null;
    }
}
