/*
 * Switches between top-level canvases, at most one of which is recorded as active. Wake registers
 * the instance and listens for created canvases, which the UICanvasContainer on the same object
 * collects and searches. A switch hides the active canvas, records the new one at once, and shows
 * it either immediately or after the old one has had time to fade. The delayed step looks up the
 * active canvas again when it runs, so the field, not the closure, decides what appears.
 */
using Game.Core;

namespace Game.UI;

/// <summary>Holds the top-level canvases of every scene, and keeps one of them active.</summary>
public sealed class UIManager : Component
{
    private static readonly RunLocal<UIManager?> _instance = new();

    [Authored] internal Vector2 _refResolution = new(1080, 1920);

    private UICanvasContainer _canvasContainer = null!;
    private UICanvasController? _activeCanvasController;
    private CanvasGroup _canvasGroup = null!;
    /// <summary>
    /// The reference size divided by the display size, per axis, measured once in Wake: a 540 by
    /// 960 display with the default reference gives (2, 2).
    /// </summary>
    private Vector2 _refAndUserWidthHightCoefs;

    public static UIManager instance => _instance.Required;

    public Vector2 ReferenceResolution => _refResolution;
    public Vector2 RefAndUserWidthHightCoefs => _refAndUserWidthHightCoefs;
    public float ReferenceAspectRatio => _refResolution.X / _refResolution.Y;
    public float UserAspectRatio => Display.Aspect;
    /// <summary>
    /// Below 1 on a screen narrower than the reference: 1080 by 2400 against 1080 by 1920 gives
    /// 0.45 / 0.5625 = 0.8.
    /// </summary>
    public float UserAndRefAspectRatioCoef => UserAspectRatio / ReferenceAspectRatio;

    public UICanvasController? ActiveCanvas =>
        _activeCanvasController is { SceneObject.IsBeingDestroyed: false } ? _activeCanvasController : null;

    /// <summary>Hides or shows all canvases at once, without their knowing.</summary>
    public bool IsVisibleUI
    {
        get => _canvasGroup.Alpha == 1;
        set => (_canvasGroup.Alpha, _canvasGroup.Enabled) = (value ? 1 : 0, !value);
    }

    /// <inheritdoc cref="UICanvasContainer.GetController{T}()"/>
    public T? GetCanvas<T>() where T : UICanvasController => _canvasContainer.GetController<T>();

    /// <inheritdoc cref="UICanvasContainer.GetController{T}(string)"/>
    public T? GetCanvas<T>(string objectName) where T : UICanvasController =>
        _canvasContainer.GetController<T>(objectName);

    /// <summary>Returns the canvas, or none when there is none of this type or the switch is refused.</summary>
    public T? SwitchCanvasTo<T>(float fadeOut, float fadeIn) where T : UICanvasController
    {
        if (GetCanvas<T>() is not { } canvas)
            return null;

        SwitchCanvasTo(canvas, fadeOut, fadeIn);
        // The call above refuses a child canvas, so the result must say that no switch took place.
        return canvas.IsChildCanvas ? null : canvas;
    }

    public void SwitchCanvasTo(UICanvasController canvas, float fadeOut, float fadeIn)
    {
        if (canvas == ActiveCanvas)
            return;

        if (canvas.IsChildCanvas)
        {
            Log.Error(
                "Not allowed to switch canvas to sub canvas!\nIt should be switched by it's holder/parent canvas.",
                canvas);
            return;
        }

        // Read before the active canvas is cleared. Only a canvas with a transition takes time to
        // go, so without one a fadeOut of 0.3 gives no wait.
        var delay = ActiveCanvas is { HasTransitionComponent: true } ? fadeOut : 0;
        DisableActiveCanvas(fadeOut);
        _activeCanvasController = canvas;
        if (delay > 0)
            Tween.Delay(delay, () => EnableActiveCanvas(true, fadeIn)).InRealTime();
        else
            EnableActiveCanvas(true, fadeIn);
    }

    public void DisableActiveCanvas(float fadeOut = 0)
    {
        EnableActiveCanvas(false, fadeOut);
        _activeCanvasController = null;
    }

    public void DisableAllCanvases()
    {
        _canvasContainer.DisableAll();
        _activeCanvasController = null;
    }

    /// <summary>Destroys the canvases of the scene that has ended.</summary>
    public void OnSceneChanged() => _canvasContainer.OnSceneChanged();

    protected override void Wake()
    {
        // A refused registration ends the set-up here, so a second manager adds no listener and is
        // not kept across loads.
        if (!_instance.TryRegister(this))
            return;

        _refAndUserWidthHightCoefs = _refResolution / Display.Size;
        _canvasContainer = Get<UICanvasContainer>() ?? SceneObject.Add<UICanvasContainer>();
        _canvasGroup = Get<CanvasGroup>() ?? SceneObject.Add<CanvasGroup>();
        UICanvasController.OnCreated.AddListener(_canvasContainer.OnCanvasCreated);
        SceneObject.KeepAcrossLoads();
    }

    private void EnableActiveCanvas(bool active, float fadeDuration)
    {
        if (fadeDuration > 0)
            ActiveCanvas?.EnableCanvas(active, fadeDuration);
        else
            ActiveCanvas?.EnableCanvas(active);
    }
}
