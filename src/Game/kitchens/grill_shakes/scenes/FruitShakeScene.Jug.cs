/*
 * Builds the panel where the shake is mixed. BuildJug creates the mixer and the jug, whose
 * JugController is the hub: the helper methods fill its fields with the jug's contents, the cover,
 * the plate, the bowls and the glass. The cover has a controller of its own, which is given the
 * fruit plate. Arrays sized by Fruits share one index, so a chosen fruit picks its pieces, mixing
 * frames, finished shake, glass and particles. Nearly everything that moves, pours or sounds is
 * built switched off or stopped.
 */
namespace KitchenPlay.Game.Kitchens.GrillShakes;

public sealed partial class FruitShakeScene
{
    /// <summary>
    /// Puts the jug on the mixer: its lower edge is at -60 - 160 = -220, and the mixer's top is at
    /// -320 + 110 = -210, so they overlap by 10. The jug's sparkles use the same point.
    /// </summary>
    static readonly Vector2 JugAt = new(0f, -60f);
    /// <summary>
    /// Used for both the picture and the drop area, which keeps the two the same size.
    /// </summary>
    static readonly Vector2 JugSize = new(240f, 320f);

    /// <summary>The jug panel: the mixer and its jug with the cover on, the plate of fruit, the three bowls, the glass and the juice button.</summary>
    JugController BuildJug(Transform root)
    {
        var panel = Panel(root, "juiceMaking", KitchenArt.KitchenBackground);
        var p = panel.transform;
        Bubbles(p);

        var machine = Pic(p, "Machine", "blender-base", new Vector2(0f, -320f), new Vector2(300f, 220f));
        SceneKit.Layer(machine, SceneKit.PropLayer);
        var hum = machine.AddComponent<AudioSource>();
        hum.clip = SceneKit.Clip("fruitshake-mixer", () => SoundKit.HumLoop(160f, 1.6f, 0.35f));
        hum.loop = true;
        hum.playOnAwake = false;
        // The source is disabled as well as not playing on awake, so it must be enabled before the
        // hum can be played.
        hum.enabled = false;
        // A quick swing of 2 degrees either way that begins and ends at 0, so it repeats without a
        // jerk. The jug is not a child of the machine, so it stays still while the machine and its
        // switch shake.
        var shaking = new AnimationClip("mixer-shake", 0.2f) { loop = true }.Rotate("", (0f, 0f), (0.05f, 2f), (0.15f, -2f), (0.2f, 0f));
        machine.AddComponent<Animator>().runtimeAnimatorController = AnimatorController.Single(shaking);
        // Keeps the mixer at rest, since its controller's single state is the shaking.
        DropTarget.SetAnimator(machine, false);

        var jug = Pic(p, "Jug", "blender-jug", JugAt, JugSize);
        SceneKit.Layer(jug, SceneKit.PropLayer + 1);
        ManagerScenes.Target(jug, JugSize, on: true);
        // Created before the helpers run, because they write into its fields and FillJug uses its
        // transform as the parent.
        var j = jug.AddComponent<JugController>();
        j.juiceMaking = panel;
        j.Machine = machine;
        FillJug(j);

        var mixing = SceneKit.ButtonTo(machine.transform, "MixingBT", KitchenArt.StoveSwitchOff, new Vector2(0f, -20f), j, nameof(JugController.Mixing), new Vector2(110f, 110f));
        SceneKit.Layer(mixing.gameObject, SceneKit.PropLayer + 4);
        // The switch can be seen but does not react until the component is enabled.
        mixing.enabled = false;
        j.MixingBT = mixing.gameObject;
        j.Indicatin = Pic(mixing.transform, "Indicatin", SharedArt.GlowRing, Vector2.zero, new Vector2(170f, 170f)).Hidden();
        j.switchIndi = Hand(mixing.transform, new Vector2(20f, -40f), "switchIndi");

        // An empty marker. The jug's top edge is at -60 + 160 = 100, so this point is 130 above
        // it.
        j.target = SceneKit.Frame(p, "target", new Vector2(-40f, 230f)).gameObject;
        BuildCover(p, j);
        j.sugarBowl = Bowl(p, "sugarFrame", new Vector2(-700f, -250f), "SugarBowl", "shakes/sugar-pile", Vector2.zero);
        j.iceBowl = Bowl(p, "iceFrame", new Vector2(-700f, 150f), "IceBowl", "shakes/ice-cubes", new Vector2(1f, 2f));
        j.milkBowl = Bowl(p, "milkFrame", new Vector2(700f, 150f), "MilkBowl", "shakes/milk-surface", Vector2.zero);
        // The hands are added once Bowl has placed the bowl's own children, so the contents keep
        // the child index that Bowl gives them.
        j.sugarBowlindi = Hand(j.sugarBowl.transform, new Vector2(30f, -40f), "sugarBowlindi");
        j.iceBowlindi = Hand(j.iceBowl.transform, new Vector2(30f, -40f), "iceBowlindi");
        j.milkBowlindi = Hand(j.milkBowl.transform, new Vector2(30f, -40f), "milkBowlindi");

        BuildGlass(p, j);
        // Its left edge comes in from the left to 264 units from the screen's edge.
        var text = SceneKit.Label(p, "TextAnim", "Make a fruit shake!", Vector2.zero, new Vector2(640f, 100f), 60).rectTransform;
        // With the pivot on the left edge, the position below refers to that edge. At -700 and
        // with a width of 640, the label's right end is 60 units outside the screen's left side.
        text.pivot = new Vector2(0f, 0.5f);
        j.TextAnim = text.Anchored(new Vector2(0f, 0.86f), new Vector2(-700f, 0f));
        var fx = SceneKit.Effects(p);
        j.jugParticle = SceneKit.Sparkles(fx, "jugParticle", JugAt, playOnAwake: false);
        j.switchh = SceneKit.Sparkles(fx, "switchh", new Vector2(0f, -340f), playOnAwake: false, radius: 80f);
        // The three streams leave from one point, 70 above the jug's rim and 40 left of its
        // centre.
        j.iceParticle = SceneKit.Stream(fx, "iceParticle", new Vector2(-40f, 170f), new Color(0.85f, 0.95f, 1f, 1f));
        j.milkParticle = SceneKit.Stream(fx, "milkParticle", new Vector2(-40f, 170f), Color.white);
        j.SugarParticle = SceneKit.Stream(fx, "SugarParticle", new Vector2(-40f, 170f), new Color(1f, 1f, 1f, 0.9f));
        j.fruitsParticles = new ParticleSystem[Fruits.Length];
        for (var k = 0; k < Fruits.Length; k++)
            j.fruitsParticles[k] = SceneKit.Sparkles(fx, "fruit-" + Fruits[k], new Vector2(-20f, 180f), playOnAwake: false, radius: 70f);
        // The sparkles are told not to play on awake, but the streams get no such argument and are
        // stopped here instead.
        foreach (var ps in new[] { j.iceParticle, j.milkParticle, j.SugarParticle }) ps.Stop();
        j.Next = ManagerScenes.Next(p, new Vector2(780f, -400f), j, nameof(JugController.NextScene));
        return j;
    }

