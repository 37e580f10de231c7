/*
 * Plays one table-driven cut for each time the knife is dropped on its target. OnTriggerEnter2D
 * picks the row, by counter for vegetables and by sushiCounter for the roll, and locks the knife;
 * VegetableCut or RollCut then runs the motion and arms the knife again if cuts remain. After a
 * vegetable's last cut, Ending hands the pile to the child and resets the counter; after the
 * roll's last, PiecesToPlate frees the pieces. The lists are indexed by
 * CuttingManagerSushi.FruitID and then by cut, so their order must match the table.
 */
namespace KitchenPlay.Game.Kitchens.Sushi;

/// <summary>
/// The sushi knife, on the vegetable panel and on the roll panel (each has its own): dropped on the vegetable being
/// cut (or on the roll), it takes over, jumps to the cut's start, draws the solid line, goes down, lets a slice or
/// a piece come off and goes back to rest. One table holds every cut of each vegetable and of the roll.
/// </summary>
public class KnifeManagerSushi : Script
{
    public const string RollName = "Sushi";
    public static readonly Vector3 Rest = new(480f, 0f, 0f);
    static readonly Vector3 RollRest = new(450f, 0f, 0f);

    /// <summary>The cuts by the name of what is cut, in cut order.</summary>
    public static readonly IReadOnlyDictionary<string, SushiCutRow[]> Cuts = new Dictionary<string, SushiCutRow[]>
    {
        ["Onion"] = new SushiCutRow[]
        {
            new(new(125f, -11f, 0f), -409f, 2121f, 0.3f, -1, SushiCutEnd.SliceStays),
            new(new(81f, -18f, 0f), -418f, 123f, 0.3f, 0),
            new(new(-13f, -24f, 0f), -405f, 123f, 0.3f, 1, SushiCutEnd.OnionLast),
        },
        ["Chili"] = new SushiCutRow[]
        {
            new(new(229f, -96f, 0f), -356f, 74f, 0.3f, 0),
            new(new(113f, -133f, 0f), -383f, 66f, 0.3f, 1),
            new(new(-30f, -94f, 0f), -403f, 160f, 0.3f, 2),
            new(new(-123f, -46f, 0f), -346f, 116f, 0.3f, 3, SushiCutEnd.FadeOut),
        },
        ["Carrot"] = new SushiCutRow[]
        {
            new(new(236f, -53f, 0f), -331f, 74f, 0.3f, 0),
            new(new(153f, -69f, 0f), -355f, 66f, 0.3f, 1),
            new(new(46f, -50f, 0f), -395f, 120f, 0.5f, 2),
            new(new(-29f, -25f, 0f), -373f, 115f, 0.5f, 3, SushiCutEnd.FadeOut),
        },
        ["Cucumber"] = new SushiCutRow[]
        {
            new(new(150f, 64f, 0f), -369f, 74f, 0.3f, 0),
            new(new(9f, 8f, 0f), -399f, 66f, 0.3f, 1),
            new(new(-112f, -75f, 0f), -395f, 83f, 0.3f, 2, SushiCutEnd.LateSize),
            new(new(-175f, -24f, 0f), -395f, 0f, 0f, 3, SushiCutEnd.CucumberLast),
        },
        [RollName] = new SushiCutRow[]
        {
            new(new(115f, -88f, 0f), -387f, 340f, 0.5f, 3, DownSeconds: 1f, Back: RollRest),
            new(new(-40f, -93f, 0f), -387f, 130f, 0.5f, 2, Back: RollRest),
            new(new(-196f, -109f, 0f), -387f, -80f, 0.5f, 1, SushiCutEnd.RollLast, Back: new(2719f, 0f, 0f)),
        },
    };

    public static KnifeManagerSushi instance;

    public int fruitID;
    /// <summary>
    /// Counts vegetable cuts from 1, while sushiCounter counts roll cuts from 0; lists are
    /// therefore read at counter - 1 but at sushiCounter directly.
    /// </summary>
    public int counter = 1;
    public Sprite straightKnife;
    public Sprite NormalKnife;
    public List<Dotes> DotesParents = new();
    public List<Straights1> straightParents = new();
    public List<Slices> slicesParents = new();
    public List<Sprites> spriteParents = new();
    public List<CuttedSlices> cuttedSlicesParents = new();
    public List<GameObject> slicesMain = new();
    // Each knife uses only its own panel's fields.
    [Optional] public GameObject CucumberSlices;
    [Optional] public GameObject bowl;
    [Optional] public ParticleSystem cuttedParti;
    /// <summary>
    /// Used differently on each panel: in Ending it grows in as the Next button, in PiecesToPlate
    /// it slides in to receive the sushi.
    /// </summary>
    public GameObject plate;

