namespace Game.Core;

/// <summary>One pool: a ring of instances under a holder object.</summary>
public sealed class PoolArrayBuffer<T>(T[] instances, PoolManager.PoolSettings settings, Transform holder)
    : ArrayBuffer<T>(instances) where T : PoolManager.ObjectInstance
{
    /// <summary>The number of instances at creation, however much the pool has grown since.</summary>
    public int Size { get; } = instances.Length;

    public Transform HolderTransform => holder;
    public bool AutoFillBuffer => settings.AutoFillPool;
    public int AutoFillCount => settings.AutoFillCount;
    public SceneObject TemplateIn => settings.Template;

    public bool IsCurrentObjectBusy() => Peak().IsObjectBusy;

    public T PeakCurrentObjectInstance() => Peak();

    public T ReuseCurrentObjectInstance()
    {
        var current = Peak();
        current.Reuse();
        return current;
    }

    public T ReuseCurrentObjectInstance(Vector3 atPosition, Quaternion withRotation)
    {
        var current = Peak();
        current.Reuse(atPosition, withRotation);
        return current;
    }

    /// <summary>Moves the cursor to the nearest free instance. When there is none, it ends where it began.</summary>
    public bool SeekFreeObject()
    {
        for (var i = 0; i < _arrayLength; i++)
        {
            if (!IsCurrentObjectBusy())
                return true;
            SkipCurrent();
        }

        return false;
    }

    public void CleanUp()
    {
        foreach (var instance in _array)
            instance.DestroyCompletely();
        holder.SceneObject.Destroy();
    }
}
