using System.Runtime.InteropServices;

namespace Engine;

/// <summary>
/// Throws copies of one sprite into the world, on game time: a burst whenever it is activated, then a steady stream.
/// Lengths follow the object's scale. It has its own random numbers, so that effects never change how a game goes.
/// </summary>
public sealed class ParticleEmitter : Renderer
{
    private static readonly RunLocal<Random> Chance = new(() => new Random(Run.Current.Host.Seed));

    private readonly List<Particle> _particles = [];
    private bool _hasBurst;
    private float _owed;

    public required Sprite Sprite { get; set; }

    /// <summary>How many particles appear at once.</summary>
    public int Burst { get; set; }

    /// <summary>How many particles appear each second.</summary>
    public float Rate { get; set; }

    /// <summary>Switches the object off once the last particle has gone, which hands a pooled one back.</summary>
    public bool DeactivateWhenDone { get; set; }

    /// <summary>The width and height of the rectangle round the object in which particles appear.</summary>
    public Vector2 Area { get; set; }

    /// <summary>The angle of the fan round the object's up axis in which particles leave, in degrees.</summary>
    public float Spread { get; set; } = 360;

    public (float Min, float Max) Life { get; set; } = (0.4f, 0.6f);
    public (float Min, float Max) Speed { get; set; }

    /// <summary>A particle's width in world units.</summary>
    public (float Min, float Max) Size { get; set; } = (0.3f, 0.5f);

    /// <summary>A particle's turn when it appears, in degrees.</summary>
    public (float Min, float Max) Angle { get; set; }

    /// <summary>Degrees a second.</summary>
    public (float Min, float Max) Spin { get; set; }

    /// <summary>The pull downwards, in units a second squared. Smoke has a negative one.</summary>
    public float Gravity { get; set; }

    /// <summary>The rate at which particles lose their speed, per second.</summary>
    public float Drag { get; set; }

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Colors { get; set; } = [Color.White];

    public AnimationCurve? SizeOverLife { get; set; }
    public AnimationCurve? AlphaOverLife { get; set; } = FadeAtTheEnd;

    private static AnimationCurve FadeAtTheEnd { get; } = AnimationCurve.Through((0.5f, 1), (1, 0));

    public void Emit(int count)
    {
        var scale = MathF.Abs(Transform.WorldScale.Y);
        for (var i = 0; i < count; i++)
        {
            var offset = Area * new Vector2(Pick((-0.5f, 0.5f)), Pick((-0.5f, 0.5f)));
            _particles.Add(new Particle
            {
                Position = Transform.TransformPoint(offset.WithZ()),
                Velocity = Transform.Up.XY.Rotated(Pick((-Spread / 2, Spread / 2))) * Pick(Speed) * scale,
                Size = Pick(Size) * scale,
                Angle = Pick(Angle),
                Spin = Pick(Spin),
                Life = Pick(Life),
                Color = Colors[Chance.Value.Next(Colors.Length)],
            });
        }
    }

    public override void Draw(DrawList list, Camera camera)
    {
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            var progress = particle.Age / particle.Life;
            var center = camera.Projection.ToScreen(particle.Position, out var pixelsPerUnit);
            var width = particle.Size * pixelsPerUnit * (SizeOverLife?.Evaluate(progress) ?? 1);
            var alpha = particle.Color.A * (AlphaOverLife?.Evaluate(progress) ?? 1);
            list.AddStamp(Sprite, center, width, particle.Color.WithAlpha(alpha), particle.Angle);
        }
    }

    protected override void OnDeactivate()
    {
        _particles.Clear();
        (_hasBurst, _owed) = (false, 0);
    }

    // The burst waits until now, so that whoever activated the object has had time to place it.
    protected override void LateUpdate()
    {
        var seconds = Clock.DeltaTime;
        if (seconds == 0)
            return;

        Advance(seconds);
        if (!_hasBurst)
            Emit(Burst);

        _hasBurst = true;
        if (Rate > 0)
        {
            _owed += Rate * seconds;
            Emit((int)_owed);
            _owed %= 1;
        }
        else if (DeactivateWhenDone && _particles.Count == 0)
        {
            SceneObject.SetActive(false);
        }
    }

    private static float Pick((float Min, float Max) range) =>
        float.Lerp(range.Min, range.Max, Chance.Value.NextSingle());

    private void Advance(float seconds)
    {
        var damping = MathF.Exp(-Drag * seconds);
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            particle.Age += seconds;
            particle.Velocity = particle.Velocity * damping - new Vector2(0, Gravity * seconds);
            particle.Position += (particle.Velocity * seconds).WithZ();
            particle.Angle += particle.Spin * seconds;
        }

        _particles.RemoveAll(static particle => particle.Age >= particle.Life);
    }

    private struct Particle
    {
        public Vector3 Position;
        public Vector2 Velocity;
        public float Size, Angle, Spin, Age, Life;
        public Color Color;
    }
}
