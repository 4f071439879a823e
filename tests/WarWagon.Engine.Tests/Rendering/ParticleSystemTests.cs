/*
 * Checks a particle system's emission, motion, bounce, pause, stop and drawing by ticking the
 * world in steps of 1/60 s. NewSystem applies a test's settings before it calls Play, so the first
 * cycle already runs with them. The tests then advance time and read particleCount, liveParticles
 * or the recorded draws; settings not given keep the component's defaults.
 */
using System.Numerics;

namespace WarWagon.Engine.Tests.Rendering;

[Collection("World")]
public sealed class ParticleSystemTests : IDisposable
{
    private const float Frame = 1f / 60f;
    private readonly World world = new();

    public void Dispose() => world.Dispose();

    private static ParticleSystem NewSystem(Action<ParticleSystem> setUp)
    {
        var system = new GameObject("Effect").AddComponent<ParticleSystem>();
        setUp(system);
        system.Play();
        return system;
    }

    private void Step(float seconds)
    {
        // Rounding matters because a quotient just under a whole number would lose a frame if cut:
        // 0.55 s must give 33 frames.
        int frames = (int)MathF.Round(seconds / Frame);
        for (int i = 0; i < frames; i++) world.Tick(Frame);
    }

    /// <summary>
    /// A full cycle gives 5 + 0.5 * 20 = 15. At 0.55 s a loop has that, a second burst of 5 and
    /// 0.05 * 20 = 1 more, so 21; at 1.05 s it has 15 + 15 + 5 + 1 = 36.
    /// </summary>
    [Theory]
    [InlineData(false, Frame, 5)]    // the burst
    [InlineData(false, 0.25f, 10)]   // plus 20 a second
    [InlineData(false, 1.5f, 15)]    // a one-shot stops after its cycle of 0.5 s
    [InlineData(true, 0.55f, 21)]    // a loop bursts again at each cycle and emits on
    [InlineData(true, 1.05f, 36)]
    public void EmitsItsBurstAndRateEachCycle(bool loop, float time, int expected)
    {
        var system = NewSystem(s => { s.burstCount = 5; s.emissionRate = 20; s.duration = 0.5f; s.loop = loop; s.startLifetime = 10; });

        Step(time);

        // One fewer is allowed, as a particle due right at the end may come a frame later. The 10
        // s lifetime keeps particles from dying, so the live count equals the number emitted.
        Assert.InRange(system.particleCount, expected - 1, expected);
    }

    [Fact]
    public void ParticlesDieAfterTheirLifetimeAndAOneShotEnds()
    {
        var system = NewSystem(s => { s.burstCount = 8; s.startLifetime = 0.5f; s.duration = 0.2f; });

        // At 0.45 s emission is over but the particles are still within their 0.5 s lifetime; 0.1
        // s more takes them past it.
        Step(0.45f);
        Assert.Equal(8, system.particleCount);
        Step(0.1f);

        Assert.Equal(0, system.particleCount);
        Assert.False(system.isPlaying);
    }

    [Fact]
    public void EmissionStopsAtTheCapacity()
    {
        var system = NewSystem(s => { s.maxParticles = 10; s.burstCount = 100; });

        world.Tick(Frame);

        Assert.Equal(10, system.particleCount);
    }

    [Theory]
    [InlineData(0f, 0f, 1f, 0f)]     // straight along the direction
    [InlineData(90f, 0f, 0f, 1f)]    // the direction turns with the emitter
    public void ParticlesHeadAlongTheDirectionInTheEmittersAxes(float emitterZ, float coneAngle, float expectedX, float expectedY)
    {
        var system = NewSystem(s =>
        {
            s.transform.eulerAngles = new Vector3(0, 0, emitterZ);
            s.direction = Vector2.UnitX;
            s.coneAngle = coneAngle;
            s.burstCount = 3;
            s.startSpeedMin = s.startSpeedMax = 2f;
        });

        // Speed 2 for 0.5 s covers 1 unit, the length of the expected vector. One frame's travel
        // is about 0.033, within the 0.05 allowed.
        Step(0.5f);

        foreach (var p in system.liveParticles.ToArray())
            Assert.True(Vector2.Distance(new Vector2(expectedX, expectedY), p.position) < 0.05f, $"at {p.position}");
    }

