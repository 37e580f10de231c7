/*
 * Builds the paste panel, where tomato and water go into a blender and the paste ends up in a
 * bowl. TomatoPaste on the panel answers the switch, stop and cap buttons and holds the moving
 * parts, while MakingPasteSoup on a zone over the jar holds what goes in. Two mixerANim
 * components, on the paste bowl and on the blending picture, share the same target, sauce,
 * pictures and effects. The panel's Next also calls PanMoving on the stove passed in, so that
 * stove must exist first.
 */
namespace KitchenPlay.Game.Kitchens.SandwichSoup;

public sealed partial class SoupMakingScene
{
    static readonly Vector2 JarFrameAt = new(-200f, -120f);
    static readonly Vector2 JugFrameAt = new(-600f, -120f);
    static readonly Vector2 PasteBowlFrameAt = new(250f, -500f);
    static readonly Vector2 JarAt = new(-60f, 30f);
    static readonly Vector2 JarSize = new(270f, 360f);
    public const float BlendSeconds = 3f;

    /// <summary>
    /// The paste panel: the blender (its base with the switch and the stop, the glass jar and its cap), the bowl of
    /// tomato pieces, the water jug and the paste bowl that slides in when the blender runs.
    /// </summary>
    void BuildPaste(GameObject panel, GameObject next, SoupStove stove)
    {
        var p = panel.transform;
        var t = panel.AddComponent<TomatoPaste>();
        var f = SceneKit.Frame(p, "jarFrame", JarFrameAt);
        Pic(f, "base", "blender-base", JarAt + new Vector2(0f, -250f), new Vector2(300f, 200f));

        // The jar: the drag item "JArback" with its contents, shine, pour and hint; the drop zone over it.
        var jar = Prop(f, mixerANim.JarName, "blender-jar", JarAt, JarSize);
        var contents = SceneKit.Ui(jar.transform, "contents");
        // Starts at fill amount zero, so the jar looks empty although the water object is active.
        var water = Filled(SceneKit.Picture(contents.transform, "Water", Art("water-fill"), new Vector2(0f, -40f), new Vector2(190f, 250f)), Image.FillMethod.Vertical);
        t.Water = water.gameObject;
        var tomatoes = SceneKit.Ui(contents.transform, "Parent");
        SceneKit.Ui(tomatoes.transform, "pieces");
        SceneKit.Layer(tomatoes, SceneKit.PropLayer + 1);
        t.Parent = tomatoes;
        var blend = Pic(contents.transform, "Anim", "paste-swirl", new Vector2(0f, -40f), new Vector2(190f, 250f));
        Pic(blend.transform, "blade", "blender-blade", new Vector2(0f, -80f), new Vector2(120f, 45f));
        // The picture swells to 1.04 at 1.5 seconds and is back to 1 at 3. MidAnim is raised at
        // 1.5, and since the clip loops it comes again in every round for as long as the animator
        // runs.
        var clip = new AnimationClip("blend", BlendSeconds) { loop = true }
            .Rotate("blade", (0f, 0f), (BlendSeconds / 6f, 360f))
            .Scale("", (0f, 1f), (BlendSeconds / 2f, 1.04f), (BlendSeconds, 1f))
            .Event(BlendSeconds / 2f, nameof(TomatoPaste.MidAnim));
        var blendAnimator = blend.AddComponent<Animator>();
        blendAnimator.runtimeAnimatorController = AnimatorController.Single(clip);
        blendAnimator.enabled = false;
        // The blending picture is hidden and its animator is off as well, so both have to be
        // switched on before it shows and moves.
        t.Anim = blend.Hidden();
        // The walls make a box open at the top that keeps the pieces within the jar's picture.
        // Their inner faces are at x -125 and 95, and the floor's top is at -150, 30 above the
        // jar's lower edge at -180.
        Wall(contents.transform, "floor", new Vector2(0f, -190f), new Vector2(220f, 80f));
        Wall(contents.transform, "left", new Vector2(-140f, 0f), new Vector2(30f, 330f));
        Wall(contents.transform, "right", new Vector2(110f, 0f), new Vector2(30f, 330f));
        Pic(jar.transform, "shine", "glint", new Vector2(50f, 100f), new Vector2(40f, 40f));
        var fxJar = SceneKit.Stream(jar.transform, "pour", new Vector2(100f, 170f), new Color(0.85f, 0.15f, 0.2f, 1f));
        fxJar.gameObject.name = "pour";
        SceneKit.Hint(jar.transform, "hint", new Vector2(40f, 0f), active: false);
        t.Jar = jar;

        // The zone has the same place and size as the jar but is a separate object, so it stays
        // where it is when the jar is moved. Its WaterInJUg is the water fill inside the jar, the
        // same object as TomatoPaste's Water.
        var zone = SceneKit.Zone(f, "MakingPasteSoup", JarAt, JarSize);
        var m = zone.gameObject.AddComponent<MakingPasteSoup>();
        m.parent = tomatoes;
        m.WaterInJUg = water.gameObject;
        m.jug = Sprite("jug-pour");

        // The switch (its hint as its second child) and the stop.
        var switchOn = SceneKit.ButtonTo(f, "BtnOff", Art("switch-on"), JarAt + new Vector2(-70f, -260f), t, nameof(TomatoPaste.Btnoff), new Vector2(110f, 110f));
        switchOn.enabled = false;
        Pic(switchOn.transform, "ring", "glint", Vector2.zero, new Vector2(30f, 30f));
        m.BtnIndi = SceneKit.Hint(switchOn.transform, "indicator", new Vector2(40f, 30f), active: false);
        t.BtnOff = switchOn.gameObject;
        var stop = SceneKit.ButtonTo(f, "Btnon", Art("switch-stop"), JarAt + new Vector2(70f, -260f), t, nameof(TomatoPaste.OnBtn), new Vector2(110f, 110f));
        stop.enabled = false;
        t.Btnon = stop.gameObject;

        // Half the jar's height plus 10 above its centre: 30 + 180 + 10 = 220, so the cap sits on
        // the rim.
        var capAt = JarAt + new Vector2(0f, JarSize.y / 2f + 10f);
        // The first cap is a prop with a button added to it, so a click on it calls CapRemove.
        // TomatoPaste and MakingPasteSoup both hold this same object.
        var cap1 = Prop(f, MakingPasteSoup.CapName, "jar-cap", capAt, new Vector2(240f, 70f));
        var capButton = cap1.AddComponent<Button>();
        capButton.targetGraphic = cap1.GetComponent<Image>();
        capButton.onClick.AddPersistent(t, nameof(TomatoPaste.CapRemove));
        t.Cap1 = Rect(cap1);
        m.Cap = cap1;
        // A second cap with the same picture, place and size, one layer above the prop layer and
        // with its own handler. It is both disabled and hidden, so showing it is not enough to
        // make it clickable.
        var cap2 = SceneKit.ButtonTo(f, "Cap2", Art("jar-cap"), capAt, t, nameof(TomatoPaste.CapRemove2), new Vector2(240f, 70f));
        cap2.enabled = false;
        SceneKit.Layer(cap2.gameObject, SceneKit.PropLayer + 1);
        t.Cap2 = Rect(cap2.gameObject.Hidden());
        // Hints hang from the panel, so the jar frame's position is added: (-200, -120) + (-60,
        // 220) + (60, -30) = (-200, 70).
        t.CapIndi = SceneKit.Hint(p, "CapIndi", JarFrameAt + capAt + new Vector2(60f, -30f), active: false);
        t.handanim = SceneKit.Hint(p, "handanim", JarFrameAt + new Vector2(-350f, -180f), active: false);

        var bowl = Prop(f, MakingPasteSoup.BowlName, KitchenArt.Bowl, new Vector2(58f, 1000f), new Vector2(240f, 140f));
        Pieces(bowl.transform, "pieces", new[] { KitchenArt.TomatoSlice, "onion-ring" }, new[]
        {
            new Vector2(-60f, 40f), new Vector2(-20f, 55f), new Vector2(20f, 40f), new Vector2(60f, 55f), new Vector2(0f, 70f),
        }, new Vector2(60f, 55f));
        t.Bowl = Rect(bowl);

        var jugFrame = SceneKit.Frame(p, "jugFrame", JugFrameAt);
        var jug = Prop(jugFrame, MakingPasteSoup.JugName, KitchenArt.Jug1, new Vector2(-20f, 1000f), new Vector2(190f, 230f));
        var stream = SceneKit.Stream(jug.transform, "stream", new Vector2(90f, 40f), new Color(0.3f, 0.7f, 1f, 1f));
        // Makes the stream the jug's first child, whatever else the jug holds.
        stream.transform.SetSiblingIndex(0);
        t.Jug = Rect(jug);

        var fx = SceneKit.Effects(p);
        m.PS = Sparkle(fx, "PS", JarFrameAt + JarAt, 220f);

        // The paste bowl.
        var bowlFrame = SceneKit.Frame(p, "pasteBowlFrame", PasteBowlFrameAt);
        // Waits at (250, -500) + (1500, 292) = (1750, -208) on the panel, off to the right, with
        // its sauce at a tenth of full size.
        var pasteBowl = Pic(bowlFrame, "Bowl2", KitchenArt.Bowl, new Vector2(1500f, 292f), new Vector2(330f, 190f));
        var sauce = Scaled(Pic(pasteBowl.transform, "BowlSauce", "paste", new Vector2(0f, 45f), new Vector2(240f, 70f)), new Vector3(0.1f, 0.1f, 1f));
        Trigger(pasteBowl, new Vector2(330f, 190f));
        var mix = pasteBowl.AddComponent<mixerANim>();
        var target = SceneKit.Ui(bowlFrame, "Target");
        ((RectTransform)target.transform).anchoredPosition = new Vector2(60f, 560f);
        (mix.Target, mix.BowlSauce, mix.Jug, mix.Jug1) = (target, sauce, Sprite("blender-jar-pour"), Sprite("blender-jar"));
        mix.PS = Sparkle(fx, "mixPS", PasteBowlFrameAt + new Vector2(100f, 292f));
        mix.PS1 = SceneKit.Confetti(fx, "mixPS1", new Vector2(0f, 600f));
        t.Bowl2 = Rect(pasteBowl.Hidden());
        // The blending's middle event is answered on the blending object too.
        var relay = blend.AddComponent<mixerANim>();
        (relay.Target, relay.BowlSauce, relay.Next, relay.Jug, relay.Jug1, relay.PS, relay.PS1) = (target, sauce, null!, mix.Jug, mix.Jug1, mix.PS, mix.PS1);

        var nextButton = Next(panel, next, NextAt);
        nextButton.onClick.AddPersistent(stove, nameof(SoupStove.PanMoving));
        // The relay was set up before this button existed and had its Next left null, so both
        // mixerANim components get the button only here.
        mix.Next = nextButton.gameObject;
        relay.Next = mix.Next;
        Home(p);
    }
}
