namespace KitchenPlay.Game.Kitchens.PizzaFries;

public sealed partial class FriesMakingScene
{
    public const float SwirlSeconds = 3f;

    /// <summary>The fries cutter: its hopper, its handle, the peeled potatoes' plate and the plate the fries land on.</summary>
    Cutting_Fries BuildCutting(Transform root)
    {
        var panel = Panel(root, "cutting", KitchenArt.KitchenPlain);
        var p = panel.transform;
        // The potatoes' own targets, (97, 660) and then (-250, 600), lead from this plate up into the hopper.
        var plate = Pic(p, "plate", KitchenArt.Plate, new Vector2(250f, -420f));
        var machine = Pic(p, "machine", "fries-cutter", new Vector2(60f, 150f));
        SceneKit.Layer(machine, 12);
        // The machine takes a potato dropped anywhere on it.
        var hopper = SceneKit.Zone(p, "hopper", new Vector2(60f, 150f), new Vector2(500f, 540f)).gameObject;
        var c = hopper.AddComponent<Cutting_Fries>();
        c.cutting = panel;
        c.machine = machine;
        c.plate = plate;
        c.machineHandle = Pic(p, "machineHandle", "cutter-handle", new Vector2(-185f, 250f), new Vector2(0.5f, 0.1f), null);
        SceneKit.Layer(c.machineHandle, 13);
        DisabledButton(c.machineHandle, c, "machineButton");

        c.plate2 = Pic(p, "plate2", KitchenArt.Plate, new Vector2(-560f, -320f));
        c.potatoInPlate = new GameObject[3];
        for (var i = 0; i < 3; i++)
        {
            c.potatoInPlate[i] = Pic(c.plate2.transform, "fries" + (i + 1), "fries-heap-raw", new Vector2(-90f + 90f * i, 40f + (i == 1 ? 20f : 0f)));
            c.potatoInPlate[i].SetActive(false);
        }
        c.potatoPieces = Pic(p, "potatoPieces", "fries-bundle", new Vector2(-170f, -90f), new Vector2(1f, 0.5f), null);
        SceneKit.Layer(c.potatoPieces, 11);
        c.potatoPieces.transform.localScale = new Vector3(0f, 1f, 1f);

        c.allPotatoes = new GameObject[3];
        var onPlate = SceneKit.Row(3, 110f, new Vector2(0f, 40f));
        for (var i = 0; i < 3; i++)
        {
            // No idle animation: it would give a returned potato its art's full size.
            var potato = Prop(plate.transform, "Potato" + (i + 1), "potato-peeled-4", onPlate[i], drag: true);
            potato.transform.localScale = new Vector3(0.7f, 0.7f, 1f);
            c.allPotatoes[i] = potato;
        }
        c.placingIndi = SceneKit.Hint(p, "placingIndi", new Vector2(250f, -420f) + onPlate[0] + FriesPanel.HintUnder, true);
        // Under the handle's knob end, pointing up at the handle.
        c.tappingIndi = Hint(p, "tappingIndi", new Vector2(-179f, 250f));
        (c.roundPS, _, c.finalPS) = Celebration(p, new Vector2(0f, -120f));
        c.nextbutton = Next(p, c, "NextButton");
        return c;
    }

