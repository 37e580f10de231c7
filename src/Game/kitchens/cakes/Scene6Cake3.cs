namespace KitchenPlay.Game.Kitchens.Cakes;

/// <summary>
/// The unicorn fairy cake's decoration panel: the pin lays the layer, the cone squeezes the cream on, toppings
/// (a stored unlock) or a skip, then a shape from a bar whose shape at the wallpaper index is locked for this
/// play; the celebration and the hand-over of the cake to the cake menu end the game.
/// </summary>
public class Scene6Cake3 : Script
{
    public const string CompleteEvent = "UnicornFairyCake_ModeComplete";
    public const string PaperKey = "paperNumber3";
    public const string TopingButtonKey = "topingButton";
    public const int CakeNumber = 1;

    public List<Sprite> papers = new();
    public GameObject topingButton;
    public GameObject paper;
    public GameObject topingsButton;
    public GameObject NextButtonGO;
    public GameObject canvas;
    public GameObject plate;
    public GameObject nextBtn;
    public GameObject roller;
    public GameObject Layer;
    public GameObject UpperLayer;
    public GameObject rollerIndi;
    public GameObject UpperLayerBar;
    public GameObject cone;
    public GameObject coneIndi;
    public GameObject TopingsBar;
    public GameObject topings;
    public GameObject shapeBar;
    public GameObject Note;
    public List<GameObject> tapImages = new();
    public List<GameObject> shapes = new();
    public List<GameObject> ShapeSelectionButtons = new();
    public int counter;
    public static Scene6Cake3 instance;
    public ParticleSystem CakeParti;
    public ParticleSystem FinalParticle;
    public ParticleSystem coneParti;
    public int paperNumber;
    public int shapeID;

    protected override void Awake() => instance = this;

    protected override void Start()
    {
        KitchenAds.LogEvent(CompleteEvent);
        if (CakeChoice.IsUnlocked(topingsButton.name)) CakeChoice.SetLock(topingsButton, false);
        paperNumber = CakeWallpaper.Read(PaperKey, papers.Count);
        CakeWallpaper.Show(paper.transform.GetChild(0).GetComponent<Image>()!, papers, paperNumber);
        if (Prefs.GetInt(TopingButtonKey, 0) == 0) CakeChoice.SetLock(topingButton, true);
        CakeChoice.ShowRotatingLock(ShapeSelectionButtons, paperNumber);
        PointAtOpenShape();
        Steps.Tween(() => roller.transform.LocalMoveYTo(111f, 0.5f).SetEase(Ease.OutBack))
            .Do(() =>
            {
                rollerIndi.SetActive(true);
                CakeHints.Show(tapImages, 0);
            })
            .Run();
    }

    public void rollerLayer()
    {
        rollerIndi.SetActive(false);
        CakeHold.Press(null, gated: false, roller, Layer);
    }

    public void rollerLayerStop() => CakeHold.Release(null, roller, Layer);

    /// <summary>The layer is laid: the pin leaves and the upper-layer bar comes.</summary>
    public void LayerLaid()
    {
        Disarm(roller);
        // Its clip has ended: it no longer holds the pin over the cake, which may now leave.
        HoldHandle.DisableAnimator(roller);
        CakeSounds.Play(2);
        CakeParti.Play();
        CakeHints.Hide(tapImages, 0);
        CakeSounds.Play(0);
        var pin = roller.transform;
        Steps.Tween(() => pin.LocalMoveYTo(111f, 0.5f).SetEase(Ease.InBack))
            .Tween(() => pin.LocalMoveXTo(-1200f, 0.5f).SetEase(Ease.InBack))
            .Do(() =>
            {
                UpperLayerBarComing();
                Note.SetActive(true);
            })
            .Run();
    }

    public void UpperLayerBarComing()
    {
        CakeSounds.Play(0);
        UpperLayerBar.transform.GetChild(0).LocalMoveYTo(0f, 0.5f).SetEase(Ease.OutBack);
    }

    public void ConeComing()
    {
        CakeTap.DisarmAll(Children(UpperLayerBar.transform.GetChild(0)));
        Note.SetActive(false);
        CakeSounds.Play(0);
        Steps.Tween(() => UpperLayerBar.transform.GetChild(0).LocalMoveYTo(1200f, 0.5f).SetEase(Ease.InBack))
            .Do(() => CakeSounds.Play(0))
            .Tween(() => cone.transform.LocalMoveXTo(175f, 0.5f).SetEase(Ease.OutBack))
            .Do(() =>
            {
                coneIndi.SetActive(true);
                SetConeWay(true);
                counter = 1;
                CakeHints.Show(tapImages, counter);
            })
            .Run();
    }

    public void ConeAnimPlay()
    {
        coneParti.Play();
        coneIndi.SetActive(false);
        CakeHold.Press(static s => s.Cone, gated: true, cone, UpperLayer);
    }

    public void ConeAnimStop()
    {
        coneParti.Stop();
        CakeHold.Release(static s => s.Cone, cone, UpperLayer);
    }

    /// <summary>The cream is on: the cone leaves and, two seconds later, the toppings bar comes.</summary>
    public void UpperLayerDone()
    {
        Disarm(cone);
        SetConeWay(false);
        coneParti.Stop();
        CakeSounds.StopLoop(static s => s.Cone);
        CakeHints.Hide(tapImages, 1);
        HoldHandle.DisableAnimator(cone);
        CakeSounds.Play(0);
        Steps.Tween(() => cone.transform.LocalMoveXTo(1200f, 0.5f).SetEase(Ease.InBack))
            .Do(() =>
            {
                CakeSounds.Play(2);
                CakeParti.Play();
            })
            .Wait(2f)
            .Do(topingsBarComing)
            .Run();
    }

