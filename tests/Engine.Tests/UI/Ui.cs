/*
 * Shared builders for the UI tests: Start runs a build action as a scene of its own, and inside
 * that action Canvas, Image and Add assemble the objects.
 */
using System;
using KitchenPlay.Engine.Testing;

namespace KitchenPlay.Engine.Tests.UI;

/// <summary>Builds small UI fixtures: canvases and images placed in canvas units from the screen centre.</summary>
static class Ui
{
    /// <summary>
    /// The centre of a 1920 × 1080 screen, in pixels.
    /// </summary>
    public static readonly Vector2 Centre = new(960, 540);

    /// <summary>
    /// The GUID gives each call its own scene name, so fixtures don't collide.
    /// </summary>
    public static GameHarness Start(Action build) => GameHarness.Start(Scenes.Make("ui-" + Guid.NewGuid().ToString("N"), build));

    public static Canvas Canvas(string name, int order = 0, Transform? parent = null)
    {
        var go = new GameObject(name, typeof(RectTransform));
        if (parent != null) go.transform.SetParent(parent, false);
        var c = go.AddComponent<Canvas>();
        c.sortingOrder = order;
        return c;
    }

    public static Image Image(string name, Transform parent, float x = 0, float y = 0, float w = 100, float h = 100)
    {
        var go = new GameObject(name, typeof(RectTransform));
        // Parented before it is sized and placed, so x and y are offsets within the parent.
        go.transform.SetParent(parent, false);
        var rt = (RectTransform)go.transform;
        rt.sizeDelta = new Vector2(w, h);
        rt.anchoredPosition = new Vector2(x, y);
        return go.AddComponent<Image>();
    }

    public static T Add<T>(Component c, string label = "") where T : Component, new()
    {
        var added = c.gameObject.AddComponent<T>();
        // A PointerLog without a label takes its object's name.
        if (added is PointerLog log) log.Label = label.Length > 0 ? label : c.gameObject.name;
        return added;
    }
}
