namespace Engine;

/// <summary>What a track changes on a part, always relative to the part's rest pose.</summary>
public enum Channel
{
    /// <summary>An offset to the right, in the parent's units.</summary>
    X,

    /// <summary>An offset upwards, in the parent's units.</summary>
    Y,

    /// <summary>An anticlockwise turn in degrees.</summary>
    Angle,

    /// <summary>A factor on both width and height.</summary>
    Scale,

    ScaleX,
    ScaleY,
}
