namespace KitchenPlay.Game.Kitchens.Sushi;

/// <summary>
/// The roll panel's plate: each piece dropped on it takes the next place of a two-by-two grid, in drop order;
/// when the fourth has arrived the pieces join the plate, the board leaves, the plate comes to the middle and Next grows in.
/// </summary>
public class plateManagerSushi : Script
{
    public const string PieceTag = "shapes";

    public static readonly PlatePlace[] Places =
    {
        new(1000f, new(-113f, 1000f, 0f), 0.5f, null, Vector3.one),
        new(1000f, new(-355f, 1000f, 0f), 0.2f, null, Vector3.one),
        new(834f, new(-102f, 834f, 0f), 0.2f, 11, Vector3.one),
        new(834f, new(-355f, 834f, 0f), 0.2f, 11, new(0.8f, 0.8f, 1f)),
    };

    public int counter;
    public Sprite sushiStraight;
    public List<GameObject> slices = new();
    public GameObject ChopingBoard;
    public GameObject NextBtn;
    public GameObject cuttingScene;
    public GameObject NextScene;

    // Places handed out at the pieces' contacts, so two pieces dropped close together never share one.
    int reserved;
    bool lastArrived;
    bool ended;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag(PieceTag)) return;
        var piece = other.gameObject;
        DropTarget.TakeAndLock(piece);
        DropTarget.SetShape(piece, false);
        if (reserved >= Places.Length) return;
        var s = reserved++;
        var place = Places[s];
        var t = piece.transform;
        DropTarget.ShowSprite(piece, sushiStraight);
        Steps.Tween(() =>
            {
                KnifeCutter.Free(piece);
                return t.LocalMoveYTo(place.RowY, 0.2f);
            })
            .Do(() =>
            {
                if (place.SortingOrder is { } order) DropTarget.SetSorting(piece, order);
                Steps.Tween(() => t.ScaleTo(1.1f, 0.2f)).Tween(() => t.ScaleTo(place.RestScale, 0.2f)).Run();
            })
            .Tween(() => t.LocalMoveTo(place.At, place.MoveSeconds))
            .Do(() => Arrived(piece, s))
            .Run();
    }

    void Arrived(GameObject piece, int s)
    {
        if (s == Places.Length - 1) lastArrived = true;
        else
        {
            counter++;
            var t = piece.transform;
            Steps.Tween(() => t.ScaleTo(1.1f, 0.2f))
                .Do(() =>
                {
                    t.ScaleTo(1f, 0.2f);
                    if (t.childCount > 0) DropTarget.PlayAll(t.GetChild(0).GetComponent<ParticleSystem>()!);
                    SushiSounds.Play(15);
                })
                .Run();
        }
        // The end comes when all four have arrived, whichever arrives last.
        if (lastArrived && counter >= Places.Length - 1 && !ended) End();
    }

    void End()
    {
        ended = true;
        foreach (var piece in slices) KeepOnScreen(piece.transform, transform);
        Steps.Tween(() => ChopingBoard.transform.LocalMoveXTo(2190f, 0.5f).SetDelay(0.3f))
            .Tween(() => transform.LocalMoveXTo(0f, 1f).SetDelay(0.5f))
            .Do(() =>
            {
                DropTarget.PlayAll(transform.GetChild(0).GetComponent<ParticleSystem>()!);
                SushiSounds.Play(15, 18);
                NextBtn.transform.ScaleTo(Vector3.one, 1f).SetEase(Ease.OutBounce);
            })
            .Run();
    }

    /// <summary>Makes the item a child of <paramref name="parent"/> where and as large as it shows now.</summary>
    static void KeepOnScreen(Transform item, Transform parent)
    {
        // A pulse still under way ends first, so that it does not go on in the new parent's units.
        Tweens.Complete(item);
        var size = item.lossyScale;
        item.SetParent(parent, true);
        var p = parent.lossyScale;
        item.localScale = new Vector3(size.x / p.x, size.y / p.y, item.localScale.z);
    }

    public void Next()
    {
        cuttingScene.SetActive(false);
        NextScene.SetActive(true);
    }
}
