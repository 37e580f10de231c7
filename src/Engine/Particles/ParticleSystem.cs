/*
 * Simulates short-lived sprites kept packed at the front of one array. ParticleRunner calls Step
 * each frame, which ages and moves the live particles, then emits new ones by rate and bursts, and
 * ends the playing state once emission is over and the last particle has died. Spawn appends at
 * liveCount, and a dead particle is overwritten by the last one. In Local space particles are
 * stored in the system's axes and LiveParticles converts them for drawing; in World space Spawn
 * converts them at birth. Enabling registers the system with the runner; disabling clears and
 * unregisters it.
 */
using System;

namespace KitchenPlay.Engine;

/// <summary>
/// An emitter of small sprites (sparkles, crumbs, steam, confetti). Settings are plain properties that scene
/// builders set; sizes, speeds and shape sizes are in the system's own units and scale with its transform and parents
/// (under a canvas, canvas units). Gravity pulls towards world down at 9.81 units/s² times the modifier.
/// Uses the engine's seeded <see cref="Random"/>; nothing is allocated per frame.
/// </summary>
public class ParticleSystem : Component
{
    public const float Gravity = 9.81f;

    enum State { Stopped, Playing, Paused }

    /// <summary>
    /// Only the first liveCount entries are live, and their order changes as particles die.
    /// </summary>
    internal Particle[] particles = new Particle[16];
    /// <summary>
    /// Scratch buffer for LiveParticles, reused by each read, so a returned span holds only until
    /// the next one.
    /// </summary>
    Particle[] drawn = new Particle[16];
    internal int liveCount;
    State state;
    /// <summary>
    /// Can be false while the state is Playing: a system that does not loop has ended its cycle but
    /// still has particles in flight.
    /// </summary>
    bool emitting;
    /// <summary>
    /// Seconds since Play, the start delay included. A double keeps small frame steps exact enough
    /// after a long run.
    /// </summary>
    double elapsed;
    /// <summary>
    /// True from Play until the first emission after the delay, so that a burst at time 0 falls
    /// inside the first window.
    /// </summary>
    bool cycleStart;
    /// <summary>
    /// The fraction of a particle still owed from earlier frames.
    /// </summary>
    float emitCarry;
    bool registered;

    // Drawing.

    /// <summary>Sprite drawn for each particle; a soft dot when null.</summary>
    public Sprite? sprite { get; set; }
    public int sortingOrder { get; set; }
    public string sortingLayerName { get; set; } = "Default";

    internal SortingLayerSlot layerSlot;

    /// <summary>The sorting layer's position, looked up once per name.</summary>
    internal int SortingLayerIndex => layerSlot.IndexOf(sortingLayerName);

    // Main settings.

    /// <summary>Seconds of one emission cycle.</summary>
    public float duration { get; set; } = 5f;
    public bool loop { get; set; } = true;
    /// <summary>Plays whenever its object becomes active.</summary>
    public bool playOnAwake { get; set; } = true;
    public float startDelay { get; set; }
    public float startLifetime { get; set; } = 5f;
    /// <summary>When set, each particle's lifetime is random between <see cref="startLifetime"/> and this.</summary>
    public float? startLifetime2 { get; set; }
    public float startSpeed { get; set; } = 5f;
    public float? startSpeed2 { get; set; }
    public float startSize { get; set; } = 1f;
    public float? startSize2 { get; set; }
    public Color startColor { get; set; } = Color.white;
    /// <summary>When set, each particle's colour is a random blend between <see cref="startColor"/> and this.</summary>
    public Color? startColor2 { get; set; }
    /// <summary>Z rotation in degrees at birth.</summary>
    public float startRotation { get; set; }
    public float? startRotation2 { get; set; }
    /// <summary>Degrees per second each particle turns.</summary>
    public float rotationSpeed { get; set; }
    public float gravityModifier { get; set; }
    public ParticleSystemSimulationSpace simulationSpace { get; set; } = ParticleSystemSimulationSpace.Local;
    public bool useUnscaledTime { get; set; }
    public int maxParticles { get; set; } = 1000;

    // Emission.

    /// <summary>Particles per second while emitting.</summary>
    public float emissionRate { get; set; } = 10f;
    public ParticleBurst[] bursts { get; set; } = Array.Empty<ParticleBurst>();

    // Shape.