    /// <summary>What the jug shows: each fruit, then ice, sugar and milk (entries 8 to 10), growing from nothing; the mixing and the mixed shake of each fruit.</summary>
    void FillJug(JugController j)
    {
        var t = j.transform;
        // Filled by index, not in the order of creation: fruits come first and the JugController
        // constants give the places of ice, sugar and milk. Creation order decides what is drawn
        // on top.
        var items = new GameObject[11];
        // The milk first, so that what lies in it shows through.
        var milk = Pic(t, "milk", "shakes/milk-layer", new Vector2(0f, -70f), new Vector2(180f, 150f));
        milk.GetComponent<Image>()!.color = new Color(1f, 1f, 1f, 0.7f);
        items[JugController.MilkItem] = SceneKit.Unfilled(milk);
        for (var k = 0; k < Fruits.Length; k++)
            items[k] = SceneKit.Unfilled(Pic(t, "in-" + Fruits[k], "shakes/pieces-" + Fruits[k], new Vector2(0f, -40f), new Vector2(170f, 85f)));
        // Fills the places between the last fruit and the ice with empty objects, so that no entry
        // is null. This layout holds up to eight fruits; a ninth would take entry 8 and then be
        // replaced by the ice.
        for (var k = Fruits.Length; k < JugController.IceItem; k++) items[k] = SceneKit.Frame(t, "spare" + k, Vector2.zero).gameObject;
        items[JugController.SugarItem] = SceneKit.Unfilled(Pic(t, "sugar", "shakes/sugar-pile", new Vector2(0f, -110f), new Vector2(140f, 56f)));
        items[JugController.IceItem] = SceneKit.Unfilled(Pic(t, "ice", "shakes/ice-cubes", new Vector2(0f, -20f), new Vector2(150f, 75f)));
        j.itemsInJug = items;
        j.fruitsMixing = new GameObject[Fruits.Length];
        j.ftuitFinalImage = new GameObject[Fruits.Length];
        j.allfruitssprite = new fruits[Fruits.Length];
        for (var k = 0; k < Fruits.Length; k++)
        {
            // The finished shake is created before the mixing picture of the same fruit, so the
            // mixing is drawn over it when both show.
            j.ftuitFinalImage[k] = Pic(t, "shake-" + Fruits[k], "shakes/jug-" + Fruits[k], new Vector2(0f, -40f), new Vector2(200f, 240f)).Hidden();
            // Starts on frame 0 of the set whose full list is loaded in the next step.
            j.fruitsMixing[k] = Pic(t, "mixing-" + Fruits[k], "shakes/mix-" + Fruits[k] + "-0", new Vector2(0f, -40f), new Vector2(180f, 180f)).Hidden();
            j.allfruitssprite[k] = new fruits { allfruits = Sprites("shakes/mix-" + Fruits[k] + "-{0}", JugController.Frames) };
        }
    }

