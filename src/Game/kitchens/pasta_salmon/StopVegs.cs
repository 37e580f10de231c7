namespace KitchenPlay.Game.Kitchens.PastaSalmon;

/// <summary>The shopping panel's floor: an object named "GameObject" that touches it loses its body.</summary>
public class StopVegs : Script
{
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.name != "GameObject") return;
        var body = other.GetComponent<Rigidbody2D>();
        if (body != null) Destroy(body);
    }
}
