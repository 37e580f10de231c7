/*
 * Runs the frying as chains of timed steps, where the end of one chain unlocks the next thing the
 * player may touch. Start brings in burner, pan and jug; the trigger handler sorts dropped objects
 * by tag into JugIn, DonutIn and SpoonIn, while switchOn lights the burner or puts it out.
 * Progress lives in three numbers: counter for the pan place, switchwork for the burner and
 * spoonCounter for the lift. Both drop counters move on before the next item is handed out, so a
 * drop finds its own step. Next swaps this panel for the flavour panel.
 */
namespace KitchenPlay.Game.Kitchens.WeddingcakeDonutPie;

/// <summary>
/// The donut's frying panel, on the pan's drop zone: oil from the jug, the burner lit by its switch, the three cut
/// donuts dropped into the oil, five seconds of frying, the burner put out, and three lifts with the slotted spoon
/// onto the plate. The donuts show the cutter shape of the run's record.
/// </summary>
public class cookingController : Script
{
    public const float FrySeconds = 5f;

    /// <summary>Where each donut dropped into the pan lies, by place (its first move is anchored or local as the flag says).</summary>
    public static readonly (Vector2 at, bool anchoredFirst)[] PanPlaces =
    {
        (new(-106f, -18f), true), (new(4f, -118f), true), (new(124f, -28f), false),
    };

    /// <summary>
    /// The spoon's lifts, in turn: where the spoon dips, which donut it takes (the second lift takes the first
    /// donut), where the donut goes on the plate (in the spoon's space) and where the spoon goes meanwhile.
    /// </summary>
    public static readonly (Vector3 dip, int donut, Vector3 onPlate, Vector3 spoonUp)[] Lifts =
    {
        (new(310f, -550f, 0f), 1, new(-180f, 100f, 0f), new(100f, -50f, 0f)),
        (new(207f, -450f, 0f), 0, new(-360f, 0f, 0f), new(50f, 50f, 0f)),
        (new(374f, -494f, 0f), 2, new(-640f, 150f, 0f), new(400f, -180f, 0f)),
    };

    /// <summary>
    /// Resting point of the spoon between lifts. The third row of Lifts uses the same point as its
    /// spoonUp, from where the spoon then leaves for good.
    /// </summary>
    public static readonly Vector3 SpoonWait = new(400f, -180f, 0f);

    public ParticleSystem itemAddedParti;
    public GameObject cooking, flavour;
    public GameObject jugIndi, spoonIndi, DonutIndi;
    public Sprite spoonInPan, normalSpoon;
    /// <summary>
    /// JugIn reads indices 0, 1, 3 and 4, so at least five sprites must be assigned.
    /// </summary>
    public Sprite[] jugSprites = Array.Empty<Sprite>();
    public ParticleSystem[] bubles = Array.Empty<ParticleSystem>();
    public ParticleSystem smoke, gasParti, oilParti;
    public GameObject NextBtn;
    public GameObject spoon, jug, SwitchIndi;
    public GameObject fryingPan, Oil;
    public GameObject burner, burnerSwitch;
    public GameObject plate, donut_In_Fripan;
    public GameObject[] donutsInPlate = Array.Empty<GameObject>();
    public Sprite[] alldonuts = Array.Empty<Sprite>(), cooked = Array.Empty<Sprite>();
    /// <summary>
    /// One-based pan place for the next donut: 1 to 3 while donuts are being dropped, 4 once all
    /// three lie in the oil, when DonutIn ignores further drops.
    /// </summary>
    public int counter;
    /// <summary>
    /// One-based row of Lifts for the next dip. It ends at 3, because the last lift neither
    /// advances it nor gives the spoon back.
    /// </summary>
    public int spoonCounter;
    public static int CookingDonutId;
    /// <summary>
    /// 0 until the lit burner is ready for donuts, 1 from then on, 2 as soon as it is being put
    /// out. Only 0 sends switchOn to Light.
    /// </summary>
    public int switchwork;

    static int Shape => GameManager_Quessel.Instance.DonutShapeID;

    protected override void Start()
    {
        spoonCounter = 1;
        SetSwitch(false);
        counter = 1;
        AssignItem();
        itemsComing();
    }

