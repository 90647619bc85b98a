using System.Diagnostics.CodeAnalysis;

namespace Engine;

public static class Lifetime
{
    /// <summary>The one way to ask whether a reference is set and its object not yet destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this Entity? entity) => entity is { IsDestroyed: false };
}
