/*
 * Drives the mixing as a chain of small public steps: a drop places the item and starts a
 * rotation, the rotation names the next method, and that method starts a scene tween or animation.
 * Several steps have no caller in this class, so their names are part of the scene's wiring. Milk
 * comes first, then the eggs one after the other, then the fruit, and last the mixer or the
 * beater. Both tools play the chosen fruit's state on MainBowl and meet again in
 * FruitMixerAnimationCompleted. The fruit number is shared through GameManagerIceCream and counts
 * from 1.
 */
namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>
/// The ice cream's mixing: milk poured into the chosen bowl, two eggs cracked in, a fruit picked and tipped in,
/// then the electric mixer dragged in or the hand beater held until the mixing has run through; the tools go and
/// the bowl moves on to the freezer. Steps chain by name from the rotations' ends, scene tweens and the relay.
/// </summary>
public class MixingMode : MakingMode
{
    /// <summary>
    /// Prefix of the animator states: fruit 2 plays "MainBowlAnimation_Fruit2", so the bowl's
    /// animator needs a state for each fruit number.
    /// </summary>
    public const string MixingState = "MainBowlAnimation_Fruit";

    public static MixingMode instance;

    public GameObject[] Items = Array.Empty<GameObject>();
    public GameObject MainBowlIndication;
    public GameObject MainBowl;
    public GameObject IceCreamBowl;
    public GameObject IceCreamBowl_FrontImage;
    public GameObject[] MainBowl_Ingredients = Array.Empty<GameObject>();
    public GameObject[] Beater_OBJS = Array.Empty<GameObject>();
    public GameObject FruitBowl;
    public GameObject FruitSelection_Popup;
    public Sprite[] FruitItems_Sprites = Array.Empty<Sprite>();
    public GameObject[] SingleFruits_OBJS = Array.Empty<GameObject>();
    public GameObject[] EggBroken_Objects = Array.Empty<GameObject>();
    public GameObject Salt;
    public GameObject WaterJug;
    public ParticleSystem[] Particles_DragItems = Array.Empty<ParticleSystem>();
    public GameObject ItemSelection_Beater;
    [Optional] public GameObject? LoadingBarObj;

    static int Fruit => GameManagerIceCream.FruitSelected_IceCreamMakng;

    /// <summary>The mixing state of the chosen fruit.</summary>
    public static string MixingStateOf(int fruit) => MixingState + fruit.ToString(System.Globalization.CultureInfo.InvariantCulture);

    protected override void Awake() => instance = this;

    protected override void Start()
    {
        // IceCreamMaking.Start makes the same reset, so the order of the two Starts does not
        // matter. Fruit 1 keeps every Fruit - 1 index at 0 or above.
        GameManagerIceCream.ClearItems(1, 5);
        GameManagerIceCream.FruitSelected_IceCreamMakng = 1;
        IceCreamMaking.ShowBowl(IceCreamBowl, IceCreamBowl_FrontImage);
    }

    /// <summary>
    /// Item numbers start at 1, so Hint(5) is ItemsFaded_Indications[4].
    /// </summary>
    GameObject Hint(int item) => ItemsFaded_Indications[item - 1];

    /// <summary>
    /// Snaps the milk to its pouring place and tilts it to 80 degrees; the pour itself waits for
    /// the rotation to name PlayAnimations_Item1.
    /// </summary>
    public void Item_1_Dragged()
    {
        var milk = DragItems[0];
        MainBowlIndication.SetActive(false);
        milk.transform.localPosition = new Vector3(-2.8f, 1.81f, 0f);
        Order(milk, 21);
        // This child gets its own order, 26, to stay above the milk's 21.
        Order(milk.transform.GetChild(2).gameObject, 26);
        milk.transform.GetChild(1).gameObject.SetActive(false);
        Hint(1).SetActive(false);
        Play(SoundList.OtherzSounds, 24);
        IceCreamMaking.Particle(0);
        RotateObject(milk, 80f, 1f, 0f, Ease.OutBack, nameof(PlayAnimations_Item1));
    }

    public void PlayAnimations_Item1()
    {
        Particles_DragItems[0].Play();
        Tweens.Restart(MainBowl_Ingredients[0], "Scale_Milk_InMainBowl");
        Play(SoundList.CookingSounds, 35);
    }

