namespace Game.Core;

/// <summary>What the components of which there is one live copy have in common.</summary>
public static class Singleton
{
    /// <summary>For a copy that is waking: the first one wins, and any other destroys its own object.</summary>
    public static bool TryRegister<T>(this RunLocal<T?> instance, T copy) where T : Component
    {
        instance.Value ??= copy;
        if (instance.Value == copy)
            return true;

        copy.SceneObject.Destroy();
        return false;
    }

    /// <summary>
    /// Makes a service that outlives every scene. It wakes inside this call, even when it is first asked for while a
    /// scene or a template is being assembled.
    /// </summary>
    public static T CreateKept<T>(string name) where T : Component, new()
    {
        var holder = new SceneObject(name);
        holder.KeepAcrossLoads();
        return holder.Add<T>();
    }

    /// <summary>
    /// Makes a service of the scene that is playing, or of the scene that is being loaded and plays next. A template
    /// that is being assembled never plays, so a service first asked for there must not be born in it.
    /// </summary>
    public static T CreateInActiveScene<T>(string name) where T : Component, new()
    {
        var holder = new SceneObject(name);
        holder.MoveToScene(Scenes.Active);
        return holder.Add<T>();
    }
}