    /// <summary>The cover on the jug, whose one tap lifts it aside, and the plate of the chosen fruit that waits for it.</summary>
    void BuildCover(Transform p, JugController j)
    {
        // Placed so that the cover's rest point and its aside point are on the jug and beside it.
        var coverFrame = SceneKit.Frame(p, "coverFrame", new Vector2(-131.3f, -149f));
        // Frame and local position add up to (0, 110), which centres the lid over the jug, 10
        // above its rim. Change the two together if the jug is moved.
        var cover = Pic(coverFrame, "jugCover", "jug-lid", new Vector2(131.3f, 259f), new Vector2(220f, 58f));
        SceneKit.Layer(cover, SceneKit.PropLayer + 2);
        // The touch area is 80 high against the lid's 58, which makes the thin lid easier to hit.
        // As a trigger it reports contact without pushing other bodies.
        ManagerScenes.Target(cover, new Vector2(220f, 80f), on: true).isTrigger = true;
        var c = cover.AddComponent<JugCoverController>();
        j.jugCover = cover;
        c.jugCoverIndi = Hand(cover.transform, new Vector2(30f, -30f), "jugCoverIndi");
        c.jugCoverParticle = SceneKit.Sparkles(cover.transform, "jugCoverParticle", Vector2.zero, playOnAwake: false, radius: 80f);

        var plateFrame = SceneKit.Frame(p, "plateFrame", new Vector2(250f, -119f));
        // Adds up to (-380, -330), left of the mixer, with 80 units between their edges.
        var plate = ShakeProp(plateFrame, "plate", KitchenArt.Plate, new Vector2(-630f, -211f), new Vector2(300f, 105f), "Plate");
        var onPlate = SceneKit.Frame(plate.transform, "fruits", new Vector2(0f, 20f));
        j.fruitsInPlate = new GameObject[Fruits.Length];
        // The pieces of the different fruits lie on the same spot and start hidden, so showing the
        // chosen one is enough.
        for (var k = 0; k < Fruits.Length; k++)
            j.fruitsInPlate[k] = Pic(onPlate, Fruits[k], "shakes/pieces-" + Fruits[k], Vector2.zero, new Vector2(220f, 110f)).Hidden();
        // The plate goes to the cover's controller, while JugController gets the pieces that lie
        // on it.
        c.fruitPlate = plate;
        c.fruitsPlateIndi = Hand(plate.transform, new Vector2(40f, -40f), "fruitsPlateIndi");
    }

