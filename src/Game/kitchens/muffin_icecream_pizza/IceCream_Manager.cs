using static KitchenPlay.Game.TitleSetSounds;

namespace KitchenPlay.Game.Kitchens.MuffinIceCreamPizza;

/// <summary>
/// The ice-cream game's manager, on the main camera: the mix in the bowl with its ketchup and the mixer (first
/// panel), five cups filled and frozen (second), the machines and the payment (third), and the character eating.
/// The mixing runs slowed from the sugar cap to the ketchup; the time scale is left at 1 however the game ends.
/// </summary>
public partial class IceCream_Manager : BowlMixingManager
{
    public const float SlideSeconds = 0.5f;
    public const string HomeScene = "MainMenuNew";

    // The mixing bar: eight loops of an eighth, 0.6 s each.
    public const float MixStep = 0.125f;
    public const float MixLoopSeconds = 0.6f;
    public const int MixLoops = 8;

    static readonly int[] MixedBowlChildren = { 1, 2, 3, 4, 5, 16, 17, 18, 20 };

    public GameObject sugarBottle;
    public GameObject flour_bag;
    public GameObject Oil_Bottle;
    public GameObject egg_bowl;
    public GameObject Salt_bottle;
    public GameObject milk_bottle;
    public GameObject sugarcap;
    public GameObject milkCap;
    public GameObject butterCube_Bowl;
    public GameObject table1;
    public GameObject table2;
    public GameObject next1;
    public GameObject KetchupGrid;
    public GameObject next2;
    public Image blackImage;
    public Image ketcup;
    public Image ketchupLayer;
    public Image ketchupDropLayer;
    public Image ketcupInBowl;
    public Sprite[] all_ketcup_Bottle_layers = Array.Empty<Sprite>();
    public Sprite[] all_ketcup_layers = Array.Empty<Sprite>();
    public Sprite[] all_ketchup_dropLayer = Array.Empty<Sprite>();
    /// <summary>The syrups' colours by the grid's index: the mixture takes the chosen one's.</summary>
    public Color[] syrupColours = { Color.Hex("#E8435A"), Color.Hex("#7B4A2E"), Color.Hex("#FFB020") };
    public GameObject itemHand;
    public GameObject capHand;
    public GameObject milkcapHand;
    public GameObject milkHand;
    public GameObject starParticles;
    public GameObject starShine;
    public ParticleSystem confetti;

    protected override float FillStep => MixStep;
    protected override float FillLoopSeconds => MixLoopSeconds;
    protected override int FillLoops => MixLoops;
    protected override IReadOnlyList<int> RawChildren => MixedBowlChildren;

    // The mixer leaves as soon as the mix is done.
    protected override float ToolAwayDelay => 0f;

    static SoundManager Sounds => SoundManager.instance;

    static Tween Slide(GameObject go, float x, float delay = 0f) => go.transform.LocalMoveXTo(x, SlideSeconds).SetDelay(delay);

    void SparkleAt(GameObject at) => Sparkle.At(starParticles, at);

    GameObject BowlChild(int i) => Main_Bowl.transform.GetChild(i).gameObject;

    GameObject BowlMark => BowlChild(0);

    protected override void Start()
    {
        Main_Bowl.SetActive(true);
        Steps.Tween(() => Slide(Main_Bowl, 168f))
            .Do(() => { Click(); sugarBottle.SetActive(true); })
            .Tween(() => Slide(sugarBottle, -295f))
            .Do(() => { Click(); sugarcap.transform.GetChild(0).gameObject.SetActive(true); })
            .Run();
    }

    public void capWorking()
    {
        Cheer(4);
        sugarcap.GetComponent<Button>()!.interactable = false;
        DropTarget.SetAnimator(sugarcap, true);
        capHand.SetActive(false);
        Invoke(nameof(capDone), 2.2f);
    }

    public void capDone()
    {
        SetTimeScale(0.8f);
        sugarcap.SetActive(false);
        DropTarget.SetAnimator(sugarcap, false);
        sugarcap.GetComponent<Button>()!.enabled = false;
        itemHand.SetActive(true);
        DropTarget.SetShape(sugarBottle, true);
        sugarBottle.GetComponent<Drag>()!.isCanvasObject = true;
    }

    /// <summary>The milk cap's button stays on until its cap is off, so a second press opens it twice.</summary>
    public void milkCapBtnWork()
    {
        Cheer(4);
        DropTarget.SetAnimator(milkCap, true);
        milkcapHand.SetActive(false);
        Invoke(nameof(McapDone), 2.2f);
    }

    public void McapDone()
    {
        SparkleAt(milk_bottle);
        milkCap.SetActive(false);
        DropTarget.SetAnimator(milkCap, false);
        milkCap.GetComponent<Button>()!.enabled = false;
        milkHand.SetActive(true);
        DropTarget.SetShape(milk_bottle, true);
        milk_bottle.GetComponent<Drag>()!.isCanvasObject = true;
    }

