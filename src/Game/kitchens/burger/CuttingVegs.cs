/*
 * Runs the cutting board as a relay of tween chains. Start brings in the tomato, its bowl and the
 * knife; after that nothing moves until BowlDone is called with the filled bowl, which picks the
 * next Arrive or, at the end, KnifeAway. The chains order the steps, while tweens started inside a
 * Do step run alongside the rest.
 */
namespace KitchenPlay.Game.Kitchens.Burger;

/// <summary>
/// The cutting panel: the vegetables come to the board one by one (tomato, onion, cucumber, capsicum), each with
/// its bowl, and the knife is handed back for each; the bowls send the next one when they are filled.
/// </summary>
public class CuttingVegs : Script
{
    public static CuttingVegs instance;

    static readonly Vector2 BoardAt = new(-60f, 300f);
    static readonly Vector2 BowlAt = new(250f, -170f);

    public GameObject Tomato, Onion, Cucumber, Capsicum;
    public GameObject TomatoBowl, OnionBowl, CucumberBowl, CapsicumBowl;
    public GameObject knife;
    public GameObject NextBtn1;

    protected override void Awake() => instance = this;

    protected override void Start()
    {
        var tomato = Tomato.transform;
        Steps.Tween(() => Rect(Tomato).AnchorMoveTo(BoardAt, 0.5f))
            .Do(() =>
            {
                BurgerShopSounds.Effect(static s => s.plateDropping);
                // The bowl's slide and wobble are not waited for; the tomato tilts while they run.
                Rect(TomatoBowl).AnchorMoveTo(BowlAt, 0.5f);
                Wobble(TomatoBowl.transform, null);
            })
            .Tween(() => tomato.RotateTo(new Vector3(0f, 0f, -20f), 0.2f))
            .Do(() =>
            {
                // The knife slides in while the tomato tilts back, and this chain does not call
                // KnifeCutter.Arm as Arrive does.
                knife.transform.LocalMoveTo(new Vector3(400f, -500f, 0f), 0.5f);
                tomato.RotateTo(Vector3.zero, 0.2f);
            })
            .Run();
    }

    /// <summary>Brings the vegetable after the one whose bowl is done; after the capsicum the knife leaves and Next shows.</summary>
    public void BowlDone(GameObject bowl)
    {
        // The order lives in these comparisons, so each bowl should report once: a second call
        // with TomatoBowl would run the onion's arrival again. A bowl that matches none is
        // ignored.
        if (bowl == TomatoBowl) Arrive(Onion, OnionBowl, false);
        else if (bowl == OnionBowl) Arrive(Cucumber, CucumberBowl, false);
        else if (bowl == CucumberBowl) Arrive(Capsicum, CapsicumBowl, true);
        else if (bowl == CapsicumBowl) KnifeAway();
    }

    void Arrive(GameObject veg, GameObject bowl, bool last)
    {
        var t = veg.transform;
        veg.SetActive(true);
        Steps.Tween(() => Rect(veg).AnchorMoveTo(BoardAt, 0.5f))
            .Do(() =>
            {
                BurgerShopSounds.Effect(static s => s.plateDropping);
                // Only the capsicum passes last as true, so the interstitial is requested once it
                // lands on the board; the chain does not wait for it.
                if (!last) return;
                Log.Info("onetime");
                KitchenAds.ShowInterstitial();
            })
            .Tween(() => t.RotateTo(new Vector3(0f, 0f, -20f), 0.2f))
            .Tween(() => t.RotateTo(Vector3.zero, 0.2f))
            .Do(() =>
            {
                bowl.SetActive(true);
                Rect(bowl).AnchorMoveTo(BowlAt, 0.5f);
                Wobble(bowl.transform, null);
                KnifeCutter.Arm(knife);
            })
            .Run();
    }

    void KnifeAway()
    {
        Steps.Tween(() => knife.transform.LocalMoveTo(new Vector3(2000f, 0f, 0f), 1f))
            .Do(() =>
            {
                knife.SetActive(false);
                var bowl = BowlCollisionBurger.instance;
                if (bowl != null) BurgerShopSounds.Play(bowl.Win);
                BurgerShopSounds.Effect(static s => s.flourSound);
                // Next shows only after the knife's one-second exit, even when there is no bowl
                // instance to play the win particles.
                NextBtn1.SetActive(true);
            })
            .Run();
    }

    static void Wobble(Transform t, Action? done) =>
        Steps.Tween(() => t.RotateTo(new Vector3(0f, 0f, -20f), 0.2f))
            .Tween(() => t.RotateTo(Vector3.zero, 0.2f))
            .Do(done)
            .Run();

    static RectTransform Rect(GameObject go) => (RectTransform)go.transform;
}
