namespace KitchenPlay.Game.Kitchens.Burger;

/// <summary>The sauce panel: the sauce bottle slides in and waits to be dropped on the bun.</summary>
public class SauceSelection : Script
{
    public GameObject Bottle1;

    protected override void Start() =>
        ((RectTransform)Bottle1.transform).AnchorMoveTo(Vector2.zero, 1f).OnComplete(() => BurgerShopSounds.Arm(Bottle1));

    public void RedClicked() { }
}
