using Game.Core;

namespace Content;

/// <summary>The level's camera rig, with a close view for the preparation and a wide one for the battle.</summary>
internal static class LevelCamera
{
    public static void Build()
    {
        var rig = new SceneObject("Camera Rig");
        var holder = new SceneObject("Holder", rig.Transform);
        var camera = new SceneObject("Camera", holder.Transform);
        camera.Add(new Camera { Background = Palette.Ink });
        rig.Add(new CameraFollower
        {
            CameraPOV_s =
            [
                StandOnTheButtons(View("Preparation", bottom: -5.65f, top: 8.55f)),
                View("Battle", bottom: -1.75f, top: 16),
            ],
            _cameraTransform = camera.Transform,
            _cameraShake = camera.Add(new ObjectShake { ObjShakeTransform = camera.Transform }),
            _cameraFOV = camera.Add(new CameraFOVHandler { _changeCurve = AnimationCurve.EaseInOut }),
            _changePOV_PositionCurve = AnimationCurve.EaseInOut,
        });
    }

    /// <summary>The rig widens a view for a tall screen. This one then shows more road, not more empty panel.</summary>
    private static CameraPOVData StandOnTheButtons(CameraPOVData view)
    {
        var size = view.FovOrOrhograpicSize * MathF.Max(9f / 16 / Display.Aspect, 1);
        var belowSafeArea = 2 * size * Display.SafeArea.Y / Display.Height;
        view.CameraLocalPosition.Y += size - view.FovOrOrhograpicSize - belowSafeArea;
        return view;
    }

    private static CameraPOVData View(string name, float bottom, float top) => new()
    {
        Name = name,
        CameraLocalPosition = new Vector3(0, (bottom + top) / 2, -10),
        FovOrOrhograpicSize = (top - bottom) / 2,
    };
}
