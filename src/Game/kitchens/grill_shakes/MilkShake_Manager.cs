/*
 * Drives the milkshake game from fruit choice to drinking, through public methods that show or
 * slide in what the next stage needs. BananaButton or AppleButton sets the flag that later picks
 * the bowl, the blend and the juice. BananaCuttingNext brings in the juicer, where Arm unlocks one
 * ingredient after another. SwitchOn then runs twice, to start and to end the blend, before
 * juicePouring makes the filled jug draggable. bowlColl reaches this class through Instance, and
 * the static counter and i are reset in Start.
 */
using static KitchenPlay.Game.Kitchens.GrillShakes.MilkShakeSounds;

namespace KitchenPlay.Game.Kitchens.GrillShakes;

/// <summary>
/// The milkshake's driver: the fruit choice, the banana's peeling, the juicer (milk, ice, sugar, the fruit and the
/// cap into the jug, the blender pressed once, the jug poured into the glass), the drinking and the way home.
/// </summary>
public class MilkShake_Manager : Script
{
    public const float PopupSeconds = 0.5f;
    public const float BlendHideSeconds = 0.5f;
    public const string PopupState = "popup-bounce";

    public static MilkShake_Manager Instance;

    /// <summary>
    /// At most one should be true. BowlsIncome tests banana first while the end of the blend tests
    /// apple first, so the two agree only while a single flag is set.
    /// </summary>
    public bool apple, banana;
    public Image Selection_Popup;
    public GameObject Fruit_Selection;
    public GameObject FruitCutting_Panel;
    public GameObject juicerPanel, eatingPanel;
    public GameObject AppleWorking, BananaWorking;
    public Image Banana;
    public Sprite[] peeledBanana = Array.Empty<Sprite>();
    public GameObject chopingBoard;
    public GameObject banana_for_Cutting;
    public GameObject knife;
    public GameObject bowl;
    public GameObject indicator;
    public GameObject juicerMachine, juicerMachine2;
    public GameObject jug;
    public GameObject[] jugItems = Array.Empty<GameObject>();
    public GameObject iceBowl, milk, sugerBowl, bananaBowl, appleBowl;
    public Image juicerButton;
    public Sprite[] oNoff = Array.Empty<Sprite>();
    public GameObject bananaShake, AppleShake;
    public GameObject cap;
    public GameObject arrow;
    public GameObject appleJuice, BananaJuice, appleJuice2, BananaJuice2;
    public GameObject Glass;
    public GameObject nextToEat;
    public Image blackImage;
    public GameObject FinalNext;
    public GameObject mixerSound;
    public GameObject hand_Banana_to_Bowl, hand_Apple_to_Bowl;

    /// <summary>The banana's peel taps, 0 to 3.</summary>
    public static int counter;

    /// <summary>The blender: 0 at rest, 1 while blending.</summary>
    public static int i;

    public Image ch;
    public Sprite chhappy;

    protected override void Awake() => Instance = this;

    protected override void Start()
    {
        // Static values outlive the scene's objects, so a replay would otherwise begin with the
        // last game's peel count and blender state.
        counter = 0;
        i = 0;
        Steps.Tween(() => Selection_Popup.transform.ScaleTo(1f, PopupSeconds))
            .Do(() =>
            {
                var a = Selection_Popup.GetComponent<Animator>();
                if (a == null) return;
                a.enabled = true;
                // Layer 0 at normalized time 0, so the bounce starts from its first frame once the
                // scaling is over.
                a.Play(PopupState, 0, 0f);
            })
            .Run();
    }

    public void BananaButton()
    {
        Play(4);
        banana = true;
        Fruit_Selection.SetActive(false);
        FruitCutting_Panel.SetActive(true);
        BananaWorking.SetActive(true);
        Steps.Tween(() => Banana.transform.LocalMoveXTo(0f, 0.5f).SetEase(Ease.OutBack))
            .Do(() => indicator.SetActive(true))
            .Run();
    }

    public void AppleButton()
    {
        Play(4);
        apple = true;
        Fruit_Selection.SetActive(false);
        FruitCutting_Panel.SetActive(true);
        AppleWorking.SetActive(true);
    }

