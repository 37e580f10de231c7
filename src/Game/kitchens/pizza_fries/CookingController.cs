/*
 * Runs the sauce step as one long chain of tweens and callbacks, with the player's taps and drops
 * as the links. The stove tap starts it, the pan's trigger sorts dropped props by tag, and each
 * pour or shake brings in the next prop when it ends. The liquids and garlic come first, then the
 * four shakers, then the spoon, with a sweep of used props and a pan pulse between rounds.
 * CapRemover2 and ClampHandler2 read their permission flags through the static Instance, so those
 * flags must be set at the right point in the chain.
 */
namespace KitchenPlay.Game.Kitchens.PizzaFries;

/// <summary>
/// The sauce panel (a member of the ingredient collector family): the stove goes on, the pan slides onto the
/// flame, ketchup, water, oil (capped) and garlic are poured in one after the other, four powders are shaken over
/// the pan, and the spoon is held in the pan to stir until the stirring animation ends.
/// The component's own trigger shape is the pan's drop zone.
/// </summary>
public class CookingController : Script
{
    public static CookingController Instance;
    /// <summary>
    /// Lets CapRemover2 answer a tap on the oil bottle; it stays false until the water has been
    /// poured.
    /// </summary>
    public bool removeCap;
    /// <summary>
    /// A flag, not the animation object: ClampHandler2 ignores presses and releases until
    /// AcceptSpoon sets it.
    /// </summary>
    public bool frypan_Anim;
    public bool mixingComplete;
    public GameObject fryingPan;
    public GameObject ketchup, waterJug, oil, garlicBowl;
    public ParticleSystem ketchupPS, waterPS, oilPS;
    public ParticleSystem smokePS, firePS, bubblesPS;
    public GameObject placedKetchup, placedWater, placedOil;
    public Sprite jug1, jug2, jug3, jug4;
    public Sprite oil1, oil2, oil3, oil4;
    public GameObject redBottle, whiteBottle, blackBottle, greenBottle;
    /// <summary>
    /// Each powder object needs a CanvasGroup, which AcceptShaker hands to
    /// IngredientCollector.Shake.
    /// </summary>
    public GameObject whitePowder, redPowder, greenPowder, blackPowder;
    public GameObject spoon;
    /// <summary>
    /// ClampHandler2 shows spoon3 while the spoon is held and spoon2 when it is released.
    /// </summary>
    public Sprite spoon1, spoon2, spoon3;
    public Sprite finalMixture;
    public Sprite buttonOn, buttonOff;
    public GameObject ovenButton;
    public GameObject greenBars;
    /// <summary>
    /// Becomes non-zero when the flame lights, 0.3 seconds after the tap; from then on OvenButton
    /// returns at once.
    /// </summary>
    public int taskCount;
    public GameObject cookingScene, cuttingScene;
    public GameObject tappingInidcation;
    public GameObject roundPS;
    public ParticleSystem starPS, confetti1, confetti2, vfxPS;

    /// <summary>The pan holds this many children before the garlic joins it as the next one.</summary>
    public const int PanChildren = 12;
    /// <summary>
    /// Index of the pan's own garlic, shown once the thrown one has landed. It depends on the order
    /// of the pan's children in the scene.
    /// </summary>
    public const int GarlicInPanIndex = 4;

    /// <summary>
    /// Shared by all four shakers. The first three spots have x right of centre (347, 314, 314),
    /// the last three left of it (-262, -347, -314).
    /// </summary>
    static readonly ShakeSpots PanSpots = new(
        new Vector3(347f, 259f, 0f), new Vector3(314f, 220f, 0f), new Vector3(314f, 220f, 0f),
        new Vector3(-262f, 220f, 0f), new Vector3(-347f, 259f, 0f), new Vector3(-314f, 220f, 0f));

    /// <summary>
    /// Overwrites any flag values saved in the scene before Instance is set, so the helper scripts
    /// start from a locked state.
    /// </summary>
    protected override void Start()
    {
        taskCount = 0;
        mixingComplete = false;
        removeCap = false;
        frypan_Anim = false;
        Instance = this;
    }

