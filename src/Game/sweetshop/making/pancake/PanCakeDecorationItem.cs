namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>The pancake's decoration items: their layers are the stack's, and a choice may show Next and plays the pancake praise.</summary>
public abstract class PanCakeDecorationItem : DecorationCategoryItem
{
    protected override GameObject[] Layers => Decoration_PanCake.instance.CakeObjects;

    protected override void Chosen()
    {
        Decoration_PanCake.instance.ShowNextButton();
        PanCakeMaking.instance.PlaySoundRadomly();
    }
}