    void Poured(int sound)
    {
        Cheer(sound);
        SparkleAt(BowlMark);
        DropTarget.SetShape(Main_Bowl, true);
    }

    // The next item comes in; its hint shows when it has arrived.
    void Bring(GameObject item, float x, GameObject hand, Action? arrived = null)
    {
        item.SetActive(true);
        Steps.Tween(() => Slide(item, x))
            .Do(() => { Click(); arrived?.Invoke(); hand.SetActive(true); })
            .Run();
    }

    public void sugarDone()
    {
        Poured(0);
        Bring(flour_bag, -210f, itemHand);
    }

    public void flourDone()
    {
        Poured(1);
        Bring(Oil_Bottle, -240f, itemHand);
    }

    public void oilDone()
    {
        Poured(2);
        Bring(egg_bowl, -240f, itemHand, () => DropTarget.SetAnimator(egg_bowl.transform.GetChild(0).gameObject, true));
    }

    public void eggDone()
    {
        Poured(3);
        Steps.Tween(() => Slide(egg_bowl, -2000f))
            .Do(() =>
            {
                KitchenAds.ShowInterstitial();
                Bring(Salt_bottle, -240f, itemHand);
            })
            .Run();
    }

    public void saltDone()
    {
        Poured(0);
        Steps.Tween(() => Slide(Main_Bowl, -170f, 0.5f))
            .Do(() => { Click(); milk_bottle.SetActive(true); })
            .Tween(() => Slide(milk_bottle, 240f))
            .Do(() => milkcapHand.SetActive(true))
            .Run();
    }

    public void milkDone()
    {
        Poured(2);
        Bring(butterCube_Bowl, 240f, milkHand);
    }

    /// <summary>The butter leaves the bowl closed: it opens again only when the ketchup grid has gone.</summary>
    public void butterCubeDone()
    {
        Cheer(0);
        Steps.Tween(() => Slide(Main_Bowl, 0f))
            .Do(() => KetchupGrid.SetActive(true))
            .Run();
    }

    public void KetchupIndex(int i)
    {
        Select();
        ketcup.sprite = all_ketcup_Bottle_layers[i];
        ketchupLayer.sprite = all_ketcup_layers[i];
        ketcupInBowl.sprite = all_ketcup_layers[i];
        ketchupDropLayer.sprite = all_ketchup_dropLayer[i];
        TintMixture(i);
        var pour = BowlMark.GetComponent<Animator>()!;
        pour.enabled = true;
        pour.Rebind();
        next1.SetActive(true);
        SetTimeScale(1f);
    }

    /// <summary>
    /// The mixture is of the chosen syrup: the mixing frames deepen towards its colour, and the bowl and the cups of
    /// table 2 hold the mixture as it ends.
    /// </summary>
    void TintMixture(int syrup)
    {
        if (syrup < 0 || syrup >= syrupColours.Length) return;
        var colour = syrupColours[syrup];
        for (var f = 0; f < Framing.Length; f++)
            Tint(Framing[f], Color.Lerp(Color.white, colour, 0.25f + 0.5f * f / Math.Max(1, Framing.Length - 1)));
        var mixed = Color.Lerp(Color.white, colour, 0.75f);
        if (AtaBowl != null)
            foreach (var child in new[] { 1, 3 })
                if (child < AtaBowl.transform.childCount) Tint(AtaBowl.transform.GetChild(child).gameObject, mixed);
        foreach (var cup in cupcakesIntray)
            if (cup != null && cup.transform.childCount > 0) Tint(cup.transform.GetChild(0).gameObject, mixed);
    }

    static void Tint(GameObject? picture, Color colour)
    {
        if (picture != null && picture.GetComponent<Image>() is { } image) image.color = colour;
    }

    public void next1Work()
    {
        Select();
        next1.SetActive(false);
        DropTarget.SetAnimator(Main_Bowl, false);
        SparkleAt(BowlMark);
        BowlChild(20).SetActive(true);
        BowlMark.transform.GetChild(1).gameObject.SetActive(false);
        Steps.Tween(() => Slide(KetchupGrid, 2000f))
            .Do(() =>
            {
                KetchupGrid.SetActive(false);
                DropTarget.SetShape(Main_Bowl, true);
                MixerIn(365f, 0.5f);
            })
            .Run();
    }

    protected override void Mixed()
    {
        Cheer(13);
        confetti.Play();
        for (var i = 0; i <= 6 && i < Framing.Length; i++) Framing[i].SetActive(false);
        if (Framing.Length > 7) DropTarget.SetAnimator(Framing[7], true);
    }

    protected override void MixerGone() => next2.SetActive(true);

    public void next2Work()
    {
        Select();
        BlackFill.Switch(blackImage, () =>
        {
            KitchenAds.ShowInterstitial();
            table1.SetActive(false);
            table2.SetActive(true);
        }, itemsComing);
    }

    public void home()
    {
        Select();
        Loading_Quessel.LoadingScene(HomeScene);
    }
}
