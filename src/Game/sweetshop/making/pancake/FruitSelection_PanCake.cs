/*
 * Hands control back to the pancake decoration's main category buttons when the popup goes back.
 */
namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>The pancake decoration's fruit popup.</summary>
public class FruitSelection_PanCake : DecorationCategoryPopup
{
    protected override void CategoriesBack() => Decoration_PanCake.instance.SetButtonsTrue_MainCategory();
}
