/*
 * Runs the batter's ingredient steps in turn, from the milk to the flour, and ends by switching
 * from the mixing object to the machine mixing one. An Item_n_Dragged method opens a step by
 * placing or animating the item, and RotateObject and MoveObject carry the name of the method that
 * follows. Sugar and flour share one set of helpers, which take the pack or its parts array as an
 * argument. The instance field, the hints and the parts arrays are also used by the drag class, so
 * their index layout is a contract between the two.
 */
namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>
/// The pancake's mixing: milk poured into the chosen bowl, two eggs cracked in, the sugar and the flour packs cut
/// open by their scissors and tipped in; then the bowl moves to the mixing machine. Steps chain by name from the
/// rotations' and moves' ends, scene tweens and the relay.
/// </summary>
public class MixingMode_PanCake : MakingMode
{
    public static MixingMode_PanCake instance;

    public GameObject[] Items = Array.Empty<GameObject>();
    public GameObject MainBowlIndication;
    public GameObject MainBowl;
    public GameObject[] MainBowl_Ingredients = Array.Empty<GameObject>();
    public GameObject MilkBottleCap;
    public ParticleSystem[] Particles_DragItems = Array.Empty<ParticleSystem>();
    public GameObject[] EggBroken_Objects = Array.Empty<GameObject>();
    /// <summary>
    /// Positions are fixed, because the same helpers index this array and Item5_Objects: 0 pours
    /// the particles, 1 is the piece cut off, 2 the scissors, 3 the shadow, 4 the marker shown
    /// while the scissors can be tapped, and 5 a sprite drawn just above the pack.
    /// </summary>
    public GameObject[] Item4_Objects = Array.Empty<GameObject>();
    public GameObject[] Item5_Objects = Array.Empty<GameObject>();
    public GameObject PanCakeBowl;
    public GameObject PanCakeBowlFront;
    [Optional] public GameObject? LoadingBarObj;

    protected override void Awake() => instance = this;

    protected override void Start()
    {
        // PanCakeMaking.Start makes the same two resets, so it does not matter which of the two
        // runs first.
        GameManagerIceCream.ClearItems(1, 5);
        GameManagerIceCream.FruitSelected_IceCreamMakng = 1;
        SetPanCakeBowlSprite();
    }

    /// <summary>
    /// Reads the sprite lists through PanCakeMaking.instance, which must be set by then; calling
    /// this again picks up a changed bowl choice.
    /// </summary>
    public void SetPanCakeBowlSprite() => PanCakeMaking.ShowBowl(PanCakeBowl, PanCakeBowlFront);

    GameObject Hint(int k) => ItemsFaded_Indications[k];

    // Milk.
    public void Item_1_Dragged()
    {
        DragItems[0].transform.localPosition = new Vector3(-2.8f, 1.8f, 0f);
        HoldHandle.EnableAnimator(MilkBottleCap);
    }

    public void Rotate_MilkBottle()
    {
        var milk = DragItems[0];
        MainBowlIndication.SetActive(false);
        // Orders 21 and 26 are the ones the drag class uses on release, so the bottle's body and
        // child 2 leave their held orders of 50 and 53.
        Order(milk, 21);
        Order(milk.transform.GetChild(2).gameObject, 26);
        RotateObject(milk, 120f, 1f, 0f, Ease.OutBack, nameof(PlayAnimations_Item1));
        milk.transform.GetChild(1).gameObject.SetActive(false);
        Hint(0).SetActive(false);
        Play(SoundList.OtherzSounds, 24);
        PanCakeMaking.Particle(0);
    }

    public void PlayAnimations_Item1()
    {
        // The stream keeps playing while the milk grows in the bowl, until MilkInMainBowl_Scaled
        // stops it.
        Particles_DragItems[0].Play();
        ScaleOn_MainBowlIngredient_1();
        Play(SoundList.CookingSounds, 35);
    }

    public void ScaleOn_MainBowlIngredient_1() => Tweens.Restart(MainBowl_Ingredients[0], "Scale_Milk_InMainBowl");

