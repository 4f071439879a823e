using System.Numerics;

namespace WarWagon.Engine;

/// <summary>
/// A simple particle emitter for hits, explosions and flames. Particles live in world space (moving
/// the emitter leaves flying ones behind), run on game time, and are drawn with <see cref="sprite"/>
/// (a white square when none is set) through this renderer's material effects.
/// <para>Emission runs in cycles of <see cref="duration"/> seconds: each cycle starts with a burst of
/// <see cref="burstCount"/> particles and emits <see cref="emissionRate"/> particles a second over its
/// length. A one-shot system stops emitting after one cycle, a looping one starts the next.</para>
/// <para>Each particle starts at the emitter's position, heading along <see cref="direction"/> (in the
/// emitter's own axes, so it turns with the object) spread over <see cref="coneAngle"/>, at a speed
/// between <see cref="startSpeedMin"/> and <see cref="startSpeedMax"/>. Gravity pulls it down; its
/// colour goes from <see cref="startColor"/> to <see cref="endColor"/> and its size from
/// <see cref="startSize"/> to <see cref="startSize"/> × <see cref="endSizeScale"/> over its life. With a
/// <see cref="collisionPlaneY"/> it bounces off that world height, losing <see cref="collisionDamping"/>
/// of its speed each time. The emitter's x scale multiplies start speed and size.</para>
/// <para>The particles sit in a fixed array of <see cref="maxParticles"/>; emission beyond it is dropped,
/// so a running system allocates nothing.</para>
/// </summary>
public sealed class ParticleSystem : Renderer
{
    internal struct Particle
    {
        public Vector2 position;
        public Vector2 velocity;
        public float age;
        public float lifetime;
        public float size;
    }

    private static readonly Sprite whiteSquare = Sprite.Create("<particle>", Texture.white, pixelsPerUnit: 1f);
    private static int nextSeed;

    private readonly Random random = new(nextSeed++);
    private Particle[] particles = new Particle[64];
    private int count;
    private float cycleDuration = 1f;
    private float cycleTime, emissionDebt;
    private bool emitting, burstDue, playing;

    /// <summary>Drawn for every particle, fitted into a square of the particle's size; null draws a white square.</summary>
    public Sprite? sprite { get; set; }

    /// <summary>How many particles can be alive at once. Setting it clears the live ones.</summary>
    public int maxParticles
    {
        get => particles.Length;
        set
        {
            particles = new Particle[Math.Max(1, value)];
            count = 0;
        }
    }

    /// <summary>Starts again after each cycle instead of stopping.</summary>
    public bool loop { get; set; }

    /// <summary>Seconds of one emission cycle (at least 0.01).</summary>
    public float duration
    {
        get => cycleDuration;
        set => cycleDuration = Math.Max(0.01f, value);
    }

    /// <summary>Particles emitted at once when a cycle starts.</summary>
    public int burstCount { get; set; }

    /// <summary>Particles emitted per second during a cycle.</summary>
    public float emissionRate { get; set; }

    /// <summary>Seconds a particle lives.</summary>
    public float startLifetime { get; set; } = 1f;

    public float startSpeedMin { get; set; } = 1f;
    public float startSpeedMax { get; set; } = 1f;

    /// <summary>Edge of a particle's square at birth, in world units.</summary>
    public float startSize { get; set; } = 0.2f;

    /// <summary>Size at the end of a particle's life as a multiple of its start size.</summary>
    public float endSizeScale { get; set; } = 1f;

    /// <summary>Middle of the emission cone in the emitter's own x-y axes.</summary>
    public Vector2 direction { get; set; } = Vector2.UnitY;

    /// <summary>Full width in degrees of the cone particles leave in; 0 sends all along <see cref="direction"/>.</summary>
    public float coneAngle { get; set; }

    /// <summary>Downward acceleration in world units per second squared.</summary>
    public float gravity { get; set; }

    public Color startColor { get; set; } = Color.white;
    public Color endColor { get; set; } = Color.white;

    /// <summary>World height particles bounce off when falling below it; null for none.</summary>
    public float? collisionPlaneY { get; set; }

    /// <summary>Share of its speed a particle loses at each bounce, in [0, 1].</summary>
    public float collisionDamping { get; set; } = 0.5f;

    /// <summary>Plays whenever the object becomes active (on by default, so pooled effects replay).</summary>
    public bool playOnEnable { get; set; } = true;