    public ParticleShape shape { get; set; } = ParticleShape.Cone;
    public float shapeRadius { get; set; } = 1f;
    public Vector2 shapeBoxSize { get; set; } = Vector2.one;
    /// <summary>Half-angle of the cone in degrees.</summary>
    public float shapeAngle { get; set; } = 25f;

    // Over lifetime.

    /// <summary>Size at death as a factor of the start size (1 keeps it, 0 shrinks to nothing).</summary>
    public float sizeOverLifetimeEnd { get; set; } = 1f;
    /// <summary>Alpha at death as a factor of the start alpha (1 keeps it, 0 fades out).</summary>
    public float colorOverLifetimeEndAlpha { get; set; } = 1f;

    // State.

    public bool isPlaying => state == State.Playing;
    public bool isEmitting => state == State.Playing && emitting;
    public bool isPaused => state == State.Paused;
    /// <summary>
    /// After a Stop without clearing, this stays false until the last live particle has died.
    /// </summary>
    public bool isStopped => state == State.Stopped && liveCount == 0;
    public int particleCount => liveCount;
    /// <summary>Seconds into the current cycle.</summary>
    public float time => CycleTime(elapsed - startDelay);

    /// <summary>The live particles for drawing: world positions, world-unit sizes, world z rotation.</summary>
    public ReadOnlySpan<Particle> LiveParticles
    {
        get
        {
            if (liveCount == 0) return ReadOnlySpan<Particle>.Empty;
            if (drawn.Length < particles.Length) drawn = new Particle[particles.Length];
            if (simulationSpace == ParticleSystemSimulationSpace.World)
            {
                // World-space particles were converted at birth and are copied as they are.
                Array.Copy(particles, drawn, liveCount);
                return drawn.AsSpan(0, liveCount);
            }
            var m = transform.WorldMatrix;
            var z = transform.WorldZ;
            // The root of the area factor gives one scale for both axes: scaling by 2 and 8 draws
            // particles 4 times as large.
            var scale = MathF.Sqrt(MathF.Abs(m.Determinant));
            var turn = transform.eulerAngles.z;
            for (var i = 0; i < liveCount; i++)
            {
                // A struct copy, so the conversion below leaves the stored particle in local axes.
                var p = particles[i];
                var w = m.Apply(p.position.x, p.position.y);
                var v = m.ApplyVector(p.velocity.x, p.velocity.y);
                p.position = new Vector3(w.x, w.y, z + p.position.z);
                p.velocity = new Vector3(v.x, v.y, 0);
                p.size *= scale;
                p.startSize *= scale;
                p.rotation += turn;
                drawn[i] = p;
            }
            return drawn.AsSpan(0, liveCount);
        }
    }

    public ParticleSystem AddBurst(float time, int count)
    {
        var b = bursts;
        // Copies into a new array one longer, so an array assigned by a caller is not changed.
        var n = new ParticleBurst[b.Length + 1];
        Array.Copy(b, n, b.Length);
        n[b.Length] = new ParticleBurst(time, count);
        bursts = n;
        return this;
    }

    // Control.

    /// <summary>Starts emitting (resumes when paused). A system still emitting goes on as it is; one whose cycle ended starts a new one.</summary>
    public void Play(bool withChildren = true)
    {
        PlaySelf();
        if (withChildren) ForChildren(static s => s.PlaySelf());
    }

    /// <summary>Stops emitting; live particles go on to the end of their lives unless cleared.</summary>
    public void Stop(bool withChildren = true, bool clear = false)
    {
        StopSelf(clear);
        // Two static lambdas instead of one that captures the flag, so no closure is allocated.
        if (withChildren) ForChildren(clear ? static s => s.StopSelf(true) : static s => s.StopSelf(false));
    }

    public void Pause(bool withChildren = true)
    {
        // A stopped system with particles in flight can be paused too. Play then sets it to
        // Playing with emitting still false, so it only lets those particles finish.
        if (state == State.Playing || liveCount > 0) state = State.Paused;
        if (withChildren) ForChildren(static s => { if (s.state == State.Playing || s.liveCount > 0) s.state = State.Paused; });
    }

    /// <summary>Removes every live particle.</summary>
    public void Clear(bool withChildren = true)
    {
        liveCount = 0;
        if (withChildren) ForChildren(static s => s.liveCount = 0);
    }

    public bool IsAlive(bool withChildren = true)
    {
        if (state == State.Playing || liveCount > 0) return true;
        if (!withChildren) return false;
        var alive = false;
        Walk(transform, ref alive);
        return alive;
    }

