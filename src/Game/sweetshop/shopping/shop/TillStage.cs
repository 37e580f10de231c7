namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>
/// The scanner till of a shop trip: the items come one at a time on the belt, each labelled with its weight; an
/// item held over the scanner is priced, leaves the belt into the trolley and the belt brings the next; after
/// the last the till hands over through its "Show_CashCountPopup" tween.
/// </summary>
public abstract class TillStage : Script
{
    public const int HeldOrder = 202;
    public const int HeldChildOrder = 200;
    public static readonly Vector3 ScanPoint = new(-3.14f, -0.3f, 0f);

    public GameObject CurrentDragItem_Pivot;
    public List<GameObject> DragItems = new();
    public int CurrentItemDragChild_SoringOrder;
    public int CurrentItemDrag_SoringOrder;
    [Optional] public GameObject? CashMachine;
    public GameObject ScannerLight;
    public GameObject HandIncations_Scanner;
    public GameObject Belt;
    [Optional] public GameObject[]? HandIncations_Shoping;
    [Optional] public TextMesh? ChangeText;
    public GameObject CharacterObj;
    public GameObject TrollyCollider_Obj;
    [Optional] public GameObject? NextButton;
    public GameObject[] TaskParticles = Array.Empty<GameObject>();
    public List<ParticleSystem> NewParticles = new();
    [Optional] public GameObject? PayementOptions_PopupObj;

    /// <summary>The shop's weight list, entry k under till item k.</summary>
    protected abstract IReadOnlyList<int> Weights { get; }

    protected static SoundController Sound => SoundController.instance;

    protected override void Start()
    {
        GameManagerIceCream.TotalIngreidentsPrice = 0;
        GameManagerIceCream.CashPaidByCustomer = 0;
        GameManagerIceCream.CashChangeToCustomer = 0;
        ShoppingSoundManager.instance.Play(21);
        ShoppingSoundVoiceTextManager.instance.Show(9);
        Set_ItemsPrices();
    }

    public void Set_ItemsPrices()
    {
        for (var k = 0; k < DragItems.Count; k++)
        {
            var item = DragItems[k].GetComponent<TillBeltItem>()!;
            var weight = Weights[k].ToString(System.Globalization.CultureInfo.InvariantCulture);
            item.CurrentItem_WeightText.text = weight;
            item.Current_ItemInTrolly.GetComponent<ItemsData_Trolly>()!.PriceText.text = weight;
        }
    }

    /// <summary>The scanner took the item: it is priced and sent off the belt.</summary>
    public void SetItemToBePurchased(GameObject item)
    {
        var belt = item.GetComponent<TillBeltItem>();
        if (belt == null) return;
        var drag = item.GetComponent<TillItemDrag>();
        if (drag != null) Destroy(drag);
        var shape = item.GetComponent<BoxCollider2D>();
        if (shape != null)
        {
            shape.enabled = false;
            Destroy(shape);
        }
        item.transform.localPosition = ScanPoint;
        Handheld.Vibrate();
        belt.CurrentItem_HandIndication.SetActive(false);
        belt.CashManager();
        belt.MoveCurrentItemInToBasket();
        NewParticles[1].Play();
    }

    public void ShowNextMode()
    {
        Tweens.Restart(gameObject, "Show_CashCountPopup");
        NewParticles[2].Play();
        Sound.Play(SoundList.ParticlesSounds, 0);
    }

    public void BasketEffect()
    {
        KeyTween.ShakeRotation(TrollyCollider_Obj, KeyTween.Hash("z", 15f, "time", 0.3f, "easetype", Ease.Linear));
        Handheld.Vibrate();
        PlaySoundsRandomly();
        NewParticles[0].Play();
    }

    public int PlaySoundsRandomly() => StageCheer.Play(Sound, PlayCharcterAnimation_2);

    public void PlayCharcterAnimation_2()
    {
        var animator = CharacterObj.transform.GetChild(0).GetComponent<Animator>()!;
        animator.enabled = true;
        animator.Play(TrolleyStage.CharacterAnimation2, -1, 0f);
    }

    public void PopupFancySound() => Sound.Play(SoundList.OtherzSounds, 28);

    public void LoadNextScene_AfterReward() => Tweens.Restart(gameObject, "ShowFadeImage");

    protected void HandOver(GameObject nextButton)
    {
        nextButton.SetActive(false);
        Tweens.Restart(gameObject, "ShowMode_NextMode");
    }

    protected void Skip(GameObject skipButton)
    {
        skipButton.SetActive(false);
        LoadNextScene_AfterReward();
    }
}
