namespace KitchenPlay.Game.Kitchens.SandwichSoup;

/// <summary>The soup's first panel: it logs the game's start, then the whole tomato bounces in and the bowl after it.</summary>
public class TomatoCutting : Script
{
    public RectTransform Tomato;
    public RectTransform Bowl;

    protected override void Start()
    {
        KitchenAds.LogEvent("Soup_ModeStart");
        Steps.Tween(() => Tomato.AnchorMoveTo(new Vector2(-130f, -172f), 0.7f).SetEase(Ease.InOutBounce))
            .Tween(() => Bowl.AnchorMoveTo(new Vector2(140f, 75f), 0.7f).SetEase(Ease.InBack))
            .Run();
        SandwichSetSounds.Effect(static s => s.buttonClick);
    }
}
