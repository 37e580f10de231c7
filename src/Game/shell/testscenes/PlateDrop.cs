namespace KitchenPlay.Game;

/// <summary>A drop target of the test scenes: takes the pointer-drag items whose names it lists and lays them on itself.</summary>
public class PlateDrop : Script
{
    public string[] accepts = Array.Empty<string>();
    public int taken;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (Array.IndexOf(accepts, other.name) < 0) return;
        var drag = other.GetComponent<PointerDrag>();
        if (drag == null || drag.hasCollided) return;
        drag.TakeAndLock();
        taken++;
        other.transform.MoveTo(transform.position, 0.4f);
    }
}
