/*
 * Runs the collecting stage of the pancake as a relay of timed chains. Start schedules
 * Objects_ScreenIn, which brings the bowl and the sugar; from then on OnTriggerEnter2D recognises
 * a dropped item by its object name and hands it to Take, whose callback starts that item's own
 * chain. Sugar, milk and oil share Pour, while salt, eggs and flour have their own methods, and
 * the end of one chain brings in what follows. The eggs meet in taskCount, which leads through
 * MovingBack and NextItems to the oil. NextButton finally swaps the collecting panel for the
 * baking panel.
 */
using KitchenPlay.Game.Kitchens.PizzaFries;

namespace KitchenPlay.Game.Kitchens.CupcakePancake;

/// <summary>
/// The pancake's first panel, on the bowl's drop target: the bowl and then one item after another come in, and each
/// item dropped on the bowl pours, shakes or cracks itself in and unlocks the next (sugar, milk, salt, the two eggs
/// in either order, oil, flour). Last the mixer lands on the bowl and becomes its hold handle; the end of the mixing
/// (<see cref="Pencake_Anim"/>) shows Next. The order lives in the chains; only the eggs are counted.
/// </summary>
public class Collecting_Pencake : Script
{
    /// <summary>
    /// Compared with the name of the object that enters the trigger, so the mixer's scene object
    /// must carry exactly this name.
    /// </summary>
    public const string Mixer = "Mixer";

    public ParticleSystem starPS, vfxPS, finalPS, confetti1, confetti2;
    public GameObject bowl;
    public GameObject salt, eggsBowl, milk, sugar, egg1, egg2, oil, flour, beater;
    public GameObject bar;
    public GameObject mixture;
    public GameObject roundPS;
    public GameObject nextButton;
    public GameObject collecting, baking;

    public static Collecting_Pencake Instance;

    public ParticleSystem sugarPS, milkPS, oilPS, flourPS;
    /// <summary>
    /// placedPepper is the layer that the salt fades in. Sugar, milk and oil layers grow by scale
    /// instead, and the egg layers are simply switched on.
    /// </summary>
    public GameObject placedSugar, placedMilk, placedPepper, placedEgg1, placedEgg2, placedOil;

    /// <summary>The pancake bowl's mixing animation, switched on by each press of the mixer.</summary>
    public GameObject animationMixing;

    public Sprite brokenEgg1, brokenEgg2, oil1, oil2, finalMixture, beaterBlade;
    /// <summary>
    /// Number of eggs already cracked into the bowl; reaching 2 sends the eggs' bowl away.
    /// </summary>
    public int taskCount;

    /// <summary>One pour of the salt: the layer's opacity, where the bottle shakes to, and where it goes after the stream.</summary>
    readonly record struct SaltPour(float Opacity, Vector3 ShakeTo);

    /// <summary>
    /// The four pours in order, each making the layer denser: 0.3, 0.5, 0.8, then 1. The first two
    /// lie on the right side and the last two on the left; where the bottle goes between them is
    /// decided by index in Salt, not by this table.
    /// </summary>
    static readonly SaltPour[] SaltPours =
    {
        new(0.3f, new Vector3(314f, -150f, 0f)), new(0.5f, new Vector3(314f, -150f, 0f)),
        new(0.8f, new Vector3(-314f, -150f, 0f)), new(1f, new Vector3(-347f, -150f, 0f)),
    };

    static readonly Vector3 SaltRight = new(347f, -150f, 0f);
    static readonly Vector3 SaltLeft = new(-347f, -150f, 0f);

    protected override void Awake() => Instance = this;

    protected override void Start()
    {
        taskCount = 0;
        // Gives the scene one second before the bowl drops in; the method is found by its name,
        // which nameof keeps in step with a rename.
        Invoke(nameof(Objects_ScreenIn), 1f);
        KitchenAds.LogEvent("Pancake_ModeStart");
    }

