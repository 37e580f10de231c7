using static KitchenPlay.Game.TitleSetSounds;

namespace KitchenPlay.Game.Kitchens.MuffinIceCreamPizza;

/// <summary>
/// The second pizza's second manager, on the main camera beside the first, switched on when the first hands the
/// game over: the dough rolled and laid on the tray, sauce and grated cheese, a fresh pizza with its toppings and
/// the two slicers (fourth panel), then the oven, the cutter and the character eating (fourth and fifth).
/// It runs at normal speed, and the time scale is 1 again when the scene ends.
/// </summary>
public partial class pizzaManager2 : TimeScaledManager
{
    public const float SlideSeconds = 0.5f;

    // The four fills that grow only while their tool is dragged.
    public const float RollStep = 0.2f, CheeseStep = 0.125f, CapsicumStep = 0.111f, TomatoStep = 0.125f;
    public const float FillLoopSeconds = 0.7f;
    public const int RollLoops = 5, CheeseLoops = 8, CapsicumLoops = 9, TomatoLoops = 8;

    // What the cheese, the capsicum and the tomato shrink to while they are grated or sliced.
    public const float CheeseShrunk = 0.25f, CapsicumShrunk = 0.4f, TomatoShrunk = 0.75f;

    public GameObject star;
    public GameObject ConfettiBrust;
    public GameObject ColorFulStars;
    public GameObject smok;
    public GameObject starTrail;
    public Transform[] trail = Array.Empty<Transform>();
    public Vector3[] star_of_trail = Array.Empty<Vector3>();
    public GameObject doughBowl;
    public GameObject shadow;
    public GameObject hand1;
    public GameObject roller;
    public GameObject rollerHand;
    public GameObject LoadingBack;
    public GameObject pizaTray;
    public GameObject dough_afterRoller;
    public GameObject dough_for_pizaTray;
    public GameObject doughhand;
    public GameObject tomatoBowl;
    public GameObject cheeseCutter;
    public GameObject cheese_plate;
    public GameObject cheese_hand;
    public GameObject cutterHand;
    public GameObject New_Pizza;
    public int Counter;
    public GameObject[] Framing = Array.Empty<GameObject>();
    public GameObject[] CheeseFraming = Array.Empty<GameObject>();
    public Image loadingBar;
    public GameObject nextPizza_btn;

    SteppedFill? rolling, grating;
    SteppedFill? lastFill;

    /// <summary>The fill of the drag made last; the pause and resume calls act on it.</summary>
    public Tween fill => lastFill != null ? lastFill.Tween : default;

    /// <summary>Whether the rolling fill has been made (at the roller's first drag).</summary>
    public bool val => rolling != null && rolling.Created;

    static SoundManager Sounds => SoundManager.instance;

    static Tween Slide(GameObject go, float x, float delay = 0f) => go.transform.LocalMoveXTo(x, SlideSeconds).SetDelay(delay);

    static Tween PopTo(GameObject go, float scale) => go.transform.ScaleTo(scale, SlideSeconds).SetEase(Ease.OutBack);

    static GameObject Child(GameObject go, int i) => go.transform.GetChild(i).gameObject;

    void SparkleAt(GameObject at) => Sparkle.At(star, at);

    void ColourfulSparkleAt(GameObject at) => Sparkle.At(ColorFulStars, at);

    void Confetti() => DropTarget.PlayAll(ConfettiBrust.GetComponent<ParticleSystem>()!);

    void ShowBar()
    {
        loadingBar.fillAmount = 0f;
        LoadingBack.SetActive(true);
    }

    /// <summary>Makes a fill, or resumes it; the one made last is the one <see cref="fill"/> names.</summary>
    void Begin(ref SteppedFill? made, float step, int loops, Action onLoop, Action onEnd, Transform? shrinking = null, float shrunk = 1f)
    {
        if (made == null)
        {
            made = new SteppedFill(loadingBar, step, FillLoopSeconds, loops, onLoop, onEnd);
            lastFill = made;
        }
        var first = !made.Created;
        made.Begin();
        if (first && shrinking != null) ShrinkWhilePlaying(made.Tween, shrinking, shrunk, loops * FillLoopSeconds);
    }

    /// <summary>
    /// Whenever the fill starts or resumes, the item shrinks towards <paramref name="scale"/> over a whole fill's
    /// time from its present size; whenever the fill pauses, so does the item.
    /// </summary>
    static void ShrinkWhilePlaying(Tween fillTween, Transform item, float scale, float seconds)
    {
        fillTween
            .OnPlay(() =>
            {
                Tweens.Kill(item);
                item.ScaleTo(scale, seconds);
            })
            .OnPause(() => Tweens.Pause(item));
    }

    protected override void Start()
    {
        star_of_trail = StarTrail.Record(trail);
        SetTimeScale(1f);
        doughBowl.SetActive(true);
        Steps.Tween(() => Slide(doughBowl, -250f))
            .Do(() => { Click(); hand1.SetActive(true); })
            .Run();
    }

    public void dough_shadowDone()
    {
        Cheer(20);
        SparkleAt(shadow);
        PopTo(Child(shadow, 0), 1f);
        StartCoroutine(rollerComing());
    }

