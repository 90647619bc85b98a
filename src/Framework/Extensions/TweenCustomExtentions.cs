/*
 * Starts endless noise shakes on transforms and rectangles. Each method notes the pose at the
 * call, and ContinuousShake then hands over an offset every frame, which is added to that noted
 * pose, so offsets do not pile up. Other changes to the same property are overwritten while a
 * shake runs. The caller keeps the returned tween to end it, for instance with SafeKill.
 */
namespace Extensions;

/// <summary>The safe kill, and shakes that go on until they are killed and then stay where they are.</summary>
public static class TweenCustomExtentions
{
    /// <summary>Kills a tween unless it was never made or has ended already.</summary>
    public static void SafeKill(this Tween? tween, bool complete = false) => tween?.Kill(complete);

    extension(Transform transform)
    {
        // The channels use the seed, seed + 1 and seed + 2, so shakes whose seeds are only 1 apart
        // share two of their channels.
        public Tween DoContiniousShakePosition(float shakeAmount, float frequency, float timeIn, float seed)
        {
            var start = transform.LocalPosition;
            return new ContinuousShake(shakeAmount, frequency, timeIn, seed)
                .Play(transform, offset => transform.LocalPosition = start + offset);
        }

        public Tween DoContiniousShakePositionXY(float shakeAmount, float frequency, float timeIn, float seed)
        {
            var start = transform.LocalPosition;
            // The third noise channel is dropped, so the shake stays in the XY plane.
            return new ContinuousShake(shakeAmount, frequency, timeIn, seed)
                .Play(transform, offset => transform.LocalPosition = start + offset.XY.WithZ());
        }

        public Tween DoContiniousShakeRotation(float shakeAmount, float frequency, float timeIn, float seed)
        {
            // These are angles in degrees of the world rotation, so shakeAmount is in degrees too,
            // and a parent's turning does not carry through while the shake runs.
            var start = transform.Rotation.EulerAngles;
            return new ContinuousShake(shakeAmount, frequency, timeIn, seed)
                .Play(transform, offset => transform.Rotation = Quaternion.Euler(start + offset));
        }

        public Tween DoContiniousShakeRotationZ(float shakeAmount, float frequency, float timeIn, float seed)
        {
            var start = transform.Rotation.EulerAngles;
            // Only the first channel is used, and it goes to Z; X and Y are held at their starting
            // angles.
            return new ContinuousShake(shakeAmount, frequency, timeIn, seed)
                .Play(transform, offset => transform.Rotation = Quaternion.Euler(start + Vector3.UnitZ * offset.X));
        }
    }

    public static Tween DoContiniousShakePositionRect(
        this UIRect rect, float shakeAmount, float frequency, float timeIn, float seed)
    {
        // Works on the anchored position, so shakeAmount is in the rectangle's units and not in
        // those of the world.
        var start = rect.AnchoredPosition;
        return new ContinuousShake(shakeAmount, frequency, timeIn, seed)
            .Play(rect, offset => rect.AnchoredPosition = start + offset.XY);
    }
}