    public void OvenButton()
    {
        if (taskCount != 0) return;
        tappingInidcation.SetActive(false);
        DropTarget.ShowSprite(ovenButton, buttonOn);
        PizzaSetSounds.Effect(static s => s.StoveOn);
        Tweens.DelayedCall(0.3f, () =>
        {
            var flame = ovenButton.GetComponent<AudioSource>();
            if (flame != null) flame.Play();
            firePS.Play();
            DropTarget.SetAnimator(greenBars, true);
            // Invoke finds the method by its name, so renaming Objects_ScreenIn means changing
            // this string too. The pan starts moving about 1.3 seconds after the tap.
            Invoke("Objects_ScreenIn", 1f);
            taskCount++;
        });
    }

    public void Objects_ScreenIn()
    {
        var pan = fryingPan.transform;
        // Turning back to 0 degrees is started inside a Do, so the chain does not wait for it. The
        // pan lands at 0.4 seconds, is tilted at 0.6, and smoke and ketchup follow at 1.6.
        Steps.Tween(() => pan.LocalMoveTo(new Vector3(0f, -345f, -18f), 0.4f))
            .Do(() =>
            {
                PizzaSetSounds.Numbered(19);
                Log.Info("soundPlaying");
            })
            .Tween(() => pan.RotateZTo(-15f, 0.2f))
            .Do(() => pan.RotateZTo(0f, 0.2f))
            .Wait(1f)
            .Do(() =>
            {
                smokePS.Play();
                PizzaSetSounds.Effect(static s => s.itemsScreenIn);
                // The first prop of a round is unlocked only after it has slid in; the later ones
                // are unlocked before their slide.
                IngredientCollector.SlideIn(ketchup, -340f, 15f, () => IngredientCollector.Unlock(ketchup));
            })
            .Run();
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        var prop = other.gameObject;
        // Props on the left stop at a negative x and tip by a negative angle, those on the right
        // the opposite, so each one leans towards the pan in the middle.
        if (prop.CompareTag("Ketchup")) AcceptLiquid(prop, new Vector3(-217f, 245f, 0f), KetchupChain);
        if (prop.CompareTag("Water")) AcceptLiquid(prop, new Vector3(-217f, 245f, 0f), WaterChain);
        if (prop.CompareTag("Oil")) AcceptLiquid(prop, new Vector3(240f, 146f, 0f), OilChain);
        if (prop.CompareTag("GarlicBowl")) AcceptLiquid(prop, new Vector3(296f, 102f, 0f), GarlicChain);
        if (prop.CompareTag("White")) AcceptShaker(prop, whitePowder, ShakerExit.White);
        if (prop.CompareTag("Red")) AcceptShaker(prop, redPowder, ShakerExit.Red);
        if (prop.CompareTag("Green")) AcceptShaker(prop, greenPowder, ShakerExit.Green);
        if (prop.CompareTag("Black")) AcceptShaker(prop, blackPowder, ShakerExit.Black);
        if (prop.CompareTag("Spoon")) AcceptSpoon(prop);
    }

    void AcceptLiquid(GameObject prop, Vector3 pourAt, Action chain)
    {
        // CapRemover.PopCap is what turns the bottle's drag on, so once the bottle gets here its
        // tap script has done its work.
        if (prop.CompareTag("Oil")) DropTarget.Remove<CapRemover2>(prop);
        // Only the ketchup snaps to full size; the jug, the bottle and the garlic bowl keep theirs.
        IngredientCollector.Accept(prop, 17, stopAnimator: true, snapScale: prop.CompareTag("Ketchup"));
        // The pouring chain starts only when this half-second move has ended, so the prop tilts in
        // place.
        prop.transform.LocalMoveTo(pourAt, 0.5f).OnComplete(chain);
    }

    void Cheer()
    {
        PizzaSetSounds.Win();
        PizzaSetSounds.Effect(static s => s.victorySound);
        starPS.Play();
    }

    static void Pouring() => PizzaSetSounds.Effect(static s => s.waterPouring);

    /// <summary>A used prop goes off its side of the screen with a whoosh, below the props still to come.</summary>
    static void Leave(GameObject prop, Vector3 exit, int sorting)
    {
        PizzaSetSounds.Effect(static s => s.itemsScreenIn);
        // Nothing waits for this move: the sorting changes and the caller goes on while the prop
        // is still leaving.
        prop.transform.LocalMoveTo(exit, 0.4f);
        DropTarget.SetSorting(prop, sorting);
    }

