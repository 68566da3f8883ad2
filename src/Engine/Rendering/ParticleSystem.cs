namespace Kivo.Engine;

/// <summary>Throws out copies of one sprite, which then fly free in the world. Distances are in pixels of art.</summary>
public sealed class ParticleSystem : Renderer
{
    const float FadeInShare = 0.1f;
    const float FadeOutShare = 0.4f;

    readonly List<Particle> particles = [];
    float emitting, owed;

    public Sprite? Sprite { get; set; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    /// <summary>Particles thrown at once when it starts.</summary>
    public int Burst { get; set; }

    public float StartLifetime { get; set; } = 1;

    public Color StartColor { get; set; } = Color.White;

    /// <summary>For how long it emits, unless it loops.</summary>
    public float Duration { get; set; } = 1;

    public bool Loop { get; set; } = true;

    /// <summary>Whether it starts whenever its node becomes active.</summary>
    public bool PlayOnAwake { get; set; } = true;

    /// <summary>The lowest and highest starting speed.</summary>
    public Vector2 Speed { get; set; } = new(50, 100);

    /// <summary>Degrees clockwise from the node's up.</summary>
    public float Direction { get; set; }

    /// <summary>The whole width of the fan, in degrees.</summary>
    public float Spread { get; set; }

    /// <summary>The size of the box in which particles appear.</summary>
    public Vector2 Area { get; set; }

    /// <summary>Acceleration towards the bottom of the screen.</summary>
    public float Gravity { get; set; }

    /// <summary>The fastest turning, either way, in degrees a second.</summary>
    public float Spin { get; set; }

    /// <summary>The scale at birth and at death.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    public bool Fade { get; set; } = true;

    /// <summary>Whether it is emitting.</summary>
    public bool IsPlaying { get; private set; }

    public int ParticleCount => particles.Count;

    public void Play()
    {
        if (!IsPlaying)
            (IsPlaying, emitting, owed) = (true, 0, Burst);
    }

    /// <summary>Stops emitting; the particles in the air live on.</summary>
    public void Stop() => IsPlaying = false;

    public void SetPlaying(bool playing)
    {
        if (playing)
            Play();
        else
            Stop();
    }

    protected override void OnEnable()
    {
        if (PlayOnAwake)
            Play();
    }

    protected override void OnDisable() => particles.Clear();

    protected internal override void LateUpdate()
    {
        if (IsPlaying)
        {
            for (owed += Rate * Time.DeltaTime; owed >= 1; owed--)
                Emit();
            emitting += Time.DeltaTime;
            IsPlaying = Loop || emitting < Duration;
        }
        particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
    }

    internal override void Draw(in Pen pen)
    {
        if (Sprite is null)
            return;
        foreach (Particle particle in particles)
        {
            float age = particle.Age, life = age / particle.Lifetime;
            float fall = Gravity * particle.Scale * age * age / 2;
            Vector2 position = particle.Origin + particle.Velocity * age - Vector2.UnitY * fall;
            Matrix3x2 placement = Matrix3x2.CreateScale(particle.Scale * float.Lerp(Size.X, Size.Y, life))
                * Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Spin * age))
                * Matrix3x2.CreateTranslation(position);
            float alpha = Fade ? Mathf.Clamp01(MathF.Min(life / FadeInShare, (1 - life) / FadeOutShare)) : 1;
            pen.Tinted(particle.Color.Faded(alpha)).Draw(Sprite, placement, this);
        }
    }

    void Emit()
    {
        float scale = PixelSize * MathF.Abs(Node.LossyScale.Y);
        Vector2 place = Area * new Vector2(Rng.Range(-0.5f, 0.5f), Rng.Range(-0.5f, 0.5f));
        Vector2 velocity = Vectors.FromHeading(90 - Direction + Spread * Rng.Range(-0.5f, 0.5f)) * Rng.Range(Speed.X, Speed.Y);
        particles.Add(new Particle(
            Time.FrameCount, StartLifetime, Node.ToWorld(place * PixelSize),
            Vector2.TransformNormal(velocity * PixelSize, Node.LocalToWorld), scale, Rng.Range(-Spin, Spin), StartColor));
    }

    // A particle's flight follows from its birth alone, so nothing is integrated.
    readonly record struct Particle(
        int Born, float Lifetime, Vector2 Origin, Vector2 Velocity, float Scale, float Spin, Color Color)
    {
        public float Age => (Time.FrameCount - Born) * Time.DeltaTime;
    }
}
