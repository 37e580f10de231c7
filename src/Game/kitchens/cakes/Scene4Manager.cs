/*
 * Start dresses the scene from two stored numbers, the wallpaper counter and the layer index that
 * Scene3Manager saved, then opens the hold on the table that draws the lines. tapForLines and
 * LineAnimStop drive that drawing until LinesDone ends it. The balls are then taken or skipped,
 * both ways bringing in the doll button and its skip; the doll is taken or skipped likewise, and
 * Finish shows the next button. In each pair the chosen path disarms the other. NextButton moves
 * the plate and, after a delay, leaves through CakeHandOver.
 */
namespace KitchenPlay.Game.Kitchens.Cakes;

/// <summary>
/// The doll cake's decoration: the wallpaper (the counter moves on for the next play), three cream lines drawn
/// by a hold, optional sugar balls and an optional doll (rewarded choices, each with a skip), then the hand-over.
/// </summary>
public class Scene4Manager : Script
{
    public const string CompleteEvent = "DollCake_ModeComplete";
    public const int CakeNumber = 0;

    /// <summary>Delays of the balls' landings, in the order 0 to 7: they land 0, 1, 2, 3, 7, 6, 5, 4.</summary>
    public static readonly float[] BallDelays = { 0f, 0.3f, 0.6f, 0.9f, 2.1f, 1.8f, 1.5f, 1.2f };

    public List<GameObject> papers = new();
    public GameObject NextButtonGO, NextButtonGO2;
    public GameObject canvas;
    public GameObject plate;
    public GameObject nextBtn;
    public GameObject ballsButton1;
    public GameObject handforDesining;
    public GameObject upperLayer;
    public GameObject table;
    public GameObject IndiForLines;
    public GameObject firstLine, SecondLine, thirdLine;
    public GameObject dollButon;
    public GameObject Doll;
    public List<GameObject> tapImages = new();
    public int counter;
    public List<Sprite> upperLayers = new(), firstLines = new(), secondLines = new(), thirdLines = new(), dollButtons = new(), Dolls = new();
    public static Scene4Manager instance;
    /// <summary>
    /// Paired by index with balls and BallDelays; a ball without a target here stays where it is.
    /// </summary>
    public List<Vector3> targetPosForBalls = new();
    public List<GameObject> balls = new();
    public List<Sprite> balls12 = new();
    public List<Sprite> RemainingBalls = new();
    public ParticleSystem dollParti, plateParti;
    public List<ParticleSystem> finalParticles = new();
    /// <summary>
    /// tapForLines starts the line sound only while this is false; the class itself only reads it.
    /// </summary>
    public bool linecomplete;
    public int paperNumber;

    protected override void Awake() => instance = this;

    protected override void Start()
    {
        KitchenAds.LogEvent(CompleteEvent);
        HideLockWhenOpen(ballsButton1);
        HideLockWhenOpen(dollButon);
        // Read before PaperONWal, which moves the stored number on; the field keeps this play's
        // value.
        paperNumber = CakeWallpaper.Read(Scene3Manager.PaperKey, papers.Count);
        PaperONWal();
        var k = Layer;
        ShowAt(firstLine, firstLines, k);
        ShowAt(SecondLine, secondLines, k);
        ShowAt(thirdLine, thirdLines, k);
        ShowAt(upperLayer, upperLayers, k);
        Steps.Wait(0.5f)
            .Do(() => CakeSounds.Play(0))
            .Tween(() => handforDesining.transform.LocalMoveXTo(120f, 0.5f).SetEase(Ease.OutBack))
            .Do(() =>
            {
                IndiForLines.SetActive(true);
                CakeHints.Show(tapImages, counter);
                // The holds are switched on only once the hand has slid in.
                SetLineHolds(true);
            })
            .Run();
    }

    static int Layer => Prefs.GetInt(Scene3Manager.LayerKey, 0);

