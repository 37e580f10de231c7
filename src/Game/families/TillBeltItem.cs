namespace KitchenPlay.Game;

/// <summary>
/// Home of the till belt items: an item on a till's belt with its price, weight label and trolley copy. Scanned,
/// it writes its price and the till's running total once; after its delay it leaves the belt by a key-value move
/// whose end calls <see cref="AnimateCurrentItemIntoBasket"/> by name, its trolley copy shows and the belt brings
/// the next item, or the till ends after the last.
/// </summary>
public abstract class TillBeltItem : Script
{
    public const string TotalLabel = "Total :";
    public const string CashLabel = "Cash :";
    public const string Currency = "$";
    public const float LeaveDelay = 1.5f;

    public GameObject CurrentItem;
    public GameObject CurrentItem_HandIndication;
    public int CurrentItemPrice;
    public TextMesh CurrentItem_WeightText;
    public float CurrentItem_PositionInBasket_Xaxis;
    public float CurrentItem_PositionInBasket_Yaxis;
    public GameObject Current_ItemInTrolly;
    [Optional] public GameObject? NextItem;
    [Optional] public GameObject? Basket;
    public int AsignValue;
    public TextMesh PriceText;
    public TextMesh TotalText;
    public TextMesh CashPaidText;

    /// <summary>Where the item goes as it leaves the belt (local x and y), over how long and how.</summary>
    protected abstract Vector2 LeavePoint { get; }

    protected abstract float LeaveSeconds { get; }

    protected abstract Ease LeaveEase { get; }

    /// <summary>The till's running total and the cash the customer has paid, whole currency units.</summary>
    protected abstract int Total { get; set; }

    protected abstract int CashPaid { get; }

    /// <summary>The till's belt animator and its state that brings the next item.</summary>
    protected abstract Animator Belt { get; }

    protected abstract string BeltState { get; }

    /// <summary>The till's particle objects that <see cref="PlayParticlesRandomly"/> draws from (1 to 4).</summary>
    protected abstract IReadOnlyList<GameObject> TaskParticles { get; }

    /// <summary>The praise as the item reaches the trolley.</summary>
    protected abstract void Praise();

    /// <summary>What the till does after its last item.</summary>
    protected abstract void TillEnded();

    public void CashManager() => SetItemsPrice(CurrentItemPrice);

    /// <summary>Writes the price and adds it to the total, once per call.</summary>
    public void SetItemsPrice(int ItemPrice)
    {
        AsignValue = ItemPrice;
        Total += ItemPrice;
        PriceText.text = ItemPrice + Currency;
        TotalText.text = TotalLabel + Total + Currency;
        CashPaidText.text = CashLabel + CashPaid + Currency;
    }

    /// <summary>Writes the cash paid; the total is left as it is.</summary>
    public void SetCashPaid() => CashPaidText.text = CashLabel + CashPaid + Currency;

    public void MoveCurrentItemInToBasket()
    {
        var to = LeavePoint;
        KeyTween.MoveTo(CurrentItem, KeyTween.Hash("x", to.x, "y", to.y, "islocal", true, "time", LeaveSeconds, "delay", LeaveDelay,
            "easetype", LeaveEase, "oncomplete", nameof(AnimateCurrentItemIntoBasket), "oncompletetarget", gameObject));
    }

    /// <summary>The item has left the belt: by default its trolley copy shows in its place.</summary>
    public virtual void AnimateCurrentItemIntoBasket()
    {
        Current_ItemInTrolly.SetActive(true);
        CurrentItem.SetActive(false);
        MoveNextItemOnScreen();
    }

    public void MoveNextItemOnScreen()
    {
        Praise();
        if (NextItem == null)
        {
            TillEnded();
            return;
        }
        NextItem.SetActive(true);
        Belt.enabled = true;
        Belt.Play(BeltState, -1, 0f);
    }

    public void PlayParticlesRandomly() => PlayRandomEffect(TaskParticles);

    /// <summary>Draws 1 to 5 and plays effect 1 for a 1 or 2, else effect r − 1; effect 0 is never drawn.</summary>
    public static int PlayRandomEffect(IReadOnlyList<GameObject> effects)
    {
        var r = Random.Range(1, 6);
        var element = r <= 2 ? 1 : r - 1;
        var ps = effects[element].GetComponent<ParticleSystem>();
        if (ps != null) ps.Play();
        return element;
    }
}
