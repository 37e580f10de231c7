using System;

namespace KitchenPlay.Engine.Tests.UI;

/// <summary>Runs the GUI code a test gives it on every OnGUI pass.</summary>
public class GuiScript : Script
{
    public Action? Draw;

    protected override void OnGUI() => Draw?.Invoke();
}