    /// <summary>From <see cref="Play"/> until <see cref="Stop"/>, or until a one-shot cycle has ended and its last particle died.</summary>
    public bool isPlaying => playing;

    public int particleCount => count;

    internal ReadOnlySpan<Particle> liveParticles => particles.AsSpan(0, count);

    /// <summary>Starts a new cycle, with its burst, from the next frame; particles still alive fly on.</summary>
    public void Play()
    {
        playing = emitting = burstDue = true;
        cycleTime = emissionDebt = 0f;
    }

    /// <summary>Stops emitting; live particles fly on unless <paramref name="clear"/>.</summary>
    public void Stop(bool clear = false)
    {
        playing = emitting = burstDue = false;
        if (clear) count = 0;
    }

    /// <summary>Emits <paramref name="amount"/> particles now (as many as there is room for).</summary>
    public void Emit(int amount)
    {
        var origin = transform.position;
        float scale = MathF.Abs(transform.lossyScale.X);
        var axis = direction.LengthSquared() > 0f ? Vector2.Normalize(direction) : Vector2.UnitY;
        for (int i = 0; i < amount && count < particles.Length; i++)
        {
            float spread = (Next() - 0.5f) * coneAngle * Mathf.Deg2Rad;
            var local = Vector2.Transform(axis, Matrix3x2.CreateRotation(spread));
            var heading = transform.TransformDirection(new Vector3(local, 0f));
            float speed = (startSpeedMin + (startSpeedMax - startSpeedMin) * Next()) * scale;
            particles[count++] = new Particle
            {
                position = new Vector2(origin.X, origin.Y),
                velocity = new Vector2(heading.X, heading.Y) * speed,
                lifetime = startLifetime,
                size = startSize * scale,
            };
        }
    }

    protected internal override void OnEnable()
    {
        if (playOnEnable) Play();
    }

    protected internal override void OnDisable() => Stop(clear: true);

    protected internal override void Update()
    {
        float dt = Time.deltaTime;
        if (dt <= 0f) return;
        if (emitting) EmitFor(dt);
        Simulate(dt);
        if (!emitting && count == 0) playing = false;
    }

    private void EmitFor(float dt)
    {
        if (burstDue)
        {
            burstDue = false;
            Emit(burstCount);
        }
        float emitSpan = loop ? dt : Math.Min(dt, cycleDuration - cycleTime);
        emissionDebt += emissionRate * emitSpan;
        int whole = (int)emissionDebt;
        emissionDebt -= whole;
        Emit(whole);

        cycleTime += dt;
        if (cycleTime < cycleDuration) return;
        if (loop)
        {
            cycleTime -= cycleDuration;
            burstDue = true;
        }
        else emitting = false;
    }

    private void Simulate(float dt)
    {
        float keep = 1f - Mathf.Clamp01(collisionDamping);
        for (int i = 0; i < count; i++)
        {
            ref var p = ref particles[i];
            p.age += dt;
            if (p.age >= p.lifetime)
            {
                particles[i--] = particles[--count];
                continue;
            }
            p.velocity.Y -= gravity * dt;
            p.position += p.velocity * dt;
            if (collisionPlaneY is float floor && p.position.Y < floor && p.velocity.Y < 0f)
            {
                p.position.Y = floor;
                p.velocity = new Vector2(p.velocity.X * keep, -p.velocity.Y * keep);
            }
        }
    }

    protected internal override void Draw(IGraphics graphics, in Matrix3x2 worldToDesign)
    {
        var shown = sprite ?? whiteSquare;
        var bounds = shown.bounds;
        var pixelsToUnitSquare = SpritePixelsToLocal(shown) * Matrix3x2.CreateScale(1f / MathF.Max(bounds.X, bounds.Y));
        for (int i = 0; i < count; i++)
        {
            ref readonly var p = ref particles[i];
            float life = p.age / p.lifetime;
            var color = Color.Lerp(startColor, endColor, life);
            if (color.a <= 0f) continue;
            float size = p.size * Mathf.LerpUnclamped(1f, endSizeScale, life);
            var toDesign = pixelsToUnitSquare * Matrix3x2.CreateScale(size) * Matrix3x2.CreateTranslation(p.position) * worldToDesign;
            DrawWithEffects(graphics, shown.texture, shown.rect, toDesign, color);
        }
    }

    /// <summary>A float in [0, 1) from this emitter's own random stream, so effects never shift the game's rolls.</summary>
    private float Next() => (float)random.NextDouble();
}
