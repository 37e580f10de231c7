/*
 * Keeps the progress of the sorting stage and plays what follows each drop. The dustbin's trigger
 * calls RottenItems_InDustbin, which counts the item; IceCreamShoppingDrag_2 first sets the item's
 * flag in GameManagerIceCream and then calls the matching Item method here. Those methods swap the
 * dragged object for its place in the basket and check whether the basket is full. Both drag
 * classes also park the held item's starting position in this stage, so it serves one held item at
 * a time.
 */
namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>
/// The rotten and fresh items stage: eight rotten fruits and eggs go into the dustbin, which leaves at the eighth;
/// then five fresh fruits go into their places in the fruit basket and three eggs into the egg basket, each basket
/// leaving when it is full.
/// </summary>
public class IceCreamShopping : Script
{
    public const int RottenItems = 8;
    public const int RestingOrder = 75;
    /// <summary>
    /// These must equal the object names of the two shared places, since Item_3And4_Dragged
    /// compares them to choose the circle to hide.
    /// </summary>
    public const string FirstInterchangeable = "Fruit6_Image7";
    public const string SecondInterchangeable = "Fruit7_Image7";

    public static IceCreamShopping instance;
    public static int RottemItems_Count;

    public GameObject HandIndication;
    public GameObject HandIndication2;
    public GameObject DustbinObj;
    /// <summary>
    /// Holds the local position an item had when pressed; a release that places nothing reads it
    /// back.
    /// </summary>
    public GameObject CurrentDrag_Pivot;
    public int CurrentItemDrag_SoringOrder;
    public int CurrentItemDragChild_SoringOrder;
    public GameObject FruitBasket_Obj;
    public List<GameObject> FreshFruits = new();
    public List<GameObject> CircleIndication_FreshFruits = new();
    public List<GameObject> CircleIndication_RottenFruits = new();
    public List<GameObject> CircleIndication_RottenEggs = new();
    public GameObject EggBasket_Obj;
    public List<GameObject> FreshEggs = new();
    /// <summary>
    /// DragItems, DragItems_Name and DragItem_TargetOjects run in parallel: item k sits at index k
    /// - 1, so egg 6 is at index 5.
    /// </summary>
    public List<GameObject> DragItems = new();
    public List<string> DragItems_Name = new();
    public List<GameObject> DragItem_TargetOjects = new();
    public ParticleSystem RottenItemParticles;
    public List<GameObject> NextButtons = new();

    static SoundController Sounds => SoundController.instance;

    protected override void Awake() => instance = this;

    protected override void Start()
    {
        // The count and the flags are static and outlive this object, so without the reset a
        // second visit would begin with the old progress.
        RottemItems_Count = 0;
        GameManagerIceCream.Item_3And4_Dragged = false;
        GameManagerIceCream.Item_6_7_8_Dragged = false;
        GameManagerIceCream.ClearItems(1, 9);
        SetActiveFalse_CircleIndications();
    }

    void Circles(bool on)
    {
        foreach (var c in CircleIndication_RottenFruits) c.SetActive(on);
        foreach (var c in CircleIndication_RottenEggs) c.SetActive(on);
    }

    public void SetActiveFalse_CircleIndications() => Circles(false);

    public void SetActiveTrue_CircleIndications() => Circles(true);

    /// <summary>A rotten item reached the dustbin: it drops in, for good.</summary>
    public void RottenItems_InDustbin(GameObject item)
    {
        var t = item.transform;
        // The parent changes before the position is set, so (0, 2, 0) is measured from the dustbin
        // and the item travels with it when it leaves.
        t.SetParent(DustbinObj.transform, false);
        t.localPosition = new Vector3(0f, 2f, 0f);
        t.localScale = new Vector3(1f, 1f, 0f);
        var sprite = item.GetComponent<SpriteRenderer>();
        if (sprite != null) sprite.sortingOrder = RestingOrder;
        // Without its drag component the item can no longer be picked up, and the dustbin's
        // trigger ignores it, so it is not counted twice.
        Remove<IceCreamShoppingDrag>(item);
        Remove<BoxCollider2D>(item);
        Remove<_IceCreamRotation>(item);
        Remove<KeyTweenAnimation>(item);
        KeyTween.Stop(item);
        Tweens.Restart(item, "Rotate_RottenItem");
        Tweens.Restart(item, "Move_RottenItem");
        AllItemsSelected();
        RottenItemParticles.Play();
        PlayMoveSound();
    }

    static void Remove<T>(GameObject item) where T : Component
    {
        var c = item.GetComponent<T>();
        if (c != null) Destroy(c);
    }

    public void AllItemsSelected()
    {
        RottemItems_Count += 1;
        // Counts 1 to 7 stop here; the eighth item goes on to send the dustbin out.
        if (RottemItems_Count < RottenItems) return;
        // An enabled Animator can keep writing the transform, which would fight the tween that
        // moves the dustbin out.
        var animator = DustbinObj.GetComponent<Animator>();
        if (animator != null) animator.enabled = false;
        Tweens.Restart(DustbinObj, "MoveOutside_Dustbin");
        ShoppingSoundManager.instance.Play(17);
    }

