/*
 * Takes shopped items through weighing one at a time and then hands over to payment. Item_Dragged
 * sends an item onto the scale, Calculate_ItemWeight writes out its weight, Item_ButtonIconClicked
 * and WeightTag_AnimationCompleted run the printed tag, and AddDragAgain_CurrentDragItem lets the
 * item be dragged back. These steps do not call one another, so outside events must run them in
 * that order. They share CurrentDrag_Item, the item being handled, and the static flag
 * GameManagerIceCream.ItemsWeightCalculated, which TrolleyTouched checks before it takes the item
 * back.
 */
namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>
/// The weighing stage of a shop trip: each item goes from the trolley onto the scale, whose display counts up to
/// its weight; its weight icon prints a tag with a bar code onto it, and it goes back into the trolley. One item
/// is on the scale at a time, and only that item, once weighed, goes back. Members give their own return drag.
/// </summary>
public abstract class WeighingStage : Script
{
    public const int HeldOrder = 202;
    public const int HeldChildOrder = 200;
    /// <summary>
    /// Set_WeightTagText lifts the tag's text to this order for the printing, and
    /// WeightTag_AnimationCompleted lowers it to TagTextResting.
    /// </summary>
    public const int TagTextRaised = 102;
    public const int TagTextResting = 21;

    public GameObject CurrentDrag_Pivot;
    public GameObject CurrentDrag_Pivot2;
    public int CurrentItemDrag_SoringOrder;
    public int CurrentItemDragChild_SoringOrder;
    public List<GameObject> Items = new();
    public List<GameObject> DragItems = new();
    public List<string> DragItems_Name = new();
    public List<GameObject> DragItem_TargetOjects = new();
    public Vector2 DraggedItemPosition_WeightMachine;
    /// <summary>
    /// Read by position: entry 2 holds the display's TextMesh and ScaleCounter, entry 4 is the tag
    /// that prints, and entry 5 holds the tag's TextMesh and SortingGroup. Reordering the list
    /// breaks those lookups.
    /// </summary>
    public List<GameObject> WeightMachine_Objects = new();
    public GameObject TrollyCollider_Obj;
    /// <summary>
    /// SetCurrentItem_inTrolly hides the item but leaves this reference set, which is why ScaleBusy
    /// tests activeSelf as well as null.
    /// </summary>
    [Optional] public GameObject? CurrentDrag_Item;
    public GameObject CharacterObj;
    public List<GameObject> IconzButtons_WeightMachine = new();
    public List<GameObject> HandIndications = new();
    public List<AudioSource> Sounds = new();
    public List<ParticleSystem> NewParticles = new();
    public List<ParticleSystem> WeightButton_Particles = new();
    public GameObject SkipButton_WeightMode;

    /// <summary>An item is on the scale and has not gone back to the trolley yet.</summary>
    public bool ScaleBusy => CurrentDrag_Item != null && CurrentDrag_Item.activeSelf;

    protected static SoundController Sound => SoundController.instance;

    protected abstract void AddReturnDrag(GameObject item);

    protected override void Start()
    {
        // The weight, the item records and the flag are static and would otherwise carry over from
        // an earlier visit; a flag left true would let TrolleyTouched take an item that has not
        // been weighed.
        GameManagerIceCream.CurrentItemWeight = 0;
        GameManagerIceCream.ClearItems(1, GameManagerIceCream.ItemCount);
        GameManagerIceCream.ItemsWeightCalculated = false;
    }

    public TextMesh Display => WeightMachine_Objects[2].GetComponent<TextMesh>()!;

    ScaleCounter Counter => WeightMachine_Objects[2].GetComponent<ScaleCounter>()!;

    /// <summary>
    /// Null until a first item is taken, so callers that may run without one use ?., while
    /// Calculate_ItemWeight and SetCurrentItem_inTrolly require an item.
    /// </summary>
    public RecieptButton_Script? CurrentReceipt => CurrentDrag_Item == null ? null : CurrentDrag_Item.GetComponent<RecieptButton_Script>();

    /// <summary>The scale took the item: it is carried onto the scale by its "Move_Item" tween.</summary>
    public void Item_Dragged(GameObject item)
    {
        // The orders come from the stage's fields, so they must have been stored before the item
        // was raised for dragging.
        item.GetComponent<SpriteRenderer>()!.sortingOrder = CurrentItemDrag_SoringOrder;
        if (item.transform.childCount > 0 && item.transform.GetChild(0).GetComponent<SpriteRenderer>() is { } child)
            child.sortingOrder = CurrentItemDragChild_SoringOrder;
        Tweens.Restart(item, "Move_Item");
        CurrentDrag_Item = item;
        HandIndications[2].SetActive(false);
    }

    public void Enable_ScoreScript() => Counter.enabled = true;

    public void Disable_ScoreScript() => Counter.enabled = false;

