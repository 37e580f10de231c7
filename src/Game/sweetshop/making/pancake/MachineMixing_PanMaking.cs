/*
 * Runs the machine mixing stage from the bowl's drop to the hand-over to baking. Item_1_Dragged
 * settles the bowl on the machine and, once the move ends, Enable_OnButtonMachine makes the On
 * button live. Pressing it starts the animators, the shake, the sound and the vibration together,
 * and IngredientsMixingAnimationCompleted must stop every one of them before Next appears.
 * NextButtonClicked plays the exit tweens and StartBakingMode_Gameplay swaps the stages.
 */
namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>
/// The pancake's machine mixing: the bowl carried onto the chosen mixing machine, On pressed; the machine shakes,
/// mixes and hums, and the device buzzes every second, until the mixing clip's end event; then Next hands over
/// to the oven through the fill bar.
/// </summary>
public class MachineMixing_PanMaking : MakingMode
{
    /// <summary>
    /// One order per bowl layer, consecutive in both sets so that the stacking survives the switch:
    /// the lowest goes from 15 to 61, the highest from 22 to 68.
    /// </summary>
    public static readonly int[] HeldOrders = { 61, 62, 63, 64, 65, 66, 67, 68 }, RestingOrders = { 15, 16, 17, 18, 19, 20, 21, 22 };

    public static MachineMixing_PanMaking instance;

    public GameObject[] MainBowl_Ingredients = Array.Empty<GameObject>();
    public GameObject[] Machine_OBJS = Array.Empty<GameObject>();
    public Sprite MixerSprite;
    public GameObject Character;
    public GameObject NextButton;
    public GameObject Text;
    public GameObject LoadingBarObj;

    protected override void Awake() => instance = this;

    protected override void Start()
    {
        // Item flags are static, so those of an earlier stage or visit must be cleared before the
        // bowl can count as not yet dragged.
        GameManagerIceCream.ClearItems(1, 5);
        SetPanCakeBowlSprite();
        SetPanCakeMixerSprite();
    }

    public void SetPanCakeBowlSprite() => PanCakeMaking.ShowBowl(MainBowl_Ingredients[0], MainBowl_Ingredients[7]);

    public void SetPanCakeMixerSprite() =>
        PanCakeMaking.Show(Machine_OBJS[0], PanCakeMaking.instance.PanCakeMixer_Sprites, EquipmentPopupSet.PanCakeMixer);

    public void Item_1_Dragged()
    {
        var bowl = DragItems[0];
        ItemsFaded_Indications[1].SetActive(false);
        bowl.transform.localPosition = new Vector3(-0.66f, -1.6f, 0f);
        ScaleObject(bowl, new Vector3(0.47f, 0.47f, 1f), 0.5f, 0.1f, Ease.Linear, "");
        // The button is enabled by the move's follow-up, so the machine cannot be started before
        // the bowl is in place.
        MoveObject(bowl, new Vector2(2.315f, -1.15f), 0.5f, 0.1f, Ease.OutBack, nameof(Enable_OnButtonMachine));
        Character.SetActive(true);
    }

    public void Enable_OnButtonMachine()
    {
        ItemsFaded_Indications[2].SetActive(true);
        ApplianceStep.Live(Machine_OBJS[2], true);
    }

    public void Machine_OnButtonClicked()
    {
        ApplianceStep.Live(Machine_OBJS[2], false);
        Machine_OBJS[2].SetActive(false);
        ItemsFaded_Indications[2].SetActive(false);
        Machine_OBJS[3].SetActive(true);
        HoldHandle.EnableAnimator(Machine_OBJS[1]);
        HoldHandle.EnableAnimator(Machine_OBJS[4]);
        HoldHandle.EnableAnimator(DragItems[0]);
        Tweens.Restart(Machine_OBJS[0], "Shake_Machine");
        Play(SoundList.CookingSounds, 30);
        PlayVibration();
    }

    public void IngredientsMixingAnimationCompleted()
    {
        HoldHandle.DisableAnimator(Machine_OBJS[1]);
        HoldHandle.DisableAnimator(Machine_OBJS[4]);
        HoldHandle.DisableAnimator(DragItems[0]);
        // Set after the animator is disabled, since a running one could put its own picture back.
        Machine_OBJS[1].GetComponent<SpriteRenderer>()!.sprite = MixerSprite;
        Machine_OBJS[2].SetActive(true);
        Machine_OBJS[3].SetActive(false);
        Tweens.Pause(Machine_OBJS[0], "Shake_Machine");
        NextButton.SetActive(true);
        Text.SetActive(false);
        SoundController.instance.Stop(SoundList.CookingSounds, 30);
        StopVibration();
        // Ends every coroutine running on this component, so work that must outlast the mixing
        // cannot be started here as a coroutine before this point.
        StopAllCoroutines();
    }

    public void MachineMixingModeCompleted()
    {
        Play(SoundList.VoiceSounds, 3);
        Play(SoundList.OtherzSounds, 23);
        PanCakeMaking.Particle(4);
        PanCakeMaking.Particle(5);
        PanCakeMaking.CharacterOn();
    }

    public void NextButtonClicked()
    {
        // Disabled before the exit tweens, so a second press cannot restart them.
        ApplianceStep.Live(NextButton, false);
        Tweens.Restart(NextButton, "MoveOut_NextButton");
        Tweens.Restart(Character, "MoveOff_Character");
        Tweens.Restart(DragItems[0], "Move_MainBowlForNextMode");
        Tweens.Restart(DragItems[0], "Scale_MainBowlForNextMode");
        Tweens.Restart(Machine_OBJS[0], "ScaleOff_Machine");
    }

    public void StartBakingMode_Gameplay()
    {
        LoadingBarObj.SetActive(true);
        LoadingBarObj.GetComponent<LoadingScript>()!.Active_NextObject = PanCakeMaking.instance.BakingMode;
        PanCakeMaking.instance.MachineMixingMode.SetActive(false);
    }
}
