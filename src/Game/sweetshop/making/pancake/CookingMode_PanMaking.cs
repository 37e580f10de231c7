/*
 * Runs the pancake's stove stage as a chain in which each step unlocks the next. Input arrives
 * through the button methods and the drop steps of CookingModeDrag_PanMaking; moves, animations
 * and timers then carry it on, with MoveObject given the name of the method to follow. The butters
 * lead to the first timer, three rounds of ladle, pour and bake lead to the second, and three
 * lifts lead to the Off button. Progress is kept in static counters and item flags on
 * GameManagerIceCream, which the first Update resets and the drag's guards read.
 */
namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>
/// The pancake's stove: the flame switched on, the heat raised to 120, three butters melted in the pan, a timer,
/// three spoons of batter (each filled by the ladle) poured and baked, a second timer, the three pancakes lifted
/// onto the plate with the turner, the stove off and Next, which hands over to the decoration through the fill bar.
/// </summary>
public class CookingMode_PanMaking : MakingMode
{
    /// <summary>
    /// PlusButtonClicked tests for MaxHeat by equality, so HeatStep must divide it exactly or the
    /// butters are never unlocked.
    /// </summary>
    public const int MaxHeat = 120, HeatStep = 10;
    public const float TimerSeconds = 10f, RaiseDelay = 0.5f;
    /// <summary>
    /// Sorting orders of the turner: LiftOrder while it fetches the next pancake, RestOrder shortly
    /// after it has put one down.
    /// </summary>
    public const int LiftOrder = 55, RestOrder = 65;

    public static CookingMode_PanMaking instance;

    public GameObject[] Items = Array.Empty<GameObject>();
    public GameObject MainBowl;
    public GameObject[] MainBowl_Objects = Array.Empty<GameObject>();
    public GameObject[] Stove_Objects = Array.Empty<GameObject>();
    public GameObject[] Spoon1_Objects = Array.Empty<GameObject>();
    public GameObject[] Spoon2_Objects = Array.Empty<GameObject>();
    public GameObject[] BakedDoughs = Array.Empty<GameObject>();
    public GameObject[] PanCakePlate_BakedDoughs = Array.Empty<GameObject>();
    public GameObject NextButton;
    public GameObject CookingTimer;
    public GameObject CookingTimer2;
    public GameObject ClockTimer;
    public GameObject ClockTimer2;
    public GameObject OilParticles_Spoon3_1;
    public GameObject OilParticles_Spoon3_2;
    public GameObject LoadingBarObj;
    public GameObject Cooking_Stove;

    /// <summary>
    /// Makes Update do its setup on the first frame only; without it the counters and flags would
    /// be wiped on every frame.
    /// </summary>
    bool started;

    static PanCakeMaking Driver => PanCakeMaking.instance;

    GameObject Hint(int k) => ItemsFaded_Indications[k];

    GameObject Spoon1 => DragItems[3];

    GameObject Spoon3 => DragItems[4];

    protected override void Awake() => instance = this;

    protected override void Update()
    {
        if (started) return;
        started = true;
        // The counters and flags are static and outlive this object, so a second visit to the
        // stove would otherwise begin with the progress of the last one.
        GameManagerIceCream.Stove_OnButtonCount_PanCakeMode = 0;
        GameManagerIceCream.Stove_PlusButtonCount_PanCakeMode = 0;
        GameManagerIceCream.Spoon2Button_ClickedCount_PanCakeMode = 0;
        GameManagerIceCream.ClearItems(1, 9);
        Stove_Objects[4].SetActive(true);
        SetPanCakeBowlSprite();
        SetPanCakeStoveSprite();
    }

    public void SetPanCakeBowlSprite() => PanCakeMaking.ShowBowl(MainBowl_Objects[0], MainBowl_Objects[2]);

    public void SetPanCakeStoveSprite() => PanCakeMaking.Show(Cooking_Stove, Driver.PanCakeStove_Sprites, EquipmentPopupSet.PanCakeStove);

