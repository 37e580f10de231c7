namespace KitchenPlay.Game;

/// <summary>Turns its object about its own z axis at <see cref="speed"/> degrees a second.</summary>
public class _LightRotation : Script
{
    public Rotation Rotation;
    public float speed;

    protected override void Update()
    {
        var step = speed * Time.deltaTime;
        transform.Rotate(0f, 0f, Rotation == Rotation.AntiClockWise ? step : -step);
    }
}
