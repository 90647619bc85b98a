/*
 * Mirrors a target's attention signal onto a badge object. Init subscribes to the target and then
 * asks it to work out its state, which comes back through SetAttention. Temporary hiding overrides
 * the display but not the remembered signal, so the badge returns in its latest state.
 */
namespace Game;

/// <summary>A badge on a menu element, shown while something behind it needs attention.</summary>
public class AttentionMark : Component, IAttentionObject
{
    [Authored] internal SceneObject _mark = null!;
    [Authored] internal SceneObject? _attentionTargetGO;

    private IAttentionTarget? _attentionTarget;
    private bool _attentionState;
    private bool _hiden;

    public virtual IAttentionTarget? AttentionTarget => _attentionTarget;

    public virtual void Init()
    {
        SetAttention(false);
        if (!_attentionTargetGO.IsAlive())
            return;

        _attentionTarget = _attentionTargetGO.Get<IAttentionTarget>();
        // Subscribing comes before InitAttentionTarget, or the first signal would be missed.
        _attentionTarget?.OnAttentionNeedChange.AddListener(SetAttention);
        _attentionTarget?.InitAttentionTarget();
    }

    public virtual void SetAttention(bool active)
    {
        // While hidden, a signal is only remembered, for ShowTemporary to apply.
        if (!_hiden)
            _mark.SetActive(active);
        _attentionState = active;
    }

    /// <summary>Hides the badge whatever the signal, until <see cref="ShowTemporary"/>.</summary>
    public void HideTemporary()
    {
        _mark.SetActive(false);
        _hiden = true;
    }

    public void ShowTemporary()
    {
        _mark.SetActive(_attentionState);
        _hiden = false;
    }

    protected override void OnDestroy() => _attentionTarget?.OnAttentionNeedChange.RemoveListener(SetAttention);
}
