/*
 * Carries the cake from oven to spread layer as a chain of taps and tweens, where a finished step
 * opens the next. Start restores the stored knives, locks a layer and brings the oven in; the oven
 * handlers then pass the bowl through CakeOven until LayerReady arms the baked layer for its move
 * to the plate. A knife and a layer are chosen alike, directly or through a reward callback that
 * reads the stored index. Update polls the ScratchSurface and calls afterLayerOn, which leads to
 * Transition. The steps share counter, the index of the current hint.
 */
namespace KitchenPlay.Game.Kitchens.Cakes;

/// <summary>
/// The doll cake's oven panel: the batter bakes, the layer goes onto the plate, a knife (some are stored unlocks)
/// cuts it to shape, a colour layer is chosen (the one at the wallpaper counter is locked for this play) and the
/// spoon spreads it; then the loading panel opens the decoration.
/// </summary>
public class Scene3Manager : Script
{
    public const string PaperKey = "paperNumber";
    public const string LayerKey = "layerId";

    public GameObject TransitionGO, SceneToOf, Loading, SceneToOn;
    public GameObject ovenShadow;
    public List<GameObject> papers = new();
    public List<GameObject> KnifeButtons = new();
    public GameObject plate;
    public GameObject oven;
    public GameObject ovenIndi;
    public GameObject steelBowl;
    public GameObject steelBowlIndi;
    public GameObject watch;
    public GameObject bigLayer;
    public GameObject KnifeBar;
    public Sprite doorOpen, doorClose;
    public List<GameObject> tapImages = new();
    public int counter;
    /// <summary>
    /// bowltap ignores taps until this is true; the class only reads it, so it has to be set from
    /// outside.
    /// </summary>
    public bool bowlInOven;
    public static Scene3Manager instance;
    public List<GameObject> knifes = new();
    public List<GameObject> ButtonsForLayer = new();
    public List<Sprite> spoons = new();
    public List<Sprite> UpperLayers = new();
    public Sprite cutSpriteBigLayer;
    public GameObject spoonBar;
    public GameObject SpoonForLayer;
    public GameObject spoonIndi;
    public GameObject UpperLayer;
    public int layerId;
    public int knifeId;
    public bool progress1;
    /// <summary>
    /// Set at the very start of afterLayerOn, so Update stops polling and the ending runs a single
    /// time even while the surface still counts as ended.
    /// </summary>
    public bool onetime;
    public ParticleSystem UpperLayerParti;
    public ParticleSystem plateParti;
    public int paperNumber;

    protected override void Awake() => instance = this;

    protected override void Start()
    {
        foreach (var b in KnifeButtons)
            if (Prefs.GetInt(b.name, 0) == 1 && b.transform.childCount > 0) b.transform.GetChild(0).gameObject.SetActive(false);
        paperNumber = CakeWallpaper.Read(PaperKey, papers.Count);
        // Needs paperNumber, so the stored number is read first. Scene4Manager moves that number
        // on under the same key, which is how the lock can shift in a later play.
        LockLayerAtCounter(ButtonsForLayer, paperNumber);
        progress1 = true;
        CakeOven.Appear(oven, ovenIndi);
        Surface.Fill();
    }

    /// <summary>Every layer opens but the one at the wallpaper counter, whatever the buttons' keys held before.</summary>
    public static void LockLayerAtCounter(List<GameObject> buttons, int locked)
    {
        // Opening all keys first and closing one last gives a known state: with four buttons and
        // locked = 2 the keys become 1, 1, 0, 1. A locked value outside the list leaves them all
        // at 1.
        foreach (var b in buttons) Prefs.SetInt(b.name, 1);
        CakeChoice.ShowRotatingLock(buttons, locked);
        if (locked >= 0 && locked < buttons.Count) Prefs.SetInt(buttons[locked].name, 0);
    }

    ScratchSurface Surface => UpperLayer.GetComponent<ScratchSurface>()!;

    protected override void Update()
    {
        if (progress1 && !onetime && CakeSpreading.Ended(Surface)) afterLayerOn();
    }