    /// <summary>Emits particles now, playing or not.</summary>
    public void Emit(int count)
    {
        // Works on a stopped system as well, because Step keeps running while any particle is
        // live.
        if (count <= 0) return;
        var m = transform.WorldMatrix;
        var z = transform.WorldZ;
        for (var i = 0; i < count; i++) Spawn(m, z);
    }

    void PlaySelf()
    {
        if (!gameObject.activeInHierarchy) return;
        // Resuming keeps the elapsed time and the owed fraction, so the cycle goes on where it was
        // paused.
        if (state == State.Paused) { state = State.Playing; return; }
        if (state == State.Playing && emitting) return;
        state = State.Playing;
        emitting = true;
        // A new cycle starts from zero, but particles still alive from the last one are kept.
        elapsed = 0;
        emitCarry = 0;
        cycleStart = true;
        Reserve(ExpectedPeak);
    }

    /// <summary>
    /// The most particles a cycle should have alive at once: its emission over one lifetime (or its whole duration,
    /// when it does not loop) and every burst. Room for them is made when the system starts playing, so a running
    /// system never grows its buffers frame by frame.
    /// </summary>
    internal int ExpectedPeak
    {
        get
        {
            // The longer of the two lifetimes, as any particle may draw it.
            var life = MathF.Max(startLifetime, startLifetime2 ?? startLifetime);
            var span = loop ? life : MathF.Min(life, duration);
            // With the default settings, 10 a second over 5 seconds plus 1 gives 51. The sum is a
            // double, so it can be capped before the cast to int.
            var peak = (double)MathF.Max(0f, emissionRate) * MathF.Max(0f, span) + 1;
            foreach (var b in bursts) peak += Math.Max(0, b.count);
            return (int)Math.Min(Math.Ceiling(peak), Math.Max(maxParticles, 1));
        }
    }

    void Reserve(int count)
    {
        // Buffers only grow. Live particles survive the resize, while the drawing buffer can be
        // replaced outright since each read refills it.
        if (count <= particles.Length) return;
        Array.Resize(ref particles, count);
        if (drawn.Length < count) drawn = new Particle[count];
    }

    void StopSelf(bool clear)
    {
        state = State.Stopped;
        emitting = false;
        if (clear) liveCount = 0;
    }

    void ForChildren(Action<ParticleSystem> act) => ForChildren(transform, act);

    /// <summary>
    /// Goes depth first through every level, also below objects that have no particle system. A
    /// destroyed child is skipped with all that is under it.
    /// </summary>
    static void ForChildren(Transform t, Action<ParticleSystem> act)
    {
        var children = t.children;
        for (var i = 0; i < children.Count; i++)
        {
            var c = children[i];
            if (c.isDestroyed) continue;
            var s = c.gameObject.GetComponent<ParticleSystem>();
            if (s != null) act(s);
            ForChildren(c, act);
        }
    }

    static void Walk(Transform t, ref bool alive)
    {
        var children = t.children;
        // Ends at the first system found alive, at whatever depth.
        for (var i = 0; i < children.Count && !alive; i++)
        {
            var s = children[i].gameObject.GetComponent<ParticleSystem>();
            if (s != null && (s.state == State.Playing || s.liveCount > 0)) alive = true;
            else Walk(children[i], ref alive);
        }
    }

    // Lifecycle.

    internal override void EngineEnable()
    {
        if (!registered)
        {
            registered = true;
            ParticleRunner.Add(this);
        }
        if (playOnAwake) PlaySelf();
    }

    internal override void EngineDisable(bool objectDeactivated)
    {
        // Clears as well as stops, so a system that is enabled again starts empty.
        StopSelf(clear: true);
        Unregister();
    }

    internal override void EngineDestroy() => Unregister();

    internal override void ResetForClone()
    {
        // Were this left true on a clone, EngineEnable would take it as registered and never add
        // it to the runner.
        registered = false;
        state = State.Stopped;
        emitting = false;
        liveCount = 0;
        elapsed = 0;
        emitCarry = 0;
        cycleStart = false;
    }

    void Unregister()
    {
        // Makes a second call harmless, as when destruction follows disabling.
        if (!registered) return;
        registered = false;
        ParticleRunner.Remove(this);
    }

    // Simulation.

