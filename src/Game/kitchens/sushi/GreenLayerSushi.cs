/*
 * Builds the sushi filling in two phases that share this object's trigger. First the
 * AlternatingSpoon base calls Visit for each spoon contact, and counter picks the stroke row and
 * rice layer; the spoon is handed back after every turn but the last. Then the last Visit brings
 * the first vegetable bowl, and OnOtherContact empties each bowl and calls BringBowl for the next,
 * following the Vegetables table. The last bowl brings in the mat and makes it touchable.
 */
namespace KitchenPlay.Game.Kitchens.Sushi;

/// <summary>
/// The rolling panel's driver, on the green layer: the spoon spreads its rice here in three strokes each turn;
/// after the third the four vegetable bowls come one by one and each tips its pieces onto the rice; then the
/// mat comes over the sheet for rolling.
/// </summary>
public class GreenLayerSushi : AlternatingSpoon
{
    /// <summary>
    /// One row for each turn: the spoon goes to the first point, then sweeps to the second and
    /// third while the rice layer widens.
    /// </summary>
    public static readonly SpreadRow[] Spreads =
    {
        new(new(-130f, 266f, 0f), new(32f, 266f, 0f), new(206f, 242f, 0f)),
        new(new(-183f, 145f, 0f), new(10f, 108f, 0f), new(174f, 97f, 0f)),
        new(new(-192f, -11f, 0f), new(0f, -31f, 0f), new(156f, -44f, 0f)),
    };

    /// <summary>
    /// Keys must match the bowls' object names exactly, including case: "carrot" is lower case
    /// here, unlike the vegetable in KnifeManagerSushi. The last number is the child index of the
    /// next bowl, so vegBowls must hold Onion, Chili, carrot, cucumber in that order; -1 ends the
    /// chain.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, VegetableLayRow> Vegetables = new Dictionary<string, VegetableLayRow>
    {
        ["Chili"] = new(1, 0.3f, 18, 2),
        ["carrot"] = new(2, 0.3f, 17, 3),
        ["Onion"] = new(0, 0.3f, 11, 1),
        ["cucumber"] = new(3, 0.2f, 23, -1),
    };

    public static readonly Vector3 BowlIn = new(-240f, 650f, 0f);
    public static readonly Vector3 SpoonfulRest = new(-154f, -87f, 0f);

    public bool itemsAdded;
    public GameObject indication;
    public GameObject DownIndi;
    public ParticleSystem matParti;
    public ParticleSystem riceParti;
    public Image Mat;
    public GameObject[] layersOnriceParents = Array.Empty<GameObject>();
    public GameObject riceLayerFull;
    public GameObject vegBowls;
    public int counter = 1;
    public GameObject shadow;
    public GameObject bowl;
    public static GreenLayerSushi instance;
    public GameObject MakingScene, CuttingScene;

    protected override string SpoonName => "Spoon";
    protected override GameObject? OtherTarget => bowl;
    /// <summary>
    /// The counter starts at 1 while turns start at 0, so counter 1 gives the first row of Spreads.
    /// </summary>
    protected override int Turn => counter - 1;

    Transform RiceLayers => transform.GetChild(1);

    protected override void Awake() => instance = this;

    /// <summary>
    /// The mat ignores touches until the last vegetable is on the rice; OnOtherContact turns this
    /// back on.
    /// </summary>
    protected override void Start() => Mat.raycastTarget = false;

