/*
 * Runs the decorating stage on the choices kept in the static GameManagerIceCream fields. Start
 * hides the making object, dresses the cone and clears the four category flags. Items take their
 * category and pictures from here, and after a choice IceCreamDecorationItem calls ShowNextButton,
 * which checks the flags. The two Next handlers then lead to tap-to-eat and to the loading object.
 * Popups and items go through instance, so Awake must run before they are used.
 */
namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>
/// The ice cream's decoration: the finished cone with the chosen cone and cream, four category buttons each
/// opening its popup; one item of every category shows Next, which moves the menus away for tap-to-eat; a second
/// Next leaves through the fill bar.
/// </summary>
public class Decoration : DecorationMainCategory
{
    public static Decoration instance;

    public GameObject MainCategory_Obj;
    public GameObject SubCategory_Obj;
    public GameObject Cone_Obj;
    public GameObject[] ConeObjects = Array.Empty<GameObject>();
    public Sprite[] Cone_Sprites = Array.Empty<Sprite>();
    public Sprite[] Cream_Cone_Sprites = Array.Empty<Sprite>();
    public Sprite[] FruitCream_Cone_Sprites = Array.Empty<Sprite>();
    public Sprite[] Chocolates_Cone_Sprites = Array.Empty<Sprite>();
    public Sprite[] Sprinkles_Cone_Sprites = Array.Empty<Sprite>();
    public Sprite[] Candies_Cone_Sprites = Array.Empty<Sprite>();
    public Sprite[] Fruit_Cone_Sprites = Array.Empty<Sprite>();
    public GameObject NextButton;
    public GameObject TapToEat;
    public GameObject IceCreamMaking_Obj;
    public GameObject LoadingObj;
    public bool onetime = true;
    public GameObject OBJMove;

    /// <summary>
    /// Each category pairs a lambda that stores the picked number with one that raises its flag.
    /// ShowNextButton waits for these same four flags, so a category added here must be added there
    /// too if it is to hold Next back.
    /// </summary>
    public static readonly DecorationCategory Chocolate = new(n => GameManagerIceCream.CurrentChocolate_Decoration = n, () => GameManagerIceCream.ChocolateIconClicked = true, 2, true);
    public static readonly DecorationCategory Sprinkles = new(n => GameManagerIceCream.CurrentSprinkle_Decoration = n, () => GameManagerIceCream.SprinklesIconClicked = true, 3, true);
    public static readonly DecorationCategory Fruit = new(n => GameManagerIceCream.CurrentFruit_Decoration = n, () => GameManagerIceCream.FruitIconClicked = true, 4, false);
    public static readonly DecorationCategory Candies = new(n => GameManagerIceCream.CurrentCandies_Decoration = n, () => GameManagerIceCream.CandyIconClicked = true, 5, true);

    protected override void Awake() => instance = this;

    protected override void Start()
    {
        IceCreamMaking_Obj.SetActive(false);
        SetSelected_ConeAndCream();
        // The flags are static and outlive this object, so without the reset an earlier cone's
        // choices would count towards Next.
        GameManagerIceCream.ChocolateIconClicked = false;
        GameManagerIceCream.SprinklesIconClicked = false;
        GameManagerIceCream.CandyIconClicked = false;
        GameManagerIceCream.FruitIconClicked = false;
    }

    /// <summary>
    /// Choices count from 1 and the arrays from 0: cone 3 takes Cone_Sprites[2], and a choice of 0
    /// would throw. A chosen flavour wins over the fruit, whose cream is the fallback.
    /// </summary>
    public void SetSelected_ConeAndCream()
    {
        ConeObjects[0].GetComponent<SpriteRenderer>()!.sprite = Cone_Sprites[GameManagerIceCream.CurrentConeSelected - 1];
        ConeObjects[1].GetComponent<SpriteRenderer>()!.sprite = GameManagerIceCream.Flavour_CreamSelected
            ? Cream_Cone_Sprites[GameManagerIceCream.FlavourCreamSelected - 1]
            : FruitCream_Cone_Sprites[GameManagerIceCream.FruitSelected_IceCreamMakng - 1];
    }

    public override void MainCategorySelection(int index)
    {
        base.MainCategorySelection(index);
        // The tab slides in on the first category press; later presses run the base selection
        // alone.
        if (onetime)
        {
            Tweens.Restart(OBJMove, "TabMoveKulfiiiiii");
            onetime = false;
        }
    }

    /// <summary>
    /// Runs after every item choice and does nothing until the fourth flag is up.
    /// </summary>
    public void ShowNextButton()
    {
        if (GameManagerIceCream.ChocolateIconClicked && GameManagerIceCream.FruitIconClicked
            && GameManagerIceCream.CandyIconClicked && GameManagerIceCream.SprinklesIconClicked)
            NextButton.SetActive(true);
    }

    public void NextButtonClicked_DecorationMode()
    {
        Tweens.Restart(MainCategory_Obj, "MoveOutside_MainCategory");
        Tweens.Restart(SubCategory_Obj, "MoveOutside_SubCategoryCategory");
        Tweens.Restart(Cone_Obj, "MoveCone_ForTapToEat");
        TapToEat.SetActive(true);
        NextButton.SetActive(false);
        IceCreamMaking_Obj.SetActive(false);
    }

    public void NextButtonClicked_2_DecorationMode()
    {
        // The loading object goes on before this one goes off.
        LoadingObj.SetActive(true);
        gameObject.SetActive(false);
    }

    public void PlayDecorationParticles()
    {
        IceCreamMaking.Particle(5);
        IceCreamMaking.Particle(6);
    }
}
