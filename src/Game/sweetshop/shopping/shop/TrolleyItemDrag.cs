namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>
/// The drag of a shelf item of a trolley stage: drawn above the shelf while held (an egg basket with its eggs),
/// and always put back on its shelf when let go; the trolley's trigger has hidden it by then when it was taken.
/// </summary>
public abstract class TrolleyItemDrag : ActionEventDrag
{
    public const int HeldOrder = 200;
    static readonly int[] HeldEggOrders = { 190, 191, 191, 191 };
    static readonly int[] RestingEggOrders = { 4, 5, 5, 5 };

    protected abstract TrolleyStage Stage { get; }

    bool IsEggBasket => gameObject.name is "EggsBasket1" or "EggsBasket2" or "EggsBasket3" or "EggsBasket4";

    void SetEggOrders(int[] orders)
    {
        if (!IsEggBasket) return;
        for (var i = 0; i < orders.Length && i < transform.childCount; i++)
        {
            var egg = transform.GetChild(i).GetComponent<SpriteRenderer>();
            if (egg != null) egg.sortingOrder = orders[i];
        }
    }

    protected override void OnPressed()
    {
        var sprite = GetComponent<SpriteRenderer>()!;
        Stage.CurrentItemDrag_SortingOrder = sprite.sortingOrder;
        Stage.CurrentDrag_Pivot.transform.localPosition = transform.localPosition;
        sprite.sortingOrder = HeldOrder;
        SetEggOrders(HeldEggOrders);
        SoundController.instance.Play(SoundList.Buttons, 0);
    }

    protected override void OnReleased()
    {
        transform.localPosition = Stage.CurrentDrag_Pivot.transform.localPosition;
        GetComponent<SpriteRenderer>()!.sortingOrder = Stage.CurrentItemDrag_SortingOrder;
        SetEggOrders(RestingEggOrders);
        Stage.WrongSelection.SetActive(false);
        SoundController.instance.Play(SoundList.OtherzSounds, 38);
    }
}
