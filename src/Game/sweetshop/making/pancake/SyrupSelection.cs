namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>The pancake decoration's syrup popup.</summary>
public class SyrupSelection : DecorationCategoryPopup
{
    protected override void CategoriesBack() => Decoration_PanCake.instance.SetButtonsTrue_MainCategory();
}
