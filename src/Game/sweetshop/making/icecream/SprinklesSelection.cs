/*
 * Hands control back to the decoration's main category buttons when the popup returns.
 */
namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>The decoration's sprinkles popup.</summary>
public class SprinklesSelection : DecorationCategoryPopup
{
    protected override void CategoriesBack() => Decoration.instance.SetButtonsTrue_MainCategory();
}