    public void topingsBarComing()
    {
        KitchenAds.ShowInterstitial();
        NextButtonGO.transform.ScaleTo(1f, 0.5f);
        CakeSounds.Play(0);
        TopingsBar.transform.GetChild(0).LocalMoveYTo(0f, 0.5f).SetEase(Ease.OutBack);
    }

    public void TopingsBarClicked()
    {
        if (CakeChoice.IsUnlocked(topingsButton.name)) AddToppings();
        else CakeChoice.AskReward(rewrdForTopings);
    }

    public void rewrdForTopings()
    {
        CakeChoice.Unlock(topingsButton.name, topingsButton);
        AddToppings();
    }

    void AddToppings()
    {
        LeaveToppingsBar();
        CakeSounds.Play(0);
        Steps.Tween(() => TopingsBar.transform.GetChild(0).LocalMoveYTo(1200f, 0.5f).SetEase(Ease.InBack))
            .Do(() => HoldHandle.EnableAnimator(topings))
            .Run();
    }

    /// <summary>The toppings have fallen: two seconds later the shape bar comes.</summary>
    public void ToppingsDone()
    {
        CakeSounds.Play(2);
        CakeParti.Play();
        Tweens.DelayedCall(2f, ShapBarComing).SetTarget(this);
    }

    public void skipToping()
    {
        LeaveToppingsBar();
        Steps.Tween(() => TopingsBar.transform.GetChild(0).LocalMoveYTo(1200f, 0.5f).SetEase(Ease.InBack))
            .Do(ShapBarComing)
            .Run();
    }

    public void ShapBarComing()
    {
        CakeSounds.Play(0);
        var bar = shapeBar.transform;
        Steps.Tween(() => bar.GetChild(0).LocalMoveYTo(0f, 0.5f).SetEase(Ease.OutBack))
            .Tween(() => bar.GetChild(1).LocalMoveYTo(0f, 0.5f).SetEase(Ease.OutBack))
            .Run();
    }

    public void ShapSelection(int i)
    {
        shapeID = i;
        if (i == paperNumber)
        {
            CakeChoice.AskReward(rewardForShape);
            return;
        }
        CakeTap.DisarmAll(ShapeSelectionButtons);
        CakeSounds.Play(0);
        Steps.Tween(() => shapeBar.transform.GetChild(0).LocalMoveYTo(1200f, 0.5f).SetEase(Ease.InBack))
            .Do(PlaceShape)
            .Run();
    }

    public void rewardForShape()
    {
        CakeTap.DisarmAll(ShapeSelectionButtons);
        CakeSounds.Play(0);
        CakeChoice.SetLock(ShapeSelectionButtons[shapeID], false);
        Steps.Tween(() => shapeBar.transform.GetChild(0).LocalMoveYTo(1200f, 0.5f).SetEase(Ease.InBack))
            .Do(PlaceShape)
            .Run();
    }

    void PlaceShape()
    {
        var shape = shapes[shapeID];
        Steps.Tween(() => shapeBar.transform.GetChild(1).LocalMoveYTo(1200f, 0.5f).SetEase(Ease.OutBack))
            .Do(() => shape.SetActive(true))
            .Tween(() => shape.transform.LocalMoveYTo(400f, 0.5f).SetEase(Ease.OutBounce))
            .Do(() =>
            {
                finalParticlesAndSoundsPlay();
                paperNumberSet();
            })
            .Run();
    }

    public void finalParticlesAndSoundsPlay() => CakeHandOver.Celebrate(FinalParticle, nextBtn);

    public void paperNumberSet() => paperNumber = CakeWallpaper.Advance(PaperKey, paperNumber, papers.Count);

    public void NextButton()
    {
        CakeTap.Disarm(nextBtn, nameof(NextButton));
        CakeHandOver.MovePlate(plate, canvas);
        Invoke("delay", CakeHandOver.DelaySeconds);
    }

    public void delay() => CakeHandOver.Leave(canvas, CakeNumber);

    // The skip button vanishes at once whichever way the toppings bar is left; neither of its buttons takes a second tap.
    void LeaveToppingsBar()
    {
        NextButtonGO.transform.ScaleTo(0f, 0f);
        CakeTap.DisarmAll(Children(TopingsBar.transform.GetChild(0)));
        var skip = NextButtonGO.GetComponent<Button>();
        if (skip != null) skip.interactable = false;
    }

    // The shape bar's hand (its child 1's child 0) rests on the first shape that is not locked.
    void PointAtOpenShape()
    {
        var open = ShapeSelectionButtons[paperNumber == 0 && ShapeSelectionButtons.Count > 1 ? 1 : 0];
        var hand = (RectTransform)shapeBar.transform.GetChild(1).GetChild(0);
        hand.anchoredPosition = ((RectTransform)open.transform).anchoredPosition + new Vector2(100f, -120f);
    }

    // The cone's way (the other child of its frame with a hold) also takes the squeezing hold while the cone is in, and goes after.
    void SetConeWay(bool on)
    {
        foreach (var trigger in cone.transform.parent!.GetComponentsInChildren<PointerTrigger>())
        {
            if (trigger.gameObject == cone) continue;
            trigger.enabled = on;
            if (!on) trigger.gameObject.SetActive(false);
        }
    }

    // A hold ends at its clip's event: its object takes no more presses.
    static void Disarm(GameObject held)
    {
        foreach (var trigger in held.GetComponents<PointerTrigger>()) trigger.enabled = false;
    }

    static List<GameObject> Children(Transform t)
    {
        var list = new List<GameObject>();
        foreach (var child in t) list.Add(child.gameObject);
        return list;
    }
}
