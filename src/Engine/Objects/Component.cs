using System.Collections.Concurrent;
using System.Reflection;

namespace Engine;

/// <summary>
/// A piece of behaviour on a <see cref="Engine.SceneObject"/>. Its life, in order:
/// <list type="number">
/// <item><see cref="Wake"/>, once, when its object is first active;</item>
/// <item><see cref="OnActivate"/>, whenever it becomes both enabled and active;</item>
/// <item><see cref="Start"/>, once, before its first update of any kind;</item>
/// <item><see cref="FixedUpdate"/>, <see cref="Update"/> and <see cref="LateUpdate"/>;</item>
/// <item><see cref="OnDeactivate"/>, whenever it stops being enabled and active;</item>
/// <item><see cref="OnDestroy"/>, if it has woken, while it still counts as alive.</item>
/// </list>
/// An exception in any of these is logged and the frame goes on.
/// </summary>
public abstract class Component : Entity
{
    private static readonly ConcurrentDictionary<Type, Phase> PhasesByType = new();

    private bool _enabled = true;
    private bool _awake;
    private List<Routine>? _routines;

    public SceneObject SceneObject { get; internal set; } = null!;
    public Transform Transform => SceneObject.Transform;

    /// <inheritdoc cref="SceneObject.UIRect"/>
    public UIRect UIRect => SceneObject.UIRect;

    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            if (_awake)
                Refresh();
        }
    }

    public bool IsActiveAndEnabled { get; private set; }

    /// <summary>Lower orders wake, start and update first; equal ones go by age.</summary>
    protected internal virtual int ExecutionOrder => 0;

    internal bool HasStarted { get; private set; }
    internal Phase ListedPhases { get; set; }
    internal Phase Phases => PhasesByType.GetOrAdd(GetType(), FindPhases);

    /// <summary>The first component of a kind on the same object, or none.</summary>
    public T? Get<T>() where T : class => SceneObject.Get<T>();

    /// <summary>The first component of a kind on the same object, which must have one.</summary>
    public T Require<T>() where T : class => SceneObject.Require<T>();

    /// <summary>
    /// Runs the steps up to their first wait at once, and the rest in later frames. The routine ends when this
    /// component's object is deactivated or destroyed. See <see cref="Wait"/> for what a step may yield.
    /// </summary>
    public Routine StartRoutine(IEnumerator steps)
    {
        var routine = new Routine(steps, this);
        if (!SceneObject.ActiveInHierarchy)
        {
            Log.Error("A routine cannot start on an inactive object.", this);
            routine.Stop();
            return routine;
        }

        _routines ??= [];
        _routines.RemoveAll(static other => !other.IsRunning);
        _routines.Add(routine);
        Run.Current.Routines.Start(routine);
        return routine;
    }

    public void StopAllRoutines()
    {
        if (_routines is null)
            return;

        foreach (var routine in _routines)
            routine.Stop();
        _routines.Clear();
    }

    public override string ToString() => $"{GetType().Name} on {SceneObject}";

    protected virtual void Wake()
    {
    }

    protected virtual void OnActivate()
    {
    }

    protected virtual void Start()
    {
    }

    protected virtual void FixedUpdate()
    {
    }

    protected virtual void Update()
    {
    }

    protected virtual void LateUpdate()
    {
    }

    protected virtual void OnDeactivate()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    protected virtual void OnFocusChanged(bool hasFocus)
    {
    }

    /// <summary>Draws design aids. Called only while debug drawing is switched on.</summary>
    protected internal virtual void OnDrawDebug()
    {
    }

    internal virtual void OnLayerChanged()
    {
    }

    /// <summary>Called as the component joins its object, active or not.</summary>
    internal virtual void OnAttached()
    {
    }

    /// <summary>Catches up with a change of the object's activity or of <see cref="Enabled"/>.</summary>
    internal void Refresh()
    {
        if (!SceneObject.ActiveInHierarchy)
        {
            StopAllRoutines();
        }
        else if (!_awake)
        {
            _awake = true;
            Guard(static self => self.Wake());
        }

        var active = _enabled && SceneObject.ActiveInHierarchy;
        if (active == IsActiveAndEnabled || (active && SceneObject.IsBeingDestroyed))
            return;

        IsActiveAndEnabled = active;
        if (active)
        {
            Run.Current.Lifecycle.Enlist(this);
            Guard(static self => self.OnActivate());
        }
        else
        {
            Guard(static self => self.OnDeactivate());
        }
    }

    internal void RunStart()
    {
        HasStarted = true;
        Guard(static self => self.Start());
    }

    internal void Play(Phase phase) => Guard(phase switch
    {
        Phase.FixedUpdate => static self => self.FixedUpdate(),
        Phase.Update => static self => self.Update(),
        _ => static self => self.LateUpdate(),
    });

    internal void NotifyFocus(bool hasFocus)
    {
        if (_awake)
            Guard(self => self.OnFocusChanged(hasFocus));
    }

    internal void DrawDebug() => Guard(static self => self.OnDrawDebug());

    internal void TearDown()
    {
        if (IsActiveAndEnabled)
        {
            IsActiveAndEnabled = false;
            Guard(static self => self.OnDeactivate());
        }

        if (_awake)
            Guard(static self => self.OnDestroy());
    }

    private static Phase FindPhases(Type type) => Enum.GetValues<Phase>()
        .Where(phase => type.GetMethod(phase.ToString(), BindingFlags.Instance | BindingFlags.NonPublic, [])
            is { } method && method.DeclaringType != typeof(Component))
        .Aggregate(Phase.None, (all, phase) => all | phase);

    private void Guard(Action<Component> callback)
    {
        try
        {
            callback(this);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }
}
