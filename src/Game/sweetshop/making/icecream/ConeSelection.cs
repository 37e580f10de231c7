namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>The cone popup: the shop cook comes in with three cones; it closes only once one is tapped.</summary>
public class ConeSelection : Script
{
    public const string ScaleOn = "ScaleOn_SelectionPopup", ScaleOff = "ScaleOff_SelectionPopup";
    public const string CharacterOn = "MoveOn_Character", CharacterOff = "MoveOff_Character";

    public static ConeSelection instance;

    public GameObject ShopBG;
    public GameObject Character;
    public GameObject CrossButton;
    public GameObject[] Items = Array.Empty<GameObject>();

    protected override void Awake() => instance = this;

    protected override void OnEnable() => Open(ShopBG, Character);

    /// <summary>A choice popup shows: the body scales in and the cook comes on.</summary>
    public static void Open(GameObject body, GameObject character)
    {
        Tweens.Restart(body, ScaleOn);
        Tweens.Restart(character, CharacterOn);
    }

    /// <summary>A choice popup closes: its close button goes off, the body scales out and the cook leaves.</summary>
    public static void Close(GameObject cross, GameObject body, GameObject character)
    {
        cross.GetComponent<Collider2D>()!.enabled = false;
        Tweens.Restart(body, ScaleOff);
        Tweens.Restart(character, CharacterOff);
    }

    public void Enable_CrossButton() => CrossButton.SetActive(true);

    public void CrossButton_ConePopupClicked() => Close(CrossButton, ShopBG, Character);

    public void SetDefaultColor_Items() => Dim(Items);

    /// <summary>Every item at half alpha, then <paramref name="chosen"/> opaque.</summary>
    public static void Dim(GameObject[] items, GameObject? chosen = null)
    {
        foreach (var item in items) item.GetComponent<SpriteRenderer>()!.color = new Color(1f, 1f, 1f, 0.5f);
        if (chosen != null) chosen.GetComponent<SpriteRenderer>()!.color = Color.white;
    }
}
