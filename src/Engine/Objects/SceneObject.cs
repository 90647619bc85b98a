namespace Engine;

/// <summary>A named node of a scene: a <see cref="Engine.Transform"/> and the components that sit on it.</summary>
public sealed class SceneObject : Entity
{
    private readonly List<Component> _components = [];
    private Scene? _rootScene;

    public SceneObject(string name, Transform? parent = null) : this(name, new Transform(), parent)
    {
    }

    /// <summary>Creates an object around a special kind of transform.</summary>
    public SceneObject(string name, Transform transform, Transform? parent)
    {
        Name = name;
        Transform = transform;
        transform.SceneObject = this;
        _components.Add(transform);
        if (parent is null)
            MoveToRoot(Scenes.Target);
        else
            transform.SetParent(parent, keepWorldPlacement: false);
    }

    public string Name { get; set; }
    public Transform Transform { get; }
    public IReadOnlyList<Component> Components => _components;
    public Scene Scene => Transform.Parent?.SceneObject.Scene ?? _rootScene!;
    public bool IsKeptAcrossLoads => Scene == Scenes.Kept;

    /// <summary>The transform of an object that was made by <see cref="UIRect.Create"/>.</summary>
    public UIRect UIRect => Transform as UIRect ?? throw new InvalidOperationException($"{this} has no rectangle.");

    /// <summary>The physics layer, from 0 to 31.</summary>
    public int Layer
    {
        get;
        set
        {
            field = value;
            foreach (var component in _components)
                component.OnLayerChanged();
        }
    }

    /// <summary>The object's own switch.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>Whether the object and all its ancestors are switched on, in a scene that is playing.</summary>
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>Set from <see cref="Destroy"/> on, and while the object's scene is being unloaded.</summary>
    public bool IsBeingDestroyed { get; private set; }

    /// <summary>For a template: the function that built it.</summary>
    internal Func<SceneObject>? Recipe { get; set; }

    /// <summary>Attaches a component. On an active object it wakes inside this call.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.SceneObject = this;
        _components.Add(component);
        component.OnAttached();
        component.Refresh();
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>The first component of a kind, or none.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    /// <summary>The first component of a kind on this object or its nearest ancestor that has one.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Transform.Parent?.SceneObject.GetInParents<T>();

    public T? GetInChildren<T>() where T : class => GetAllInChildren<T>().FirstOrDefault();

    /// <summary>The components of a kind on this object and below it, parents before their children.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        Collect(found, includeInactive);
        return found;
    }

    public void SetActive(bool active)
    {
        if (ActiveSelf == active)
            return;

        ActiveSelf = active;
        RefreshActivity();
    }

    /// <summary>Moves the object to the root of the scene that outlives every load.</summary>
    public void KeepAcrossLoads() => MoveToScene(Scenes.Kept);

    /// <summary>Makes the object a root of the given scene, where it stands now.</summary>
    public void MoveToScene(Scene scene)
    {
        Transform.SetParent(null);
        MoveToRoot(scene);
    }

    /// <summary>
    /// Ends the object and all below it at the end of this frame. Their updates and routines stop at once.
    /// </summary>
    public void Destroy()
    {
        if (!IsBeingDestroyed)
            Doom();
    }

    /// <summary>The object's path from its root.</summary>
    public override string ToString() => Transform.Parent is { } parent ? $"{parent.SceneObject}/{Name}" : Name;

    /// <summary>Lets every component say goodbye before any of the objects counts as gone.</summary>
    internal static void DestroyNow(IReadOnlyList<SceneObject> roots)
    {
        foreach (var root in roots)
            root.MarkDoomed();

        var components = roots.Where(root => !root.IsDestroyed)
            .SelectMany(root => root.GetAllInChildren<Component>(includeInactive: true)).Distinct().ToList();
        foreach (var component in components)
            component.TearDown();

        foreach (var component in components)
        {
            component.StopAllRoutines();
            component.IsDestroyed = component.SceneObject.IsDestroyed = true;
            component.SceneObject.ActiveInHierarchy = false;
        }

        foreach (var root in roots)
        {
            root.LeaveRoot();
            root.Transform.Detach();
        }
    }

    internal void MoveToRoot(Scene scene)
    {
        LeaveRoot();
        _rootScene = scene;
        scene.RootList.Add(this);
        RefreshActivity();
    }

    /// <summary>
    /// After a change of parent: leaving a doomed tree saves nobody, and whoever joins one goes with it.
    /// </summary>
    internal void SettleFate()
    {
        if (IsBeingDestroyed || Transform.Parent is { SceneObject.IsBeingDestroyed: true })
            Doom();
    }

    internal void LeaveRoot() => _rootScene?.RootList.Remove(this);

    internal void RefreshActivity()
    {
        if (!IsDestroyed && ShouldBeActive() != ActiveInHierarchy)
            RefreshActivity([this]);
    }

    /// <summary>Settles the activity of whole trees, and only then tells their components in call order.</summary>
    internal static void RefreshActivity(ReadOnlySpan<SceneObject> roots)
    {
        var changed = ListPool<Component>.Rent();
        foreach (var root in roots)
            root.PropagateActivity(changed);

        changed.Sort(Lifecycle.CallOrder);
        foreach (var component in changed)
            component.Refresh();
        ListPool<Component>.Return(changed);
    }

    internal void Collect<T>(List<T> found, bool includeInactive) where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                found.Add(match);
        }

        foreach (var child in Transform.ChildList)
        {
            if (includeInactive || child.SceneObject.ActiveSelf)
                child.SceneObject.Collect(found, includeInactive);
        }
    }

    private bool ShouldBeActive() => ActiveSelf && (Transform.Parent?.SceneObject.ActiveInHierarchy ?? Scene.IsPlaying);

    private void PropagateActivity(List<Component> changed)
    {
        if (ShouldBeActive() == ActiveInHierarchy)
            return;

        ActiveInHierarchy = !ActiveInHierarchy;
        changed.AddRange(_components);
        foreach (var child in Transform.ChildList)
            child.SceneObject.PropagateActivity(changed);
    }

    private void Doom()
    {
        MarkDoomed();
        Run.Current.Lifecycle.Doom(this);
    }

    private void MarkDoomed()
    {
        IsBeingDestroyed = true;
        foreach (var component in _components)
            component.StopAllRoutines();
        foreach (var child in Transform.ChildList)
            child.SceneObject.MarkDoomed();
    }
}