    public void MilkInMainBowl_Scaled()
    {
        Particles_DragItems[0].Stop();
        RotateObject(DragItems[0], 0f, 1f, 1f, Ease.OutBack, nameof(MoveOutsideScreen_Item1));
        Play(SoundList.OtherzSounds, 23);
        PanCakeMaking.Particle(3);
    }

    public void MoveOutsideScreen_Item1()
    {
        Tweens.Restart(Items[0], "MoveOutside_Item1");
        Play(SoundList.VoiceSounds, 16);
        Play(SoundList.OtherzSounds, 23, 33);
        PanCakeMaking.Particle(1);
    }

    /// <summary>
    /// Enabling the collider is what lets the first egg be picked up, so it has to wait until the
    /// milk is finished.
    /// </summary>
    public void SetActiveTrue_Item2() => DragItems[1].GetComponent<Collider2D>()!.enabled = true;

    // Eggs.
    public void Item_2_Dragged()
    {
        var egg = DragItems[1];
        egg.transform.localPosition = new Vector3(-1.637f, 2.326f, 0f);
        Order(egg, 21);
        egg.transform.GetChild(0).gameObject.SetActive(false);
        MainBowlIndication.SetActive(false);
        Hint(0).SetActive(false);
        // The tilt leads on by name to the cracking animation; the second egg takes the same path
        // through PlayAnimation_EggBroken2.
        RotateObject(egg, -40f, 0.5f, 0.3f, Ease.OutBack, nameof(PlayAnimation_EggBroken1));
    }

    public void Item_3_Dragged()
    {
        var egg = DragItems[2];
        egg.transform.localPosition = new Vector3(-1.012f, 1.808f, 0f);
        Order(egg, 21);
        egg.transform.GetChild(0).gameObject.SetActive(false);
        RotateObject(egg, -40f, 0.5f, 0.3f, Ease.OutBack, nameof(PlayAnimation_EggBroken2));
        MainBowlIndication.SetActive(false);
    }

    public void PlayAnimation_EggBroken1()
    {
        Tweens.Restart(DragItems[1], "EggBroken_Animation");
        Play(SoundList.OtherzSounds, 27);
    }

    public void PlayAnimation_EggBroken2()
    {
        Play(SoundList.OtherzSounds, 27);
        Tweens.Restart(DragItems[2], "EggBroken_Animation");
    }

    /// <summary>
    /// Swaps the whole egg for its broken twin and calls the click handler directly, so the egg
    /// opens without waiting for a tap.
    /// </summary>
    public void SetActiveTrue_BrokenEgg1()
    {
        DragItems[1].SetActive(false);
        EggBroken_Objects[0].SetActive(true);
        BrokenEgg1_ButtonClicked();
    }

    public void SetActiveTrue_BrokenEgg2()
    {
        DragItems[2].SetActive(false);
        EggBroken_Objects[1].SetActive(true);
        BrokenEgg2_ButtonClicked();
    }

    public void BrokenEgg1_ButtonClicked()
    {
        Open(EggBroken_Objects[0]);
        Play(SoundList.OtherzSounds, 29);
        Play(SoundList.VoiceSounds, 8);
        Play(SoundList.OtherzSounds, 23);
        PanCakeMaking.Particle(3);
    }

    public void BrokenEgg2_ButtonClicked()
    {
        Open(EggBroken_Objects[1]);
        Play(SoundList.OtherzSounds, 29);
        Play(SoundList.VoiceSounds, 18);
        Play(SoundList.OtherzSounds, 26);
        PanCakeMaking.Particle(4);
    }

    /// <summary>
    /// Hides the broken egg's own sprite rather than deactivating the object, since an inactive
    /// parent would hide the three children shown here. The PointerTrigger may be absent, but the
    /// SpriteRenderer and at least three children are required.
    /// </summary>
    static void Open(GameObject broken)
    {
        var button = broken.GetComponent<PointerTrigger>();
        if (button != null) button.enabled = false;
        broken.GetComponent<SpriteRenderer>()!.enabled = false;
        for (var i = 0; i < 3; i++) broken.transform.GetChild(i).gameObject.SetActive(true);
    }

    // Scissors: part 2 cuts part 1 off the pack.
    public void Enabled_ScissorButton() => ScissorsReady(Item4_Objects);

