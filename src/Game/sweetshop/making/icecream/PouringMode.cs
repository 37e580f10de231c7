/*
 * Runs the cone machine step as a chain of callbacks, where a tween, button or timer names the
 * method that carries on. The bowl is tipped into the hopper and leaves, the sugar pack is cut,
 * dragged and emptied, and then On, the timer and Off lead to the cone choice and the handle.
 * Start needs a chosen fruit, since it paints bowl, machine and cone from it. Parts are reached by
 * array index, so the scene that fills the arrays has to keep their order. Choices and drag flags
 * live in GameManagerIceCream, outside this object.
 */
namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>
/// The cone machine: the frozen mix poured into its hopper, the sugar pack cut open and tipped in, cube pairs
/// falling, On for the appliance's run while the device buzzes every second, Off with the cone and flavour
/// choices, the handle pulled to fill the cone, then Next. A fresh ice cream starts with fruit cream.
/// </summary>
public class PouringMode : ApplianceStep
{
    /// <summary>
    /// Each set pairs by index with MainBowl_Objects, so entry 3 is the rearmost part everywhere:
    /// 61 under 62 to 64 when held, 9 under 15 to 20 at rest, 46 under 47 to 49 at the hopper.
    /// </summary>
    public static readonly int[] HeldOrders = { 62, 63, 64, 61 }, RestingOrders = { 15, 17, 20, 9 }, HopperOrders = { 47, 48, 49, 46 };

    public static PouringMode instance;

    public GameObject[] MainBowl_Objects = Array.Empty<GameObject>();
    /// <summary>
    /// Used by index: 1 holds the cutting animation, 2 is the scissors, 4 is switched on and off
    /// with them, and 5 is a second renderer kept in front of the pack.
    /// </summary>
    public GameObject[] Item1_Objects = Array.Empty<GameObject>();
    public Sprite[] Fruits_MixingAnims = Array.Empty<Sprite>();
    public GameObject FlavourSelection;
    public GameObject ConeSelection;
    public GameObject[] SugarCube_Objs = Array.Empty<GameObject>();
    /// <summary>
    /// Used by index: 0 is shaken, 1 is the On button, 9 the Off button, 10 the cover, 11 the
    /// flavour button, and 7 and 8 take the fruit's pictures.
    /// </summary>
    public GameObject[] ConeMachine_Objects = Array.Empty<GameObject>();
    public GameObject[] Cone_Objects = Array.Empty<GameObject>();
    public Sprite[] ConeSprites = Array.Empty<Sprite>();
    public Sprite[] ConeFront_Sprites = Array.Empty<Sprite>();
    public Sprite[] MachineRackFlavour_Sprites = Array.Empty<Sprite>();
    public Sprite[] FruitCream_Sprites = Array.Empty<Sprite>();
    public Color[] Fruits_ConeIceCreamAnim_Colors = Array.Empty<Color>();
    public Color[] Flavours_ConeIceCream_Anim_Colors = Array.Empty<Color>();
    public GameObject[] MachineHandle_Objects = Array.Empty<GameObject>();
    public GameObject Timer_ConeMachine;
    public GameObject LoadingObj;
    public GameObject ClockTimer;
    public GameObject IceCreamBowl;
    public GameObject IceCreamBowl_FrontImage;

    /// <summary>
    /// Counts from 1, so lookups subtract 1: fruit 3 reads entry 2. A value of 0 would index -1 and
    /// throw.
    /// </summary>
    static int Fruit => GameManagerIceCream.FruitSelected_IceCreamMakng;

    GameObject Bowl => DragItems[0];
    GameObject Pack => DragItems[1];

    protected override void Awake() => instance = this;

