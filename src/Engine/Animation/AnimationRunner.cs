using System;

namespace KitchenPlay.Engine;

/// <summary>Advances every running animator once a frame, after the tweens; animation events fire from here.</summary>
static class AnimationRunner
{
    static readonly ActiveList<Animator> animators = new();

    internal static int Count => animators.Count;

    internal static void Add(Animator a) => animators.Add(a);
    internal static void Remove(Animator a) => animators.Remove(a);

    public static void Update()
    {
        // Animators enabled by an event handler join this pass; removed ones leave a hole.
        for (var i = 0; i < animators.Count; i++)
        {
            var a = animators[i];
            if (a is null || a.isDestroyed || !a.running) continue;
            try { a.Tick(); }
            catch (Exception e) { Log.Exception(e, $"Animator on '{a.gameObject?.name}'"); }
        }
        animators.Compact();
    }

    public static void Reset() => animators.Clear();
}
