/*
 * Takes the dough from rolling to cutting. Start brings in the sheet and the pin; the end of the
 * rolling clip calls RollingDone, which opens the popup; ShapeSelection lowers the chosen cutter;
 * and each touch of the cutter on the sheet runs one cut. The field counter holds the number of
 * the current cut, from 1, and NextCut or LastCut moves it on when a press is over. After the
 * third cut Next appears and leads to the cooking panel.
 */
namespace KitchenPlay.Game.Kitchens.WeddingcakeDonutPie;

/// <summary>
/// The donut's rolling panel, on the dough sheet's drop zone: the dough is rolled flat with the pin, a cutter
/// shape is chosen in a popup of two pages, and the cutter ("shapes") is pressed in three times. The shape goes to
/// the run's record, <see cref="GameManager_Quessel.DonutShapeID"/>.
/// </summary>
public class Round2ControllerDonut : Script
{
    public const float SecondPageX = -1035.939f;
    public const float FirstPageX = 0.0005352412f;

    /// <summary>Where each of the three cuts is pressed, and where the cutter waits between them.</summary>
    public static readonly Vector3[] CutPlaces = { new(-190f, -614f, 0f), new(102f, -614f, 0f), new(-30f, -465f, 0f) };
    /// <summary>
    /// Its height, 172, is also the one ShapeSelection lowers the cutter to, so change both
    /// together.
    /// </summary>
    public static readonly Vector3 CutterRest = new(0f, 172f, 0f);

    public ParticleSystem itemAddedParti;
    public GameObject NextBtn;
    public GameObject Round, cooking;
    /// <summary>
    /// The cut to be made next, 1 to 3; 4 means that all are done and further touches are ignored.
    /// </summary>
    public int counter;
    public Sprite[] doted1 = Array.Empty<Sprite>(), shadow1 = Array.Empty<Sprite>(), donuts1 = Array.Empty<Sprite>();
    public GameObject[] doted = Array.Empty<GameObject>(), shadow = Array.Empty<GameObject>(), Donut = Array.Empty<GameObject>();
    public GameObject[] shapes = Array.Empty<GameObject>();
    public GameObject popup, content;
    public GameObject sheet, round;
    public GameObject roller, rollerIndi;
    public static Round2ControllerDonut instance;
    /// <summary>
    /// True while the popup shows its second page; it lets each page button work only from the
    /// other page.
    /// </summary>
    public bool onetime;
    public static int ShapeID, DonutShapeID;

    protected override void Awake() => instance = this;

    protected override void Start()
    {
        ItemsComing();
        onetime = false;
        counter = 1;
    }

    public void ItemsComing()
    {
        var s = sheet.transform;
        // The pin's script is enabled only after the sheet has slid in and rocked and the pin has
        // dropped, so a drag cannot compete with the entrance.
        Steps.Tween(() => s.LocalMoveXTo(-47f, 0.5f))
            .Then(done => Collecting1_Donut.Rock(s, done, 10f, 0.2f))
            .Tween(() => roller.transform.LocalMoveYTo(25f, 0.5f).SetEase(Ease.OutBounce))
            .Do(() =>
            {
                var pin = roller.GetComponent<DragDropRollerDonut>();
                if (pin != null) pin.enabled = true;
                rollerIndi.SetActive(true);
            })
            .Run();
    }

    /// <summary>The end of the rolling clip: the pin leaves and the cutter popup shows.</summary>
    public void RollingDone()
    {
        // The animator and the script both go off: a further drag would switch the animator on
        // again.
        DropTarget.SetAnimator(roller, false);
        var pin = roller.GetComponent<DragDropRollerDonut>();
        if (pin != null) pin.enabled = false;
        MakingSounds.Play(15, 17);
        if (itemAddedParti != null) itemAddedParti.Play();
        Steps.Tween(() => roller.transform.LocalMoveXTo(3054f, 0.5f))
            .Do(() => popup.SetActive(true))
            .Run();
    }

    public void LeftBtn()
    {
        if (onetime) return;
        content.transform.LocalMoveXTo(SecondPageX, 0.3f);
        onetime = true;
    }

    public void rightBtn()
    {
        if (!onetime) return;
        content.transform.LocalMoveXTo(FirstPageX, 0.3f);
        onetime = false;
    }

    /// <summary>
    /// The id is used unclamped in shapes, doted1, shadow1 and donuts1, so it must be a valid index
    /// in all four.
    /// </summary>
    public void ShapeSelection(int id)
    {
        GameManager_Quessel.Instance.DonutShapeID = id;
        popup.SetActive(false);
        shapes[id].transform.LocalMoveYTo(172f, 0.5f).SetEase(Ease.OutBounce);
        foreach (var go in doted) DropTarget.ShowSprite(go, doted1[id]);
        foreach (var go in shadow) DropTarget.ShowSprite(go, shadow1[id]);
        foreach (var go in Donut) DropTarget.ShowSprite(go, donuts1[id]);
        // Only the first outline shows now; NextCut reveals the others one at a time.
        doted[0].SetActive(true);
        shadow[0].SetActive(true);
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag("shapes")) return;
        var cutter = other.gameObject;
        // Copied so that every step of this press works on the same cut, whatever happens to
        // counter later.
        var k = counter;
        if (k < 1 || k > CutPlaces.Length) return;
        // The cutter is taken from the finger for the whole press and comes back only in NextCut.
        DropTarget.TakeAndLock(cutter);
        DropTarget.SetShape(cutter, false);
        var t = cutter.transform;
        Steps.Tween(() => t.LocalMoveTo(CutPlaces[k - 1], 0.5f))
            .Tween(() => t.ScaleTo(1.1f, 0.2f))
            .Tween(() => t.ScaleTo(1f, 0.2f))
            .Do(() =>
            {
                // Cuts count from 1 and arrays from 0: the second cut goes to (102, -614), hides
                // doted[1] and shadow[1] and shows Donut[1].
                doted[k - 1].SetActive(false);
                shadow[k - 1].SetActive(false);
                Donut[k - 1].SetActive(true);
            })
            .Tween(() => t.LocalMoveTo(CutterRest, 0.5f))
            .Do(() =>
            {
                if (k < CutPlaces.Length) NextCut(cutter, k);
                else LastCut(cutter);
            })
            .Run();
    }

    void NextCut(GameObject cutter, int k)
    {
        DropTarget.GiveBack(cutter);
        // The number of the finished cut is also the array index of the next one: after cut 1,
        // counter becomes 2 and doted[1] lights up.
        counter = k + 1;
        doted[k].SetActive(true);
        shadow[k].SetActive(true);
    }

    void LastCut(GameObject cutter)
    {
        // Becomes 4, which the trigger's range check refuses. The cutter is not given back, as it
        // leaves the screen area it worked in.
        counter = CutPlaces.Length + 1;
        Steps.Tween(() => cutter.transform.LocalMoveXTo(2313f, 1f))
            .Do(() =>
            {
                Log.Info("showads");
                KitchenAds.ShowInterstitial();
                var image = round.GetComponent<Image>();
                // The rolled dough fades away over 1 s while Next bounces in, leaving the cut
                // donuts.
                if (image != null) image.FadeTo(0f, 1f);
                NextBtn.transform.ScaleTo(1f, 1f).SetEase(Ease.OutBounce);
                DropTarget.SetShape(gameObject, false);
                MakingSounds.Play(15, 18);
                if (itemAddedParti != null) itemAddedParti.Play();
            })
            .Run();
    }

    public void Next()
    {
        MakingSounds.Play(4);
        Round.SetActive(false);
        cooking.SetActive(true);
    }
}
