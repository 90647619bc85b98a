using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Dynamics;

namespace Engine;

/// <summary>
/// One run's bodies and colliders. The library's solver moves the bodies and keeps them apart. Rays and triggers work
/// on the colliders' own shapes instead, because the solver's are padded and only as fresh as the last step.
/// </summary>
internal sealed class PhysicsWorld
{
    private readonly World _solver = new(Vector2.Zero.ToSolver());
    private readonly List<Body2D> _bodies = [];
    private readonly List<Collider2D> _immovables = [];
    private readonly TriggerTracker _triggers;

    // The steps are short and a crowd may give a little, so few iterations are enough.
    private SolverIterations _iterations = new() { VelocityIterations = 3, PositionIterations = 2 };

    // Nothing moves fast enough to pass through a wall within one step.
    static PhysicsWorld() => Settings.ContinuousPhysics = false;

    public PhysicsWorld()
    {
        _triggers = new TriggerTracker(Colliders, Layers);
        _solver.ContactManager.ContactFilter = (a, b) => Layers.Meet((Collider2D)a.Tag, (Collider2D)b.Tag);
    }

    public ColliderIndex Colliders { get; } = new();
    public LayerTable Layers { get; } = new();

    public void Add(Body2D body)
    {
        _bodies.Add(body);
        _solver.Add(body.Simulation);
    }

    public void Remove(Body2D body)
    {
        _bodies.Remove(body);
        _solver.Remove(body.Simulation);
    }

    public void Add(Collider2D collider, int layer)
    {
        Colliders.Add(collider, layer);
        if (collider.IsTrigger)
            _triggers.Add(collider);
        else if (collider.Body is null)
            _immovables.Add(collider);
    }

    public void Remove(Collider2D collider, int layer)
    {
        Colliders.Remove(collider, layer);
        if (_immovables.Remove(collider))
            collider.Solid.StandDown();
        _triggers.Remove(collider);
    }

    public void Step(float seconds)
    {
        if (_bodies.Count == 0)
            return;

        foreach (var collider in _immovables)
            collider.Solid.StandIn(_solver);
        foreach (var body in _bodies)
            body.BeforeStep();

        _solver.Step(seconds, ref _iterations);
        _solver.ClearForces();

        foreach (var body in _bodies)
            body.AfterStep();
        _triggers.Update();
    }
}
