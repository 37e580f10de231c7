/*
 * Runs the strawberry panel as a row of short step chains, where a chain typically ends by arming
 * the tap or showing the hint for the next one. The knife part loops: cutting starts a cut, while
 * KnifePaused and CutDone report its progress from outside the class, and the third CutDone leads
 * to the jug. DragHandlerForHand calls HandDone when its strawberries are used up, which brings
 * milk, then sugar, then the mixing button. StrawberriesMixed and JugMixed finish the mix and open
 * the loading transition. The hint index and the two cut counters carry the state between these
 * steps.
 */
namespace KitchenPlay.Game.Kitchens.Cakes;

/// <summary>
/// The strawberry cake's first panel: three strawberries are cut on the board, the jug opens, the hand drops
/// strawberries in while it is dragged, milk and sugar are poured, and the mixing button makes the pink milk.
/// </summary>
public class Scene1Strawberry : Script
{
    public const string StartEvent = "StrawberryCake_ModeStart";
    public const int Cuts = 3;
    /// <summary>
    /// A local position, so the strawberries land on the same spot only while their parents share
    /// the same space.
    /// </summary>
    public static readonly Vector3 BoardPlace = new(27f, 42f, 0f);

    public GameObject TransitionGO;
    public GameObject SceneToOf;
    public GameObject Loading;
    public GameObject SceneToOn;
    /// <summary>
    /// Counts the finished cuts that were not the last: 0 and 1 take the plain path in CutDone, and
    /// 2 means the third cut, which ends the cutting.
    /// </summary>
    public int cutingCounter;
    [Optional] public GameObject transition, Scene1, Scene2;
    public GameObject knife;
    public GameObject cuttingBoard;
    public GameObject jucer;
    public GameObject hand;
    public GameObject MilPack;
    public GameObject sugarPack;
    public GameObject sugarIndi;
    public GameObject mixingButton1;
    public GameObject MixingButtonIndi;
    public GameObject StrawberyMixing;
    public GameObject MilkMixing;
    public List<GameObject> strawberies = new();
    public List<GameObject> TapImages = new();
    public List<GameObject> CuttedStrawberies = new();
    public List<GameObject> strawberiesinHand = new();
    /// <summary>
    /// Index of the strawberry to cut next, counting down. The taps take 2, 1 and 0, and -1 means
    /// none is left; the list therefore needs at least three entries.
    /// </summary>
    public int strawberryCounter = 2;
    public int tapImagesCounter;
    public static Scene1Strawberry instance;
    public ParticleSystem jugParti;

    /// <summary>The knife waits for a tap: at the start and after each cut's pause, three times in all.</summary>
    public bool knifeWaiting;

    /// <summary>
    /// The lid's resting height, read in Start before its animator is enabled by jugTap; sugarTap
    /// brings the lid back down to it.
    /// </summary>
    float lidClosedY;

    protected override void Awake() => instance = this;

    protected override void Start()
    {
        KitchenAds.LogEvent(StartEvent);
        // Must be read before the lid opens, otherwise the lid would later close at the wrong
        // height.
        lidClosedY = JugChild(0).transform.localPosition.y;
        Steps.Wait(0.5f)
            .Do(() => CakeSounds.Play(0))
            .Tween(() => cuttingBoard.transform.LocalMoveXTo(0f, 0.5f).SetEase(Ease.OutBack))
            .Do(KnifeComing)
            .Run();
    }

    public void CuttingBoardComing() => cuttingBoard.transform.LocalMoveXTo(0f, 0.5f).SetEase(Ease.OutBack);

    public void KnifeComing()
    {
        Steps.Do(() => CakeSounds.Play(0))
            .Tween(() => knife.transform.LocalMoveXTo(-69f, 0.5f).SetEase(Ease.OutBack))
            .Do(() => CakeSounds.Play(0))
            .Tween(() => strawberies[strawberryCounter].transform.LocalMoveTo(BoardPlace, 0.5f).SetEase(Ease.OutBack))
            .Do(() =>
            {
                CakeHints.Show(TapImages, tapImagesCounter);
                CakeHints.SetChildHint(knife, true);
                // Set last in the chain, so taps made while the knife and the first strawberry are
                // still sliding in are ignored.
                knifeWaiting = true;
            })
            .Run();
    }

