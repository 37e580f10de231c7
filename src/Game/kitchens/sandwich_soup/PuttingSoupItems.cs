/*
 * Cooks the soup as a relay: OnTriggerEnter2D looks the dropped object up in the table built in
 * Awake and starts its chain, and the chain's last step offers the next item from SoupStove.
 * Plates and shakers share the methods Plate and Shaker, which get their follow-up as an argument;
 * the other items have a method each. The relay breaks this pattern at the mixer, where the pan's
 * own animation has to call MixerAnimEnd. A chain that doesn't reach its last step leaves the
 * player without a next item.
 */
namespace KitchenPlay.Game.Kitchens.SandwichSoup;

/// <summary>
/// The pan's receiver, a collector run by a table of names: each item dropped on the pan is taken, runs its own
/// chain into the pan and leaves, and the chain's end brings in and arms the next item (four plates of vegetables,
/// salt, pepper, the flour spoon, the paste, the water, the mixer, the milk and the soup spoon). It keeps no count;
/// which item may be dragged decides the order.
/// </summary>
public class PuttingSoupItems : Script
{
    public static PuttingSoupItems instance;

    /// <summary>A plate's chain: where it tips (place, angle), its sorting while tipping, whether it sparkles, how long its pieces fall, where it goes.</summary>
    public readonly record struct PlateRow(string Name, Vector3 P, float A, int S, bool Sparkles, float D, Vector3 E);

    /// <summary>
    /// Each plate leaves on the side where it tipped: Plate1 stops at x -150, turns to -50 and goes
    /// to -1900, while Plate2 uses 230, 50 and 1900. Awake pairs these rows with the first four
    /// Names by index, so both lists must keep the same order.
    /// </summary>
    public static readonly PlateRow[] Plates =
    {
        new("Plate1", new(-150f, 200f, 0f), -50f, 21, false, 2f, new(-1900f, 100f, 0f)),
        new("Plate2", new(230f, 250f, 0f), 50f, 18, true, 2.5f, new(1900f, 100f, 0f)),
        new("Plate3", new(250f, 250f, 0f), 50f, 17, true, 3f, new(1900f, 100f, 0f)),
        new("Plate4", new(-200f, 250f, 0f), -50f, 16, true, 3f, new(-1900f, 100f, 0f)),
    };

    /// <summary>The names the pan takes, in the order it tests them.</summary>
    public static readonly string[] Names =
    {
        "Plate1", "Plate2", "Plate3", "Plate4", "Salt", "Pepper", "FlourSpoon", "Bowl", "Jug", "Mixer", "MilkPack", "SpoonSoup",
    };

    public GameObject OilInpan;
    /// <summary>
    /// Receives each plate's group of pieces, so that they stay when the plate slides away.
    /// </summary>
    public GameObject Parent;
    public GameObject FlourinPan;
    public GameObject PasteinPan;
    [Optional] public GameObject Next;
    public GameObject MilkLayer;
    public ParticleSystem SmokePS;
    public ParticleSystem PS;
    public ParticleSystem PS2;
    public Sprite Jug;

    (string name, Action<GameObject> chain)[] table = Array.Empty<(string, Action<GameObject>)>();

    /// <summary>
    /// Read anew at each use, and the lambdas in Awake reach it only when a chain ends, so
    /// SoupStove.instance needn't be set yet when Awake runs.
    /// </summary>
    static SoupStove Stove => SoupStove.instance;

    protected override void Awake()
    {
        instance = this;
        // The entries take their names by index, so a name inserted in the middle of Names would
        // shift the later ones onto other chains.
        table = new (string, Action<GameObject>)[]
        {
            (Names[0], p => Plate(p, Plates[0], OilStep)),
            (Names[1], p => Plate(p, Plates[1], () => SoupItems.Offer(Stove.Plate3, new Vector2(-80f, 100f), 0.6f, armAfter: false))),
            (Names[2], p => Plate(p, Plates[2], () => SoupItems.Offer(Stove.Plate4, new Vector2(120f, 100f), 0.6f, armAfter: false))),
            (Names[3], p => Plate(p, Plates[3], () => SoupItems.Offer(Stove.Salt, new Vector2(-20f, 550f), 0.6f, armAfter: true))),
            (Names[4], s => Shaker(s, () => SoupItems.Offer(Stove.Pepper, new Vector2(-20f, 550f), 0.5f, armAfter: false))),
            (Names[5], s => Shaker(s, AfterPepper)),
            (Names[6], FlourSpoon),
            (Names[7], PasteBowl),
            (Names[8], WaterJug),
            (Names[9], Mixing),
            (Names[10], MilkPack),
            (Names[11], SoupSpoon),
        };
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        foreach (var (name, chain) in table)
            if (other.name == name) chain(other.gameObject);
    }

