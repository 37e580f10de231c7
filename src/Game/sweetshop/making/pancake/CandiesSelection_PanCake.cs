/*
 * Hands control back to the pancake decoration's main category buttons when the popup goes back.
 */
namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>The pancake decoration's candy popup.</summary>
public class CandiesSelection_PanCake : DecorationCategoryPopup
{
    protected override void CategoriesBack() => Decoration_PanCake.instance.SetButtonsTrue_MainCategory();
}
