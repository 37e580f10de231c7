namespace KitchenPlay.Game;

/// <summary>Turns a lens flare holder slowly about all three of its axes.</summary>
public class RotateFlareHolder : Script
{
    protected override void Update()
    {
        var dt = Time.deltaTime;
        transform.Rotate(0f, -60f * dt, 0f);
        transform.Rotate(-30f * dt, 0f, 0f);
        transform.Rotate(0f, 0f, -12f * dt);
    }
}
