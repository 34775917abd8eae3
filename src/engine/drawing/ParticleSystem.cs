namespace Drovanite.Engine;

/// <summary>A value drawn evenly between two ends. A single number or a pair converts to one.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) ends) => new(ends.Min, ends.Max);

    public float Draw(Random random) => float.Lerp(Min, Max, random.NextSingle());
}

/// <summary>A live particle, in its system's <see cref="ParticleSystem.ToWorld"/> space.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;

    /// <summary>Its width now.</summary>
    public float Size;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Angle;

    public Color Color;
    public float Age;

    internal float Lifetime;
    internal float Spin;
    internal float FullSize;
    internal float FullAlpha;
}

/// <summary>Emits and moves particles, which a <see cref="ParticleRenderer"/> on the same object shows.</summary>
public sealed class ParticleSystem : Component
{
    static readonly RunLocal<Random> Chance = new(Dice.Fork);

    Particle[] _particles = [];
    int _count;
    float _time;
    float _owed;
    bool _flat;

    public bool PlaysOnEnable { get; init; } = true;

    /// <summary>Seconds from <see cref="Play"/> to the first particle.</summary>
    public float Delay { get; init; }

    /// <summary>Particles emitted together at the start, and at the start of every loop.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second, for the <see cref="Duration"/>.</summary>
    public float Rate { get; set; }

    public float Duration { get; init; } = 1;
    public bool Loops { get; init; }
    public int MaxParticles { get; init; } = 256;

    /// <summary>Particles stay behind when the object moves.</summary>
    public bool InWorldSpace { get; init; }

    /// <summary>The size of the box, around the object's origin, in which particles are born.</summary>
    public Vector3 Box { get; init; }

    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>Degrees by which a particle may stray from the direction: 180 is every way. On a canvas they stay in its plane.</summary>
    public float Cone { get; init; } = 180;

    public Spread Lifetime { get; init; } = 1;
    public Spread Speed { get; init; }
    public Spread Size { get; init; } = 1;

    /// <summary>Degrees a second. A particle that spins also starts at any angle.</summary>
    public Spread Spin { get; init; }

    public Vector3 Gravity { get; init; }

    /// <summary>Speed falls by a factor of e this many times a second.</summary>
    public float Drag { get; init; }

    public Color StartColor { get; set; } = Color.White;

    /// <summary>Each particle takes one of these, multiplied by the <see cref="StartColor"/>.</summary>
    public Color[] Colors { get; init; } = [];

    /// <summary>A factor, by the part of its life that a particle has lived.</summary>
    public Easing SizeOverLife { get; init; } = static _ => 1;

    /// <inheritdoc cref="SizeOverLife"/>
    public Easing AlphaOverLife { get; init; } = static t => 1 - t * t * t;

    public bool IsEmitting { get; private set; }
    public bool IsStopped => !IsEmitting && _count == 0;
    public ReadOnlySpan<Particle> Particles => _particles.AsSpan(0, _count);
    public Matrix4x4 ToWorld => InWorldSpace ? Matrix4x4.Identity : Transform.ToWorld;

    /// <summary>Emits from the start. Live particles go on.</summary>
    public void Play() => (IsEmitting, _time, _owed) = (true, -Delay, Burst);

    /// <summary>Stops emitting. Live particles go on.</summary>
    public void Stop() => IsEmitting = false;

    public void Emit(int count)
    {
        int total = Math.Min(_count + count, MaxParticles);
        if (total > _particles.Length) Array.Resize(ref _particles, Math.Min(2 * total, MaxParticles));
        while (_count < total) _particles[_count++] = Create(Chance.Value);
    }

    protected override void OnEnabled()
    {
        _flat = SceneObject.GetInParents<Canvas>() is not null;
        if (PlaysOnEnable) Play();
    }

    protected override void OnDisabled() => (IsEmitting, _count) = (false, 0);

    protected override void OnLateFrame()
    {
        if (IsStopped) return;
        float seconds = Clock.Delta;
        Move(seconds);
        if (IsEmitting) EmitFor(seconds);
    }

    void EmitFor(float seconds)
    {
        _time += seconds;
        if (_time < 0) return;
        _owed += Rate * seconds;
        if (_time >= Duration && Loops) (_time, _owed) = (0, _owed + Burst);
        IsEmitting = Loops || (_time < Duration && Rate > 0);
        Emit((int)_owed);
        _owed %= 1;
    }

    void Move(float seconds)
    {
        float kept = MathF.Exp(-Drag * seconds);
        int alive = 0;
        foreach (ref var particle in _particles.AsSpan(0, _count))
        {
            particle.Age += seconds;
            if (particle.Age >= particle.Lifetime) continue;
            particle.Velocity = particle.Velocity * kept + Gravity * seconds;
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            Shape(ref particle);
            _particles[alive++] = particle;
        }

        _count = alive;
    }

    void Shape(ref Particle particle)
    {
        float lived = particle.Age / particle.Lifetime;
        particle.Size = particle.FullSize * SizeOverLife(lived);
        particle.Color = particle.Color.WithAlpha(particle.FullAlpha * AlphaOverLife(lived));
    }

    Particle Create(Random random)
    {
        var color = Colors.Length == 0 ? StartColor : StartColor * Colors[random.Next(Colors.Length)];
        var particle = new Particle
        {
            Position = Box * (new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()) - new Vector3(0.5f)),
            Velocity = Heading(random) * Speed.Draw(random),
            Angle = Spin == default ? 0 : 360 * random.NextSingle(),
            Color = color,
            Lifetime = MathF.Max(Lifetime.Draw(random), 0.001f),
            Spin = Spin.Draw(random),
            FullSize = Size.Draw(random),
            FullAlpha = color.A,
        };
        if (InWorldSpace)
        {
            particle.Position = Transform.PointToWorld(particle.Position);
            particle.Velocity = Vector3.TransformNormal(particle.Velocity, Transform.ToWorld);
            particle.FullSize *= MathF.Abs(Transform.WorldScale.X);
        }

        Shape(ref particle);
        return particle;
    }

    Vector3 Heading(Random random)
    {
        if (_flat) return Vector3.Transform(Vector3.Normalize(Direction), Rotations.Euler(0, 0, new Spread(-Cone, Cone).Draw(random)));
        float ahead = new Spread(MathF.Cos(float.DegreesToRadians(Cone)), 1).Draw(random);
        var (sin, cos) = MathF.SinCos(MathF.Tau * random.NextSingle());
        float aside = MathF.Sqrt(MathF.Max(0, 1 - ahead * ahead));
        return Vector3.Transform(new Vector3(aside * cos, aside * sin, ahead), Rotations.Look(Direction));
    }
}
