namespace Content;

/// <summary>Keeps its rectangle over an area of the world, so that a tool fits that area at any window size.</summary>
internal sealed class WorldFrame(Func<Rect> area) : Component
{
    /// <summary>After the camera has moved, and before the tools follow.</summary>
    protected override int ExecutionOrder => int.MaxValue - 1;

    protected override void LateUpdate()
    {
        if (Camera.Main is not { } camera)
            return;

        var world = area();
        var screen = Rect.Between(
            camera.WorldToScreenPoint(world.Min.WithZ()).XY, camera.WorldToScreenPoint(world.Max.WithZ()).XY);
        Transform.Position = screen.Center.WithZ();
        this.UIRect.SizeDelta = screen.Size / Transform.WorldScale.XY;
    }
}
