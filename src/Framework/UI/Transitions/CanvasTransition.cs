using Game.Core;

namespace Game.UI;

/// <summary>A transition that runs in real time on the object's canvas group, always from its very beginning.</summary>
public abstract class CanvasTransition : Component, ICanvasTransition
{
    private const float ShortestFade = 0.05f;

    private CanvasGroup _canvasGroup = null!;
    private Routine? _fadeRoutine;

    public bool IsRunning => _fadeRoutine is { IsRunning: true };

    public virtual void Init() => _canvasGroup = Get<CanvasGroup>() ?? SceneObject.Add<CanvasGroup>();

    public void DoFade(bool active, float fadeDuration)
    {
        StopTransition();
        _canvasGroup.Alpha = active ? 0 : 1;
        _canvasGroup.Enabled = fadeDuration > 0;
        if (active)
            SceneObject.SetActive(true);

        if (fadeDuration < ShortestFade)
            Finish(active);
        else
            _fadeRoutine = CoroutineHelper.Run(Fade(active, fadeDuration));
    }

    public void StopTransition() => _fadeRoutine?.Stop();

    /// <summary>Shows a moment of the fade, and returns the canvas's alpha at that moment.</summary>
    protected abstract float Step(bool showing, float progress);

    private IEnumerator Fade(bool showing, float duration)
    {
        for (var progress = 0f; progress < 1; progress += Clock.RealDeltaTime / duration)
        {
            _canvasGroup.Alpha = Step(showing, progress);
            yield return null;
        }

        Finish(showing);
    }

    private void Finish(bool shown)
    {
        if (shown)
            Step(showing: true, 1);
        _canvasGroup.Alpha = shown ? 1 : 0;
        _canvasGroup.Enabled = false;
        if (!shown)
            SceneObject.SetActive(false);
    }
}