    /// <summary>
    /// Tips a plate, lets its pieces fall for row.D seconds, freezes them and sends the plate off
    /// before followUp runs. For Plate2 that is 0.5 + 0.5 s to move and tip, 2.5 s of falling and
    /// 0.5 + 1 s to turn back and leave, so Plate3 is offered 5 s after the drop.
    /// </summary>
    void Plate(GameObject plate, PlateRow row, Action followUp)
    {
        SoupItems.Take(plate);
        SandwichSetSounds.Effect(static s => s.plateDropping);
        var t = plate.transform;
        // Shared by two steps: found when the plate has tipped, frozen after the wait. It stays
        // null for a plate without a child, and the chain then still runs on to followUp.
        Transform? pieces = null;
        Steps.Tween(() => t.LocalMoveTo(row.P, 0.5f))
            .Tween(() => t.RotateZTo(row.A, 0.5f))
            .Do(() =>
            {
                DropTarget.SetSorting(plate, row.S);
                pieces = Pieces(plate);
                if (pieces != null) SetBodies(pieces, RigidbodyType2D.Dynamic);
                SandwichSetSounds.Effect(static s => s.garlicdropping);
                // A chain of its own, so it doesn't lengthen the main one. The shortest fall with
                // sparkles is 2.5 s, which puts the burst at least 1 s before the pieces are
                // frozen.
                if (row.Sparkles) Steps.Wait(1.5f).Do(() => DropTarget.PlayAll(PS2)).Run();
            })
            .Wait(row.D)
            .Do(() =>
            {
                DropTarget.PlayAll(PS);
                if (row.Name == "Plate3") KitchenAds.ShowInterstitial();
                SandwichSetSounds.Effect(static s => s.victorySound);
                if (pieces != null)
                {
                    for (var i = 0; i < pieces.childCount; i++)
                    {
                        var piece = pieces.GetChild(i).gameObject;
                        DropTarget.Remove<Rigidbody2D>(piece);
                        DropTarget.Remove<BoxCollider2D>(piece);
                    }
                    // Kinematic until the bodies are gone at the frame's end: nothing falls any more.
                    SetBodies(pieces, RigidbodyType2D.Kinematic);
                    // Moved out before the plate turns back and leaves, or the pieces would go
                    // with it; true keeps them where they fell.
                    pieces.SetParent(Parent.transform, true);
                }
            })
            .Tween(() => t.RotateZTo(0f, 0.5f))
            .Tween(() => t.LocalMoveTo(row.E, 1f))
            .Do(followUp)
            .Run();
    }

    static Transform? Pieces(GameObject plate)
    {
        if (plate.transform.childCount > 0) return plate.transform.GetChild(0);
        SoupItems.Missing(null, plate.name + "'s pieces");
        return null;
    }

    /// <summary>
    /// The velocity is cleared along with the change of type, because a kinematic body keeps
    /// gliding at the velocity it has. Pieces without a body are skipped.
    /// </summary>
    static void SetBodies(Transform pieces, RigidbodyType2D type)
    {
        for (var i = 0; i < pieces.childCount; i++)
        {
            var body = pieces.GetChild(i).GetComponent<Rigidbody2D>();
            if (body != null)
            {
                body.bodyType = type;
                body.velocity = Vector2.zero;
            }
        }
    }

    /// <summary>The first plate's pieces fade into the oil, which grows with smoke; then the second plate comes.</summary>
    void OilStep()
    {
        if (Parent.transform.childCount > 0)
        {
            // SetParent adds a child at the end, so child 0 is the first plate's group only while
            // Parent holds nothing ahead of it.
            var first = Parent.transform.GetChild(0);
            // At most three pieces fade: in a group of five, those at index 3 and 4 stay visible.
            // The fades aren't awaited, but they last the same 3 s as the oil's growth, which is.
            for (var i = 0; i < 3 && i < first.childCount; i++)
            {
                var image = first.GetChild(i).GetComponent<Image>();
                if (image != null) image.FadeTo(0f, 3f);
            }
        }
        DropTarget.PlayAll(SmokePS);
        Steps.Tween(() => OilInpan.transform.ScaleTo(Vector3.one, 3f))
            .Do(() =>
            {
                DropTarget.PlayAll(PS);
                SandwichSetSounds.Win();
                SoupItems.Offer(Stove.Plate2, new Vector2(-80f, 600f), 0.6f, armAfter: false);
            })
            .Run();
    }