    public void cutting()
    {
        // A tap counts only while the knife waits. Clearing the flag at once makes a quick second
        // tap do nothing, so one cut can't use up two strawberries.
        if (!knifeWaiting || strawberryCounter < 0) return;
        knifeWaiting = false;
        CakeHints.Hide(TapImages, tapImagesCounter);
        CakeSounds.Play(15);
        CakeHints.SetChildHint(knife, false);
        HoldHandle.EnableAnimator(knife);
        HoldHandle.EnableAnimator(strawberies[strawberryCounter]);
        // KnifePaused leaves the speed at 0, so enabling the animator alone would not move the
        // knife on the second and third cut.
        HoldHandle.SetSpeed(knife, 1f);
        // Lowered at the tap, before the cut is shown, which is why CutStrawberry looks one above
        // the counter.
        strawberryCounter--;
        // On the third tap the counter goes from 0 to -1 and there is no strawberry to bring, so
        // the method stops before indexing the list.
        if (strawberryCounter < 0) return;
        var next = strawberies[strawberryCounter].transform;
        // Brings the next strawberry 1.5 s after the tap (1 s wait, 0.5 s move). It does not make
        // the knife ready; KnifePaused does that.
        Steps.Wait(1f)
            .Tween(() => next.LocalMoveTo(BoardPlace, 0.5f).SetEase(Ease.OutBack))
            .Do(() => CakeHints.Show(TapImages, tapImagesCounter))
            .Run();
    }

    /// <summary>The cut's pause: the knife stops and takes the next tap while strawberries are left.</summary>
    public void KnifePaused()
    {
        HoldHandle.SetSpeed(knife, 0f);
        // After the first two taps the counter is 1 or 0 and the knife takes another tap; after
        // the third it is -1 and the knife stays idle.
        knifeWaiting = strawberryCounter >= 0;
    }

    /// <summary>The cut strawberry (the one above the counter) shows its halves.</summary>
    public void CutDone()
    {
        // Calls one and two see 0 and 1 and swap one strawberry each; call three sees 2 and goes
        // to cuttingEnd, which swaps the last one itself.
        if (cutingCounter <= 1)
        {
            CutStrawberry();
            cutingCounter++;
        }
        else cuttingEnd();
    }

    public void cuttingEnd()
    {
        CakeHints.Hide(TapImages, tapImagesCounter);
        // The hide above needs the old index. The new one is what handComing shows and HandDone
        // hides.
        tapImagesCounter = 1;
        CutStrawberry();
        HoldHandle.DisableAnimator(knife);
        Parti(cuttingBoard, 4)?.Play();
        CakeSounds.Play(2);
        Steps.Wait(1f)
            .Do(() => CakeSounds.Play(0))
            .Tween(() => knife.transform.LocalMoveXTo(-1327f, 0.5f).SetEase(Ease.InBack))
            .Do(() => CakeSounds.Play(0))
            .Tween(() => cuttingBoard.transform.LocalMoveXTo(1200f, 0.5f).SetEase(Ease.InBack))
            .Do(() =>
            {
                // The board (with the cut strawberries on it) still shows at the right edge there: it is done, so it goes.
                cuttingBoard.SetActive(false);
                jugComing();
            })
            .Run();
    }

    void CutStrawberry()
    {
        // After the first tap the counter is 1, so entry 2 is swapped; after the last it is -1, so
        // entry 0 is. It must run after the tap's decrement and before the next tap, and both
        // lists must use the same order.
        var i = strawberryCounter + 1;
        CuttedStrawberies[i].SetActive(true);
        strawberies[i].SetActive(false);
    }

    public void jugComing()
    {
        Steps.Do(() => CakeSounds.Play(0))
            .Tween(() => jucer.transform.LocalMoveXTo(0f, 0.5f).SetEase(Ease.OutBack))
            .Do(() =>
            {
                JugChild(2).SetActive(true);
                CakeTap.Arm(jucer, nameof(jugTap));
            })
            .Run();
    }

