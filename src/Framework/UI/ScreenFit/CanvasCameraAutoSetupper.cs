namespace Game.Core;

/// <summary>Hangs a canvas that has no camera in front of the main one.</summary>
public sealed class CanvasCameraAutoSetupper : Component
{
    [Authored] internal Canvas? _canvas;
    [Authored] internal float _canvasPlaneDistance = 3.5f;

    protected override void Wake() => _canvas ??= Require<Canvas>();

    protected override void OnActivate()
    {
        if (!_canvas!.Camera.IsAlive())
            (_canvas.Camera, _canvas.PlaneDistance) = (Camera.Main, _canvasPlaneDistance);
    }
}
