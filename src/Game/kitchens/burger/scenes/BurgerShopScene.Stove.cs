/*
 * Builds the stove panel, where the pan is oiled and a patty is chosen, fried and flipped. Three
 * scripts share the objects made here: StoveTempratureControl on the panel, PattyFrying on a node
 * of its own and PanCollisionScript on the pan. The patty, for one, is given to both PattyFrying
 * and PanCollisionScript. Moving pieces start out of view or inactive, inside frames that set the
 * origin for their local positions. BuildStove returns the temperature control because
 * BuildCutting takes it, so the stove has to be built before the cutting panel.
 */
namespace KitchenPlay.Game.Kitchens.Burger;

public sealed partial class BurgerShopScene
{
    public const float FlipSeconds = 1.4f;
    static readonly string[] PattyArts = { "patty-fried-0", "patty-fried-1", "patty-fried-2" };

    // The pan lands on the burner at (0, -190); the patty's frame puts its fixed target in the pan.
    static readonly Vector2 PanFrameAt = new(80f, -780f);
    /// <summary>
    /// The -65 cancels the patty's own local x of 65, so the patty hangs over the pan's centre line
    /// before it drops.
    /// </summary>
    static readonly Vector2 PattyFrameAt = new(-65f, 230f);

    /// <summary>The stove panel: stove with its knobs and display, pan, oil jug, patty popup, frying bar, spoon and plate.</summary>
    StoveTempratureControl BuildStove(GameObject panel, GameObject sauce)
    {
        var p = panel.transform;
        Pic(p, "stove", KitchenArt.Stove, new Vector2(0f, -330f), new Vector2(1100f, 367f));
        var stove = panel.AddComponent<StoveTempratureControl>();
        var display = Pic(p, "display", "temp-display", new Vector2(700f, 400f));
        stove.numberText = SceneKit.Label(display.transform, "numberText", "40", new Vector2(0f, -2f), new Vector2(200f, 90f), 64, Color.Hex("#E53935"));
        SceneKit.ButtonTo(p, "PlusTemp", Art("knob-plus"), new Vector2(790f, 220f), stove, nameof(StoveTempratureControl.PlusTemp));
        SceneKit.ButtonTo(p, "MinusTemp", Art("knob-minus"), new Vector2(610f, 220f), stove, nameof(StoveTempratureControl.MinusTemp));

        var fx = SceneKit.Effects(p);
        var frying = SceneKit.Node(p, "PattyFrying").AddComponent<PattyFrying>();
        // The array order gives the indexes. Sparkle 0 lies over the pan, 1 at the panel's centre
        // with the default radius, and 2 over the plate's place on the right.
        frying.AllParticles = new[] { Sparkle(fx, "particle0", new Vector2(0f, -160f), 260f), Sparkle(fx, "particle1", Vector2.zero), Sparkle(fx, "particle2", new Vector2(540f, -250f), 260f) };
        frying.Smoke = SceneKit.Smoke(fx, new Vector2(0f, -120f));
        frying.Bubble = SceneKit.Bubbles(fx, new Vector2(0f, -150f));
        frying.Bubble.startColor = Color.Hex("#FFE08A");

        // With this frame the burner is at local (-80, 590). The pan starts at local (-1400, 590),
        // which is (-1320, -190) on the panel, so it already has the burner's height and only has
        // to move sideways.
        var panFrame = SceneKit.Frame(p, "panFrame", PanFrameAt);
        // Waits wholly left of the view, turned as it is, until it slides onto the burner.
        var pan = Pic(panFrame, "Pan", KitchenArt.PanBack, new Vector2(-1400f, 590f), new Vector2(560f, 220f));
        pan.transform.localEulerAngles = new Vector3(0f, 0f, 25f);
        SceneKit.Layer(pan, SceneKit.PropLayer);
        var panShape = pan.AddComponent<BoxCollider2D>();
        panShape.isTrigger = true;
        panShape.size = new Vector2(480f, 220f);
        stove.Pan = pan;
        var pc = pan.AddComponent<PanCollisionScript>();
        pc.Oilinpan = SceneKit.Unfilled(Pic(pan.transform, "Oilinpan", KitchenArt.OilPoolPan, new Vector2(-20f, 10f), new Vector2(360f, 110f)));
        var pattyFrame = SceneKit.Frame(pan.transform, "pattyFrame", PattyFrameAt);
        var patty = Pic(pattyFrame, "Patty", "patty-raw-0", new Vector2(65f, 1300f), new Vector2(260f, 130f));
        patty.transform.localEulerAngles = new Vector3(0f, 0f, 30f);
        frying.Patty = patty;
        pc.patty = patty;
        // Tilting by -110 degrees carries the bottle's top from (0, 110) to about (103, -38) from
        // its centre, so the neck ends near (-97, 202). The stream below starts close to it, at
        // (-110, 190); move or turn one and the other must follow.
        var pourer = Pic(pan.transform, "pouringJug", KitchenArt.OilBottle, new Vector2(-200f, 240f), new Vector2(120f, 220f));
        pourer.transform.localEulerAngles = new Vector3(0f, 0f, -110f);
        pourer.SetActive(false);
        pc.OilJug = pourer;
        pc.OilPArticle = SceneKit.Stream(pan.transform, "OilPArticle", new Vector2(-110f, 190f), Color.Hex("#FFD54F"), fall: 170f, seconds: 3.5f);
        // Times are shares of FlipSeconds: the frame peaks 220 above its place at 0.56 s and is
        // back at 1.12 s. Scale y reaches -1 at 0.28 s and 0.84 s, which reads as two full turns.
        // The event fires at 1.4 s, after a short rest. The clip finds its target by the name
        // "pattyFrame" under the pan, so that name and parent must stay.
        var flip = new AnimationClip("flip", FlipSeconds)
            .MoveY("pattyFrame", (0f, PattyFrameAt.y), (FlipSeconds * 0.4f, PattyFrameAt.y + 220f), (FlipSeconds * 0.8f, PattyFrameAt.y))
            .Scale("pattyFrame", (0f, Vector3.one), (FlipSeconds * 0.2f, new Vector3(1f, -1f, 1f)), (FlipSeconds * 0.4f, Vector3.one),
                (FlipSeconds * 0.6f, new Vector3(1f, -1f, 1f)), (FlipSeconds * 0.8f, Vector3.one))
            .Event(FlipSeconds, nameof(PanCollisionScript.AnimENd));
        pan.AddComponent<Animator>().runtimeAnimatorController = AnimatorController.Single(flip);
        // Kept off so the flip does not play as soon as the panel appears; it runs only once the
        // Animator is enabled.
        pan.GetComponent<Animator>()!.enabled = false;

        var jugFrame = SceneKit.Frame(p, "jugFrame", new Vector2(-600f, -60f));
        stove.OilJug = Prop(jugFrame, PanCollisionScript.OilJugName, KitchenArt.OilBottle, new Vector2(-20f, -1000f), new Vector2(140f, 256f));

        var plateFrame = SceneKit.Frame(p, "plateFrame", new Vector2(540f, -300f));
        frying.Plate = Pic(plateFrame, "Plate", KitchenArt.PlateBig, new Vector2(1400f, 50f), new Vector2(420f, 184f));

        var spoonFrame = SceneKit.Frame(p, "spoonFrame", new Vector2(-560f, 150f));
        // The script's constant serves as both name and tag, and Register declares that tag along
        // with the scene's others.
        var spoon = Prop(spoonFrame, PanCollisionScript.SpoonName, "spatula", new Vector2(0f, 1000f), new Vector2(110f, 293f), PanCollisionScript.SpoonName);
        spoon.SetActive(false);
        frying.Spoon = spoon;

        var bar = SceneKit.FillBar(p, "FillImage", new Vector2(0f, 300f), new Vector2(620f, 80f));
        // FillBar hands back the inner fill, so its parent is taken here: switching that off hides
        // the whole bar, not just the filling.
        frying.FillImage = bar.transform.parent!.gameObject;
        SceneKit.Layer(frying.FillImage, SceneKit.EffectsLayer - 1);
        frying.FillImage.SetActive(false);

        var (_, popup) = Popup(p, "PattyPopup", shown: false, PattyArts.Length);
        frying.AllAptties = Choices(popup, frying, nameof(PattyFrying.PattySelection), PattyArts, new Vector2(200f, 100f));
        // The popup starts at 0.4 so the tween below has something to grow from; OutBack carries
        // it slightly past full size before it settles at 1.
        popup.transform.localScale = new Vector3(0.4f, 0.4f, 1f);
        var fade = popup.AddComponent<TweenAnimation>();
        fade.kind = TweenAnimationKind.Scale;
        fade.endValue = Vector3.one;
        fade.duration = 0.5f;
        fade.ease = Ease.OutBack;
        fade.id = "Fade1";
        fade.autoPlay = false;
        frying.PattyPopup = popup;

        pc.NextBtn = Next(panel, sauce, new Vector2(780f, -20f)).gameObject;
        return stove;
    }
}
