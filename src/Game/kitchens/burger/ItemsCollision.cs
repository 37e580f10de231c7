namespace KitchenPlay.Game.Kitchens.Burger;

/// <summary>A place on the burger for one vegetable portion; it takes any portion and readies the next one.</summary>
public class ItemsCollision : Script
{
    public ParticleSystem Ps;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        var next = PuttingAllItems.After(other.name);
        if (next == PuttingAllItems.NotAPortion) return;
        other.gameObject.SetActive(false);
        var own = GetComponent<Image>();
        if (own != null) own.enabled = false;
        DropTarget.SetShape(gameObject, false);
        transform.GetChild(0).gameObject.SetActive(true);
        BurgerShopSounds.Play(Ps);
        BurgerShopSounds.Effect(static s => s.victorySound);
        var panel = PuttingAllItems.instance;
        if (panel != null) panel.Ready(next);
    }
}
