namespace KitchenPlay.Game.Kitchens.Burger;

/// <summary>
/// The vegetable topping panel: the four bowls of cut vegetables come in, and the six portions are readied one
/// after another (the order of the table below); after the last the bowls leave and Next shows.
/// </summary>
public class PuttingAllItems : Script
{
    public static PuttingAllItems instance;

    /// <summary>A portion: its name, the bowl and child it sits at.</summary>
    public readonly record struct Portion(string Name, int Bowl, int Child);

    public static readonly Portion[] Portions =
    {
        new("tomato1", 0, 3), new("tomato2", 0, 2), new("Onion1", 1, 3),
        new("Onion2", 1, 2), new("Cucumber", 3, 3), new("Capsicum1", 2, 3),
    };

    public const int NotAPortion = -2;
    public const int Finish = -1;

    public GameObject Meat;
    public GameObject Cheese;
    public GameObject Next;
    public GameObject[] AllBowls = Array.Empty<GameObject>();

    protected override void Awake() => instance = this;

    /// <summary>The index of the portion readied after the named one, <see cref="Finish"/> after the last, <see cref="NotAPortion"/> for another name.</summary>
    public static int After(string name)
    {
        for (var i = 0; i < Portions.Length; i++)
            if (Portions[i].Name == name) return i + 1 < Portions.Length ? i + 1 : Finish;
        return NotAPortion;
    }

    protected override void Start()
    {
        CopyChoices(Cheese, Meat);
        Steps.Tween(() => Bowl(0).AnchorMoveTo(new Vector2(-42f, 112f), 0.6f))
            .Do(static () => BurgerShopSounds.Effect(static s => s.itemsScreenIn))
            .Tween(() => Bowl(1).AnchorMoveTo(new Vector2(63f, 214f), 0.6f))
            .Tween(() => Bowl(2).AnchorMoveTo(new Vector2(156f, 112f), 0.6f))
            .Do(static () => BurgerShopSounds.Effect(static s => s.itemsScreenIn))
            .Tween(() => Bowl(3).AnchorMoveTo(new Vector2(156f, 244f), 0.6f))
            .Do(() =>
            {
                BurgerShopSounds.Effect(static s => s.itemsScreenIn);
                Ready(0);
            })
            .Run();
    }

    /// <summary>Copies the chosen cheese and patty onto the burger's images, when they were chosen.</summary>
    public static void CopyChoices(GameObject cheese, GameObject meat)
    {
        if (Prefs.HasKey(ItemSOnBun.CheeseKey) && ItemSOnBun.instance != null) BurgerShopSounds.CopySprite(ItemSOnBun.instance.Cheese, cheese);
        if (Prefs.HasKey(PattyFrying.PattyKey) && PattyFrying.instance != null) BurgerShopSounds.CopySprite(PattyFrying.instance.Patty, meat);
    }

    public GameObject PortionObject(int index) => AllBowls[Portions[index].Bowl].transform.GetChild(Portions[index].Child).gameObject;

    /// <summary>Readies the portion of that index, or finishes after the last.</summary>
    public void Ready(int index)
    {
        if (index >= 0) BurgerShopSounds.Arm(PortionObject(index));
        else if (index == Finish) BowlsAway();
    }

    void BowlsAway()
    {
        Steps.Tween(() => Bowl(0).AnchorMoveTo(new Vector2(1000f, 0f), 0.5f))
            .Tween(() => Bowl(1).AnchorMoveTo(new Vector2(1000f, 0f), 0.5f))
            .Tween(() => Bowl(2).AnchorMoveTo(new Vector2(-1000f, 0f), 0.5f))
            .Tween(() => Bowl(3).AnchorMoveTo(new Vector2(-1000f, 0f), 0.5f))
            .Do(() =>
            {
                BurgerShopSounds.Effect(static s => s.flourSound);
                Next.SetActive(true);
            })
            .Run();
    }

    RectTransform Bowl(int i) => (RectTransform)AllBowls[i].transform;
}
