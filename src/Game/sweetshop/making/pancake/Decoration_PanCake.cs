namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>
/// The pancake's decoration: the stack of pancakes, four category buttons (syrup, cream, candy, fruit) each opening
/// its popup; one item of every category shows Next, which moves the menus away and lets the layers take bites
/// for tap-to-eat; a second Next goes back to the mode menu through the fill bar.
/// </summary>
public class Decoration_PanCake : DecorationMainCategory
{
    /// <summary>The layers bites cut, and the one that goes when eating starts.</summary>
    public const int FirstBitten = 1, LastBitten = 8, HiddenWhenEating = 9;

    public static Decoration_PanCake instance;

    public GameObject MainCategory_Obj;
    public GameObject SubCategory_Obj;
    public GameObject Cake_Obj;
    public GameObject[] CakeObjects = Array.Empty<GameObject>();
    public Sprite[] Syrup_Sprites = Array.Empty<Sprite>();
    public Sprite[] Cream_Sprites = Array.Empty<Sprite>();
    public Sprite[] Candies_Sprites = Array.Empty<Sprite>();
    public Sprite[] Fruit_Sprites = Array.Empty<Sprite>();
    public GameObject NextButton;
    public GameObject TapToEat;
    public GameObject PanCakeMaking_Obj;
    public GameObject LoadingObj;
    public GameObject CreamMask;
    public GameObject CookingParticles;

    // The pancake items store no number.
    static void Keep(int item) { }

    public static readonly DecorationCategory Syrup = new(Keep, () => GameManagerIceCream.SyrupIconClicked_PanCake = true, 1, true);
    public static readonly DecorationCategory Cream = new(Keep, () => GameManagerIceCream.CreamIconClicked_PanCake = true, 2, false);
    public static readonly DecorationCategory Candy = new(Keep, () => GameManagerIceCream.CandyIconClicked_PanCake = true, 3, true);
    public static readonly DecorationCategory Fruit = new(Keep, () => GameManagerIceCream.FruitIconClicked_PanCake = true, 4, false);

    protected override void Awake() => instance = this;

    protected override void Start()
    {
        PanCakeMaking_Obj.SetActive(false);
        GameManagerIceCream.SyrupIconClicked_PanCake = false;
        GameManagerIceCream.CreamIconClicked_PanCake = false;
        GameManagerIceCream.CandyIconClicked_PanCake = false;
        GameManagerIceCream.FruitIconClicked_PanCake = false;
        CookingParticles.SetActive(false);
    }

    public void ShowNextButton()
    {
        if (GameManagerIceCream.CandyIconClicked_PanCake && GameManagerIceCream.CreamIconClicked_PanCake
            && GameManagerIceCream.FruitIconClicked_PanCake && GameManagerIceCream.SyrupIconClicked_PanCake)
            NextButton.SetActive(true);
    }

    public void NextButtonClicked_DecorationMode()
    {
        Tweens.Restart(MainCategory_Obj, "MoveOutside_MainCategory");
        Tweens.Restart(SubCategory_Obj, "MoveOutside_SubCategoryCategory");
        Tweens.Restart(Cake_Obj, "MoveCake_ForTapToEat");
        TapToEat.SetActive(true);
        NextButton.SetActive(false);
        PanCakeMaking_Obj.SetActive(false);
        SetCakeObjects_VisibleOutSideMask();
    }

    public void SetCakeObjects_VisibleOutSideMask()
    {
        for (var i = FirstBitten; i <= LastBitten; i++)
            CakeObjects[i].GetComponent<SpriteRenderer>()!.maskInteraction = SpriteMaskInteraction.VisibleOutsideMask;
        CakeObjects[HiddenWhenEating].SetActive(false);
    }

    public void NextButtonClicked_2_DecorationMode()
    {
        LoadingObj.SetActive(true);
        var bar = LoadingObj.GetComponent<LoadingScript>()!;
        bar.Active_NextObject = null!;
        bar.LoadNextScene = DishScenes.SweetShop;
        gameObject.SetActive(false);
    }

    public void PlayDecorationParticles()
    {
        PanCakeMaking.Particle(5);
        PanCakeMaking.Particle(6);
    }
}