    /// <summary>
    /// Called from Show_Item5, so the flour's scissors come alive after the sugar pack has left.
    /// </summary>
    public void Enabled_FlourScissorButton() => ScissorsReady(Item5_Objects);

    public void ScissorButtonClicked() => Cut(Item4_Objects);

    public void FlourScissorButtonClicked() => Cut(Item5_Objects);

    /// <summary>
    /// The cut piece has its own animator, started separately from the scissors' animator that Cut
    /// enables.
    /// </summary>
    public void PlayAnimation_SugarPackCut() => HoldHandle.EnableAnimator(Item4_Objects[1]);

    public void PlayAnimation_FlourPackCut() => HoldHandle.EnableAnimator(Item5_Objects[1]);

    /// <summary>
    /// The scissors are put away before the pack becomes draggable, so they do not lie over it
    /// during the drag.
    /// </summary>
    public void ScissorAnimCompleted_PouringSugar()
    {
        ScissorsDone(Item4_Objects);
        SetActiveTrue_Item4();
    }

    public void ScissorAnimCompleted_Flour()
    {
        ScissorsDone(Item5_Objects);
        SetActiveTrue_Item5();
    }

    public void SetActiveTrue_Item4() => PackReady(DragItems[3], Hint(3), Item4_Objects);

    public void SetActiveTrue_Item5() => PackReady(DragItems[4], Hint(4), Item5_Objects);

    static void ScissorsReady(GameObject[] parts)
    {
        parts[2].GetComponent<Collider2D>()!.enabled = true;
        parts[4].SetActive(true);
    }

    static void Cut(GameObject[] parts)
    {
        // Turning the collider off before the animation starts keeps a second tap from cutting
        // again while the blades move.
        parts[2].GetComponent<Collider2D>()!.enabled = false;
        parts[4].SetActive(false);
        HoldHandle.EnableAnimator(parts[2]);
    }

    static void ScissorsDone(GameObject[] parts)
    {
        HoldHandle.DisableAnimator(parts[2]);
        parts[2].SetActive(false);
    }

    /// <summary>
    /// Last gate before a pack can be dragged: its collider, its hint and part 5 come on together,
    /// after the cut.
    /// </summary>
    static void PackReady(GameObject pack, GameObject hint, GameObject[] parts)
    {
        pack.GetComponent<Collider2D>()!.enabled = true;
        hint.SetActive(true);
        parts[5].SetActive(true);
    }

    // Sugar.
    public void Item_4_Dragged()
    {
        // The cut-off piece is hidden before the pack travels, otherwise it would be seen again
        // beside the open pack.
        Item4_Objects[1].SetActive(false);
        Hint(1).SetActive(false);
        Animate_Item4();
        PanCakeMaking.Particle(0);
        Play(SoundList.OtherzSounds, 24);
    }

    public void Animate_Item4()
    {
        var pack = DragItems[3];
        // Orders 44 and 45 lie between the resting pair 21 and 25 and the held pair 62 and 65,
        // with part 5 still one above the pack.
        Order(pack, 44);
        Order(Item4_Objects[5], 45);
        ScaleObject(pack, new Vector3(0.5f, 0.5f, 1f), 0.5f, 0.5f, Ease.Linear, "");
        // The move carries the chain on to Rotate_Item4, while the shrink to half size runs beside
        // it.
        MoveObject(pack, new Vector2(8.9f, 3.9f), 0.5f, 0.5f, Ease.OutBack, nameof(Rotate_Item4));
    }

    public void Rotate_Item4() => RotateObject(DragItems[3], 90f, 0.5f, 0.2f, Ease.InBack, nameof(Animate_SugarCubes));

    public void Animate_SugarCubes()
    {
        Play(SoundList.CookingSounds, 22);
        // Part 5 goes from 45 to 50 for the pour, while the pack stays at 44.
        Order(Item4_Objects[5], 50);
        Item4_Objects[0].GetComponent<ParticleSystem>()!.Play();
        Tweens.Restart(MainBowl_Ingredients[6], "Scale_Sugar_InMainBowl");
    }

