/*
 * Takes the batter panel from the first egg to the sugar, each clip event or tap making the next
 * one possible. An egg's clip pauses itself, the second tap lets it run on, and its end event
 * slides in the next item and arms that item's tap. Egg 1 brings egg 2, egg 2 brings the sugar
 * pack, and the sugar's pour ends by calling for the mixer button. Step hints and progress live in
 * Scene2Manager.instance, which must be set before these events fire.
 */
namespace KitchenPlay.Game.Kitchens.Cakes;

/// <summary>The batter panel's eggs and sugar: each egg's clip pauses over the bowl for a second tap; the sugar pours in on a tap.</summary>
public class AnimEndEgg : Script
{
    /// <summary>Where the sugar pack waits and pours: its mouth, tipped, stands over the bowl.</summary>
    public const float SugarPackX = -250f;
    /// <summary>
    /// Degrees about z. The pack waits at SugarPackX and pours from there, so sugarTap only tips it
    /// and back before sending it away.
    /// </summary>
    public const float SugarTilt = -51.12f;

    public GameObject egg1InBowl, egg2Inbowl;
    public GameObject egg, egg2;
    public GameObject eggIndi;
    public GameObject sugarPack;
    public GameObject sugarPackIndi;
    public GameObject egg1HandIndi, Egg2HandIndi;
    public GameObject sugarInbowl;
    /// <summary>
    /// Each is raised by its egg's pause event and lets the second tap through; a tap before the
    /// pause does nothing.
    /// </summary>
    public bool egg1tap, egg2tap;
    public ParticleSystem sugarParti;

    public void eggHit() => CakeSounds.Play(5);

    public void eggCrack() => CakeSounds.Play(6);

    public void egg1FirstAnimEv() => egg1tap = CakeEgg.PauseForTap(egg, egg1HandIndi);

    public void egg1Tap2()
    {
        if (CakeEgg.SecondTap(egg1tap, egg)) egg1HandIndi.SetActive(false);
    }

    public void Egg1AnimEndEv()
    {
        // egg1tap stays raised after the second tap, so it is the egg image losing its raycast
        // target here that ends egg 1's taps.
        CakeEgg.InBowl(egg, egg1InBowl);
        CakeSounds.Play(1);
        Steps.Tween(() => egg2.transform.LocalMoveXTo(344f, 0.5f).SetEase(Ease.OutBack))
            .Do(() =>
            {
                eggIndi.SetActive(true);
                // Armed only once the slide has ended, so a tap cannot start egg 2's clip while
                // the egg is still moving in.
                CakeTap.Arm(egg2, nameof(egg2tap1));
                Scene2Manager.instance.StepReached(2);
                UnicornCoupling(showEgg2Hint: true);
            })
            .Run();
    }

    public void egg2tap1()
    {
        CakeTap.Disarm(egg2, nameof(egg2tap1));
        HoldHandle.EnableAnimator(egg2);
        eggIndi.SetActive(false);
    }

    public void egg2Animev1()
    {
        egg2tap = CakeEgg.PauseForTap(egg2, Egg2HandIndi);
        var d = Scene2Manager.instance;
        CakeHints.Hide(d.tamImages, d.counter);
    }

    public void egg2Tap2()
    {
        if (CakeEgg.SecondTap(egg2tap, egg2)) Egg2HandIndi.SetActive(false);
    }

    public void Egg2AnimEnd2()
    {
        CakeSounds.Play(1);
        CakeEgg.InBowl(egg2, egg2Inbowl);
        CakeSounds.Play(0);
        KitchenAds.ShowInterstitial();
        // The pack stands in place about 1 s after this starts: 0.5 s of delay, then 0.5 s of
        // sliding.
        Steps.Tween(() => sugarPack.transform.LocalMoveXTo(SugarPackX, 0.5f).SetEase(Ease.OutBack).SetDelay(0.5f))
            .Do(() =>
            {
                HoldHandle.EnableAnimator(sugarPack);
                CakeTap.Arm(sugarPack, nameof(sugarTap));
                var d = Scene2Manager.instance;
                d.StepReached(3);
                sugarPackIndi.SetActive(true);
                CakeSounds.Play(2);
                d.bowlParti.Play();
                UnicornCoupling(showEgg2Hint: false);
            })
            .Run();
    }

    public void sugarTap()
    {
        CakeTap.Disarm(sugarPack, nameof(sugarTap));
        // The animator enabled on arrival must stop before the tweens below, or it could overwrite
        // the pack's position and rotation.
        HoldHandle.DisableAnimator(sugarPack);
        CakeSounds.Play(1);
        var d = Scene2Manager.instance;
        CakeHints.Hide(d.tamImages, d.counter);
        sugarPackIndi.SetActive(false);
        var pack = sugarPack.transform;
        var cap = pack.GetChild(0);
        // About 1.5 s pass before sugar falls (cap off, cap fades, pack tips), then 3 s of filling
        // and 1 s to tip back and leave. The mixer button is called 2 s later, about 7.5 s after
        // the tap.
        Steps.Tween(() => cap.LocalMoveTo(new Vector3(-218f, 209f, 0f), 0.5f).SetEase(Ease.Linear))
            .Tween(() => cap.GetComponent<Image>()!.FadeTo(0f, 0.5f).SetEase(Ease.Linear))
            .Tween(() => pack.RotateZTo(SugarTilt, 0.5f).SetEase(Ease.Linear))
            .Do(() =>
            {
                CakeSounds.Play(3);
                sugarParti.Play();
            })
            .Tween(() => sugarInbowl.GetComponent<Image>()!.FadeTo(1f, 3f))
            .Tween(() => pack.RotateZTo(0f, 0.5f).SetEase(Ease.Linear))
            .Tween(() => pack.LocalMoveXTo(-1200f, 0.5f).SetEase(Ease.InBack))
            .Do(() =>
            {
                CakeSounds.Play(0);
                CakeSounds.Play(2);
                d.bowlParti.Play();
                Tweens.DelayedCall(2f, d.MixerButtonComing).SetTarget(d);
            })
            .Run();
    }

    // The batter panel inside the unicorn's first panel moves that panel's hints on too.
    static void UnicornCoupling(bool showEgg2Hint)
    {
        // Without a unicorn panel there is no second hint list to move, so only Scene2Manager's
        // steps advance.
        var unicorn = Cake3Scene1.Instance;
        if (unicorn == null) return;
        unicorn.tapImagesCounter++;
        CakeHints.Show(unicorn.tapImages, unicorn.tapImagesCounter);
        if (showEgg2Hint) CakeHints.SetChildHint(unicorn.egg2, true);
    }
}
