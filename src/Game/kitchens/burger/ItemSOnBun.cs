namespace KitchenPlay.Game.Kitchens.Burger;

/// <summary>
/// The cheese panel: the chosen cheese slice goes onto the bun, the two plates bring the fried patty and the
/// salad, and the meat is readied together with the bun that takes it.
/// </summary>
public class ItemSOnBun : Script
{
    public static ItemSOnBun instance;

    public const string CheeseKey = "CheeseBurger";

    public GameObject Popup;
    public GameObject Meat;
    public GameObject Meat2;
    public GameObject Salad;
    public Sprite[] AllCheeseSprites = Array.Empty<Sprite>();
    public GameObject Cheese;
    public GameObject PlateLeft;
    public GameObject PlateRight;
    public ParticleSystem[] allPasrticles = Array.Empty<ParticleSystem>();
    /// <summary>The bun that takes the meat and the salad; its shape is switched on with the meat's.</summary>
    public GameObject Bun;

    protected override void Awake() => instance = this;

    protected override void Start() => Popup.transform.ScaleTo(new Vector3(0.9f, 0.9f, 0.9f), 1f).SetEase(Ease.OutBack);

    public void CheeseSelection(int i)
    {
        if (i >= 0 && i < AllCheeseSprites.Length) DropTarget.SetSprite(Cheese, AllCheeseSprites[i]);
        Prefs.SetInt(CheeseKey, 1);
        BurgerShopSounds.Effect(static s => s.buttonClick);
        Steps.Tween(() => Popup.transform.ScaleTo(Vector3.zero, 0.6f).SetEase(Ease.InBack))
            .Do(() =>
            {
                var backdrop = Popup.transform.parent;
                if (backdrop != null) backdrop.gameObject.SetActive(false);
            })
            .Tween(() => ((RectTransform)Cheese.transform).AnchorMoveTo(new Vector2(0f, 20f), 1f))
            .Do(() =>
            {
                if (allPasrticles.Length > 0) BurgerShopSounds.Play(allPasrticles[0]);
                BurgerShopSounds.Effect(static s => s.victorySound);
                if (Prefs.HasKey(PattyFrying.PattyKey) && PattyFrying.instance != null)
                {
                    BurgerShopSounds.CopySprite(PattyFrying.instance.Patty, Meat);
                    BurgerShopSounds.CopySprite(PattyFrying.instance.Patty, Meat2);
                }
            })
            .Tween(() => ((RectTransform)PlateLeft.transform).AnchorMoveTo(new Vector2(30f, 0f), 0.7f))
            .Tween(() => ((RectTransform)PlateRight.transform).AnchorMoveTo(new Vector2(-30f, 0f), 0.7f))
            .Do(() =>
            {
                BurgerShopSounds.Arm(Meat);
                DropTarget.SetShape(Bun, true);
            })
            .Run();
    }
}
