/*
 * Distinguishes four debug shapes, with Line as the default value.
 */
namespace Engine;

public enum DebugShapeKind
{
    Line,
    Sphere,
    WireCube,
    WireSphere,
}
