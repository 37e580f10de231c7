/*
 * Runs the sauce part of the pizza game, from the stove's arrival to the sauce in the yellow bowl.
 * The switch lights the stove, and each ingredient's done method then brings in the next: oil,
 * garlic, ketchup, salt, pepper, chilli. The chilli finishes the look and frees the switch again,
 * and the second press turns the stove off and sends the pan to the yellow bowl as a drag item.
 * PizaCollision calls the done methods, while switchCount decides what a press of the switch does.
 */
using static KitchenPlay.Game.TitleSetSounds;

namespace KitchenPlay.Game.Kitchens.MuffinIceCreamPizza;

public partial class PizzaManager
{
    public const int SizzleCheer = 14;
    public const float SauceTintSeconds = 2f;
    public const float PanJumpSeconds = 1.5f;
    public static readonly Vector3 PanLifted = new(-198f, 370f, 0f);

    public GameObject stove;
    public GameObject pan;
    public GameObject oil_botle;
    public GameObject garlic_bowl;
    public GameObject ketchup;
    public GameObject black_pepper;
    public GameObject red_chilli;
    public GameObject salt;
    public GameObject stoveSwitch;
    public GameObject all_data_inPan;
    public GameObject finalPanLook;
    public GameObject yellowBowl;
    public GameObject Next2;
    public GameObject table3;
    public GameObject hand1;
    public GameObject[] oilParticles = Array.Empty<GameObject>();
    public ParticleSystem fire;
    public GameObject steam;
    /// <summary>
    /// Stays 0 until the oil has slid in and is 1 from then on; stove_switch_work chooses its
    /// branch by it.
    /// </summary>
    public int switchCount;

    /// <summary>
    /// Found by position, so the pan needs at least thirteen children, and reordering them moves
    /// the sparkle.
    /// </summary>
    GameObject PanMark => pan.transform.GetChild(12).gameObject;

    Button SwitchButton => stoveSwitch.GetComponent<Button>()!;

    GameObject SwitchChild(int i) => stoveSwitch.transform.GetChild(i).gameObject;

    GameObject StoveChild(int i) => stove.transform.GetChild(i).gameObject;

    public void stoveCome()
    {
        stove.SetActive(true);
        Steps.Tween(() => Slide(stove, 190f))
            .Do(() => { Click(); stoveOnInd(); })
            .Run();
    }

    /// <summary>
    /// Used twice, when the stove arrives and when the sauce is finished. It just unlocks the
    /// switch and shows its hint; switchCount settles whether the press lights the stove or turns
    /// it off.
    /// </summary>
    public void stoveOnInd()
    {
        SwitchButton.interactable = true;
        SwitchChild(2).SetActive(true);
    }

    /// <summary>
    /// The first press lights the stove and brings the pan and the oil; the second turns it off. The count is
    /// raised only when the oil has arrived, so the second branch never runs on the press that lit the stove.
    /// </summary>
    public void stove_switch_work()
    {
        Select();
        if (switchCount == 0) StoveOn();
        if (switchCount == 1) StoveOff();
    }

    void StoveOn()
    {
        fire.Play();
        StoveChild(1).SetActive(true);
        StoveChild(2).SetActive(true);
        SwitchChild(2).SetActive(false);
        SwitchChild(1).SetActive(true);
        // Locked for the whole of the cooking: last_Tomato_Look unlocks it through stoveOnInd, so
        // the stove can't be turned off between two ingredients.
        SwitchButton.interactable = false;
        pan.SetActive(true);
        Steps.Tween(() => Slide(pan, 108f, SlideSeconds))
            .Do(() => oil_botle.SetActive(true))
            .Tween(() => Slide(oil_botle, -350f))
            .Do(() => { switchCount++; hand1.SetActive(true); })
            .Run();
    }

    void StoveOff()
    {
        // Ends the sizzle that panOil_Done started; the loop runs through all the later
        // ingredients until this call.
        SoundManager.instance.StopLoop();
        foreach (var o in oilParticles) o.SetActive(false);
        steam.SetActive(false);
        StoveChild(1).SetActive(false);
        StoveChild(2).SetActive(false);
        fire.gameObject.SetActive(false);
        fire.Stop();
        loadingback.SetActive(false);
        SwitchChild(2).SetActive(false);
        SwitchChild(1).SetActive(false);
        SwitchButton.interactable = false;
        // The pan leaves one second after the stove goes out. The method is called by name, so it
        // must keep taking no arguments.
        Invoke(nameof(foryellowBowl), 1f);
    }

    void IntoThePan(int sound)
    {
        Cheer(sound);
        Sparkle.At(star, PanMark);
    }

