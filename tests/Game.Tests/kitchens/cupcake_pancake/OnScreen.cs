using System.Collections.Generic;
using KitchenPlay.Engine;

namespace KitchenPlay.Game.Tests;

/// <summary>What the frame as drawn now shows on the screen: a picture parked off it, or emptied, is not seen.</summary>
static class OnScreen
{
    public static HashSet<Component> Drawn()
    {
        var list = new DrawList();
        list.Build();
        var drawn = new HashSet<Component>();
        foreach (var c in list.Commands)
        {
            if (c.Kind == DrawKind.Filled && c.FillAmount <= 0f) continue;
            var minX = System.MathF.Min(c.BottomLeft.x, c.TopRight.x);
            var maxX = System.MathF.Max(c.BottomLeft.x, c.TopRight.x);
            var minY = System.MathF.Min(c.BottomLeft.y, c.TopRight.y);
            var maxY = System.MathF.Max(c.BottomLeft.y, c.TopRight.y);
            if (maxX > 0 && minX < Screen.width && maxY > 0 && minY < Screen.height && maxX > minX && maxY > minY) drawn.Add(c.Source);
        }
        return drawn;
    }
}
