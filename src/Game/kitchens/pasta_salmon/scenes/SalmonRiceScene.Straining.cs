/*
 * Builds the straining and serving panels, which share the Spoon helper. In straining,
 * StainingRiceScript holds the rects of the pot, bowl, strainer and spoon, while StainRice on the
 * pot and BowlRiceCollision on the strainer are linked to the objects they act on. In serving, two
 * SalmonBowlCollision instances form a chain: the first points to the serving bowl, the second to
 * the Next button.
 */
namespace KitchenPlay.Game.Kitchens.PastaSalmon;

public sealed partial class SalmonRiceScene
{
    /// <summary>The straining spoon's frame: its moves are long, so the frame is drawn at three quarters.</summary>
    static readonly Vector2 StrainSpoonFrameAt = new(-26f, 0f);
    /// <summary>
    /// Positions inside the frame shrink too: the spoon's 800 starting offset is 600 on the panel.
    /// </summary>
    const float StrainSpoonScale = 0.75f;
    static readonly Vector2 StrainPanFrameAt = new(-700f, 40f);
    static readonly Vector2 ServingSpoonFrameAt = new(0f, 60f);
    /// <summary>
    /// With bowls 230 wide, centres at -185 and 100 leave a gap of 55 between them (from -70 to
    /// -15).
    /// </summary>
    static readonly Vector2 FirstBowlAt = new(-185f, -40f);
    static readonly Vector2 ServingBowlAt = new(100f, -40f);

    /// <summary>The straining: the pot of cooked rice, the strainer over the bowl for the water, and the spoon.</summary>
    void BuildStraining(GameObject panel, GameObject next)
    {
        var p = panel.transform;
        var intro = panel.AddComponent<StainingRiceScript>();
        var fx = SceneKit.Effects(p);

        var pans = SceneKit.Frame(p, "panFrame", StrainPanFrameAt);
        // Starts 1400 left of its resting place; the bowl starts 800 below its own, the strainer
        // and spoon 800 above. Each start is built from the script's constant, so moving a resting
        // place moves the start with it.
        var pan = Pic(pans, "Pan", "salmon-pot", StainingRiceScript.PanPlace + new Vector2(-1400f, 0f), new Vector2(380f, 200f));
        Pic(pan.transform, "rice", "salmon-pot-rice", new Vector2(0f, 60f), new Vector2(290f, 60f));
        Trigger(pan, new Vector2(380f, 200f));
        var scoop = pan.AddComponent<StainRice>();
        // Effects lie on the panel, so the pot's frame offset is added; the strainer's sparkle
        // needs none because its frame is at zero.
        scoop.PS = Sparkle(fx, "scoopPS", StrainPanFrameAt + StainingRiceScript.PanPlace, 200f);
        intro.Pan = Rect(pan);

        var bowls = SceneKit.Frame(p, "bowlFrame", Vector2.zero);
        var lower = Pic(bowls, "BowlG", "salmon-water-bowl", StainingRiceScript.BowlGPlace + new Vector2(0f, -800f), new Vector2(360f, 190f));
        var water = Scaled(Pic(lower.transform, "water", "salmon-water-in-bowl", new Vector2(0f, 40f), new Vector2(300f, 60f)), Vector3.zero);
        intro.BowlG = Rect(lower);
        var strainer = Pic(bowls, "BowlRice", "salmon-strainer", StainingRiceScript.BowlRicePlace + new Vector2(0f, 800f), new Vector2(340f, 190f));
        Scaled(Pic(strainer.transform, "rice", "salmon-rice-heap", new Vector2(0f, 60f), new Vector2(240f, 110f)), Vector3.zero);
        // The trigger starts off, so a spoon crossing the strainer early makes no contact.
        Trigger(strainer, new Vector2(340f, 190f), on: false);
        var pour = strainer.AddComponent<BowlRiceCollision>();
        (pour.BowlRice, pour.Pan, pour.bowlWater) = (strainer, pan, water);
        pour.PS = Sparkle(fx, "pourPS", StainingRiceScript.BowlRicePlace, 220f);
        intro.BowlRice = Rect(strainer);
        // Linked only here because the strainer is created after the pot's script.
        scoop.Bowl = strainer;

        var spoons = SceneKit.Frame(p, "spoonFrame", StrainSpoonFrameAt);
        spoons.localScale = new Vector3(StrainSpoonScale, StrainSpoonScale, 1f);
        // Unarmed, so it can't be dragged until a script switches it on. The scaled frame takes
        // ScaledFrameDrag, where the unscaled serving frame uses plain DragSandwich.
        var spoon = Spoon<ScaledFrameDrag>(spoons, StainRice.Spoon, StainingRiceScript.SpoonPlace + new Vector2(0f, 800f), armed: false);
        intro.SPoon = Rect(spoon);

        pour.Next = Next(panel, next, NextAt).gameObject;
        Home(p);
    }

