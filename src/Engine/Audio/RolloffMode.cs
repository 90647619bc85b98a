namespace Engine;

/// <summary>How a sound in space grows quieter between its least and its greatest distance.</summary>
public enum RolloffMode
{
    /// <summary>Half as loud at twice the distance.</summary>
    Logarithmic,

    /// <summary>Evenly down to silence.</summary>
    Linear,
}