    /// <summary>
    /// Ends the pour once the milk in the bowl has grown: the stream stops, the milk turns upright
    /// and then leaves through MoveOutsideScreen_Item1.
    /// </summary>
    public void MilkInMainBowl_Scaled()
    {
        Particles_DragItems[0].Stop();
        RotateObject(DragItems[0], 0f, 1f, 1f, Ease.OutBack, nameof(MoveOutsideScreen_Item1));
        Play(SoundList.OtherzSounds, 23);
        IceCreamMaking.Particle(3);
    }

    public void MoveOutsideScreen_Item1()
    {
        Tweens.Restart(Items[0], "MoveOutside_Item1");
        Play(SoundList.VoiceSounds, 6);
        Play(SoundList.OtherzSounds, 23, 33);
        IceCreamMaking.Particle(1);
    }

    /// <summary>
    /// Makes the first egg draggable. The second is enabled in SetActiveTrue_BrokenEgg1, which
    /// keeps the eggs in order.
    /// </summary>
    public void SetActiveTrue_Item2() => DragItems[1].GetComponent<BoxCollider2D>()!.enabled = true;

    public void Item_2_Dragged() => EggPlaced(DragItems[1], new Vector3(-1.637f, 2.326f, 0f), nameof(PlayAnimation_EggBroken1));

    public void Item_3_Dragged() => EggPlaced(DragItems[2], new Vector3(-1.012f, 1.808f, 0f), nameof(PlayAnimation_EggBroken2));

    /// <summary>
    /// Both eggs share this step and differ in place and follow-up; each follow-up must crack the
    /// same egg that was placed.
    /// </summary>
    void EggPlaced(GameObject egg, Vector3 at, string next)
    {
        egg.transform.localPosition = at;
        Order(egg, 21);
        egg.transform.GetChild(0).gameObject.SetActive(false);
        MainBowlIndication.SetActive(false);
        RotateObject(egg, -40f, 0.5f, 0.3f, Ease.OutBack, next);
    }

    public void PlayAnimation_EggBroken1() => CrackEgg(DragItems[1]);

    public void PlayAnimation_EggBroken2() => CrackEgg(DragItems[2]);

    static void CrackEgg(GameObject egg)
    {
        Tweens.Restart(egg, "EggBroken_Animation");
        Play(SoundList.OtherzSounds, 27);
    }

    public void SetActiveTrue_BrokenEgg1()
    {
        OpenEgg(DragItems[1], EggBroken_Objects[0]);
        Play(SoundList.OtherzSounds, 29);
        Play(SoundList.VoiceSounds, 15);
        Play(SoundList.OtherzSounds, 23);
        IceCreamMaking.Particle(3);
        // Opens the way for the second egg; without this it could not be picked up.
        DragItems[2].GetComponent<BoxCollider2D>()!.enabled = true;
    }

    public void SetActiveTrue_BrokenEgg2()
    {
        OpenEgg(DragItems[2], EggBroken_Objects[1]);
        Play(SoundList.OtherzSounds, 29);
        Play(SoundList.VoiceSounds, 1);
        Play(SoundList.OtherzSounds, 26);
        IceCreamMaking.Particle(4);
    }

    /// <summary>
    /// Swaps the whole egg for its broken one, which shows through its three children while its own
    /// picture is hidden. The broken object must have at least three children, or GetChild fails.
    /// </summary>
    static void OpenEgg(GameObject egg, GameObject broken)
    {
        egg.SetActive(false);
        broken.SetActive(true);
        var button = broken.GetComponent<PointerTrigger>();
        // Not every broken egg needs a trigger; where there is one, it is turned off.
        if (button != null) button.enabled = false;
        broken.GetComponent<SpriteRenderer>()!.enabled = false;
        for (var i = 0; i < 3; i++) broken.transform.GetChild(i).gameObject.SetActive(true);
    }

    public void FruitBowl_ButtonClicked()
    {
        // Turned off so that the popup is not opened again by another press on the bowl.
        FruitBowl.GetComponent<PointerTrigger>()!.enabled = false;
        // The bowl stays empty until ItemSelected puts the chosen fruit's picture on this child
        // and shows it.
        FruitBowl.transform.GetChild(0).gameObject.SetActive(false);
        FruitSelection_Popup.SetActive(true);
    }

