namespace Quorvale.Engine.Animation;

/// <summary>The look of a particle effect. Lengths are in the emitter's own units: cells on the map, pixels in the interface.</summary>
public sealed record ParticleStyle(Picture Picture)
{
    /// <summary>Particles thrown at once by <see cref="ParticleEmitter.Play"/>.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second while playing.</summary>
    public float Rate { get; init; }

    public float Lifetime { get; init; } = 0.7f;

    public float Size { get; init; } = 0.2f;

    public float Speed { get; init; } = 1;

    /// <summary>How far from the emitter a particle may appear.</summary>
    public float Radius { get; init; }

    /// <summary>Degrees to either side of straight up; 180 is all round.</summary>
    public float Spread { get; init; } = 180;

    public float Gravity { get; init; }

    /// <summary>The fastest spin, in degrees a second.</summary>
    public float Spin { get; init; }

    public Curve SizeOverLife { get; init; } = Curve.Through((0, 0.3f), (0.2f, 1), (1, 0.4f));

    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];
}

/// <summary>Throws small pictures about. On the map they stay where they were thrown, so a moving emitter leaves a trail.</summary>
public sealed class ParticleEmitter(ParticleStyle style) : Visual
{
    // Decoration must not use up the draws that decide the game.
    private static readonly Random Scatter = new(1);

    private readonly List<Particle> particles = [];
    private double lastEmission;
    private bool isPlaying;

    public bool PlayOnEnable { get; init; }

    public bool IsPlaying
    {
        get => isPlaying;
        private set => SetDrawn(ref isPlaying, value);
    }

    protected internal override float Radius => IsPlaying || particles.Count > 0 ? FurthestReach : -1;

    internal override float FurthestReach => (style.Speed * style.Lifetime) + style.Radius + 2;

    public void Play()
    {
        NoteChange();
        IsPlaying = style.Rate > 0;
        lastEmission = Time.Elapsed;
        DropExpired(Time.Elapsed);
        for (var i = 0; i < style.Burst; i++)
        {
            Emit(Time.Elapsed);
        }
    }

    /// <summary>Ends the stream. Particles in the air live on.</summary>
    public void Stop() => SetDrawn(ref isPlaying, false);

    /// <summary>Starts or ends the stream. One that runs already is not started again.</summary>
    public void SetPlaying(bool isOn)
    {
        if (!isOn)
        {
            Stop();
        }
        else if (!IsPlaying)
        {
            Play();
        }
    }

    // A particle's path is a function of its age, so an effect that nobody sees costs nothing.
    // A stream sparkles for as long as it plays, and so moves on in the steps of ambient motion; a burst moves in every frame.
    protected internal override void Draw(Painter painter)
    {
        if (!IsPlaying && particles.Count == 0)
        {
            return;
        }

        var now = style.Rate > 0 ? Time.Ambient : Time.Elapsed;
        lastEmission = Math.Max(lastEmission, now - style.Lifetime);
        while (IsPlaying && lastEmission + (1 / style.Rate) <= now)
        {
            Emit(lastEmission += 1 / style.Rate);
        }

        DropExpired(now);
        foreach (var particle in particles)
        {
            var age = MathF.Max(0, (float)(now - particle.Birth));
            var life = age / style.Lifetime;
            var flight = (particle.Velocity * age * (1 - (life / 2))) + new Vector2(0, style.Gravity * age * age / 2);
            var center = particle.Offset + flight + (Object.HasRect ? Vector2.Zero : painter.ToLocal(particle.Origin));
            var turn = Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Spin * age));
            using var _ = painter.Transform(turn * Matrix3x2.CreateTranslation(center));
            var size = new Vector2(particle.Size * style.SizeOverLife.Evaluate(life));
            painter.DrawPicture(style.Picture, Box.Around(Vector2.Zero, size),
                (particle.Color * Color).Faded(Maths.Clamp01(3 * (1 - life))));
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Stop();
        particles.Clear();
    }

    private static float Between(float min, float max) => float.Lerp(min, max, Scatter.NextSingle());

    private void DropExpired(double now)
    {
        var expired = 0;
        while (expired < particles.Count && now - particles[expired].Birth >= style.Lifetime)
        {
            expired++;
        }

        particles.RemoveRange(0, expired);
    }

    private void Emit(double birth)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Between(-style.Spread, style.Spread)));
        particles.Add(new Particle(
            birth,
            Position,
            new Vector2(Between(-1, 1), Between(-0.6f, 0.6f)) * style.Radius,
            new Vector2(sin, -cos) * style.Speed * Between(0.5f, 1),
            style.Size * Between(0.7f, 1.1f),
            Between(-style.Spin, style.Spin),
            style.Colors[Scatter.Next(style.Colors.Count)]));
    }

    private readonly record struct Particle(double Birth, Vector3 Origin, Vector2 Offset, Vector2 Velocity, float Size, float Spin,
        Color Color);
}
