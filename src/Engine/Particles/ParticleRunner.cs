/*
 * Steps each registered, running particle system by its scaled or unscaled frame time, and
 * compacts the list only after the loop has finished with its indexes.
 */
using System;

namespace KitchenPlay.Engine;

/// <summary>Simulates every active particle system once a frame, after the animations.</summary>
static class ParticleRunner
{
    static readonly ActiveList<ParticleSystem> systems = new();

    internal static void Add(ParticleSystem s) => systems.Add(s);
    internal static void Remove(ParticleSystem s) => systems.Remove(s);

    public static void Update()
    {
        for (var i = 0; i < systems.Count; i++)
        {
            var s = systems[i];
            if (s is null || s.isDestroyed || !s.running) continue;
            // Caught per system, so one that throws is logged and the rest still step.
            try { s.Step(s.useUnscaledTime ? Time.unscaledDeltaTime : Time.deltaTime); }
            catch (Exception e) { Log.Exception(e, $"ParticleSystem on '{s.gameObject?.name}'"); }
        }
        systems.Compact();
    }

    public static void Reset() => systems.Clear();
}