    public void Item_4_Dragged()
    {
        var bowl = DragItems[3];
        bowl.transform.localPosition = new Vector3(10f, 2f, 0f);
        // The follow-up's name says Item3, but it belongs to this fourth item.
        RotateObject(bowl, 65f, 1f, 0f, Ease.OutBack, nameof(PlayAnimations_Item3));
        MainBowlIndication.SetActive(false);
        Play(SoundList.OtherzSounds, 23);
        IceCreamMaking.Particle(4);
    }

    /// <summary>
    /// Starts the bowl's content and the chosen single fruit together, so the popup must already
    /// have switched that fruit on.
    /// </summary>
    public void PlayAnimations_Item3()
    {
        Play(SoundList.OtherzSounds, 33);
        HoldHandle.EnableAnimator(FruitBowl.transform.GetChild(0).gameObject);
        HoldHandle.EnableAnimator(SingleFruits_OBJS[Fruit - 1]);
    }

    /// <summary>
    /// Tips the bowl a further 5 degrees, from 65 to 70, before the fruit changes parent.
    /// </summary>
    public void RotateFruitBowlAgain() => RotateObject(DragItems[3], 70f, 0.5f, 0f, Ease.OutBack, nameof(SetParentOf_SingleFruits));

    /// <summary>
    /// Passing true keeps the fruit's world position, so it does not jump; from here on it moves
    /// with the main bowl and not with the fruit bowl.
    /// </summary>
    public void SetParentOf_SingleFruits() => SingleFruits_OBJS[Fruit - 1].transform.SetParent(MainBowl.transform, true);

    public void FruitAnimationCompleted()
    {
        Play(SoundList.OtherzSounds, 27);
        IceCreamMaking.Particle(0);
        Play(SoundList.OtherzSounds, 24);
        // The content is hidden before the bowl turns back to 0, so it returns empty.
        FruitBowl.transform.GetChild(0).gameObject.SetActive(false);
        RotateObject(DragItems[3], 0f, 1f, 0.5f, Ease.OutBack, nameof(Hide_DragItem4));
    }

    public void Hide_DragItem4()
    {
        SoundController.instance.PlaySoundRadomly();
        Play(SoundList.OtherzSounds, 33);
        Tweens.Restart(Items[3], "MoveTOOriginalPosition_Item4");
    }

    /// <summary>
    /// Clears every entry, so it need not know which fruit was chosen.
    /// </summary>
    public void SetFalse_AllSingleFruits_OBJS()
    {
        foreach (var fruit in SingleFruits_OBJS) fruit.SetActive(false);
    }

    /// <summary>
    /// Stored choice 0 is the mixer that is dragged in. Any other number is a beater that is held,
    /// with the picture at that index; choice 1 puts Beater_OBJS[2] on order 22, the rest on 20.
    /// </summary>
    public void SetCurrentBeater_ForMixingMode()
    {
        ItemSelection_Beater.SetActive(false);
        switch (EquipmentPopupSet.Beater.Stored)
        {
            case 0:
                Items[3].SetActive(false);
                Items[4].SetActive(true);
                Tweens.Restart(Items[4], "Move_Item5_ForDragging");
                break;
            case 1:
                Order(Beater_OBJS[2], 22);
                ShowBeater();
                break;
            default:
                Order(Beater_OBJS[2], 20);
                ShowBeater();
                break;
        }
    }

    void ShowBeater()
    {
        Beater_OBJS[0].SetActive(true);
        Beater_OBJS[1].GetComponent<SpriteRenderer>()!.sprite = IceCreamMaking.instance.IceCreamBeater_Sprites[EquipmentPopupSet.Beater.Stored];
        Play(SoundList.OtherzSounds, 26);
        Play(SoundList.CookingSounds, 35);
        IceCreamMaking.Particle(2);
    }