    public int sushiCounter;
    public List<GameObject> straights = new();
    public List<GameObject> doteds = new();
    public List<Sprite> sushiSprite = new();
    [Optional] public GameObject slices;
    [Optional] public GameObject ChopingBoard;

    protected override void Awake() => instance = this;

    /// <summary>
    /// Two knives share the static, so the one enabled last takes it. CuttingManagerSushi reads the
    /// dotted lines through it and needs the vegetable panel's knife there.
    /// </summary>
    protected override void OnEnable() => instance = this;

    /// <summary>
    /// Only a mirror of the static value; the cuts below read FruitID itself.
    /// </summary>
    protected override void Update() => fruitID = CuttingManagerSushi.FruitID;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        var item = other.gameObject;
        if (item.name == RollName)
        {
            Take();
            if (sushiCounter < Cuts[RollName].Length) RollCut(item, sushiCounter);
            return;
        }
        // Only the vegetable being cut: another one would mix its branch with this one's lists.
        var manager = CuttingManagerSushi.instance;
        var f = CuttingManagerSushi.FruitID;
        if (manager == null || f < 0 || f >= manager.Vegitables.Count || manager.Vegitables[f] != item) return;
        if (!Cuts.TryGetValue(item.name, out var rows)) return;
        Take();
        // The range check keeps rows[k - 1] inside the table for this vegetable.
        if (counter >= 1 && counter <= rows.Length) VegetableCut(item, rows, counter);
    }

    /// <summary>
    /// Ends the child's drag and closes the shape, so the moving knife can't trigger another cut
    /// midway. Arm undoes it once the knife is back at rest.
    /// </summary>
    void Take()
    {
        DropTarget.TakeAndLock(gameObject);
        DropTarget.SetShape(gameObject, false);
    }

    void Arm()
    {
        KnifeCutter.Arm(gameObject);
        KnifeCutter.Free(gameObject);
    }

    void KnifeSprite(Sprite sprite, bool native)
    {
        if (native) DropTarget.ShowSprite(gameObject, sprite);
        else DropTarget.SetSprite(gameObject, sprite);
    }

    void VegetableCut(GameObject vegetable, SushiCutRow[] rows, int k)
    {
        var f = CuttingManagerSushi.FruitID;
        var row = rows[k - 1];
        var last = k == rows.Length;
        var t = transform;
        var dotted = DotesParents[f].allDotes[k - 1];
        var solid = straightParents[f].allStraights[k - 1];
        var slice = slicesParents[f].allSlices[k - 1];
        var picture = vegetable.GetComponent<Image>()!;
        var cutPicture = spriteParents[f].allSprites[k - 1];
        var chain = Steps.Tween(() => t.LocalMoveTo(row.Start, 0.2f))
            .Do(() =>
            {
                KnifeSprite(straightKnife, true);
                dotted.SetActive(false);
                solid.GetComponent<Image>()!.FillTo(1f, 0.5f);
                SushiSounds.Play(24);
            })
            .Tween(() => t.LocalMoveYTo(row.Depth, 0.5f))
            .Do(() => solid.SetActive(false));
        // This cut has no slide, so it gets its own shorter branch: the piece appears at once, and
        // the remaining picture fades after half a second.
        if (row.End == SushiCutEnd.CucumberLast)
        {
            chain.Do(() =>
                {
                    picture.sprite = cutPicture;
                    picture.SetNativeSize();
                    slice.SetActive(true);
                    slice.SetActive(false);
                    ShowPiece(f, row.Piece);
                    picture.FadeTo(0f, 0.5f).SetDelay(0.5f);
                    KnifeSprite(NormalKnife, true);
                })
                .Tween(() => t.LocalMoveTo(Rest, 0.5f));
        }
        else
        {
            chain.Do(() =>
                {
                    // With LateSize the new sprite keeps the old picture's size until the slice
                    // has slid away; the other cuts resize at once.
                    if (row.End != SushiCutEnd.LateSize)
                    {
                        picture.sprite = cutPicture;
                        picture.SetNativeSize();
                    }
                    else picture.sprite = cutPicture;
                    slice.SetActive(true);
                    if (row.End == SushiCutEnd.OnionLast)
                    {
                        // Onion has three cuts but needs a fourth slice: the last cut leaves two
                        // parts, so the whole picture vanishes and slice 3 stands in for the rest
                        // until it slides off to the left.
                        slicesParents[f].allSlices[3].SetActive(true);
                        picture.FadeTo(0f, 0f);
                    }
                })
                .Tween(() => slice.transform.LocalMoveXTo(row.SlideX, row.SlideSeconds))
                .Do(() =>
                {
                    // The first onion slice is not hidden because it slides far off to 2121, and
                    // its row has no piece for the board.
                    if (row.End != SushiCutEnd.SliceStays) slice.SetActive(false);
                    if (row.End == SushiCutEnd.OnionLast) slicesParents[f].allSlices[3].transform.LocalMoveXTo(-2191f, 0.5f);
                    if (row.End == SushiCutEnd.LateSize) picture.SetNativeSize();
                    if (row.End == SushiCutEnd.FadeOut) picture.FadeTo(0f, 0.5f);
                    ShowPiece(f, row.Piece);
                    KnifeSprite(NormalKnife, true);
                })
                .Tween(() => t.LocalMoveTo(Rest, 0.5f));
        }
        if (!last)
        {
            chain.Do(() =>
                {
                    Arm();
                    counter++;
                    // Index k is the next line, since cut k itself used index k - 1.
                    DotesParents[f].allDotes[k].SetActive(true);
                })
                .Run();
            return;
        }
        chain.Do(() => Ending(vegetable, f)).Run();
    }

    void ShowPiece(int f, int piece)
    {
        // The index points into this vegetable's cut pieces and is separate from the cut number:
        // Onion's second cut shows piece 0.
        if (piece >= 0) cuttedSlicesParents[f].allCuttedSprites[piece].SetActive(true);
    }

    /// <summary>
    /// Needs an entry for every vegetable in Cuts, because Ending reads it by name and a missing
    /// key throws.
    /// </summary>
    static readonly Dictionary<string, int> OwnSound = new() { ["Onion"] = 18, ["Chili"] = 17, ["Carrot"] = 11, ["Cucumber"] = 8 };

    void Ending(GameObject vegetable, int f)
    {
        var sound = OwnSound[vegetable.name];
        var pile = slicesMain[f];
        DropTarget.SetShape(vegetable, false);
        // The counter is shared by all vegetables. Onion ends with it at 3, so without the reset
        // Chili would begin at its third cut.
        counter = 1;
        var b = bowl.transform;
        // Cucumber closes the panel: the knife leaves to the left and the Next plate grows in, and
        // the manager's id is not raised.
        if (vegetable.name == "Cucumber")
        {
            KnifeCutter.Arm(gameObject);
            KnifeCutter.Free(gameObject);
            Steps.Tween(() => CucumberSlices.transform.LocalMoveXTo(-242f, 0.5f))
                .Do(() =>
                {
                    DropTarget.PlayAll(cuttedParti);
                    SushiSounds.Play(15, sound);
                    DropTarget.SetDrag(gameObject, false);
                })
                .Tween(() => b.LocalMoveXTo(-190f, 0.5f))
                .Do(() =>
                {
                    b.RotateZTo(0f, 0.2f);
                    CuttingManagerSushi.Unlock(pile);
                    DropTarget.SetShape(gameObject, false);
                    transform.LocalMoveXTo(-2000f, 1f).SetEase(Ease.InOutBack);
                })
                .Tween(() => plate.transform.ScaleTo(1.15f, 1f).SetEase(Ease.OutBounce).SetDelay(1f))
                .Do(() =>
                {
                    var bar = CuttingManagerSushi.instance.barIndi;
                    bar.SetActive(false);
                    // BowlControllerSushi activates this bar again whenever a pile is dropped, so
                    // it is moved aside as well as hidden.
                    bar.transform.LocalMoveXTo(1990f, 0.1f);
                    DropTarget.SetAnimator(bar, false);
                })
                .Run();
            return;
        }
        DropTarget.SetShape(gameObject, true);
        KnifeCutter.Free(gameObject);
        var chili = vegetable.name == "Chili";
        // Chili's sound and particles wait until the bowl has arrived; the other vegetables get
        // theirs at once.
        if (!chili) Cheer(sound);
        Steps.Tween(() => b.LocalMoveXTo(-190f, 0.5f))
            .Do(() =>
            {
                DropTarget.SetShape(gameObject, false);
                b.RotateZTo(0f, 0.2f);
                CuttingManagerSushi.Unlock(pile);
                // Must happen by the time the pile can be dropped, because BowlControllerSushi
                // uses id to choose which button to enable.
                CuttingManagerSushi.instance.id++;
                if (chili) Cheer(sound);
            })
            .Run();
    }

    void Cheer(int sound)
    {
        DropTarget.PlayAll(cuttedParti);
        SushiSounds.Play(15, sound);
    }

    /// <summary>
    /// Unlike vegetable cuts, these take the time down and the resting place from the row. Index 0
    /// goes down in 1 second, slides piece 3 to 340 and returns the knife to RollRest.
    /// </summary>
    void RollCut(GameObject roll, int index)
    {
        var c = index + 1;
        var row = Cuts[RollName][index];
        var t = transform;
        var pieces = slices.transform;
        var piece = pieces.GetChild(row.Piece);
        Steps.Tween(() =>
            {
                KnifeCutter.Free(gameObject);
                return t.LocalMoveTo(row.Start, 0.2f);
            })
            .Do(() =>
            {
                KnifeSprite(straightKnife, false);
                doteds[c - 1].SetActive(false);
                straights[c - 1].GetComponent<Image>()!.FillTo(1f, 1f);
                SushiSounds.Play(24);
            })
            .Tween(() => t.LocalMoveYTo(row.Depth, row.DownSeconds))
            .Do(() =>
            {
                straights[c - 1].SetActive(false);
                var picture = roll.GetComponent<Image>()!;
                if (row.End == SushiCutEnd.RollLast)
                {
                    // Three cuts make four pieces. The last one hides the roll and shows child 0
                    // together with child 1, so sushiSprite is read only for the first two cuts.
                    picture.FadeTo(0f, 0f);
                    Pulse(pieces.GetChild(0));
                }
                else
                {
                    picture.sprite = sushiSprite[index];
                    picture.SetNativeSize();
                }
                Pulse(piece);
            })
            .Tween(() => piece.LocalMoveXTo(row.SlideX, row.SlideSeconds))
            .Do(() => KnifeSprite(NormalKnife, false))
            .Tween(() => t.LocalMoveTo(row.Back ?? Rest, 0.5f))
            .Do(() =>
            {
                // After the third cut the knife isn't armed again: its row has already sent it to
                // 2719, out of the way of the pieces.
                if (c < Cuts[RollName].Length)
                {
                    Arm();
                    doteds[c].SetActive(true);
                    sushiCounter++;
                }
                else PiecesToPlate();
            })
            .Run();
    }

    /// <summary>
    /// Runs as its own chain, so the swelling to 1.1 and back overlaps the piece's slide.
    /// </summary>
    static void Pulse(Transform piece)
    {
        piece.gameObject.SetActive(true);
        Steps.Tween(() => piece.ScaleTo(1.1f, 0.2f)).Tween(() => piece.ScaleTo(1f, 0.2f)).Run();
    }

    void PiecesToPlate()
    {
        Steps.Tween(() => ChopingBoard.transform.LocalMoveXTo(0f, 0.5f))
            .Tween(() => plate.transform.LocalMoveXTo(-180f, 0.5f))
            .Tween(() => plate.transform.RotateZTo(0f, 0.2f))
            .Do(() =>
            {
                // The pieces become draggable only now, when the plate is in place and upright to
                // receive them.
                for (var i = 0; i < slices.transform.childCount; i++)
                {
                    var piece = slices.transform.GetChild(i).gameObject;
                    DropTarget.SetShape(piece, true);
                    DropTarget.SetDrag(piece, true);
                }
            })
            .Run();
    }
}
