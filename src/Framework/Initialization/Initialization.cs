namespace Game.Core;

/// <summary>Tracks a scene's scripts that are still getting ready. The load screen waits for them.</summary>
public sealed class Initialization : Component
{
    private static readonly RunLocal<Initialization?> _instance = new();

    private readonly List<IInitializable> _initProcesses = [];

    public static Initialization? current => _instance.Value;

    /// <summary>False from the creation until the last registered script has been removed.</summary>
    public bool IsDone { get; private set; }

    public static Initialization CreateOrGetCurrent() =>
        _instance.Value ??= new SceneObject("InitializationObject").Add<Initialization>();

    public void AddInitProc(IInitializable script)
    {
        if (_initProcesses.Contains(script))
        {
            Log.Error("script is already added to initialization current!", script);
            return;
        }

        IsDone = false;
        _initProcesses.Add(script);
    }

    public void RemoveInitProc(IInitializable script)
    {
        if (_initProcesses.Remove(script))
            IsDone = _initProcesses.Count == 0;
        else
            Log.Error("script isn't added to initialization current!", script);
    }

    public float GetInitProgress()
    {
        if (_initProcesses.Count == 0)
            return IsDone ? 1 : 0;
        return _initProcesses.Average(script => script.GetInitProgress());
    }

    protected override void Wake() => _instance.TryRegister(this);
}