    /// <summary>The second wash: the green bowl of cut fries, the jug, and the strainer on its bowl.</summary>
    Washing_Fries2 BuildSecondWash(Transform root)
    {
        var panel = Panel(root, "secondWashing", KitchenArt.KitchenPlain);
        var p = panel.transform;

        // The bowl rests at local x -200 and tips from (-120, 380): the pieces then land in the strainer.
        var bowlFrame = SceneKit.Frame(p, "bowlFrame", new Vector2(0f, -120f));
        var bowl = Prop(bowlFrame, "GreenBowl1", "green-bowl-back", new Vector2(-1300f, 0f), drag: false, idle: false, layer: 6,
            shapeSize: new Vector2(300f, 160f));
        var b = bowl.transform;
        Pic(b, "friesHeap", "fries-heap-raw", new Vector2(0f, 30f));
        var water = Pic(b, "waterinbowl1", "water-bowl", new Vector2(0f, 10f));
        water.transform.localScale = new Vector3(0.6f, 0.2f, 1f);
        var pieces = new GameObject[10];
        for (var i = 0; i < 10; i++)
        {
            pieces[i] = Faded(Pic(b, "piece" + (i + 1), "fries-stick-raw", new Vector2(-90f + 20f * i, 20f + 12f * (i % 3))), 1f);
            pieces[i].transform.localEulerAngles = new Vector3(0f, 0f, -40f + 9f * i);
        }
        Pic(b, "bowlFront", "green-bowl-front", new Vector2(0f, -30f));

        var strainerFrame = SceneKit.Frame(p, "strainerFrame", new Vector2(70f, -40f));
        var bowl2 = Pic(strainerFrame, "bowl2", "bowl-blue", new Vector2(1400f, -130f));
        var water2 = Pic(bowl2.transform, "waterinbowl2", "water-dirty", new Vector2(0f, 10f));
        water2.transform.localScale = Vector3.zero;
        var stainer = Pic(strainerFrame, "stainer", "strainer", new Vector2(1400f, 0f));
        var inStrainer = Faded(Pic(stainer.transform, "friesinStainer", "fries-heap-raw", new Vector2(0f, 20f)), 0f);
        var waterIn = Pic(stainer.transform, "waterinStainer", "water-dirty", new Vector2(0f, 0f));
        waterIn.transform.localScale = Vector3.zero;
        var drip = Pic(stainer.transform, "drippingwater", "water-drip", new Vector2(0f, -90f));
        var dripImage = drip.GetComponent<Image>()!;
        dripImage.type = Image.Type.Filled;
        dripImage.fillMethod = Image.FillMethod.Vertical;
        dripImage.fillOrigin = 1;
        dripImage.fillAmount = 0f;

        // Local x 0 of this frame is over the resting bowl, local x 200 over the strainer.
        var controllerFrame = SceneKit.Frame(p, "controllerFrame", new Vector2(-200f, -120f));
        controllerFrame.localScale = new Vector3(2.35f, 1f, 1f);
        var zone = SceneKit.Ui(controllerFrame, "controller");
        ((RectTransform)zone.transform).anchoredPosition = new Vector2(85f, 0f);
        SceneKit.HitArea(zone, new Vector2(130f, 260f));
        SceneKit.Layer(zone, 7);
        var box = zone.AddComponent<BoxCollider2D>();
        box.isTrigger = true;
        // Up to the strainer's rim, so the bowl is taken over all of the strainer.
        box.size = new Vector2(85f, 280f);
        box.offset = new Vector2(0f, 40f);
        var w = zone.AddComponent<Washing_Fries2>();
        w.washing = panel;
        w.controller = zone;
        w.bowl1 = bowl;
        w.waterinbowl1 = water;
        w.friesPieces = pieces;
        w.bowl2 = bowl2;
        w.stainer = stainer;
        w.friesinStainer = inStrainer;
        w.waterinStainer = waterIn;
        w.drippingwater = drip;
        w.waterinbowl2 = water2;
        w.water2 = Sprite("water-dirty");

        var jugFrame = SceneKit.Frame(p, "jugFrame", new Vector2(0f, -60f));
        w.jug = Prop(jugFrame, "Jug", KitchenArt.Jug1, new Vector2(1300f, 0f), drag: true, idle: true, pivot: new Vector2(0.5f, 0.05f),
            shapeSize: new Vector2(180f, 200f));
        (w.jug1, w.jug2) = (Sprite(KitchenArt.Jug1), Sprite("jug-2"));

        // The swirl turns what is in the bowl; its end event hands over to the strainer.
        var swirl = new AnimationClip("swirl", SwirlSeconds)
            .Rotate("friesHeap", (0f, 0f), (0.5f, 14f), (1f, -14f), (1.5f, 14f), (2f, -14f), (2.5f, 10f), (SwirlSeconds, 0f))
            .Rotate("waterinbowl1", (0f, 0f), (0.75f, -8f), (1.5f, 8f), (2.25f, -8f), (SwirlSeconds, 0f))
            .Event(SwirlSeconds, "StopAnim");
        var animator = bowl.GetComponent<Animator>()!;
        animator.runtimeAnimatorController = AnimatorController.Single(swirl);
        animator.enabled = false;
        bowl.AddComponent<Anim__>();

        var fx = SceneKit.Effects(p);
        w.waterPS = SceneKit.Stream(fx, "waterPS", new Vector2(-170f, 60f), Color.Hex("#6FC8FF"), fall: 160f, seconds: 3f);
        w.mixingIndi = Hint(p, "mixingIndi", new Vector2(-200f, -60f));
        w.bowlDroppingIndi = Hint(p, "bowlDroppingIndi", new Vector2(270f, 0f));
        ParticleSystem[] all;
        (w.roundPS, _, all) = Celebration(p, new Vector2(70f, -100f));
        w.allPS = all;
        w.nextButton = Next(p, w, "NextButton");
        return w;
    }
}