    /// <summary>
    /// Serves salt and pepper alike, with the shake positions of SaltCollision. Shape and drag go
    /// off before the move, so the shaking can't trigger the pan again. Shake is handed the done
    /// callback, and the chain goes on only when that is called.
    /// </summary>
    void Shaker(GameObject shaker, Action followUp)
    {
        DropTarget.Remove<Animator>(shaker);
        DropTarget.SetShape(shaker, false);
        shaker.transform.ScaleTo(Vector3.one, 0.1f);
        DropTarget.SetDrag(shaker, false);
        DropTarget.SetSorting(shaker, 40);
        SandwichSetSounds.Effect(static s => s.plateDropping);
        var t = shaker.transform;
        Steps.Tween(() => t.LocalMoveTo(new Vector3(300f, 203f, 0f), 0.5f))
            .Then(done => IngredientCollector.Shake(shaker, null, SaltCollision.Spots, static () => SandwichSetSounds.Effect(static s => s.brushSound), done))
            .Do(() =>
            {
                SandwichSetSounds.Win();
                DropTarget.PlayAll(PS);
            })
            .Tween(() => t.LocalMoveTo(new Vector3(1800f, 0f, 0f), 1f))
            .Do(followUp)
            .Run();
    }

    /// <summary>The flour spoon and the sack come; the pan takes nothing until the spoon is filled.</summary>
    void AfterPepper()
    {
        SoupItems.Offer(Stove.Spoon, Vector2.zero, 0.5f, armAfter: true);
        ((RectTransform)Stove.Flour.transform).AnchorMoveTo(Vector2.zero, 0.4f);
        // Nothing in this class switches the shape back on, so the spoon can start FlourSpoon only
        // after the shape has been enabled from elsewhere.
        DropTarget.SetShape(gameObject, false);
    }

    void FlourSpoon(GameObject spoon)
    {
        SoupItems.Take(spoon);
        SandwichSetSounds.Effect(static s => s.plateDropping);
        var t = spoon.transform;
        Steps.Tween(() => t.LocalMoveTo(new Vector3(180f, 200f, 0f), 0.5f))
            .Tween(() => t.RotateZTo(40f, 0.5f))
            .Do(() =>
            {
                // Not awaited: the flour in the pan grows during the same 3 s in which the spoon's
                // child 0 shrinks to nothing, and that shrink is what holds the chain.
                FlourinPan.transform.ScaleTo(new Vector3(2.5f, 2f, 2f), 3f);
                DropTarget.PlayAll(t.GetChild(1).GetComponent<ParticleSystem>()!);
                SandwichSetSounds.Effect(static s => s.flourSound);
                DropTarget.PlayAll(PS2);
            })
            .Tween(() => t.GetChild(0).ScaleTo(Vector3.zero, 3f))
            .Do(() =>
            {
                SandwichSetSounds.StopEffect();
                DropTarget.PlayAll(PS);
                KitchenAds.ShowInterstitial();
                SandwichSetSounds.Effect(static s => s.victorySound);
            })
            .Tween(() => t.LocalMoveTo(new Vector3(2200f, 0f, 0f), 0.8f))
            .Do(() => SoupItems.Offer(Stove.Bowl, new Vector2(100f, 200f), 0.7f, armAfter: true))
            .Run();
    }

    void PasteBowl(GameObject bowl)
    {
        SoupItems.Take(bowl);
        var t = bowl.transform;
        Steps.Tween(() => t.LocalMoveTo(new Vector3(300f, 280f, 0f), 0.7f))
            .Tween(() => t.RotateZTo(50f, 0.5f))
            .Do(() =>
            {
                DropTarget.PlayAll(t.GetChild(1).GetComponent<ParticleSystem>()!);
                SandwichSetSounds.Effect(static s => s.saucePicking);
                // Started without waiting; it takes the same 2 s as the growth of the paste in the
                // pan, which the chain does wait for.
                t.GetChild(0).ScaleTo(Vector3.zero, 2f);
            })
            .Tween(() => PasteinPan.transform.ScaleTo(Vector3.one, 2f))
            .Do(() =>
            {
                SandwichSetSounds.StopEffect();
                t.GetChild(1).gameObject.SetActive(false);
                DropTarget.PlayAll(PS);
                SandwichSetSounds.Effect(static s => s.victorySound);
            })
            .Wait(1f)
            .Tween(() => t.RotateZTo(0f, 0.5f))
            .Tween(() => t.LocalMoveTo(new Vector3(2200f, 0f, 0f), 0.8f))
            .Do(() => SoupItems.Offer(Stove.Jug, new Vector2(58f, 292f), 0.6f, armAfter: false))
            .Run();
    }

