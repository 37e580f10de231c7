namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>
/// Home of the decoration category popups: shown, the body scales in and the close button is live; closed, the
/// close button goes off, the category buttons come back and the body scales out (its tween hides the popup).
/// </summary>
public abstract class DecorationCategoryPopup : Script
{
    public const string ScaleOn = "ScaleOn_SelectionPopup", ScaleOff = "ScaleOff_SelectionPopup";

    public GameObject ShopBG;
    public GameObject CrossButton;

    /// <summary>Brings back every category button.</summary>
    protected abstract void CategoriesBack();

    protected override void OnEnable()
    {
        Tweens.Restart(ShopBG, ScaleOn);
        CrossButton.GetComponent<Collider2D>()!.enabled = true;
    }

    public void CrossButton_ConePopupClicked()
    {
        CrossButton.GetComponent<Collider2D>()!.enabled = false;
        CategoriesBack();
        Tweens.Restart(ShopBG, ScaleOff);
    }
}