    internal void Step(float dt)
    {
        // A stopped system with live particles still steps, so they can finish. A zero step
        // passes; a negative one is ignored.
        if (state == State.Paused || (state == State.Stopped && liveCount == 0) || dt < 0) return;
        var m = transform.WorldMatrix;
        var z = transform.WorldZ;
        // Moving comes before emitting, so new particles keep their birth position and age 0 for
        // their first frame.
        MoveParticles(dt, m);
        if (state == State.Playing && emitting) EmitOverTime(dt, m, z);
        // The last particle of an ended cycle has died, so the system now counts as stopped.
        if (state == State.Playing && !emitting && liveCount == 0) state = State.Stopped;
    }

    void MoveParticles(float dt, Affine2 m)
    {
        var g = new Vector2(0f, -Gravity * gravityModifier);
        // Gravity points down in the world, but local particles move in the system's axes. The
        // inverse matrix turns and scales it: under a scale of 2 the pull is 4.905 local units,
        // which is 9.81 in the world.
        if (simulationSpace == ParticleSystemSimulationSpace.Local && gravityModifier != 0f)
            g = m.Inverse().ApplyVector(g.x, g.y);
        var endSize = sizeOverLifetimeEnd;
        var endAlpha = colorOverLifetimeEndAlpha;
        var i = 0;
        while (i < liveCount)
        {
            ref var p = ref particles[i];
            p.age += dt;
            if (p.age >= p.lifetime)
            {
                // Fills the gap with the last live particle. The index stays put, because that
                // particle has not been stepped yet.
                particles[i] = particles[--liveCount];
                continue;
            }
            // Velocity is updated first and the new value moves the particle in the same step.
            p.velocity = new Vector3(p.velocity.x + g.x * dt, p.velocity.y + g.y * dt, p.velocity.z);
            p.position = new Vector3(p.position.x + p.velocity.x * dt, p.position.y + p.velocity.y * dt, p.position.z);
            p.rotation += rotationSpeed * dt;
            var life = p.lifetime > 0f ? p.age / p.lifetime : 1f;
            // Runs linearly from the start size: start 2 with an end factor of 0.5 gives 1.5 at
            // half life. Working from the start values keeps the factor from compounding each
            // frame.
            p.size = p.startSize * (1f + (endSize - 1f) * life);
            var c = p.startColor;
            p.color = new Color(c.r, c.g, c.b, c.a * (1f + (endAlpha - 1f) * life));
            i++;
        }
    }

    void EmitOverTime(float dt, Affine2 m, float z)
    {
        var before = elapsed - startDelay;
        elapsed += dt;
        var now = elapsed - startDelay;
        // Still within the start delay: time runs on, nothing is emitted and cycleStart stays set.
        if (now < 0) return;
        // The lower limit keeps a zero duration from dividing by zero in EmitBursts.
        var cycle = MathF.Max(duration, 1e-3f);
        // In the frame that crosses the delay, only the time after it counts: from -0.1 to 0.1
        // emits for 0.1 seconds.
        var from = Math.Max(before, 0.0);
        var to = now;
        if (!loop && to >= cycle)
        {
            // The last frame emits only up to the end of the cycle, and then emission is over.
            to = cycle;
            emitting = false;
        }
        // Possible when the duration is shortened during play, which puts the cycle's end before
        // time already covered.
        if (to < from) return;

        // At 10 a second and frames of 0.016, each frame adds 0.16; the seventh reaches 1.12,
        // emits one and carries 0.12 on.
        var due = emitCarry + emissionRate * (float)(to - from);
        var count = (int)due;
        emitCarry = due - count;
        for (var i = 0; i < count; i++) Spawn(m, z);

        if (bursts.Length > 0) EmitBursts(from, to, cycle, m, z);
        cycleStart = false;
    }

    void EmitBursts(double from, double to, double cycle, Affine2 m, float z)
    {
        const double eps = 1e-6;
        // Later windows open just after the previous one's end, which already accepted bursts up
        // to that margin. A burst on a frame boundary therefore fires once.
        var lo = cycleStart ? from - eps : from + eps;
        // Numbers of the cycles the window touches. With a duration of 5, a window from 4.9 to 5.1
        // covers cycles 0 and 1, so a burst at time 0 fires again at 5.
        var first = (long)Math.Floor(from / cycle);
        var last = (long)Math.Floor(to / cycle);
        // At most nine cycles are looked at, which bounds the work after a long frame or with a
        // very short duration.
        if (last - first > 8) first = last - 8;
        for (var k = first; k <= last; k++)
        {
            // A window that ends exactly at the duration reaches cycle 1; without this a burst at
            // time 0 would fire again at the end.
            if (!loop && k > 0) break;
            for (var j = 0; j < bursts.Length; j++)
            {
                var at = k * cycle + bursts[j].time;
                var inside = (cycleStart ? at >= lo : at > lo) && at <= to + eps;
                if (!inside) continue;
                for (var n = 0; n < bursts[j].count; n++) Spawn(m, z);
            }
        }
    }

