/*
 * Exercises the particle system through its public surface: emission, bursts, lifetimes, play
 * states, simulation spaces, shapes, seeding and copying. Fixture boots a one-system scene with
 * known defaults, a lifetime of 1 s and a speed of 2, which a test overrides through its setup
 * action. Tests then call Play or Emit, advance the harness clock and compare LiveParticles and
 * particleCount with figures worked out from rate, time and lifetime. Tests that set the emission
 * rate to 0 do so to keep the count down to their bursts or Emit calls.
 */
using System;
using KitchenPlay.Engine.Testing;
using Xunit;

namespace KitchenPlay.Engine.Tests;

public class ParticleSystemTests
{
    /// <summary>A scene with "holder/fx": a particle system that does not play on its own.</summary>
    sealed class Fixture : IDisposable
    {
        public readonly GameHarness Game;
        public readonly GameObject Holder;
        public readonly ParticleSystem Ps;

        public Fixture(Action<ParticleSystem>? setup = null, int seed = 12345)
        {
            // Both locals are filled by the scene builder, which runs inside Start; that is why
            // they are read only after it returns.
            GameObject? holder = null;
            ParticleSystem? ps = null;
            Game = GameHarness.Start(Scenes.Make("ps-" + Guid.NewGuid().ToString("N"), () =>
            {
                holder = new GameObject("holder");
                var fx = new GameObject("fx");
                fx.transform.SetParent(holder.transform);
                ps = fx.AddComponent<ParticleSystem>();
                ps.playOnAwake = false;
                ps.startLifetime = 1f;
                ps.startSpeed = 2f;
                // Setup runs after the defaults, so whatever it sets wins.
                setup?.Invoke(ps);
            }), seed);
            Holder = holder!;
            Ps = ps!;
        }

        public void Dispose() => Game.Dispose();
    }

    [Theory]
    [InlineData(60f, 1.5f, true, 5f, 0, 1000)]   // a steady loop: rate × lifetime alive at once
    [InlineData(200f, 1f, false, 0.3f, 0, 1000)] // a short cycle: its whole emission
    [InlineData(10f, 2f, true, 5f, 120, 1000)]   // a burst over a trickle
    [InlineData(500f, 2f, true, 5f, 0, 150)]      // held to its cap
    public void APlayingSystem_AllocatesNothingFrameByFrame_WhileItFillsUp(float rate, float life, bool loop, float duration, int burst, int max)
    {
        using var f = new Fixture(ps =>
        {
            ps.emissionRate = rate;
            ps.startLifetime = life;
            ps.loop = loop;
            ps.duration = duration;
            ps.maxParticles = max;
            if (burst > 0) ps.AddBurst(0.5f, burst);
        });
        // A frame is run before measuring, so the cost of starting the scene is not counted.
        f.Game.Step();
        f.Ps.Play();
        var most = 0;
        long bytes = 0;
        for (var frame = 0; frame < 240; frame++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            f.Game.Step();
            // Reading the live particles is part of the measured stretch, so this access must not
            // allocate either.
            var drawn = f.Ps.LiveParticles.Length;
            bytes += GC.GetAllocatedBytesForCurrentThread() - before;
            most = Math.Max(most, drawn);
        }

        Assert.Equal(0, bytes);
        // The floor is nine tenths of the expected peak. For the four cases that peak is 60 × 1.5
        // = 90, 200 × 0.3 = 60, 10 × 2 + 120 = 140, and 150, where the cap cuts off 1000.
        Assert.InRange(most, Math.Min(max, (int)(rate * Math.Min(life, loop ? life : duration)) + burst) * 0.9, max);
    }

    [Fact]
    public void Play_EmitsParticlesThatMoveAndDie()
    {
        using var f = new Fixture(ps => { ps.emissionRate = 60f; ps.shape = ParticleShape.Point; });
        Assert.False(f.Ps.isPlaying);
        f.Game.Step();
        Assert.Equal(0, f.Ps.particleCount);
        f.Ps.Play();
        f.Game.Run(0.5f);
        Assert.True(f.Ps.isPlaying && f.Ps.isEmitting);
        // 60 per second for 0.5 s is 30, with a little room for where the frame edges fall.
        Assert.InRange(f.Ps.particleCount, 28, 31);
        var moved = 0;
        foreach (var p in f.Ps.LiveParticles)
        {
            // Particles start at the origin with speed 2, so distance is twice the age.
            Assert.Equal(p.age * 2f, p.position.magnitude, 2);
            if (p.position.magnitude > 0.5f) moved++;
        }
        // Beyond 0.5 units means older than 0.25 s, which is about half of the 30.
        Assert.True(moved > 5);
        f.Game.Run(1f);
        Assert.InRange(f.Ps.particleCount, 58, 62); // a second's worth: the oldest have died
        foreach (var p in f.Ps.LiveParticles) Assert.True(p.age < 1f);
    }

