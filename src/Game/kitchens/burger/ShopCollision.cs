namespace KitchenPlay.Game.Kitchens.Burger;

/// <summary>
/// A basket target of the shop's chain: it takes the vegetable of its own tag into the basket, then hands over
/// to the next target and vegetable, or, as the last, shows the panel's Next.
/// </summary>
public class ShopCollision : Script
{
    public GameObject Basket;
    public GameObject now;
    [Optional] public GameObject Next;
    [Optional] public GameObject Veg;
    [Optional] public GameObject NextBtn;
    public ParticleSystem PS;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag(tag)) return;
        var veg = other.gameObject;
        var t = veg.transform;
        BurgerShopSounds.Effect(static s => s.buttonClick);
        BurgerShopSounds.Play(PS);
        DropTarget.SetShape(veg, false);
        DropTarget.TakeAndLock(veg);
        Steps.Tween(() => t.LocalMoveTo(new Vector3(0f, 300f, 0f), 0.5f))
            .Do(() => t.SetParent(Basket.transform, true))
            .Tween(() => t.RotateTo(new Vector3(0f, 0f, 180f), 0.2f))
            .Do(() => BurgerShopSounds.Effect(static s => s.pizzaCutting))
            .Tween(() => t.LocalMoveTo(new Vector3(-10f, 50f, 0f), 0.5f))
            .Do(Done)
            .Run();
    }

    void Done()
    {
        now.SetActive(false);
        if (Next != null)
        {
            Next.SetActive(true);
            if (Veg != null) BurgerShopSounds.Arm(Veg);
        }
        if (NextBtn != null)
        {
            NextBtn.SetActive(true);
            BurgerShopSounds.Effect(static s => s.victorySound);
            BurgerShopSounds.Play(PS);
        }
    }
}