    protected override void Visit(GameObject spoon, int turn)
    {
        SushiSounds.Play(35);
        var row = ByTurn(Spreads, turn);
        var last = turn >= Spreads.Length - 1;
        var t = spoon.transform;
        var spoonful = t.GetChild(0);
        // The index is clamped, so a turn beyond the number of layers reuses the last one.
        var layer = RiceLayers.GetChild(Math.Min(turn, RiceLayers.childCount - 1));
        var chain = Steps.Tween(() => t.LocalMoveTo(new Vector3(-32f, 256f, 0f), 0.2f))
            .Do(() => shadow.SetActive(false))
            .Tween(() => t.LocalMoveTo(row.First, 0.2f))
            .Tween(() => t.RotateZTo(10f, 0.2f))
            .Do(() => SushiSounds.Play(33))
            .Tween(() => spoonful.LocalMoveTo(new Vector3(-230f, -114f, 0f), 0.2f))
            .Do(() =>
            {
                SushiSounds.Stop();
                layer.gameObject.SetActive(true);
                // The heap on the spoon is put back in place at zero size, so the spoon looks
                // empty while its rice appears on the sheet.
                spoonful.localPosition = SpoonfulRest;
                spoonful.localScale = Vector3.zero;
                SushiSounds.Play(38);
                // Widens to 0.8 during the stroke to Second, then to full width during the stroke
                // to Third. Both run beside the spoon's half-second moves.
                layer.ScaleTo(new Vector3(0.8f, 1f, 1f), 0.5f);
            })
            .Tween(() => t.LocalMoveTo(row.Second, 0.5f))
            .Do(SushiSounds.Stop)
            .Tween(() => t.RotateZTo(0f, 0.2f))
            .Tween(() => t.RotateZTo(10f, 0.2f))
            .Do(() =>
            {
                SushiSounds.Play(38);
                layer.ScaleTo(Vector3.one, 0.5f);
            })
            .Tween(() => t.LocalMoveTo(row.Third, 0.5f))
            .Do(SushiSounds.Stop)
            .Tween(() => t.RotateZTo(0f, 0.2f));
        // Only turns before the last give the spoon back and raise the counter. On turn 2 the
        // spoon and its bowl leave to the right instead, and the vegetables begin.
        if (!last)
        {
            chain.Tween(() => t.LocalMoveTo(new Vector3(250f, 409f, 0f), 0.3f))
                .Do(() =>
                {
                    HandOver(spoon);
                    counter++;
                })
                .Run();
            return;
        }
        chain.Do(() =>
            {
                DropTarget.PlayAll(matParti);
                SushiSounds.Play(15, 8);
            })
            .Tween(() => t.LocalMoveTo(new Vector3(2428f, 409f, 0f), 0.3f))
            .Tween(() => bowl.transform.RotateZTo(10f, 0.2f))
            .Tween(() => bowl.transform.LocalMoveXTo(2456f, 0.5f))
            .Then(done => BringBowl(0, done))
            .Do(() =>
            {
                // The three separate layers give way to one full picture, only after the first
                // vegetable bowl has arrived.
                for (var i = 0; i < RiceLayers.childCount; i++) RiceLayers.GetChild(i).gameObject.SetActive(false);
                riceLayerFull.SetActive(true);
            })
            .Run();
    }

    /// <summary>The vegetable bowl comes in and straightens; then the green layer takes it.</summary>
    void BringBowl(int index, Action? after = null)
    {
        var b = vegBowls.transform.GetChild(index);
        // The trigger opens only when the bowl is in and upright. The optional callback then lets
        // the last Visit finish; later bowls pass none.
        Steps.Tween(() => b.LocalMoveTo(BowlIn, 0.5f))
            .Tween(() => b.RotateZTo(0f, 0.2f))
            .Do(() => DropTarget.SetShape(gameObject, true))
            .Do(after)
            .Run();
    }

    protected override void OnOtherContact(Collider2D other)
    {
        var item = other.gameObject;
        if (!Vegetables.TryGetValue(item.name, out var row)) return;
        // Closed until BringBowl opens it again, so one bowl is emptied at a time.
        DropTarget.SetShape(gameObject, false);
        DropTarget.TakeAndLock(item);
        SushiSounds.Play(35);
        var t = item.transform;
        Steps.Tween(() => t.LocalMoveTo(new Vector3(-611f, 231f, 0f), 0.5f))
            .Tween(() => t.RotateZTo(80f, 0.3f))
            .Do(() =>
            {
                // At most the first five children are dropped, and fewer if the bowl holds fewer.
                for (var i = 0; i < 5 && i < t.childCount; i++) Fall(t.GetChild(i).gameObject);
                SushiSounds.Play(20);
            })
            .Wait(0.5f)
            .Do(() =>
            {
                SushiSounds.Stop();
                // After half a second of falling, the loose pieces are replaced by the ready-laid
                // picture of this vegetable on the rice.
                layersOnriceParents[row.Layer].SetActive(true);
                for (var i = 0; i < 5 && i < t.childCount; i++) t.GetChild(i).gameObject.SetActive(false);
            })
            .Tween(() => t.RotateZTo(0f, row.ReturnSeconds))
            .Do(() =>
            {
                DropTarget.PlayAll(riceParti);
                SushiSounds.Play(15, row.Sound);
            })
            .Tween(() => t.LocalMoveXTo(1440f, 0.5f))
            .Do(() =>
            {
                // Onion leads to bowl 1, Chili to 2 and carrot to 3; cucumber has -1 and goes on
                // to the mat below.
                if (row.NextBowl >= 0)
                {
                    BringBowl(row.NextBowl);
                    return;
                }
                Mat.transform.LocalMoveTo(Vector3.zero, 1f);
                indication.SetActive(true);
                Mat.raycastTarget = true;
                itemsAdded = true;
            })
            .Run();
    }

    static void Fall(GameObject piece)
    {
        var body = piece.GetComponent<Rigidbody2D>();
        // A dynamic body is moved by gravity; a piece without a body is still raised in sorting
        // and given its shape.
        if (body != null) body.bodyType = RigidbodyType2D.Dynamic;
        DropTarget.SetOverrideSorting(piece, true);
        DropTarget.SetShape(piece, true);
    }

    public void Next()
    {
        KitchenAds.ShowInterstitial();
        MakingScene.SetActive(false);
        CuttingScene.SetActive(true);
    }
}