    /// <summary>The serving: the strained rice in its strainer, the serving bowl with its steam puff, and the spoon that carries one spoonful over.</summary>
    void BuildServing(GameObject panel, GameObject next)
    {
        var p = panel.transform;
        var fx = SceneKit.Effects(p);
        Pic(p, "tray", KitchenArt.Tray, new Vector2(-40f, -90f), new Vector2(760f, 200f));
        var bowls = SceneKit.Frame(p, "bowlFrame", Vector2.zero);
        var size = new Vector2(230f, 150f);
        var first = Pic(bowls, "RiceBowl", "salmon-strainer", FirstBowlAt, size);
        Pic(first.transform, "rice", "salmon-rice-heap", new Vector2(0f, 45f), new Vector2(190f, 90f));
        Trigger(first, size);
        var serving = Pic(bowls, "ServingBowl", "salmon-serving-bowl", ServingBowlAt, size);
        // Zero scale makes this bowl look empty, while the strainer's heap starts at full size.
        Scaled(Pic(serving.transform, "rice", "salmon-rice-heap", new Vector2(0f, 45f), new Vector2(190f, 90f)), Vector3.zero);
        SceneKit.Picture(serving.transform, "puff", KitchenArt.Steam, new Vector2(0f, 40f), new Vector2(110f, 110f), Color.Hex("#9FB8C8"));
        Trigger(serving, size, on: false);

        var scoop = first.AddComponent<SalmonBowlCollision>();
        scoop.Other = serving;
        scoop.PS = Sparkle(fx, "scoopPS", FirstBowlAt, 160f);
        var pour = serving.AddComponent<SalmonBowlCollision>();
        pour.PS = Sparkle(fx, "pourPS", ServingBowlAt, 160f);

        var spoons = SceneKit.Frame(p, "spoonFrame", ServingSpoonFrameAt);
        // Armed from the start, since this panel has no intro script to bring the spoon in and
        // enable it.
        Spoon<DragSandwich>(spoons, SalmonBowlCollision.Scooping, (Vector2)SalmonBowlCollision.ScoopOut, armed: true);
        pour.Other = Next(panel, next, NextAt).gameObject;
        Home(p);
    }

    /// <summary>A spoon on its own canvas: its rice (child 0, empty) and the rice falling off it (child 1).</summary>
    GameObject Spoon<TDrag>(Transform frame, string name, Vector2 at, bool armed) where TDrag : DragSandwich, new()
    {
        // One flag sets the shape, the idle and the drag together; a script that arms the spoon
        // later has to deal with all three.
        var spoon = SceneKit.Prop(frame, name, Art("salmon-spoon"), at, size: new Vector2(300f, 100f), layer: 20, shape: armed);
        SceneKit.Idle(spoon, armed);
        var drag = spoon.AddComponent<TDrag>();
        // Build creates the root canvas before any panel, so the field is already set here.
        drag.canvas = canvas;
        drag.enabled = armed;
        // Created before the stream because creation order gives the child indexes; a child
        // inserted ahead of it would shift both.
        Scaled(Pic(spoon.transform, "rice", "salmon-spoon-rice", new Vector2(-80f, 8f), new Vector2(100f, 58f)), Vector3.zero);
        SceneKit.Stream(spoon.transform, "falling", new Vector2(-120f, -10f), Color.white, fall: 120f);
        return spoon;
    }
}
