using Game.UI;

namespace Game.Core;

/// <summary>Every scene carries one. It clears away what the last scene left, and sets up its canvases.</summary>
public class SceneSetupper : Component
{
    /// <summary>Before anything of the new scene takes a pooled object or registers a canvas.</summary>
    protected override int ExecutionOrder => -200;

    protected override void Wake()
    {
        PoolManager.instance.OnSceneChanged();
        UIManager.instance.OnSceneChanged();
        OnSceneSetup();
    }

    protected virtual void OnSceneSetup() => FindComponent<SceneUIContainer>()?.Setup();

    /// <summary>Looks among the direct children only.</summary>
    protected T? FindComponent<T>() where T : Component => Transform.GetComponentFirstLevelChilds<T>();
}
