namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>
/// The drag of a fresh fruit or egg: placed the moment it enters its own place in its basket (strictly inside
/// the place's sprite), for good; let go elsewhere it goes back and is drawn at the resting order from then on.
/// The two interchangeable fruits may fill either of their two places, the first place tried first.
/// </summary>
public class IceCreamShoppingDrag_2 : ActionEventDrag
{
    public const int HeldOrder = 100;

    [Optional] public GameObject? CircleIndication;
    public hand _Isindication = hand.No;

    static IceCreamShopping Stage => IceCreamShopping.instance;

    bool taken;

    void HideCircle()
    {
        if (_Isindication == hand.Yes && CircleIndication != null) CircleIndication.SetActive(false);
    }

    protected override void OnPressed()
    {
        GetComponent<SpriteRenderer>()!.sortingOrder = HeldOrder;
        Stage.CurrentDrag_Pivot.transform.localPosition = transform.localPosition;
        SoundController.instance.Play(SoundList.Buttons, 0);
        HideCircle();
    }

    protected override void OnMoved()
    {
        Stage.HandIndication2.SetActive(false);
        if (taken) return;
        Test(1);
        HideCircle();
        Test(2);
        if (!GameManagerIceCream.Item_3And4_Dragged) TestInterchangeable();
        for (var k = 5; k <= 8; k++) Test(k);
    }

    bool Inside(int target) =>
        TargetBoundsDrag.StrictlyInside(Stage.DragItem_TargetOjects[target].GetComponent<SpriteRenderer>()!.bounds, transform.position);

    void Take()
    {
        taken = true;
        var shape = GetComponent<BoxCollider2D>();
        if (shape != null) Destroy(shape);
        Destroy(this);
    }

    void Test(int k)
    {
        if (taken || gameObject.name != Stage.DragItems_Name[k - 1] || GameManagerIceCream.ItemDragged(k) || !Inside(k - 1)) return;
        GameManagerIceCream.ItemDragged(k) = true;
        Take();
        Stage.SendMessage("Item_" + k + "_Dragged");
    }

    void TestInterchangeable()
    {
        if (taken || (gameObject.name != Stage.DragItems_Name[2] && gameObject.name != Stage.DragItems_Name[3])) return;
        if (Inside(2))
        {
            if (GameManagerIceCream.Item_3_Dragged) return;
            GameManagerIceCream.Item_3_Dragged = true;
            Take();
            Stage.Item_3And4_Dragged(gameObject, Stage.DragItem_TargetOjects[2]);
        }
        else if (Inside(3) && !GameManagerIceCream.Item_4_Dragged)
        {
            GameManagerIceCream.Item_4_Dragged = true;
            Take();
            Stage.Item_3And4_Dragged(gameObject, Stage.DragItem_TargetOjects[3]);
        }
    }

    protected override void OnReleased()
    {
        if (taken) return;
        transform.localPosition = Stage.CurrentDrag_Pivot.transform.localPosition;
        GetComponent<SpriteRenderer>()!.sortingOrder = IceCreamShopping.RestingOrder;
        SoundController.instance.Play(SoundList.OtherzSounds, 38);
    }
}