    static void HideLockWhenOpen(GameObject button)
    {
        if (Prefs.GetInt(button.name, 0) == 1 && button.transform.childCount > 0) button.transform.GetChild(0).gameObject.SetActive(false);
    }

    static void ShowAt(GameObject go, List<Sprite> sprites, int k)
    {
        // An index outside the list leaves the picture as the scene has it: with four sprites, k =
        // 4 or k = -1 changes nothing.
        if (k < 0 || k >= sprites.Count) return;
        var image = go.GetComponent<Image>()!;
        image.sprite = sprites[k];
        image.SetNativeSize();
    }

    public void PaperONWal()
    {
        for (var i = 0; i < papers.Count; i++) papers[i].SetActive(i == paperNumber);
        // Advance is given paperNumber but the field is not changed, so the wallpaper on show
        // stays; Scene3Manager reads the moved number at its next start and locks a layer by it.
        CakeWallpaper.Advance(Scene3Manager.PaperKey, paperNumber, papers.Count);
    }

    public void tapForLines()
    {
        if (!linecomplete) CakeSounds.StartLoop(static s => s.LayerOn);
        IndiForLines.SetActive(false);
        CakeHints.SetChildHint(handforDesining.transform.GetChild(0).gameObject, false);
        // Press gets no sound because the loop above has its own condition; LineAnimStop names the
        // same loop when the hold ends.
        CakeHold.Press(null, gated: true, table);
    }

    public void LineAnimStop() => CakeHold.Release(static s => s.LayerOn, table);

    /// <summary>The lines are drawn: the finger's hold on them ends.</summary>
    public void LinesDone() => SetLineHolds(false);

    // The hold on the lines is taken by the cake and by the cone that the hints show (the table's child).
    void SetLineHolds(bool on)
    {
        // The search covers the table itself and its active children; a trigger on an inactive
        // child would keep its old state.
        foreach (var trigger in table.GetComponentsInChildren<PointerTrigger>()) trigger.enabled = on;
    }

    public void BallsButton()
    {
        if (CakeChoice.IsUnlocked(ballsButton1.name)) rewardBalls();
        else CakeChoice.AskReward(rewardBalls);
    }

    public void rewardBalls()
    {
        // Both buttons are disarmed at once, so balls and skip cannot both run and bring the doll
        // button in twice.
        CakeTap.Disarm(ballsButton1, nameof(BallsButton));
        CakeTap.Disarm(NextButtonGO, nameof(skipTopings1));
        NextButtonGO.transform.localScale = Vector3.zero;
        CakeSounds.Play(0);
        var k = Layer;
        ShowAt(dollButon, dollButtons, k);
        Steps.Tween(() => ballsButton1.transform.LocalMoveYTo(2000f, 0.5f).SetEase(Ease.InBack))
            .Do(() =>
            {
                for (var i = 0; i < balls.Count; i++) ShowAt(balls[i], i < 2 ? balls12 : RemainingBalls, k);
                CakeSounds.StartLoop(static s => s.BallsSound);
                for (var i = 0; i < balls.Count && i < targetPosForBalls.Count; i++)
                {
                    var tween = balls[i].transform.LocalMoveTo(targetPosForBalls[i], 1.2f).SetEase(Ease.OutBounce).SetDelay(BallDelays[i]);
                    // Ball 4 has the longest delay and lands last, after 2.1 + 1.2 = 3.3 seconds,
                    // so its landing stands for all of them. The ending therefore needs at least
                    // five balls with targets, and BallDelays allows no more than eight.
                    if (i == 4) tween.OnComplete(BallsLanded);
                }
            })
            .Run();
    }

    void BallsLanded()
    {
        CakeSounds.StopLoop(static s => s.BallsSound);
        plateParti.Play();
        CakeSounds.Play(2);
        Steps.Wait(2f)
            .Do(() =>
            {
                // The targets are local to the old parent, so the balls change parent only after
                // landing; keeping the world position holds them in place on the layer.
                foreach (var ball in balls) ball.transform.SetParent(upperLayer.transform, true);
                CakeSounds.Play(0);
                dollButon.transform.LocalMoveYTo(-43f, 0.5f).SetEase(Ease.OutBack);
            })
            .Tween(() => NextButtonGO2.transform.ScaleTo(1f, 0.5f).SetEase(Ease.OutBack))
            .Run();
    }