    public void PlayMoveSound() => StartCoroutine(DelayedMoveSound());

    /// <summary>
    /// Waits half a second as a coroutine, so the caller carries on at once and the sound comes
    /// after the drop has begun.
    /// </summary>
    IEnumerator DelayedMoveSound()
    {
        yield return new WaitForSeconds(0.5f);
        MoveSound();
    }

    public void MoveSound() => Sounds.Play(SoundList.OtherzSounds, 36);

    public void ActiveTrue_FreshFruits()
    {
        foreach (var f in FreshFruits) f.SetActive(true);
        ShoppingSoundManager.instance.Play(0);
        ShoppingSoundVoiceTextManager.instance.Show(0);
    }

    public void ActiveTrue_FreshEggs()
    {
        foreach (var e in FreshEggs) e.SetActive(true);
        ShoppingSoundManager.instance.PlaceItCareffullySound();
    }

    /// <summary>
    /// White removes any tint, so the place shows its sprite in full colour; a target without a
    /// sprite still gets its tween.
    /// </summary>
    void Fill(GameObject target, string tween)
    {
        var sprite = target.GetComponent<SpriteRenderer>();
        if (sprite != null) sprite.color = Color.white;
        Tweens.Restart(target, tween);
    }

    /// <summary>
    /// Here k counts from 1 and the lists from 0: fruit 5 uses index 4. The item's flag must be set
    /// before this call, because the check at the end reads it.
    /// </summary>
    void FruitIn(int k)
    {
        Fill(DragItem_TargetOjects[k - 1], "Animate_NewFruit");
        DragItems[k - 1].SetActive(false);
        CircleIndication_FreshFruits[k - 1].SetActive(false);
        CheckAll_FreshFruits_Dragged();
        Sounds.PlaySoundRadomly();
    }

    void EggIn(int k)
    {
        Fill(DragItem_TargetOjects[k - 1], "Animate_NewEgg");
        DragItems[k - 1].SetActive(false);
        // The circles of the eggs follow those of the fruits in the same list, so eggs 6 to 8 need
        // entries 5 to 7.
        CircleIndication_FreshFruits[k - 1].SetActive(false);
        Sounds.PlaySoundRadomly();
        CheckAll_FreshEggs_Dragged();
    }

    /// <summary>
    /// Reached by a name built as text, "Item_" + k + "_Dragged", so the compiler will not catch a
    /// rename of this or its numbered siblings.
    /// </summary>
    public void Item_1_Dragged() => FruitIn(1);

    public void Item_2_Dragged() => FruitIn(2);

    public void Item_5_Dragged() => FruitIn(5);

    /// <summary>
    /// Either of the two fruits may land in either place, so the circle is chosen by the target's
    /// name and not by the item: Fruit7_Image7 hides index 3 whichever fruit came.
    /// </summary>
    public void Item_3And4_Dragged(GameObject item, GameObject target)
    {
        Remove<IceCreamShoppingDrag_2>(item);
        Remove<BoxCollider2D>(item);
        Fill(target, "Animate_NewFruit");
        item.SetActive(false);
        if (target.name == FirstInterchangeable) CircleIndication_FreshFruits[2].SetActive(false);
        else if (target.name == SecondInterchangeable) CircleIndication_FreshFruits[3].SetActive(false);
        CheckAll_FreshFruits_Dragged();
        Sounds.PlaySoundRadomly();
    }

    public void Item_6_Dragged() => EggIn(6);

    public void Item_7_Dragged() => EggIn(7);

    public void Item_8_Dragged() => EggIn(8);

    public void CheckAll_FreshFruits_Dragged()
    {
        // Leaves at the first fruit still missing: with 1, 2, 3 and 5 placed it returns at k = 4.
        for (var k = 1; k <= 5; k++)
            if (!GameManagerIceCream.ItemDragged(k)) return;
        // Set only once all five fruits are in; from then on the fresh item drag skips its test
        // for the interchangeable pair.
        GameManagerIceCream.Item_3And4_Dragged = true;
        Tweens.Restart(FruitBasket_Obj, "MoveOutside_FruitBasket");
        Sounds.Play(SoundList.OtherzSounds, 33);
        ShoppingSoundManager.instance.Play(3);
        ShoppingSoundVoiceTextManager.instance.Show(3);
    }

    public void CheckAll_FreshEggs_Dragged()
    {
        for (var k = 6; k <= 8; k++)
            if (!GameManagerIceCream.ItemDragged(k)) return;
        GameManagerIceCream.Item_6_7_8_Dragged = true;
        Tweens.Restart(EggBasket_Obj, "MoveOutside_EggBasket");
        Sounds.Play(SoundList.OtherzSounds, 33);
    }

    /// <summary>
    /// Opens the fruit part by showing its basket; the second button does the same for the eggs,
    /// through a tween on their basket.
    /// </summary>
    public void NextButtonClicked_RottenFruits()
    {
        NextButtons[0].SetActive(false);
        FruitBasket_Obj.SetActive(true);
    }

    public void NextButtonClicked_IceCreamShopping()
    {
        NextButtons[1].SetActive(false);
        Tweens.Restart(EggBasket_Obj, "ShowMode_NextMode");
    }
}
