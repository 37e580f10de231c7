/*
 * Moves objects and components between inactive, awoken and running, and calls their Engine hooks.
 * GameObject.SetActive, a change of parent and GoLive all end in Activate or Deactivate, which
 * walk the components first and then the children. Hooks may run script code that changes the same
 * tree, so each flag is set before its hook is called and tested again afterwards. Trees that are
 * not live get their flags set without hook calls.
 */
namespace KitchenPlay.Engine;

/// <summary>Activation, enabling and awakening of objects and their components.</summary>
static class Lifecycle
{
    public static void Activate(GameObject go)
    {
        go.activeInHierarchyFlag = true;
        if (!go.isLive) { ActivateFlagsOnly(go); return; }
        var comps = go.components;
        // Count is read anew each time, so a component added by an Awake is reached too. Attach
        // has already awoken it, and the awoken and running flags turn the second call into a
        // no-op.
        for (var i = 0; i < comps.Count; i++)
        {
            AwakeAndEnable(comps[i]);
            // An Awake or OnEnable may have switched off or destroyed this object; the rest of its
            // components and children then stay untouched.
            if (!go.activeInHierarchyFlag || go.isDestroyed) return;
        }
        var children = go.transform.children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i].gameObject;
            // A child may already be active through a call made by a hook, and is then not
            // activated twice.
            if (child.activeSelfFlag && !child.activeInHierarchyFlag) Activate(child);
            if (!go.activeInHierarchyFlag) return;
        }
    }

    public static void Deactivate(GameObject go)
    {
        // Cleared before the hooks run, so they see the object as inactive.
        go.activeInHierarchyFlag = false;
        if (go.isLive)
        {
            var comps = go.components;
            for (var i = 0; i < comps.Count; i++) Disable(comps[i], objectDeactivated: true);
        }
        var children = go.transform.children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i].gameObject;
            if (child.activeInHierarchyFlag) Deactivate(child);
        }
    }

    public static void AwakeAndEnable(Component c)
    {
        if (c.isDestroyed) return;
        if (!c.awoken)
        {
            c.awoken = true;
            c.EngineAwake();
            // If Awake switched its own object off, OnEnable is held back until the next
            // activation.
            if (!c.gameObject.activeInHierarchyFlag || c.isDestroyed) return;
        }
        if (c.IsEnabledForLifecycle && !c.running) Enable(c);
    }

    public static void Enable(Component c)
    {
        if (c.running || c.isDestroyed) return;
        // Set before the hook, so a nested call to Enable returns at once.
        c.running = true;
        c.EngineEnable();
    }

    public static void Disable(Component c, bool objectDeactivated)
    {
        // A component that was never enabled gets no disable call.
        if (!c.running) return;
        c.running = false;
        c.EngineDisable(objectDeactivated);
    }

    /// <summary>Recomputes the active state after a change of parent.</summary>
    public static void RefreshActiveState(GameObject go)
    {
        var parent = go.transform.parentInternal;
        // With the own flag on and the parent inactive, this gives false; an object moved there
        // from an active parent is deactivated.
        var expected = go.activeSelfFlag && (parent == null || parent.gameObject.activeInHierarchyFlag);
        if (expected == go.activeInHierarchyFlag) return;
        if (expected) Activate(go);
        else Deactivate(go);
    }

    /// <summary>Sets the hierarchy flags of an object that is not live yet, without lifecycle calls.</summary>
    public static void ActivateFlagsOnly(GameObject go)
    {
        go.activeInHierarchyFlag = true;
        foreach (var child in go.transform.children)
            if (child.gameObject.activeSelfFlag) ActivateFlagsOnly(child.gameObject);
    }

    /// <summary>Recomputes the hierarchy flags of a tree that is not live, from its parent down.</summary>
    public static void RecomputeFlags(GameObject go)
    {
        var parent = go.transform.parentInternal;
        SetFlags(go, parent == null || parent.gameObject.activeInHierarchyFlag);
    }

    static void SetFlags(GameObject go, bool parentActive)
    {
        go.activeInHierarchyFlag = parentActive && go.activeSelfFlag;
        foreach (var child in go.transform.children) SetFlags(child.gameObject, go.activeInHierarchyFlag);
    }

    /// <summary>Makes a built tree live and runs Awake/OnEnable where it is active.</summary>
    public static void GoLive(GameObject root)
    {
        // Has to precede Activate, which only sets flags on objects that are not live.
        MarkLive(root);
        var parent = root.transform.parentInternal;
        var active = root.activeSelfFlag && (parent == null || parent.gameObject.activeInHierarchyFlag);
        root.activeInHierarchyFlag = false;
        // Flags left over from building would make Activate skip those children as already active,
        // and their components would never awake.
        ClearFlags(root);
        if (active) Activate(root);
    }

    static void MarkLive(GameObject go)
    {
        go.isLive = true;
        foreach (var child in go.transform.children) MarkLive(child.gameObject);
    }

    static void ClearFlags(GameObject go)
    {
        go.activeInHierarchyFlag = false;
        foreach (var child in go.transform.children) ClearFlags(child.gameObject);
    }
}
