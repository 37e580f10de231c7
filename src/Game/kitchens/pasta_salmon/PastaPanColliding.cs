/*
 * Turns a contact with the pan into one cooking step, chosen by the touching object's name. The
 * handlers take the item out of play, run a step chain on it and, as a late step, bring in or
 * unlock the next item through PastaStoveMake.instance, so the recipe's order lives in those
 * follow-up actions and not in the switch. The case labels are object names while the follow-ups
 * use the stove's fields, so renaming an object breaks the sequence without a compile error. Bowl
 * starts the frying sound and Spoon stops it, and Spoon also takes the pan's pictures from
 * PastaPuttingInPan.
 */
namespace KitchenPlay.Game.Kitchens.PastaSalmon;

/// <summary>
/// The frying pan: each of the eleven ingredients, by its name, is poured, shaken or tipped into it, sent off and
/// followed by the next one; the spoon stirs while the pasta fries, both sounds stop and Next shows.
/// </summary>
public class PastaPanColliding : Script
{
    public ParticleSystem Fog;
    public ParticleSystem WinPar;
    public GameObject OilInpan;
    public GameObject Paste;
    /// <summary>
    /// Target to Target4 hold the food of Plate1 to Plate4 in that order; Plate shows the group as
    /// its plate tips, then strips the physics from its children.
    /// </summary>
    public GameObject Target;
    public GameObject Target2;
    public GameObject Target3;
    public GameObject Target4;
    public GameObject Next;
    public GameObject SpoonInPan;

    /// <summary>A shaker's first point, its high and low heights and what comes after it.</summary>
    readonly record struct ShakerRow(Vector2 First, float High, float Low, Action Then);

    /// <summary>A plate's tip point and angle, what it shows in the pan, what it does at 2 s and after it has left.</summary>
    readonly record struct PlateRow(Vector2 Tip, float Angle, GameObject Shows, Action? AtTwo, Action Then);

