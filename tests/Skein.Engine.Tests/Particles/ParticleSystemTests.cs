/*
 * Exercises the particle system through a real scene: each test builds a TestScene, attaches a
 * configured system with Make, advances frames or calls Emit, and then reads the particles back.
 * The emission test follows one system through bursts, expiry, replay, the particle cap and a
 * clearing stop, so its steps depend on the clock left by the ones before. The others cover
 * per-frame allocation, where each shape places and aims particles, and how gravity and simulation
 * space affect motion.
 */
using System.Numerics;
using SkiaSharp;

namespace Skein.Engine.Tests.Particles;

public class ParticleSystemTests
{
    /// <summary>
    /// The system is configured before it is attached, so settings such as PlayOnEnable are already
    /// in place when the component joins the scene.
    /// </summary>
    private static ParticleSystem Make(TestScene s, ParticleSystem system)
    {
        var o = new SceneObject("Fx", s.Root) { SizeDelta = new(200, 200) };
        return o.AddComponent(system);
    }

    [Fact]
    public void BurstsAndRateEmitTheirCountsAndAOneShotStopsAfterItsDuration()
    {
        using var s = new TestScene(540, 960);
        // Timeline: 30 particles at 0 s, then 5 at 0.5 s and 5 at 0.75 s, so 40 by 0.8 s. Emission
        // ends at 2 s, and the last births, at 0.75 s, live until 3.75 s, just inside the 3.8 s
        // stepped in total.
        var fx = Make(s, new ParticleSystem
        {
            RateOverTime = 0,
            Duration = 2,
            Looping = false,
            StartLifetime = 3,
            Bursts = [new Burst(0, 30), new Burst(0.5f, 5, Cycles: 2, Interval: 0.25f)],
        });
        s.Host.Step();
        Assert.Equal(30, fx.ParticleCount);
        s.Player.Step(0.8f);
        Assert.Equal(40, fx.ParticleCount);
        s.Player.Step(1.5f);
        Assert.False(fx.IsEmitting);
        s.Player.Step(1.5f);
        Assert.Equal(0, fx.ParticleCount);
        Assert.False(fx.IsAlive);

        fx.RateOverTime = 100;
        fx.Bursts = [];
        fx.Play();
        s.Player.Step(1);
        // 100 per second for one second gives about 100; the range leaves room for frame rounding.
        // With a lifetime of 3 s none has died yet.
        Assert.InRange(fx.ParticleCount, 98, 101);
        fx.MaxParticles = 120;
        // Roughly 100 particles are alive, so only about 20 of the 500 fit under the cap of 120.
        fx.Emit(500);
        Assert.Equal(120, fx.ParticleCount);
        fx.Stop(clear: true);
        Assert.Equal(0, fx.ParticleCount);
    }