    public void Calculate_ItemWeight(int CurrentItemWeight)
    {
        Disable_ScoreScript();
        var receipt = CurrentReceipt!;
        receipt.enabled = true;
        // One string is made after the counter has stopped and goes to the tag, the item's own
        // label and its trolley copy, so the three agree. The invariant culture keeps the digits
        // the same whatever the device's language.
        var weight = GameManagerIceCream.CurrentItemWeight.ToString(System.Globalization.CultureInfo.InvariantCulture);
        WeightMachine_Objects[5].GetComponent<TextMesh>()!.text = weight;
        receipt.PriceText.GetComponent<TextMesh>()!.text = weight;
        receipt.ItemInTrolly.GetComponent<ItemsData_Trolly>()!.PriceText.text = weight;
    }

    public void DisableAll_IconzButtons_WeightMachine()
    {
        foreach (var icon in IconzButtons_WeightMachine)
        {
            var button = icon.GetComponent<PointerTrigger>();
            if (button != null) button.enabled = false;
            Tweens.Pause(icon);
            var sprite = icon.GetComponent<SpriteRenderer>();
            // Pausing a tween leaves the icon in whatever state it had reached, so the colour is
            // set back to white by hand.
            if (sprite != null) sprite.color = Color.white;
        }
    }

    /// <summary>
    /// ItemNumber counts from 1: item 1 plays WeightButton_Particles[0], and 0 would be out of
    /// range. The icons are disabled first, so one press serves one item.
    /// </summary>
    public void Item_ButtonIconClicked(int ItemNumber)
    {
        DisableAll_IconzButtons_WeightMachine();
        CurrentReceipt?.HandIndication.SetActive(false);
        Enable_WeightTagObject();
        WeightButton_Particles[ItemNumber - 1].Play();
    }

    public void Enable_WeightTagObject() => WeightMachine_Objects[4].SetActive(true);

    public void Disable_WeightTagObject() => WeightMachine_Objects[4].SetActive(false);

    SortingGroup TagTextGroup => WeightMachine_Objects[5].GetComponent<SortingGroup>()!;

    public void Set_WeightTagText() => TagTextGroup.sortingOrder = TagTextRaised;

    /// <summary>
    /// Runs when the tag has finished printing: the moving tag is swapped for the bar code on the
    /// item itself. With no current item the bar code step is skipped and the rest still happens.
    /// </summary>
    public void WeightTag_AnimationCompleted()
    {
        Disable_WeightTagObject();
        CurrentReceipt?.BarCode.SetActive(true);
        TagTextGroup.sortingOrder = TagTextResting;
        Sounds[1].Play();
    }

    /// <summary>
    /// Makes the weighed item draggable again through the member's own drag component, and raises
    /// the flag that lets TrolleyTouched accept it.
    /// </summary>
    public void AddDragAgain_CurrentDragItem()
    {
        if (CurrentDrag_Item == null) return;
        AddReturnDrag(CurrentDrag_Item);
        GameManagerIceCream.ItemsWeightCalculated = true;
        HandIndications[0].SetActive(true);
    }

    /// <summary>The weighed item is back in the trolley: its copy shows there and the scale reads 0 again.</summary>
    public void SetCurrentItem_inTrolly()
    {
        var receipt = CurrentReceipt!;
        receipt.ItemInTrolly.SetActive(true);
        receipt.ReciptButton_Obj.SetActive(false);
        CurrentDrag_Item!.SetActive(false);
        Display.text = "0";
    }

    /// <summary>Something touched the trolley: only the weighed item on its way back is taken.</summary>
    public void TrolleyTouched(GameObject other)
    {
        // An item passing the trolley on its way to the scale is ignored because the flag is still
        // false. Once the item is taken the flag drops, so a second touch does nothing until
        // another item has been weighed.
        if (!GameManagerIceCream.ItemsWeightCalculated || CurrentDrag_Item == null || other != CurrentDrag_Item) return;
        SetCurrentItem_inTrolly();
        GameManagerIceCream.ItemsWeightCalculated = false;
        HandIndications[0].SetActive(false);
        HandIndications[1].SetActive(false);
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
        // Starting at time 0 replays the clip from its beginning even when it is already playing.
        animator.Play(TrolleyStage.CharacterAnimation2, -1, 0f);
    }

    public void PopupFancySound() => Sound.Play(SoundList.OtherzSounds, 28);

    public void WrongSelection_sound() => ShoppingSoundManager.instance.Play(5);

    public void PlayFinalParticles()
    {
        NewParticles[2].Play();
        Sound.Play(SoundList.VoiceSounds, 19);
    }

    public void ShowPayementMode() => Tweens.Restart(gameObject, "ShowMode_NextMode");

    protected void HandOver(GameObject nextButton)
    {
        nextButton.SetActive(false);
        ShowPayementMode();
    }

    /// <summary>
    /// Hides its button before starting the exit tween, so a second press cannot restart it.
    /// </summary>
    protected void Skip()
    {
        SkipButton_WeightMode.SetActive(false);
        ShowPayementMode();
    }
}
