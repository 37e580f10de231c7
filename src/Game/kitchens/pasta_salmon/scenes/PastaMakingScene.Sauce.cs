/*
 * Builds the two sauce panels of the pasta scene: the one where ingredients go into the jar, and
 * the one where the jar is filled, blended and poured. Both builders place the objects and hand
 * them to the scripts that run the play: JarWorking and PlateCollisionPasta on the first panel,
 * JugCollision, MixingAnimPasta and MixerJar on the second. Some objects go to two scripts at
 * once, so a change to one can reach both. Items that travel sit in frames, whose offsets turn the
 * item's own coordinates into places on the panel.
 */
namespace KitchenPlay.Game.Kitchens.PastaSalmon;

public sealed partial class PastaMakingScene
{
    static readonly Vector2 SauceJarAt = new(0f, -60f);
    static readonly Vector2 JarSize = new(280f, 380f);

    /// <summary>The ingredient plates: name, food picture and size, where it rests, where it waits off screen and its anchored rest.</summary>
    static readonly (string name, string food, Vector2 foodSize, Vector2 at, Vector2 waiting, Vector2 anchored)[] SaucePlates =
    {
        ("TomatoPlate", "tomato-chunks", new(150f, 90f), new(-580f, -380f), new(-1500f, -50f), new(100f, -50f)),
        ("ChiliPlate", "chili-pieces", new(150f, 90f), new(-580f, -120f), new(-1500f, -50f), new(100f, -50f)),
        ("GarlicPlate", "garlic", new(110f, 100f), new(580f, -380f), new(1500f, -50f), new(0f, -50f)),
        ("OnionPlate", "onion-ring", new(100f, 90f), new(580f, -120f), new(1500f, -50f), new(0f, -50f)),
        ("LeafPlate", "basil", new(140f, 100f), new(-580f, 140f), new(-1500f, -77f), new(-360f, -77f)),
    };

    /// <summary>
    /// The sauce's ingredient stage: the blender jar on its base (its container takes the foods) and the five plates
    /// that slide in; the points the plates and foods fly to.
    /// </summary>
    void BuildSauce(GameObject panel, GameObject next)
    {
        var p = panel.transform;
        var w = panel.AddComponent<JarWorking>();
        Pic(p, "base", "blender-base", SauceJarAt + new Vector2(0f, -270f), new Vector2(320f, 200f));
        var jar = Pic(p, "Jar", "blender-jar", SauceJarAt, JarSize);
        // The container is a child of the jar, so foods put in it move with the jar. Its layer is
        // one below the plates', which are set at PropLayer + 2.
        var inside = SceneKit.Ui(jar.transform, "Parent");
        SceneKit.Layer(inside, SceneKit.PropLayer + 1);
        Trigger(jar, JarSize);
        var c = jar.AddComponent<PlateCollisionPasta>();
        c.Parent = inside;
        // Target and target are two separate fields that differ only in case. The jar's top edge
        // is at y 130 (-60 + 190), so Target at y 200 is above the opening, while target at -180
        // and Target2 at -80 are inside the jar.
        c.Target = Point(p, "Target", SauceJarAt + new Vector2(0f, 260f));
        c.target = Point(p, "target", SauceJarAt + new Vector2(0f, -120f));
        c.Target2 = Point(p, "Target2", SauceJarAt + new Vector2(0f, -20f));
        c.TargetRight = Point(p, "TargetRight", SauceJarAt + new Vector2(230f, 300f));
        c.TargetLeft = Point(p, "TargetLeft", SauceJarAt + new Vector2(-230f, 300f));

        var plates = new RectTransform[SaucePlates.Length];
        for (var i = 0; i < plates.Length; i++)
        {
            var (name, food, size, at, waiting, anchored) = SaucePlates[i];
            // Subtracting the anchored rest makes a plate at that position land on its panel
            // place. For TomatoPlate the frame is at (-580, -380) - (100, -50) = (-680, -330), and
            // adding (100, -50) gives (-580, -380) again. The waiting y equals the anchored y in
            // each row, so the way in is purely horizontal.
            var frame = SceneKit.Frame(p, name + "Frame", at - anchored);
            var plate = Prop(frame, name, KitchenArt.Plate, waiting, new Vector2(260f, 91f), layer: SceneKit.PropLayer + 2);
            Pic(plate.transform, "food", food, new Vector2(0f, 35f), size);
            // The first plate takes the finger as soon as it is in.
            DropTarget.SetShape(plate, i == 0);
            // The index ties each row of SaucePlates to a named field of JarWorking below, so
            // reordering the rows would put the wrong plate in a field and also change which one
            // starts with its shape on.
            plates[i] = Rect(plate);
        }
        (w.TomatoPlate, w.ChiliPlate, w.GarlicPlate, w.OnionPlate, w.LeafPlate) = (plates[0], plates[1], plates[2], plates[3], plates[4]);
        c.PS = Sparkle(SceneKit.Effects(p), "PS", SauceJarAt, 220f);
        c.Next = Next(panel, next, NextAt).gameObject;
        Home(p);
    }

