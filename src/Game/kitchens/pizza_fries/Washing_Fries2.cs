/*
 * Control passes through the stages by way of two flags and the tween chains. Start clears both
 * flags and brings in the bowl and the jug; the jug's chain raises waterPoured, which lets the
 * pointer handlers swirl the bowl. The bowl's drop counts only once allowedToCollide is set, which
 * this class reads and clears but never raises. BowlDropped then plays the whole tipping scene and
 * ends with the Next button.
 */
namespace KitchenPlay.Game.Kitchens.PizzaFries;

/// <summary>
/// The fries' second wash: the jug dropped on the controller pours water into the green bowl; a finger held on the
/// controller's area swirls the bowl (its animation runs only while held, and its end event, <see cref="Anim__.StopAnim"/>,
/// brings the strainer in); the bowl dropped on the strainer tips the fries into it and the water through it.
/// The controller's object carries the drop shape and the hold area.
/// </summary>
public class Washing_Fries2 : Script, IPointerDownHandler, IPointerUpHandler
{
    public static Washing_Fries2 Instance;

    public GameObject bowl1;
    public GameObject jug;
    public GameObject waterinbowl1;
    public GameObject bowl2;
    public GameObject stainer;
    public GameObject controller;
    public ParticleSystem waterPS;
    public Sprite jug1;
    public Sprite jug2;
    public Sprite water2;
    /// <summary>
    /// Raised when the emptied jug has shrunk away; until then presses and releases on the hold
    /// area do nothing.
    /// </summary>
    public bool waterPoured;
    /// <summary>
    /// Has to be set from outside this class before the bowl's drop is accepted.
    /// </summary>
    public bool allowedToCollide;
    /// <summary>
    /// Piece i goes to FirstAt[i] and then SecondAt[i], so there may be fewer than ten pieces but
    /// not more: an eleventh would read past the end of both tables.
    /// </summary>
    public GameObject[] friesPieces = Array.Empty<GameObject>();
    public GameObject friesinStainer;
    public GameObject waterinStainer;
    public GameObject drippingwater;
    public GameObject waterinbowl2;
    public GameObject roundPS;
    [Optional] public GameObject mixingIndi;
    [Optional] public GameObject bowlDroppingIndi;
    public GameObject nextButton;
    public GameObject washing;
    public GameObject frying;
    public ParticleSystem[] allPS = Array.Empty<ParticleSystem>();

    /// <summary>Where the pieces tumble to: first over the bowl's lip, then into the strainer.</summary>
    static readonly Vector2[] FirstAt =
    {
        new(68f, 66f), new(68f, 56f), new(68f, 56f), new(92f, 28f), new(-35f, 35f),
        new(-35f, 35f), new(-11f, 7f), new(-11f, 7f), new(120f, 22f), new(144f, -6f),
    };

    /// <summary>
    /// Same order as FirstAt; the places lie between x 419 and 540 and y 18 and 184.
    /// </summary>
    static readonly Vector2[] SecondAt =
    {
        new(499f, 52f), new(425f, 18f), new(540f, 120f), new(515f, 110f), new(455f, 101f),
        new(513f, 132f), new(529f, 167f), new(420f, 29f), new(490f, 184f), new(419f, 68f),
    };

    protected override void Awake() => Instance = this;

    protected override void Start()
    {
        waterPoured = false;
        allowedToCollide = false;
        var b = bowl1.transform;
        // The waits add up: the bowl is settled after 1.9 s and the jug stands ready at 3.4 s.
        Steps.Tween(() => b.LocalMoveXTo(-200f, 0.5f).SetDelay(1f))
            .Tween(() => b.RotateZTo(10f, 0.2f))
            .Tween(() => b.RotateZTo(0f, 0.2f))
            .Tween(() => jug.transform.LocalMoveXTo(300f, 0.5f).SetDelay(1f))
            .Run();
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        // A bowl that touches the strainer's drop area too early is simply ignored, while the jug
        // needs no flag.
        if (other.name == "Jug") JugDropped();
        if (other.name == "GreenBowl1" && allowedToCollide) BowlDropped();
    }

    void JugDropped()
    {
        FriesPanel.Take(jug);
        var t = jug.transform;
        // The pour is described as data and run by IngredientCollector.Pour, which gets the
        // chain's done callback. The jug shows jug2 for the pour, and jug1 is handed over as the
        // frame for its way back.
        var pour = new PourSetup
        {
            Tilt = 70f,
            TiltSeconds = 0.3f,
            Stream = waterPS,
            StreamLead = 0.5f,
            Fill = waterinbowl1,
            FillSeconds = 2.5f,
            Filled = () =>
            {
                waterPS.gameObject.SetActive(false);
                waterPS.Stop();
            },
            BackSeconds = 1.5f,
            BackDelay = 0.5f,
            BackFrames = new[] { jug1 },
        };
        // Holding counts from the moment waterPoured is set, while the area is still sliding to
        // the middle. The hint goes after 2.5 s whether or not the player has pressed.
        Steps.Tween(() => t.LocalMoveTo(new Vector3(100f, 80f, 0f), 0.5f))
            .Do(() => DropTarget.ShowSprite(jug, jug2))
            .Then(done => IngredientCollector.Pour(jug, pour, done))
            .Tween(() => t.ScaleTo(new Vector3(1.1f, 1.1f, 0f), 0.2f))
            .Tween(() => t.ScaleTo(Vector3.zero, 0.2f))
            .Do(() => waterPoured = true)
            .Tween(() => transform.LocalMoveXTo(0f, 0.3f))
            .Do(() => Washing_Fries.Show(mixingIndi, true))
            .Wait(2.5f)
            .Do(() => Washing_Fries.Show(mixingIndi, false))
            .Run();
    }

