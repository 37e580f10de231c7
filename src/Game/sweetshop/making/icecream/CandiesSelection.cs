/*
 * Gives the shared category popup its way back to the main category buttons, through the
 * Decoration singleton.
 */
namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>The decoration's candies popup.</summary>
public class CandiesSelection : DecorationCategoryPopup
{
    protected override void CategoriesBack() => Decoration.instance.SetButtonsTrue_MainCategory();
}
