using static KitchenPlay.Game.TitleSetSounds;

namespace KitchenPlay.Game.Kitchens.MuffinIceCreamPizza;

/// <summary>
/// The second pizza's first manager, on the main camera: the dough in the mixing bowl and the mixer (first table),
/// the sauce cooked in the pan and poured into the yellow bowl (second), the toppings cut on the board (third), and
/// the hand-over to <see cref="pizzaManager2"/>. It runs its tables slowed to 0.8; the time scale goes back to 1 when
/// the scene ends, however the child leaves.
/// </summary>
public partial class PizzaManager : BowlMixingManager
{
    public const float SlideSeconds = 0.5f;
    public const float TimeScale = 0.8f;
    public const string HomeScene = "MainMenuNew";

    // The mixing bar: eight loops of 0.142, 0.8 s each; the bar is full early in the eighth.
    public const float MixStep = 0.142f;
    public const float MixLoopSeconds = 0.8f;
    public const int MixLoops = 8;

    public GameObject star;
    public GameObject ConfettiBrust;
    public GameObject ColorFulStars;
    public GameObject flour_bag;
    public GameObject Oil_Bottle;
    public GameObject Salt_bottle;
    public GameObject water_jugs;
    public GameObject table1;
    public GameObject table2;
    public GameObject next1;
    public Image blackImage;
    public AnimationClip bowlanim;
    public GameObject itemHand;
    public GameObject starTrail;
    public Transform[] trail = Array.Empty<Transform>();
    public Vector3[] star_of_trail = Array.Empty<Vector3>();

    protected override float FillStep => MixStep;
    protected override float FillLoopSeconds => MixLoopSeconds;
    protected override int FillLoops => MixLoops;

    static Tween Slide(GameObject go, float x, float delay = 0f, Ease ease = Tweens.DefaultEase) =>
        go.transform.LocalMoveXTo(x, SlideSeconds).SetEase(ease).SetDelay(delay);

    GameObject BowlMark => Main_Bowl.transform.GetChild(0).gameObject;

    protected override void Start()
    {
        star_of_trail = StarTrail.Record(trail);
        foreach (var item in plateItems) DropTarget.SetAnimator(item, false);
        SetTimeScale(TimeScale);
        Main_Bowl.SetActive(true);
        Steps.Tween(() => Slide(Main_Bowl, 265f))
            .Do(() => { Click(); flour_bag.SetActive(true); })
            .Tween(() => Slide(flour_bag, -340f))
            .Do(() => { Click(); itemHand.SetActive(true); })
            .Run();
    }

    void IntoTheBowl(int sound)
    {
        Cheer(sound);
        Sparkle.At(star, BowlMark);
        DropTarget.SetShape(Main_Bowl, true);
    }

    // The next holder slides in; its hint shows when it has arrived.
    void Bring(GameObject holder)
    {
        holder.SetActive(true);
        Steps.Tween(() => Slide(holder, -340f))
            .Do(() => { Click(); itemHand.SetActive(true); })
            .Run();
    }

    public void flourDone()
    {
        IntoTheBowl(0);
        Bring(Oil_Bottle);
    }

    public void oilDone()
    {
        IntoTheBowl(1);
        Bring(Salt_bottle);
    }

    public void saltDone()
    {
        IntoTheBowl(0);
        Bring(water_jugs);
    }

    public void waterDone()
    {
        IntoTheBowl(1);
        Steps.Tween(() => Slide(Main_Bowl, 0f, SlideSeconds))
            .Do(() =>
            {
                KitchenAds.ShowInterstitial();
                MixerIn(430f, SlideSeconds);
            })
            .Run();
    }

    protected override void Mixed()
    {
        for (var i = 0; i <= 6 && i < Framing.Length; i++) Framing[i].SetActive(false);
        Cheer(2);
    }

    /// <summary>The bowl plays its mixed animation and the star trail flies; then Next shows.</summary>
    protected override void MixerGone()
    {
        var animator = Main_Bowl.GetComponent<Animator>();
        if (animator != null && bowlanim != null)
        {
            animator.enabled = true;
            animator.Play(bowlanim.name);
        }
        StarTrail.Fly(starTrail, star_of_trail, () => next1.SetActive(true));
    }

    public void n1Work()
    {
        Select();
        BlackFill.Switch(blackImage, () =>
        {
            KitchenAds.ShowInterstitial();
            table1.SetActive(false);
            table2.SetActive(true);
        }, stoveCome);
    }

    public void home()
    {
        Select();
        Loading_Quessel.LoadingScene(HomeScene);
    }
}