    /// <summary>The next prop slides in with a whoosh, a second after the cheer.</summary>
    static void NextIn(GameObject prop, float x, float wiggle) => Tweens.DelayedCall(1f, () =>
    {
        PizzaSetSounds.Effect(static s => s.itemsScreenIn);
        IngredientCollector.SlideIn(prop, x, wiggle);
    });

    void KetchupChain()
    {
        var pour = new PourSetup
        {
            Tilt = -140f,
            TiltSeconds = 0.2f,
            FramesWait = 0.3f,
            Stream = ketchupPS,
            Sound = Pouring,
            Fill = placedKetchup,
            FillSeconds = 3f,
            Filled = () => bubblesPS.Play(),
            BackSeconds = 0.3f,
        };
        // The bottle leaves at once, the cheer and the unlocking follow after 0.3 seconds, and
        // NextIn adds its own second, so the jug starts sliding at 1.3.
        IngredientCollector.Pour(ketchup, pour, () =>
        {
            Leave(ketchup, new Vector3(-1000f, 206f, 0f), 1);
            Tweens.DelayedCall(0.3f, () =>
            {
                Cheer();
                IngredientCollector.Unlock(waterJug);
                NextIn(waterJug, -340f, 15f);
            });
        });
    }

    /// <summary>The jug and the bottle pour alike: three frames down, the stream, three seconds of filling, two frames back.</summary>
    PourSetup Liquid(float tilt, Sprite[] frames, ParticleSystem stream, GameObject fill, Sprite[] back) => new()
    {
        Tilt = tilt,
        Frames = frames,
        FramesWait = 0.3f,
        Stream = stream,
        Sound = Pouring,
        Fill = fill,
        FillSeconds = 3f,
        BackFrames = back,
        BackWait = 0.3f,
    };

    void WaterChain()
    {
        var pour = Liquid(-50f, new[] { jug2, jug3, jug4 }, waterPS, placedWater, new[] { jug3, jug1 });
        IngredientCollector.Pour(waterJug, pour, () =>
        {
            Leave(waterJug, new Vector3(-1000f, -135f, 0f), 6);
            Cheer();
            Tweens.DelayedCall(0.3f, () =>
            {
                // The oil is not unlocked like the other props: the flag only allows the cap to be
                // tapped, and PopCap then enables the drag. Both are set at 0.3 seconds, before
                // the bottle starts sliding in at 1.
                DropTarget.SetAnimator(oil, true);
                removeCap = true;
            });
            NextIn(oil, 340f, -15f);
        });
    }

    void OilChain()
    {
        var pour = Liquid(60f, new[] { oil2, oil3, oil4 }, oilPS, placedOil, new[] { oil3, oil1 });
        IngredientCollector.Pour(oil, pour, () =>
        {
            Leave(oil, new Vector3(1000f, 167f, 0f), 1);
            Cheer();
            showint();
            Tweens.DelayedCall(0.3f, () => IngredientCollector.Unlock(garlicBowl));
            // The garlic bowl has its own entrance instead of NextIn, because the garlic inside
            // hops as well.
            Tweens.DelayedCall(1f, GarlicIn);
        });
    }

    void GarlicIn()
    {
        PizzaSetSounds.Effect(static s => s.itemsScreenIn);
        var t = garlicBowl.transform;
        // Child 0 is the garlic only until GarlicChain moves it into the pan.
        var garlic = t.GetChild(0);
        Steps.Tween(() => t.LocalMoveXTo(340f, 0.5f))
            .Tween(() => garlic.LocalMoveYTo(50f, 0.3f))
            .Do(() =>
            {
                garlic.LocalMoveYTo(0f, 0.3f);
                IngredientCollector.Wiggle(t, -15f);
            })
            .Run();
    }

