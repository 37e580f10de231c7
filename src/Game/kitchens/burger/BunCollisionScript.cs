/*
 * Builds up a bun by reacting to whatever enters its trigger, told apart by the object's name. The
 * sauce bottle sets off an animation, and AnimEndEvent then shows Next. The meat and the salad
 * each switch on a child layer of the bun and, after a pause, run their own follow-up. The meat
 * has to land first, because its follow-up is what arms the salad.
 */
namespace KitchenPlay.Game.Kitchens.Burger;

/// <summary>A bun of the assembly: the sauce bottle plays its sauce animation on it; the meat and then the salad land on it.</summary>
public class BunCollisionScript : Script
{
    public const string BottleName = "Bottle";
    public const string MeatName = "Meat";
    public const string SaladName = "Salad";

    public GameObject Next;
    public ParticleSystem PS;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        switch (other.name)
        {
            case BottleName: Sauce(other.gameObject); break;
            case MeatName: Layer(other.gameObject, 2, 0.3f, ArmSalad); break;
            case SaladName: Layer(other.gameObject, 3, 0.8f, PlatesAway); break;
        }
    }

    void Sauce(GameObject bottle)
    {
        DropTarget.SetShape(gameObject, false);
        DropTarget.SetShape(bottle, false);
        bottle.SetActive(false);
        DropTarget.SetAnimator(gameObject, true);
    }

    /// <summary>
    /// The dropped item is hidden and the bun's own child at this index is shown in its place, so
    /// the order of the bun's children matters. The bun's shape goes off so that nothing more lands
    /// until a follow-up such as ArmSalad turns it on again.
    /// </summary>
    void Layer(GameObject item, int child, float wait, Action after)
    {
        DropTarget.SetShape(item, false);
        item.SetActive(false);
        DropTarget.SetShape(gameObject, false);
        transform.GetChild(child).gameObject.SetActive(true);
        BurgerShopSounds.Play(PS);
        BurgerShopSounds.Effect(static s => s.victorySound);
        Steps.Wait(wait).Do(after).Run();
    }

    void ArmSalad()
    {
        var cheese = ItemSOnBun.instance;
        if (cheese != null) BurgerShopSounds.Arm(cheese.Salad);
        DropTarget.SetShape(gameObject, true);
    }

    void PlatesAway()
    {
        var cheese = ItemSOnBun.instance;
        if (cheese == null) return;
        // The plates leave one after the other, so Next shows 0.8 s after this call, or 1.6 s
        // after the salad landed.
        Steps.Tween(() => ((RectTransform)cheese.PlateLeft.transform).AnchorMoveTo(new Vector2(-1000f, 1f), 0.4f))
            .Tween(() => ((RectTransform)cheese.PlateRight.transform).AnchorMoveTo(new Vector2(1000f, 1f), 0.4f))
            .Do(() =>
            {
                Next.SetActive(true);
                BurgerShopSounds.Effect(static s => s.flourSound);
                BurgerShopSounds.Play(PS);
            })
            .Run();
    }

    public void SauceSound() => BurgerShopSounds.Effect(static s => s.eggHit);

    public void AnimEndEvent()
    {
        Next.SetActive(true);
        BurgerShopSounds.Play(PS);
        BurgerShopSounds.Effect(static s => s.flourSound);
    }
}
