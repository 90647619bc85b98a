using nkast.Aether.Physics2D.Dynamics;

namespace Engine;

/// <summary>
/// Lets forces and collisions move an object in X and Y during the fixed steps. Moving its transform by hand
/// teleports it. A body that leaves the simulation costs nothing and comes back at rest.
/// </summary>
public sealed class Body2D : Component
{
    private const float SmallestJump = 1e-4f;

    public float Mass { get; set; } = 1;

    /// <summary>How fast the body slows down. Under a steady force it settles at force / (mass × drag).</summary>
    public float Drag { get; set; }

    /// <summary>Whether collisions leave the rotation alone.</summary>
    public bool FixedRotation
    {
        get => Simulation.FixedRotation;
        set => Simulation.FixedRotation = value;
    }

    /// <summary>While this is off, the body and its colliders are out of the world.</summary>
    public bool Simulated
    {
        get;
        set
        {
            field = value;
            RefreshPresence();
        }
    } = true;

    public Vector2 Velocity
    {
        get => Simulation.LinearVelocity.ToEngine();
        set => Simulation.LinearVelocity = value.ToSolver();
    }

    internal Body Simulation { get; } =
        new() { BodyType = BodyType.Dynamic, FixedRotation = true, SleepingAllowed = false };

    internal List<Collider2D> Colliders { get; } = [];
    internal bool IsInWorld { get; private set; }

    /// <summary>Pushes the body for the length of the next fixed step.</summary>
    public void AddForce(Vector2 force)
    {
        if (IsInWorld)
            Simulation.ApplyForce(force.ToSolver());
    }

    /// <summary>Tells the solver what the game has changed since the last step.</summary>
    internal void BeforeStep()
    {
        var position = Transform.Position.XY;
        var angle = FixedRotation ? 0 : Transform.Rotation.EulerAngles.Z * Maths.DegreesToRadians;
        if (Vector2.DistanceSquared(position, Simulation.Position.ToEngine()) > SmallestJump * SmallestJump
            || (angle != Simulation.Rotation
                && MathF.Abs(MathF.IEEERemainder(angle - Simulation.Rotation, MathF.Tau)) > SmallestJump))
        {
            Simulation.MoveTo(position, angle);
        }

        var worldToBody = Matrix3x2.CreateTranslation(-position);
        if (!FixedRotation)
            worldToBody *= Matrix3x2.CreateRotation(-angle);
        foreach (var collider in Colliders)
            collider.Solid.Follow(Simulation, worldToBody);

        Simulation.Mass = Mass;
        Simulation.LinearDamping = Simulation.AngularDamping = Drag;
    }

    internal void AfterStep()
    {
        Transform.Position = Simulation.Position.ToEngine().WithZ(Transform.Position.Z);
        if (!FixedRotation)
            Transform.Rotation = Quaternion.AboutZ(Simulation.Rotation * Maths.RadiansToDegrees);
    }

    protected override void Wake()
    {
        foreach (var collider in SceneObject.GetAllInChildren<Collider2D>())
            collider.FindBody();
    }

    protected override void OnActivate() => RefreshPresence();

    protected override void OnDeactivate() => RefreshPresence();

    private void RefreshPresence()
    {
        if (IsInWorld == (Simulated && IsActiveAndEnabled))
            return;

        IsInWorld = !IsInWorld;
        if (IsInWorld)
        {
            Simulation.MoveTo(Transform.Position.XY, Simulation.Rotation);
            Physics2D.World.Add(this);
        }
        else
        {
            Physics2D.World.Remove(this);
            Simulation.ResetDynamics();
        }

        for (var i = 0; i < Colliders.Count; i++)
            Colliders[i].RefreshPresence();
    }
}
