namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>The pancake decoration's cream popup: closing it also brings the cook back on.</summary>
public class CreamSelection : DecorationCategoryPopup
{
    protected override void CategoriesBack()
    {
        Decoration_PanCake.instance.SetButtonsTrue_MainCategory();
        PanCakeMaking.CharacterOn();
    }
}