    [Fact]
    public void Stop_EndsEmission_LiveParticlesFinishTheirLives()
    {
        using var f = new Fixture(ps => ps.emissionRate = 30f);
        f.Ps.Play();
        f.Game.Run(0.5f);
        f.Ps.Stop();
        // An explicit Stop ends isPlaying at once, although particles are still alive.
        Assert.False(f.Ps.isPlaying);
        Assert.False(f.Ps.isEmitting);
        var left = f.Ps.particleCount;
        Assert.True(left > 10);
        f.Game.Run(0.3f);
        Assert.InRange(f.Ps.particleCount, 1, left);
        // Together with the 0.3 s above this is longer than the 1 s lifetime, so even the youngest
        // particle has died.
        f.Game.Run(1f);
        Assert.Equal(0, f.Ps.particleCount);
        Assert.True(f.Ps.isStopped);
    }

    [Fact]
    public void ClearAndStopWithClear_EmptyAtOnce()
    {
        using var f = new Fixture(ps => ps.emissionRate = 30f);
        f.Ps.Play();
        f.Game.Run(0.5f);
        f.Ps.Clear();
        Assert.Equal(0, f.Ps.particleCount);
        // Clear removes the particles but leaves the system emitting, as the refill below shows.
        Assert.True(f.Ps.isPlaying);
        f.Game.Run(0.5f);
        Assert.True(f.Ps.particleCount > 0);
        f.Ps.Stop(true, clear: true);
        Assert.Equal(0, f.Ps.particleCount);
        Assert.True(f.Ps.isStopped);
        Assert.True(f.Ps.LiveParticles.IsEmpty);
    }

    [Theory]
    [InlineData(false, 0.1f, 10)]
    [InlineData(false, 0.6f, 15)]
    [InlineData(false, 1.5f, 15)]
    [InlineData(true, 0.6f, 15)]
    [InlineData(true, 1.1f, 25)]
    [InlineData(true, 2.1f, 40)]
    public void Bursts_FireOncePerCycle(bool loop, float seconds, int expected)
    {
        using var f = new Fixture(ps =>
        {
            ps.emissionRate = 0f;
            ps.duration = 1f;
            ps.loop = loop;
            // Outlives the longest case, so no particle dies and the count equals everything fired
            // so far. Looping for 2.1 s passes bursts at 0, 0.5, 1, 1.5 and 2 s: 10 + 5 + 10 + 5 +
            // 10 = 40.
            ps.startLifetime = 10f;
            ps.AddBurst(0f, 10).AddBurst(0.5f, 5);
        });
        f.Ps.Play();
        f.Game.Run(seconds);
        Assert.Equal(expected, f.Ps.particleCount);
    }

    [Fact]
    public void NonLoopingSystem_StopsPlayingWhenItsLastParticleDies_AndPlaysAgain()
    {
        using var f = new Fixture(ps => { ps.loop = false; ps.duration = 0.2f; ps.emissionRate = 0f; ps.startLifetime = 0.5f; ps.AddBurst(0f, 4); });
        f.Ps.Play();
        f.Game.Run(0.3f);
        // At 0.3 s the 0.2 s cycle is over but the burst lives until 0.5 s. A system that runs out
        // by itself counts as playing until then, unlike one ended by Stop.
        Assert.True(f.Ps.isPlaying);
        Assert.False(f.Ps.isEmitting);
        f.Game.Run(0.3f);
        Assert.False(f.Ps.isPlaying);
        f.Ps.Play();
        f.Game.Step();
        // The replay begins a new cycle, so the burst at time 0 fires again.
        Assert.Equal(4, f.Ps.particleCount);
    }

    [Fact]
    public void Play_WhileEmitting_DoesNotRestart_PauseFreezes()
    {
        using var f = new Fixture(ps => { ps.emissionRate = 0f; ps.AddBurst(0f, 3); });
        f.Ps.Play();
        f.Game.Step();
        // Were this a restart, the burst at 0 would fire a second time and the count would be 6.
        f.Ps.Play();
        f.Game.Step();
        Assert.Equal(3, f.Ps.particleCount);
        var before = f.Ps.LiveParticles[0].position;
        f.Ps.Pause();
        f.Game.Run(0.5f);
        Assert.True(f.Ps.isPaused);
        Assert.Equal(before, f.Ps.LiveParticles[0].position);
        // After a pause, Play resumes the existing particles, so the first one moves on from its
        // frozen position.
        f.Ps.Play();
        f.Game.Step();
        Assert.NotEqual(before, f.Ps.LiveParticles[0].position);
    }

