/*
 * Runs the till from scanning to change, with the total, the amount paid and the change left held
 * in static fields of GameManagerIceCream that the belt items also use. SetItemToBePurchased
 * passes a scanned item to its own belt script, and the item script opens the coin tray through
 * SetActiveCashObjects when the belt is done. Each customer coin goes through Pay until the total
 * is covered. Then Check_ChangeCurrencyLeft and GiveCoin take turns, one cashier coin per round,
 * until nothing is left.
 */
namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>
/// The lipstick till and its coin change counter: the items are scanned one by one, then the child pays with
/// coins of 1, 2, 5 and 10; once the coins cover the total the change owed shows and the cashier hands it back
/// coin by coin, always the largest coin not above what is left, half a second apart; at 0 the Next button shows.
/// </summary>
public class LipstickDIYCashCount : Script
{
    public const string ChangeLabel = "Change :";
    public const string CashOutTween = "MoveCashOutside";
    public const float CoinSeconds = 0.5f;
    /// <summary>
    /// Must stay in rising order, because CashierCoin searches from the end. The index of a value
    /// is also the index into CashPrefabs, CashPrefabs_Cashier, CashButtons_Cashier and
    /// HandIndications_Cashier, so they change together.
    /// </summary>
    public static readonly int[] CoinValues = { 1, 2, 5, 10 };
    /// <summary>
    /// A local position, measured from the item's parent.
    /// </summary>
    public static readonly Vector3 ScanPoint = new(7f, 0.5f, 0f);

    /// <summary>
    /// Set in Awake; the belt items reach the belt, the particles and the coin tray through it.
    /// </summary>
    public static LipstickDIYCashCount instance;

    public GameObject CashObj;
    public List<CashPrefab_LipstickDIY> CashPrefabs = new();
    public List<GameObject> CashButtons = new();
    public GameObject CashMachine;
    public List<CashPrefab_LipstickDIY> CashPrefabs_Cashier = new();
    public List<GameObject> CashButtons_Cashier = new();
    public GameObject CurrentDragItem_Pivot;
    public GameObject ScannerLight;
    public GameObject Belt;
    public TextMesh ChangeText;
    public GameObject[] HandIndications_Cashier = Array.Empty<GameObject>();
    public GameObject HandIndications_Customer;
    public GameObject NextButton;
    public GameObject[] TaskParticles = Array.Empty<GameObject>();
    [Optional] public GameObject[]? HandIncations_Shoping;
    public int Change;
    public int Remainder;

    bool started;

    /// <summary>The change owed once <paramref name="paid"/> covers <paramref name="total"/>; null while it does not.</summary>
    public static int? ChangeOwed(int paid, int total) => paid >= total ? paid - total : null;

    /// <summary>The cashier's coin for the change left (0 to 3 for 1, 2, 5, 10): the largest not above it; -1 at 0 or below.</summary>
    public static int CashierCoin(int changeLeft)
    {
        // Change of 8 gives index 2 (coin 5), then 3 left gives index 1 (coin 2), then 1 left
        // gives index 0 (coin 1). The coin of 1 guarantees a match for any change above zero.
        for (var k = CoinValues.Length - 1; k >= 0; k--)
            if (changeLeft >= CoinValues[k]) return k;
        return -1;
    }

    protected override void Awake() => instance = this;

    protected override void Update()
    {
        // The sums are static and outlive a scene load, so the first update clears what an earlier
        // visit left. Anything added before that update is lost.
        if (started) return;
        started = true;
        GameManagerIceCream.TotalIngreidentsPrice = 0;
        GameManagerIceCream.CashPaidByCustomer = 0;
        GameManagerIceCream.CashChangeToCustomer = 0;
    }

    /// <summary>The scanner took the item: it is priced and sent into the basket; it can no longer be dragged or scanned.</summary>
    public void SetItemToBePurchased(GameObject item)
    {
        var belt = item.GetComponent<ItemShop_LipstickDIY>();
        if (belt == null) return;
        var drag = item.GetComponent<LipstickDIYDrag>();
        if (drag != null)
        {
            // Disabling first stops the drag at once, whenever Destroy actually removes it; the
            // collider below is treated the same way.
            drag.enabled = false;
            Destroy(drag);
        }
        var shape = item.GetComponent<BoxCollider2D>();
        if (shape != null)
        {
            shape.enabled = false;
            Destroy(shape);
        }
        // Snapped into place before the belt script starts moving it, so the move begins from the
        // scan point.
        item.transform.localPosition = ScanPoint;
        Handheld.Vibrate();
        belt.CashManager();
        belt.MoveCurrentItemInToBasket();
    }

    public void SetActiveCashObjects() => CashObj.SetActive(true);

