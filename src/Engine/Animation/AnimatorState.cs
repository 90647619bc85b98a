namespace Engine;

/// <summary>
/// A state of an <see cref="AnimatorController"/>, with the state it gives way to when its clip is over.
/// </summary>
internal sealed record AnimatorState(string Name, AnimationClip Clip, string? Next);
