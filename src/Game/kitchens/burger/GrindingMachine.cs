/*
 * Drives the cooking as chains of tweens and callbacks. The first MachineButton press starts the
 * beef round, in which each piece goes through BeefInGrinding, MinceGrown and MinceInBowl; after
 * the fifth, the button is armed again and its second press brings up Next. NextBT raises
 * NextCount and hands it to StageChange, which picks the transition between stations. Counters
 * such as BeefCounter are shared state that index the parallel object arrays, so a counter must
 * move on only when its item is done. The Stop flags and indicatins belong to the hints, which
 * StopAllHints ends.
 */
namespace KitchenPlay.Game.Kitchens.Burger;

/// <summary>
/// The keema burger's controller: six stations on one screen (grinder, mixing, patties, rolling, frying,
/// decoration). It owns every counter, the grinder, Next and stove buttons, the stage changes that slide one
/// station's elements out and the next one's in, the messages and the hint loops. The drop handler on each
/// item calls back into it. Positions it slides to are anchored positions.
/// </summary>
public partial class GrindingMachine : Script
{
    public static GrindingMachine Instance;

    public static readonly Vector2 NextShown = new(-20f, -170f);
    public static readonly Vector2 NextAway = new(417.9999f, -170f);
    public const float FirstNextSlide = 0.4f, LaterNextSlide = 0.1f;
    public const float MessageWait = 7.5f;
    public const float HintRepeat = 2f;
    public const float MixingSeconds = 3f;
    public const string RollerTweenId = "RollerStar";
    /// <summary>
    /// Beefs sets how many pieces make up the grinding round; DraggingBeef, alluperbeef,
    /// AllkeemaBeef, FinalsBeef, BowlBeef and prefabs are indexed 0 to 4 in it, so each needs at
    /// least five entries.
    /// </summary>
    public const int Beefs = 5, Spoonfuls = 8, Rolls = 5, Kababs = 5, DecorItems = 8;

    public GameObject[] alluperbeef;
    public GameObject[] AllkeemaBeef;
    public GameObject[] DraggingBeef;
    public GameObject[] FinalsBeef;
    public GameObject[] BackMoveItems;
    /// <summary>
    /// Addressed by fixed position in the transitions and messages, up to index 21, so reordering
    /// the entries would move the wrong elements. Index 9 slides in with each message, while 20, 19
    /// and 21 are the panels for delaycont 1, 2 and 3.
    /// </summary>
    public GameObject[] InItems;
    public GameObject[] secondBowlBeef;
    public GameObject[] InternalBowlBeef;
    public GameObject[] RollingPlaitKeema;
    public GameObject[] RollingBeef;
    public GameObject[] FinalKeemaRole;
    public GameObject[] EmptyplaitKeema;
    public GameObject[] SponeItems;
    public GameObject[] FryDraggingKaba;
    public GameObject[] FryPanKabab;
    public GameObject[] FinalFriedKaba;
    public GameObject[] LowOpacityKaba;
    public GameObject[] FrySpneChild;
    public GameObject[] chickenpatties;
    public GameObject[] BurgerDraggingItems;
    public GameObject[] BurgerMoveItem;
    public GameObject[] BurgerITemsonTray;
    [Optional] public GameObject[] Indications;
    public GameObject[] BowlBeef;
    public int BeefCounter;
    public GameObject Target;
    public GameObject tray;
    public GameObject EmptyPlait;
    [Optional] public GameObject sponetarget;
    public GameObject NextButton;
    public GameObject Mixinghandle, Mixinghandle2;
    public GameObject FrypanOil;
    public GameObject FrySpone;
    public Sprite[] MixinghandleSprites;
    public Sprite[] machineButtonsprites;
    public Sprite[] LightSprites;
    public GameObject[] prefabs;
    /// <summary>
    /// True lets a hint loop go on. StopAllHints clears the whole set, so code that starts a loop
    /// again must first set its flag, as MinceInBowl does with Stop1.
    /// </summary>
    public bool Stop1 = true, Stop2 = true, Stop3 = true, Stop4 = true, Stop5 = true, Stop6 = true, Stop7 = true, Stop8 = true;
    public bool lightBool = true;
    [Optional] public GameObject indicatins;
    public GameObject Roller;
    public GameObject MixingBeef;
    public GameObject grindingMachine;
    public GameObject machineButton;
    public GameObject Lights;
    public GameObject FryLightButton;
    public GameObject FryLightIndication;
    public int NextCount;
    public int saltcounts;
    public int rollercount;
    public int SponeCount;
    public int FryCounting;
    public int machineBT;
    public int fryButton;
    public int BurgerCount;
    public int BurgerMoveCount;
    public ParticleSystem frieedparticles, Grindingparticles, BowlParticles, Plaitoneparticles, plaittwoartciles, plait2,
        rollerparticles, frybowlparticles, friedplait, Burgerparticles, finalparticles;
    public float transitionDuration = 2f;
    public GameObject Fakeloading;
    public GameObject MainBurger;
    public GameObject TabBurger;
    public bool adone = true, adtwo = true;
    public int delaycont;

