/*
 * Drives a fixed chain of steps for the marinade: each Done method shows what was poured and
 * slides the next item in, so the order lies in the calls and is not checked against a step
 * number. Barbq_col calls them through the static instance, the pours' ends from its animation
 * events and the cap's at the moment it touches the jug. After the cap, SwitchOn and MixingDone
 * take turns: the static counter tells the starting press from the stopping one. nextButtonWork
 * then swaps to the chicken panel.
 */
using static KitchenPlay.Game.Kitchens.GrillShakes.GrillSteps;
using static KitchenPlay.Game.TitleSetSounds;

namespace KitchenPlay.Game.Kitchens.GrillShakes;

/// <summary>
/// The barbecue chicken's marinade: chilli, garlic, ginger, salt, masala and water poured into the blender's jug one
/// after the other, the cap, then the blender switched on and, once the blending has run, off.
/// </summary>
public class BBQ_juicer : Script
{
    public const float BlendDelaySeconds = 0.5f;
    public const float PlateX = 250f;

    public static BBQ_juicer instance;

    public GameObject mirchPlate;
    public GameObject gingerPlate;
    public GameObject lassanBowl;
    public GameObject SaltBowl;
    public GameObject PowderBowl;
    public GameObject Machine;
    public GameObject Jug;
    public GameObject machineSwitch;
    public GameObject caP;
    public GameObject waterBottle;
    public GameObject mixingVegs;
    public GameObject Mirch;
    public GameObject Ginger;
    public GameObject Lassan;
    public GameObject Salt;
    public GameObject Powder;
    public GameObject SaltinJug;
    public GameObject PowderInJug;
    public GameObject water;
    public GameObject extrawater;
    public GameObject hand1;
    public Sprite on;
    public Sprite of;
    public GameObject[] allitemstoOff = Array.Empty<GameObject>();

    /// <summary>The switch's presses: 0, 1 while blending, 2 when stopped.</summary>
    public static int counter;

    public GameObject nextButton;
    public Image BlackImage;
    public GameObject mixerPANEL;
    public GameObject ChickenPanel;

    protected override void Awake() => instance = this;

    protected override void Start()
    {
        // The counter is static and outlives the panel, so it is cleared here; left at 2 by an
        // earlier round, SwitchOn would ignore its presses.
        counter = 0;
        Steps.Tween(() => Slide(Machine, -200f))
            .Tween(() => Slide(mirchPlate, PlateX))
            .Do(() => hand1.SetActive(true))
            .Run();
    }

    /// <summary>
    /// Shared end of the first four pours: shown is the object to reveal, next the item slid to x,
    /// and hand1 comes back only after that slide. MirchiDone, for example, reveals Mirch and
    /// brings lassanBowl to 250.
    /// </summary>
    void Poured(GameObject shown, GameObject next, float x)
    {
        Cheer(14);
        shown.SetActive(true);
        BringIn(next, x, hand1);
    }

    public void MirchiDone() => Poured(Mirch, lassanBowl, PlateX);
    public void LassanDone() => Poured(Lassan, gingerPlate, PlateX);
    public void GingerDone() => Poured(Ginger, SaltBowl, PlateX);
    public void SaltDone() => Poured(Salt, PowderBowl, PlateX);

    public void MasalaDone()
    {
        Cheer(14);
        Salt.SetActive(false);
        Powder.SetActive(false);
        DropTarget.SetAnimator(Jug, false);
        SaltinJug.SetActive(true);
        PowderInJug.SetActive(true);
        BringIn(waterBottle, 425f, hand1);
    }

    /// <summary>
    /// The machine goes back to 0 from the -200 set in Start before the cap appears, and the hand
    /// waits until the cap has reached 185.
    /// </summary>
    public void WaterDone()
    {
        Cheer(14);
        water.SetActive(true);
        DropTarget.SetAnimator(Jug, false);
        extrawater.SetActive(false);
        Steps.Tween(() => Slide(Machine, 0f))
            .Do(() => caP.SetActive(true))
            .Tween(() => Slide(caP, 185f))
            .Do(() => hand1.SetActive(true))
            .Run();
    }

    public void CapDone()
    {
        Cheer(1);
        SwitchReady(true);
    }

    /// <summary>
    /// The button and its child 0 change together, so the hint shows only while the switch can be
    /// pressed.
    /// </summary>
    void SwitchReady(bool on)
    {
        SetButton(machineSwitch, on);
        Child(machineSwitch, 0).SetActive(on);
    }

    /// <summary>
    /// Both presses lock the switch. MixingDone unlocks it after the first, so the stopping press
    /// cannot come during the half-second delay or the blending; nothing here unlocks it after the
    /// second, so counter rests at 2.
    /// </summary>
    public void SwitchOn()
    {
        if (counter == 0)
        {
            counter = 1;
            SwitchReady(false);
            machineSwitch.GetComponent<Image>()!.sprite = of;
            CheerLoop(15);
            Tweens.DelayedCall(BlendDelaySeconds, StartBlending);
        }
        else if (counter == 1)
        {
            StopLoop();
            Cheer(14);
            counter = 2;
            SwitchReady(false);
            machineSwitch.GetComponent<Image>()!.sprite = on;
            DropTarget.SetAnimator(mixingVegs, false);
            Child(mixingVegs, 12).SetActive(true);
            nextButton.SetActive(true);
        }
    }

    void StartBlending()
    {
        DropTarget.SetAnimator(mixingVegs, true);
        foreach (var item in allitemstoOff)
        {
            item.SetActive(false);
            mixingVegs.SetActive(true);
        }
    }

    /// <summary>The blending animation's end: the switch may stop it.</summary>
    public void MixingDone() => SwitchReady(true);

    public void nextButtonWork()
    {
        nextButton.SetActive(false);
        Swap(BlackImage, mixerPANEL, ChickenPanel);
    }
}