    // The next ingredient bounces in; the pan opens for it when it has arrived.
    void BringToPan(GameObject holder, bool interstitial = false)
    {
        holder.SetActive(true);
        Steps.Tween(() => Slide(holder, -300f, ease: Ease.OutBack))
            .Do(() =>
            {
                // Asked for by ketchupDone alone; it comes after the salt has slid in and before
                // the pan opens for it.
                if (interstitial) KitchenAds.ShowInterstitial();
                Click();
                DropTarget.SetShape(pan, true);
                hand1.SetActive(true);
            })
            .Run();
    }

    public void panOil_Done()
    {
        IntoThePan(3);
        SoundManager.instance.PlayLoop(SoundManager.instance.arrayOfCheerUps[SizzleCheer]);
        foreach (var o in oilParticles) o.SetActive(true);
        steam.SetActive(true);
        BringToPan(garlic_bowl);
    }

    public void garlicDone()
    {
        IntoThePan(4);
        BringToPan(ketchup);
    }

    public void ketchupDone()
    {
        IntoThePan(0);
        // The pan's first three children give way to all_data_inPan, which stands for the contents
        // until last_Tomato_Look hides it.
        for (var i = 0; i <= 2; i++) pan.transform.GetChild(i).gameObject.SetActive(false);
        all_data_inPan.SetActive(true);
        BringToPan(salt, interstitial: true);
    }

    public void salt_inPan_Done()
    {
        IntoThePan(1);
        BringToPan(black_pepper);
    }

    public void black_pepperDone()
    {
        IntoThePan(5);
        BringToPan(red_chilli);
    }

    /// <summary>The chilli's drop: the sauce takes its finished look, then the switch may turn the stove off.</summary>
    public void last_Tomato_Look()
    {
        IntoThePan(0);
        // With the delay the tint ends SlideSeconds plus 2 s after the call. The loose ingredients
        // are hidden and the switch is unlocked only then. PizaCollision calls this before it
        // plays the chilli's clip, so the tint doesn't wait for the clip.
        Steps.Tween(() => finalPanLook.GetComponent<Image>()!.ColorTo(Color.white, SauceTintSeconds).SetEase(Ease.Linear).SetDelay(SlideSeconds))
            .Do(() =>
            {
                Click();
                all_data_inPan.SetActive(false);
                stoveOnInd();
            })
            .Run();
    }

    public void foryellowBowl()
    {
        Steps.Tween(() => pan.transform.LocalJumpTo(PanLifted, 200f, 1, PanJumpSeconds).SetSnapping())
            .Do(Click)
            .Tween(() => Slide(stove, 2000f))
            .Do(() =>
            {
                stove.SetActive(false);
                yellowBowl.SetActive(true);
                // This slide is not waited for: PanToCarry runs in the same step, so the pan can
                // be picked up while the bowl is still coming in.
                Slide(yellowBowl, 218f);
                PanToCarry();
            })
            .Run();
    }

    // The pan leaves the stove's dispatcher behind and becomes a solid item the child carries to the bowl.
    void PanToCarry()
    {
        // A body already on the pan is reused, and kinematic keeps gravity from pulling the pan
        // down.
        var body = pan.GetComponent<Rigidbody2D>() ?? pan.AddComponent<Rigidbody2D>();
        body.bodyType = RigidbodyType2D.Kinematic;
        var shape = pan.GetComponent<Collider2D>()!;
        shape.enabled = true;
        shape.isTrigger = false;
        hand1.SetActive(true);
        // The raycaster must go before the canvas, because GraphicRaycaster requires a Canvas on
        // the same object.
        DropTarget.Remove<GraphicRaycaster>(pan);
        DropTarget.Remove<Canvas>(pan);
        pan.AddComponent<Drag>().isCanvasObject = true;
        // From here the pan is the thing dropped, not the target: the pour is matched by the row
        // whose own object is the yellow bowl, so the pan no longer needs a dispatcher.
        DropTarget.Remove<PizaCollision>(pan);
        DropTarget.Remove<Animator>(pan);
    }

    /// <summary>
    /// Despite its name this follows the pan's pour, not the chilli: PizaCollision's redc calls it
    /// 3 s after the pan meets the yellow bowl. Next2 shows only when the star trail has flown.
    /// </summary>
    public void Lastred_chilli_Done()
    {
        Cheer(2);
        Steps.Tween(() => Slide(yellowBowl, 0f))
            .Do(() => StarTrail.Fly(starTrail, star_of_trail, () => Next2.SetActive(true)))
            .Run();
    }

    public void n2Work()
    {
        Select();
        // The tables are swapped under the black, and veg_plate starts the next part after the
        // switch.
        BlackFill.Switch(blackImage, () =>
        {
            KitchenAds.ShowInterstitial();
            table2.SetActive(false);
            table3.SetActive(true);
        }, veg_plate);
    }
}