    /// <summary>A tap on the banana: three peel pictures, then the fourth brings the board and the knife.</summary>
    public void peeling()
    {
        Play(32);
        // Taps one to three show pictures 0, 1 and 2 and leave counter at 3; the fourth falls
        // through to picture 3. peeledBanana therefore needs at least four sprites.
        if (counter is >= 0 and <= 2)
        {
            Banana.sprite = peeledBanana[counter];
            counter++;
            return;
        }
        if (counter != 3) return;
        Banana.sprite = peeledBanana[3];
        counter = 0;
        var button = Banana.GetComponent<Button>();
        // counter is 0 again by now, so a further tap would put the first peel picture back;
        // switching the button off prevents that.
        if (button != null) button.enabled = false;
        chopingBoard.SetActive(true);
        indicator.SetActive(false);
        // The order matters: the whole banana turns to -75 degrees before banana_for_Cutting
        // replaces it, and the knife's animator starts only when the knife has arrived.
        Steps.Tween(() => chopingBoard.transform.LocalMoveXTo(-50f, 0.5f).SetEase(Ease.OutBack))
            .Do(() => knife.SetActive(true))
            .Tween(() => Banana.transform.RotateTo(new Vector3(0f, 0f, -75f), 0.5f))
            .Do(() =>
            {
                Banana.gameObject.SetActive(false);
                banana_for_Cutting.SetActive(true);
            })
            .Tween(() => knife.transform.LocalMoveYTo(55f, 0.5f).SetEase(Ease.OutBack))
            .Do(() => DropTarget.SetAnimator(knife, true))
            .Run();
    }

    /// <summary>The cut banana is ready: its bowl slides in with the hint from the banana to it.</summary>
    public void BowlIncoming()
    {
        // Called by bowlColl.Banana2 once the cut banana can be dragged. The slide is not chained,
        // so the hint shows while the bowl is still moving.
        bowl.transform.LocalMoveXTo(230f, 0.5f);
        hand_Banana_to_Bowl.SetActive(true);
    }

    /// <summary>Both fruits' Next: into the juicer panel, where the bowls come in.</summary>
    public void BananaCuttingNext()
    {
        Play(4);
        FruitCutting_Panel.SetActive(false);
        juicerPanel.SetActive(true);
        Steps.Tween(() => juicerMachine.transform.LocalMoveXTo(0f, 0.5f)).Do(BowlsIncome).Run();
    }

    public void BowlsIncome()
    {
        // Null when no fruit was chosen; the chain then leaves out the fruit bowl's slide and
        // still arms the milk.
        var fruitBowl = banana ? bananaBowl : apple ? appleBowl : null;
        var chain = Steps.Tween(() => juicerMachine.transform.LocalMoveXTo(0f, 0.5f).SetEase(Ease.OutBack))
            .Tween(() => milk.transform.LocalMoveXTo(380f, 0.5f).SetEase(Ease.OutBack))
            .Tween(() => iceBowl.transform.LocalMoveXTo(330f, 0.5f).SetEase(Ease.OutBack))
            .Tween(() => sugerBowl.transform.LocalMoveXTo(-320f, 0.5f).SetEase(Ease.OutBack));
        // The return value is dropped, so this relies on Tween adding the step to chain itself
        // rather than to a copy.
        if (fruitBowl != null) chain.Tween(() => fruitBowl.transform.LocalMoveXTo(-300f, 0.5f).SetEase(Ease.OutBack));
        // Only the milk is unlocked here. aftermilk, aftericeBowl and aftersugarBowl each arm the
        // next item, which keeps the order milk, ice, sugar, fruit.
        chain.Do(() => Arm(milk))
            .Run();
    }

    /// <summary>The ingredient may be carried to the jug: its drag, shape and idle on, and the arrow to the jug.</summary>
    void Arm(GameObject item)
    {
        // An item without a Drag still gets its shape, its animator and the arrow.
        var drag = item.GetComponent<Drag>();
        if (drag != null)
        {
            drag.enabled = true;
            drag.isCanvasObject = true;
        }
        DropTarget.SetShape(item, true);
        DropTarget.SetAnimator(item, true);
        arrow.SetActive(true);
    }

    public void aftermilk() => Arm(iceBowl);

    public void aftericeBowl() => Arm(sugerBowl);

    public void aftersugarBowl()
    {
        if (banana) Arm(bananaBowl);
        else if (apple) Arm(appleBowl);
    }

    public void AllItemsDone()
    {
        // The cap's first child is shown only after the slide, when the cap is in place.
        Steps.Tween(() => cap.transform.LocalMoveXTo(-300f, 0.5f))
            .Do(() => GrillSteps.Child(cap, 0).SetActive(true))
            .Run();
    }

