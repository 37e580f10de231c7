/*
 * Leads the player through filling and stirring the bowl, with one thing to tap at a time. A tap
 * handler disarms its item, hides the hints and runs a chain of tweens whose last step arms the
 * next item through NextItem. The eggs and the stirring run in animation clips instead, and
 * AnimationControllerCake3 brings control back through Egg1Done, SpoonComingForMixing and
 * MixingDone. The last of these clears the panel and starts the transition.
 */
namespace KitchenPlay.Game.Kitchens.Cakes;

/// <summary>
/// The unicorn fairy cake's first panel: candies, flour, milk and two eggs go into the bowl one tap at a time,
/// then the spoon stirs the batter and the loading panel opens the oven panel.
/// </summary>
public class Cake3Scene1 : Script
{
    public const string StartEvent = "UnicornFairyCake_ModeStart";

    /// <summary>Where the flour and the milk tip to pour: their mouths over the bowl's opening.</summary>
    public static readonly Vector3 FlourPlace = new(163f, -30f, 0f);
    /// <summary>
    /// Degrees about z; Pour turns the pack to this angle and later back to 0.
    /// </summary>
    public const float FlourTilt = 97.61f;
    public static readonly Vector3 MilkPlace = new(189f, -82f, 0f);
    public const float MilkTilt = 82.96f;

    public List<GameObject> candies = new();
    public GameObject bowl;
    public GameObject candy;
    public GameObject candyCap;
    public GameObject flour;
    public GameObject egg1, egg2;
    public GameObject milk;
    public GameObject Loading;
    /// <summary>
    /// Animation events reach the panel through this, and AnimEndEgg takes null to mean that no
    /// unicorn panel needs its hints moved.
    /// </summary>
    public static Cake3Scene1 Instance;
    public GameObject flourInBowl;
    public GameObject milkInBowl;
    public ParticleSystem BowlPartiStars;
    public ParticleSystem MilkPartiINBowl;
    public GameObject spoonForMixing;
    public GameObject SpoonIndi;
    public GameObject Mixing;
    public GameObject TransitionGO, SceneToOf, SceneToOn;
    public List<GameObject> tapImages = new();
    /// <summary>
    /// Index of the current step in tapImages. Counting from 0: candy 0, flour 1, milk 2, egg 1 is
    /// 3, egg 2 is 4, the spoon 5. The last two are set outright, so the list must keep this order.
    /// </summary>
    public int tapImagesCounter;

    /// <summary>
    /// Set in Awake so that it is ready before any Start or clip event asks for it.
    /// </summary>
    protected override void Awake() => Instance = this;

    protected override void Start()
    {
        KitchenAds.LogEvent(StartEvent);
        // The candy can be tapped about 1 s after the start, once the bowl has stopped in the
        // middle.
        Steps.Wait(0.5f)
            .Do(() => CakeSounds.Play(0))
            .Tween(() => bowl.transform.LocalMoveXTo(0f, 0.5f).SetEase(Ease.OutBack))
            .Do(() =>
            {
                CakeHints.SetChildHint(candy, true);
                CakeTap.Arm(candy, nameof(candyDropInBowl));
                CakeHints.Show(tapImages, tapImagesCounter);
            })
            .Run();
    }