    public void jugTap()
    {
        CakeTap.Disarm(jucer, nameof(jugTap));
        // The jug stays on the panel for the later steps, so its image stops catching the finger
        // once its only tap is used.
        jucer.GetComponent<Image>()!.raycastTarget = false;
        CakeSounds.Play(16);
        JugChild(2).SetActive(false);
        // The lid is the jug's first child; its animator stays enabled until sugarTap turns it off
        // to move the lid by hand.
        HoldHandle.EnableAnimator(JugChild(0));
    }

    /// <summary>
    /// Brings the hand down over the jug and shows the card that cuttingEnd selected. The dragging
    /// itself is handled by DragHandlerForHand.
    /// </summary>
    public void handComing()
    {
        Steps.Do(() => CakeSounds.Play(0))
            .Tween(() => hand.transform.LocalMoveYTo(1452f, 0.5f).SetEase(Ease.OutBack))
            .Do(() =>
            {
                JugChild(3).SetActive(true);
                CakeHints.Show(TapImages, tapImagesCounter);
            })
            .Run();
    }

    /// <summary>Every strawberry has fallen: the hand leaves and the milk comes.</summary>
    public void HandDone()
    {
        // Runs once per panel, as DragHandlerForHand guards the call with its onetime flag; a
        // second call would start the milk chain twice.
        CakeHints.Hide(TapImages, tapImagesCounter);
        Steps.Wait(1f)
            .Do(() =>
            {
                CakeSounds.Play(2);
                jugParti.Play();
            })
            .Tween(() => hand.transform.LocalMoveYTo(2902f, 0.5f).SetEase(Ease.InBack))
            .Do(milkComing)
            .Run();
    }

    public void milkComing()
    {
        Log.Info("inside milk");
        CakeSounds.Play(0);
        Steps.Tween(() => MilPack.transform.LocalMoveXTo(135f, 0.5f).SetEase(Ease.OutBack))
            .Do(() =>
            {
                // The returned index is stored because milkTap needs it to hide the same card.
                tapImagesCounter = CakeHints.Advance(TapImages, tapImagesCounter);
                CakeHints.SetItemHint(MilPack.transform.GetChild(1).gameObject, true);
                // Armed only when the pack has arrived, so a tap can't start the pouring turn
                // while the pack is still sliding in.
                CakeTap.Arm(MilPack, nameof(milkTap));
            })
            .Run();
    }

    public void milkTap()
    {
        CakeTap.Disarm(MilPack, nameof(milkTap));
        CakeHints.Hide(TapImages, tapImagesCounter);
        CakeSounds.Play(1);
        CakeHints.SetItemHint(MilPack.transform.GetChild(1).gameObject, false);
        var pack = MilPack.transform;
        // The pack stays tilted for 3.5 s: the jug's milk starts to rise 1 s after the pouring
        // begins and takes 2.5 s to fill, and only then does the pack turn back.
        Steps.Tween(() => pack.RotateZTo(59.42f, 0.5f).SetEase(Ease.Linear))
            .Do(() =>
            {
                CakeSounds.Play(8);
                Parti(MilPack, 0)?.Play();
            })
            .Tween(() => JugChild(4).GetComponent<Image>()!.FillTo(1f, 2.5f).SetEase(Ease.Linear).SetDelay(1f))
            .Tween(() => pack.RotateZTo(0f, 0.5f).SetEase(Ease.Linear))
            .Tween(() => pack.LocalMoveXTo(2000f, 0.5f).SetEase(Ease.OutBack))
            .Do(() =>
            {
                CakeSounds.Play(2);
                jugParti.Play();
            })
            .Wait(1f)
            .Do(sugarComing)
            .Run();
    }

    public void sugarComing()
    {
        CakeSounds.Play(0);
        Steps.Tween(() => sugarPack.transform.LocalMoveXTo(-268f, 0.5f).SetEase(Ease.OutBack))
            .Do(() =>
            {
                sugarIndi.SetActive(true);
                tapImagesCounter = CakeHints.Advance(TapImages, tapImagesCounter);
                CakeTap.Arm(sugarPack, nameof(sugarTap));
            })
            .Run();
    }

