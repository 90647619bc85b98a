namespace Engine;

/// <summary>An event for a static field: every <see cref="Run"/> finds it without listeners.</summary>
public sealed class RunEvent() : GameEvent(perRun: true);

/// <inheritdoc cref="RunEvent"/>
public sealed class RunEvent<T>() : GameEvent<T>(perRun: true);

/// <inheritdoc cref="RunEvent"/>
public sealed class RunEvent<T1, T2>() : GameEvent<T1, T2>(perRun: true);