    [Fact]
    public void ARunningSystemAllocatesNothingPerFrameWhileSimulatingAndPainting()
    {
        using var s = new TestScene(540, 960);
        Make(s, new ParticleSystem
        {
            RateOverTime = 300,
            StartLifetime = new(0.5f, 1.5f),
            Gravity = new(0, -1500),
            Palette = [Color.FromHex("FF4953"), Color.FromHex("FFE03D")],
            Look = ParticleLook.Strip,
            Shape = ParticleShape.Edge(800, angle: 90, spread: 40),
            ColorOverLifetime = ParticleGradient.FadeOut(),
            SizeOverLifetime = new(1, 0.3f),
        });
        using var surface = SKSurface.Create(new SKImageInfo(540, 960));
        // Warm up past the longest lifetime, so births, deaths and reuse of pooled particles have all run.
        for (var i = 0; i < 120; i++)
        {
            s.Host.Step();
            s.Host.App.Paint(surface.Canvas);
        }

        // The runtime may swap in recompiled code during any one window; an allocation per frame dirties them all.
        var cleanWindows = 0;
        for (var window = 0; window < 3; window++)
        {
            // The counter covers this thread only and is not lowered by collections, so an equal
            // reading afterwards means the window allocated no bytes at all. Stepping and painting
            // must therefore stay on the test's thread.
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 30; i++)
            {
                s.Host.Step();
                s.Host.App.Paint(surface.Canvas);
            }
            cleanWindows += GC.GetAllocatedBytesForCurrentThread() == before ? 1 : 0;
        }
        Assert.True(cleanWindows >= 2, $"only {cleanWindows} of 3 windows of 30 frames allocated nothing");
    }

    /// <summary>
    /// The name selects the check in ShapesPlaceAndAimNewParticles. A row with a name that has no
    /// arm there falls through to the point check.
    /// </summary>
    public static TheoryData<string, ParticleShape> Shapes => new()
    {
        { "rim", ParticleShape.Circle(50, fromRim: true) },
        { "disc", ParticleShape.Circle(50) },
        { "edge", ParticleShape.Edge(200) },
        { "rectangle", ParticleShape.Rectangle(new(100, 40)) },
        { "point", new ParticleShape(EmitterShape.Point, Angle: 0, Spread: 0) },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void ShapesPlaceAndAimNewParticles(string name, ParticleShape shape)
    {
        using var s = new TestScene(540, 960);
        // With no rate and no automatic play, only Emit creates particles. No frame is stepped
        // afterwards, so the checks see positions and velocities as they were at birth.
        var fx = Make(s, new ParticleSystem { RateOverTime = 0, PlayOnEnable = false, StartSpeed = 100, Shape = shape });
        fx.Emit(200);
        foreach (var p in fx.Particles)
        {
            // Sizes are full extents around the emitter: an edge of 200 allows x from -100 to 100,
            // and a 100 by 40 rectangle allows 50 and 20. The edge aims straight up by default,
            // while the point at angle 0 aims along positive x. On the rim, a positive dot product
            // means the particle heads outwards.
            var ok = name switch
            {
                "rim" => MathF.Abs(p.Position.Length() - 50) < 0.01f && Vector2.Dot(p.Velocity, p.Position) > 0,
                "disc" => p.Position.Length() <= 50.01f,
                "edge" => MathF.Abs(p.Position.Y) < 0.001f && MathF.Abs(p.Position.X) <= 100 && Vector2.Distance(p.Velocity, new(0, 100)) < 0.01f,
                "rectangle" => MathF.Abs(p.Position.X) <= 50 && MathF.Abs(p.Position.Y) <= 20,
                _ => p.Position == Vector2.Zero && Vector2.Distance(p.Velocity, new(100, 0)) < 0.01f,
            };
            Assert.True(ok, $"{name}: {p.Position} {p.Velocity}");
        }
    }

    [Fact]
    public void GravityPullsAndWorldSpaceParticlesStayBehindAMovingEmitter()
    {
        using var s = new TestScene(540, 960);
        var local = Make(s, new ParticleSystem { RateOverTime = 0, PlayOnEnable = false, StartSpeed = 0, StartLifetime = 5, Gravity = new(0, -100) });
        var world = Make(s, new ParticleSystem { RateOverTime = 0, PlayOnEnable = false, StartSpeed = 0, StartLifetime = 5, SimulationSpace = SimulationSpace.World });
        local.Emit(1);
        world.Emit(1);
        // A world-space particle is stored in canvas units, so one born at the centre of the 1080
        // by 1920 canvas reads (540, 960), not zero.
        Assert.Equal(new Vector2(540, 960), world.Particles[0].Position);
        s.Player.Step(1);
        Assert.Equal(-100, local.Particles[0].Velocity.Y, 1f);
        // The exact fall is 100 / 2 = 50 units after one second; the margin of 10 allows for
        // stepping in frames.
        Assert.InRange(local.Particles[0].Position.Y, -60, -40);

        // The particle has no speed and no gravity, so any change in its position could only come
        // from following the emitter.
        world.Object.AnchoredPosition = new(300, 0);
        s.Host.Step();
        Assert.Equal(new Vector2(540, 960), world.Particles[0].Position);
    }
}
