namespace KitchenPlay.Game.Kitchens.Burger;

/// <summary>
/// The burger shop's eating table, a member of its family: the burger shows the chosen bun and patty, and each
/// slice dragged to the character's mouth is eaten; after a bite Next shows. Home leaves through the fill-bar panel.
/// </summary>
public class BurgerEating : EatingTable
{
    public GameObject Loading;
    public GameObject Nextbtn;
    public GameObject Bread1;
    public GameObject Bread2;
    public GameObject Oil;
    public ParticleSystem win;
    public Image face;
    public Sprite[] faces = Array.Empty<Sprite>();

    protected override Vector3 Mouth => new(8f, 510f, 0f);
    protected override float EatSeconds => 1f;
    protected override string CompletedEvent => "Burger_ModeComplete";

    protected override void Start()
    {
        base.Start();
        if (Prefs.HasKey(BunSelection.BunKey) && BunSelection.instance != null) BurgerShopSounds.CopySprite(BunSelection.instance.Bunimage, Bread2);
        if (Prefs.HasKey(PattyFrying.PattyKey) && PattyFrying.instance != null) BurgerShopSounds.CopySprite(PattyFrying.instance.Patty, Oil);
    }

    protected override void Taken(GameObject slice) => face.sprite = faces[0];

    protected override void Arrived(GameObject slice) => BurgerShopSounds.Effect(static s => s.pizzaEating);

    protected override void Chewed() => face.sprite = faces[1];

    protected override void Ready()
    {
        BurgerShopSounds.Effect(static s => s.victorySound);
        BurgerShopSounds.Play(win);
        Nextbtn.SetActive(true);
        BurgerShopSounds.Effect(static s => s.flourSound);
    }

    public void home() => Leave(Loading, "Selection");
}