    protected override void Awake() => Instance = this;

    protected override void Start() => SetAnimator(grindingMachine, false);

    public void InterShow() { }

    public void MachineButton()
    {
        machineBT++;
        BurgerSoundPlay.Play(11);
        var button = machineButton.GetComponent<Button>();
        if (machineBT == 1)
        {
            BurgerSoundPlay.Play(8, loop: true);
            SetImage(machineButton, machineButtonsprites[0]);
            machineButton.transform.GetChild(0).gameObject.SetActive(false);
            // Locked until MinceInBowl has counted the last piece; otherwise a second press could
            // end the round with beef still to grind.
            if (button != null) button.enabled = false;
            StartGame();
        }
        else if (machineBT == 2)
        {
            BurgerSoundPlay.Stop(8);
            SetImage(machineButton, machineButtonsprites[1]);
            if (button != null) button.enabled = false;
            machineButton.transform.GetChild(0).gameObject.SetActive(false);
            NextButton.SetActive(true);
        }
    }

    /// <summary>
    /// Opens the round with the piece at BeefCounter: just that piece gets its collider switched
    /// on, so the beef becomes usable one piece at a time.
    /// </summary>
    public void StartGame()
    {
        EnableShape<BoxCollider2D>(DraggingBeef[BeefCounter]);
        indicatins = MakeHint(prefabs[BeefCounter], DraggingBeef[BeefCounter], Vector3.zero, 0.5f, null);
        StartCoroutine(delaytime());
    }

    /// <summary>
    /// Two chains run side by side with the animation call. The piece slides after 0.2 s for 0.6 s,
    /// so it vanishes and sound 2 starts at 0.8 s. The squash takes 0.4 s and the mince grows for 2
    /// s, so MinceGrown runs at about 2.4 s and stops both the sound and the animation that began
    /// at 1 s.
    /// </summary>
    public void BeefInGrinding()
    {
        // A copy keeps the callbacks on this piece, even after MinceInBowl has raised BeefCounter.
        var c = BeefCounter;
        // Called by its name as a string, so renaming GrindingAnimation means changing this too.
        Invoke("GrindingAnimation", 1f);
        var upper = alluperbeef[c].transform;
        Steps.Tween(() => Slide(alluperbeef[c], new Vector2(-191f, 356f), 0.6f, Ease.InBack, 0.2f))
            .Do(() =>
            {
                alluperbeef[c].SetActive(false);
                BurgerSoundPlay.Play(2);
            })
            .Run();
        Steps.Tween(() => upper.ScaleTo(new Vector3(1f, 0.85f, 1f), 0.4f).SetEase(Ease.Linear))
            .Do(() => AllkeemaBeef[c].SetActive(true))
            .Tween(() => AllkeemaBeef[c].transform.ScaleTo(1f, 2f).SetEase(Ease.InBack))
            .Do(() => MinceGrown(c))
            .Run();
    }

