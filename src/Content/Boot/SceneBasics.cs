using Game.Core;
using Game.InputSystem;
using Game.UI;

namespace Content;

/// <summary>What every scene after the boot scene carries: touch input, and the set-up of its canvases.</summary>
internal static class SceneBasics
{
    /// <summary>Takes the scene's top-level canvases, of which the first is shown.</summary>
    public static void Build(params UICanvasController[] canvases)
    {
        var container = new SceneObject("UI").Add<SceneUIContainer>();
        container._canvasToActivate = canvases.FirstOrDefault();
        foreach (var canvas in canvases)
            canvas.Transform.SetParent(container.Transform, keepWorldPlacement: false);
        Build(container);
    }

    public static void Build(SceneUIContainer container)
    {
        var root = new SceneObject("Scene set-up");
        root.Add<SceneSetupper>();
        root.Add<InputUpdater>();
        container.Transform.SetParent(root.Transform, keepWorldPlacement: false);
    }
}