    // The stove and the heat.
    public void OnButtonClicked()
    {
        // The count stays at 1 after the first press, so once OffButtonClicked has shown this
        // button again, another press only clears the hint and Stove_Objects[6] and does not start
        // the stage over.
        switch (GameManagerIceCream.Stove_OnButtonCount_PanCakeMode)
        {
            case 0:
                Hint(2).SetActive(false);
                ApplianceStep.Live(Stove_Objects[3], false);
                Stove_Objects[6].SetActive(true);
                GameManagerIceCream.Stove_OnButtonCount_PanCakeMode = 1;
                ApplianceStep.Live(Stove_Objects[1], true);
                Hint(3).SetActive(true);
                Play(SoundList.CookingSounds, 20);
                Stove_Objects[3].SetActive(false);
                Stove_Objects[8].SetActive(true);
                break;
            case 1:
                Hint(2).SetActive(false);
                ApplianceStep.Live(Stove_Objects[3], false);
                Stove_Objects[6].SetActive(false);
                break;
        }
    }

    public void PlusButtonClicked()
    {
        // The test comes before the step: twelve presses take the heat from 0 to 120, and the
        // thirteenth finds it at 120, disables the button and readies the first butter.
        if (GameManagerIceCream.Stove_PlusButtonCount_PanCakeMode == MaxHeat)
        {
            Hint(3).SetActive(false);
            ApplianceStep.Live(Stove_Objects[1], false);
            SetActiveTrue_Butter1();
            return;
        }
        GameManagerIceCream.Stove_PlusButtonCount_PanCakeMode += HeatStep;
        Stove_Objects[5].GetComponent<TextMesh>()!.text =
            GameManagerIceCream.Stove_PlusButtonCount_PanCakeMode.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    // Butters.
    public void SetActiveTrue_Butter1() => ButterReady(1);

    public void SetActiveTrue_Butter2() => ButterReady(2);

    public void SetActiveTrue_Butter3() => ButterReady(3);

    /// <summary>
    /// Shows the butter's hint and enables its collider so that it can be picked up. Butter 2 uses
    /// hint 5 and DragItems[1], the same hint that ButterHeld toggles during the drag.
    /// </summary>
    void ButterReady(int k)
    {
        Hint(k + 3).SetActive(true);
        DragItems[k - 1].GetComponent<Collider2D>()!.enabled = true;
    }

    public void Butter_1_Dragged() => ButterIn(1);

    public void Butter_2_Dragged()
    {
        ButterIn(2);
        Driver.CookingParticles[0].Play();
    }

    public void Butter_3_Dragged() => ButterIn(3);

    /// <summary>
    /// Puts the dropped butter at a fixed spot whatever the exact drop point, then lets its
    /// animator take over; the matching AnimCompleted method continues the chain.
    /// </summary>
    void ButterIn(int k)
    {
        Hint(0).SetActive(false);
        var butter = DragItems[k - 1];
        butter.transform.localPosition = new Vector3(4f, 3f, 0f);
        HoldHandle.EnableAnimator(butter);
        Play(SoundList.PopupSounds, 3);
    }

    public void Butter1_AnimCompleted()
    {
        PanOil(1);
        SetActiveTrue_Butter2();
    }

    public void Butter2_AnimCompleted()
    {
        PanOil(2);
        SetActiveTrue_Butter3();
    }

    /// <summary>
    /// The third butter has no successor, so this starts the first timer instead of readying
    /// another one.
    /// </summary>
    public void Butter3_AnimCompleted()
    {
        PanOil(3);
        Stove_Objects[7].SetActive(true);
        Tweens.Restart(Items[0], "ColorOff_Item1");
        ShowTimer_1();
        Play(SoundList.CookingSounds, 33);
    }

    /// <summary>
    /// The number becomes part of the tween's name, as in ColorOn_PanOil_2, so these names must
    /// match the tweens set up on Stove_Objects[0].
    /// </summary>
    void PanOil(int k)
    {
        var n = k.ToString(System.Globalization.CultureInfo.InvariantCulture);
        Tweens.Restart(Stove_Objects[0], "ColorOn_PanOil_" + n);
        Tweens.Restart(Stove_Objects[0], "ScaleOn_PanOil_" + n);
    }

    // Timers.
    public void ShowTimer_1()
    {
        ShowTimer(CookingTimer, ClockTimer);
        StartCoroutine(TimeDelay_EnableButton_Spoon2());
    }

    public void ShowTimer_2()
    {
        ShowTimer(CookingTimer2, ClockTimer2);
        StartCoroutine(TimeDelay_ShowSpoon3());
    }

    /// <summary>
    /// Only displays the countdown. The next step is started by the caller's coroutine, which waits
    /// for the same TimerSeconds, so the constant must feed both or the clock and the game drift
    /// apart.
    /// </summary>
    static void ShowTimer(GameObject timer, GameObject clock)
    {
        timer.SetActive(true);
        clock.SetActive(true);
        Tweens.Restart(clock, "MoveIn_ClockTimer");
        timer.GetComponent<TimerScript>()!.TimeLeft = TimerSeconds;
    }

    IEnumerator TimeDelay_EnableButton_Spoon2()
    {
        yield return new WaitForSeconds(TimerSeconds);
        CookingTimer.SetActive(false);
        EnableButton_Spoon2();
    }

    IEnumerator TimeDelay_ShowSpoon3()
    {
        yield return new WaitForSeconds(TimerSeconds);
        CookingTimer2.SetActive(false);
        ShowSpoon_3();
    }

    // The ladle fills spoon 1.
    public void EnableButton_Spoon2()
    {
        Spoon2_Objects[0].SetActive(true);
        ApplianceStep.Live(Spoon2_Objects[1], true);
        Hint(8).SetActive(true);
        Spoon1.SetActive(false);
    }

    public void Spoon2_ButtonClicked()
    {
        // Disabled first, so that a second press during the ladle's move cannot raise the count
        // and skip a portion.
        ApplianceStep.Live(Spoon2_Objects[1], false);
        Tweens.Restart(Spoon2_Objects[0], "Move_Spoon2");
        Tweens.Restart(Spoon2_Objects[0], "Rotate_Spoon2");
        Hint(8).SetActive(false);
        GameManagerIceCream.Spoon2Button_ClickedCount_PanCakeMode++;
    }

    public void EanbleUnBakedDough_Spoon1()
    {
        // The ladle count picks the portion to show, so it must already be raised: count 2 shows
        // Spoon1_Objects[1]. Only rounds 2 and 3 restore the drag, since no drop has removed it
        // before the first pour.
        switch (GameManagerIceCream.Spoon2Button_ClickedCount_PanCakeMode)
        {
            case 1:
                Spoon1_Objects[0].SetActive(true);
                break;
            case 2:
                Spoon1_Objects[1].SetActive(true);
                AdDrag_Spoon1();
                break;
            case 3:
                Spoon1_Objects[2].SetActive(true);
                AdDrag_Spoon1();
                break;
        }
    }

    /// <summary>Gives spoon 1 back the drag and the box shape its last pour took.</summary>
    public void AdDrag_Spoon1() => AddDrag(Spoon1);

    /// <summary>A drag and a box shape the size of its picture, as the drop removes both.</summary>
    static void AddDrag(GameObject item)
    {
        // Each component is added only when missing, so a repeated call does not stack a second
        // drag or shape on the item.
        if (item.GetComponent<CookingModeDrag_PanMaking>() == null) item.AddComponent<CookingModeDrag_PanMaking>();
        if (item.GetComponent<BoxCollider2D>() == null) SceneKit.WorldShape(item.GetComponent<SpriteRenderer>()!);
    }

    // Pours.
    public void Item_4_Dragged() => Pour(new Vector2(2.5f, 3.0f), nameof(UnBakedDough1_SetParent));

    public void Item_5_Dragged() => Pour(new Vector2(3.2f, 3.2f), nameof(UnBakedDough2_SetParent));

    public void Item_6_Dragged() => Pour(new Vector2(3.84f, 3.3f), nameof(UnBakedDough3_SetParent));

    /// <summary>
    /// Snaps the spoon to a common start, then moves it to the pour's own spot and continues with
    /// the method named in next. The spots run from x 2.5 to 3.84, which sets the three portions
    /// apart.
    /// </summary>
    void Pour(Vector2 over, string next)
    {
        Spoon1.transform.localPosition = new Vector3(4.5f, 3.5f, 0f);
        MoveObject(Spoon1, over, 0.5f, 0.2f, Ease.OutBack, next);
        Hint(0).SetActive(false);
        Hint(7).SetActive(false);
    }

    public void UnBakedDough1_SetParent() => IntoPan(0);

    public void UnBakedDough2_SetParent() => IntoPan(1);

    public void UnBakedDough3_SetParent() => IntoPan(2);

    void IntoPan(int portion)
    {
        var dough = Spoon1_Objects[portion];
        // The portion must leave the spoon before Poured sends the spoon away, or it would travel
        // with it. Passing true keeps its place in the world under the new parent.
        dough.transform.SetParent(DragItem_TargetOjects[0].transform, true);
        HoldHandle.EnableAnimator(dough);
    }

    public void UnBakedDough_1_AnimationCompleted() => Poured(1, nameof(EnableButton_Spoon2));

    public void UnBakedDough_2_AnimationCompleted() => Poured(2, nameof(EnableButton_Spoon2));

    public void UnBakedDough_3_AnimationCompleted() => Poured(3, nameof(MoveMainBowl_Outside));

    /// <summary>
    /// Ends a pour: the spoon goes back and next either starts another ladle round or, after the
    /// third, clears the bowl away.
    /// </summary>
    void Poured(int pour, string next)
    {
        var n = pour.ToString(System.Globalization.CultureInfo.InvariantCulture);
        MoveObject(Spoon1, new Vector2(8.553f, 0.624f), 0.5f, 0.2f, Ease.OutExpo, next);
        // Pours 1 to 3 map to items 4 to 6; setting flag 4 here is what opens the guard of row 5.
        GameManagerIceCream.ItemDragged(pour + 3) = true;
        var dough = Spoon1_Objects[pour - 1];
        // The animator is stopped before the scale tween starts, as a running one could overwrite
        // the scale.
        HoldHandle.DisableAnimator(dough);
        Tweens.Restart(dough, "SetScale_UnBakedDough" + n);
        Play(SoundList.OtherzSounds, 10);
    }

    public void StartBaking_Dough1() => Bake(1);

    public void StartBaking_Dough2() => Bake(2);

    public void StartBaking_Dough3() => Bake(3);

    /// <summary>
    /// Crossfades a raw portion into its baked pancake; for k = 1 both are at index 0 of their
    /// arrays. BakedDoughs[3] is not part of this, being the pancake shown on the turner.
    /// </summary>
    void Bake(int k)
    {
        var n = k.ToString(System.Globalization.CultureInfo.InvariantCulture);
        Tweens.Restart(Spoon1_Objects[k - 1], "ColorOff_UnBakedDough" + n);
        BakedDoughs[k - 1].SetActive(true);
        Tweens.Restart(BakedDoughs[k - 1], "ColorOn_BakedDough" + n);
    }

    public void MoveMainBowl_Outside()
    {
        // Makes the spoon a child of the bowl so that the single bowl tween carries both out.
        Spoon1.transform.SetParent(MainBowl.transform, true);
        Tweens.Restart(MainBowl, "MoveMainBowl_Outside");
        ShowTimer_2();
        Play(SoundList.CookingSounds, 24);
    }

    // The turner lifts the pancakes onto the plate.
    public void ShowSpoon_3()
    {
        Items[2].SetActive(true);
        MoveObject(Spoon3, new Vector2(-5f, 1.8f), 0.5f, 1f, Ease.OutBack, nameof(Play_SpoonBakedDough_Anim));
    }

    /// <summary>
    /// The pan is emptied from the last pancake to the first, indices 2, 1, 0, while the plate
    /// fills from 0 to 2.
    /// </summary>
    public void Play_SpoonBakedDough_Anim() => Lift(2);

    public void Play_SpoonBakedDough2_Anim()
    {
        Lift(1);
        // The flag is set only now, when the turner is back at the pan and loaded, so row 8 cannot
        // open during the return trip.
        GameManagerIceCream.Item_7_Dragged = true;
        Placed(PanCakePlate_BakedDoughs[0]);
    }

    public void Play_SpoonBakedDough3_Anim()
    {
        Lift(0);
        GameManagerIceCream.Item_8_Dragged = true;
        Placed(PanCakePlate_BakedDoughs[1]);
    }

    /// <summary>
    /// Hides the pancake in the pan and shows BakedDoughs[3] in its place, one object reused for
    /// all three lifts.
    /// </summary>
    void Lift(int inPan)
    {
        Play(SoundList.OtherzSounds, 27);
        BakedDoughs[inPan].SetActive(false);
        BakedDoughs[3].SetActive(true);
        Tweens.Restart(BakedDoughs[3], "Move_Spoon3_BakedDough");
        Tweens.Restart(BakedDoughs[3], "Rotate_Spoon3_BakedDough");
    }

    void Placed(GameObject onPlate)
    {
        Order(onPlate, 22);
        // Undoes the RestOrder that TimeDelay gave the turner after the previous drop.
        Order(Spoon3, LiftOrder);
    }

    public void Move_Spoon3_ForBAkedDoughAnim_Effect() =>
        MoveObject(Spoon3, new Vector2(-2.3f, 1.73f), 1f, 1f, Ease.OutBack, nameof(PlayEffect_Spoon3_BakedDough));

    public void PlayEffect_Spoon3_BakedDough()
    {
        var animator = Spoon3.GetComponent<Animator>()!;
        animator.enabled = true;
        // Starting at time 0 replays the state from its beginning, which is needed because every
        // lift uses the same one.
        animator.Play("Spoon3_DoughBakedAnimations", 0, 0f);
        Play(SoundList.OtherzSounds, 36);
    }

    /// <summary>Each lift gives the turner a drag and a box shape again, as the last drop removed both.</summary>
    public void Active_Spoon3_For_Dragging_1()
    {
        // The animator must be off before dragging, or it could keep overriding the turner's
        // position.
        Spoon3.GetComponent<Animator>()!.enabled = false;
        AddDrag(Spoon3);
        Hint(9).SetActive(true);
        OilParticles_Spoon3_1.SetActive(true);
        OilParticles_Spoon3_2.SetActive(true);
    }

    public void Item_7_Dragged() => OnPlate(0, new Vector3(-11f, -2.5f, 0f), new Vector2(-5.79f, 1.57f), nameof(Play_SpoonBakedDough2_Anim));

    public void Item_8_Dragged() => OnPlate(1, new Vector3(-12.482f, -3.172f, 0f), new Vector2(-7.04f, 1.96f), nameof(Play_SpoonBakedDough3_Anim));

    /// <summary>
    /// The last pancake needs no return trip, so it passes null, sets its flag at once, sends
    /// Items[2] away and makes the Off button live.
    /// </summary>
    public void Item_9_Dragged()
    {
        OnPlate(2, new Vector3(-13.08f, -2.16f, 0f), null, "");
        MoveObject(Items[2], new Vector2(-14.13f, 0.624f), 0.5f, 1f, Ease.OutBack, "");
        GameManagerIceCream.Item_9_Dragged = true;
        ApplianceStep.Live(Stove_Objects[8], true);
        Hint(11).SetActive(true);
    }

    /// <summary>
    /// Swaps the pancake on the turner for plate pancake k. With a target in back, the turner
    /// returns there and next starts the following lift; with null, the method ends before the move
    /// and the sound.
    /// </summary>
    void OnPlate(int k, Vector3 at, Vector2? back, string next)
    {
        Hint(9).SetActive(false);
        Hint(10).SetActive(false);
        Spoon3.transform.localPosition = at;
        BakedDoughs[3].SetActive(false);
        PanCakePlate_BakedDoughs[k].SetActive(true);
        StartCoroutine(TimeDelay());
        if (back is not { } to) return;
        MoveObject(Spoon3, to, 0.5f, 1f, Ease.OutBack, next);
        Play(SoundList.TaskSounds, 3);
    }

    IEnumerator TimeDelay()
    {
        yield return new WaitForSeconds(RaiseDelay);
        Order(Spoon3, RestOrder);
    }

    public void SetSordingOrder_Item5() => StartCoroutine(TimeDelay());

    // Off, Next and the hand-over.
    public void OffButtonClicked()
    {
        ApplianceStep.Live(Stove_Objects[8], false);
        Hint(11).SetActive(false);
        Stove_Objects[6].SetActive(false);
        Stove_Objects[8].SetActive(false);
        Stove_Objects[3].SetActive(true);
        NextButton.SetActive(true);
        Play(SoundList.TaskSounds, 3, 0);
        Play(SoundList.VoiceSounds, 18);
        for (var i = 0; i <= 6; i++) PanCakeMaking.Particle(i);
        PanCakeMaking.CharacterOn();
    }

    public void NextButtonClicked_CookingMode()
    {
        ApplianceStep.Live(NextButton, false);
        Tweens.Restart(NextButton, "MoveOut_NextButton");
    }

    public void StartDecorationMode_Gameplay()
    {
        LoadingBarObj.SetActive(true);
        // The loading bar receives the decoration stage as the object to activate, so this stage
        // can be switched off right away.
        LoadingBarObj.GetComponent<LoadingScript>()!.Active_NextObject = Driver.DecorationMode;
        Driver.CookingMode.SetActive(false);
        Stove_Objects[4].SetActive(false);
    }
}
