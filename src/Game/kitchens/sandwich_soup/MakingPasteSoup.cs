/*
 * Fills the blender jar through a relay of drops, each step enabling the next. OnTriggerEnter2D
 * picks a method by the dropped object's name: TipBowl ends, by way of BowlEmptied, in arming the
 * jug held by TomatoPaste, PourJug ends in switching on Cap, and CloseCap enables the button above
 * BtnIndi. No progress is stored here, so the order rests on which object can be dragged.
 * TomatoPaste.instance has to be set before the first bowl is emptied.
 */
namespace KitchenPlay.Game.Kitchens.SandwichSoup;

/// <summary>
/// The blender jar as a drop target: the bowl of tomato tips its pieces in (they shrink and fall), the jug pours
/// the water, and the cap closes the jar and arms the switch. It takes them by name, switching their drags off.
/// </summary>
public class MakingPasteSoup : Script
{
    public const string BowlName = "TomatoBowl", JugName = "Jug", CapName = "Cap1";

    public GameObject parent;
    [Optional] public GameObject Target;
    public GameObject WaterInJUg;
    public GameObject Cap;
    public GameObject BtnIndi;
    public Sprite jug;
    public ParticleSystem PS;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.name == BowlName) TipBowl(other.gameObject);
        if (other.name == JugName) PourJug(other.gameObject);
        if (other.name == CapName) CloseCap(other.gameObject);
    }

    void TipBowl(GameObject bowl)
    {
        SoupItems.Take(bowl);
        SandwichSetSounds.Effect(static s => s.plateDropping);
        var t = bowl.transform;
        Steps.Tween(() => t.LocalMoveTo(new Vector3(-155f, 300f, 0f), 0.5f))
            .Tween(() => t.RotateTo(new Vector3(0f, 0f, -50f), 0.5f))
            .Do(() =>
            {
                // The group is kept in a local because it stops being the bowl's child 0 once it
                // moves under the new parent; passing true keeps its place on screen.
                var group = t.GetChild(0);
                group.SetParent(parent.transform.GetChild(0), true);
                for (var i = 0; i < group.childCount; i++)
                {
                    var piece = group.GetChild(i);
                    // A piece falls only after its 0.5 s shrink, so of the 3 s wait below about
                    // 2.5 s are left for the drop before BowlEmptied runs. A piece without a
                    // Rigidbody2D only shrinks.
                    piece.ScaleTo(new Vector3(0.7f, 0.7f, 0.7f), 0.5f).OnComplete(() =>
                    {
                        var body = piece.GetComponent<Rigidbody2D>();
                        if (body != null) body.bodyType = RigidbodyType2D.Dynamic;
                    });
                }
                // Once, whether or not there were pieces.
                Steps.Wait(3f).Do(() => BowlEmptied(bowl, group.gameObject)).Run();
            })
            .Run();
    }

    void BowlEmptied(GameObject bowl, GameObject group)
    {
        DropTarget.PlayAll(PS);
        SandwichSetSounds.Win();
        DropTarget.SetSorting(group, 10);
        var t = bowl.transform;
        Steps.Tween(() => t.RotateTo(Vector3.zero, 0.3f))
            .Tween(() => t.LocalMoveTo(new Vector3(-2000f, 0f, 0f), 0.5f))
            .Do(() => SoupItems.Arm(TomatoPaste.instance.Jug.gameObject))
            .Run();
    }

    void PourJug(GameObject jugItem)
    {
        // The shape goes off first, so the jug can't start a second pour by touching the jar again
        // while it moves.
        DropTarget.SetShape(jugItem, false);
        DropTarget.SetDrag(jugItem, false);
        DropTarget.ShowSprite(jugItem, jug);
        SandwichSetSounds.Effect(static s => s.plateDropping);
        DropTarget.Remove<Animator>(jugItem);
        var t = jugItem.transform;
        var stream = t.GetChild(0).GetComponent<ParticleSystem>();
        Steps.Tween(() => t.LocalMoveTo(new Vector3(250f, 250f, 0f), 0.4f))
            .Do(() =>
            {
                // The stream runs for 3 s: 1 s of waiting, then the 2 s in which the water image
                // fills.
                DropTarget.PlayAll(stream!);
                SandwichSetSounds.Effect(static s => s.waterPouring);
            })
            .Wait(1f)
            .Tween(() => WaterInJUg.GetComponent<Image>()!.FillTo(1f, 2f))
            .Do(() =>
            {
                if (stream != null) stream.Stop();
                SandwichSetSounds.Effect(static s => s.victorySound);
                DropTarget.PlayAll(PS);
            })
            .Tween(() => t.LocalMoveTo(new Vector3(2000f, 160f, 0f), 0.3f))
            .Do(() =>
            {
                // Cap is switched on here only once the jug has slid away, so this chain never
                // offers it before the water is in.
                DropTarget.SetShape(Cap, true);
                DropTarget.SetDrag(Cap, true);
                TomatoPaste.instance.handanim.SetActive(true);
            })
            .Run();
    }

    void CloseCap(GameObject cap)
    {
        Log.Warning("Hit Cap");
        cap.SetActive(false);
        var paste = TomatoPaste.instance;
        paste.Cap2.gameObject.SetActive(true);
        SandwichSetSounds.Effect(static s => s.plateDropping);
        paste.handanim.SetActive(false);
        DropTarget.PlayAll(PS);
        SandwichSetSounds.Win();
        BtnIndi.SetActive(true);
        // BtnIndi must have a parent, since that parent is the object whose button is enabled.
        TomatoPaste.SetButton(BtnIndi.transform.parent!.gameObject, true);
    }
}
