/*
 * Passes the unicorn cake's animation events on to the driver of the panel they belong to. The egg
 * events do their own work through CakeEgg and then tell Cake3Scene1 to go on; most of the others
 * stop a sound or an animator, or just call the driver. Drivers are reached through static
 * instances without a null check, so a panel's driver must be set before its clips can fire.
 */
namespace KitchenPlay.Game.Kitchens.Cakes;

/// <summary>
/// Receiver of the unicorn fairy cake's animation events and egg taps, on the animated objects of all six panels.
/// Each copy uses only the fields of its own events and reaches its panel's driver through the driver's instance.
/// </summary>
public class AnimationControllerCake3 : Script
{
    /// <summary>
    /// The hints and in-bowl pictures may be left empty, but a copy that receives an egg's events
    /// needs that egg itself.
    /// </summary>
    [Optional] public GameObject egg1InBowl, egg2Inbowl, egg1, egg2, egg2Indi, egg1HandIndi, Egg2HandIndi;
    [Optional] public GameObject steelBowl, watch, ovenIndi, doorOpen, doorClose;
    public bool egg1tap, egg2tap;
    [Optional] public Sprite FullSpoon;
    [Optional] public ParticleSystem smokeParti;
    [Optional] public GameObject flourOnTable, flourInBowl, bowl, Roller, RollerIndi, bar;

    // Ingredients panel.

    public void egg1FirstAnimEv() => egg1tap = CakeEgg.PauseForTap(egg1, egg1HandIndi);

    public void egg1Tap2()
    {
        // SecondTap stands first in the condition, so the crack sounds and the clip runs on even
        // when no hand hint is set.
        if (CakeEgg.SecondTap(egg1tap, egg1) && egg1HandIndi != null) egg1HandIndi.SetActive(false);
    }

    public void Egg1AnimEndEv()
    {
        CakeEgg.InBowl(egg1, egg1InBowl);
        CakeSounds.Play(1);
        if (egg2Indi != null) egg2Indi.SetActive(true);
        // The driver arms egg 2 only now, which keeps the eggs in order.
        Cake3Scene1.Instance.Egg1Done();
    }

    public void egg2tap1()
    {
        HoldHandle.EnableAnimator(egg2);
        if (egg2Indi != null) egg2Indi.SetActive(false);
    }

    public void egg2Animev1() => egg2tap = CakeEgg.PauseForTap(egg2, Egg2HandIndi);

    public void egg2Tap2()
    {
        // The hint hidden here is egg 2's child 6, so the egg needs at least seven children and
        // their order matters.
        if (CakeEgg.SecondTap(egg2tap, egg2)) egg2.transform.GetChild(6).gameObject.SetActive(false);
    }

    public void Egg2AnimEnd2()
    {
        CakeSounds.Play(1);
        CakeEgg.InBowl(egg2, egg2Inbowl);
        CakeSounds.Play(2);
        var driver = Cake3Scene1.Instance;
        // Egg 2 is the last ingredient: the driver's next step is the spoon, not another tap on an
        // item.
        driver.BowlPartiStars.Play();
        driver.SpoonComingForMixing();
    }

    public void eggHit() => CakeSounds.Play(5);

    public void eggCrack() => CakeSounds.Play(6);

    /// <summary>
    /// The driver puts this sprite on the spoon, so the copy that gets this event must have
    /// FullSpoon set.
    /// </summary>
    public void MixingAnimEnd() => Cake3Scene1.Instance.MixingDone(FullSpoon);

    // Oven panel.

    public void BowlAnimEvent()
    {
        ovenIndi.SetActive(true);
        Scene2ManagerCake3.Instance.bowlInOven = true;
    }

    public void Watch() => CakeOven.TimerEnd(steelBowl, watch, doorOpen, doorClose, smokeParti, Scene2ManagerCake3.Instance.Transition);

    // Mixing machine panel.

    public void MixingOn() => Scene4Cake3.instance.MixingStarted();

    public void MachineMixingEnd() => Scene4Cake3.instance.MixingEnded();

    // Rolling panel.

    public void AnimEvent() =>
        CakeRolling.PourEnded(bowl, flourInBowl, flourOnTable, Roller, RollerIndi, bar, static () => Scene5Cake3.Instance.RollingReady());

    public void barFullEvent()
    {
        CakeSounds.StopLoop(static s => s.LoppAudioSource);
        HoldHandle.DisableAnimator(Roller);
        Scene5Cake3.Instance.RollingDone();
    }

    /// <summary>
    /// Speed 0 holds the flour at the frame where the event fires and leaves its animator enabled,
    /// so setting the speed again resumes it from there.
    /// </summary>
    public void FlourScalledAnimPause() => HoldHandle.SetSpeed(Scene5Cake3.Instance.flourScalledGO, 0f);

    public void AfterflourOnRoller() => Scene5Cake3.Instance.WindingDone();

    // Decoration panel.

    public void RoolerLayerEnd() => Scene6Cake3.instance.LayerLaid();

    public void afterUpperLayerComplete() => Scene6Cake3.instance.UpperLayerDone();

    public void afterTopings() => Scene6Cake3.instance.ToppingsDone();
}