    /// <summary>
    /// Runs once, when the panel first becomes active, so a fruit chosen after that does not
    /// repaint these parts. The flags are cleared here so that a new round does not begin with
    /// items marked as dragged.
    /// </summary>
    protected override void Start()
    {
        GameManagerIceCream.Item_1_Dragged = false;
        GameManagerIceCream.Item_2_Dragged = false;
        GameManagerIceCream.Flavour_CreamSelected = false;
        Picture(MainBowl_Objects[1], Fruits_MixingAnims[Fruit - 1]);
        Picture(ConeMachine_Objects[8], MachineRackFlavour_Sprites[Fruit - 1]);
        Picture(ConeMachine_Objects[7], FruitCream_Sprites[Fruit - 1]);
        Cone_Objects[4].GetComponent<SpriteRenderer>()!.color = Fruits_ConeIceCreamAnim_Colors[Fruit - 1];
        IceCreamMaking.ShowBowl(IceCreamBowl, IceCreamBowl_FrontImage);
    }

    static void Picture(GameObject go, Sprite sprite) => go.GetComponent<SpriteRenderer>()!.sprite = sprite;

    /// <summary>
    /// Moves in local space. A non-empty next is the name of a method to be called on this game
    /// object when the move ends; an empty or null one ends the chain there.
    /// </summary>
    void MoveTo(GameObject go, Vector2 to, float time, float delay, Ease ease, string next)
    {
        var args = KeyTween.Hash("x", to.x, "y", to.y, "time", time, "delay", delay, "easetype", ease, "islocal", true);
        if (!string.IsNullOrEmpty(next))
        {
            args["oncomplete"] = next;
            args["oncompletetarget"] = gameObject;
        }
        KeyTween.MoveTo(go, args);
    }

    /// <summary>
    /// Snaps the bowl to the hopper and gives it the hopper orders. Rotation and scaling start
    /// together, but only the rotation names a next method, so the animation is started once.
    /// </summary>
    public void Item_1_Dragged()
    {
        ItemsFaded_Indications[0].SetActive(false);
        ItemsFaded_Indications[1].SetActive(false);
        MainBowl_Objects[3].SetActive(false);
        Bowl.transform.localPosition = new Vector3(0.34f, 3.35f, 0f);
        SetOrders(MainBowl_Objects, HopperOrders);
        Play(SoundList.OtherzSounds, 23);
        Play(SoundList.Buttons, 17);
        RotateObject(Bowl, 0f, 0f, 0.5f, Ease.OutBack, nameof(PlayAnimations_Item1));
        ScaleObject(Bowl, new Vector3(0.3f, 0.3f, 1f), 0.5f, 0f, Ease.OutBack, "");
        IceCreamMaking.Particle(5);
    }

    public void PlayAnimations_Item1()
    {
        Play(SoundList.OtherzSounds, 33);
        HoldHandle.EnableAnimator(Bowl);
    }

    /// <summary>
    /// Stops the animator before the rotation, so that the two do not both drive the bowl, and
    /// hides the mixture because it has now been poured.
    /// </summary>
    public void MixingAnimCompleted_PouringMode()
    {
        HoldHandle.DisableAnimator(Bowl);
        MainBowl_Objects[1].SetActive(false);
        RotateObject(Bowl, 0f, 0.5f, 0.2f, Ease.InBack, nameof(MoveOutsideScreen_Item1));
    }

    public void MoveOutsideScreen_Item1()
    {
        Play(SoundList.OtherzSounds, 35);
        IceCreamMaking.Particle(6);
        Tweens.Restart(Bowl, "MoveBowlIOut_PouringMode");
    }

    public void Enabled_ScissorButton()
    {
        Live(Item1_Objects[2], true);
        Item1_Objects[4].SetActive(true);
    }

    public void ScissorButtonClicked()
    {
        Live(Item1_Objects[2], false);
        Item1_Objects[4].SetActive(false);
        HoldHandle.EnableAnimator(Item1_Objects[2]);
    }

    public void PlayAnimation_SugarPackCut() => HoldHandle.EnableAnimator(Item1_Objects[1]);

    public void ScissorAnimCompleted_PouringSugar()
    {
        HoldHandle.DisableAnimator(Item1_Objects[2]);
        Item1_Objects[2].SetActive(false);
        SetActiveTrue_Item1();
    }

