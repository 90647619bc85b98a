namespace Game.Core;

/// <summary>A script that needs several frames to get ready.</summary>
public interface IInitializable
{
    /// <summary>The readiness, from 0 to 1.</summary>
    float GetInitProgress();
}
