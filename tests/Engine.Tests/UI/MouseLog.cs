/*
 * Records collider mouse callbacks as "name.event" strings, so tests can compare their order
 * across objects.
 */
using System.Collections.Generic;

namespace KitchenPlay.Engine.Tests.UI;

/// <summary>Writes the collider pointer calls it gets into a shared journal.</summary>
public class MouseLog : Script
{
    /// <summary>
    /// Shared by all instances and not emptied here, so tests clear it before starting a game.
    /// </summary>
    public static readonly List<string> Journal = new();
    public string Label = "";

    void Note(string what) => Journal.Add((Label.Length > 0 ? Label : gameObject.name) + "." + what);

    protected override void OnMouseDown() => Note("MouseDown");
    protected override void OnMouseDrag() => Note("MouseDrag");
    protected override void OnMouseUp() => Note("MouseUp");
    protected override void OnMouseUpAsButton() => Note("MouseUpAsButton");
}
