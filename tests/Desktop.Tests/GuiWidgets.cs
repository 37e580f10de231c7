using KitchenPlay.Engine;

namespace KitchenPlay.Desktop.Tests;

/// <summary>Draws one of each immediate-mode GUI piece at fixed window pixels (the window is 1280 × 720).</summary>
public sealed class GuiWidgets : Script
{
    public Sprite? picture;

    protected override void OnGUI()
    {
        GUI.DrawTexture(new Rect(100, 100, 200, 100), picture!);
        // A picture three times wider than its group shows only inside the group.
        GUI.BeginGroup(new Rect(400, 100, 100, 100));
        GUI.DrawTexture(new Rect(0, 0, 300, 100), picture!);
        GUI.EndGroup();
        GUI.Button(new Rect(100, 300, 240, 80), "Press me");
        GUI.Label(new Rect(100, 450, 400, 60), "A label in the GUI");
    }
}
