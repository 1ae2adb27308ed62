using System.Runtime.InteropServices;

namespace Engine;

/// <summary>A burst of small sprites that fly out from the object, spin, shrink and fade.</summary>
public sealed class ParticleSystem : Renderer
{
    private readonly List<Particle> _particles = [];

    /// <summary>Each particle takes the next of these.</summary>
    public required IReadOnlyList<Sprite> Sprites { get; init; }

    public int Count { get; init; } = 12;

    /// <summary>The longest life in seconds; each particle gets most of it.</summary>
    public float Lifetime { get; init; } = .7f;

    /// <summary>The highest starting speed; each particle gets half of it or more.</summary>
    public float Speed { get; init; } = 400;

    /// <summary>The share of its speed that a particle loses in a second.</summary>
    public float Drag { get; init; } = 2;

    public Vector2 Gravity { get; init; }

    /// <summary>The fastest turn either way, in degrees a second.</summary>
    public float Spin { get; init; } = 240;

    public bool PlaysWhenEnabled { get; init; }

    public bool IsPlaying => _particles.Count > 0;

    public void Play()
    {
        // Looks must not use up the game's luck, or a seeded run would depend on what happened to be shown.
        var random = Random.Shared;
        for (int i = 0; i < Count; i++)
        {
            _particles.Add(new Particle
            {
                Sprite = Sprites[i % Sprites.Count],
                Velocity = Vectors.FromAngle((i + random.NextSingle()) * 360 / Count) * Speed * (1 + random.NextSingle()) / 2,
                Spin = float.DegreesToRadians(Spin) * (2 * random.NextSingle() - 1),
                Lifetime = Lifetime * (.7f + .3f * random.NextSingle()),
            });
        }
    }

    public void Stop() => _particles.Clear();

    internal override void Draw(Painter painter, in Matrix3x2 toScreen)
    {
        foreach (var particle in _particles)
        {
            float left = 1 - Ease.InCubic(particle.Age / particle.Lifetime);
            var place = Matrix3x2.CreateScale((1 + left) / 2) * Matrix3x2.CreateRotation(particle.Spin * particle.Age);
            place.Translation = particle.Position;
            painter.Draw(particle.Sprite, place * toScreen, Color.WithAlpha((byte)(Color.Alpha * left)));
        }
    }

    protected override void OnEnabled()
    {
        if (PlaysWhenEnabled) Play();
    }

    protected override void OnDisabled() => Stop();

    protected override void OnUpdate()
    {
        if (!IsPlaying) return;
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            particle.Age += Clock.DeltaTime;
            particle.Velocity += (Gravity - particle.Velocity * Drag) * Clock.DeltaTime;
            particle.Position += particle.Velocity * Clock.DeltaTime;
        }
        _particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
    }

    private struct Particle
    {
        public Sprite Sprite;
        public Vector2 Position;
        public Vector2 Velocity;
        public float Spin;
        public float Age;
        public float Lifetime;
    }
}