    [Fact]
    public void TheConeSpreadsHeadingsWithinItsWidth()
    {
        var system = NewSystem(s => { s.coneAngle = 90f; s.burstCount = 50; s.startSpeedMin = 1f; s.startSpeedMax = 3f; });

        world.Tick(Frame);

        foreach (var p in system.liveParticles.ToArray())
        {
            // With x passed first, Atan2 measures the angle from the y axis, the heading used when
            // no direction is set. A 90 degree cone reaches 45 degrees to each side; the extra
            // 0.01 is for rounding.
            float offAxis = MathF.Abs(MathF.Atan2(p.velocity.X, p.velocity.Y)) * Mathf.Rad2Deg;
            Assert.InRange(offAxis, 0f, 45.01f);
            Assert.InRange(p.velocity.Length(), 1f, 3f);
        }
    }

    [Fact]
    public void ParticlesBounceOffTheCollisionPlaneLosingSpeed()
    {
        var system = NewSystem(s =>
        {
            s.burstCount = 1;
            s.startSpeedMin = s.startSpeedMax = 0f;
            s.gravity = 10f;
            s.collisionPlaneY = -1f;
            s.collisionDamping = 0.5f;
            s.startLifetime = 5f;
        });

        float lowest = 0f, highestAfterBounce = float.MinValue;
        bool bounced = false;
        // Falling 1 unit at gravity 10 takes about 0.45 s and ends at speed 4.47. Halved to 2.24,
        // that lifts the particle by 0.25, to a peak near -0.75. The 90 frames, 1.5 s, cover both.
        for (int frame = 0; frame < 90; frame++)
        {
            world.Tick(Frame);
            var p = system.liveParticles[0];
            lowest = MathF.Min(lowest, p.position.Y);
            bounced |= p.velocity.Y > 0f;
            // Heights count only from the first upward movement, or the start at 0 would be the
            // highest.
            if (bounced) highestAfterBounce = MathF.Max(highestAfterBounce, p.position.Y);
        }

        Assert.Equal(-1f, lowest, 4);
        Assert.True(bounced);
        Assert.InRange(highestAfterBounce, -0.9f, -0.5f);   // half the speed: a quarter of the drop
    }

    [Fact]
    public void GameTimeHoldsParticlesWhilePaused()
    {
        var system = NewSystem(s => { s.burstCount = 4; s.startLifetime = 0.2f; });
        world.Tick(Frame);
        Time.timeScale = 0f;

        // These ticks add up to five times the lifetime, but at time scale 0 none of it may age
        // the particles.
        Step(1f);

        Assert.Equal(4, system.particleCount);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void StopEndsEmissionAndCanClear(bool clear)
    {
        var system = NewSystem(s => { s.burstCount = 6; s.emissionRate = 100; s.loop = true; s.startLifetime = 10f; });
        world.Tick(Frame);
        // The rate may add to the burst within the first frame, so the count is read here instead
        // of assumed to be 6.
        int emitted = system.particleCount;

        system.Stop(clear);
        Step(0.5f);

        Assert.Equal(clear ? 0 : emitted, system.particleCount);
        Assert.False(system.isPlaying);
    }

    [Fact]
    public void DrawsEachParticleWithItsColourAndSizeOverLife()
    {
        var system = NewSystem(s =>
        {
            s.burstCount = 3;
            s.startSpeedMin = s.startSpeedMax = 0f;
            s.startLifetime = 1f;
            s.startSize = 0.4f;
            s.endSizeScale = 0f;
            s.startColor = Color.white;
            s.endColor = new Color(1f, 0f, 0f, 0f);
        });
        // Half the lifetime has passed, so alpha is halfway from 1 to 0 and size halfway from 0.4
        // to 0, which gives 0.5 and an x scale (M11) of 0.2.
        Step(0.5f);
        var graphics = new DrawRecorder();

        system.Draw(graphics, Matrix3x2.Identity);

        Assert.Equal(3, graphics.sprites.Count);
        Assert.All(graphics.sprites.Select(d => d.color), c => Assert.Equal(0.5f, c.a, 2));
        Assert.All(graphics.sprites.Select(d => d.transform), m => Assert.Equal(0.2f, m.M11, 2));
    }
}
