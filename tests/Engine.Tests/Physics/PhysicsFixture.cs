/*
 * Supplies the shared setup for the physics tests: Start opens an empty scene, and the other
 * helpers place objects, shapes, logs and bodies in it. Start has to come first, because it also
 * clears the contact journal, which is static and would otherwise carry lines over from an earlier
 * test.
 */
using System;
using KitchenPlay.Engine.Testing;

namespace KitchenPlay.Engine.Tests;

/// <summary>An empty running scene in which a test places shapes and bodies.</summary>
static class PhysicsFixture
{
    public static GameHarness Start()
    {
        ContactLog.Journal.Clear();
        // The random part gives every scene its own name, so repeated starts cannot clash.
        return GameHarness.Start(Scenes.Make("physics-" + Guid.NewGuid().ToString("N"), () => { }));
    }

    public static GameObject Object(string name, float x, float y, Transform? parent = null)
    {
        var go = new GameObject(name);
        // Parenting first and then setting the local position makes x and y relative to the
        // parent, or to the world if there is none.
        if (parent != null) go.transform.SetParent(parent, false);
        go.transform.localPosition = new Vector3(x, y, 0);
        return go;
    }

    public static BoxCollider2D Box(string name, float x, float y, float w = 1, float h = 1, bool trigger = false, Transform? parent = null)
    {
        var box = Object(name, x, y, parent).AddComponent<BoxCollider2D>();
        box.size = new Vector2(w, h);
        box.isTrigger = trigger;
        return box;
    }

    /// <summary>
    /// With an empty label the lines carry the object's name. Calling this twice on one object adds
    /// two independent logs.
    /// </summary>
    public static ContactLog Log(Component on, string label = "")
    {
        var log = on.gameObject.AddComponent<ContactLog>();
        log.Label = label;
        return log;
    }

    public static Rigidbody2D Body(Component on, RigidbodyType2D type = RigidbodyType2D.Dynamic)
    {
        var rb = on.gameObject.AddComponent<Rigidbody2D>();
        rb.bodyType = type;
        return rb;
    }
}