    public void candyDropInBowl()
    {
        // Disarmed first, so a second tap cannot start the chain again while the jar is moving.
        CakeTap.Disarm(candy, nameof(candyDropInBowl));
        CakeSounds.Play(1);
        HideHints(candy);
        var jar = candy.transform;
        Steps.Tween(() => candyCap.transform.LocalMoveYTo(1200f, 0.2f))
            .Do(() =>
            {
                candyCap.SetActive(false);
                // Not a step of the chain, so the jar shrinks while the next tween carries it to
                // the bowl.
                jar.ScaleTo(0.6f, 0.5f);
            })
            .Tween(() => jar.LocalMoveTo(new Vector3(204f, -164f, 0f), 0.5f).SetEase(Ease.Linear))
            .Tween(() => jar.RotateZTo(146f, 0.3f).SetEase(Ease.Linear))
            .Do(() =>
            {
                Tweens.DelayedCall(0.5f, () => CakeSounds.Play(18));
                foreach (var c in candies)
                {
                    var body = c.GetComponent<Rigidbody2D>();
                    // As dynamic bodies the candies fall under gravity, and their colliders let
                    // them come to rest on one another. A candy without a body or collider is
                    // simply left as it is.
                    if (body != null) body.bodyType = RigidbodyType2D.Dynamic;
                    var shape = c.GetComponent<Collider2D>();
                    if (shape != null) shape.enabled = true;
                    // Keeping the world position avoids a jump, and as children of the bowl the
                    // candies leave with it in MixingDone.
                    c.transform.SetParent(bowl.transform, true);
                }
            })
            .Wait(2f)
            .Do(() =>
            {
                BowlPartiStars.Play();
                CakeSounds.Play(2);
                Log.Info("soundPlaying");
            })
            .Tween(() => jar.RotateZTo(0f, 0.3f).SetEase(Ease.Linear))
            .Do(() => CakeSounds.Play(0))
            .Tween(() => jar.LocalMoveXTo(1200f, 0.5f).SetEase(Ease.InBack))
            .Do(() =>
            {
                // The small jar still peeps in at the right edge there: it is done, so it goes.
                jar.gameObject.SetActive(false);
                NextItem(flour, nameof(flourPouring));
            })
            .Run();
    }

    /// <summary>
    /// Nothing extra runs during this pour, so whilePouring is null. The ad is asked for after the
    /// pack has left and before the milk is armed.
    /// </summary>
    public void flourPouring() =>
        Pour(flour, nameof(flourPouring), FlourPlace, FlourTilt, 3, flourInBowl, 0.9f, null, () =>
        {
            ShowInter();
            NextItem(milk, nameof(MilkPouring));
        });

    public void ShowInter() => KitchenAds.ShowInterstitial();

    public void MilkPouring() =>
        Pour(milk, nameof(MilkPouring), MilkPlace, MilkTilt, 8, milkInBowl, 1f, () =>
        {
            // Both delays count from the start of the pour, so the splash runs from 0.7 s to 2.5
            // s, inside the 3.5 s in which the milk's heap waits and grows.
            Tweens.DelayedCall(0.7f, () => MilkPartiINBowl.Play());
            Tweens.DelayedCall(2.5f, () => MilkPartiINBowl.Stop());
        }, () => NextItem(egg1, nameof(Egg1InBowl)));

    /// <summary>
    /// A pack or bottle pours into the bowl: it comes over the bowl and tips, its stream (child 1) falls while
    /// its heap in the bowl grows, then it tips back and leaves; then <paramref name="after"/>.
    /// </summary>
    void Pour(GameObject item, string method, Vector3 place, float angle, int sound, GameObject heap, float heapScale, Action? whilePouring, Action after)
    {
        // The name must be the one the item was armed with in NextItem.
        CakeTap.Disarm(item, method);
        CakeSounds.Play(1);
        HideHints(item);
        var t = item.transform;
        // From tap to after takes about 5 s: 0.5 to come over, 0.2 to tip, 0.5 of delay and 3 of
        // growth for the heap, 0.3 to tip back and 0.5 to leave. The scaling runs alongside the
        // first move.
        Steps.Do(() => t.ScaleTo(1f, 0.5f))
            .Tween(() => t.LocalMoveTo(place, 0.5f).SetEase(Ease.Linear))
            .Tween(() => t.RotateZTo(angle, 0.2f))
            .Do(() =>
            {
                Tweens.DelayedCall(0.5f, () => CakeSounds.Play(sound));
                // Child 0 is the item's hint, so the stream must stay child 1 and carry a
                // ParticleSystem.
                t.GetChild(1).GetComponent<ParticleSystem>()!.Play();
            })
            .Do(whilePouring)
            .Tween(() => heap.transform.ScaleTo(heapScale, 3f).SetDelay(0.5f))
            .Do(() =>
            {
                CakeSounds.Play(2);
                BowlPartiStars.Play();
            })
            .Tween(() => t.RotateZTo(0f, 0.3f))
            .Tween(() => t.LocalMoveXTo(1200f, 0.5f).SetEase(Ease.InBack))
            .Do(after)
            .Run();
    }