    static PastaStoveMake Stove => PastaStoveMake.instance;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        var item = other.gameObject;
        var s = Stove;
        // A name without a case does nothing, so stray contacts are harmless to the sequence.
        switch (other.name)
        {
            case "Oil": Oil(item); break;
            case "Bowl": Bowl(item); break;
            // The salt starts at (300, -203) and then moves between y -259 at the outer points and
            // y -220 at the others; a row with -100 for both heights shakes along a level line.
            case "Salt": Shake(item, new ShakerRow(new(300f, -203f), -259f, -220f, () => SlideIn(s.Plate1, new(600f, 300f), 0.8f))); break;
            case "RedChili": Shake(item, new ShakerRow(new(300f, -100f), -100f, -100f, () => PastaSteps.Unlock(s.Chili.gameObject))); break;
            case "RedPowder": Shake(item, new ShakerRow(new(300f, -100f), -100f, -100f, () => Offer(s.Mint, new(40f, 300f), 1f))); break;
            case "GreenPowder":
                // The spoon first slides to the origin for 1 s while still locked by this chain;
                // only then does Offer unlock it and move it on to (-25, 0).
                Shake(item, new ShakerRow(new(300f, -203f), -259f, -220f, () =>
                    Steps.Tween(() => s.Spoon.AnchorMoveTo(Vector2.zero, 1f))
                        .Do(() => Offer(s.Spoon, new(-25f, 0f), 1f))
                        .Run()));
                break;
            // Plate2 is unlocked at 2 s but starts to slide in only once Plate1 has left, about 1
            // s later.
            case "Plate1": Plate(item, new PlateRow(new(220f, -100f), 30f, Target, () => PastaSteps.Unlock(s.Plate2.gameObject), () => s.Plate2.AnchorMoveTo(new(600f, 300f), 0.6f))); break;
            case "Plate2": Plate(item, new PlateRow(new(180f, -100f), 30f, Target2, () => PastaSteps.Unlock(s.Plate3.gameObject), () => s.Plate3.AnchorMoveTo(new(600f, 300f), 0.6f))); break;
            // This plate tips from the left, x -250, so its angle is negative. It needs no action
            // at 2 s, because SlideIn unlocks Plate4 itself on arrival.
            case "Plate3": Plate(item, new PlateRow(new(-250f, -100f), -30f, Target3, null, () => SlideIn(s.Plate4, new(600f, 300f), 1f))); break;
            case "Plate4": Plate(item, new PlateRow(new(220f, -100f), 30f, Target4, null, () => Offer(s.RedChili, new(-115f, 500f), 1f))); break;
            case "Spoon": Spoon(item); break;
        }
    }

    void Cheer()
    {
        SandwichSetSounds.Win();
        PastaSteps.Play(WinPar);
    }

    /// <summary>Slides in, then may be picked up.</summary>
    static void SlideIn(RectTransform item, Vector2 at, float seconds) =>
        item.AnchorMoveTo(at, seconds).OnComplete(() => PastaSteps.Unlock(item.gameObject));

    /// <summary>May be picked up at once, on its way in.</summary>
    static void Offer(RectTransform item, Vector2 at, float seconds)
    {
        PastaSteps.Unlock(item.gameObject);
        item.AnchorMoveTo(at, seconds);
    }

    static void TakePourer(GameObject item)
    {
        // Locked before any tween, so the finger cannot pull the item away and a repeated contact
        // cannot pour it twice.
        PastaSteps.Lock(item);
        DropTarget.SetSorting(item, 16);
    }

    void Oil(GameObject jug)
    {
        TakePourer(jug);
        var t = jug.transform;
        var stream = t.GetChild(0).GetComponent<ParticleSystem>();
        // The jug stands right of the pan's middle at x 330 and tilts by 50, whereas the bowl
        // stands at x -320 and tilts by -30, the opposite way.
        var pour = new PourSetup
        {
            Tilt = 50f,
            TiltSeconds = 0.5f,
            Stream = stream,
            StreamLead = 0.7f,
            WhileFilling = static () => SandwichSetSounds.Effect(static s => s.saucePicking),
            Fill = OilInpan,
            FillSeconds = 2f,
            Filled = () =>
            {
                stream?.Stop();
                SandwichSetSounds.StopEffect();
            },
            BackSeconds = 0.5f,
        };
        // Then hands its done callback to Pour, so the jug leaves only after the pour has reported
        // its end.
        Steps.Tween(() => t.LocalMoveTo(new Vector3(330f, -100f, 0f), 0.5f))
            .Then(done => IngredientCollector.Pour(jug, pour, done))
            .Tween(() => t.LocalMoveTo(new Vector3(1800f, 100f, 0f), 0.5f))
            .Do(() =>
            {
                Cheer();
                Offer(Stove.Bowl, new Vector2(50f, 0f), 0.8f);
            })
            .Run();
    }

    void Bowl(GameObject bowl)
    {
        TakePourer(bowl);
        var t = bowl.transform;
        // The child order differs from the oil jug's: here child 0 is the picture of the contents
        // and child 1 the stream.
        var stream = t.GetChild(1).GetComponent<ParticleSystem>();
        var contents = t.GetChild(0).GetComponent<Image>();
        var pour = new PourSetup
        {
            Tilt = -30f,
            TiltSeconds = 0.5f,
            Stream = stream,
            StreamLead = 0.7f,
            WhileFilling = () =>
            {
                SandwichSetSounds.Effect(static s => s.saucePicking);
                // The 2 s fade matches FillSeconds, so the bowl empties at the pace at which the
                // paste fills the pan. Without an Image on child 0 the fade is skipped.
                if (contents != null) contents.FadeTo(0f, 2f);
            },
            Fill = Paste,
            FillSeconds = 2f,
            Filled = () =>
            {
                stream?.Stop();
                PastaSteps.Play(Fog);
                SandwichSetSounds.StopEffect();
                // Frying begins only when the paste is in, and is left playing through the later
                // ingredients until Spoon stops it.
                Frying()?.Play();
            },
            BackSeconds = 0.5f,
        };
        Steps.Tween(() => t.LocalMoveTo(new Vector3(-320f, -50f, 0f), 0.5f))
            .Then(done => IngredientCollector.Pour(bowl, pour, done))
            .Tween(() => t.LocalMoveTo(new Vector3(-1800f, 100f, 0f), 0.5f))
            .Do(() =>
            {
                Cheer();
                Offer(Stove.Salt, new Vector2(-115f, 640f), 0.8f);
            })
            .Run();
    }

    /// <summary>The frying sound: the source on the sound manager's first child.</summary>
    static AudioSource? Frying()
    {
        var m = SoundManagerSandwich.instance;
        // With no sound manager, or one without children, the result is null and the callers' ?.
        // skips the sound while cooking goes on.
        if (m == null || m.transform.childCount == 0) return null;
        return m.transform.GetChild(0).GetComponent<AudioSource>();
    }

    void Shake(GameObject shaker, ShakerRow row)
    {
        // The animator is removed, where PastaSteps.Lock only switches it off, so it cannot drive
        // the shaker against the tweens that follow.
        DropTarget.Remove<Animator>(shaker);
        DropTarget.SetSorting(shaker, 17);
        DropTarget.SetShape(shaker, false);
        DropTarget.SetDrag(shaker, false);
        var t = shaker.transform;
        // High is the y of the two outer points, x 347 and -347; Low is the y of the other four.
        var spots = new ShakeSpots(new Vector3(347f, row.High, 0f), new Vector3(314f, row.Low, 0f), new Vector3(314f, row.Low, 0f),
            new Vector3(-262f, row.Low, 0f), new Vector3(-347f, row.High, 0f), new Vector3(-314f, row.Low, 0f));
        Steps.Tween(() => t.LocalMoveTo(new Vector3(row.First.x, row.First.y, 0f), 0.5f))
            .Then(done => IngredientCollector.Shake(shaker, null, spots, static () => SandwichSetSounds.Effect(static s => s.brushSound), done))
            .Do(Cheer)
            .Tween(() => t.LocalMoveTo(new Vector3(1800f, 0f, 0f), 1f))
            .Do(row.Then)
            .Run();
    }

    void Plate(GameObject plate, PlateRow row)
    {
        PastaSteps.Lock(plate);
        var t = plate.transform;
        // Two chains run side by side from the contact. This one takes 0.5 s to move and 0.5 s to
        // tip, so the food changes from plate to pan at about 1 s.
        Steps.Tween(() => t.LocalMoveTo(new Vector3(row.Tip.x, row.Tip.y, 0f), 0.5f))
            .Tween(() => t.RotateTo(new Vector3(0f, 0f, row.Angle), 0.5f))
            .Do(() =>
            {
                t.GetChild(0).gameObject.SetActive(false);
                row.Shows.SetActive(true);
            })
            .Run();
        // Timed from the contact, not from the tipping: it fires at 2 s, about 1 s after the food
        // appeared, and the plate is gone at about 3 s, when row.Then runs. Lengthening the
        // tipping beyond 2 s would strip the pieces before they are shown.
        Steps.Wait(2f)
            .Do(() =>
            {
                row.AtTwo?.Invoke();
                Cheer();
                // Pieces with a body have had about 1 s to move; without body and collider they
                // now stay where they lie and no longer take part in contacts.
                foreach (var piece in row.Shows.transform)
                {
                    DropTarget.Remove<Rigidbody2D>(piece.gameObject);
                    DropTarget.Remove<BoxCollider2D>(piece.gameObject);
                }
            })
            .Tween(() => ((RectTransform)t).AnchorMoveTo(new Vector2(5000f, 300f), 1f))
            .Do(row.Then)
            .Run();
    }

    void Spoon(GameObject spoon)
    {
        PastaSteps.Lock(spoon);
        SandwichSetSounds.Effect(static s => s.plateDropping);
        spoon.SetActive(false);
        SpoonInPan.SetActive(true);
        var pan = PastaPuttingInPan.instance;
        // The first frying frame is set and shown before the separate ingredients are hidden, so
        // the pan does not look empty between the two.
        DropTarget.SetSprite(pan.itemsfrypan, pan.Frames()[0]);
        pan.itemsfrypan.SetActive(true);
        foreach (var closed in pan.ClosedItems) closed.SetActive(false);
        // The 2 s wait fits PastaAnimations: a 0.4 s lead plus four frames of 0.4 s make 2 s.
        // Change those timings together, or the cheer comes before the last frame has had its
        // time.
        Steps.Wait(1f)
            .Do(() => DropTarget.SetAnimator(SpoonInPan, true))
            .Wait(0.1f)
            .Do(pan.PastaAnimations)
            .Wait(2f)
            .Do(() =>
            {
                // Removed before the spoon leaves, so that the stirring animation cannot hold it
                // against the move below.
                DropTarget.Remove<Animator>(SpoonInPan);
                Cheer();
                SandwichSetSounds.StopLoop();
                Frying()?.Stop();
            })
            .Tween(() => SpoonInPan.transform.LocalMoveTo(new Vector3(1800f, 0f, 0f), 0.5f))
            .Do(() => Next.SetActive(true))
            .Run();
    }
}
