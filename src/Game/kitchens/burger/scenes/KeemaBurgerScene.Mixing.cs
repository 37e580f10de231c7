/*
 * Builds the mixing station: the mixing bowl with its hidden contents, the keema bowl that is
 * dragged to it, the two shakers and the hand mixer. Pieces that show later are created hidden and
 * stored in the controller, which reaches them by array index or field. The bowl is a plain drop
 * target, while the keema bowl and shakers are draggable items made by Item. Most of the motion is
 * left to the controller; only the mixer's swing is defined here, as a clip.
 */
namespace KitchenPlay.Game.Kitchens.Burger;

public sealed partial class KeemaBurgerScene
{
    void BuildMixing(Transform root, GrindingMachine m, Transform effects)
    {
        var frame = SceneKit.Frame(root, "BowlMixingFrame", new Vector2(0f, -180f));
        // The bowl starts 1353 units below its frame. It is named with the drop handler's own
        // constant, so the name must not be changed on its own.
        var bowlImage = SceneKit.Picture(frame, BurgerSceneCollission.MixingBowl, Art("mixing-bowl"), new Vector2(0f, -1353f), new Vector2(560f, 300f));
        var bowl = bowlImage.gameObject;
        m.InItems[0] = bowl;
        var catcher = bowl.AddComponent<BoxCollider2D>();
        catcher.isTrigger = true;
        catcher.size = new Vector2(520f, 260f);
        var b = bowl.transform;
        m.InternalBowlBeef = new GameObject[5];
        // Five heaps 85 apart, at x -170, -85, 0, 85 and 170, with odd ones 16 higher so the row
        // looks uneven.
        for (var i = 0; i < 5; i++)
            m.InternalBowlBeef[i] = Pic(b, "Mince" + i, "mince", new Vector2(-170f + 85f * i, 60f + (i % 2) * 16f), new Vector2(120f, 82f)).Hidden();
        m.MixingBeef = Pic(b, "MixingBeef", "mince", new Vector2(0f, 70f), new Vector2(430f, 140f)).Hidden();
        SceneKit.Group(b, "PourPoint", new Vector2(-250f, 250f));
        SceneKit.Group(b, "HintLanding", new Vector2(0f, 70f));
        m.InItems[10] = Pic(b, "SaltInBowl", KitchenArt.PowderWhite, new Vector2(-90f, 90f), new Vector2(150f, 60f)).Hidden();
        m.InItems[11] = Pic(b, "PepperInBowl", KitchenArt.PowderBlack, new Vector2(90f, 90f), new Vector2(150f, 60f)).Hidden();
        m.Mixinghandle2 = Pic(b, "MixerOnBowl", "hand-mixer-busy", new Vector2(0f, 210f), new Vector2(240f, 280f)).Hidden();
        m.MixinghandleSprites = new[] { Sprite("hand-mixer-busy"), Sprite("hand-mixer"), Sprite("mince-mixed") };
        // The mixer swings between -10 and 10 degrees while moving 40 units to either side. First
        // and last keys are equal, so the half-second loop has no jump.
        var mixing = new AnimationClip("bowl-mixing", 0.5f) { loop = true }
            .Rotate("MixerOnBowl", (0f, -10f), (0.25f, 10f), (0.5f, -10f))
            .MoveX("MixerOnBowl", (0f, -40f), (0.25f, 40f), (0.5f, -40f));
        // The animator sits on the bowl because the clip finds MixerOnBowl by name among its
        // children. It is disabled here so the swing waits until it is enabled.
        Clip(bowl, mixing).enabled = false;
        m.BowlParticles = Sparkle(effects, "BowlSparkle", new Vector2(0f, -120f));

        var keemaFrame = SceneKit.Frame(root, "KeemaBowlFrame", new Vector2(-620f, 200f));
        var keema = Item(keemaFrame, m, BurgerSceneCollission.KeemaBowl, Art("keema-bowl"), new Vector2(-1100f, 0f), new Vector2(320f, 200f),
            Shape.Polygon, home: Vector2.zero);
        m.InItems[1] = keema;
        m.secondBowlBeef = new GameObject[5];
        // These portions start visible, while the same number of heaps in the mixing bowl start
        // hidden.
        for (var i = 0; i < 5; i++)
            m.secondBowlBeef[i] = Pic(keema.transform, "Portion" + i, "mince", new Vector2(-90f + 45f * i, 40f + (i % 2) * 14f), new Vector2(110f, 75f));

        m.InItems[2] = Shaker(root, m, BurgerSceneCollission.Salad, KitchenArt.ShakerWhite, KitchenArt.PowderFallWhite, new Vector2(634f, -153f));
        m.InItems[3] = Shaker(root, m, BurgerSceneCollission.Pepper, KitchenArt.ShakerBlack, KitchenArt.PowderFallBlack, new Vector2(820f, -153f));

        // The group starts 960 above its frame and the mixer keeps its own place inside it, so
        // sliding the group to y 0 leaves the mixer at (-620, 60).
        var mixer = Element(root, "MixerShelf", Vector2.zero, new Vector2(0f, 960f));
        m.InItems[4] = mixer.gameObject;
        m.Mixinghandle = Pic(mixer, "Mixer", "hand-mixer", new Vector2(-620f, 60f), new Vector2(240f, 280f));
    }

    /// <summary>
    /// The shaker waits 1400 to the right of its frame with its shape off, and its home is the
    /// frame's centre. The sprinkle is a hidden child turned by 180 degrees, so it comes out
    /// upright when the shaker is held upside down.
    /// </summary>
    GameObject Shaker(Transform root, GrindingMachine m, string name, string art, string fall, Vector2 frame)
    {
        var f = SceneKit.Frame(root, name + "Frame", frame);
        var shaker = Item(f, m, name, art, new Vector2(1400f, 0f), new Vector2(120f, 220f), Shape.Box, shapeOn: false, home: Vector2.zero);
        Pic(shaker.transform, "Shine", SharedArt.Sparkle, new Vector2(-20f, 40f), new Vector2(40f, 40f));
        Pic(shaker.transform, "Sprinkle", fall, new Vector2(0f, 190f), new Vector2(90f, 160f)).Hidden()
            .transform.localEulerAngles = new Vector3(0f, 0f, 180f);
        return shaker;
    }
}
