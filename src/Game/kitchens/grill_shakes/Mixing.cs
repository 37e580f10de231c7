namespace KitchenPlay.Game.Kitchens.GrillShakes;

/// <summary>An effect: its images gather at a random point near the world's origin, growing to twice their size over a second, once.</summary>
public class Mixing : Script
{
    public const float Seconds = 1f;

    public Image[] imageTransforms = Array.Empty<Image>();

    protected override void Start()
    {
        foreach (var image in imageTransforms)
        {
            var t = image.transform;
            var x = Random.Range(-5f, 5f);
            var y = Random.Range(-5f, 5f);
            t.MoveTo(new Vector3(x, y, 0f), Seconds);
            t.ScaleTo(new Vector3(2f, 2f, 2f), Seconds);
        }
    }
}