    public void OneCoinButtonClicked() => Pay(0);
    public void TwoCoinsButtonClicked() => Pay(1);
    public void FiveRsButtonClicked() => Pay(2);
    public void TenRsButtonClicked() => Pay(3);

    void Pay(int k)
    {
        // Raised before SetCashPaid, since the item script reads the paid amount from this same
        // field. The item instance is set in an item's first update, so one must have run before a
        // coin is paid.
        GameManagerIceCream.CashPaidByCustomer += CoinValues[k];
        ItemShop_LipstickDIY.instance.SetCashPaid();
        Place(CashPrefabs[k], CashObj);
        CheckCashGivenByCustomer();
        HandIndications_Customer.SetActive(false);
    }

    static void Place(CashPrefab_LipstickDIY coin, GameObject into)
    {
        var copy = Instantiate(coin.CashType, Vector3.zero, Quaternion.identity);
        copy.transform.SetParent(into.transform, true);
        // Copies the pivot's local position, so the coin lands on the pivot only if the pivot's
        // parent and the new parent share the same frame.
        copy.transform.localPosition = coin.CashObject_Pivot.transform.localPosition;
    }

    public void CheckCashGivenByCustomer()
    {
        // With a total of 13, a coin of 10 returns here; a further 5 makes 15 and leaves 2 to give
        // back. Exact payment yields 0, not null, and goes on.
        if (ChangeOwed(GameManagerIceCream.CashPaidByCustomer, GameManagerIceCream.TotalIngreidentsPrice) == null) return;
        // Customer coins are switched off first, so the paid amount cannot change while change is
        // being given.
        SetActiveFalse_CashButtons();
        GiveChangeToCustomer();
    }

    public void GiveChangeToCustomer()
    {
        GameManagerIceCream.CashChangeToCustomer = GameManagerIceCream.CashPaidByCustomer - GameManagerIceCream.TotalIngreidentsPrice;
        WriteChange();
        Check_ChangeCurrencyLeft();
    }

    void WriteChange() => ChangeText.text = ChangeLabel + GameManagerIceCream.CashChangeToCustomer + TillBeltItem.Currency;

    public void Check_ChangeCurrencyLeft()
    {
        var left = GameManagerIceCream.CashChangeToCustomer;
        if (left < 0) return;
        var k = CashierCoin(left);
        // No coin fits only when nothing is left, since negative amounts have already returned;
        // exact payment arrives here directly.
        if (k < 0)
        {
            SetActiveFalse_CashButtons_Cashier();
            NextButton.SetActive(true);
            TaskParticles[0].GetComponent<ParticleSystem>()?.Play();
            SoundController.instance.Play(SoundList.VoiceSounds, 18);
            return;
        }
        Button(CashButtons_Cashier[k], true);
        HandIndications_Cashier[k].SetActive(true);
    }

    public void OneCoinButtonClicked_Cashier() => GiveCoin(0);
    public void TwoCoinButtonClicked_Cashier() => GiveCoin(1);
    public void FiveRupeesButtonClicked_Cashier() => GiveCoin(2);
    public void TenRupeesButtonClicked_Cashier() => GiveCoin(3);

    void GiveCoin(int k)
    {
        Place(CashPrefabs_Cashier[k], CashMachine);
        GameManagerIceCream.CashChangeToCustomer -= CoinValues[k];
        WriteChange();
        // Switched off before the wait, so a second tap during the half second cannot subtract the
        // coin again.
        Button(CashButtons_Cashier[k], false);
        HandIndications_Cashier[k].SetActive(false);
        StartCoroutine(Delay_CheckingChangeCurrencyLeft());
    }

    public IEnumerator Delay_CheckingChangeCurrencyLeft()
    {
        yield return new WaitForSeconds(CoinSeconds);
        Check_ChangeCurrencyLeft();
    }

    /// <summary>
    /// Starts the same delayed check without handing out a coin.
    /// </summary>
    public void GiveChangeCurrency() => StartCoroutine(Delay_CheckingChangeCurrencyLeft());

    public void MoveCashButtonsOutside()
    {
        // Each button needs a tween with this id for the restart to find.
        foreach (var b in CashButtons) Tweens.Restart(b, CashOutTween);
    }

    public void SetActiveFalse_CashButtons()
    {
        foreach (var b in CashButtons) Button(b, false);
    }

    public void SetActiveFalse_CashButtons_Cashier()
    {
        foreach (var b in CashButtons_Cashier) Button(b, false);
    }

    public void NextButtonClicked() => SceneManager.LoadScene(LipstickDragRow.SceneName);

    static void Button(GameObject go, bool on)
    {
        // Only the pointer trigger is switched, so the object stays visible; one without a trigger
        // is skipped.
        var b = go.GetComponent<PointerTrigger>();
        if (b != null) b.enabled = on;
    }
}