    void MinceGrown(int c)
    {
        BurgerSoundPlay.Stop(2);
        SetAnimator(grindingMachine, false);
        AllkeemaBeef[c].SetActive(false);
        FinalsBeef[c].SetActive(true);
        var portion = FinalsBeef[c].transform;
        portion.LocalRotateZTo(38f, 0.5f);
        // Takes x and y from the bowl's mince but keeps the portion's own z, so its depth is
        // unchanged. These are local positions, so the two match only while both parents share the
        // same space.
        var bowlAt = BowlBeef[c].transform.localPosition;
        Steps.Tween(() => portion.LocalMoveTo(new Vector3(bowlAt.x, bowlAt.y, portion.localPosition.z), 0.3f).SetEase(Ease.OutBack))
            .Do(() => MinceInBowl(c))
            .Run();
    }

    void MinceInBowl(int c)
    {
        Grindingparticles.Play();
        FinalsBeef[c].SetActive(false);
        BowlBeef[c].SetActive(true);
        BeefCounter++;
        // The counter is already raised here. With Beefs at 5, the piece at index 4 makes it 5,
        // which is above 4, so the round ends before DraggingBeef[5] could be read.
        if (BeefCounter > Beefs - 1)
        {
            BurgerSoundPlay.Cheer();
            machineButton.transform.GetChild(0).gameObject.SetActive(true);
            var button = machineButton.GetComponent<Button>();
            if (button != null) button.enabled = true;
            return;
        }
        EnableShape<BoxCollider2D>(DraggingBeef[BeefCounter]);
        indicatins = MakeHint(prefabs[BeefCounter], DraggingBeef[BeefCounter], Vector3.zero, 0.8f, null);
        // StopAllHints may have cleared the flag, so it is set before the coroutine starts.
        Stop1 = true;
        StartCoroutine(delaytime());
    }

    public void GrindingAnimation() => SetAnimator(grindingMachine, true);

    /// <summary>Switches the Next button on, arms its button and slides it in.</summary>
    public void ShowNextButton()
    {
        NextButton.SetActive(true);
        // The Button sits on child 0, and NextBT switches it off at each press, so it needs arming
        // again whenever Next returns.
        SetButton(NextButton.transform.GetChild(0).gameObject, true);
        Rect(NextButton).AnchorMoveTo(NextShown, 0.4f).SetEase(Ease.InBack);
    }

    public void NextBT()
    {
        BurgerSoundPlay.Play(11);
        NextCount++;
        // Switched off before the slide, so a second tap cannot raise NextCount again while the
        // button is leaving.
        SetButton(NextButton.transform.GetChild(0).gameObject, false);
        if (NextCount == 1) saltcounts = 1;
        var seconds = NextCount == 1 ? FirstNextSlide : LaterNextSlide;
        // The slide ends later, so the callback gets the count as it was at this press.
        var chain = NextCount;
        Steps.Tween(() => Slide(NextButton, NextAway, seconds, Ease.InBack))
            .Do(() => StageChange(chain))
            .Run();
    }

    /// <summary>Runs the stage change that ends station <paramref name="count"/> - 1 and brings the next one in.</summary>
    public void StageChange(int count)
    {
        Fakeloading.SetActive(true);
        switch (count)
        {
            case 1: ToMixing(); break;
            case 2: ToPatties(); break;
            case 3: ToRolling(); break;
            case 4: ToFrying(); break;
            // Counts 5 and 6 share one transition; null marks the one that also clears the frying
            // message and brings no message of its own.
            case 5: ToDecoration(afterwards: null); break;
            case 6: ToDecoration(afterwards: () => Message(3)); break;
        }
    }

    void ToMixing()
    {
        Slide(BackMoveItems[1], new Vector2(1442f, 3.261658f), 0.6f, Ease.InBack, 0.2f);
        Slide(BackMoveItems[2], new Vector2(-925f, 3.261658f), 0.6f, Ease.InBack, 0.2f);
        // Awaits the exit that ends last, at 0.9 s against 0.8 s for the two above, so all three
        // are gone before anything enters. The element at saltcounts lands 1.8 s after that, later
        // than InItems[8] and InItems[0], and the hint starts at about 2.7 s.
        Steps.Tween(() => Slide(BackMoveItems[0], new Vector2(-6.1f, -1277f), 0.4f, Ease.Linear, 0.5f))
            .Do(() =>
            {
                Slide(InItems[8], new Vector2(0f, 50f), 0.6f, Ease.OutBack, 0.3f);
                Slide(InItems[0], Vector2.zero, 0.6f, Ease.OutBack, 0.8f);
            })
            .Tween(() => Slide(InItems[saltcounts], Vector2.zero, 0.6f, Ease.OutBack, 1.2f))
            .Do(() => MixHint(InItems[0].transform))
            .Run();
    }

