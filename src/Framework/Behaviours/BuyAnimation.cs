namespace Game;

/// <summary>Celebrates a purchase: sets off an animator, and lights a glow that fades some seconds later.</summary>
public class BuyAnimation : Component
{
    private const float FadeTime = 0.3f;
    private const float GlowTime = 6;

    [Authored] internal Animator m_Animator = null!;
    [Authored] internal Image m_Glow = null!;

    private Sequence? m_Sequence;

    public void Buy()
    {
        m_Glow.Color = m_Glow.Color.WithAlpha(0);
        m_Glow.Transform.LocalScale = Vector3.Zero;
        m_Animator.SetTrigger("Animate");

        m_Sequence.SafeKill();
        m_Sequence = new Sequence()
            .Append(m_Glow.Transform.TweenScale(1, FadeTime))
            .Join(m_Glow.TweenAlpha(1, FadeTime))
            .Insert(GlowTime, m_Glow.TweenAlpha(0, FadeTime));
    }
}
