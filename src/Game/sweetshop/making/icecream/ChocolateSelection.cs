/*
 * Sends the player back from the chocolate choices to the main category buttons held by
 * Decoration.
 */
namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>The decoration's chocolate popup.</summary>
public class ChocolateSelection : DecorationCategoryPopup
{
    protected override void CategoriesBack() => Decoration.instance.SetButtonsTrue_MainCategory();
}