    float CycleTime(double t)
    {
        // Reads 0 during the delay. Afterwards a looping system wraps, so 12 seconds with a
        // duration of 5 gives 2, and one that does not loop stays at its duration.
        if (t <= 0) return 0f;
        var cycle = Math.Max(duration, 1e-3f);
        if (!loop) return (float)Math.Min(t, cycle);
        return (float)(t - Math.Floor(t / cycle) * cycle);
    }

    void Spawn(Affine2 m, float z)
    {
        // At the limit a new particle is dropped without notice; live ones are not replaced.
        if (liveCount >= maxParticles) return;
        // Doubles the buffer up to maxParticles: 16 grows to 20 when the limit is 20. The check
        // above ensures there is room for at least one more.
        if (liveCount == particles.Length)
            Array.Resize(ref particles, Math.Min(Math.Max(particles.Length * 2, 16), Math.Max(maxParticles, 1)));
        // Position and direction come in the system's own axes. The random draws from here on
        // follow a fixed order, so reordering them changes what a given seed produces.
        var (pos, dir) = ShapePoint();
        var speedValue = Pick(startSpeed, startSpeed2);
        var vel = dir * speedValue;
        var size = Pick(startSize, startSize2);
        var rotation = Pick(startRotation, startRotation2);
        var color = startColor2 is { } c2 ? Color.LerpUnclamped(startColor, c2, Random.value) : startColor;
        var p = new Particle
        {
            lifetime = MathF.Max(1e-3f, Pick(startLifetime, startLifetime2)),
            startColor = color,
            color = color,
        };
        // Converted once at birth, so later moves of the system leave the particle where it is.
        if (simulationSpace == ParticleSystemSimulationSpace.World)
        {
            var w = m.Apply(pos.x, pos.y);
            var v = m.ApplyVector(vel.x, vel.y);
            var scale = MathF.Sqrt(MathF.Abs(m.Determinant));
            p.position = new Vector3(w.x, w.y, z);
            p.velocity = new Vector3(v.x, v.y, 0);
            p.startSize = p.size = size * scale;
            p.rotation = rotation + transform.eulerAngles.z;
        }
        else
        {
            // Depth is 0 here because LiveParticles adds the system's world z when drawing.
            p.position = new Vector3(pos.x, pos.y, 0);
            p.velocity = new Vector3(vel.x, vel.y, 0);
            p.startSize = p.size = size;
            p.rotation = rotation;
        }
        particles[liveCount++] = p;
    }

    (Vector2 pos, Vector2 dir) ShapePoint()
    {
        switch (shape)
        {
            case ParticleShape.Point:
                return (Vector2.zero, RandomDirection());
            case ParticleShape.Circle:
            {
                var p = Random.insideUnitCircle * shapeRadius;
                // Too near the centre there is no outward direction to normalize, so a random one
                // is taken.
                var d = p.sqrMagnitude > 1e-8f ? p.normalized : RandomDirection();
                return (p, d);
            }
            case ParticleShape.Box:
            {
                var s = shapeBoxSize;
                // The box is centred on the system: a width of 2 gives x from -1 to 1.
                return (new Vector2(Random.Range(-0.5f, 0.5f) * s.x, Random.Range(-0.5f, 0.5f) * s.y), Vector2.up);
            }
            case ParticleShape.Edge:
                return (new Vector2(Random.Range(-1f, 1f) * shapeRadius, 0f), Vector2.up);
            default:
            {
                // Also serves Cone. The angle is measured from +y to either side, so 25 opens a
                // fan of 50 degrees.
                var a = Random.Range(-shapeAngle, shapeAngle) * Mathf.Deg2Rad;
                return (Vector2.zero, new Vector2(-MathF.Sin(a), MathF.Cos(a)));
            }
        }
    }

    static Vector2 RandomDirection()
    {
        var a = Random.Range(0f, 2f * MathF.PI);
        return new Vector2(MathF.Cos(a), MathF.Sin(a));
    }

    /// <summary>
    /// Draws a random number only when the second value is set; otherwise the first is used as it
    /// is.
    /// </summary>
    static float Pick(float a, float? b) => b is { } other ? Random.Range(a, other) : a;
}
