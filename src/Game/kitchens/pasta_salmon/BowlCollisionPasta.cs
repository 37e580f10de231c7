/*
 * Reacts to an ingredient's collider entering the bowl: the object's name picks a method, which
 * takes control of that object and plays a timed chain of tweens, sounds and sprites. The handler
 * keeps no step counter; the order of the recipe comes from each chain sliding in and unlocking a
 * further entry of the shared ItemsInBowl list near its end. A Tween step holds the chain until it
 * finishes, while tweens started inside a Do run alongside whatever follows.
 */
namespace KitchenPlay.Game.Kitchens.PastaSalmon;

/// <summary>
/// The dough bowl: the loaded spoon, the salt, the water, the egg and the mixer in turn, each taken by its name
/// and played into the bowl; each ends by bringing in and unlocking the next.
/// </summary>
public class BowlCollisionPasta : Script
{
    public ParticleSystem Powder;
    public ParticleSystem WinPar;
    public GameObject PowderinBowl;
    public GameObject WaterInBowl;
    public GameObject EggInbowl;
    /// <summary>
    /// Separate from the dragged object that is also named "Mixer"; it is shown when that one
    /// reaches the bowl.
    /// </summary>
    public GameObject Mixer;
    public Sprite BrokeneggSprite;
    public Sprite BrokeneggSprite2;
    public Sprite Jug2;
    public Sprite Jug1;

    /// <summary>The salt's shakes over the bowl: on the right at (0, -150), across, then dipping at -270 and -280.</summary>
    static readonly ShakeSpots SaltSpots = new(new Vector3(0f, -150f, 0f), new Vector3(0f, -150f, 0f), new Vector3(0f, -150f, 0f),
        new Vector3(-270f, -150f, 0f), new Vector3(-270f, -150f, 0f), new Vector3(-270f, -150f, 0f), new Vector3(-280f, -150f, 0f));

    /// <summary>
    /// Read from the singleton on each call, so it must exist before the first drop and hold at
    /// least six entries. The chains here use 0 to 3 and 5: 2 is the jug, 3 a holder whose child 1
    /// gets unlocked, 5 the mixer.
    /// </summary>
    static RectTransform Item(int i) => ItemsInBowl.instance.AllItems[i];