    void WaterJug(GameObject jug)
    {
        SoupItems.Take(jug);
        DropTarget.ShowSprite(jug, Jug);
        SandwichSetSounds.Effect(static s => s.plateDropping);
        DropTarget.Remove<Animator>(jug);
        var t = jug.transform;
        var stream = t.GetChild(0).GetComponent<ParticleSystem>();
        Steps.Tween(() => t.LocalMoveTo(new Vector3(-300f, 250f, 0f), 0.4f))
            .Do(() =>
            {
                DropTarget.PlayAll(stream!);
                SandwichSetSounds.Effect(static s => s.waterPouring);
            })
            .Wait(2f)
            .Do(() =>
            {
                if (stream != null) stream.Stop();
                SandwichSetSounds.Effect(static s => s.victorySound);
                DropTarget.PlayAll(PS);
            })
            .Wait(1f)
            .Tween(() => t.LocalMoveTo(new Vector3(-2000f, 160f, 0f), 1f))
            .Do(() => SoupItems.Offer(Stove.Mixer, new Vector2(58f, 292f), 0.6f, armAfter: true))
            .Run();
    }

    /// <summary>
    /// Starts no chain: enabling the pan's Animator plays the mixing, and the relay goes on only
    /// when MixerAnimEnd is called.
    /// </summary>
    void Mixing(GameObject mixer)
    {
        mixer.SetActive(false);
        SandwichSetSounds.Effect(static s => s.plateDropping);
        DropTarget.SetAnimator(gameObject, true);
    }

    /// <summary>The end event of the pan's mixing: the milk comes.</summary>
    public void MixerAnimEnd()
    {
        // The Animator goes off before the milk is offered, so the mixing can't play on and raise
        // its end event again.
        DropTarget.SetAnimator(gameObject, false);
        SoupItems.Offer(Stove.Milk, new Vector2(58f, 292f), 0.7f, armAfter: true);
    }

    /// <summary>
    /// Pours for the 3 s in which MilkLayer grows to full size. Two things then arrive in order:
    /// the soup bowl slides in, and only when it is in place is the spoon offered.
    /// </summary>
    void MilkPack(GameObject milk)
    {
        SoupItems.Take(milk);
        SandwichSetSounds.Effect(static s => s.plateDropping);
        var t = milk.transform;
        var stream = t.GetChild(0).GetComponent<ParticleSystem>();
        Steps.Tween(() => t.LocalMoveTo(new Vector3(250f, 220f, 0f), 0.7f))
            .Tween(() => t.RotateZTo(70f, 0.5f))
            .Do(() =>
            {
                DropTarget.PlayAll(stream!);
                SandwichSetSounds.Effect(static s => s.waterPouring);
            })
            .Tween(() => MilkLayer.transform.ScaleTo(Vector3.one, 3f))
            .Do(() => { if (stream != null) stream.Stop(); })
            .Wait(0.8f)
            .Do(() =>
            {
                DropTarget.PlayAll(PS);
                SandwichSetSounds.Effect(static s => s.victorySound);
            })
            .Tween(() => t.RotateZTo(0f, 0.5f))
            .Tween(() => t.LocalMoveTo(new Vector3(2200f, 0f, 0f), 0.5f))
            .Tween(() => ((RectTransform)Stove.SoupBowl.transform).AnchorMoveTo(new Vector2(70f, 220f), 0.8f))
            .Do(() => SoupItems.Offer(Stove.SoupSpoon, new Vector2(52f, 292f), 0.8f, armAfter: true))
            .Run();
    }

    void SoupSpoon(GameObject spoon)
    {
        SoupItems.Take(spoon);
        // The same spoon becomes draggable again at the end of this chain, and with the shape off
        // the pan can't take it a second time.
        DropTarget.SetShape(gameObject, false);
        SandwichSetSounds.Effect(static s => s.plateDropping);
        var t = spoon.transform;
        Steps.Tween(() => t.LocalMoveTo(new Vector3(0f, -300f, 0f), 0.6f))
            .Do(() => DropTarget.SetSorting(spoon, 14))
            .Tween(() => t.RotateZTo(30f, 0.5f))
            .Do(() =>
            {
                // This is the spoon's child 0, whereas the later shrink to 0.8 is on the pan's own
                // child 1; both are found by index, so the order of children matters.
                t.GetChild(0).ScaleTo(Vector3.one, 0.5f);
                DropTarget.PlayAll(PS);
                SandwichSetSounds.Effect(static s => s.victorySound);
            })
            .Tween(() => t.RotateZTo(-30f, 0.5f))
            .Tween(() => transform.GetChild(1).ScaleTo(new Vector3(0.8f, 0.8f, 0.8f), 0.2f))
            .Do(() => DropTarget.SetSorting(spoon, 19))
            .Tween(() => t.LocalMoveTo(new Vector3(58f, 292f, 0f), 0.6f))
            .Tween(() => t.RotateZTo(0f, 0.2f))
            .Do(() =>
            {
                // The new name is set before arming, so that no drag can begin under the old one.
                spoon.name = SoupInBowl.SpoonName;
                SoupItems.Arm(spoon);
            })
            .Run();
    }
}
