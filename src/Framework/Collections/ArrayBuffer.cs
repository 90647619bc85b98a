namespace Game.Core;

/// <summary>An array with a cursor that goes round it. The caller's array is taken over, not copied.</summary>
public class ArrayBuffer<T>(T[] objects) : IEnumerable<T>
{
    protected int _curIndex;
    protected T[] _array = objects;
    protected int _arrayLength = objects.Length;

    public int Length => _arrayLength;

    public T this[int index]
    {
        get => _array[index];
        set => _array[index] = value;
    }

    /// <summary>The element under the cursor, which then moves on.</summary>
    public T GetNext()
    {
        var current = Peak();
        SkipCurrent();
        return current;
    }

    /// <summary>The element under the cursor, which stays.</summary>
    public T Peak() => _array[_curIndex];

    public void SkipCurrent()
    {
        if (++_curIndex >= _arrayLength)
            _curIndex = 0;
    }

    public void Add(T[] newObjects)
    {
        _array = [.. _array, .. newObjects];
        _arrayLength = _array.Length;
    }

    public void Add(T newObject) => Add([newObject]);

    /// <summary>Goes by index, wherever the cursor is, and sees elements that are added on the way.</summary>
    public virtual IEnumerator<T> GetEnumerator()
    {
        for (var i = 0; i < _arrayLength; i++)
            yield return _array[i];
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