    /// <summary>
    /// Changes picture and draw order together: open gives the door PropLayer and the bowl one
    /// above it, closed gives the door two above and the bowl one below. CakeOven receives this
    /// method as a callback.
    /// </summary>
    public void ShowDoor(bool open)
    {
        var door = oven.transform.GetChild(0).GetComponent<Image>()!;
        door.sprite = open ? doorOpen : doorClose;
        door.SetNativeSize();
        // The open oven's inside lies behind the bowl that goes in; the closed door in front of it.
        if (door.GetComponent<Canvas>() is { } own) own.sortingOrder = open ? SceneKit.PropLayer : SceneKit.PropLayer + 2;
        // Behind the closed oven the rising layer stays out of sight, even where it grows past the door.
        if (steelBowl.GetComponent<Canvas>() is { } bowl) bowl.sortingOrder = open ? SceneKit.PropLayer + 1 : SceneKit.PropLayer - 1;
    }

    public void ovenDoorTap() =>
        CakeOven.OpenDoor(oven, ovenIndi, ShowDoor, steelBowl, () => CakeOven.BowlReady(steelBowl, steelBowlIndi, tapImages, counter, nameof(bowlToOven)));

    public void bowlToOven() => CakeOven.BowlTapped(steelBowl, steelBowlIndi, tapImages, counter, nameof(bowlToOven));

    public void bowltap()
    {
        if (!bowlInOven) return;
        CakeOven.Close(steelBowl, ovenIndi, ShowDoor, watch, bigLayer);
    }

    /// <summary>The layer is out of the oven, beside the plate: it may be moved onto it.</summary>
    public void LayerReady()
    {
        CakeHints.Hide(tapImages, counter);
        counter = CakeHints.Advance(tapImages, counter);
        CakeTap.Arm(bigLayer, nameof(BiggLayerToPlate));
    }

    public void BiggLayerToPlate()
    {
        CakeTap.Disarm(bigLayer, nameof(BiggLayerToPlate));
        CakeSounds.Play(1);
        CakeHints.Hide(tapImages, counter);
        // Both children are found by their place in the bowl, so its child order matters; they are
        // looked up before SetParent takes the layer away and shifts the later children down by
        // one.
        steelBowl.transform.GetChild(7).gameObject.SetActive(false);
        var layer = steelBowl.transform.GetChild(1);
        Steps.Tween(() => layer.LocalMoveYTo(523f, 0.5f).SetEase(Ease.Linear))
            .Do(() =>
            {
                // PropLayer + 4 lies above the highest order ShowDoor gives the door or the bowl,
                // which is + 2, so the layer passes in front of both. The scaling is not waited
                // for and runs alongside the move that follows.
                SceneKit.Layer(layer.gameObject, SceneKit.PropLayer + 4);
                layer.ScaleTo(1f, 0.5f);
            })
            .Tween(() => layer.LocalMoveTo(new Vector3(277f, -610f, 0f), 0.5f).SetEase(Ease.Linear))
            .Do(() =>
            {
                CakeSounds.Play(1);
                // Keeping the world position leaves the layer where it has just landed; it must
                // leave the bowl here, or the bowl's slide to -1200 would carry it off.
                layer.SetParent(plate.transform, true);
                CakeSounds.Play(0);
            })
            .Tween(() => steelBowl.transform.LocalMoveXTo(-1200f, 0.5f).SetEase(Ease.InBack))
            .Do(() =>
            {
                CakeSounds.Play(0);
                KnifeBar.transform.GetChild(0).LocalMoveYTo(0f, 0.5f).SetEase(Ease.OutBack);
            })
            .Tween(() => KnifeBar.transform.GetChild(1).LocalMoveYTo(0f, 0.5f).SetEase(Ease.OutBack))
            .Do(() =>
            {
                var image = bigLayer.GetComponent<Image>()!;
                image.sprite = cutSpriteBigLayer;
                image.SetNativeSize();
                bigLayer.transform.GetChild(0).gameObject.SetActive(true);
                bigLayer.transform.GetChild(1).gameObject.SetActive(true);
            })
            .Run();
    }

    /// <summary>A knife button with no lock child is always open; a locked one once its key holds a value other than 0.</summary>
    public static bool IsOpen(GameObject button) => button.transform.childCount == 0 || CakeChoice.IsUnlocked(button.name);

    public void knifeSelection(int i)
    {
        // Stored before the check because rewardForKnife takes no argument and finds the knife
        // through this field. LayerSelection and layerId work alike.
        knifeId = i;
        if (IsOpen(KnifeButtons[i])) ChooseKnife();
        else CakeChoice.AskReward(rewardForKnife);
    }

    public void rewardForKnife()
    {
        ChooseKnife();
        var button = KnifeButtons[knifeId];
        Prefs.SetInt(button.name, 1);
        if (button.transform.childCount > 0) button.transform.GetChild(0).gameObject.SetActive(false);
    }

