namespace KitchenPlay.Game.Kitchens.PastaSalmon;

public sealed partial class PastaMakingScene
{
    static readonly Vector2 StoveAt = new(0f, -330f);
    static readonly Vector2 PotAt = new(0f, -110f);
    static readonly Vector2 PotSize = new(440f, 260f);

    // The pot's origin lies away from its picture, where the pasta's holder ends up, so that the holder's turn
    // keeps the pasta in the pot.
    static readonly Vector2 PotPicture = new(425f, -730f);

    // The holder starts where its move carries the bowl's pasta into the pot.
    static readonly Vector2 HolderStart = new(245f, -480f);

    /// <summary>The pasta pieces' places in a bowl or a pot.</summary>
    static readonly Vector2[] PastaSpots =
    {
        new(-80f, 0f), new(-30f, 12f), new(20f, 0f), new(70f, 12f), new(-50f, 30f), new(10f, 32f), new(55f, 34f),
    };

    /// <summary>
    /// The boiling panel: the stove with its display and buttons, the pot that comes onto it (the drop target of
    /// the jug and the green bowl; its first child takes the pasta), the jug and the green bowl of pasta.
    /// </summary>
    (PastaStove stove, Sprite[] pasta) BuildBoiling(GameObject panel, GameObject next)
    {
        var p = panel.transform;
        var boil = panel.AddComponent<BoilingPastaScript>();
        var stoveBody = Pic(p, "Stove", KitchenArt.Stove, StoveAt, new Vector2(900f, 300f));
        var s = stoveBody.AddComponent<PastaStove>();
        var sb = stoveBody.transform;
        Pic(sb, "display", "temp-panel", new Vector2(-300f, -60f), new Vector2(200f, 84f));
        s.numberText = SceneKit.Label(sb, "numberText", "40", new Vector2(-300f, -60f), new Vector2(190f, 80f), 54, new Color(1f, 0.35f, 0.2f, 1f));
        SceneKit.ButtonTo(sb, "PlusTemp", Art("btn-plus"), new Vector2(300f, -60f), s, nameof(PastaStove.PlusTemp), new Vector2(110f, 110f));
        SceneKit.ButtonTo(sb, "MinusTemp", Art("btn-minus"), new Vector2(160f, -60f), s, nameof(PastaStove.MinusTemp), new Vector2(110f, 110f));

        var potFrame = SceneKit.Frame(p, "potFrame", PotAt - PotPicture + new Vector2(85f, 13f));
        var pan = SceneKit.Ui(potFrame, "Pan");
        Rect(pan).anchoredPosition = new Vector2(-85f, 1200f);
        pan.transform.localEulerAngles = new Vector3(0f, 0f, 10f);
        var holder = SceneKit.Ui(pan.transform, "inPan");
        Rect(holder).anchoredPosition = HolderStart;
        SceneKit.Layer(holder, SceneKit.PropLayer);
        var pot = Pic(pan.transform, "pot", "pot", PotPicture, PotSize);
        var c = pan.AddComponent<PastaPanCollision>();
        c.WaterInpan = Scaled(Pic(pot.transform, "WaterInpan", "pot-water", new Vector2(0f, 60f), new Vector2(330f, 60f)), Vector3.zero);
        Trigger(pan, PotSize).offset = PotPicture;
        holder.transform.SetAsFirstSibling();
        c.jug = Sprite("jug-pour");
        s.Pan = Rect(pan);
        var fx = SceneKit.Effects(p);
        c.Fog = SceneKit.Smoke(fx, PotAt + new Vector2(0f, 160f));
        c.Fog.Stop();
        c.PS = Sparkle(fx, "PS", PotAt + new Vector2(0f, 100f), 260f);

        // The jug counts from 520 left of its frame: it rests on the left and pours over the pot.
        var jugShift = new Vector2(520f, 0f);
        var jugFrame = ShiftedFrame(p, "jugFrame", new Vector2(-130f, -50f), jugShift);
        var jug = Shifted(Prop(jugFrame, "Jug", KitchenArt.Jug1, new Vector2(-1000f, 0f), new Vector2(220f, 260f), layer: SceneKit.PropLayer + 2), jugShift);
        SceneKit.Stream(jug.transform, "stream", new Vector2(-100f, 40f), new Color(0.3f, 0.7f, 1f, 1f)).transform.SetAsFirstSibling();
        s.OilJug = Rect(jug);

        var bowlFrame = SceneKit.Frame(p, "greenBowlFrame", new Vector2(50f, -70f));
        var bowl = Prop(bowlFrame, "BowlGreen", "bowl-green", new Vector2(1500f, 250f), new Vector2(300f, 170f), layer: SceneKit.PropLayer + 2);
        var shapes = ShapeSprites();
        var pieces = new GameObject[PastaSpots.Length];
        for (var i = 0; i < pieces.Length; i++) pieces[i] = Pic(bowl.transform, "pasta" + i, Shapes[0], PastaSpots[i] + new Vector2(0f, 50f), new Vector2(90f, 60f));
        (boil.AllPasta, boil.GreenBowl) = (pieces, Rect(bowl));
        s.BowlGreen = Rect(bowl);
        boil.Next = Next(panel, next, NextAt).gameObject;
        Home(p);
        return (s, shapes);
    }