    public void Objects_ScreenIn()
    {
        var b = (RectTransform)bowl.transform;
        PizzaSetSounds.Effect(static s => s.plateDropping);
        Steps.Tween(() => b.AnchorMoveTo(new Vector2(0f, 550f), 0.2f))
            .Tween(() => b.RotateZTo(-15f, 0.2f))
            .Tween(() => b.RotateZTo(0f, 0.2f))
            .Wait(1f)
            .Do(() =>
            {
                PizzaSetSounds.Effect(static s => s.itemsScreenIn);
                // Sugar opens the relay and comes in without an Unlock call here, unlike the items
                // after it, which are unlocked by the step that brings them.
                IngredientCollector.SlideIn(sugar, 380f, -15f, () => DropTarget.SetAnimator(sugar, true));
            })
            .Run();
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        // The names must match the scene objects exactly, and any other collider is ignored.
        // Nothing here checks the order; that rests on an item staying locked until the chain
        // before it unlocks it.
        switch (other.name)
        {
            case "Sugar":
                Take(sugar, new Vector3(285f, 134f, 0f), () => Pour(sugar, 120f, PourSugar));
                break;
            case "Milk":
                // Take leaves the animator running, so the milk's is stopped here, before the
                // tweens start to move it.
                DropTarget.SetAnimator(milk, false);
                Take(milk, new Vector3(305f, 61f, 0f), () => Pour(milk, 70f, PourMilk));
                break;
            case "Salt Bottle":
                // The bottle's hint animation would fight the chain's tilts for good.
                DropTarget.Remove<Animator>(salt);
                Take(salt, new Vector3(300f, -150f, 0f), Salt);
                break;
            case "Egg 1":
                // The arguments after the eggs are where the waiting egg settles and where this
                // egg strikes the second time; the first strike is at the same place for both.
                TakeEgg(egg1, egg2, new Vector3(34f, -15f, 0f), new Vector3(235f, 55f, 0f), placedEgg1);
                break;
            case "Egg 2":
                TakeEgg(egg2, egg1, new Vector3(-53f, 24f, 0f), new Vector3(253f, 55f, 0f), placedEgg2);
                egg2.transform.RotateZTo(0f, 0.3f);
                break;
            case "Oil":
                Take(oil, new Vector3(305f, 61f, 0f), () => Pour(oil, 70f, PourOil));
                break;
            case "Flour":
                Take(flour, new Vector3(-340f, 60f, 0f), Flour);
                break;
            case Mixer:
                TakeMixer();
                break;
        }
    }

    /// <summary>The common taking: hint off, held in place, shape off, full size and raised; then to its first spot.</summary>
    void Take(GameObject item, Vector3 spot, Action arrived)
    {
        // The scale is not snapped because the tween below brings it to full size. After 0.1 s of
        // scaling and 0.5 s of moving, arrived starts the item's own chain, which this one does
        // not wait for.
        IngredientCollector.Accept(item, 5, stopAnimator: false, snapScale: false);
        var t = item.transform;
        Steps.Tween(() => t.ScaleTo(Vector3.one, 0.1f))
            .Tween(() => t.LocalMoveTo(spot, 0.5f))
            .Do(arrived)
            .Run();
    }

    void TakeMixer()
    {
        DropTarget.HideDropIndicator(beater);
        DropTarget.TakeAndLock(beater);
        DropTarget.SetSorting(beater, 5);
        beater.transform.ScaleTo(Vector3.one, 0.1f);
        // The mixer gets no target spot and no pouring chain: it stays where it was dropped, and
        // enabling its handle passes control to the player's finger.
        var handle = beater.GetComponent<ClampHandler>();
        if (handle != null) handle.enabled = true;
    }

    /// <summary>What differs between the three pours: the sound, the stream, the layer and the way out.</summary>
    readonly record struct PourKind(Func<SoundManager_Dekkow1, AudioClip> Sound, ParticleSystem Stream, GameObject Layer,
        Vector3 Rest, bool ExitSound, GameObject Next, float NextX, float NextTilt, bool SpriteSwap);