    /// <summary>
    /// Names are matched exactly, so renaming a prop in the scene silently stops its step; anything
    /// else that touches the bowl is ignored.
    /// </summary>
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        var item = other.gameObject;
        switch (other.name)
        {
            case "Spoon": Flour(item); break;
            case "SaltBottle": Salt(item); break;
            case "WaterJug": Water(item); break;
            case "Egg2": Egg(item); break;
            case "Mixer": MixerOn(item); break;
        }
    }

    void Cheer()
    {
        SandwichSetSounds.Win();
        PastaSteps.Play(WinPar);
    }

    void Flour(GameObject spoon)
    {
        var t = spoon.transform;
        DropTarget.SetShape(spoon, false);
        DropTarget.SetDrag(spoon, false);
        SandwichSetSounds.Effect(static s => s.plateDropping);
        Steps.Tween(() => t.LocalMoveTo(new Vector3(400f, -150f, 0f), 0.7f))
            .Tween(() => t.RotateTo(new Vector3(0f, 0f, 10f), 0.5f))
            .Do(() =>
            {
                PastaSteps.Play(Powder);
                SandwichSetSounds.Effect(static s => s.flourSound);
                // Not awaited: the spoon's load is gone 1.7 s after this point (0.7 delay + 1),
                // while the chain waits only for the bowl's powder, full after 1.6 s (0.6 + 1).
                t.GetChild(0).ScaleTo(Vector3.zero, 1f).SetDelay(0.7f);
            })
            .Tween(() => PowderinBowl.transform.ScaleTo(Vector3.one, 1f).SetDelay(0.6f))
            .Do(() =>
            {
                PastaSteps.Unlock(Item(1).gameObject);
                SandwichSetSounds.Effect(static s => s.victorySound);
                PastaSteps.Play(WinPar);
            })
            .Wait(1f)
            .Do(() =>
            {
                ((RectTransform)t).AnchorMoveTo(new Vector2(1400f, -150f), 1f);
                // Slides in while the spoon leaves; it was already unlocked a second earlier,
                // before the Wait.
                Item(1).AnchorMoveTo(new Vector2(-50f, 0f), 0.6f);
            })
            .Run();
    }

    void Salt(GameObject bottle)
    {
        var t = bottle.transform;
        // An Animator left in place could write over the scale and position that the tweens set.
        DropTarget.Remove<Animator>(bottle);
        DropTarget.SetShape(bottle, false);
        t.ScaleTo(Vector3.one, 0.1f);
        DropTarget.SetDrag(bottle, false);
        SandwichSetSounds.Effect(static s => s.plateDropping);
        // Then passes its done callback to Shake, so the cheer and the exit wait until the shaking
        // reports its end.
        Steps.Tween(() => t.LocalMoveTo(new Vector3(0f, -150f, 0f), 0.5f))
            .Then(done => IngredientCollector.Shake(bottle, null, SaltSpots, static () => SandwichSetSounds.Effect(static s => s.brushSound), done))
            .Do(Cheer)
            .Tween(() => t.LocalMoveTo(new Vector3(-1800f, 0f, 0f), 1f))
            .Do(() =>
            {
                var jug = Item(2);
                jug.AnchorMoveTo(new Vector2(50f, 0f), 0.6f);
                PastaSteps.Unlock(jug.gameObject);
            })
            .Run();
    }

    void Water(GameObject jug)
    {
        var t = jug.transform;
        DropTarget.SetShape(jug, false);
        DropTarget.SetDrag(jug, false);
        DropTarget.Remove<Animator>(jug);
        // Outside any chain, so the pour below starts at once, while the jug is still travelling
        // for its first 0.5 s.
        t.LocalMoveTo(new Vector3(-500f, -50f, 0f), 0.5f);
        // The jug's child 0 must exist, as its particle system is the stream. Jug2 is the pouring
        // look; Filled stops the stream and puts Jug1 back.
        var pour = new PourSetup
        {
            TiltSeconds = 0f,
            Frames = new[] { Jug2 },
            Stream = t.GetChild(0).GetComponent<ParticleSystem>(),
            Sound = static () => SandwichSetSounds.Effect(static s => s.waterPouring),
            StreamLead = 1f,
            Fill = WaterInBowl,
            FillSeconds = 2f,
            Filled = () =>
            {
                t.GetChild(0).GetComponent<ParticleSystem>()?.Stop();
                DropTarget.ShowSprite(jug, Jug1);
            },
            BackSeconds = 1f,
        };
        // The exit and the next item hang on Pour's completion callback; if it were not called,
        // the recipe would stop here.
        IngredientCollector.Pour(jug, pour, () =>
            Steps.Tween(() => t.LocalMoveTo(new Vector3(-1800f, 0f, 0f), 1f))
                .Do(() =>
                {
                    SandwichSetSounds.Effect(static s => s.victorySound);
                    PastaSteps.Play(WinPar);
                    var holder = Item(3);
                    holder.AnchorMoveTo(new Vector2(50f, 0f), 0.6f);
                    PastaSteps.Unlock(holder.GetChild(1).gameObject);
                })
                .Run());
    }

    void Egg(GameObject egg)
    {
        var t = egg.transform;
        SandwichSetSounds.Effect(static s => s.plateDropping);
        DropTarget.SetAnimator(egg, false);
        DropTarget.SetDrag(egg, false);
        DropTarget.Take(egg);
        DropTarget.SetShape(egg, false);
        t.ScaleTo(Vector3.one, 0.1f);
        DropTarget.SetSorting(egg, 5);
        var running = t.GetChild(0).gameObject;
        // Two taps, then the break: the egg lands at y -50, rises 300 units to 250 and drops back
        // in 0.1 s. Tweens to the spot where it already is serve as short pauses, such as the 0.4
        // s between the two broken sprites.
        Steps.Tween(() => t.LocalMoveTo(new Vector3(450f, -50f, 0f), 0.5f))
            .Do(static () => SandwichSetSounds.Effect(static s => s.eggHit))
            .Tween(() => t.LocalMoveTo(new Vector3(450f, -50f, 0f), 0.1f))
            .Tween(() => t.LocalMoveTo(new Vector3(450f, 250f, 0f), 0.3f))
            .Do(static () => SandwichSetSounds.Effect(static s => s.eggHit))
            .Tween(() => t.LocalMoveTo(new Vector3(450f, -50f, 0f), 0.1f))
            .Do(() =>
            {
                SandwichSetSounds.Effect(static s => s.eggCrack);
                DropTarget.ShowSprite(egg, BrokeneggSprite);
            })
            .Tween(() => t.LocalMoveTo(new Vector3(450f, -50f, 0f), 0.4f))
            .Do(() => DropTarget.ShowSprite(egg, BrokeneggSprite2))
            .Wait(0.3f)
            .Do(() => running.SetActive(true))
            .Tween(() => running.GetComponent<Image>()!.FillTo(1f, 0.2f))
            .Do(() =>
            {
                running.SetActive(false);
                EggInbowl.SetActive(true);
            })
            .Wait(1f)
            .Do(() =>
            {
                egg.SetActive(false);
                // These four exits are not awaited, so the mixer comes in during the same 0.5 s;
                // items 0 and 1 leave to the right, 2 and 3 to the left.
                Item(0).AnchorMoveTo(new Vector2(1000f, 0f), 0.5f);
                Item(1).AnchorMoveTo(new Vector2(1000f, 0f), 0.5f);
                Item(2).AnchorMoveTo(new Vector2(-1000f, 0f), 0.5f);
                Item(3).AnchorMoveTo(new Vector2(-1000f, 0f), 0.5f);
                Item(5).gameObject.SetActive(true);
            })
            .Tween(() => Item(5).AnchorMoveTo(new Vector2(-185f, 0f), 0.5f))
            .Do(() =>
            {
                Cheer();
                var mixer = Item(5).gameObject;
                // Enabled only after the slide has ended, so a drag cannot compete with the tween.
                DropTarget.SetDrag(mixer, true);
                DropTarget.SetShape(mixer, true);
            })
            .Run();
    }

    /// <summary>
    /// Ends the sequence: the dragged mixer is swapped for the bowl's own at once, with no tween
    /// and no further item to unlock.
    /// </summary>
    void MixerOn(GameObject mixer)
    {
        mixer.SetActive(false);
        Mixer.SetActive(true);
        Cheer();
    }
}