    static readonly Vector2 StrainerAt = new(150f, -250f);

    /// <summary>
    /// The straining panel: the strainer (its first child takes the pasta) with its water, the bowl below that
    /// catches the water, and the pot of boiled pasta that the finger tips over the strainer.
    /// </summary>
    void BuildStraining(GameObject panel, GameObject next, Sprite[] shapes)
    {
        var p = panel.transform;
        var s = panel.AddComponent<StainingPasta>();

        var collectorFrame = SceneKit.Frame(p, "collectorFrame", new Vector2(460f, -827f));
        var collector = Pic(collectorFrame, "GreenBowl", "bowl-green", new Vector2(1500f, 407f), new Vector2(300f, 170f));
        var caught = Scaled(Pic(collector.transform, "waterinbowl", KitchenArt.WaterPool, new Vector2(0f, 50f), new Vector2(250f, 60f)), Vector3.zero);
        s.GreenBowl = Rect(collector);

        var stream = Pic(p, "Water", "water-stream", StrainerAt + new Vector2(0f, -90f), new Vector2(0.5f, 1f), new Vector2(70f, 110f));
        var strainer = Pic(p, "Strainer", "strainer", StrainerAt, new Vector2(400f, 230f));
        SceneKit.Ui(strainer.transform, "pasta");
        var inStrainer = Pic(strainer.transform, "Waterinstain", "strainer-water", new Vector2(0f, 40f), new Vector2(300f, 50f)).Hidden();
        Trigger(strainer, new Vector2(400f, 230f));
        var c = strainer.AddComponent<StainerCollisionscript>();
        (c.Water, c.Waterinstain, c.waterinbowl) = (Scaled(stream, Vector3.zero), inStrainer, caught);

        var panFrame = SceneKit.Frame(p, "panFrame", new Vector2(-830f, 30f));
        var pan = Prop(panFrame, "Pan", "pot", new Vector2(-1300f, 0f), PotSize, layer: SceneKit.PropLayer + 2);
        var holder = SceneKit.Ui(pan.transform, "pasta");
        SceneKit.Layer(holder, SceneKit.PropLayer + 3);
        var pieces = new GameObject[PastaSpots.Length];
        for (var i = 0; i < pieces.Length; i++) pieces[i] = Pic(holder.transform, "pasta" + i, Shapes[0], PastaSpots[i] + new Vector2(0f, 70f), new Vector2(90f, 60f));
        c.Waterinpan = Pic(pan.transform, "water", "pot-water", new Vector2(0f, 60f), new Vector2(330f, 60f));
        (s.AllPasta, s.Pan) = (pieces, Rect(pan));

        var fx = SceneKit.Effects(p);
        c.Fog = SceneKit.Smoke(fx, new Vector2(-480f, 230f));
        c.PS = Sparkle(fx, "PS", StrainerAt + new Vector2(0f, 80f), 240f);
        s.Next = Next(panel, next, NextAt).gameObject;
        Home(p);
    }
}
