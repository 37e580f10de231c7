namespace KitchenPlay.Game.Kitchens.Burger;

/// <summary>The bun popup: the chosen bun goes on top and closes the burger.</summary>
public class BunSelection : Script
{
    public static BunSelection instance;

    public const string BunKey = "Bun";

    public GameObject Bunimage;
    public Sprite[] AllBun = Array.Empty<Sprite>();
    public ParticleSystem PS;
    public ParticleSystem PS2;

    /// <summary>Where the top bun comes to rest: on the ketchup, over every layer of the stack.</summary>
    public static readonly Vector2 TopAt = new(5f, 235f);

    protected override void Awake() => instance = this;

    public void SelectBun(int id)
    {
        if (id >= 0 && id < AllBun.Length) DropTarget.SetSprite(Bunimage, AllBun[id]);
        Prefs.SetInt(BunKey, 1);
        BurgerShopSounds.Effect(static s => s.buttonClick);
        var top = PuttingSauceAtTop.instance;
        var popup = top.Popup;
        var backdrop = popup.transform.parent;
        var image = backdrop != null ? backdrop.GetComponent<Image>() : null;
        if (image != null) image.enabled = false;
        popup.SetActive(false);
        Steps.Wait(1f)
            .Tween(() => ((RectTransform)top.BurgerTop.transform).AnchorMoveTo(TopAt, 0.8f))
            .Do(() =>
            {
                BurgerShopSounds.Play(PS);
                BurgerShopSounds.Effect(static s => s.flourSound);
                BurgerShopSounds.Play(PS2);
                top.Next.SetActive(true);
            })
            .Run();
    }
}
