namespace Game.UI;

/// <summary>
/// The parent of a scene's canvases until the scene's set-up hands them to the <see cref="UIManager"/>.
/// </summary>
public sealed class SceneUIContainer : Component
{
    [Authored] internal UICanvasController? _canvasToActivate;

    public void Setup()
    {
        var canvases = SceneObject.GetAllInChildren<UICanvasController>(includeInactive: true);
        foreach (var canvas in canvases)
            canvas.SceneObject.SetActive(false);

        foreach (var canvas in canvases)
        {
            canvas.InitReferences();
            canvas.RaiseOnCreateEvent();
        }

        if (_canvasToActivate.IsAlive())
            UIManager.instance.SwitchCanvasTo(_canvasToActivate, 0, 0);
        if (Transform.Children.Count == 0)
            SceneObject.Destroy();
    }
}
