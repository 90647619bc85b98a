/*
 * Checks that a mark shows its badge while its target asks for attention, and that a signal
 * arriving while the mark is hidden is kept for later. The runner links mark and target, and the
 * test then drives the target's event by hand.
 */
using Game;

namespace Tests;

public class AttentionMarkTests
{
    [Fact]
    public void A_badge_follows_its_target_and_catches_up_after_being_hidden()
    {
        using var run = new TestRun();
        var target = new SceneObject("Target").Add<NeedyTarget>();
        var badge = new SceneObject("Badge");
        var mark = new SceneObject("Tab")
            .Add(new AttentionMark { _mark = badge, _attentionTargetGO = target.SceneObject });

        new AttentionSystemRunner { _topAttentionObjects = [mark.SceneObject] }.Run();
        Assert.True(badge.ActiveSelf);

        // Sending true and then false shows that ShowTemporary applies the latest signal, not the
        // state from before hiding.
        foreach (var signal in new[] { true, false })
        {
            mark.HideTemporary();
            target.OnAttentionNeedChange.Invoke(signal);
            Assert.False(badge.ActiveSelf);

            mark.ShowTemporary();
            Assert.Equal(signal, badge.ActiveSelf);
        }
    }

    private sealed class NeedyTarget : Component, IAttentionTarget
    {
        public GameEvent<bool> OnAttentionNeedChange { get; } = new();

        public void InitAttentionTarget() => OnAttentionNeedChange.Invoke(true);
    }
}