    /// <summary>
    /// These are properties, so the record is built on each use, when the scene references are
    /// available. Sugar and milk rest at the spot they poured from, while the oil is drawn aside to
    /// x 670; each kind also names the item that follows it.
    /// </summary>
    PourKind PourSugar => new(static s => s.flourSound, sugarPS, placedSugar, new Vector3(285f, 134f, 0f), true, milk, 380f, -15f, false);
    PourKind PourMilk => new(static s => s.waterPouring, milkPS, placedMilk, new Vector3(305f, 61f, 0f), true, salt, -377f, 15f, false);
    PourKind PourOil => new(static s => s.waterPouring, oilPS, placedOil, new Vector3(670f, -71f, 0f), false, flour, -340f, 15f, true);

    void Pour(GameObject item, float tilt, PourKind k)
    {
        var t = item.transform;
        var layer = k.Layer.transform;
        // The stream starts 0.5 s before the layer begins to grow and stops once the layer is at
        // full size, so it runs for about 2.5 s. The oil shows its second sprite from the end of
        // the tilt until it is upright again.
        Steps.Tween(() => t.RotateZTo(tilt, 0.4f))
            .Do(() => { if (k.SpriteSwap) DropTarget.ShowSprite(item, oil2); })
            .Wait(0.3f)
            .Do(() =>
            {
                PizzaSetSounds.Effect(k.Sound);
                k.Stream.Play();
            })
            .Tween(() => layer.ScaleTo(Vector3.one, 2f).SetDelay(0.5f))
            .Do(() => k.Stream.Stop())
            .Tween(() => t.RotateZTo(0f, 0.4f).SetDelay(0.5f))
            .Do(() => { if (k.SpriteSwap) DropTarget.ShowSprite(item, oil1); })
            .Tween(() => t.LocalMoveTo(k.Rest, 0.5f))
            .Then(done => IngredientCollector.Wiggle(t, -10f, done))
            .Do(() =>
            {
                // Undoes the raised sorting of 5 that Take gave the item, before it leaves.
                DropTarget.SetSorting(item, 1);
                if (k.ExitSound) PizzaSetSounds.Effect(static s => s.itemsScreenIn);
            })
            .Tween(() => t.RotateZTo(10f, 0.4f))
            .Do(() => Leave(t, -10f, 1800f, k.Next, k.NextX, k.NextTilt))
            .Run();
    }

    /// <summary>The item tilts and slides out; the next one is unlocked and slides in with its own tilt.</summary>
    static void Leave(Transform t, float tilt, float outX, GameObject next, float nextX, float nextTilt)
    {
        // Nothing here is awaited: the tilt, the slide out and the arrival of the next item all
        // begin together.
        t.RotateZTo(tilt, 0.4f);
        t.LocalMoveXTo(outX, 0.2f);
        IngredientCollector.Unlock(next);
        IngredientCollector.SlideIn(next, nextX, nextTilt);
    }

