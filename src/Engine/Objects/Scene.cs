namespace Engine;

/// <summary>A named set of object trees that wake together and end together.</summary>
public sealed class Scene
{
    internal Scene(string name, bool isPlaying = false) => (Name, IsPlaying) = (name, isPlaying);

    public string Name { get; }
    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];

    /// <summary>False while the scene is being assembled, and for the scenes that hold templates.</summary>
    internal bool IsPlaying { get; private set; }

    public override string ToString() => Name;

    internal void Play()
    {
        IsPlaying = true;
        SceneObject.RefreshActivity([.. RootList]);
    }
}