    static readonly Vector2 BlenderJarAt = new(-250f, -20f);
    static readonly Vector2 SauceBowlFrameAt = new(320f, -505f);
    /// <summary>
    /// Length of the blend clip. Its keys are fractions of this value, so at 3 seconds the sauce is
    /// opaque and the foods are gone at 1.5, and the blade turns at a steady 720 degrees a second.
    /// </summary>
    public const float BlendSeconds = 3f;

    /// <summary>
    /// The sauce's blender stage: the jar "JArback" (its contents, its shine, its pour) with the foods, the water
    /// that fills it and the blending on the object that carries <see cref="MixingAnimPasta"/>; the base with the
    /// switch, the loose lid, the lid on the jar, the water jug and the bowl; returns its Next.
    /// </summary>
    Button BuildBlender(GameObject panel, GameObject next)
    {
        var p = panel.transform;
        Pic(p, "base", "blender-base", BlenderJarAt + new Vector2(0f, -270f), new Vector2(320f, 200f));
        var jarFrame = SceneKit.Frame(p, "jarFrame", BlenderJarAt);
        // The jar is named by MixerJar's own constant, which keeps the name in step with the
        // script that sits on the bowl.
        var jar = Prop(jarFrame, MixerJar.JarName, "blender-jar", Vector2.zero, JarSize, layer: SceneKit.PropLayer);
        var contents = SceneKit.Ui(jar.transform, "contents");
        // Filled sets the fill amount to 0, so the jar starts without visible water although the
        // picture is active.
        var water = Filled(SceneKit.Picture(contents.transform, "WaterInJUg", Art("jar-water"), new Vector2(0f, -30f), new Vector2(190f, 310f)), Image.FillMethod.Vertical);
        // The clip finds its tracks by the child names "foods", "sauce" and "blade", and its
        // events name methods of MixingAnimPasta. The children, the Animator and that script
        // therefore have to stay together on this object.
        var anim = SceneKit.Ui(contents.transform, "Anim");
        var foods = SceneKit.Ui(anim.transform, "foods");
        var inJar = new[] { ("tomato-chunks", new Vector2(-30f, -140f)), ("chili-pieces", new Vector2(30f, -120f)), ("garlic", new Vector2(0f, -90f)), ("onion-ring", new Vector2(-40f, -40f)), ("basil", new Vector2(35f, -30f)) };
        foreach (var (art, at) in inJar) Pic(foods.transform, art, art, at, new Vector2(90f, 60f));
        var sauceImage = SceneKit.Picture(anim.transform, "sauce", Art("jar-sauce"), new Vector2(0f, -30f), new Vector2(190f, 310f));
        // Starts transparent because the clip only fades it in once the Animator, which Clip
        // leaves off here, is enabled.
        sauceImage.color = new Color(1f, 1f, 1f, 0f);
        Pic(anim.transform, "blade", "blade", new Vector2(0f, -170f), new Vector2(140f, 40f));
        // Blended by half-way: a stop from then on pours a sauce.
        Clip(anim, new AnimationClip("blend", BlendSeconds)
            .Rotate("blade", (0f, 0f), (BlendSeconds / 6f, 360f), (BlendSeconds / 3f, 720f), (BlendSeconds / 2f, 1080f), (BlendSeconds, 2160f))
            .Fade("sauce", (0f, 0f), (BlendSeconds / 2f, 1f))
            .Active("foods", (0f, true), (BlendSeconds / 2f, false))
            .Event(BlendSeconds / 2f, nameof(MixingAnimPasta.MidANim))
            .Event(BlendSeconds, nameof(MixingAnimPasta.AnimENdEvent)));
        Pic(jar.transform, "shine", SharedArt.Sparkle, new Vector2(80f, 120f), new Vector2(40f, 40f));
        SceneKit.Stream(jar.transform, "pour", new Vector2(155f, -56f), new Color(0.9f, 0.2f, 0.2f, 1f));

        // The zone is a sibling of the jar inside jarFrame, not its child, so it stays in place
        // when the jar is moved or tilted.
        var zone = SceneKit.Zone(jarFrame, "JugCollision", Vector2.zero, JarSize);
        var j = zone.gameObject.AddComponent<JugCollision>();
        j.WaterInJUg = water.gameObject;
        j.jug = Sprite("jug-pour");

        var m = anim.AddComponent<MixingAnimPasta>();
        m.Anim = anim;
        m.Jar = Rect(jar);
        // Both switch buttons lie on the same spot, so one is shown at a time. OffBtn carries the
        // "switch-on" picture and is the visible one at the start; OnBtn carries "switch-off" and
        // starts hidden. Disabling the Button component leaves the picture in view but takes no
        // presses until it is enabled.
        var off = SceneKit.ButtonTo(p, "OffBtn", Art("switch-on"), BlenderJarAt + new Vector2(0f, -300f), m, nameof(MixingAnimPasta.OffBtnWork), new Vector2(110f, 110f));
        off.enabled = false;
        var on = SceneKit.ButtonTo(p, "OnBtn", Art("switch-off"), BlenderJarAt + new Vector2(0f, -300f), m, nameof(MixingAnimPasta.ONBtnWork), new Vector2(110f, 110f));
        on.enabled = false;
        (m.OffBtn, m.OnBtn) = (off.gameObject, on.gameObject.Hidden());
        m.Indication = HintAt(p, "Indication", BlenderJarAt + new Vector2(60f, -350f), false);

        // Frame and offset add up to the jar's x: -250 - 13 + 13 = -250. The lid's y is -20 + 143
        // + 62 = 185, so its lower edge at 150 overlaps the jar's top edge at 170.
        var capFrame = SceneKit.Frame(p, "capFrame", BlenderJarAt + new Vector2(-13f, 143f));
        var cap = Pic(capFrame, "Cap", "jar-lid", new Vector2(13f, 62f), new Vector2(250f, 70f));
        cap.GetComponent<Image>()!.raycastTarget = true;
        SceneKit.Layer(cap, SceneKit.PropLayer + 1);
        m.Cap = Rect(cap.Hidden());
        m.indication2 = HintAt(p, "indication2", BlenderJarAt + new Vector2(80f, 150f), false);
        var looseFrame = SceneKit.Frame(p, "looseCapFrame", new Vector2(-680f, -400f));
        // This one lid goes to both JugCollision (Cap) and MixingAnimPasta (Cap2), and is a
        // different object from the hidden lid on the jar.
        var loose = Prop(looseFrame, "Cap1", "jar-lid", Vector2.zero, new Vector2(250f, 70f), layer: SceneKit.PropLayer + 2);
        j.Cap = loose;
        m.Cap2 = Rect(loose);

        // With a shift of 330 the frame is 660 wide and the jug is anchored to its left edge, so
        // anchored x = local x + 330. The starting anchored x of -1000 is local -1330, or -1750 on
        // the panel; anchored 330 is the frame's centre at -420.
        var jugShift = new Vector2(330f, 0f);
        var jugFrame = ShiftedFrame(p, "jugFrame", new Vector2(-420f, -70f), jugShift);
        var jug = Shifted(Prop(jugFrame, "Jug", KitchenArt.Jug1, new Vector2(-1000f, 0f), new Vector2(220f, 260f), layer: SceneKit.PropLayer + 2), jugShift);
        SceneKit.Stream(jug.transform, "stream", new Vector2(-100f, 40f), new Color(0.3f, 0.7f, 1f, 1f)).transform.SetAsFirstSibling();
        m.Jug = Rect(jug);

        var bowlFrame = SceneKit.Frame(p, "sauceBowlFrame", SauceBowlFrameAt);
        // Waits at panel x 320 + 1500 = 1820. With its local x at 0 it would stand at (320, -300),
        // close to where mixPS sparkles.
        var bowl = Pic(bowlFrame, "Bowl", KitchenArt.SauceBowl, new Vector2(1500f, 205f), new Vector2(330f, 210f));
        var sauce = Scaled(Pic(bowl.transform, "BowlSauce", "bowl-sauce", new Vector2(0f, 50f), new Vector2(260f, 70f)), new Vector3(0.1f, 0.1f, 1f));
        Trigger(bowl, new Vector2(330f, 210f));
        var mix = bowl.AddComponent<MixerJar>();
        m.Bowl = Rect(bowl);
        // Parented to the panel and not to the bowl's frame, so these are panel coordinates and
        // the point stays put while the bowl moves.
        mix.Target = Point(p, "Target", new Vector2(175f, -94f));
        (mix.BowlSauce, mix.Jug, mix.Jug1) = (sauce, Sprite("blender-jar-pour"), Sprite("blender-jar"));
        var fx = SceneKit.Effects(p);
        (j.PS, m.PS) = (Sparkle(fx, "jarPS", BlenderJarAt, 220f), Sparkle(fx, "PS", BlenderJarAt + new Vector2(0f, 150f), 220f));
        mix.PS = Sparkle(fx, "mixPS", SauceBowlFrameAt + new Vector2(30f, 205f), 220f);
        var nextButton = Next(panel, next, NextAt);
        mix.Next = nextButton.gameObject;
        Home(p);
        // Returned so that Build can add the frying stove's PanMoving to the click; that stove is
        // only made afterwards, by BuildFrying.
        return nextButton;
    }
}
