namespace KitchenPlay.Game;

/// <summary>
/// Home mechanism of the cash payment counters: each money item dropped on the counter is tucked into the slot of
/// its tag, and when the third has settled the counter slides in, confetti plays and the next button pops up.
/// The items may come in any order. Members give their slots, sounds and exit.
/// </summary>
public abstract class CashPaymentCounter : Script
{
    public int taskCount;
    public ParticleSystem starPS;
    public ParticleSystem confetti1;
    public ParticleSystem confetti2;
    public ParticleSystem vfxPS;
    public GameObject nextBTN;

    /// <summary>Items placed when the counter finishes.</summary>
    protected virtual int ItemsToPay => 3;
    protected virtual float CounterX => 0f;
    /// <summary>The canvas order of a settled item; none keeps the order it has.</summary>
    protected virtual int? PlacedSortingOrder => 2;
    /// <summary>The local y a settled item drops to; none leaves it where its slot is.</summary>
    protected virtual float? SettleY => -128f;
    /// <summary>Whether items settled after the counter is paid leave it as it is (no second slide, effects or Next).</summary>
    protected virtual bool CompletesOnce => false;

    bool completed;

    /// <summary>The slot of a money item by its tag, as a local position in the item's parent; false for any other tag.</summary>
    protected abstract bool TrySlot(string tag, out Vector3 slot);

    protected abstract void PlayVictory();

    protected abstract void LogCompleted();

    protected override void Start() => taskCount = 0;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!TrySlot(other.tag, out var slot)) return;
        var item = other.gameObject;
        DropTarget.TakeAndLock(item);
        // It cannot touch the counter again.
        other.enabled = false;
        item.transform.LocalMoveTo(slot, 0.5f).OnComplete(() => Settle(item));
    }

    void Settle(GameObject item)
    {
        var t = item.transform;
        if (SettleY is { } y) t.LocalMoveYTo(y, 0.2f);
        t.ScaleTo(new Vector3(0.8f, 0.8f, 0f), 0.3f);
        t.SetParent(transform, true);
        var canvas = item.GetComponent<Canvas>();
        if (canvas != null && PlacedSortingOrder is { } order) canvas.sortingOrder = order;
        taskCount++;
        if (taskCount < ItemsToPay || (CompletesOnce && completed)) return;
        completed = true;
        transform.LocalMoveXTo(CounterX, 0.5f).OnComplete(Celebrate);
    }

    void Celebrate()
    {
        Play(starPS);
        Play(confetti1);
        Play(confetti2);
        Play(vfxPS);
        LogCompleted();
        PlayVictory();
        ShowNext();
    }

    /// <summary>The next button comes up once the payment is done; by default it grows in from nothing.</summary>
    protected virtual void ShowNext()
    {
        if (nextBTN != null) nextBTN.transform.ScaleTo(Vector3.one, 0.5f).SetEase(Ease.OutBack);
    }

    static void Play(ParticleSystem? ps)
    {
        if (ps != null) ps.Play();
    }
}
