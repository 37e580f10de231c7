/*
 * Builds the table panel, where the dough is rolled and cut and the lattice is laid, and returns
 * the Round3Manager_Pie that holds references to its parts. BuildTable makes the table, dough and
 * pin, then BuildKnifeCuts and BuildLatticeDishes fill the manager's arrays, with Strip making
 * each pair of lattice strips. Build links this one panel in twice: the dough panel leads to it,
 * and so does the transfer panel. A change to its starting state therefore has to suit both
 * visits.
 */
namespace KitchenPlay.Game.Kitchens.WeddingcakeDonutPie;

public sealed partial class ApplePieScene
{
    /// <summary>
    /// Positions given under this frame shift by it: the table top at (-150, 180) lands at (0,
    /// -120) on the panel.
    /// </summary>
    static readonly Vector2 TableFrameAt = new(150f, -300f);
    /// <summary>
    /// Cut positions from right to left, local to the table frame. The index is shared by the
    /// dotted guides and the cut lines, and BuildKnifeCuts reads three entries.
    /// </summary>
    static readonly float[] CutX = { 37f, -112f, -285f };

    /// <summary>
    /// The table panel: the plate with the dough, the table (its rolling clip), the rolling pin, the knife with its
    /// guides and cut lines, the four strips, the three dishes with their lattice strips, and both Next buttons.
    /// </summary>
    Round3Manager_Pie BuildTable(Transform root)
    {
        var panel = Panel(root, "round", KitchenArt.KitchenBackground);
        var p = panel.transform;
        var frame = SceneKit.Frame(p, "tableFrame", TableFrameAt);
        var table = SceneKit.Group(frame, "table", Vector2.zero, new Vector2(0f, 0f));
        Pic(table, "tableTop", "pie/table-top", new Vector2(-150f, 180f), new Vector2(900f, 420f));
        var zone = SceneKit.Zone(frame, "Round3Manager_Pie", new Vector2(-150f, 180f), new Vector2(880f, 400f));
        var r = zone.gameObject.AddComponent<Round3Manager_Pie>();
        r.round = panel;
        r.cuttingScene = panel;
        r.table = table.gameObject;

        var bar = SceneKit.FillBar(table, "Bar", new Vector2(-150f, 520f), new Vector2(520f, 60f));
        // FillBar hands back the inner fill, so the whole bar is its parent.
        r.Bar = bar.transform.parent!.gameObject;
        r.BarInner = bar.gameObject;

        var plate = Pic(frame, "plate", KitchenArt.PlateBig, new Vector2(-1500f, 120f), new Vector2(420f, 180f));
        plate.transform.localEulerAngles = new Vector3(0f, 0f, 10f);
        r.plate = plate;
        var dough = PieProp(plate.transform, "itemInPlate", "pie/dough-sheet", new Vector2(0f, 10f), drag: true, size: new Vector2(520f, 240f));
        // At this scale the 520 by 240 sheet shows as 286 by 132 and fits on the 420 by 180 plate.
        // The rolling clip starts from the same scale, so the dough doesn't jump when it begins;
        // change both together.
        dough.transform.localScale = new Vector3(0.55f, 0.55f, 1f);
        r.itemINPlate = dough;
        r.roundShapes = Sprites("pie/dough-sheet-cut-1", "pie/dough-sheet-cut-2");

        // Paths are relative to the table. The bar is already its child, but itemInPlate is built
        // under the plate, so the dough must be moved under the table, with its name kept, before
        // the scale track can find it.
        var clip = new AnimationClip("pie-rolling", 3f)
            .Scale("itemInPlate", (0f, new Vector3(0.55f, 0.55f, 1f)), (3f, Vector3.one))
            .Fill("Bar/Fill", (0f, 0f), (3f, 1f))
            .Event(3f, nameof(OnstopAnimTablePie.onStopAnim));
        var rolling = table.gameObject.AddComponent<Animator>();
        rolling.runtimeAnimatorController = AnimatorController.Single(clip);
        rolling.enabled = false;
        // Sits beside the animator because the clip's closing event calls onStopAnim on that
        // object.
        var stop = table.gameObject.AddComponent<OnstopAnimTablePie>();

        var shadow = Pic(frame, "Shadow", "pie/pin-shadow", new Vector2(-150f, -130f), new Vector2(380f, 40f));
        shadow.SetActive(false);
        r.Shadow = shadow;
        var pin = SceneKit.Picture(frame, "Roller", Art(KitchenArt.RollingPin1), new Vector2(-150f, 900f), new Vector2(420f, 110f)).gameObject;
        // Without this the picture gets no pointer events and the pin can't be dragged.
        pin.GetComponent<Image>()!.raycastTarget = true;
        var spin = pin.AddComponent<Animator>();
        // The first and last keys are equal, so the loop has no visible jump.
        spin.runtimeAnimatorController = AnimatorController.Single(new AnimationClip("pin-roll", 0.4f) { loop = true }.Scale("", (0f, 1f), (0.2f, 1.04f), (0.4f, 1f)));
        spin.enabled = false;
        var roller = pin.AddComponent<RollerClapm_Pie>();
        roller.canvas = canvas;
        // The pin is created at y 900, above the upper limit of 300, and its clamp starts
        // disabled, so it can wait out of reach until it is brought down.
        roller.minX = -300f;
        roller.maxX = 0f;
        roller.minY = -95f;
        roller.maxY = 300f;
        roller.enabled = false;
        r.Roller = pin;
        r.rollerIndi = SceneKit.Hint(frame, "rollerIndi", new Vector2(-20f, -160f), active: false);

        BuildKnifeCuts(frame, r);
        BuildLatticeDishes(frame, r, p);

        var fx = SceneKit.Effects(p);
        stop.EndParti = SceneKit.Sparkles(fx, "EndParti", new Vector2(0f, -80f), playOnAwake: false);
        r.finalParti = SceneKit.Sparkles(fx, "finalParti", new Vector2(690f, -200f), playOnAwake: false);
        r.NextBtn = NextOf(p, r, nameof(Round3Manager_Pie.Next));
        // The second button calls Next1 and has its own position, since both would otherwise land
        // on NextOf's default spot, one over the other.
        r.NextBtn1 = NextOf(p, r, nameof(Round3Manager_Pie.Next1), new Vector2(760f, 300f));
        r.NextBtn1.name = "nextButton1";
        return r;
    }