    /// <summary>
    /// Ends in the same state as BallsLanded, with the doll button at -43 and the second skip at
    /// full size, but without the 2 second wait.
    /// </summary>
    public void skipTopings1()
    {
        CakeTap.Disarm(ballsButton1, nameof(BallsButton));
        CakeTap.Disarm(NextButtonGO, nameof(skipTopings1));
        Steps.Tween(() => ballsButton1.transform.LocalMoveYTo(2000f, 0.5f).SetEase(Ease.InBack))
            .Do(() =>
            {
                NextButtonGO.transform.localScale = Vector3.zero;
                CakeSounds.Play(0);
            })
            .Tween(() => dollButon.transform.LocalMoveYTo(-43f, 0.5f).SetEase(Ease.OutBack))
            .Tween(() => NextButtonGO2.transform.ScaleTo(1f, 0.5f))
            .Run();
    }

    /// <summary>A doll whose key holds a value other than 0 has no action of its own; the skip leads on.</summary>
    public void dollButtonClicked()
    {
        if (Prefs.GetInt(dollButon.name, 0) == 0) CakeChoice.AskReward(rewardForDoll);
    }

    public void rewardForDoll()
    {
        CakeTap.Disarm(dollButon, nameof(dollButtonClicked));
        CakeTap.Disarm(NextButtonGO2, nameof(skipShape));
        NextButtonGO2.transform.localScale = Vector3.zero;
        CakeSounds.Play(0);
        // Dressed for the chosen layer before the chain makes the doll active, so it does not
        // first appear in another picture.
        ShowAt(Doll, Dolls, Layer);
        Steps.Tween(() => dollButon.transform.LocalMoveYTo(1200f, 0.5f).SetEase(Ease.InBack))
            .Do(() =>
            {
                Doll.SetActive(true);
                foreach (var p in finalParticles)
                {
                    p.Play();
                    CakeSounds.Play(14);
                    CakeSounds.Play(13);
                }
            })
            .Tween(() => Doll.transform.LocalMoveYTo(521f, 2f).SetEase(Ease.OutBounce))
            .Do(() =>
            {
                dollParti.Play();
                Finish();
            })
            .Run();
    }

    public void skipShape()
    {
        CakeTap.Disarm(dollButon, nameof(dollButtonClicked));
        CakeTap.Disarm(NextButtonGO2, nameof(skipShape));
        NextButtonGO2.transform.localScale = Vector3.zero;
        Steps.Tween(() => dollButon.transform.LocalMoveYTo(1200f, 0.5f).SetEase(Ease.InBack))
            .Do(() =>
            {
                foreach (var p in finalParticles)
                {
                    p.Play();
                    CakeSounds.Play(14);
                    CakeSounds.Play(13);
                    Tweens.DelayedCall(2f, Finish).SetTarget(this);
                }
            })
            .Run();
    }

    /// <summary>
    /// Reached from the doll and from its skip. levelcompleted is set here, before the next button
    /// is tapped, and only if a GameManager exists.
    /// </summary>
    void Finish()
    {
        nextBtn.transform.ScaleTo(1f, 1f).SetEase(Ease.OutBack);
        if (GameManager.Instance != null) GameManager.Instance.levelcompleted = true;
    }

    public void NextButton()
    {
        CakeTap.Disarm(nextBtn, nameof(NextButton));
        CakeHandOver.MovePlate(plate, canvas);
        // Gives the plate's move time before the panel is left. Invoke finds delay by its name, so
        // that method must keep taking no arguments.
        Invoke(nameof(delay), CakeHandOver.DelaySeconds);
    }

    public void delay() => CakeHandOver.Leave(canvas, CakeNumber);
}