    [Fact]
    public void LocalSpace_ParticlesFollowTheParent_WorldSpaceParticlesStay()
    {
        using var f = new Fixture(ps => { ps.startSpeed = 0f; ps.emissionRate = 0f; });
        var world = new GameObject("worldFx").AddComponent<ParticleSystem>();
        world.transform.SetParent(f.Holder.transform);
        world.playOnAwake = false;
        world.startSpeed = 0f;
        world.simulationSpace = ParticleSystemSimulationSpace.World;
        // The holder is moved before emitting, so both particles are born at (1, 2, 0); the second
        // move then tells the two spaces apart.
        f.Holder.transform.position = new Vector3(1, 2, 0);
        f.Ps.Emit(1);
        world.Emit(1);
        f.Game.Step();
        f.Holder.transform.position = new Vector3(5, -1, 0);
        f.Holder.transform.localEulerAngles = new Vector3(0, 0, 90);
        f.Game.Step();
        Assert.Equal(new Vector3(5, -1, 0), f.Ps.LiveParticles[0].position);
        Assert.Equal(new Vector3(1, 2, 0), world.LiveParticles[0].position);
        // The local particle takes on the parent's turn as well as its position.
        Assert.Equal(90f, f.Ps.LiveParticles[0].rotation, 3);
    }

    [Fact]
    public void UnderAScaledCanvas_SizesAndPositionsAreInWorldUnits()
    {
        // A cone with a zero angle fires straight along the y axis, so the distance can be read
        // from y alone.
        using var f = new Fixture(ps => { ps.startSpeed = 100f; ps.startSize = 50f; ps.shape = ParticleShape.Cone; ps.shapeAngle = 0f; ps.emissionRate = 0f; });
        f.Holder.transform.localScale = new Vector3(0.01f, 0.01f, 1f);
        f.Ps.Emit(1);
        f.Game.Run(0.5f);
        var p = f.Ps.LiveParticles[0];
        // A start size of 50 under a scale of 0.01 is 0.5.
        Assert.Equal(0.5f, p.size, 4);
        Assert.Equal(0.5f, p.position.y, 2); // 100 canvas units/s for 0.5 s is 0.5 world units
    }

    [Fact]
    public void Gravity_PullsTowardsWorldDown_EvenInARotatedSystem()
    {
        using var f = new Fixture(ps => { ps.startSpeed = 0f; ps.gravityModifier = 1f; ps.emissionRate = 0f; });
        // Half a turn makes the system's own down point up in the world, so a negative y can only
        // come from gravity applied in world space.
        f.Holder.transform.localEulerAngles = new Vector3(0, 0, 180);
        f.Ps.Emit(1);
        f.Game.Run(0.5f);
        var p = f.Ps.LiveParticles[0];
        Assert.Equal(0f, p.position.x, 3);
        // With g at 9.81 this is 0.5 × 9.81 × 0.25, about 1.23; the range leaves room for stepwise
        // integration.
        Assert.InRange(p.position.y, -1.35f, -1.1f); // about ½ g t²
    }

    [Fact]
    public void SizeAndAlphaOverLifetime_ReachTheirEndFactors()
    {
        using var f = new Fixture(ps =>
        {
            ps.emissionRate = 0f;
            ps.startSize = 2f;
            ps.startColor = new Color(1, 0, 0, 1);
            ps.sizeOverLifetimeEnd = 0f;
            ps.colorOverLifetimeEndAlpha = 0f;
        });
        f.Ps.Emit(1);
        f.Game.Run(0.75f);
        var p = f.Ps.LiveParticles[0];
        // Three quarters of the 1 s life are gone, so a fade to 0 leaves a quarter: 2 × 0.25 = 0.5
        // for size and 0.25 for alpha. Red has no end factor and stays at 1.
        Assert.Equal(0.5f, p.size, 2);
        Assert.Equal(0.25f, p.color.a, 2);
        Assert.Equal(1f, p.color.r);
    }

    [Fact]
    public void PlayOnAwake_PlaysOnActivation_DeactivationClears()
    {
        using var f = new Fixture(ps => ps.emissionRate = 20f);
        f.Ps.playOnAwake = true;
        // The flag was set after the scene had booted, so the object is switched off and on to
        // bring about a new activation.
        f.Ps.gameObject.SetActive(false);
        f.Ps.gameObject.SetActive(true);
        f.Game.Run(0.5f);
        Assert.True(f.Ps.isPlaying);
        Assert.True(f.Ps.particleCount > 5);
        // The parent is switched off, not the system's own object: losing activity through the
        // hierarchy clears it too.
        f.Holder.SetActive(false);
        Assert.Equal(0, f.Ps.particleCount);
        Assert.False(f.Ps.isPlaying);
        f.Ps.Play();
        Assert.False(f.Ps.isPlaying); // an inactive system does not play
    }