    /// <summary>The knife (hidden until the rolling ends), its dotted guides and cut lines, and the strips the cuts make.</summary>
    void BuildKnifeCuts(Transform frame, Round3Manager_Pie r)
    {
        r.dotedLines = new GameObject[3];
        r.straightLines = new GameObject[3];
        for (var i = 0; i < 3; i++)
        {
            var guide = Pic(frame, "dotedLine" + i, KitchenArt.CutLineDotted, new Vector2(CutX[i], 220f), new Vector2(260f, 24f));
            // The picture is 260 wide and 24 high, so a quarter turn makes it an upright guide.
            guide.transform.localEulerAngles = new Vector3(0f, 0f, 90f);
            SceneKit.Layer(guide, SceneKit.PropLayer + 1);
            guide.SetActive(false);
            r.dotedLines[i] = guide;
            // Line fills from the picture's left end. Turned by -90 degrees that end is at the
            // top, so the cut grows downwards; Line's default of 90 would draw it upwards.
            r.straightLines[i] = Line(frame, "straightLine" + i, KitchenArt.CutLine, new Vector2(CutX[i], 220f), new Vector2(260f, 24f), -90f);
            SceneKit.Layer(r.straightLines[i], SceneKit.PropLayer + 1);
        }
        var strips = SceneKit.Frame(frame, "slicesParent", Vector2.zero);
        SceneKit.Layer(strips.gameObject, SceneKit.PropLayer + 1);
        r.slicesParent = strips.gameObject;
        r.slices = new GameObject[4];
        // Three cuts leave four strips, each centred in its own gap: 80 is right of the cut at 37,
        // -40 lies between 37 and -112, -200 between -112 and -285, and -350 is left of the last
        // cut. Moving a value in CutX means moving these too.
        float[] from = { 80f, -40f, -200f, -350f };
        for (var i = 0; i < 4; i++)
        {
            var strip = Pic(strips, "strip" + i, "pie/dough-strip", new Vector2(from[i], 220f), new Vector2(110f, 240f));
            strip.SetActive(false);
            r.slices[i] = strip;
        }
        var knife = PieProp(frame, "knife", "pie/knife", new Vector2(410f, 900f), idle: false, shapeSize: new Vector2(60f, 120f));
        // Zero scale and inactive both hide the knife, so it must be activated and also grown
        // before it shows.
        knife.transform.localScale = Vector3.zero;
        knife.SetActive(false);
        r.knife = knife;
        r.straightKnife = Sprite("pie/knife-down");
        r.NormalKnife = Sprite("pie/knife");
    }

