namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>A cream of the flavour popup: tapped, the machine's cream and the cone's filling take its colour.</summary>
public class Flavour_ItemSelection : Script
{
    public int index = 1;

    public void ItemSelected()
    {
        GameManagerIceCream.FlavourCreamSelected = index;
        var mode = PouringMode.instance;
        var cream = mode.ConeMachine_Objects[7];
        cream.transform.localPosition = new Vector3(0f, 0.4f, 0f);
        cream.GetComponent<SpriteRenderer>()!.sprite = FlavourSelection.instance.Flavours_Sprites[index - 1];
        mode.Cone_Objects[4].GetComponent<SpriteRenderer>()!.color = mode.Flavours_ConeIceCream_Anim_Colors[index - 1];
        ConeSelection.Dim(FlavourSelection.instance.Items, gameObject);
        GameManagerIceCream.Flavour_CreamSelected = true;
    }
}
