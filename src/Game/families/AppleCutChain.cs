namespace KitchenPlay.Game;

/// <summary>
/// The apple on the board cut by one knife in eight fixed paths, one at each touch of the knife: four peel the
/// apple (a layer drops and comes to rest), the fifth halves it (one half slides away), three slice the half left into
/// pieces; then the knife leaves and the bowl for the pieces comes in. The paths are the tables <see cref="PeelCuts"/>
/// and <see cref="SliceCuts"/>; members give the sounds and may give other tables.
/// </summary>
public abstract class AppleCutChain : Script
{
    /// <summary>A peel cut: the knife through A, B, C and D; the layer's rest point E.</summary>
    public readonly record struct PeelCut(Vector3 A, Vector3 B, Vector3 C, Vector3 D, Vector3 E);

    /// <summary>A slicing cut: the knife's start (reached in <see cref="StartSeconds"/>) and its end, and where its piece goes.</summary>
    public readonly record struct SliceCut(Vector3 Start, float StartSeconds, Vector3 End, Vector3 Piece);

    public static readonly PeelCut[] PeelTable =
    {
        new(new(140.2f, 76.7f, 0f), new(61.2f, 63.7f, 0f), new(-178.8f, 61.8f, 0f), new(-93.3f, 75.8f, 0f), new(-8f, 148f, 0f)),
        new(new(143f, 104f, 0f), new(23f, 47f, 0f), new(-43f, 44f, 0f), new(-169f, 33f, 0f), new(-10f, 76f, 0f)),
        new(new(175f, 41f, 0f), new(30f, -38f, 0f), new(-41f, -60f, 0f), new(-156f, -109f, 0f), new(0f, 17.8f, 0f)),
        new(new(184f, 0f, 0f), new(86f, -134f, 0f), new(-7f, -164f, 0f), new(-111f, -180f, 0f), new(17f, -38f, 0f)),
    };

    public static readonly SliceCut[] SliceTable =
    {
        new(new(81f, 8f, 0f), 0.2f, new(81f, -272f, 0f), new(198f, 57f, 0f)),
        new(new(0f, -2f, 0f), 0.2f, new(0f, -291f, 0f), new(130f, 49f, 0f)),
        new(new(-79f, 13f, 0f), 0.4f, new(-79f, -268f, 0f), new(46f, 50f, 0f)),
    };

    public static readonly Vector3 KnifeRest = new(268f, 19f, 0f);
    public static readonly Vector3 KnifeSliceRest = new(310f, 19f, 0f);
    public const string KnifeName = "knife";

    public ParticleSystem chopingParti;
    public ParticleSystem bowlParti;
    public GameObject AppleCutting;
    public GameObject Mixing;
    public GameObject knifeIndi;
    public GameObject chopingBoard;
    public GameObject AppleSlices1;
    public GameObject AppleWithLayers;
    [Optional] public GameObject FullApple;
    public GameObject knife;
    public GameObject BigBowl;
    public int counter;
    public GameObject halfDotedLine, halfStraightLine;
    public GameObject[] dotedLines = Array.Empty<GameObject>();
    public GameObject[] StraightLines = Array.Empty<GameObject>();
    public Sprite straitKnife, normalKnife;
    public Sprite[] AppleSprites = Array.Empty<Sprite>();
    public Sprite[] AppleSlices = Array.Empty<Sprite>();
    public Sprite[] AppleCuttingSprites = Array.Empty<Sprite>();
    public GameObject[] applePieces = Array.Empty<GameObject>();

    protected virtual PeelCut[] PeelCuts => PeelTable;
    protected virtual SliceCut[] SliceCuts => SliceTable;

    protected abstract void Sound(params int[] numbers);
    protected abstract void StopSounds();

    /// <summary>The sound of the knife on the apple, at each peel cut.</summary>
    protected virtual int PeelSound => 26;
    protected virtual int CutSound => 24;
    protected virtual int[] PeeledSounds => new[] { 15, 17 };
    protected virtual int[] SlicedSounds => new[] { 15, 8 };
    protected virtual int KnifeInSound => 30;

    /// <summary>Where the board comes to rest (local y) and where the bowl for the pieces stops (local x).</summary>
    protected virtual float BoardY => 450f;
    protected virtual float BowlX => 200f;

    /// <summary>The bowl for the pieces has arrived; it rocks next.</summary>
    protected virtual void BowlArrived() { }

    /// <summary>Whether the panel's Next asks for an interstitial.</summary>
    protected virtual bool InterstitialAtNext => true;

