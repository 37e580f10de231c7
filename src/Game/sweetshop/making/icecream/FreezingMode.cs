/*
 * Freezes the mixture as a chain of public steps on one static instance.
 * MixingMode.StartFreezing_Gameplay switches the stage's object on, and Start paints the fruit,
 * bowl and freezer chosen earlier. The door opens, FreezingMode_Drag handles the bowl, and
 * Item_1_Dragged settles it inside. The On button then starts the timer, whose callback brings up
 * the Off button. Enable_FreezerOnButton has no caller in this class, so its name must stay in
 * step with whatever triggers it.
 */
namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>
/// The ice cream's freezer, the home member of the appliance step: the door tapped open, the bowl of mixture
/// dragged in, On for ten seconds of countdown and one more, then Off, when the shop cook leaves with a cheer.
/// </summary>
public class FreezingMode : ApplianceStep
{
    /// <summary>
    /// Entries match MainBowl_Ingredients by position. The three sets differ in height but keep one
    /// stacking: the fourth piece lowest (61, 9, 51), then the first, second and third.
    /// </summary>
    public static readonly int[] HeldOrders = { 62, 63, 64, 61 }, RestingOrders = { 15, 17, 20, 9 }, InsideOrders = { 52, 53, 54, 51 };
    public static readonly Vector3 InsidePlace = new(-0.25f, -0.6f, 0f);

    public static FreezingMode instance;

    public GameObject[] MainBowl_Ingredients = Array.Empty<GameObject>();
    public Sprite[] Fruits_MixingAnims = Array.Empty<Sprite>();
    public GameObject IceCreamBowl;
    public GameObject IceCreamBowl_FrontImage;
    public GameObject Freezer;
    public GameObject[] FreezerObjects = Array.Empty<GameObject>();
    public GameObject Timer;
    public GameObject ClockTimer;
    public GameObject Character;
    public GameObject LoadingObj;

    protected override void Awake() => instance = this;

    protected override void Start()
    {
        GameManagerIceCream.Item_1_Dragged = false;
        SetCurrentFruit_MixingAnim();
        SetIceCreamBowlSprite();
        SetIceCreamFreezerSprite();
    }

    /// <summary>
    /// Fruit numbers start at 1, so fruit 2 shows Fruits_MixingAnims[1]; the mixing stage resets
    /// the number to 1, which keeps the index from falling below 0.
    /// </summary>
    public void SetCurrentFruit_MixingAnim() =>
        MainBowl_Ingredients[1].GetComponent<SpriteRenderer>()!.sprite = Fruits_MixingAnims[GameManagerIceCream.FruitSelected_IceCreamMakng - 1];

    public void SetIceCreamBowlSprite() => IceCreamMaking.ShowBowl(IceCreamBowl, IceCreamBowl_FrontImage);

    public void SetIceCreamFreezerSprite()
    {
        // One stored number picks both body and door, so the two sprite arrays must run in the
        // same order.
        var m = EquipmentPopupSet.Freezer.Stored;
        Freezer.GetComponent<SpriteRenderer>()!.sprite = IceCreamMaking.instance.IceCreamFreezer_Sprites[m];
        FreezerObjects[0].GetComponent<SpriteRenderer>()!.sprite = IceCreamMaking.instance.IceCreamFreezerDoor_Sprites[m];
    }

    public void FreezerDoor_ButtonClicked() => OpenDoor(FreezerObjects[0], "Open_FreezerDoor");

    public void Item_1_Dragged()
    {
        PutInside(DragItems[0], InsidePlace, MainBowl_Ingredients, InsideOrders, "Move_BowlInFreezer", "Scale_BowlInFreezer");
        // The drag keeps one of these two hints lit, the first at rest and the second while held,
        // so both are put out here.
        ItemsFaded_Indications[0].SetActive(false);
        ItemsFaded_Indications[1].SetActive(false);
        IceCreamMaking.Particle(5);
        Play(SoundList.ParticlesSounds, 7);
    }

    public void Enable_FreezerOnButton()
    {
        Live(FreezerObjects[1], true);
        ItemsFaded_Indications[2].SetActive(true);
    }

    public void Freezer_OnButtonClicked()
    {
        // On is shut off before the countdown starts, so that another press does not start a
        // second run.
        Live(FreezerObjects[1], false);
        Timer.SetActive(true);
        ClockTimer.SetActive(true);
        Tweens.Restart(ClockTimer, "MoveIn_ClockTimer");
        ItemsFaded_Indications[2].SetActive(false);
        IceCreamMaking.Particle(7);
        SetTimeDelay_Freezing();
    }

    /// <summary>
    /// Hands the Off step to Run as its callback; Off stays out of use until the timer calls it.
    /// </summary>
    public void SetTimeDelay_Freezing() => Run(Timer, Enable_FreezerOffButton);

    public void Enable_FreezerOffButton()
    {
        Play(SoundList.OtherzSounds, 25);
        IceCreamMaking.Particle(5);
        IceCreamMaking.Particle(1);
        ItemsFaded_Indications[3].SetActive(true);
        Live(FreezerObjects[2], true);
    }

    public void Freezer_OffButtonClicked()
    {
        ItemsFaded_Indications[3].SetActive(false);
        Live(FreezerObjects[2], false);
        Tweens.Restart(Character, "MoveOff_Character");
        Play(SoundList.OtherzSounds, 37);
        Play(SoundList.VoiceSounds, 16);
        IceCreamMaking.Particle(9);
        IceCreamMaking.Particle(10);
    }

    /// <summary>
    /// Separate from the Off press: that one ends the freezing, this one leaves the stage.
    /// </summary>
    public void NextButtonClicked()
    {
        LoadingObj.SetActive(true);
        gameObject.SetActive(false);
    }
}