    void GarlicChain()
    {
        var t = garlicBowl.transform;
        var pan = fryingPan.transform;
        Steps.Tween(() => t.RotateZTo(50f, 0.5f))
            .Do(() =>
            {
                // Passing true keeps the garlic where it is on screen while it changes parent; it
                // becomes the pan's last child.
                t.GetChild(0).SetParent(pan, true);
                // Twelve children fill indexes 0 to 11, so the newcomer is at 12. Adding or
                // removing a child of the pan in the scene means changing PanChildren too.
                var garlic = pan.GetChild(PanChildren);
                garlic.RotateZTo(-25f, 0.4f);
                PizzaSetSounds.Effect(static s => s.garlicdropping);
                // This inner chain runs beside the outer one, whose half-second wait starts now:
                // the garlic lands at 0.4 seconds and the cheer comes at 0.5.
                Steps.Tween(() => garlic.LocalMoveTo(new Vector3(50f, 66f, 0f), 0.4f))
                    .Do(() =>
                    {
                        // The thrown garlic is hidden in the same step that shows the pan's own,
                        // so the swap leaves no gap.
                        garlic.gameObject.SetActive(false);
                        pan.GetChild(GarlicInPanIndex).gameObject.SetActive(true);
                    })
                    .Run();
            })
            .Wait(0.5f)
            .Do(Cheer)
            .Wait(1f)
            .Do(() =>
            {
                t.RotateZTo(0f, 0.2f);
                PizzaSetSounds.Effect(static s => s.itemsScreenIn);
                t.LocalMoveTo(new Vector3(1000f, -188f, 0f), 0.4f).SetDelay(0.5f);
                // The bowl waits 0.5 seconds and needs 0.4 to leave, so it is gone at 0.9, well
                // before the sweep at 2.
                Invoke("ObjectsMoveOut_1", 2f);
            })
            .Run();
    }

    public void ObjectsMoveOut_1()
    {
        PizzaSetSounds.Effect(static s => s.itemsScreenIn);
        SweepAway(ketchup, -1f, null);
        SweepAway(waterJug, -1f, null);
        SweepAway(oil, 1f, null);
        // All four sweeps take the same 0.6 seconds, so the callback of the last one stands for
        // them all.
        SweepAway(garlicBowl, 1f, () => PanPulse(() => Tweens.DelayedCall(2f, BottlesScreenIn)));
    }

    /// <summary>A used prop tips back, then rushes off its side of the screen (side -1 left, 1 right).</summary>
    static void SweepAway(GameObject prop, float side, Action? gone)
    {
        var t = prop.transform;
        // With side -1 the prop turns to -20, then towards 10 degrees, and ends at x -2500; side 1
        // mirrors this. The second turn overlaps the rush.
        Steps.Tween(() => t.RotateZTo(20f * side, 0.4f))
            .Do(() => t.RotateZTo(-10f * side, 0.2f))
            .Tween(() => t.LocalMoveTo(new Vector3(2500f * side, 0f, 0f), 0.2f))
            .Do(gone)
            .Run();
    }

    /// <summary>The pan swells to full size, cheers, and settles back; <paramref name="settled"/> runs as it starts to settle.</summary>
    void PanPulse(Action settled)
    {
        var pan = fryingPan.transform;
        Steps.Tween(() => pan.ScaleTo(Vector3.one, 0.4f))
            .Do(() =>
            {
                PizzaSetSounds.Effect(static s => s.victorySound);
                starPS.Play();
                // The shrink starts half a second later and ends at 0.9 seconds, but settled is
                // called right away. Both callers therefore add two seconds of their own before
                // bringing in anything new.
                pan.ScaleTo(new Vector3(0.9f, 0.9f, 0.9f), 0.4f).SetDelay(0.5f);
                settled();
            })
            .Run();
    }

    public void BottlesScreenIn()
    {
        PizzaSetSounds.Effect(static s => s.itemsScreenIn);
        IngredientCollector.SlideIn(whiteBottle, -340f, 15f, () => IngredientCollector.Unlock(whiteBottle));
    }

    /// <summary>
    /// Tells ShakerDone both where a shaker leaves and which one follows. Black falls under default
    /// there, so a new member needs its own cases.
    /// </summary>
    enum ShakerExit { White, Red, Green, Black }