    /// <summary>
    /// The pack's collider is enabled here, after the scissors are gone, which keeps the pack from
    /// being picked up uncut.
    /// </summary>
    public void SetActiveTrue_Item1()
    {
        Pack.GetComponent<Collider2D>()!.enabled = true;
        ItemsFaded_Indications[2].SetActive(true);
    }

    public void Item_2_Dragged()
    {
        Item1_Objects[1].SetActive(false);
        // Hint 1 marks the drop target for both the bowl and the pack, so each drop has to clear
        // it.
        ItemsFaded_Indications[1].SetActive(false);
        Pack.transform.localPosition = new Vector3(1f, 1f, 0f);
        MoveTo(Pack, new Vector2(10f, 5f), 0.5f, 0f, Ease.OutBack, nameof(Animate_Item1));
        IceCreamMaking.Particle(0);
        Play(SoundList.OtherzSounds, 24);
    }

    /// <summary>
    /// Scale and move both wait 0.5 s and last 0.5 s, so they end together; the move alone carries
    /// the chain on to Rotate_Item1.
    /// </summary>
    public void Animate_Item1()
    {
        Order(Pack, 44);
        Order(Item1_Objects[5], 45);
        ScaleObject(Pack, new Vector3(0.5f, 0.5f, 1f), 0.5f, 0.5f, Ease.Linear, "");
        MoveTo(Pack, new Vector2(9f, 5f), 0.5f, 0.5f, Ease.OutBack, nameof(Rotate_Item1));
    }

    public void Rotate_Item1() => RotateObject(Pack, 90f, 0.5f, 0.2f, Ease.InBack, nameof(Animate_SugarCubes));

    public void Animate_SugarCubes()
    {
        Play(SoundList.CookingSounds, 22);
        Order(Item1_Objects[5], 50);
        ShowCubes(0, true);
        StartCoroutine(Cubes());
    }

    /// <summary>
    /// Pair n owns objects 2n and 2n + 1: pair 2 is objects 4 and 5, so three pairs need six
    /// entries.
    /// </summary>
    void ShowCubes(int pair, bool shown)
    {
        SugarCube_Objs[2 * pair].SetActive(shown);
        SugarCube_Objs[2 * pair + 1].SetActive(shown);
    }

    /// <summary>
    /// The caller has already shown pair 0. Pair 1 follows at 0.3 s and pair 2 at 0.8 s, and all
    /// are hidden at 1.3 s. The pack's move waits one more second, so it starts at about 2.3 s.
    /// </summary>
    IEnumerator Cubes()
    {
        yield return new WaitForSeconds(0.3f);
        ShowCubes(1, true);
        yield return new WaitForSeconds(0.5f);
        ShowCubes(2, true);
        yield return new WaitForSeconds(0.5f);
        for (var pair = 0; pair < 3; pair++) ShowCubes(pair, false);
        Play(SoundList.OtherzSounds, 24);
        RotateObject(Pack, 0f, 0.5f, 0.2f, Ease.InBack, "");
        MoveTo(Pack, new Vector2(-0.9f, -0.4f), 0.5f, 1f, Ease.OutBack, nameof(MoveOutside_Item1));
    }

    public void MoveOutside_Item1()
    {
        IceCreamMaking.Particle(4);
        IceCreamMaking.Particle(6);
        Play(SoundList.OtherzSounds, 23);
        Play(SoundList.VoiceSounds, 14);
        // On becomes usable when this move ends, with the pack at x -12 and out of the way.
        MoveTo(Pack, new Vector2(-12f, -0.4f), 0.5f, 0.5f, Ease.OutBack, nameof(Enable_OnButton));
    }

    public void Enable_OnButton()
    {
        Live(ConeMachine_Objects[1], true);
        ItemsFaded_Indications[3].SetActive(true);
    }