    /// <summary>
    /// Shared end of the free and the rewarded choice. The buttons are disarmed first so that no
    /// second knife can come in; the knife is armed for cutting only once it has slid into place.
    /// </summary>
    void ChooseKnife()
    {
        CakeTap.DisarmAll(KnifeButtons);
        CakeSounds.Play(1);
        CakeSounds.Play(0);
        KnifeBar.transform.GetChild(0).LocalMoveYTo(1200f, 0.5f).SetEase(Ease.OutBack);
        KnifeBar.transform.GetChild(1).LocalMoveYTo(1200f, 0.5f).SetEase(Ease.OutBack);
        CakeSounds.Play(0);
        var knife = knifes[knifeId];
        Steps.Tween(() => knife.transform.LocalMoveXTo(231f, 0.5f).SetEase(Ease.OutBack))
            .Do(() =>
            {
                knife.transform.GetChild(0).gameObject.SetActive(true);
                CakeTap.Arm(knife, nameof(cutting));
                // Set outright, not advanced, so the cutting hint is index 2 whatever the count
                // was; cutting hides the same index.
                counter = 2;
                CakeHints.Show(tapImages, counter);
            })
            .Run();
    }

    public void cutting()
    {
        var knife = knifes[knifeId];
        CakeTap.Disarm(knife, nameof(cutting));
        CakeSounds.Play(1);
        CakeHints.Hide(tapImages, counter);
        knife.transform.GetChild(0).gameObject.SetActive(false);
        HoldHandle.EnableAnimator(knife);
    }

    public void PaperONWal()
    {
        for (var i = 0; i < papers.Count; i++) papers[i].SetActive(i == paperNumber);
    }

    public void LayerSelection(int i)
    {
        layerId = i;
        if (CakeChoice.IsUnlocked(ButtonsForLayer[i].name)) ChooseLayer();
        else CakeChoice.AskReward(rewardForLayer);
    }

    public void rewardForLayer()
    {
        ChooseLayer();
        CakeChoice.SetLock(ButtonsForLayer[layerId], false);
    }

    /// <summary>
    /// Two chains run side by side: the bar's two children leave one after the other in about 1
    /// second, while the spoon slides in. layerId indexes spoons and UpperLayers alike, so both
    /// lists need an entry for each button.
    /// </summary>
    void ChooseLayer()
    {
        CakeTap.DisarmAll(ButtonsForLayer);
        var bar = spoonBar.transform;
        CakeSounds.Play(0);
        Steps.Tween(() => bar.GetChild(0).LocalMoveYTo(1200f, 0.5f).SetEase(Ease.OutBounce))
            .Do(() => CakeSounds.Play(0))
            .Tween(() => bar.GetChild(1).LocalMoveYTo(1200f, 0.5f).SetEase(Ease.OutBounce))
            .Run();
        CakeSounds.Play(1);
        // Scene4Manager reads this index to pick the matching cream, ball and doll sprites.
        Prefs.SetInt(LayerKey, layerId);
        var spoon = SpoonForLayer.GetComponent<Image>()!;
        spoon.sprite = spoons[layerId];
        spoon.SetNativeSize();
        var layer = UpperLayer.GetComponent<Image>()!;
        layer.sprite = UpperLayers[layerId];
        layer.SetNativeSize();
        UpperLayer.SetActive(true);
        CakeSounds.Play(0);
        Steps.Tween(() => SpoonForLayer.transform.LocalMoveXTo(237f, 0.5f).SetEase(Ease.OutBack))
            .Do(() => spoonIndi.SetActive(true))
            .Run();
    }

    public void afterLayerOn()
    {
        onetime = true;
        Log.Info("inside after layer On");
        CakeSpreading.Finish(Surface);
        var drag = SpoonForLayer.GetComponent<DragDrop_Tavrin>();
        // Dragging ends before SpoonLeaves takes the spoon away, so the finger and the tween do
        // not pull it in two directions.
        if (drag != null) drag.enabled = false;
        CakeSounds.Play(2);
        plateParti.Play();
        CakeSpreading.SpoonLeaves(SpoonForLayer, 2f, () =>
        {
            UpperLayerParti.Play();
            Transition();
        });
    }

    public void Transition() => CakeTransition.ThroughLoading(TransitionGO, SceneToOf, SceneToOn, Loading);
}
