namespace Engine;

public static class TransformTweens
{
    extension(Transform transform)
    {
        public Tween TweenLocalPosition(Vector3 to, float duration) =>
            Tween.Value(() => transform.LocalPosition, value => transform.LocalPosition = value, to, duration,
                Vector3.Lerp).BoundTo(transform);

        public Tween TweenScale(Vector3 to, float duration) =>
            Tween.Value(() => transform.LocalScale, value => transform.LocalScale = value, to, duration, Vector3.Lerp)
                .BoundTo(transform);

        public Tween TweenScale(float to, float duration) => transform.TweenScale(new Vector3(to), duration);

        /// <summary>Turns to the given Euler angles the shortest way round.</summary>
        public Tween TweenRotation(Vector3 to, float duration) =>
            Tween.Value(() => transform.Rotation, value => transform.Rotation = value, Quaternion.Euler(to), duration,
                Quaternion.Slerp).BoundTo(transform);

        /// <summary>
        /// Kicks the scale by <paramref name="punch"/> and lets it swing back. <paramref name="vibrato"/> is swings a
        /// second, <paramref name="elasticity"/> how far they reach to the other side.
        /// </summary>
        public Tween PunchScale(Vector3 punch, float duration, int vibrato, float elasticity) =>
            Wobble(() => transform.LocalScale, value => transform.LocalScale = value, duration,
                Swings(punch, duration, vibrato, elasticity)).BoundTo(transform);

        /// <inheritdoc cref="PunchScale"/>
        public Tween PunchRotation(Vector3 punch, float duration, int vibrato, float elasticity) =>
            Wobble(() => transform.LocalRotation.EulerAngles,
                value => transform.LocalRotation = Quaternion.Euler(value), duration,
                Swings(punch, duration, vibrato, elasticity)).BoundTo(transform);

        /// <summary>
        /// Jolts the local position to and fro, ever less. Each jolt strays from the opposite of the last by up to
        /// <paramref name="randomness"/> degrees.
        /// </summary>
        public Tween ShakePosition(float duration, Vector3 strength, int vibrato, float randomness)
        {
            var jolts = new Vector3[StopCount(duration, vibrato) + 1];
            var angle = Rng.Range(0f, 360f);
            for (var i = 1; i < jolts.Length - 1; i++)
            {
                angle += 180 + Rng.Range(-randomness, randomness);
                jolts[i] = Vector2.UnitX.Rotated(angle).WithZ() * strength * (1 - (i - 1f) / (jolts.Length - 1));
            }

            return Wobble(() => transform.LocalPosition, value => transform.LocalPosition = value, duration, jolts)
                .BoundTo(transform);
        }

        /// <summary>Moves on through local way points, at an even pace along a Catmull-Rom curve.</summary>
        public Tween TweenLocalPath(Vector3[] wayPoints, float duration) =>
            Tween.From(() => new CatmullRomPath([transform.LocalPosition, .. wayPoints]), duration,
                (path, progress) => transform.LocalPosition = path.PointAt(progress)).BoundTo(transform);
    }

    private static int StopCount(float duration, int vibrato) => Math.Max(2, (int)(vibrato * duration));

    private static Vector3[] Swings(Vector3 punch, float duration, int vibrato, float elasticity)
    {
        var swings = new Vector3[StopCount(duration, vibrato) + 1];
        for (var i = 1; i < swings.Length - 1; i++)
            swings[i] = punch * (1 - (i - 1f) / (swings.Length - 1)) * (i % 2 == 1 ? 1 : -elasticity);
        return swings;
    }

    /// <summary>Leads a value through offsets from its start, of which the first and the last are zero.</summary>
    private static Tween Wobble(Func<Vector3> get, Action<Vector3> set, float duration, Vector3[] offsets) =>
        Tween.From(get, duration, (start, progress) =>
        {
            var place = progress * (offsets.Length - 1);
            var index = Math.Min((int)place, offsets.Length - 2);
            set(start + Vector3.Lerp(offsets[index], offsets[index + 1], Ease.OutQuad.Evaluate(place - index)));
        }).WithEase(Ease.Linear);
}