    void Salt()
    {
        var t = salt.transform;
        var layer = placedPepper.GetComponent<CanvasGroup>()!;
        // The salt's stream is the bottle's first child; a bottle without children still runs the
        // whole chain, just without a visible stream.
        var stream = t.childCount > 0 ? t.GetChild(0).gameObject : null;
        var chain = Steps.Tween(() => t.RotateZTo(140f, 0.4f))
            .Tween(() => t.LocalMoveTo(SaltRight, 0.3f));
        // The loop only adds steps, and nothing moves until Run. The results of its calls are not
        // kept, so it relies on Do, Tween and Wait extending the same chain object.
        for (var i = 0; i < SaltPours.Length; i++)
        {
            var pour = SaltPours[i];
            // The lambdas run after the loop has ended, when i is already 4. Reading i in the
            // return move of the first pour would therefore choose SaltLeft instead of SaltRight.
            var index = i;
            chain.Do(() =>
                {
                    PizzaSetSounds.Effect(static s => s.brushSound);
                    stream?.SetActive(true);
                    layer.FadeTo(pour.Opacity, 0.1f);
                })
                .Tween(() => t.LocalMoveTo(pour.ShakeTo, 0.1f))
                .Do(() => stream?.SetActive(false));
            // Pours 0 and 2 are followed by a return to their own side. After pour 1 the bottle
            // turns to -140 while it crosses to the left, since the turn starts in Do and the move
            // runs beside it. After pour 3 it only pauses.
            if (index == 0 || index == 2)
                chain.Tween(() => t.LocalMoveTo(index == 0 ? SaltRight : SaltLeft, 0.3f));
            else if (index == 1)
                chain.Do(() => t.RotateZTo(-140f, 0.4f))
                    .Tween(() => t.LocalMoveTo(new Vector3(-262f, -150f, 0f), 0.4f))
                    .Tween(() => t.LocalMoveTo(SaltLeft, 0.3f));
            else
                chain.Wait(0.3f);
        }
        chain.Tween(() => t.RotateZTo(0f, 0.4f))
            .Tween(() => t.LocalMoveTo(SaltLeft, 0.5f))
            .Then(done => IngredientCollector.Wiggle(t, 10f, done))
            .Do(() => DropTarget.SetSorting(salt, 1))
            .Tween(() => t.RotateZTo(-10f, 0.4f))
            .Do(() =>
            {
                t.RotateZTo(10f, 0.4f);
                t.LocalMoveXTo(-1800f, 0.2f);
                // Both eggs are opened at once because either may be taken first.
                IngredientCollector.Unlock(egg1);
                IngredientCollector.Unlock(egg2);
                EggsIn();
            })
            .Run();
    }

    void EggsIn()
    {
        var t = eggsBowl.transform;
        // The eggs' bowl needs at least one child, which gets a small hop of its own while the
        // bowl rocks.
        var first = t.GetChild(0);
        Steps.Tween(() => t.LocalMoveXTo(-306f, 0.5f))
            .Do(() =>
            {
                t.RotateZTo(15f, 0.2f).OnComplete(() => t.RotateZTo(0f, 0.2f));
                first.LocalMoveTo(new Vector3(33f, 50f, 0f), 0.2f).OnComplete(() => first.LocalMoveTo(new Vector3(16f, 17.5f, 0f), 0.2f));
            })
            .Run();
    }

    void TakeEgg(GameObject egg, GameObject other, Vector3 otherTo, Vector3 secondKnock, GameObject placed)
    {
        DropTarget.SetAnimator(egg, false);
        // The waiting egg cannot be dragged while this one is being cracked, so two egg chains do
        // not overlap; it is unlocked one second after this egg is in.
        DropTarget.SetDrag(other, false);
        DropTarget.SetAnimator(other, false);
        other.transform.LocalMoveTo(otherTo, 0.3f);
        var t = egg.transform;
        Take(egg, new Vector3(400f, 309f, 0f), () => Steps.Do(() => PizzaSetSounds.Effect(static s => s.eggHit))
            .Tween(() => t.LocalMoveTo(new Vector3(253f, 55f, 0f), 0.1f))
            .Tween(() => t.LocalMoveTo(new Vector3(330f, 236f, 0f), 0.3f))
            .Do(() => PizzaSetSounds.Effect(static s => s.eggHit))
            .Tween(() => t.LocalMoveTo(secondKnock, 0.1f))
            .Do(() =>
            {
                PizzaSetSounds.Effect(static s => s.eggCrack);
                DropTarget.ShowSprite(egg, brokenEgg1);
            })
            .Tween(() => t.LocalMoveTo(new Vector3(333f, -175f, 0f), 0.4f))
            .Do(() => DropTarget.ShowSprite(egg, brokenEgg2))
            .Wait(0.3f)
            .Tween(() => t.GetChild(0).GetComponent<Image>()!.FillTo(1f, 0.2f))
            .Do(() =>
            {
                // The egg's first child must have an Image, which has just been filled to show the
                // contents running out; it is hidden as the placed egg takes over.
                t.GetChild(0).gameObject.SetActive(false);
                egg.GetComponent<CanvasGroup>()?.FadeTo(0f, 0.5f);
                placed.SetActive(true);
                Tweens.DelayedCall(1f, () => IngredientCollector.Unlock(other));
                taskCount += 1;
                // With egg 2 first, the count becomes 1 and only egg 1 is released; egg 1 then
                // brings it to 2 and schedules MovingBack 1.5 s later.
                if (taskCount == 2)
                {
                    Invoke(nameof(MovingBack), 1.5f);
                    Log.Info("Ccompleted");
                }
            })
            .Run());
    }

