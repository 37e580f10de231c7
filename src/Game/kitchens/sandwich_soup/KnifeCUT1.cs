namespace KitchenPlay.Game.Kitchens.SandwichSoup;

/// <summary>The sandwich knife's second copy: the same programmes, cutting higher on the board and plunging to -500, with its own rests.</summary>
public class KnifeCUT1 : KnifeCUT
{
    public static new KnifeCUT1 Instance;

    protected override Places[] Table => new Places[]
    {
        new(new[] { 120f, -13f, -79f }, 180f, -500f, new(649f, -197f, 0f), new(649f, -213f, 0f)),
        new(new[] { 40f, -20f, -90f }, 249f, -500f, new(650f, -197f, 0f), new(650f, -213f, 0f)),
        new(new[] { 200f, 110f, -30f, -150f }, 249f, -500f, new(650f, -197f, 0f), new(650f, -213f, 0f)),
        new(new[] { 56f, -38f, -157f }, -249f, -500f, new(237f, -197f, 0f), new(577f, -213f, 0f)),
    };

    protected override void Start()
    {
        base.Start();
        Instance = this;
    }
}
