namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>The ice cream's decoration items: their layers are the decorated cone's, and a choice may show Next and plays the praise.</summary>
public abstract class IceCreamDecorationItem : DecorationCategoryItem
{
    protected override GameObject[] Layers => Decoration.instance.ConeObjects;

    protected override void Chosen()
    {
        Decoration.instance.ShowNextButton();
        IceCreamMaking.instance.PlaySoundRadomly();
    }
}