    [Fact]
    public void PlayAndStop_ReachChildSystems()
    {
        using var f = new Fixture(ps => ps.emissionRate = 10f);
        // The second system sits on the holder, which makes the fixture's system its child.
        var root = f.Holder.AddComponent<ParticleSystem>();
        root.playOnAwake = false;
        root.Play();
        Assert.True(f.Ps.isPlaying);
        root.Stop();
        Assert.False(f.Ps.isPlaying);
        root.Play(withChildren: false);
        Assert.False(f.Ps.isPlaying);
    }

    [Fact]
    public void MaxParticles_CapsTheCount()
    {
        using var f = new Fixture(ps => { ps.maxParticles = 7; ps.emissionRate = 0f; });
        // The cap holds for a direct Emit too: 20 requested, 7 kept.
        f.Ps.Emit(20);
        Assert.Equal(7, f.Ps.particleCount);
    }

    [Fact]
    public void SameSeed_SameParticles()
    {
        float[] Run(int seed)
        {
            // The circle shape and the size range give the seed something to vary; with a point
            // and a fixed size the runs would differ less.
            using var f = new Fixture(ps => { ps.shape = ParticleShape.Circle; ps.startSize = 0.1f; ps.startSize2 = 0.5f; ps.emissionRate = 20f; }, seed);
            f.Ps.Play();
            f.Game.Run(0.5f);
            var xs = new float[f.Ps.particleCount * 2];
            var live = f.Ps.LiveParticles;
            // Each particle fills two neighbouring slots, x and then size, so a difference in
            // either shows up in the array comparison.
            for (var i = 0; i < live.Length; i++) { xs[2 * i] = live[i].position.x; xs[2 * i + 1] = live[i].size; }
            return xs;
        }
        Assert.Equal(Run(3), Run(3));
        Assert.NotEqual(Run(3), Run(4));
    }

    [Theory]
    [InlineData(ParticleShape.Box)]
    [InlineData(ParticleShape.Edge)]
    [InlineData(ParticleShape.Circle)]
    [InlineData(ParticleShape.Cone)]
    public void Shapes_StartParticlesInsideTheirArea(ParticleShape shape)
    {
        using var f = new Fixture(ps =>
        {
            ps.shape = shape;
            ps.shapeRadius = 2f;
            ps.shapeBoxSize = new Vector2(4f, 1f);
            ps.shapeAngle = 30f;
            // With no speed and no frame run after Emit, the positions read below are the birth
            // positions.
            ps.startSpeed = 0f;
            ps.emissionRate = 0f;
        });
        f.Ps.Emit(200);
        foreach (var p in f.Ps.LiveParticles)
        {
            var q = p.position;
            switch (shape)
            {
                // The box is given by its full size, so 4 by 1 allows 2 and 0.5 to either side of
                // the centre. The edge uses the radius as its half length and has no height.
                case ParticleShape.Box: Assert.True(MathF.Abs(q.x) <= 2f && MathF.Abs(q.y) <= 0.5f); break;
                case ParticleShape.Edge: Assert.True(MathF.Abs(q.x) <= 2f && q.y == 0f); break;
                case ParticleShape.Circle: Assert.True(q.magnitude <= 2f + 1e-4f); break;
                // The cone case is left for the default: its particles are born at the apex, and
                // the angle affects only direction.
                default: Assert.Equal(Vector3.zero, q); break;
            }
        }
    }

    [Fact]
    public void InstantiatedCopy_StartsEmpty_AndLeavesTheOriginalAlone()
    {
        using var f = new Fixture(ps => ps.emissionRate = 20f);
        // The copy takes this flag over and so starts by itself; the original is already active
        // and needs the explicit Play.
        f.Ps.playOnAwake = true;
        f.Ps.Play();
        f.Game.Run(0.5f);
        var count = f.Ps.particleCount;
        var copy = EngineObject.Instantiate(f.Holder).GetComponentInChildren<ParticleSystem>()!;
        Assert.Equal(0, copy.particleCount);
        f.Game.Run(0.25f);
        // 0.25 s at 20 per second is 5, give or take one. The original gains the same number and
        // loses none, since its oldest particle is only 0.75 s old.
        Assert.InRange(copy.particleCount, 4, 6);
        Assert.InRange(f.Ps.particleCount, count + 4, count + 6);
        copy.Stop(true, true);
        Assert.True(f.Ps.isPlaying);
    }
}