    void AcceptShaker(GameObject shaker, GameObject powder, ShakerExit which)
    {
        DropTarget.HideDropIndicator(shaker);
        DropTarget.Remove<Animator>(shaker);
        DropTarget.SetSorting(shaker, 17);
        DropTarget.SetShape(shaker, false);
        shaker.transform.ScaleTo(Vector3.one, 0.1f);
        DropTarget.TakeAndLock(shaker);
        var group = powder.GetComponent<CanvasGroup>()!;
        // Then hands its done callback to Shake, so ShakerDone runs only after the shaking reports
        // its end.
        Steps.Tween(() => shaker.transform.LocalMoveTo(new Vector3(300f, 203f, 0f), 0.5f))
            .Then(done => IngredientCollector.Shake(shaker, group, PanSpots, static () => PizzaSetSounds.Effect(static s => s.brushSound), done))
            .Do(() => ShakerDone(shaker, which))
            .Run();
    }

    void ShakerDone(GameObject shaker, ShakerExit which)
    {
        Vector3 exit;
        switch (which)
        {
            case ShakerExit.White: exit = new Vector3(-1517f, 194f, 0f); break;
            case ShakerExit.Red: exit = new Vector3(-1618f, -152f, 0f); break;
            case ShakerExit.Green: PizzaSetSounds.Effect(static s => s.itemsScreenIn); exit = new Vector3(1580f, 203f, 0f); break;
            default: PizzaSetSounds.Effect(static s => s.itemsScreenIn); exit = new Vector3(1616f, -175f, 0f); break;
        }
        // The follow-up waits for the exit move: the cheer comes at 0.5 seconds and the next
        // shaker starts sliding at 1.5.
        shaker.transform.LocalMoveTo(exit, 0.5f).OnComplete(() =>
        {
            DropTarget.SetSorting(shaker, 1);
            Cheer();
            switch (which)
            {
                case ShakerExit.White: NextShaker(redBottle, -340f, 15f); break;
                case ShakerExit.Red: NextShaker(greenBottle, 340f, -15f); break;
                case ShakerExit.Green:
                    showint();
                    NextShaker(blackBottle, 340f, -15f);
                    break;
                // Black is the last shaker, so the round is cleared instead; the string must match
                // the method's name.
                default: Invoke("BottlesScreenOut", 1f); break;
            }
        });
    }

    static void NextShaker(GameObject shaker, float x, float wiggle)
    {
        IngredientCollector.Unlock(shaker);
        NextIn(shaker, x, wiggle);
    }

    public void BottlesScreenOut()
    {
        PizzaSetSounds.Effect(static s => s.itemsScreenIn);
        SweepAway(redBottle, -1f, null);
        SweepAway(whiteBottle, -1f, null);
        SweepAway(greenBottle, 1f, null);
        // The spoon starts after 0.6 seconds of sweep, 0.4 of swelling and 2 of waiting, so it
        // moves from 3 to 4 seconds. Its animator starts only once it has come to rest.
        SweepAway(blackBottle, 1f, () => PanPulse(() => Steps.Wait(2f)
            .Do(() => PizzaSetSounds.Effect(static s => s.plateDropping))
            .Tween(() => spoon.transform.LocalMoveXTo(290f, 1f).SetEase(Ease.OutBounce))
            .Do(() => DropTarget.SetAnimator(spoon, true))
            .Run()));
    }

    void AcceptSpoon(GameObject prop)
    {
        DropTarget.HideDropIndicator(prop);
        DropTarget.Remove<Animator>(prop);
        DropTarget.SetSorting(prop, 17);
        DropTarget.SetShape(prop, false);
        prop.transform.ScaleTo(Vector3.one, 0.1f);
        DropTarget.Take(prop);
        var stir = prop.GetComponent<ClampHandler2>();
        if (stir != null) stir.enabled = true;
        // With the ordinary drag off, ClampHandler2 alone moves the spoon from here on.
        DropTarget.SetDrag(prop, false);
        DropTarget.ShowSprite(prop, spoon2);
        // Enabling the handle is not enough: its press and release both check this flag first.
        frypan_Anim = true;
    }

    public void showint() => KitchenAds.ShowInterstitial();

    public void NextButton()
    {
        showint();
        // This panel is hidden before the cutting panel is shown.
        cookingScene.SetActive(false);
        cuttingScene.SetActive(true);
    }
}
