namespace Engine;

public enum ScreenOrientation
{
    /// <summary>A wish rather than a state: the display never reports it.</summary>
    AutoRotation,
    Portrait,
    Landscape,
}
