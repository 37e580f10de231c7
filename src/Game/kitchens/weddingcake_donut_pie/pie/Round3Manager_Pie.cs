/*
 * Drives the pie's table through rolling, cutting and laying the lattice. Start brings in the
 * plate and the pin; the dropped dough enables the pin's handle, and OnstopAnimTablePie ends the
 * rolling. Next hides the panel and sets oneTime, so the next OnEnable arms the knife. Each drop
 * of the knife runs KnifeCut, which uses counter to pick the cut and advances it at the end. After
 * the last cut ActivatingNextStrip shows the first lattice strip, and DragScriptFillAmount_Pie
 * calls it again, through the static instance, whenever a strip is filled.
 */
namespace KitchenPlay.Game.Kitchens.WeddingcakeDonutPie;

/// <summary>
/// The pie's table panel, on the table's drop zone, shown twice. First the dough is rolled and the knife comes in;
/// the second time the knife cuts the dough into four strips in three cuts, the chosen dish comes in and the lattice
/// strips are laid over it one at a time. The knife waits, locked, until the panel shows again.
/// </summary>
public class Round3Manager_Pie : Script
{
    /// <summary>One knife cut: where the knife cuts (x), the strips it makes and where each goes (local x).</summary>
    public readonly record struct Cut(float X, int[] Strips, float[] StripX);

    /// <summary>
    /// The row index also picks the dotted line, the solid line and the dough sprite of a cut, so
    /// those arrays must keep this order. The last cut makes two strips, 2 and 3, which go to x 173
    /// and 46.
    /// </summary>
    public static readonly Cut[] Cuts =
    {
        new(37f, new[] { 0 }, new[] { 377f }),
        new(-112f, new[] { 1 }, new[] { 281f }),
        new(-285f, new[] { 2, 3 }, new[] { 173f, 46f }),
    };

    public const float CutTopY = 200f;
    public const float CutBottomY = -100f;
    static readonly Vector3 KnifeAside = new(410f, 51f, 0f);
    static readonly Vector3 KnifeAway = new(1750f, 50f, 51f);

    public ParticleSystem finalParti;
    public GameObject cuttingScene;
    public GameObject bakingScene;
    /// <summary>
    /// StripCounter counts the diagonal strips shown and then steps one past their number to mark
    /// that they are finished; Straightcounter counts the straight ones.
    /// </summary>
    public int StripCounter, Straightcounter;
    public Straights[] allStraights = Array.Empty<Straights>();
    public StraightsDoted[] allStraightsDoted = Array.Empty<StraightsDoted>();
    public Angles[] allAngles = Array.Empty<Angles>();
    public AnglesDoted[] allAnglesDoted = Array.Empty<AnglesDoted>();
    public GameObject[] bowls = Array.Empty<GameObject>();
    /// <summary>
    /// The number of the next cut, from 1 to 3; it becomes 4 when the dough is fully cut.
    /// </summary>
    public int counter;
    public GameObject[] slices = Array.Empty<GameObject>();
    public GameObject[] dotedLines = Array.Empty<GameObject>();
    public GameObject[] straightLines = Array.Empty<GameObject>();
    public Sprite[] roundShapes = Array.Empty<Sprite>();
    public GameObject knife;
    public GameObject slicesParent;
    public Sprite straightKnife, NormalKnife;
    public GameObject round;
    public GameObject bowlSelection;
    public GameObject NextBtn;
    public GameObject NextBtn1;
    public GameObject table;
    public GameObject rollerIndi;
    public GameObject itemINPlate;
    public GameObject plate;
    public GameObject Roller;
    public GameObject Bar;
    [Optional] public GameObject BarInner;
    public GameObject Shadow;
    public static Round3Manager_Pie instance;
    /// <summary>
    /// Set when the first visit is left; it tells the second visit from the first, here and in
    /// OnstopAnimTablePie.
    /// </summary>
    public bool oneTime;

    protected override void Awake() => instance = this;

    protected override void Start()
    {
        counter = 1;
        // Only the knife's picture is hidden; OnstopAnimTablePie switches it on again after the
        // rolling.
        DropTarget.SetImage(knife, false);
        var p = plate.transform;
        Steps.Tween(() => p.LocalMoveXTo(-260f, 0.5f))
            .Tween(() => p.RotateZTo(5f, 0.1f))
            .Tween(() => p.RotateZTo(-5f, 0.1f))
            .Tween(() => p.RotateZTo(5f, 0.1f))
            .Tween(() => p.RotateZTo(-5f, 0.1f))
            .Tween(() => p.RotateZTo(0f, 0.1f))
            .Tween(() => Roller.transform.LocalMoveYTo(-95f, 0.5f).SetEase(Ease.OutBounce))
            .Do(() => Shadow.SetActive(true))
            .Run();
    }

    /// <summary>The table shown again after the filling: the knife, which waited since the rolling, may cut now.</summary>
    protected override void OnEnable()
    {
        // On the first showing oneTime is still false, so nothing is armed. Counter is 4 once the
        // third cut ends, so a later showing leaves the knife locked.
        if (oneTime && counter < 4) PieSounds.Arm(knife);
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        var item = other.gameObject;
        if (item.name == "itemInPlate") DoughOn(item);
        if (item.name == "knife") KnifeCut(item);
    }

    void DoughOn(GameObject dough)
    {
        DropTarget.TakeAndLock(dough);
        DropTarget.SetShape(dough, false);
        dough.transform.LocalMoveTo(new Vector3(-130f, 220f, 0f), 0.2f);
        rollerIndi.SetActive(true);
        Shadow.SetActive(false);
        // From here the dough belongs to the table and keeps its place on screen, so sending the
        // plate away does not take it along.
        dough.transform.SetParent(table.transform, true);
        plate.transform.LocalMoveXTo(-1979f, 0.5f).SetDelay(0.5f);
        var handle = Roller.GetComponent<RollerClapm_Pie>();
        if (handle != null) handle.enabled = true;
    }