    public void OnPointerDown(PointerEventData eventData)
    {
        if (!waterPoured) return;
        HoldHandle.EnableAnimator(bowl1);
        HoldHandle.SetSpeed(bowl1, 1f);
    }

    /// <summary>
    /// Release only sets the speed to 0 and leaves the animator enabled, so the next press carries
    /// on from the same point of the swirl instead of restarting it.
    /// </summary>
    public void OnPointerUp(PointerEventData eventData)
    {
        if (waterPoured) HoldHandle.SetSpeed(bowl1, 0f);
    }

    void BowlDropped()
    {
        Washing_Fries.Show(bowlDroppingIndi, false);
        DropTarget.TakeAndLock(bowl1);
        // The flag stays raised, so switching off the bowl's shape is what keeps the tipping from
        // starting twice.
        DropTarget.SetShape(bowl1, false);
        var b = bowl1.transform;
        Steps.Tween(() => b.LocalMoveTo(new Vector3(-120f, 380f, 0f), 0.3f))
            .Tween(() => b.RotateZTo(-50f, 0.3f))
            .Then(done => MovePieces(FirstAt, 0.5f, done))
            .Do(() =>
            {
                // These tweens run beside the next step: the strainer's water is full after 0.5 s,
                // and the pieces take 0.7 s to land, so it has finished growing before it is told
                // to drain.
                waterinbowl1.transform.ScaleTo(Vector3.zero, 0.5f);
                waterinStainer.transform.ScaleTo(Vector3.one, 0.5f);
                b.GetChild(0).gameObject.SetActive(false);
            })
            .Then(done => MovePieces(SecondAt, 0.7f, done))
            .Do(() =>
            {
                waterinStainer.transform.ScaleTo(Vector3.zero, 0.5f);
                var drip = drippingwater.GetComponent<Image>()!;
                drip.FillTo(1f, 1f);
                // The drip fills for 1 s as the lower bowl fills, then empties in 0.5 s, ending at
                // 1.5 s. The chain meanwhile needs 1.2 s to show the fries and remove the green
                // bowl; the extra 1 s delay on bowl2 then holds it until 2.2 s, after the drip has
                // stopped.
                waterinbowl2.transform.ScaleTo(Vector3.one, 1f).OnComplete(() => drip.FillTo(0f, 0.5f));
                // Loose pieces fade out over the same 0.5 s in which the strainer's single heap
                // fades in, so one replaces the other.
                foreach (var piece in friesPieces) piece.GetComponent<CanvasGroup>()!.FadeTo(0f, 0.5f);
            })
            .Tween(() => friesinStainer.GetComponent<CanvasGroup>()!.FadeTo(1f, 0.5f))
            .Tween(() => b.RotateZTo(0f, 0.3f))
            .Tween(() => b.ScaleTo(new Vector3(1.1f, 1.1f, 0f), 0.2f))
            .Tween(() => b.ScaleTo(Vector3.zero, 0.2f))
            .Tween(() => bowl2.transform.LocalMoveXTo(2000f, 0.5f).SetDelay(1f))
            .Tween(() => stainer.transform.LocalMoveTo(new Vector3(0f, -77f, 0f), 0.5f))
            .Tween(() => stainer.transform.ScaleTo(new Vector3(1.3f, 1.3f, 0f), 0.5f))
            .Do(() => FriesPanel.Finish(nextButton, roundPS, allPS))
            .Run();
    }

    /// <summary>Moves the ten pieces at once; <paramref name="done"/> when the tenth arrives.</summary>
    void MovePieces(Vector2[] to, float seconds, Action done)
    {
        // All moves take the same time, so the last one started can stand for the whole set.
        Tween last = default;
        for (var i = 0; i < friesPieces.Length; i++)
            last = friesPieces[i].transform.LocalMoveTo(new Vector3(to[i].x, to[i].y, 0f), seconds);
        // Without pieces there is no tween to report the end, and BowlDropped's chain would stop
        // here unless done were called directly.
        if (friesPieces.Length == 0) done();
        else last.OnComplete(done);
    }

    public void NextButton() => FriesPanel.Next(washing, frying, interstitial: false);
}