    /// <summary>A bowl at its frame's origin, its contents its child 0 (the milk's child 1), dragged when the step before arms it.</summary>
    RectTransform Bowl(Transform p, string frame, Vector2 at, string tag, string contents, Vector2 home)
    {
        var f = SceneKit.Frame(p, frame, at);
        var bowl = ShakeProp(f, tag, KitchenArt.Bowl, home, new Vector2(260f, 150f), tag);
        // The empty frame takes child place 0, which moves the milk's contents to place 1. It has
        // to be added before the contents, and the tag's spelling decides whether it is added at
        // all.
        if (tag == "MilkBowl") SceneKit.Frame(bowl.transform, "rim", Vector2.zero);
        Pic(bowl.transform, "contents", contents, new Vector2(0f, 42f), new Vector2(200f, 60f));
        return Rect(bowl);
    }

    /// <summary>An item with the fruit shake's drag, waiting with its drag off, on its own canvas.</summary>
    GameObject ShakeProp(Transform parent, string name, string art, Vector2 at, Vector2 size, string tag)
    {
        var go = SceneKit.Prop(parent, name, Art(art), at, tag, size, layer: DragDrop.RestOrder);
        var d = go.AddComponent<DragDrop>();
        // The drag gets the scene's canvas, so that must be set before this panel is built.
        d.canvas = canvas;
        // The plate and the bowls are made here, and none can be dragged until its component is
        // enabled.
        d.enabled = false;
        return go;
    }

    /// <summary>The glass the shake of each fruit grows in, and the juice button beside it.</summary>
    void BuildGlass(Transform p, JugController j)
    {
        var glass = Pic(p, "glass", "shakes/glass", new Vector2(450f, -250f), new Vector2(150f, 260f));
        j.ShakesGlass = new GameObject[Fruits.Length];
        j.shakeParticles = new ParticleSystem[Fruits.Length];
        for (var k = 0; k < Fruits.Length; k++)
        {
            // One layer per fruit, with the size of the glass itself and starting empty. They
            // overlap, so just the chosen fruit's layer should be filled.
            j.ShakesGlass[k] = SceneKit.Unfilled(Pic(glass.transform, Fruits[k], "shakes/shake-" + Fruits[k], Vector2.zero, new Vector2(150f, 260f)));
            // The glass reaches 130 above its centre, so this stream starts 50 above its rim. It
            // is a child of the glass and keeps that place if the glass is moved.
            j.shakeParticles[k] = SceneKit.Stream(glass.transform, "pour-" + Fruits[k], new Vector2(0f, 180f), new Color(1f, 0.8f, 0.85f, 1f));
            j.shakeParticles[k].Stop();
        }
        var button = SceneKit.ButtonTo(p, "juceBtn", Art("shakes/juice-button"), new Vector2(700f, -250f), j, nameof(JugController.juceInGlass), new Vector2(150f, 150f));
        SceneKit.Layer(button.gameObject, SceneKit.PropLayer + 4);
        j.juceBtn = button.gameObject;
        j.buttonIndi = Hand(button.transform, new Vector2(30f, -40f), "buttonIndi");
        // A child of the panel and not of the button, so its position repeats the button's and has
        // to be changed along with it.
        j.juceBtnparticle = SceneKit.Sparkles(p, "juceBtnparticle", new Vector2(700f, -250f), playOnAwake: false, radius: 80f);
        j.jucefull = SceneKit.Sparkles(p, "jucefull", new Vector2(450f, -150f), playOnAwake: false);
    }

    /// <summary>Faint bubbles behind the jug that drift apart and grow as the panel opens.</summary>
    void Bubbles(Transform p)
    {
        var group = SceneKit.Frame(p, "bubbles", new Vector2(0f, 0f));
        var images = new Image[6];
        for (var k = 0; k < images.Length; k++)
        {
            // Six bubbles stand 60 degrees apart on an ellipse 240 wide and 160 high. Bubble 1 is
            // at about (60, 69) and bubble 3 at (-120, 0). Another count in the array would need
            // another step to close the ring evenly.
            var a = k * MathF.PI / 3f;
            images[k] = SceneKit.Picture(group, "bubble" + k, SharedArt.Bubble, new Vector2(MathF.Cos(a) * 120f, MathF.Sin(a) * 80f), new Vector2(30f, 30f),
                new Color(1f, 1f, 1f, 0.5f));
        }
        group.gameObject.AddComponent<Mixing>().imageTransforms = images;
    }
}
