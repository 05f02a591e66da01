namespace Moltra.Platform;

/// <summary>One kind of particle in an effect. Pairs are the least and the most that a particle draws.</summary>
public sealed record ParticleStyle
{
    /// <summary>What is drawn in the world; a size of 1 shows it as built.</summary>
    public Shape? Shape { get; init; }

    /// <summary>What is drawn on a canvas, as wide as the size.</summary>
    public Sprite? Sprite { get; init; }

    /// <summary>In one burst, or alive at once in a stream.</summary>
    public int Count { get; init; } = 10;

    /// <summary>Born steadily until the effect is stopped, rather than all at once.</summary>
    public bool Streams { get; init; }

    /// <summary>Seconds over which the births of a burst are spread.</summary>
    public float Stagger { get; init; }

    public (float Least, float Most) Seconds { get; init; } = (0.5f, 0.8f);
    public (float Least, float Most) Speed { get; init; }
    public (float Least, float Most) Size { get; init; } = (1, 1);

    /// <summary>Half the size of the box in which they are born.</summary>
    public Vector3 Area { get; init; }

    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>Degrees away from <see cref="Direction"/>: (0, 180) is every way, (90, 90) an even ring.</summary>
    public (float Least, float Most) Spread { get; init; } = (0, 180);

    /// <summary>Negative for what rises.</summary>
    public float Gravity { get; init; }

    /// <summary>The rate, per second, at which the air slows them.</summary>
    public float Drag { get; init; }

    /// <summary>The fastest, in degrees a second.</summary>
    public float Spin { get; init; }

    public ParticleFacing Facing { get; init; }

    /// <summary>The factor of the size over a life.</summary>
    public PoseKey[] Growth { get; init; } = [(0, 0.4f), (0.15f, 1, Ease.OutQuad), (1, 0, Ease.InQuad)];

    /// <summary>Each particle takes the next of these.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>Turns transparent over its life. Shrinking is cheaper to draw.</summary>
    public bool Fades { get; init; }

    /// <summary>Whether the effect's start colour applies.</summary>
    public bool Tinted { get; init; } = true;

    /// <summary>From 0 (lit) to 1 (shown in its plain colour).</summary>
    public float Emission { get; init; } = 0.35f;

    internal float LongestSeconds => Stagger + Seconds.Most;

    internal float Reach => Area.Length() + Speed.Most * Travel(Seconds.Most) + Math.Abs(Drop(Seconds.Most)) + 2 * Size.Most;

    /// <summary>A particle is a function of its number and the time, so nothing is simulated or stored.</summary>
    /// <param name="age">Seconds since the effect began.</param>
    /// <param name="stoppedAt">The age after which a stream bears no more.</param>
    internal bool TrySample(uint seed, int index, double age, double stoppedAt, out Particle particle)
    {
        particle = default;
        var firstBirth = (Streams ? Seconds.Most : Stagger) * index / Count;
        var generation = Streams ? Math.Floor((age - firstBirth) / Seconds.Most) : 0;
        var birth = firstBirth + generation * Seconds.Most;
        if (age < firstBirth || Streams && birth > stoppedAt) return false;

        var draws = new Draws(seed + (uint)index * 7919 + (uint)generation * 104729);
        var time = (float)(age - birth);
        var life = time / draws.Next(Seconds);
        if (life >= 1) return false;

        var heading = Heading(draws.Next(Spread), (index + draws.Next((0, 0.8f))) / Count + (float)(generation * 0.382 % 1));
        var color = Colors[index % Colors.Length];
        particle = new Particle(
            Position: draws.InCube() * Area + heading * draws.Next(Speed) * Travel(time),
            Drop(time),
            heading,
            Size: draws.Next(Size) * PoseKey.Sample(Growth, life).X,
            Axis: draws.InCube().Normalized(),
            Turn: Spin == 0 ? 0 : float.DegreesToRadians(draws.Next((0, 360)) + draws.Next((-Spin, Spin)) * time),
            Color: Fades ? color.WithAlpha(color.A * (1 - life * life)) : color);
        return true;
    }

    /// <summary>The way covered by a start speed of 1.</summary>
    float Travel(float time) => Drag > 0 ? (1 - MathF.Exp(-Drag * time)) / Drag : time;

    float Drop(float time) => Gravity * (Drag > 0 ? (time - Travel(time)) / Drag : time * time / 2);

    Vector3 Heading(float degreesOff, float turnsAround)
    {
        var (outward, forward) = float.SinCosPi(degreesOff / 180);
        var (sin, cos) = float.SinCosPi(2 * turnsAround);
        return Vector3.Transform(new Vector3(outward * cos, forward, outward * sin), Rotations.FromTo(Vector3.UnitY, Direction));
    }

    /// <summary>A generator of its own, as drawing must leave the run's chance alone.</summary>
    struct Draws(uint state)
    {
        public float Next((float Least, float Most) range)
        {
            var bits = state += 0x9E3779B9;
            bits = (bits ^ bits >> 16) * 0x21F0AAAD;
            bits = (bits ^ bits >> 15) * 0x735A2D97;
            return float.Lerp(range.Least, range.Most, (bits >> 8) / (float)(1 << 24));
        }

        public Vector3 InCube() => new(Next((-1, 1)), Next((-1, 1)), Next((-1, 1)));
    }
}
