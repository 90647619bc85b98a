namespace Engine;

/// <summary>A requested change of scene. It is carried out at the start of the next frame.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(string sceneName) => SceneName = sceneName;

    public string SceneName { get; }
    public bool IsDone { get; internal set; }
    public float Progress => IsDone ? 1 : 0;
}
