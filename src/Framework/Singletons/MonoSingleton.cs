namespace Game.Core;

/// <summary>The base of components of which there is one live copy. A later copy destroys its own object.</summary>
public abstract class MonoSingleton<T> : Component where T : MonoSingleton<T>, new()
{
    protected static readonly RunLocal<T?> _instance = new();

    /// <summary>Set on a surplus copy, which must skip its own set-up.</summary>
    protected bool _awakeDestroyObj;

    /// <summary>The registered copy, else one that has yet to wake, else a new one.</summary>
    public static T Instance => _instance.Value ?? Scenes.FindFirst<T>(includeInactive: true) ?? Create();

    public static void DeleteInstance()
    {
        _instance.Value?.SceneObject.Destroy();
        _instance.Value = null;
    }

    protected override void Wake() => _awakeDestroyObj = !_instance.TryRegister((T)this);

    private static T Create()
    {
        _instance.Value = Singleton.CreateInActiveScene<T>(typeof(T).FullName!);
        if (_instance.Value is null)
            Log.Error(string.Format("Can't return instance of {0}. Something went wrong!", typeof(T).FullName));
        return _instance.Value!;
    }
}