    public void Item_5_Dragged()
    {
        DragItems[4].SetActive(false);
        // This object's active state also tells FruitMixerAnimationCompleted that the mixer was
        // used.
        MainBowl_Ingredients[5].SetActive(true);
        HoldHandle.EnableAnimator(MainBowl);
        MainBowl.GetComponent<Animator>()!.Play(MixingStateOf(Fruit));
        MainBowlIndication.SetActive(false);
        Hint(5).SetActive(false);
        Play(SoundList.OtherzSounds, 26);
        Play(SoundList.CookingSounds, 35);
        IceCreamMaking.Particle(2);
    }

    /// <summary>
    /// Pressing starts the beater's tweens, both animators and the sound together;
    /// BeaterButton_NotClicked must undo each of them.
    /// </summary>
    public void BeaterButtonClicked()
    {
        Tweens.Restart(Beater_OBJS[0], "Animate1_Beater");
        Tweens.Restart(Beater_OBJS[0], "Animate2_Beater");
        HoldHandle.EnableAnimator(Beater_OBJS[2]);
        Beater_OBJS[3].SetActive(false);
        Handheld.Vibrate();
        HoldHandle.EnableAnimator(MainBowl);
        MainBowl.GetComponent<Animator>()!.Play(MixingStateOf(Fruit));
        SoundController.instance.PlayIfQuiet(SoundList.CookingSounds, 30);
    }

    /// <summary>
    /// Release pauses the tweens and switches the animators off, so the mixing halts while the
    /// beater is not held.
    /// </summary>
    public void BeaterButton_NotClicked()
    {
        HoldHandle.DisableAnimator(MainBowl);
        HoldHandle.DisableAnimator(Beater_OBJS[2]);
        Beater_OBJS[3].SetActive(true);
        Tweens.Pause(Beater_OBJS[0], "Animate1_Beater");
        Tweens.Pause(Beater_OBJS[0], "Animate2_Beater");
        SoundController.instance.Stop(SoundList.CookingSounds, 30);
    }

    /// <summary>
    /// Ends the mixing for whichever tool is active. The mixer only starts its move here, and
    /// MixingGameplay_Completed has to be called separately; the beater branch calls it directly.
    /// With neither active, just the voice plays.
    /// </summary>
    public void FruitMixerAnimationCompleted()
    {
        HoldHandle.DisableAnimator(MainBowl);
        Hint(5).SetActive(false);
        if (MainBowl_Ingredients[5].activeSelf) Tweens.Restart(MainBowl_Ingredients[5], "Move_MixerInBowl");
        else if (Beater_OBJS[0].activeSelf)
        {
            // The finger may still be down when the mixing ends, so the button is shut off and the
            // sound stopped here without waiting for a release.
            Beater_OBJS[1].GetComponent<BoxCollider2D>()!.enabled = false;
            Beater_OBJS[3].SetActive(false);
            SoundController.instance.Stop(SoundList.CookingSounds, 30);
            Tweens.Restart(Beater_OBJS[0], "MoveBeaterOutside");
            Tweens.Restart(gameObject, "MixingModeCompleted");
            MixingGameplay_Completed();
        }
        Play(SoundList.VoiceSounds, 19);
    }

    /// <summary>
    /// Scales the tools away and sends the bowl towards the freezer. It does not open the next
    /// stage; StartFreezing_Gameplay does that as a step of its own.
    /// </summary>
    public void MixingGameplay_Completed()
    {
        Play(SoundList.OtherzSounds, 26);
        IceCreamMaking.Particle(4);
        IceCreamMaking.Particle(5);
        Tweens.Restart(MainBowl_Ingredients[5], "ScaleOff_Mixer");
        Tweens.Restart(FruitBowl, "ScaleOff_FruitBowl");
        Tweens.Restart(Salt, "ScaleOff_Salt");
        Tweens.Restart(WaterJug, "ScaleOff_WaterJug");
        Tweens.Restart(MainBowl, "Move_MainBowlForFreezingMode");
        Tweens.Restart(MainBowl, "Scale_MainBowlForFreezingMode");
    }

    /// <summary>
    /// Activates the stage object held by the hub, not the FreezingMode class, so
    /// IceCreamMaking.instance must be set.
    /// </summary>
    public void StartFreezing_Gameplay() => IceCreamMaking.instance.FreezingMode.SetActive(true);

    /// <summary>
    /// With no loading bar assigned, the press does nothing.
    /// </summary>
    public void NextButtonClicked() => LoadingBarObj?.SetActive(true);
}
