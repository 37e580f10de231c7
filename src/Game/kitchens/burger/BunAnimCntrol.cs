namespace KitchenPlay.Game.Kitchens.Burger;

/// <summary>The burger of the bun top panel: the ketchup bottle plays its ketchup animation on it; at its end the bun popup opens.</summary>
public class BunAnimCntrol : Script
{
    public const string BottleName = "KetchupBottle";

    public GameObject Bun;
    public ParticleSystem PS;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.name != BottleName) return;
        BurgerShopSounds.Effect(static s => s.oilBoiling);
        DropTarget.SetShape(other.gameObject, false);
        other.gameObject.SetActive(false);
        DropTarget.SetAnimator(gameObject, true);
        DropTarget.SetShape(gameObject, false);
    }

    public void AnimEndEvent()
    {
        BurgerShopSounds.Effect(static s => s.flourSound);
        BurgerShopSounds.Play(PS);
        DropTarget.SetAnimator(Bun, false);
        var popup = PuttingSauceAtTop.instance.Popup;
        var backdrop = popup.transform.parent;
        if (backdrop != null) backdrop.gameObject.SetActive(true);
        popup.transform.ScaleTo(Vector3.one, 0.7f).SetEase(Ease.InBack);
    }
}