    public void CapDone()
    {
        Play(4);
        // A missing Button component would throw here. The first press in SwitchOn turns the
        // button off again.
        juicerButton.GetComponent<Button>()!.enabled = true;
        GrillSteps.Child(juicerButton.gameObject, 0).SetActive(true);
    }

    /// <summary>The juicer button's press starts the blend; the blend's end calls it again and stops it.</summary>
    public void SwitchOn()
    {
        // Both calls pass through here; the stopping call switches the sound off again in its own
        // branch.
        mixerSound.SetActive(true);
        DropTarget.SetAnimator(jug, false);
        GrillSteps.Child(juicerButton.gameObject, 0).SetActive(false);
        if (i == 0)
        {
            juicerButton.sprite = oNoff[0];
            // With the button off, the player cannot press again mid-blend, so the second call is
            // left to the blend's end.
            juicerButton.GetComponent<Button>()!.enabled = false;
            i = 1;
            var blending = banana ? bananaShake : apple ? AppleShake : null;
            if (blending == null) return;
            blending.SetActive(true);
            // The loose ingredients stay visible for the first half second of the blend, then
            // vanish together while it goes on.
            Tweens.DelayedCall(BlendHideSeconds, () =>
            {
                foreach (var item in jugItems) item.SetActive(false);
            });
        }
        else if (i == 1)
        {
            mixerSound.SetActive(false);
            Play(15);
            // Back to rest, so another call would start a new blend instead of stopping one.
            i = 0;
            if (apple)
            {
                appleJuice.SetActive(true);
                appleJuice2.SetActive(true);
            }
            else if (banana)
            {
                BananaJuice.SetActive(true);
                BananaJuice2.SetActive(true);
            }
            juicerButton.sprite = oNoff[1];
            // The lid is found by position: it must stay the jug's eleventh child, or another part
            // flies off. It rises first and then leaves sideways.
            var lid = jug.transform.GetChild(10);
            Steps.Tween(() => lid.LocalMoveYTo(293f, 0.5f))
                .Tween(() => lid.LocalMoveXTo(-2642f, 0.5f))
                .Do(() =>
                {
                    // The second machine takes over before juicePouring runs, because that method
                    // moves the second machine's children.
                    juicerMachine2.SetActive(true);
                    juicerMachine.SetActive(false);
                    juicePouring();
                })
                .Run();
        }
    }

    public void juicePouring()
    {
        // Child 1 is the part that is lifted out and later dragged, child 0 the part that slides
        // away, so their order in the hierarchy must be kept.
        var filled = juicerMachine2.transform.GetChild(1);
        var machine = juicerMachine2.transform.GetChild(0);
        Steps.Tween(() => filled.LocalMoveTo(new Vector3(489f, 411f, 0f), 0.5f))
            .Tween(() => filled.LocalMoveTo(new Vector3(260f, 161f, 0f), 0.5f))
            .Tween(() => machine.LocalMoveXTo(-2500f, 0.5f).SetEase(Ease.InOutBack))
            .Do(() =>
            {
                // Not a step of the chain: the glass slides in while the filled jug is already
                // being made draggable.
                Glass.transform.LocalMoveXTo(-300f, 0.5f);
                DropTarget.SetShape(filled.gameObject, true);
                var drag = filled.GetComponent<Drag>();
                if (drag == null) return;
                drag.enabled = true;
                drag.isCanvasObject = true;
            })
            .Run();
    }

    public void PouringDone()
    {
        // Next appears only when the glass has reached the centre.
        Steps.Tween(() => Glass.transform.LocalMoveXTo(0f, 0.5f))
            .Do(() => nextToEat.SetActive(true))
            .Run();
    }

    /// <summary>The juicer panel's Next: behind the black fill, to the drinking.</summary>
    public void NextButton()
    {
        Play(4);
        // The swap is handed over as a callback, so BlackFill decides when the panels change; the
        // eating panel is shown before the juicer panel is hidden.
        BlackFill.Switch(blackImage, () =>
        {
            eatingPanel.SetActive(true);
            juicerPanel.SetActive(false);
        }, seconds: GrillSteps.PanelSwapSeconds);
    }

    public void finalDOne()
    {
        FinalNext.SetActive(true);
        ch.sprite = chhappy;
    }

    public void Home()
    {
        Play(4);
        Loading_Quessel.LoadingScene(GrillSteps.HomeScene);
    }
}
