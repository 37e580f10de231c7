using System.Collections.Generic;

namespace KitchenPlay.Engine;

/// <summary>
/// Calls <c>FixedUpdate</c> before each physics step on the scripts that override it, in the order they were
/// enabled. A script joins the list when it is enabled and leaves it when it is disabled or destroyed. Each step
/// calls a snapshot of the list, so a script that enables, moves or destroys others cannot skip or repeat anyone.
/// </summary>
static class FixedUpdates
{
    static readonly List<Script> listed = new();
    static readonly List<Script> snapshot = new();

    public static void Add(Script s)
    {
        s.fixedListed = true;
        listed.Add(s);
    }

    public static void Run()
    {
        snapshot.Clear();
        var w = 0;
        for (var i = 0; i < listed.Count; i++)
        {
            var s = listed[i];
            if (s.isDestroyed || !s.running) { s.fixedListed = false; continue; }
            listed[w++] = s;
            snapshot.Add(s);
        }
        if (w < listed.Count) listed.RemoveRange(w, listed.Count - w);

        for (var i = 0; i < snapshot.Count; i++)
        {
            var s = snapshot[i];
            // A script enabled since the last frame waits for its Start; one switched off by an earlier call is skipped.
            if (s.started && s.running && !s.isDestroyed && s.gameObject.activeInHierarchyFlag) s.RunFixedUpdate();
        }
        snapshot.Clear();
    }

    public static void Reset()
    {
        listed.Clear();
        snapshot.Clear();
    }
}