    // The peel layers, children 0 to 3 of the apple until each drops onto the board.
    GameObject[] peels = Array.Empty<GameObject>();

    protected override void Start()
    {
        counter = 1;
        var apple = AppleWithLayers.transform;
        peels = new GameObject[Math.Min(PeelCuts.Length, apple.childCount)];
        for (var i = 0; i < peels.Length; i++) peels[i] = apple.GetChild(i).gameObject;
        itemsComing();
    }

    public void itemsComing()
    {
        Steps.Wait(0.5f)
            .Tween(() => chopingBoard.transform.LocalMoveYTo(BoardY, 0.5f).SetEase(Ease.OutBounce))
            .Tween(() => AppleWithLayers.transform.LocalMoveYTo(88f, 0.5f).SetEase(Ease.OutBounce))
            .Do(() => Sound(KnifeInSound))
            .Tween(() => knife.transform.LocalMoveYTo(19.1f, 0.5f).SetEase(Ease.OutBounce))
            .Do(() =>
            {
                DropTarget.SetAnimator(knife, true);
                knifeIndi.SetActive(true);
            })
            .Run();
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.gameObject.name != KnifeName) return;
        knifeIndi.SetActive(false);
        DropTarget.SetShape(knife, false);
        DropTarget.TakeAndLock(knife);
        if (counter >= 5 && counter <= 8) DropTarget.ShowSprite(knife, straitKnife);
        if (counter >= 1 && counter <= PeelCuts.Length) Peel(counter - 1);
        else if (counter == 5) Halve();
        else if (counter >= 6 && counter <= 8) Slice(counter - 5);
    }

    /// <summary>The knife is the player's again for the next cut; its shape is on only while it is held.</summary>
    void FreeKnife()
    {
        DropTarget.GiveBack(knife);
        DropTarget.SetShape(knife, false);
        counter++;
    }

    void Peel(int i)
    {
        var cut = PeelCuts[i];
        var t = knife.transform;
        var layer = peels[i];
        Steps.Tween(() => t.LocalMoveTo(cut.A, 0.3f))
            .Do(() =>
            {
                Sound(PeelSound);
                layer.SetActive(true);
                DropTarget.SetOverrideSorting(layer, true);
            })
            .Tween(() => t.LocalMoveTo(cut.B, 0.2f))
            .Do(() => DropTarget.ShowSprite(AppleWithLayers, AppleSprites[i]))
            .Tween(() => t.LocalMoveTo(cut.C, 0.2f))
            .Tween(() => t.LocalMoveTo(cut.D, 0.2f))
            .Do(StopSounds)
            .Tween(() => layer.transform.LocalMoveTo(cut.E, 0.2f))
            .Do(() =>
            {
                // The board catches the peel: it stays there when the apple is cut in two.
                layer.transform.SetParent(chopingBoard.transform, true);
                Drop(layer);
                Tweens.DelayedCall(2f, () => Rest(layer));
            })
            .Tween(() => t.LocalMoveTo(KnifeRest, 0.2f))
            .Do(() =>
            {
                FreeKnife();
                DropTarget.SetAnimator(knife, true);
                knifeIndi.SetActive(true);
                if (i != PeelCuts.Length - 1) return;
                halfDotedLine.SetActive(true);
                chopingParti.Play();
                Sound(PeeledSounds);
            })
            .Run();
    }

    static void Drop(GameObject layer)
    {
        var body = layer.GetComponent<Rigidbody2D>();
        if (body != null) body.bodyType = RigidbodyType2D.Dynamic;
    }

    /// <summary>A dropped peel comes to rest: still, its height frozen.</summary>
    static void Rest(GameObject layer)
    {
        var body = layer.GetComponent<Rigidbody2D>();
        if (body == null) return;
        body.bodyType = RigidbodyType2D.Kinematic;
        body.velocity = Vector2.zero;
        body.angularVelocity = 0f;
        body.constraints = RigidbodyConstraints2D.FreezePositionY;
    }

    void Halve()
    {
        var t = knife.transform;
        var half0 = AppleSlices1.transform.GetChild(0);
        var half1 = AppleSlices1.transform.GetChild(1);
        var zone = GetComponent<Collider2D>();
        Steps.Tween(() => t.LocalMoveTo(new Vector3(3f, 33f, 0f), 0.3f))
            .Do(() =>
            {
                halfDotedLine.SetActive(false);
                halfStraightLine.GetComponent<Image>()!.FillTo(1f, 0.5f);
                Sound(CutSound);
            })
            .Tween(() => t.LocalMoveTo(new Vector3(3f, -278f, 0f), 0.5f))
            .Do(() =>
            {
                StopSounds();
                halfStraightLine.SetActive(false);
                half0.gameObject.SetActive(true);
                half1.gameObject.SetActive(true);
                AppleWithLayers.SetActive(false);
            })
            .Wait(0.5f)
            .Do(() =>
            {
                DropTarget.ShowSprite(half0.gameObject, AppleSlices[0]);
                DropTarget.ShowSprite(half1.gameObject, AppleSlices[1]);
            })
            .Wait(0.5f)
            .Do(() => half0.LocalMoveTo(new Vector3(-13f, -9f, 0f), 0.1f).SetDelay(0.2f))
            .Tween(() => half1.LocalMoveTo(new Vector3(279f, -9f, 0f), 0.1f).SetDelay(0.2f))
            .Do(() => half0.LocalMoveTo(new Vector3(-1327f, -9f, 0f), 0.5f))
            .Tween(() => half1.LocalMoveTo(new Vector3(101f, -9f, 0f), 0.3f))
            .Do(() =>
            {
                FreeKnife();
                DropTarget.ShowSprite(knife, normalKnife);
                if (zone != null) zone.enabled = false;
                dotedLines[1].SetActive(true);
                DropTarget.SetAnimator(knife, true);
                knifeIndi.SetActive(true);
            })
            .Tween(() => t.LocalMoveTo(KnifeRest, 0.3f))
            .Do(() =>
            {
                if (zone != null) zone.enabled = true;
            })
            .Run();
    }

    void Slice(int n)
    {
        var cut = SliceCuts[n - 1];
        var t = knife.transform;
        var half = AppleSlices1.transform.GetChild(1).gameObject;
        var chain = Steps.Tween(() => t.LocalMoveTo(cut.Start, cut.StartSeconds))
            .Do(() =>
            {
                dotedLines[n].SetActive(false);
                Sound(CutSound);
                StraightLines[n].GetComponent<Image>()!.FillTo(1f, 0.6f);
            })
            .Tween(() => t.LocalMoveTo(cut.End, 0.6f))
            .Do(() =>
            {
                StopSounds();
                StraightLines[n].SetActive(false);
            });
        if (n < SliceCuts.Length)
        {
            chain.Do(() =>
            {
                applePieces[n].SetActive(true);
                applePieces[n].transform.LocalMoveTo(cut.Piece, 0.3f);
                DropTarget.ShowSprite(half, AppleCuttingSprites[n - 1]);
                FreeKnife();
                DropTarget.ShowSprite(knife, normalKnife);
                t.LocalMoveTo(KnifeSliceRest, n == 1 ? 0.3f : 0.5f);
                dotedLines[n + 1].SetActive(true);
                knifeIndi.SetActive(true);
            }).Run();
            return;
        }
        chain.Do(() =>
            {
                applePieces[3].SetActive(true);
                applePieces[0].SetActive(true);
                half.SetActive(false);
            })
            .Tween(() => applePieces[3].transform.LocalMoveTo(cut.Piece, 0.3f))
            .Do(() =>
            {
                applePieces[0].transform.LocalMoveTo(new Vector3(-24f, 60f, 0f), 0.3f);
                DropTarget.ShowSprite(knife, normalKnife);
                counter++;
                chopingParti.Play();
                Sound(SlicedSounds);
                var drag = DropTarget.Drag(knife);
                if (drag != null) drag.hasCollided = false;
            })
            .Tween(() => t.LocalMoveTo(new Vector3(1430f, 19f, 0f), 0.3f))
            .Tween(() => BigBowl.transform.LocalMoveXTo(BowlX, 0.5f))
            .Do(BowlArrived)
            .Tween(() => BigBowl.transform.RotateZTo(-5f, 0.1f))
            .Tween(() => BigBowl.transform.RotateZTo(5f, 0.1f))
            .Tween(() => BigBowl.transform.RotateZTo(-5f, 0.1f))
            .Tween(() => BigBowl.transform.RotateZTo(5f, 0.1f))
            .Tween(() => BigBowl.transform.RotateZTo(0f, 0.1f))
            .Run();
    }

    /// <summary>Bound to the panel's Next: an interstitial (unless the member has none), then the next panel.</summary>
    public void Next()
    {
        if (InterstitialAtNext) KitchenAds.ShowInterstitial();
        AppleCutting.SetActive(false);
        Mixing.SetActive(true);
    }
}