    void ToPatties()
    {
        Slide(InItems[1], new Vector2(-1082f, 0f), 0.7f, Ease.InBack);
        Slide(InItems[2], new Vector2(1755f, 0f), 0.7f, Ease.InBack);
        Slide(InItems[3], new Vector2(1755f, 0f), 0.7f, Ease.InBack);
        Slide(InItems[9], new Vector2(-987f, 100f), 0.7f, Ease.InBack);
        // The awaited exit takes 0.5 s, so InItems[5] enters from 0.6 s while the 0.7 s exits
        // above are finishing. InItems[6] lands last, at about 1.7 s, and the message follows 7.5
        // s later. InItems[0] stays for this station and leaves in ToRolling.
        Steps.Tween(() => Slide(InItems[4], new Vector2(0f, 960f), 0.5f, Ease.InBack))
            .Do(() => Slide(InItems[5], Vector2.zero, 0.7f, Ease.OutQuad, 0.1f))
            .Tween(() => Slide(InItems[6], Vector2.zero, 0.7f, Ease.OutQuad, 0.5f))
            .Do(() => Message(1))
            .Run();
    }

    void ToRolling()
    {
        Slide(InItems[9], new Vector2(-1000f, 100f), 0.7f, Ease.InBack);
        Slide(InItems[20], new Vector2(0f, 1306f), 0.7f, Ease.InBack);
        Slide(InItems[5], new Vector2(-942f, 0f), 0.7f, Ease.OutQuad, 0.1f);
        Slide(InItems[6], new Vector2(2349f, 0f), 0.7f, Ease.OutQuad, 0.1f);
        // Waits only for InItems[0]. InItems[14] enters with the longest delay, so its arrival at
        // about 1.7 s means 12 and 13 are in place when RollingStar starts.
        Steps.Tween(() => Slide(InItems[0], new Vector2(0f, -1353f), 0.5f, Ease.InBack))
            .Do(() =>
            {
                Slide(InItems[12], new Vector2(0f, 60f), 0.7f, Ease.OutQuad, 0.1f);
                Slide(InItems[13], Vector2.zero, 0.7f, Ease.OutQuad, 0.1f);
            })
            .Tween(() => Slide(InItems[14], new Vector2(40f, 0f), 0.7f, Ease.OutQuad, 0.5f))
            .Do(RollingStar)
            .Run();
    }

    void ToFrying()
    {
        Slide(InItems[14], new Vector2(2349f, 0f), 0.7f, Ease.OutQuad, 0.1f);
        Slide(InItems[9], new Vector2(-987f, 100f), 0.7f, Ease.InBack);
        Slide(InItems[13], new Vector2(-1865f, 0f), 0.7f, Ease.OutQuad, 0.1f);
        Steps.Tween(() => Slide(InItems[12], new Vector2(0f, -902f), 0.5f, Ease.InBack, 0.4f))
            .Do(() => Slide(InItems[18], Vector2.zero, 0.7f, Ease.OutQuad, 0.4f))
            .Tween(() => Slide(InItems[17], new Vector2(40f, 0f), 0.7f, Ease.OutQuad, 0.1f))
            .Do(() =>
            {
                OilHint();
                Message(2);
            })
            .Run();
    }