    public void MovingBack()
    {
        var t = eggsBowl.transform;
        PizzaSetSounds.Effect(static s => s.itemsScreenIn);
        Steps.Tween(() => t.RotateZTo(-10f, 0.4f))
            .Do(() =>
            {
                t.RotateZTo(10f, 0.4f);
                t.LocalMoveXTo(-1800f, 0.2f);
            })
            .Run();
        var b = bowl.transform;
        // A second chain, independent of the one above: its wait of 1 s lets the eggs' bowl leave
        // before the bowl pulses. With two halves of 0.5 s and the final delay of 1 s, the oil is
        // called in about 3 s after this method starts.
        Steps.Wait(1f)
            .Tween(() => b.ScaleTo(1.1f, 0.5f))
            .Do(() =>
            {
                PizzaSetSounds.Effect(static s => s.victorySound);
                starPS.Play();
            })
            .Tween(() => b.ScaleTo(1f, 0.5f))
            .Do(() => Invoke(nameof(NextItems), 1f))
            .Run();
    }

    public void NextItems()
    {
        PizzaSetSounds.Effect(static s => s.itemsScreenIn);
        // The oil is unlocked from SlideIn's callback, whereas Leave unlocks its item before the
        // slide begins.
        IngredientCollector.SlideIn(oil, 340f, -15f, () => IngredientCollector.Unlock(oil));
    }

    void Flour()
    {
        var t = flour.transform;
        // The flour has no placed layer to grow, so it does not go through Pour; its first child
        // shrinks to 0.3 of its height while the stream plays.
        var inBag = t.GetChild(0);
        var b = bowl.transform;
        Steps.Tween(() => t.RotateZTo(-70f, 0.8f))
            .Do(() => flourPS.Play())
            .Tween(() => inBag.ScaleYTo(0.3f, 1f))
            .Do(() => flourPS.Stop())
            .Tween(() => t.RotateZTo(0f, 0.8f).SetDelay(0.7f))
            .Tween(() => t.LocalMoveTo(new Vector3(-340f, -60f, 0f), 0.4f))
            .Wait(0.8f)
            .Tween(() => t.RotateZTo(-10f, 0.4f))
            .Do(() =>
            {
                t.RotateZTo(10f, 0.4f);
                t.LocalMoveXTo(-1800f, 0.2f);
            })
            .Wait(1f)
            .Tween(() => b.ScaleTo(1.1f, 0.5f))
            .Do(() =>
            {
                PizzaSetSounds.Effect(static s => s.victorySound);
                starPS.Play();
            })
            .Tween(() => b.ScaleTo(1f, 0.5f))
            .Tween(() => b.LocalMoveXTo(-130f, 0.4f))
            .Do(() =>
            {
                // The bowl has moved left to make room before the mixer comes in. The mixer is
                // unlocked last, once it has arrived and stands straight, so it cannot be grabbed
                // while these tweens still move it.
                var m = beater.transform;
                Steps.Tween(() => m.LocalMoveXTo(207f, 0.5f))
                    .Tween(() => m.RotateZTo(0f, 0.2f))
                    .Do(() => IngredientCollector.Unlock(beater))
                    .Run();
            })
            .Run();
    }

    public void NextButton()
    {
        KitchenAds.ShowInterstitial();
        collecting.SetActive(false);
        baking.SetActive(true);
    }
}