    public void Sugar_InMainBowl_Scaled() => PackBack(DragItems[3], nameof(MoveOutside_Item4));

    public void MoveOutside_Item4() => PackOut(DragItems[3], nameof(Show_Item5));

    /// <summary>
    /// Exchanges the sugar's group for the flour's, and must show the flour before its scissors are
    /// made ready.
    /// </summary>
    public void Show_Item5()
    {
        Items[3].SetActive(false);
        Items[4].SetActive(true);
        Enabled_FlourScissorButton();
    }

    // Flour.
    public void Item_5_Dragged()
    {
        Item5_Objects[1].SetActive(false);
        Hint(1).SetActive(false);
        Animate_Item5();
        PanCakeMaking.Particle(0);
        Play(SoundList.OtherzSounds, 24);
    }

    public void Animate_Item5()
    {
        var pack = DragItems[4];
        Order(pack, 44);
        Order(Item5_Objects[5], 45);
        MoveObject(pack, new Vector2(8.2f, 1.0f), 0.5f, 0.5f, Ease.OutBack, nameof(Rotate_Item5));
        // The negative x scale mirrors the pack left to right at 0.6 size. It is set at once,
        // unlike the sugar's, which is animated.
        pack.transform.localScale = new Vector3(-0.6f, 0.6f, 1f);
    }

    public void Rotate_Item5() => RotateObject(DragItems[4], 90f, 0.5f, 0.2f, Ease.InBack, nameof(Animate_FlourParticles));

    public void Animate_FlourParticles()
    {
        Play(SoundList.CookingSounds, 22);
        Order(Item5_Objects[5], 50);
        Item5_Objects[0].GetComponent<ParticleSystem>()!.Play();
        Tweens.Restart(MainBowl_Ingredients[7], "Scale_Flour_InMainBowl");
    }

    public void Flour_InMainBowl_Scaled() => PackBack(DragItems[4], nameof(MoveOutside_Item5));

    public void MoveOutside_Item5() => PackOut(DragItems[4], nameof(MixingGameplay_Completed));

    /// <summary>
    /// Turns the pack upright and brings it back to (-0.9, -0.4). The next step hangs on the move,
    /// so the pack is back in place before it is sent away.
    /// </summary>
    void PackBack(GameObject pack, string next)
    {
        RotateObject(pack, 0f, 0.5f, 0.2f, Ease.InBack, "");
        MoveObject(pack, new Vector2(-0.9f, -0.4f), 0.5f, 1.0f, Ease.OutBack, next);
    }

    /// <summary>
    /// Sends the pack far to the left at the same height it came back to; the caller decides what
    /// follows, the flour for the sugar pack and the end of mixing for the flour pack.
    /// </summary>
    void PackOut(GameObject pack, string next)
    {
        PanCakeMaking.Particle(4);
        PanCakeMaking.Particle(6);
        Play(SoundList.OtherzSounds, 23);
        MoveObject(pack, new Vector2(-12f, -0.4f), 0.5f, 0.5f, Ease.OutBack, next);
    }

    // End.
    public void MixingGameplay_Completed()
    {
        Play(SoundList.OtherzSounds, 23);
        PanCakeMaking.Particle(4);
        PanCakeMaking.Particle(5);
        // Move and scale are separate tweens on the bowl, started together so that it shrinks or
        // grows as it travels. The mode switch is left to StartMachineMixingMode_Gameplay, because
        // switching here would hide the bowl before it had moved.
        Tweens.Restart(MainBowl, "Move_MainBowlForMachineMixingMode");
        Tweens.Restart(MainBowl, "Scale_MainBowlForMachineMixingMode");
        PanCakeMaking.CharacterOn();
    }

    public void StartMachineMixingMode_Gameplay()
    {
        // Both objects come from the hub, so its instance and its two mode fields must be set
        // before this runs.
        PanCakeMaking.instance.MixingMode.SetActive(false);
        PanCakeMaking.instance.MachineMixingMode.SetActive(true);
    }

    /// <summary>
    /// Without a loading bar the button does nothing.
    /// </summary>
    public void NextButtonClicked() => LoadingBarObj?.SetActive(true);
}
