using System.Runtime.InteropServices;

namespace Millrace.Engine;

/// <summary>Throws particles from its object: a burst on each <see cref="Play"/>, and a stream while playing.</summary>
public sealed class ParticleEmitter : Component
{
    private static readonly Icon Disc = new((Shape.Circle(0, 0, 0.94f), Color.White));

    private readonly List<Particle> _particles = [];
    private float _playTime;
    private float _owed;

    public Icon Sprite { get; init; } = Disc;
    public int Burst { get; init; }

    /// <summary>Particles a second while playing.</summary>
    public float Rate { get; set; }

    /// <summary>How long a stream plays before it stops by itself.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;
    public bool PlaysWhenEnabled { get; init; }

    /// <summary>Destroys its object once it has played and the last particle is gone.</summary>
    public bool DestroysWhenDone { get; init; }

    /// <summary>Half the size of the box, in the object's space, that particles start in.</summary>
    public Vector3 Extents { get; init; }

    /// <summary>In the object's space.</summary>
    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>How far, in degrees, a particle may stray from the direction; 180 is every way.</summary>
    public float Spread { get; init; } = 25;
    public Between Speed { get; init; } = 2;
    public Between Lifetime { get; init; } = 1;
    public Between Size { get; init; } = 0.3f;

    /// <summary>Degrees a second. Particles that spin also start at a random angle.</summary>
    public Between Spin { get; init; }

    /// <summary>The size at the end of life, as a share of the size at birth.</summary>
    public float EndSize { get; init; } = 1;

    /// <summary>The share of its life after which a particle fades out.</summary>
    public float FadeFrom { get; init; } = 0.6f;

    /// <summary>Downward acceleration.</summary>
    public float Gravity { get; init; }
    public float Drag { get; init; }
    public Color StartColor { get; set; } = Color.White;

    /// <summary>When there are any, each particle multiplies the start colour by one of these.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [];

    public bool IsPlaying { get; private set; }
    public ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(_particles);

    /// <summary>Also plays the emitters of its children, so that one effect can be made of several.</summary>
    public void Play()
    {
        foreach (var emitter in Owner.FindAll<ParticleEmitter>())
            emitter.Begin();
    }

    /// <summary>Stops emitting, in its children too. What is in the air lives on.</summary>
    public void Stop()
    {
        foreach (var emitter in Owner.FindAll<ParticleEmitter>(includeInactive: true))
            emitter.IsPlaying = false;
    }

    protected internal override void WhenEnabled()
    {
        Running<ParticleEmitter>.Add(this);
        if (PlaysWhenEnabled)
            Begin();
    }

    protected internal override void WhenDisabled()
    {
        Running<ParticleEmitter>.Remove(this);
        IsPlaying = false;
        _particles.Clear();
    }

    protected internal override void LateFrame()
    {
        if (!IsPlaying && _particles.Count == 0)
            return;

        var delta = Time.Delta;
        if (IsPlaying)
            Stream(delta);
        Fly(delta);
        if (DestroysWhenDone && !IsPlaying && _particles.Count == 0)
            Owner.Destroy();
    }

    private void Begin() => (IsPlaying, _playTime, _owed) = (true, 0, Burst);

    private void Stream(float delta)
    {
        for (_owed += Rate * delta; _owed >= 1; _owed--)
            Emit(Dice.Cosmetic);
        _playTime += delta;
        IsPlaying = Rate > 0 && _playTime < Duration;
    }

    private void Emit(Random random)
    {
        var height = random.Range(Maths.Cos(Spread), 1);
        var (sin, cos) = MathF.SinCos(random.Range(0, MathF.Tau));
        var inCone = new Vector3(new Vector2(cos, sin) * MathF.Sqrt(1 - height * height), height);
        var color = Colors.Count == 0 ? StartColor : StartColor * Colors[random.Next(Colors.Count)];
        _particles.Add(
            new()
            {
                Position = Owner.ToWorld(random.InsideBox(Extents)),
                Velocity =
                    Vector3.Transform(inCone, Owner.Rotation * Rotations.LookAlong(Direction)) * Speed.Draw(random),
                Color = color,
                StartAlpha = color.A,
                StartSize = Size.Draw(random),
                Lifetime = Lifetime.Draw(random),
                Spin = Spin.Draw(random),
                Angle = Spin == default ? 0 : random.Range(0, 360),
            }
        );
    }

    private void Fly(float delta)
    {
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            particle.Age += delta;
            var life = particle.Age / particle.Lifetime;
            particle.Velocity = (particle.Velocity - Vector3.UnitY * (Gravity * delta)) / (1 + Drag * delta);
            particle.Position += particle.Velocity * delta;
            particle.Angle += particle.Spin * delta;
            particle.Size = particle.StartSize * float.Lerp(1, EndSize, life);
            particle.Color = particle.Color.WithAlpha(particle.StartAlpha * (1 - Maths.InverseLerp(FadeFrom, 1, life)));
        }
        _particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
    }
}