    void ToDecoration(Action? afterwards)
    {
        if (afterwards == null)
        {
            Slide(InItems[9], new Vector2(-1000f, 100f), 0.7f, Ease.OutBack);
            Slide(InItems[19], new Vector2(0f, 1300f), 0.7f, Ease.OutBack);
        }
        else Slide(InItems[9], new Vector2(-987f, 100f), 0.7f, Ease.InBack);
        Slide(InItems[15], new Vector2(-959f, 0f), 0.7f, Ease.InBack, 0.1f);
        Steps.Tween(() => Slide(InItems[17], new Vector2(0f, -994f), 0.5f, Ease.Linear, 0.4f))
            .Do(() => BurgerDraggingItems[BurgerCount].SetActive(true))
            .Tween(() => Slide(BurgerMoveItem[BurgerMoveCount], Vector2.zero, 0.7f, Ease.OutQuad, 0.1f))
            .Do(() =>
            {
                // InItems[8] was brought in by ToMixing. It gets this shape only once the burger
                // item has arrived; as a trigger it reports overlaps without pushing anything. The
                // size is in its local units.
                var box = InItems[8].AddComponent<BoxCollider2D>();
                box.isTrigger = true;
                box.size = new Vector2(471.6531f, 345.43f);
                BurgerDecorIndication();
            })
            .Do(afterwards)
            .Run();
    }

    /// <summary>Brings message <paramref name="which"/> in after <see cref="MessageWait"/>.</summary>
    void Message(int which)
    {
        // The coroutine reads this after the wait, so the value current at that moment picks the
        // panel.
        delaycont = which;
        StartCoroutine(DelaySoundsPlay());
    }

    IEnumerator DelaySoundsPlay()
    {
        yield return new WaitForSeconds(MessageWait);
        Slide(InItems[9], new Vector2(0f, 100f), 0.7f, Ease.OutBack);
        switch (delaycont)
        {
            case 1:
                Steps.Tween(() => Slide(InItems[20], new Vector2(0f, 180f), 0.7f, Ease.OutBack))
                    .Do(() =>
                    {
                        BurgerSoundPlay.Play(6);
                        Slide(InItems[7], new Vector2(630f, 282f), 0.7f, Ease.OutQuad);
                        sponeAnimations();
                    })
                    .Run();
                break;
            case 2:
                Steps.Tween(() => Slide(InItems[19], new Vector2(0f, 180f), 0.7f, Ease.OutBack)).Do(() => BurgerSoundPlay.Play(17)).Run();
                break;
            case 3:
                Steps.Tween(() => Slide(InItems[21], new Vector2(0f, 204f), 0.7f, Ease.OutBack)).Do(() => BurgerSoundPlay.Play(7)).Run();
                break;
        }
    }

    /// <summary>Ends every hint loop at its next check and removes the hint hand made last.</summary>
    public void StopAllHints()
    {
        Stop1 = Stop2 = Stop3 = Stop4 = Stop5 = Stop6 = Stop7 = Stop8 = oilLoop = false;
        if (indicatins != null) Destroy(indicatins);
    }

    /// <summary>
    /// Throws if the object has a plain Transform, so only UI objects may be passed.
    /// </summary>
    internal static RectTransform Rect(GameObject go) => (RectTransform)go.transform;

    /// <summary>
    /// The tween is returned so a caller can await it in Steps or let it run beside others.
    /// </summary>
    internal static Tween Slide(GameObject go, Vector2 to, float seconds, Ease ease, float delay = 0f) =>
        Rect(go).AnchorMoveTo(to, seconds).SetEase(ease).SetDelay(delay);

    internal static void SetImage(GameObject go, Sprite sprite)
    {
        var image = go.GetComponent<Image>();
        if (image != null) image.sprite = sprite;
    }

    internal static void SetAnimator(GameObject go, bool on)
    {
        var a = go.GetComponent<Animator>();
        if (a != null) a.enabled = on;
    }

    internal static void SetButton(GameObject go, bool on)
    {
        var b = go.GetComponent<Button>();
        if (b != null) b.enabled = on;
    }

    /// <summary>
    /// Only switches on; T picks the collider type, and an object without one is left as it is.
    /// </summary>
    internal static void EnableShape<T>(GameObject go) where T : Collider2D
    {
        var shape = go.GetComponent<T>();
        if (shape != null) shape.enabled = true;
    }
}