    public IEnumerator rollerComing()
    {
        yield return new WaitForSeconds(0.5f);
        Steps.Tween(() => Slide(doughBowl, -2000f))
            .Do(() => roller.SetActive(true))
            .Tween(() => Slide(shadow, 0f))
            .Do(() => LoadingBack.SetActive(true))
            .Tween(() => roller.transform.LocalMoveYTo(-161f, SlideSeconds))
            .Do(() => { Click(); rollerHand.SetActive(true); })
            .Run();
    }

    public void beginDrag() => Begin(ref rolling, RollStep, RollLoops, RolledALoop, Rolled);

    public void EndDrag() => rolling?.End();

    void RolledALoop()
    {
        Counter++;
        if (Counter < Framing.Length) Framing[Counter].SetActive(true);
        if (Counter == 1) Child(shadow, 0).SetActive(false);
    }

    void Rolled()
    {
        Cheer(21);
        SparkleAt(dough_afterRoller);
        rollerHand.SetActive(false);
        roller.GetComponent<newDrag>()!.enabled = false;
        LoadingBack.SetActive(false);
        Steps.Tween(() => roller.transform.LocalMoveYTo(-1000f, SlideSeconds).SetDelay(1f))
            .Do(() =>
            {
                roller.SetActive(false);
                shadow.SetActive(false);
                dough_afterRoller.SetActive(true);
                dough_afterRoller.GetComponent<Image>()!.ColorTo(new Color(0f, 0f, 0f, 0f), SlideSeconds);
                dough_for_pizaTray.GetComponent<Image>()!.ColorTo(Color.white, SlideSeconds);
            })
            .Tween(() => Slide(dough_afterRoller, -280f))
            .Do(() =>
            {
                Click();
                dough_afterRoller.SetActive(false);
                pizaTray.SetActive(true);
            })
            .Tween(() => Slide(pizaTray, 190f))
            .Do(() =>
            {
                Click();
                doughhand.SetActive(true);
                DropTarget.SetShape(dough_for_pizaTray, true);
                dough_for_pizaTray.GetComponent<Drag>()!.isCanvasObject = true;
            })
            .Run();
    }

    public void pizzaDoughDone()
    {
        Cheer(22);
        SparkleAt(pizaTray);
        PopTo(Child(pizaTray, 0), 1f);
        tomatoBowl.SetActive(true);
        Steps.Tween(() => Slide(tomatoBowl, -280f))
            .Do(() =>
            {
                Click();
                doughhand.SetActive(true);
                DropTarget.SetShape(pizaTray, true);
            })
            .Run();
    }

    public void tomatoSauceDone()
    {
        Cheer(4);
        SparkleAt(pizaTray);
        pizaTray.transform.ScaleTo(1.5f, SlideSeconds).SetDelay(0.5f);
        Steps.Tween(() => Slide(pizaTray, -160f, 0.5f))
            .Do(() => { Click(); cheese_plate.SetActive(true); })
            .Tween(() => Slide(cheese_plate, 360f))
            .Do(() => { Click(); cheeseCutter.SetActive(true); })
            .Tween(() => cheeseCutter.transform.LocalMoveTo(new Vector3(340f, 340f, 1f), SlideSeconds))
            .Do(() =>
            {
                Click();
                DropTarget.SetShape(Child(cheese_plate, 0), true);
                cheese_hand.SetActive(true);
            })
            .Run();
    }

    public void cheeseCOl_Done()
    {
        Cheer(23);
        ColourfulSparkleAt(cheeseCutter);
        Steps.Tween(() => PopTo(Child(cheeseCutter, 0), 0.7f))
            .Tween(() => cheeseCutter.transform.LocalMoveTo(new Vector3(33f, 350f, 1f), SlideSeconds))
            .Do(() => cutterHand.SetActive(true))
            .Run();
        Steps.Tween(() => Slide(cheese_plate, 2000f))
            .Do(() => pizaTray.transform.ScaleTo(1.7f, SlideSeconds))
            .Tween(() => Slide(pizaTray, 0f))
            .Do(ShowBar)
            .Run();
    }

    /// <summary>Whether the grating fill has been made (at the cheese block's first drag).</summary>
    public bool cheseVal => grating != null && grating.Created;

    public void beginDragForCheese() =>
        Begin(ref grating, CheeseStep, CheeseLoops, GratedALoop, Grated, Child(cheeseCutter, 0).transform, CheeseShrunk);

    public void EndDragForCheese() => grating?.End();

    void GratedALoop()
    {
        CheeseCounter++;
        if (CheeseCounter < CheeseFraming.Length) CheeseFraming[CheeseCounter].SetActive(true);
    }

    void Grated()
    {
        Cheer(1);
        Confetti();
        cutterHand.SetActive(false);
        Child(cheeseCutter, 0).GetComponent<newDrag>()!.enabled = false;
        LoadingBack.SetActive(false);
        Steps.Tween(() => cheeseCutter.transform.LocalMoveTo(new Vector3(2000f, 350f, 1f), SlideSeconds).SetDelay(1f))
            .Do(() =>
            {
                cheeseCutter.SetActive(false);
                nextPizza_btn.SetActive(true);
            })
            .Run();
    }
}
