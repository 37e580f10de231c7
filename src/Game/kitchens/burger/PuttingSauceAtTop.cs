namespace KitchenPlay.Game.Kitchens.Burger;

/// <summary>The bun top panel: the ketchup bottle slides in; after the ketchup the bun popup opens.</summary>
public class PuttingSauceAtTop : Script
{
    public static PuttingSauceAtTop instance;

    public GameObject Meat;
    public GameObject Cheese;
    public GameObject Popup;
    public GameObject Next;
    public GameObject Bottle;
    public GameObject BurgerTop;

    protected override void Awake() => instance = this;

    protected override void Start()
    {
        PuttingAllItems.CopyChoices(Cheese, Meat);
        Steps.Wait(0.5f)
            .Tween(() => ((RectTransform)Bottle.transform).AnchorMoveTo(Vector2.zero, 0.5f))
            .Do(() =>
            {
                BurgerShopSounds.Effect(static s => s.itemsScreenIn);
                BurgerShopSounds.Arm(Bottle);
            })
            .Run();
    }
}
