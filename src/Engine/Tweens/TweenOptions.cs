namespace Engine;

/// <summary>Settings that are chained onto a new tween.</summary>
public static class TweenOptions
{
    extension<T>(T tween) where T : Tween
    {
        public T WithEase(Ease ease)
        {
            (tween.Ease, tween.Curve) = (ease, null);
            return tween;
        }

        public T WithEase(AnimationCurve curve)
        {
            tween.Curve = curve;
            return tween;
        }

        /// <summary>Plays <paramref name="count"/> times in all, or <see cref="Tween.Forever"/>.</summary>
        public T Looping(int count, LoopMode mode = LoopMode.Restart)
        {
            (tween.Loops, tween.LoopMode) = (count, mode);
            return tween;
        }

        public T InRealTime(bool realTime = true)
        {
            tween.UsesRealTime = realTime;
            return tween;
        }

        /// <summary>Ends the tween, without completing it, when <paramref name="target"/> is destroyed.</summary>
        public T BoundTo(Entity target)
        {
            tween.Target = target;
            return tween;
        }

        /// <summary>Adds to what runs at the end.</summary>
        public T OnComplete(Action callback)
        {
            tween.Completed += callback;
            return tween;
        }
    }
}