    /// <summary>
    /// The burner's button is the guard on the order of steps: it works only after the oil is in
    /// and again after frying. An object without a Button is left as it is.
    /// </summary>
    void SetSwitch(bool on)
    {
        var button = burnerSwitch.GetComponent<Button>();
        if (button != null) button.interactable = on;
    }

    /// <summary>
    /// The shape is clamped into the array, so with four sprites shape 6 gives index 3 and a
    /// negative shape gives index 0. The array needs at least one sprite, since Math.Clamp throws
    /// when its upper bound is -1.
    /// </summary>
    static Sprite Pick(Sprite[] sprites) => sprites[Math.Clamp(Shape, 0, sprites.Length - 1)];

    public void AssignItem()
    {
        foreach (var donut in donutsInPlate)
        {
            DropTarget.ShowSprite(donut, Pick(alldonuts));
            donut.SetActive(true);
        }
    }

    public void itemsComing()
    {
        var b = burner.transform;
        var pan = fryingPan.transform;
        // Moves given to Tween and Then hold up the chain until they finish, while those started
        // inside a Do run beside it. So the burner is down and rocked before the pan comes, but
        // plate and jug rock together.
        Steps.Wait(0.5f)
            .Tween(() => b.LocalMoveYTo(-545f, 0.5f))
            .Then(done => Collecting1_Donut.Rock(b, done))
            .Tween(() => pan.LocalMoveYTo(-470f, 0.5f))
            .Then(done => Collecting1_Donut.Rock(pan, done))
            .Do(() =>
            {
                Collecting1_Donut.Rock(plate.transform);
                Collecting1_Donut.Rock(jug.transform, angle: 10f);
            })
            .Tween(() => Rect(jug).AnchorMoveTo(new Vector2(-50f, 0f), 0.5f))
            .Do(() =>
            {
                jugIndi.SetActive(true);
                // The jug is handed to the player only here, after its slide, so that no drop can
                // start JugIn while this chain still moves it.
                DropTarget.GiveBack(jug);
            })
            .Run();
    }

