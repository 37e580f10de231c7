/*
 * Leads from the fruit choices back to the main category buttons, by way of Decoration's
 * singleton.
 */
namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>The decoration's fruit popup.</summary>
public class DecorationFruitSelection : DecorationCategoryPopup
{
    protected override void CategoriesBack() => Decoration.instance.SetButtonsTrue_MainCategory();
}
