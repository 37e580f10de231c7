/*
 * Shows and closes the cream choice with the open, close and dimming helpers it shares with
 * ConeSelection. Flavour_ItemSelection reads the sprites and items from here through instance, so
 * Awake must come first.
 */
namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>The flavour popup: four creams, optional; its close button is live at once.</summary>
public class FlavourSelection : Script
{
    public static FlavourSelection instance;

    public GameObject ShopBG;
    public GameObject Character;
    public GameObject CrossButton;
    public Sprite[] Flavours_Sprites = Array.Empty<Sprite>();
    public GameObject[] Items = Array.Empty<GameObject>();

    protected override void Awake() => instance = this;

    protected override void OnEnable()
    {
        ConeSelection.Open(ShopBG, Character);
        // Close turns this collider off, so without this line a reopened popup could not be
        // closed.
        CrossButton.GetComponent<Collider2D>()!.enabled = true;
    }

    public void CrossButton_ConePopupClicked() => ConeSelection.Close(CrossButton, ShopBG, Character);

    public void SetDefaultColor_Items() => ConeSelection.Dim(Items);
}
