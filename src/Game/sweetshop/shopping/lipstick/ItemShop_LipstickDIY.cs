namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>
/// An item on the lipstick till's belt, the fullest till belt item: scanned, it rises off the belt and drops into
/// the basket with a bounce (the basket shakes), at the basket's sorting orders; then a praise and a random effect,
/// and the next item comes along the belt, or the coin tray opens after the last. The item shown last is
/// <see cref="instance"/>, from its first update.
/// </summary>
public class ItemShop_LipstickDIY : TillBeltItem
{
    public const string GlycerineJarName = "GlycerineJarBack_Purchase";

    public static ItemShop_LipstickDIY instance;

    public CurrentItemSortingOrder_LipstickDIY CurrentItemSortingOrder = new();

    bool updated;

    protected override Vector2 LeavePoint => new(1f, 6f);

    protected override float LeaveSeconds => 0.5f;

    protected override Ease LeaveEase => Ease.Linear;

    protected override int Total
    {
        get => GameManagerIceCream.TotalIngreidentsPrice;
        set => GameManagerIceCream.TotalIngreidentsPrice = value;
    }

    protected override int CashPaid => GameManagerIceCream.CashPaidByCustomer;

    protected override Animator Belt => LipstickDIYCashCount.instance.Belt.GetComponent<Animator>()!;

    protected override string BeltState => ShopTillItem.BeltAnimation;

    protected override IReadOnlyList<GameObject> TaskParticles => LipstickDIYCashCount.instance.TaskParticles;

    protected override void Update()
    {
        if (updated) return;
        updated = true;
        instance = this;
    }

    protected override void Praise()
    {
        SoundController.instance.PlaySoundRadomly();
        PlayParticlesRandomly();
    }

    protected override void TillEnded() => LipstickDIYCashCount.instance.SetActiveCashObjects();

    /// <summary>Up off the belt, then down into the basket.</summary>
    public override void AnimateCurrentItemIntoBasket()
    {
        StartCoroutine(PlayBasketEffect());
        var order = CurrentItemSortingOrder;
        var t = CurrentItem.transform;
        Order(t, order.CurrentItemBowl_SortingOrder);
        if (CurrentItem.name == GlycerineJarName)
        {
            Order(t.GetChild(0), order.CurrentItem_SortingOrder);
            Order(t.GetChild(1), order.CurrentItemFront_SortingOrder);
            Order(t.GetChild(2), order.CurrentItemBarCode_SortingOrder);
            KeyTween.ScaleTo(CurrentItem, KeyTween.Hash("x", 0.5f, "y", 0.5f, "time", 0.3f, "delay", 0.2f, "easetype", Ease.Linear));
        }
        else Order(t.GetChild(0), order.CurrentItemBarCode_SortingOrder);
        KeyTween.MoveTo(CurrentItem, KeyTween.Hash("x", CurrentItem_PositionInBasket_Xaxis, "y", CurrentItem_PositionInBasket_Yaxis, "islocal", true,
            "time", 0.5f, "delay", 0.3f, "easetype", Ease.OutBounce, "oncomplete", nameof(MoveNextItemOnScreen), "oncompletetarget", gameObject));
    }

    public IEnumerator PlayBasketEffect()
    {
        yield return new WaitForSeconds(0.5f);
        BasketEffect();
    }

    public void BasketEffect()
    {
        if (Basket != null) KeyTween.ShakeRotation(Basket, KeyTween.Hash("z", 5f, "time", 0.3f, "easetype", Ease.Linear));
        Handheld.Vibrate();
    }

    static void Order(Transform t, int order)
    {
        var sprite = t.GetComponent<SpriteRenderer>();
        if (sprite != null) sprite.sortingOrder = order;
    }
}