    void KnifeCut(GameObject k)
    {
        DropTarget.TakeAndLock(k);
        DropTarget.SetShape(k, false);
        // Counter is 0 until Start has run and 4 after the last cut; in both cases the knife is
        // left locked and nothing is cut.
        if (counter < 1 || counter > Cuts.Length) return;
        // These values are fixed before the steps start, so all of them work on the same cut even
        // though counter changes near the end. With counter 2, n is 1: the knife cuts at x -112
        // and strip 1 goes to x 281.
        var n = counter - 1;
        var cut = Cuts[n];
        var last = n == Cuts.Length - 1;
        var t = k.transform;
        var dough = itemINPlate;
        Steps.Do(() => DropTarget.ShowSprite(k, straightKnife))
            .Tween(() => t.LocalMoveTo(new Vector3(cut.X, CutTopY, 0f), 0.5f))
            .Do(() =>
            {
                PieSounds.Play(24);
                dotedLines[n].SetActive(false);
                straightLines[n].SetActive(true);
                // The line fills in 0.5 s while the knife takes 0.7 s to come down from y 200 to
                // -100, so the line is complete just before the knife stops.
                straightLines[n].GetComponent<Image>()!.FillTo(1f, 0.5f);
            })
            .Tween(() => t.LocalMoveTo(new Vector3(cut.X, CutBottomY, 0f), 0.7f))
            .Do(() =>
            {
                DropTarget.ShowSprite(k, NormalKnife);
                straightLines[n].SetActive(false);
                if (last)
                {
                    var image = dough.GetComponent<Image>()!;
                    var c = image.color;
                    // After the last cut no dough is left over, so its picture turns transparent;
                    // the earlier cuts swap in a smaller shape from roundShapes instead.
                    image.color = new Color(c.r, c.g, c.b, 0f);
                }
                else DropTarget.ShowSprite(dough, roundShapes[n]);
                for (var i = 0; i < cut.Strips.Length; i++)
                {
                    var strip = slices[cut.Strips[i]];
                    strip.SetActive(true);
                    strip.transform.LocalMoveXTo(cut.StripX[i], 0.3f);
                }
            })
            .Tween(() => slices[cut.Strips[0]].transform.ScaleTo(new Vector3(0.5f, 1f, 1f), 0.3f))
            .Do(() =>
            {
                // Only the third cut has a second strip; it is narrowed here without waiting,
                // while the knife moves away.
                for (var i = 1; i < cut.Strips.Length; i++) slices[cut.Strips[i]].transform.ScaleTo(new Vector3(0.5f, 1f, 1f), 0.3f);
            })
            .Tween(() => t.LocalMoveTo(last ? KnifeAway : KnifeAside, 0.5f))
            .Do(() =>
            {
                // Counter advances before the knife is handed back, so the next drop finds the
                // next cut: after the first one n is 0 and counter becomes 2.
                counter = n + 2;
                if (last) return;
                dotedLines[n + 1].SetActive(true);
                PieSounds.GiveBack(k);
                DropTarget.SetAnimator(k, true);
            })
            .Then(done =>
            {
                // Only the last cut goes on: the cut strips leave upwards, the chosen dish comes
                // in and the first lattice strip shows. The other cuts end here without calling
                // done, so a step added after this one could not rely on running for them.
                if (!last) return;
                Steps.Tween(() => slicesParent.transform.LocalMoveYTo(3750f, 0.5f))
                    .Tween(() => bowls[BowlSelection4Pie.ChosenDish].transform.LocalMoveXTo(539f, 0.5f))
                    .Do(ActivatingNextStrip)
                    .Do(done)
                    .Run();
            })
            .Run();
    }

    /// <summary>Shows the chosen dish's next lattice strip, diagonal ones first; after the last one, the lattice is done.</summary>
    public void ActivatingNextStrip()
    {
        var dish = BowlSelection4Pie.ChosenDish;
        var angles = allAnglesDoted[dish].AnglesDotedParents;
        var straights = allStraightsDoted[dish].straightsDotedParents;
        var a = angles.Length;
        if (StripCounter < a)
        {
            angles[StripCounter].SetActive(true);
            StripCounter++;
        }
        // Showing the last diagonal strip moves the counter past a, so the next call goes to the
        // straight ones. With 2 diagonal and 3 straight strips, calls 1 and 2 show the diagonals,
        // calls 3 to 5 the straights, and call 6, made when the last strip is filled, ends the
        // lattice.
        if (StripCounter == a)
        {
            StripCounter = a + 1;
            return;
        }
        if (StripCounter > a && Straightcounter < straights.Length)
        {
            straights[Straightcounter].SetActive(true);
            Straightcounter++;
            return;
        }
        if (Straightcounter >= straights.Length)
        {
            finalParti.Play();
            PieSounds.Play(15, 8);
            PieSounds.Pop(NextBtn1);
        }
    }

    /// <summary>The first visit's Next: it shrinks away, so it cannot be pressed again on the second visit.</summary>
    public void Next()
    {
        NextBtn.transform.localScale = Vector3.zero;
        round.SetActive(false);
        bowlSelection.SetActive(true);
        // Lets the next OnEnable arm the knife.
        oneTime = true;
    }

    public void Next1()
    {
        bakingScene.SetActive(true);
        cuttingScene.SetActive(false);
    }
}
