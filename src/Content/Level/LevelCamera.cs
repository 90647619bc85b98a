using Game.Core;

namespace Content;

/// <summary>
/// The level's camera rig, with a close view for the preparation and a wide one for the battle. Whatever the screen's
/// shape, each stands on the bottom of the safe area and shows the whole arena; room to spare shows more of the road.
/// </summary>
internal sealed class LevelCamera : Component
{
    /// <summary>The arena, the inventory, and a little air beside them.</summary>
    private const float Width = 8;

    private static readonly (string Name, float Bottom, float Top)[] Views =
        [("Preparation", -5.65f, 8.55f), ("Battle", -1.6f, Heights.BattlefieldTop + 0.4f)];

    [Authored] internal CameraFollower _rig = null!;

    private (Vector2 Size, Rect SafeArea) _screen;

    public static void Build()
    {
        var rig = new SceneObject("Camera Rig");
        var holder = new SceneObject("Holder", rig.Transform);
        var camera = new SceneObject("Camera", holder.Transform);
        camera.Add(new Camera { Background = Palette.Ink });
        var follower = rig.Add(new CameraFollower
        {
            CameraPOV_s = [.. Views.Select(view => new CameraPOVData { Name = view.Name })],
            _cameraTransform = camera.Transform,
            _cameraShake = camera.Add(new ObjectShake { ObjShakeTransform = camera.Transform }),
            _cameraFOV = camera.Add(new CameraFOVHandler { _changeCurve = AnimationCurve.EaseInOut }),
            _changePOV_PositionCurve = AnimationCurve.EaseInOut,
        });
        rig.Add(new LevelCamera { _rig = follower });
    }

    protected override void Wake() => Frame();

    protected override void Update()
    {
        if (_screen != (Display.Size, Display.SafeArea))
            Frame();
    }

    private void Frame()
    {
        var (size, safeArea) = _screen = (Display.Size, Display.SafeArea);
        foreach (var (index, (_, bottom, top)) in Views.Index())
        {
            var unitsPerPixel = MathF.Max(Width / size.X, (top - bottom) / safeArea.Size.Y);
            var view = _rig.CameraPOV_s[index];
            view.FovOrOrhograpicSize = unitsPerPixel * size.Y / 2;
            view.CameraLocalPosition = new Vector3(0, bottom + unitsPerPixel * (size.Y / 2 - safeArea.Y), -10);
        }

        // The rig does not return to the view that it has already, so it leaves that for an instant.
        var active = _rig.ActivePov;
        _rig.ChangePov(new CameraPOVData()).ChangePov(active);
    }
}
