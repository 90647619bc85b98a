namespace Game.UI;

/// <summary>The canvases of the current scene, in the order in which they were set up.</summary>
public sealed class UICanvasContainer : Component
{
    private readonly List<UICanvasController> _canvasInstances = [];

    private IEnumerable<UICanvasController> Living => _canvasInstances.Where(canvas => canvas.IsAlive());

    /// <summary>The first canvas of exactly this type.</summary>
    public T? GetController<T>() where T : UICanvasController =>
        (T?)Living.FirstOrDefault(canvas => canvas.GetType() == typeof(T));

    /// <summary>The first canvas of this name that is of this type or one derived from it.</summary>
    public T? GetController<T>(string objectName) where T : UICanvasController =>
        Living.OfType<T>().FirstOrDefault(canvas => canvas.SceneObject.Name == objectName);

    public void DisableAll()
    {
        foreach (var canvas in Living.ToList().Where(canvas => canvas.IsActive))
            canvas.EnableCanvas(false);
    }

    internal void OnSceneChanged()
    {
        foreach (var canvas in Living)
        {
            canvas.StopTransition();
            canvas.SceneObject.Destroy();
        }

        _canvasInstances.Clear();
    }

    internal void OnCanvasCreated(UICanvasController newCanvas)
    {
        if (!newCanvas.IsChildCanvas)
            newCanvas.Transform.SetParent(Transform, keepWorldPlacement: false);
        _canvasInstances.Add(newCanvas);
    }
}
