namespace Engine;

/// <summary>The passes of a frame in which components are called.</summary>
[Flags]
internal enum Phase
{
    None = 0,
    FixedUpdate = 1,
    Update = 2,
    LateUpdate = 4,
}
