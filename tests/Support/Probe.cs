namespace Tests;

/// <summary>Writes each of its callbacks into a shared story, as "name.callback".</summary>
public sealed class Probe(string name, List<string> story, int order = 0) : Component
{
    /// <summary>Is told the name of each callback, after that has been written down.</summary>
    public Action<string>? Reaction { get; set; }

    protected internal override int ExecutionOrder => order;

    /// <summary>A probe on a new object of the same name.</summary>
    public static Probe Create(string name, List<string> story, int order = 0, Transform? parent = null) =>
        new SceneObject(name, parent).Add(new Probe(name, story, order));

    protected override void Wake() => Note("wake");

    protected override void OnActivate() => Note("activate");

    protected override void Start() => Note("start");

    protected override void FixedUpdate() => Note("fixed");

    protected override void Update() => Note("update");

    protected override void LateUpdate() => Note("late");

    protected override void OnDeactivate() => Note("deactivate");

    protected override void OnDestroy() => Note("destroy");

    protected override void OnFocusChanged(bool hasFocus) => Note(hasFocus ? "focus" : "blur");

    private void Note(string callback)
    {
        story.Add($"{name}.{callback}");
        Reaction?.Invoke(callback);
    }
}
