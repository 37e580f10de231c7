/*
 * Runs the oven step of the pancake through button handlers that each switch off their own control
 * and ready the next. Objects are found by fixed positions in the arrays, so their order is part
 * of the contract with whatever fills them. The drag component reaches this step through the
 * static instance, and pictures, particles and the next stage come from PanCakeMaking.
 */
namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>
/// The pancake's oven, a member of the appliance step: the door tapped open, the bowl of batter dragged in, On for
/// ten seconds of countdown and one more while the batter browns, the oven hums and the device buzzes every
/// second, then Off, which stops both whenever it is pressed; Next hands over to the stove through the fill bar.
/// </summary>
public class BakingMode_PanMaking : ApplianceStep
{
    /// <summary>
    /// Set in Awake and read by BakingModeDrag_PanMaking, so it is null until this object has
    /// woken; a later instance replaces it.
    /// </summary>
    public static BakingMode_PanMaking instance;

    /// <summary>
    /// Slots 0 and 2 are the bowl's pictures, 1 the raw batter and 4 the baked one, so at least
    /// five entries are needed.
    /// </summary>
    public GameObject[] MainBowl_Ingredients = Array.Empty<GameObject>();
    public GameObject Oven;
    /// <summary>
    /// Slot 0 is the door, 1 the On button and 2 the Off button.
    /// </summary>
    public GameObject[] OvenObjects = Array.Empty<GameObject>();
    public GameObject Timer;
    public GameObject ClockTimer;
    public GameObject Character;
    public GameObject NextButton;
    public GameObject LoadingBarObj;

    protected override void Awake() => instance = this;

    protected override void Start()
    {
        // The flag is static and outlives the scene, so a value left from earlier play would count
        // the bowl as already dragged.
        GameManagerIceCream.Item_1_Dragged = false;
        SetPanCakeBowlSprite();
        SetOvenSprite();
    }

    public void SetPanCakeBowlSprite() => PanCakeMaking.ShowBowl(MainBowl_Ingredients[0], MainBowl_Ingredients[2]);

    public void SetOvenSprite()
    {
        PanCakeMaking.Show(Oven, PanCakeMaking.instance.OvenPanCake_MainItemSprites, EquipmentPopupSet.PanCakeOven);
        PanCakeMaking.Show(OvenObjects[0], PanCakeMaking.instance.OvenFrontPanCake_MainItemSprites, EquipmentPopupSet.PanCakeOven);
    }

    public void OvenDoor_ButtonClicked() => OpenDoor(OvenObjects[0], "Open_OvenDoor");

    public void Item_1_Dragged()
    {
        PutInside(DragItems[0], FreezingMode.InsidePlace, MainBowl_Ingredients, FreezingMode.InsideOrders, "Move_BowlInOven", "Scale_BowlInOven");
        // Holding the bowl swaps these two hints, so either may be showing at the drop; both are
        // cleared.
        ItemsFaded_Indications[0].SetActive(false);
        ItemsFaded_Indications[1].SetActive(false);
        PanCakeMaking.Particle(5);
        Play(SoundList.ParticlesSounds, 7);
    }

    public void Enable_OvenOnButton()
    {
        Live(OvenObjects[1], true);
        ItemsFaded_Indications[2].SetActive(true);
    }

    public void Oven_OnButtonClicked()
    {
        Live(OvenObjects[1], false);
        Timer.SetActive(true);
        ClockTimer.SetActive(true);
        Tweens.Restart(ClockTimer, "MoveIn_ClockTimer");
        ItemsFaded_Indications[2].SetActive(false);
        PanCakeMaking.Particle(7);
        // The two fades start together, so the raw batter gives way to the baked one in place.
        Tweens.Restart(MainBowl_Ingredients[1], "ColorOff_UnBakedDough");
        Tweens.Restart(MainBowl_Ingredients[4], "ColorOn_BakedDough");
        SetTimeDelay_Baking();
        Play(SoundList.CookingSounds, 41);
        PlayVibration();
    }

    /// <summary>
    /// Enable_OvenOffButton is passed as the callback, so Off stays dead until the countdown has
    /// run.
    /// </summary>
    public void SetTimeDelay_Baking() => Run(Timer, Enable_OvenOffButton);

    public void Enable_OvenOffButton()
    {
        Play(SoundList.OtherzSounds, 23);
        PanCakeMaking.Particle(5);
        PanCakeMaking.Particle(1);
        ItemsFaded_Indications[3].SetActive(true);
        Live(OvenObjects[2], true);
    }

    public void Oven_OffButtonClicked()
    {
        ItemsFaded_Indications[3].SetActive(false);
        Live(OvenObjects[2], false);
        Tweens.Restart(Character, "MoveOff_Character");
        Play(SoundList.OtherzSounds, 37);
        Play(SoundList.VoiceSounds, 9);
        PanCakeMaking.Particle(9);
        PanCakeMaking.Particle(10);
        NextButton.SetActive(true);
        // Must name the same list and index that Oven_OnButtonClicked played, or the hum would
        // carry on.
        SoundController.instance.Stop(SoundList.CookingSounds, 41);
        StopVibration();
        StopAllCoroutines();
        PanCakeMaking.CharacterOn();
    }

    public void NextButtonClicked()
    {
        // Blocks a second press while the button slides away.
        Live(NextButton, false);
        Tweens.Restart(NextButton, "MoveOut_NextButton");
    }

    public void StartCookingMode_Gameplay()
    {
        LoadingBarObj.SetActive(true);
        // Assigned after the bar is activated, so the bar's Awake and OnEnable run before it knows
        // its next object.
        LoadingBarObj.GetComponent<LoadingScript>()!.Active_NextObject = PanCakeMaking.instance.CookingMode;
        PanCakeMaking.instance.BakingMode.SetActive(false);
    }
}