    /// <summary>
    /// Turns On off before anything else can take a second press, then puts the Off button in its
    /// place. Off is visible from here but is made live when the timer ends.
    /// </summary>
    public void OnButtonClicked()
    {
        PlayVibration();
        Play(SoundList.CookingSounds, 27);
        Live(ConeMachine_Objects[1], false);
        ItemsFaded_Indications[3].SetActive(false);
        Tweens.Restart(ConeMachine_Objects[0], "Shake_ConeMachine");
        ConeMachine_Objects[8].SetActive(true);
        Timer_ConeMachine.SetActive(true);
        ConeMachine_Objects[1].SetActive(false);
        ConeMachine_Objects[9].SetActive(true);
        ClockTimer.SetActive(true);
        Tweens.Restart(ClockTimer, "MoveIn_ClockTimer");
        SetTimeDelay_ConeMixixing();
    }

    public void SetTimeDelay_ConeMixixing()
    {
        ConeMachine_Objects[10].SetActive(true);
        // When the timer ends, StopAllCoroutines ends every coroutine of this component. It comes
        // last, so a coroutine started on this component from Enable_OffButton would be cut off at
        // once.
        Run(Timer_ConeMachine, () =>
        {
            Enable_OffButton();
            StopVibration();
            StopAllCoroutines();
        });
    }

    public void Enable_OffButton()
    {
        Play(SoundList.OtherzSounds, 24);
        IceCreamMaking.Particle(0);
        IceCreamMaking.Particle(5);
        Play(SoundList.VoiceSounds, 9);
        Live(ConeMachine_Objects[9], true);
        ItemsFaded_Indications[4].SetActive(true);
        // The flavour button opens together with Off, so flavour can be chosen before or after the
        // machine is switched off.
        EnableButton_FlavourSelection();
    }

    public void EnableButton_FlavourSelection() => Live(ConeMachine_Objects[11], true);

    public void DisableButton_FlavourSelection() => Live(ConeMachine_Objects[11], false);

    /// <summary>
    /// Stops the running sound that OnButtonClicked started, swaps the buttons back and opens the
    /// cone choice. On returns as a picture only, since it was made not live when pressed.
    /// </summary>
    public void OffButtonClicked()
    {
        SoundController.instance.Stop(SoundList.CookingSounds, 27);
        Live(ConeMachine_Objects[9], false);
        ConeMachine_Objects[9].SetActive(false);
        ConeMachine_Objects[1].SetActive(true);
        ItemsFaded_Indications[4].SetActive(false);
        ConeSelection.SetActive(true);
        IceCreamMaking.Particle(6);
    }

    /// <summary>
    /// The index counts from 1. Back and front pictures are taken from the same entry, so both
    /// sprite arrays need the same order.
    /// </summary>
    public void CurrentConeSelected(int index)
    {
        GameManagerIceCream.CurrentConeSelected = index;
        Picture(Cone_Objects[1], ConeSprites[index - 1]);
        Picture(Cone_Objects[3], ConeFront_Sprites[index - 1]);
    }

    public void EnableOnButton_MachineHandle() => Live(MachineHandle_Objects[1], true);

    /// <summary>
    /// Swaps handle object 1 for object 2 and shows the cone's cream, whose colour Start set from
    /// the fruit.
    /// </summary>
    public void OnButtonClicked_MachineHandle()
    {
        Live(MachineHandle_Objects[1], false);
        MachineHandle_Objects[1].SetActive(false);
        MachineHandle_Objects[2].SetActive(true);
        Cone_Objects[4].SetActive(true);
        ItemsFaded_Indications[5].SetActive(false);
    }

    /// <summary>
    /// Turns the button off first, so the popup cannot be opened again from it until
    /// EnableButton_FlavourSelection runs.
    /// </summary>
    public void FlavourSelectionButtonClicked()
    {
        DisableButton_FlavourSelection();
        FlavourSelection.SetActive(true);
    }

    public void CoverButtonClicked_ConeMachine() => Live(ConeMachine_Objects[10], false);

    /// <summary>
    /// Hiding the panel also stops its coroutines, so nothing that must go on may depend on this
    /// object afterwards.
    /// </summary>
    public void NextButtonClicked_PouringMode()
    {
        LoadingObj.SetActive(true);
        gameObject.SetActive(false);
    }
}
