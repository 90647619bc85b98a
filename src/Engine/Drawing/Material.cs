using System.Collections.Concurrent;

namespace Engine;

/// <summary>Named numbers that change how sprites are drawn. Renderers that share a material change together.</summary>
public sealed class Material(string name)
{
    private static readonly ConcurrentDictionary<string, int> PropertyIds = new();

    /// <summary>From 0 to 1: how far the sprite is covered by its own white silhouette.</summary>
    public static readonly int HitEffect = PropertyId("_HitEffect");

    private float[] _values = [];

    public Material(Material source) : this(source.Name) => _values = [.. source._values];

    public string Name { get; set; } = name;

    public static int PropertyId(string propertyName)
    {
        lock (PropertyIds)
            return PropertyIds.GetOrAdd(propertyName, PropertyIds.Count);
    }

    /// <summary>A property that was never set is 0.</summary>
    public float GetFloat(int propertyId) => propertyId < _values.Length ? _values[propertyId] : 0;

    public void SetFloat(int propertyId, float value)
    {
        if (propertyId >= _values.Length)
            Array.Resize(ref _values, propertyId + 1);
        _values[propertyId] = value;
    }

    public override string ToString() => Name;
}