    public void sugarTap()
    {
        CakeTap.Disarm(sugarPack, nameof(sugarTap));
        CakeSounds.Play(1);
        sugarIndi.SetActive(false);
        CakeHints.Hide(TapImages, tapImagesCounter);
        var lid = JugChild(0);
        // A running animator could overwrite the pose set below, so it is turned off first. The
        // lid then waits high above the jug, at y 2414, until the sugar is in.
        HoldHandle.DisableAnimator(lid);
        lid.transform.localPosition = new Vector3(-40f, 2414f, 0f);
        lid.transform.localEulerAngles = Vector3.zero;
        // Turned off for the same reason: the pack's turn and its cap's move are now driven by
        // tweens.
        HoldHandle.DisableAnimator(sugarPack);
        var pack = sugarPack.transform;
        var cap = pack.GetChild(0);
        // The cap is moved off and faded out before the pack tilts, so the sugar doesn't seem to
        // pour through it.
        Steps.Tween(() => cap.LocalMoveTo(new Vector3(-258f, 226f, 0f), 0.5f).SetEase(Ease.Linear))
            .Tween(() => cap.GetComponent<Image>()!.FadeTo(0f, 0.3f))
            .Tween(() => pack.RotateZTo(-48.3f, 0.5f).SetEase(Ease.Linear))
            .Do(() =>
            {
                CakeSounds.Play(3);
                Parti(sugarPack, 1)?.Play();
            })
            .Wait(2.5f)
            .Tween(() => pack.RotateZTo(0f, 0.5f).SetEase(Ease.Linear))
            .Do(() => CakeSounds.Play(0))
            .Tween(() => pack.LocalMoveXTo(-2200f, 0.5f).SetEase(Ease.InBack))
            .Do(() =>
            {
                CakeSounds.Play(16);
                // Down onto the jug, where it sat closed at the start.
                lid.transform.LocalMoveYTo(lidClosedY, 0.5f).SetEase(Ease.Linear);
                // The lid's move was started without being waited for, so the button opens while
                // the lid is still on its 0.5 s way down.
                MixingButtonIndi.SetActive(true);
                mixingButton1.GetComponent<Button>()!.interactable = true;
            })
            .Run();
    }

    public void mixingButton()
    {
        MixingButtonIndi.SetActive(false);
        // Locked at the first press, so the mix can't be started again while it runs.
        mixingButton1.GetComponent<Button>()!.interactable = false;
        // The loose strawberries in the jug are hidden as the mixing picture takes their place.
        foreach (var s in strawberiesinHand) s.SetActive(false);
        StrawberyMixing.SetActive(true);
        HoldHandle.EnableAnimator(jucer);
        CakeSounds.Play(17);
    }

    public void StrawberriesMixed()
    {
        MilkMixing.SetActive(true);
        StrawberyMixing.SetActive(false);
        // Child 4 is the milk image that milkTap filled; it goes because MilkMixing now shows the
        // contents.
        JugChild(4).SetActive(false);
    }

    public void JugMixed()
    {
        // The jug's animation is ended before the panel leaves; the 1.5 s wait below gives the
        // particles time to show before the transition.
        HoldHandle.DisableAnimator(jucer);
        jugParti.Play();
        SoundManagerTavrin.instance?.Effects?.Stop();
        CakeSounds.Play(2);
        Steps.Wait(1.5f).Do(Transition).Run();
    }

    public void NextScene() => Transition();

    public void Transition() => CakeTransition.ThroughLoading(TransitionGO, SceneToOf, SceneToOn, Loading);

    GameObject JugChild(int i) => jucer.transform.GetChild(i).gameObject;

    /// <summary>
    /// Gives null when the item has too few children, so callers use ?. and the step goes on
    /// without particles. Child 4, for example, needs at least five children.
    /// </summary>
    static ParticleSystem? Parti(GameObject item, int child) =>
        item.transform.childCount > child ? item.transform.GetChild(child).GetComponent<ParticleSystem>() : null;
}
