namespace KitchenPlay.Game.Kitchens.PastaSalmon;

/// <summary>The straining panel's intro: the pan, the rice bowl, the bowl under it and the spoon bounce in together; the spoon is then free.</summary>
public class StainingRiceScript : Script
{
    public static readonly Vector2 PanPlace = new(200f, 280f);
    public static readonly Vector2 BowlRicePlace = new(-130f, 200f);
    public static readonly Vector2 BowlGPlace = new(-130f, 0f);
    public static readonly Vector2 SpoonPlace = new(-200f, 300f);

    public RectTransform Pan;
    public RectTransform BowlRice;
    public RectTransform BowlG;
    public RectTransform SPoon;

    protected override void Start()
    {
        Pan.AnchorMoveTo(PanPlace, 1f).SetEase(Ease.InBounce);
        BowlRice.AnchorMoveTo(BowlRicePlace, 1f).SetEase(Ease.InBounce);
        BowlG.AnchorMoveTo(BowlGPlace, 1f).SetEase(Ease.InBounce);
        Steps.Tween(() => SPoon.AnchorMoveTo(SpoonPlace, 1f).SetEase(Ease.InBounce))
            .Do(() =>
            {
                SandwichSetSounds.Effect(static s => s.itemsScreenIn);
                SalmonItems.Arm(SPoon.gameObject);
            })
            .Run();
    }
}