    static RectTransform Rect(GameObject go) => (RectTransform)go.transform;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        var item = other.gameObject;
        if (item.CompareTag("jug")) JugIn(item);
        if (item.CompareTag("donuts")) DonutIn(item);
        if (item.CompareTag("spoon")) SpoonIn(item);
    }

    /// <summary>
    /// Run at the start of each drop: the item can no longer be dragged while its chain moves it,
    /// and its shape is off during the animation.
    /// </summary>
    static void Take(GameObject item)
    {
        DropTarget.TakeAndLock(item);
        DropTarget.SetShape(item, false);
    }

    /// <summary>
    /// Pours the oil: the jug moves over the pan and tilts, the oil grows to full scale in 2.5
    /// seconds after a delay of half a second, then the jug straightens and slides away. Only then
    /// does the burner switch start to work.
    /// </summary>
    void JugIn(GameObject item)
    {
        Take(item);
        jugIndi.SetActive(false);
        var t = item.transform;
        Steps.Tween(() => Rect(item).AnchorMoveTo(new Vector2(-260f, -220f), 0.5f))
            .Do(() => DropTarget.ShowSprite(item, jugSprites[3]))
            .Tween(() => t.RotateZTo(50f, 1f))
            .Do(() =>
            {
                DropTarget.ShowSprite(item, jugSprites[4]);
                MakingSounds.Play(16);
                if (oilParti != null) oilParti.Play();
            })
            .Tween(() => Oil.transform.ScaleTo(1f, 2.5f).SetDelay(0.5f))
            .Do(() =>
            {
                if (oilParti != null) oilParti.Stop();
                if (itemAddedParti != null) itemAddedParti.Play();
                MakingSounds.Play(15, 18);
                DropTarget.ShowSprite(item, jugSprites[1]);
            })
            .Tween(() => t.RotateZTo(0f, 1f))
            .Do(() => DropTarget.ShowSprite(item, jugSprites[0]))
            .Tween(() => t.LocalMoveXTo(2362f, 0.5f))
            .Do(() =>
            {
                SwitchIndi.SetActive(true);
                SetSwitch(true);
                // Started inside a Do, so the plate slides aside without holding anything up.
                Rect(plate).AnchorMoveTo(new Vector2(520f, 0f), 0.5f);
            })
            .Run();
    }

    public void switchOn()
    {
        if (switchwork == 0) Light();
        else PutOut();
    }

    /// <summary>
    /// Lights the burner, then waits two seconds before the first donut is armed. switchwork turns
    /// 1 only at that point, and the button stays off until Fry turns it on, so the burner cannot
    /// be put out before the donuts are done.
    /// </summary>
    void Light()
    {
        MakingSounds.Play(4);
        HoldHandle.EnableAnimator(burner);
        SwitchIndi.SetActive(false);
        SetSwitch(false);
        Steps.Tween(() => burnerSwitch.transform.RotateZTo(90f, 0.1f))
            .Do(() =>
            {
                MakingSounds.Play(2);
                if (gasParti != null) gasParti.Play();
            })
            .Wait(2f)
            .Do(() =>
            {
                if (smoke != null) smoke.Play();
                Arm(donutsInPlate[0]);
                DonutIndi.SetActive(true);
                switchwork = 1;
            })
            .Run();
    }

    /// <summary>
    /// Hands a donut to the player and starts its animator. One donut is armed at a time, which is
    /// why DonutIn can take the place from counter without asking which donut was dropped.
    /// </summary>
    static void Arm(GameObject item)
    {
        DropTarget.GiveBack(item);
        DropTarget.SetAnimator(item, true);
    }

    void PutOut()
    {
        MakingSounds.Play(4);
        HoldHandle.DisableAnimator(burner);
        SwitchIndi.SetActive(false);
        SetSwitch(false);
        // Set at once and not at the end of the chain; from here on switchOn can no longer reach
        // Light.
        switchwork = 2;
        Steps.Tween(() => burnerSwitch.transform.RotateZTo(0f, 0.1f))
            .Do(() =>
            {
                MakingSounds.Play(2);
                if (gasParti != null) gasParti.Stop();
                if (smoke != null) smoke.Stop();
            })
            .Wait(0.5f)
            .Do(() => spoon.SetActive(true))
            .Tween(() => spoon.transform.LocalMoveYTo(-138f, 0.5f).SetEase(Ease.OutBounce))
            .Do(() =>
            {
                MakingSounds.Play(15, 23);
                DropTarget.SetAnimator(spoon, true);
                spoonIndi.SetActive(true);
                DropTarget.GiveBack(spoon);
            })
            .Run();
    }

    /// <summary>
    /// Lays the dropped donut at the place counter names, then arms the next one or starts the
    /// frying. Since the donuts are armed in the order 0, 1, 2, place 2 belongs to donutsInPlate[1]
    /// and bubbles[1].
    /// </summary>
    void DonutIn(GameObject donut)
    {
        var place = counter;
        if (place < 1 || place > PanPlaces.Length) return;
        Take(donut);
        DropTarget.SetAnimator(donut, false);
        DonutIndi.SetActive(false);
        // Reparented with its world position kept, so the donut does not jump; the coordinates of
        // the moves below are relative to the pan's donut holder.
        donut.transform.SetParent(donut_In_Fripan.transform, true);
        DropTarget.SetSorting(donut, 10);
        var (at, anchoredFirst) = PanPlaces[place - 1];
        var rt = Rect(donut);
        var local = new Vector3(at.x, at.y, 0f);
        // Both moves use the same numbers, once as anchored and once as local position, and the
        // second decides where the donut rests: local for the first two places, anchored for the
        // third.
        Steps.Tween(() => anchoredFirst ? rt.AnchorMoveTo(at, 0.3f) : rt.LocalMoveTo(local, 0.3f))
            .Tween(() => anchoredFirst ? rt.LocalMoveTo(local, 0.3f) : rt.AnchorMoveTo(at, 0.3f))
            .Do(() =>
            {
                MakingSounds.Play(0);
                if (place - 1 < bubles.Length && bubles[place - 1] != null) bubles[place - 1].Play();
                if (place < PanPlaces.Length)
                {
                    // counter is one-based and the array zero-based, so after place 1 the counter
                    // becomes 2 and donutsInPlate[1] is armed. Advance it before arming, or the
                    // next donut would land on the same place.
                    counter = place + 1;
                    Arm(donutsInPlate[place]);
                }
                else Fry();
            })
            .Run();
    }

    // Five seconds of real time, whatever the game's time scale; then the donuts turn golden and the burner may go off.
    void Fry()
    {
        // Gives 4, which is past the last place, so DonutIn returns early on any later drop.
        counter = PanPlaces.Length + 1;
        Steps.Wait(FrySeconds)
            .Do(() =>
            {
                foreach (var donut in donutsInPlate)
                {
                    var image = donut.GetComponent<Image>()!;
                    image.FadeTo(0f, 0.5f).SetDelay(2f);
                    DropTarget.ShowSprite(donut, Pick(cooked));
                    image.FadeTo(1f, 5f);
                }
                if (itemAddedParti != null) itemAddedParti.Play();
                SwitchIndi.SetActive(true);
                spoon.SetActive(true);
                SetSwitch(true);
            })
            .Run();
    }

    /// <summary>
    /// Carries one donut from the pan to the plate, following the row of Lifts that spoonCounter
    /// names. The donut is a child of the spoon on the way and a child of the plate at the end.
    /// </summary>
    void SpoonIn(GameObject item)
    {
        var lift = spoonCounter;
        if (lift < 1 || lift > Lifts.Length) return;
        Take(item);
        DropTarget.SetAnimator(item, false);
        spoonIndi.SetActive(false);
        var (dip, which, onPlate, up) = Lifts[lift - 1];
        // The row's donut index also picks the bubbles, which works because donut and pan place
        // share their index. Lift 1, for example, takes donutsInPlate[1] and stops bubbles[1].
        var donut = donutsInPlate[which];
        var t = item.transform;
        var last = lift == Lifts.Length;
        // The spoon goes to the same dip point three times; the second and third moves cover no
        // distance and serve as half-second holds between the changes of sprite, parent and
        // sorting.
        Steps.Tween(() => t.LocalMoveTo(dip, 0.5f))
            .Do(() =>
            {
                if (last) DropTarget.ShowSprite(item, spoonInPan);
                else DropTarget.SetSorting(item, 5);
            })
            .Tween(() => t.LocalMoveTo(dip, 0.5f))
            .Do(() =>
            {
                if (which < bubles.Length && bubles[which] != null) bubles[which].Stop();
                donut.transform.SetParent(t, true);
                if (last)
                {
                    DropTarget.ShowSprite(item, normalSpoon);
                    DropTarget.SetSorting(item, 5);
                }
            })
            .Tween(() => t.LocalMoveTo(dip, 0.5f))
            .Do(() =>
            {
                DropTarget.SetSorting(item, last ? 22 : 21);
                DropTarget.SetSorting(donut, 22);
                donut.transform.ScaleTo(1f, 0.1f);
                // This runs beside the spoon's next move, also of half a second, so the donut has
                // reached its spot relative to the spoon when it is passed to the plate.
                donut.transform.LocalMoveTo(onPlate, 0.5f);
            })
            .Tween(() => t.LocalMoveTo(up, 0.5f))
            .Do(() =>
            {
                // The first donut lifted drops back to order 10, while the later two keep 22 and
                // so are drawn over it.
                if (lift == 1) DropTarget.SetSorting(donut, 10);
                // The world position is kept, so the donut stays where the spoon left it. Without
                // this step it would travel away with the spoon.
                donut.transform.SetParent(plate.transform, true);
            })
            .Tween(() => t.LocalMoveTo(last ? new Vector3(1985f, 114f, 0f) : SpoonWait, 0.5f))
            .Do(() =>
            {
                // The last lift ends here: the spoon stays locked and the Next button grows in.
                if (last)
                {
                    NextBtn.transform.ScaleTo(1f, 1f).SetEase(Ease.OutBounce);
                    return;
                }
                DropTarget.SetSorting(item, 21);
                DropTarget.SetAnimator(item, true);
                // Must come before the spoon is given back, so that the next drop reads the next
                // row.
                spoonCounter = lift + 1;
                DropTarget.GiveBack(item);
                spoonIndi.SetActive(true);
            })
            .Run();
    }

    public void Next()
    {
        MakingSounds.Play(4);
        cooking.SetActive(false);
        flavour.SetActive(true);
        KitchenAds.ShowInterstitial();
    }
}
