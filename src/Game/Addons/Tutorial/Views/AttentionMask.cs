/*
 * Fades in a mask whose hole takes the target's shape, plus the tool's size offset, and follows it
 * if the tool asks.
 */
namespace Game.Tutorials;

public sealed class AttentionMask : FadingToolView
{
    /// <summary>The hole.</summary>
    [Authored] internal UIRect _attentionMaskZone = null!;

    [Authored] internal Image _background = null!;

    public override byte LastSiblingIndexPriority => 0;

    protected override UIRect MovingPart => _attentionMaskZone;

    /// <summary>Without a target there is no hole.</summary>
    public void Show(Transform? target, AttentionMaskInvokeData tool)
    {
        // Appear stops the follower, so it must come before Place, which may start it again.
        Appear(tool.AppearDuration);
        if (target is null)
            _attentionMaskZone.Place(new Vector2(0.5f), position: default, size: default);
        else
            Follower.Place(target, tool, tool.SizeDeltaOffset);
    }

    public void SetBackgroundActive(bool active) => _background.Enabled = active;
}
