using System;

namespace KitchenPlay.Engine;

/// <summary>An emitter of small sprites (sparkles, crumbs, steam, confetti).</summary>
public class ParticleSystem : Component
{
    internal Particle[] particles = new Particle[64];
    internal int liveCount;

    /// <summary>Sprite drawn for each particle; a soft dot when null.</summary>
    public Sprite? sprite { get; set; }
    public int sortingOrder { get; set; }
    public string sortingLayerName { get; set; } = "Default";

    public bool isPlaying { get; protected set; }

    /// <summary>The live particles, for drawing.</summary>
    public ReadOnlySpan<Particle> LiveParticles => particles.AsSpan(0, liveCount);

    public virtual void Play() { isPlaying = true; }
    public virtual void Stop() { isPlaying = false; }
    public virtual void Clear() { liveCount = 0; }
}