    public void Egg1InBowl()
    {
        CakeTap.Disarm(egg1, nameof(Egg1InBowl));
        egg1.transform.ScaleTo(0.85f, 0.5f);
        HideHints(egg1);
        // Enabling the animator plays the egg's clip; nothing more happens here until its events
        // arrive, the last of which leads to Egg1Done.
        HoldHandle.EnableAnimator(egg1);
    }

    public void Egg2InBowlFun()
    {
        CakeTap.Disarm(egg2, nameof(Egg2InBowlFun));
        HideHints(egg2);
        HoldHandle.EnableAnimator(egg2);
    }

    /// <summary>Egg 1's clip has ended: egg 2 may be tapped.</summary>
    public void Egg1Done()
    {
        CakeTap.Arm(egg2, nameof(Egg2InBowlFun));
        // Set outright rather than advanced, because this step is reached from a clip event and
        // not through NextItem.
        tapImagesCounter = 4;
        CakeHints.Show(tapImages, tapImagesCounter);
    }

    /// <summary>
    /// Called when egg 2's clip ends. No tap is armed for the spoon; its hints show only once it
    /// has slid in.
    /// </summary>
    public void SpoonComingForMixing()
    {
        Steps.Tween(() => spoonForMixing.transform.LocalMoveXTo(-462f, 0.5f).SetEase(Ease.OutBack))
            .Do(() =>
            {
                SpoonIndi.SetActive(true);
                tapImagesCounter = 5;
                CakeHints.Show(tapImages, tapImagesCounter);
            })
            .Run();
    }

    /// <summary>The stirring has ended: the full spoon and the bowl leave and the oven panel comes.</summary>
    public void MixingDone(Sprite fullSpoon)
    {
        CakeSounds.StopLoop(static s => s.SpoonMixing);
        var handler = spoonForMixing.GetComponent<MIxingDragHandlerCake3>();
        // The drag handler goes off before the spoon is moved away, so the player's finger cannot
        // work against the tweens.
        if (handler != null) handler.enabled = false;
        var image = spoonForMixing.GetComponent<Image>()!;
        image.sprite = fullSpoon;
        CakeHints.Hide(tapImages, 5);
        var spoon = spoonForMixing.transform;
        // The spoon rises clear of the bowl before going left, and the bowl follows only when it
        // is gone. Transition starts after these three half-second moves, about 1.5 s in all.
        Steps.Tween(() => spoon.LocalMoveYTo(600f, 0.5f).SetEase(Ease.Linear))
            .Do(() =>
            {
                CakeSounds.Play(2);
                BowlPartiStars.Play();
            })
            .Tween(() => spoon.LocalMoveXTo(-2200f, 0.5f).SetEase(Ease.InBack))
            .Do(() => CakeSounds.Play(0))
            .Tween(() => bowl.transform.LocalMoveXTo(-1200f, 0.5f).SetEase(Ease.InBack))
            .Do(Transition)
            .Run();
    }

    public void Transition() => CakeTransition.ThroughLoading(TransitionGO, SceneToOf, SceneToOn, Loading);

    void HideHints(GameObject item)
    {
        // Uses the current counter, so it must run before NextItem moves the counter on.
        CakeHints.Hide(tapImages, tapImagesCounter);
        CakeHints.SetChildHint(item, false);
    }

    void NextItem(GameObject item, string tap)
    {
        CakeHints.SetChildHint(item, true);
        CakeTap.Arm(item, tap);
        // Advance adds one before it shows, so after the candy the counter goes from 0 to 1 and
        // the flour's hint appears. An index past the end of the list only logs a warning.
        tapImagesCounter = CakeHints.Advance(tapImages, tapImagesCounter);
    }
}
