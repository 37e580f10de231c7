using KitchenPlay.Engine;

namespace KitchenPlay.Game.Tests;

/// <summary>A drop target that only marks the item as accepted.</summary>
public class Acceptor : Script
{
    public int accepted;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        var drag = other.GetComponent<PointerDrag>();
        if (drag == null) return;
        drag.hasCollided = true;
        accepted++;
    }
}