    /// <summary>One dish per choice, off to the right, with its filling, its dotted strips and the strips they lay.</summary>
    void BuildLatticeDishes(Transform frame, Round3Manager_Pie r, Transform panel)
    {
        // Each array here is indexed by dish in the order of DishNames, the same order the
        // transfer panel uses for its bowls, so one choice index fits both panels.
        var n = DishNames.Length;
        r.bowls = new GameObject[n];
        r.allAnglesDoted = new AnglesDoted[n];
        r.allStraightsDoted = new StraightsDoted[n];
        r.allAngles = new Angles[n];
        r.allStraights = new Straights[n];
        for (var d = 0; d < n; d++)
        {
            var dish = Pic(frame, "dish-" + DishNames[d], "pie/dough-pressed-" + DishNames[d], new Vector2(1700f, 140f), new Vector2(320f, 180f));
            Pic(dish.transform, "filling", "pie/filling", new Vector2(0f, 6f), new Vector2(220f, 100f));
            r.bowls[d] = dish;
            // Laid strips and dotted strips have separate parents, so a dotted one can be hidden
            // without taking its dough strip with it.
            var laid = SceneKit.Frame(dish.transform, "laid", Vector2.zero);
            var dotted = SceneKit.Frame(dish.transform, "dotted", Vector2.zero);
            (float x, float angle)[] diagonal = { (-40f, 40f), (40f, 40f) };
            (float x, float angle)[] straight = { (-50f, 0f), (50f, 0f) };
            var angles = new GameObject[diagonal.Length];
            var anglesLaid = new GameObject[diagonal.Length];
            // Strip returns a pair, and both halves go to the same index, so angles[i] is the
            // guide for anglesLaid[i]. The straight strips below follow the same rule.
            for (var i = 0; i < diagonal.Length; i++) (angles[i], anglesLaid[i]) = Strip(dotted, laid, "angle" + i, diagonal[i].x, diagonal[i].angle);
            var straights = new GameObject[straight.Length];
            var straightsLaid = new GameObject[straight.Length];
            for (var i = 0; i < straight.Length; i++) (straights[i], straightsLaid[i]) = Strip(dotted, laid, "straight" + i, straight[i].x, straight[i].angle);
            r.allAnglesDoted[d] = new AnglesDoted { AnglesDotedParents = angles };
            r.allStraightsDoted[d] = new StraightsDoted { straightsDotedParents = straights };
            r.allAngles[d] = new Angles { AnglesParents = anglesLaid };
            r.allStraights[d] = new Straights { straightsParents = straightsLaid };
        }
    }

    /// <summary>A dotted strip that the finger drags along, and the dough strip it lays (outside it, so it stays when the dotted one goes).</summary>
    (GameObject dotted, GameObject laid) Strip(Transform dottedParent, Transform laidParent, string name, float x, float angle)
    {
        var size = new Vector2(34f, 170f);
        var laid = Pic(laidParent, name, "pie/lattice-strip", new Vector2(x, 0f), size);
        laid.transform.localEulerAngles = new Vector3(0f, 0f, angle);
        var laidImage = Filled(laid);
        // At 60 wide against the dough strip's 34, the dotted picture gives the finger 13 extra
        // units on each side.
        var dotted = SceneKit.Picture(dottedParent, name, Art("pie/lattice-dotted"), new Vector2(x, 0f), new Vector2(60f, 180f)).gameObject;
        dotted.transform.localEulerAngles = new Vector3(0f, 0f, angle);
        var dottedImage = Filled(dotted);
        // Filled leaves both images at 0. The dotted one is reset to full, so the pair starts in
        // opposite states: guide complete, dough strip not yet drawn.
        dottedImage.fillAmount = 1f;
        dottedImage.raycastTarget = true;
        SceneKit.Layer(dotted, SceneKit.PropLayer + 2);
        var fill = dotted.AddComponent<DragScriptFillAmount_Pie>();
        fill.fillImage = dottedImage;
        fill.fillImage2 = laidImage;
        fill.fillSpeed = 0.4f;
        var trigger = dotted.AddComponent<PointerTrigger>();
        trigger.On(PointerTriggerKind.Drag).AddPersistent(fill, nameof(DragScriptFillAmount_Pie.OnDrag));
        trigger.On(PointerTriggerKind.EndDrag).AddPersistent(fill, nameof(DragScriptFillAmount_Pie.OnDrop));
        // The laid strip stays active, since its fill of 0 already keeps it unseen.
        dotted.SetActive(false);
        return (dotted, laid);
    }

    /// <summary>
    /// Makes an image reveal itself along its height, starting empty. Origin 1 is the top for a
    /// vertical fill, and the direction turns with the object, so an angled strip fills along its
    /// own length. The object must already have an Image, or the first assignment throws.
    /// </summary>
    static Image Filled(GameObject go)
    {
        var image = go.GetComponent<Image>()!;
        image.type = Image.Type.Filled;
        image.fillMethod = Image.FillMethod.Vertical;
        image.fillOrigin = 1;
        image.fillAmount = 0f;
        return image;
    }
}
