namespace KitchenPlay.Game.Kitchens.Burger;

/// <summary>The shop shelf: the four vegetables slide to their places; the capsicum is the first to pick.</summary>
public class ShopScript : Script
{
    public GameObject Onion;
    public GameObject Capsicum;
    public GameObject Cucumber;
    public GameObject Tomato;

    protected override void Start()
    {
        Rect(Onion).AnchorMoveTo(new Vector2(180f, -197f), 0.5f);
        Rect(Capsicum).AnchorMoveTo(new Vector2(-160f, -197f), 0.5f);
        Rect(Cucumber).AnchorMoveTo(new Vector2(-160f, -550f), 0.5f);
        Rect(Tomato).AnchorMoveTo(new Vector2(180f, -550f), 0.5f).OnComplete(() => BurgerShopSounds.Arm(Capsicum));
    }

    static RectTransform Rect(GameObject go) => (RectTransform)go.transform;
}
